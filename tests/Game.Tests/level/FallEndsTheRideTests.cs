using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Level;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// A fall ends the ride: touching the water fails the run at once, and the bike stays where it fell,
/// throttle or not; it is never set up on the water.
/// </summary>
public sealed class FallEndsTheRideTests
{
    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    [Fact]
    public void A_bike_ridden_off_the_deck_into_the_water_fails_the_run_and_stays_there_with_the_throttle_held()
    {
        using var run = new GameRun(level: 2);
        run.Run(0.5f);
        var bike = run.Manager.mg_SelectedBike!;
        var control = bike.GetComponent<BikeControl>()!;
        // Across the 8 m test deck, 2 m from its right edge, facing the edge.
        bike.Transform.SetPositionAndRotation(new Vector3(TestLevelSource.DeckWidth / 2f - 2f, TestLevelSource.DeckHeight + 0.75f, 30f), Euler.ToQuaternion(0f, 90f, 0f));
        run.Input.Hold(Key.Up);
        for (var t = 0f; t < 6f && !run.Manager.mb_IsLF; t += GameRun.Frame) run.Run(GameRun.Frame);
        Assert.True(run.Manager.mb_IsLF, $"the run goes on with the bike at {bike.Transform.Position}");
        var fellAt = bike.Transform.Position;
        Assert.True(fellAt.Y < 2f, $"it failed on touching the water, not before: {fellAt}");

        var farthest = 0f;
        var highest = float.MinValue;
        for (var t = 0f; t < BikeAnimation.RagdollSeconds + 3f; t += GameRun.Frame)
        {
            run.Run(GameRun.Frame);
            farthest = MathF.Max(farthest, Vector2.Distance(Flat(bike.Transform.Position), Flat(fellAt)));
            highest = MathF.Max(highest, bike.Transform.Position.Y);
        }
        Assert.True(farthest < 4f, $"with the throttle held it moved {farthest:F1} m after the fall");
        Assert.True(highest < fellAt.Y + 1f && control.OutOfPlay, $"never set up again: highest {highest:F1} m, fell at {fellAt.Y:F1} m");
    }

    [Fact]
    public void A_rider_thrown_into_the_water_fails_the_run_and_the_bike_stays_down()
    {
        using var run = new GameRun(level: 2);
        run.Run(0.5f);
        var bike = run.Manager.mg_SelectedBike!;
        var control = bike.GetComponent<BikeControl>()!;
        control.Crash();
        run.Run(0.1f);
        // The rider, off the bike, goes over the edge of the deck.
        var rider = control.bikeSetting.bikerMan!;
        rider.SceneObject.GetComponent<RigidBody>()!.Velocity = Vector3.Zero;
        rider.Position = new Vector3(TestLevelSource.DeckWidth / 2f + 3f, 2f, 30f);
        run.Run(1f);
        Assert.True(run.Manager.mb_IsLF, $"the rider fell in at {rider.Position} and the run goes on");
        run.Run(BikeAnimation.RagdollSeconds + 1f);
        Assert.True(control.crash && control.OutOfPlay, "the bike is not set up again once the ride is over");
    }
}

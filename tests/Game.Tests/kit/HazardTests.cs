/*
 * Builds real levels in a TestGame and checks their hazards by tag, by collider and by motion. A
 * built level stays inactive until its root is switched on, so the tests search with
 * includeInactive and use SetActive as the moment when movement may begin. The seesaw test also
 * supplies its own bike, an empty object placed by hand before and behind the pivot.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Kit;
using MotoStunt.Game.Level;
using Xunit;

namespace MotoStunt.Game.Tests.Kit;

/// <summary>Hazards fail the run on touch; the moving ones are kinematic and move only while their level is active.</summary>
public sealed class HazardTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(11)]
    [InlineData(15)]
    public void Moving_hazards_are_tagged_kinematic_and_still_while_their_level_is_inactive(int number)
    {
        SceneObject root = null!;
        using var game = new TestGame(scene => root = LevelSources.Current.Build(scene, number));
        var movers = root.GetComponentsInChildren<KinematicMover>(includeInactive: true);
        Assert.NotEmpty(movers);
        foreach (var mover in movers)
        {
            Assert.True(mover.GetComponent<RigidBody>()!.IsKinematic, $"{mover.Name} is kinematic");
            var parts = mover.SceneObject.GetComponentsInChildren<Collider>(includeInactive: true);
            Assert.NotEmpty(parts);
            Assert.All(parts, c => Assert.Equal(LevelRoot.LevelFailTag, c.SceneObject.Tag));
        }
        // The poses are copied into a list now, since a lazy query would read the moved transforms
        // later and compare them with themselves.
        var before = movers.Select(m => (m.Transform.Position, m.Transform.Rotation)).ToList();

        game.Run(1f, 0.02f);
        Assert.Equal(before, movers.Select(m => (m.Transform.Position, m.Transform.Rotation)).ToList());
        Assert.All(root.GetComponentsInChildren<Component>(includeInactive: true), c => Assert.False(c.IsActiveAndEnabled, $"{c.Name} woke in an inactive level"));

        root.SetActive(true);
        game.Run(1f, 0.02f);
        // A mover counts if it has shifted or turned, so one that only rotates in place passes
        // too; the list index pairs each mover with its earlier pose.
        var moved = movers.Count(m => m.Transform.Position != before[movers.IndexOf(m)].Position || m.Transform.Rotation != before[movers.IndexOf(m)].Rotation);
        Assert.Equal(movers.Count, moved);
    }

    [Fact]
    public void Every_static_hazard_fails_the_run_on_touch()
    {
        SceneObject root = null!;
        using var game = new TestGame(scene => root = LevelSources.Current.Build(scene, 14));
        var hazards = root.Transform.Find("Hazards")!.SceneObject.GetComponentsInChildren<Collider>(includeInactive: true);
        Assert.NotEmpty(hazards);
        Assert.All(hazards, c => Assert.Equal(LevelRoot.LevelFailTag, c.SceneObject.Tag));
        // A trigger would let the bike pass through, so these hazards must be solid as well as
        // tagged.
        Assert.All(hazards, c => Assert.False(c.IsTrigger));
    }

    [Fact]
    public void A_seesaw_waits_tipped_towards_the_rider_and_tips_once_the_bike_is_past_its_pivot()
    {
        SceneObject root = null!;
        SceneObject bike = null!;
        using var game = new TestGame(scene =>
        {
            root = LevelSources.Current.Build(scene, 7);
            bike = scene.CreateObject("Bike");
        });
        // The seesaw learns where the rider is through this hook, so it is set before the level
        // becomes active.
        MotoStunt.Game.Kit.LevelPlayHooks.SelectedBike = () => bike;
        root.SetActive(true);
        var seesaw = root.GetComponentsInChildren<SeesawPlank>()[0];
        // Six metres before the pivot along the seesaw's forward direction, the plank should rest
        // at +Tilt; one metre past it, at -Tilt.
        bike.Transform.Position = seesaw.Pivot - seesaw.Frame.Forward * 6f;
        game.Run(1f, 0.02f);
        Assert.Equal(seesaw.Tilt, seesaw.Angle, 3);

        bike.Transform.Position = seesaw.Pivot + seesaw.Frame.Forward * 1f;
        game.Run(1f, 0.02f);
        Assert.Equal(-seesaw.Tilt, seesaw.Angle, 3);
        // Local z = -5 lies on the approach side, so this end being above the pivot confirms which
        // way the sign of the angle tips the plank.
        var near = seesaw.Transform.TransformPoint(new Vector3(0f, 0f, -5f));
        Assert.True(near.Y > seesaw.Pivot.Y, $"the near end rose to {near.Y:F2} m over the pivot at {seesaw.Pivot.Y:F2} m");
    }
}

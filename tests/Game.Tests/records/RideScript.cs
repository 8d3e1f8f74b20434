using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Records;
using MotoStunt.Game.Tests.Level;

namespace MotoStunt.Game.Tests.Records;

/// <summary>A player's ride on the test deck's first straight: throttle, a jump, a wheelie on the boost, and a fall.</summary>
internal static class RideScript
{

    public static RecordCounter Counter(GameRun run) => run.Game.Scene.FindObjectOfType<RecordCounter>()!;

    public static void Throttle(GameRun run, float seconds)
    {
        run.Input.Hold(Key.Up);
        run.Run(seconds);
        run.Input.Release(Key.Up);
    }

    /// <summary>Thrown up off the deck at upwards m/s, coasting on; it comes down on its wheels.</summary>
    public static void Jump(GameRun run, float upwards)
    {
        var body = BikeOf(run).myRigidbody!;
        body.Velocity += new Vector3(0f, upwards, 0f);
        run.Run(1.2f);
    }

    /// <summary>The brake held (the "Jump" button) until it stands.</summary>
    public static void Brake(GameRun run, float seconds)
    {
        run.Input.Hold(Key.Space);
        run.Run(seconds);
        run.Input.Release(Key.Space);
    }

    /// <summary>Boost held at speed: the front lifts, and comes down again once it is let go.</summary>
    public static void Wheelie(GameRun run, float seconds)
    {
        run.Input.Hold(Key.Up);
        run.Input.Hold(Key.LeftShift);
        run.Run(seconds);
        run.Input.Release(Key.LeftShift);
        run.Input.Release(Key.Up);
        run.Run(0.5f);
    }

    /// <summary>Stopped and turned over onto its back: it cannot right itself and crashes.</summary>
    public static void FallOver(GameRun run)
    {
        var bike = BikeOf(run);
        var body = bike.myRigidbody!;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        bike.Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        bike.Transform.Position += new Vector3(0f, 1.5f, 0f);
        run.Run(2f);
    }

    public static BikeControl BikeOf(GameRun run) => run.Manager.mg_SelectedBike!.GetComponent<BikeControl>()!;
}

using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>
/// A turn or move asked for between steps is what the body reports until the step takes it, so game
/// code that corrects the pose every frame (from Rotation / Position) never undoes it, whatever the
/// display rate and wherever in the step the request falls.
/// </summary>
public class PendingMoveTests
{
    public static TheoryData<int, int> RatesAndPhases()
    {
        var data = new TheoryData<int, int>();
        foreach (var hz in new[] { 50, 60, 75, 144, 240 })
        {
            // Every frame of one physics step and one more: the request lands at each phase of the step.
            var framesPerStep = (int)MathF.Ceiling(PhysicsScene.Step * hz);
            for (var phase = 0; phase <= framesPerStep; phase++) data.Add(hz, phase);
        }
        return data;
    }

    /// <summary>Every frame turns and moves its body by nothing, starting from what the body reports (a roll keeper).</summary>
    private sealed class PoseKeeper : Component
    {
        public RigidBody? Body;
        protected internal override void Update()
        {
            Body!.MoveRotation(Body.Rotation * Quaternion.Identity);
            Body.MovePosition(Body.Position);
        }
    }

    private sealed record Floating(PhysicsScene Scene, RigidBody Body);

    private static Floating FloatingBody(int hz, Quaternion start)
    {
        RigidBody body = null!;
        var scene = PhysicsScene.Build(s =>
        {
            body = PhysicsScene.Box(s, "Bike", new Vector3(0f, 5f, 0f), Vector3.One);
            body.UseGravity = false;
            body.Transform.Rotation = start;
            s.CreateObject("Keeper").AddComponent<PoseKeeper>().Body = body;
        });
        scene.Host.RunFrames(3, 1f / hz);
        return new Floating(scene, body);
    }

    private static float AngleBetween(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)) * Mathf.Rad2Deg;

    [Theory]
    [MemberData(nameof(RatesAndPhases))]
    public void MoveRotationSurvivesTheNextFramesCorrections(int hz, int phase)
    {
        var upsideDown = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        var (scene, body) = FloatingBody(hz, upsideDown);
        using var _ = scene;
        scene.Host.RunFrames(phase, 1f / hz);
        body.MoveRotation(Quaternion.Identity);
        Assert.True(AngleBetween(body.Rotation, Quaternion.Identity) < 0.01f, $"right after the request Rotation reads {body.Rotation}");
        scene.Host.RunFrames(hz / 5, 1f / hz);
        var left = AngleBetween(body.Rotation, Quaternion.Identity);
        Assert.True(left < 0.5f, $"{hz} Hz, phase {phase}: the body is {left:F1}° from the upright it was turned to");
    }

    [Theory]
    [MemberData(nameof(RatesAndPhases))]
    public void MovePositionSurvivesTheNextFramesCorrections(int hz, int phase)
    {
        var (scene, body) = FloatingBody(hz, Quaternion.Identity);
        using var _ = scene;
        scene.Host.RunFrames(phase, 1f / hz);
        var wanted = new Vector3(3f, 5f, -2f);
        body.MovePosition(wanted);
        scene.Host.RunFrames(hz / 5, 1f / hz);
        var off = (body.Position - wanted).Length();
        Assert.True(off < 0.01f, $"{hz} Hz, phase {phase}: the body is {off:F3} m from where it was moved ({body.Position})");
    }

    [Theory]
    [InlineData(50)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void ATransformTurnedByGameCodeIsWhatTheBodyReportsAndKeeps(int hz)
    {
        var (scene, body) = FloatingBody(hz, Quaternion.Identity);
        using var _ = scene;
        var heading90 = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        body.Transform.Rotation = heading90;
        Assert.True(AngleBetween(body.Rotation, heading90) < 0.01f, $"Rotation reads {body.Rotation} after the Transform was turned");
        scene.Host.RunFrames(hz / 5, 1f / hz);
        var heading = Euler.FromQuaternion(body.Rotation).Y;
        Assert.True(MathF.Abs(heading - 90f) < 0.5f, $"{hz} Hz: heading {heading:F1}, expected 90");
    }
}

/*
 * Checks linear drag in a gravity-free scene against a closed form. One body gets a travel
 * velocity and a spin, fifty fixed steps run, and its speed, distance and spin are compared with
 * values worked out from dividing the speed by 1 + drag * step.
 */
using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>Linear drag slows a body's travel by its own rule and leaves its spin alone.</summary>
public class DragTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void A_second_of_linear_drag_divides_speed_by_one_plus_drag_times_step_each_step(float drag)
    {
        RigidBody body = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            body = PhysicsScene.Box(s, "Puck", new Vector3(0f, 50f, 0f), Vector3.One, mass: 3f);
            body.UseGravity = false;
            body.Drag = drag;
            body.AngularDrag = 0f;
        });
        body.Velocity = new Vector3(10f, 0f, 0f);
        body.AngularVelocity = new Vector3(0f, 2f, 0f);
        var start = body.Position.X;

        scene.Seconds(1f);

        var perStep = 1f / (1f + drag * PhysicsScene.Step);
        // One second is 50 steps of 0.02 s: with drag 2 each step divides by 1.04, so 10 m/s ends
        // near 1.41 m/s.
        var expected = 10f * MathF.Pow(perStep, 50);
        // Travel is each step's speed, after that step's drag, times the step.
        var travel = drag == 0f ? 10f : 10f * PhysicsScene.Step * perStep * (1f - MathF.Pow(perStep, 50)) / (1f - perStep);
        Assert.True(MathF.Abs(body.Velocity.X - expected) < 0.03f,
            $"drag {drag}: speed {body.Velocity.X:F3} m/s after 1 s, expected {expected:F3}");
        // Zero drag needs its own 10 m case because the geometric sum would divide by 1 - perStep
        // = 0. Drag 2 gives about 4.30 m.
        Assert.True(MathF.Abs(body.Position.X - start - travel) < 0.05f * travel + 0.01f,
            $"drag {drag}: travelled {body.Position.X - start:F3} m, expected {travel:F3}");
        Assert.True(MathF.Abs(body.AngularVelocity.Y - 2f) < 0.02f, $"drag {drag}: spin {body.AngularVelocity.Y:F3} rad/s, linear drag must not slow it");
    }
}

/*
 * Pins down the conventions of Euler and of a transform's EulerAngles by rotating known vectors
 * and comparing the results. The first tests fix the sign of each angle and the order of the three
 * turns; the later ones go from angles to a quaternion and back. All comparisons end in
 * AssertNear, which measures plain vector distance, so angles must match as numbers: 359.99 is not
 * near 0.
 */
using System.Numerics;

namespace MotoStunt.Engine.Tests.Maths;

/// <summary>Euler angles in degrees, applied Z then X then Y, in a left-handed Y-up world with +Z forward.</summary>
public class EulerTests
{
    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]     // yaw right: forward turns to +X
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]    // pitch +90: nose down
    [InlineData(-90f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 90f, 0f, 0f, 1f)]     // roll leaves forward alone
    public void ForwardAxisAfterRotation(float x, float y, float z, float fx, float fy, float fz)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(x, y, z));
        AssertNear(new Vector3(fx, fy, fz), forward, $"euler ({x}, {y}, {z})");
    }

    [Fact]
    public void PositiveRollLiftsTheRightSide()
    {
        var right = Vector3.Transform(Vector3.UnitX, Euler.ToQuaternion(0f, 0f, 90f));
        AssertNear(Vector3.UnitY, right, "roll 90");
    }

    [Fact]
    public void ZIsAppliedFirstThenXThenY()
    {
        var combined = Euler.ToQuaternion(30f, 40f, 50f);
        // A System.Numerics quaternion product applies its right-hand factor first, so the 50
        // degree Z turn acts before X and Y. Swapping factors here would test another order.
        var stepwise = Euler.ToQuaternion(0f, 40f, 0f) * Euler.ToQuaternion(30f, 0f, 0f) * Euler.ToQuaternion(0f, 0f, 50f);
        var v = new Vector3(0.3f, -0.7f, 1.1f);
        AssertNear(Vector3.Transform(v, stepwise), Vector3.Transform(v, combined), "composed order");
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 90f, 0f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(45f, 270f, 350f)]
    [InlineData(300f, 135f, 200f)]
    [InlineData(89f, 10f, 0f)]
    public void QuaternionBackToEulerGivesTheSameAngles(float x, float y, float z)
    {
        // Inputs stay within 0 to 360 and pitch keeps clear of 90 and 270, where yaw and roll turn
        // about the same axis and have no single answer.
        var back = Euler.FromQuaternion(Euler.ToQuaternion(x, y, z));
        AssertNear(new Vector3(x, y, z), back, "round trip", 0.05f);
    }

    [Fact]
    public void AnglesOutsideTheUsualRangeComeBackWrappedIntoIt()
    {
        // One full turn is added or taken off: -30 becomes 330, 450 becomes 90 and -10 becomes
        // 350.
        var back = Euler.FromQuaternion(Euler.ToQuaternion(-30f, 450f, -10f));
        AssertNear(new Vector3(330f, 90f, 350f), back, "wrapped", 0.05f);
    }

    [Fact]
    public void TransformEulerAnglesMatchItsRotation()
    {
        using var host = new GameHost();
        host.Scenes.Add(new SceneDefinition("S", _ => { }));
        // The scene must be started before Active can be asked to create an object.
        host.Start("S");
        var t = host.Scenes.Active.CreateObject("o").Transform;
        t.EulerAngles = new Vector3(0f, 90f, 0f);
        AssertNear(Vector3.UnitX, t.Forward, "transform forward");
        AssertNear(new Vector3(0f, 90f, 0f), t.EulerAngles, "transform euler", 0.05f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, string what, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{what}: expected {expected}, got {actual}");
}

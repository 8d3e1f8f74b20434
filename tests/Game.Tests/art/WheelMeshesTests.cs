/*
 * Builds a tyre and a rim and checks their bounds: wide in Y and Z, thin in X, which makes X the
 * axle. The limits leave slight slack, 0.36 for radius 0.35.
 */
using MotoStunt.Game.Art;

namespace MotoStunt.Game.Tests.Art;

public class WheelMeshesTests
{
    [Fact]
    public void A_wheel_stays_within_its_radius_and_turns_about_X()
    {
        var tyre = WheelMeshes.Tyre(0.35f, 0.12f, 0.24f);
        var rim = WheelMeshes.Rim(0.24f, 0.1f, spokes: 6);

        Assert.True(tyre.BoundsMax.Y <= 0.36f && tyre.BoundsMax.Z <= 0.36f, $"tyre reaches {tyre.BoundsMax}");
        Assert.True(tyre.BoundsMax.X < 0.1f, $"tyre is {tyre.BoundsMax.X * 2} wide across X");
        Assert.True(rim.BoundsMax.Y <= 0.241f, $"rim reaches {rim.BoundsMax}");
    }
}

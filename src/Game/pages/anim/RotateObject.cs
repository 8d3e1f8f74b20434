using System.Numerics;
using MotoStunt.Engine;

namespace MotoStunt.Game.Pages.Anim;

/// <summary>Spins the object about its own y axis (or z) at a steady rate while enabled.</summary>
public class RotateObject : Component
{
    /// <summary>Degrees per second.</summary>
    public float RoteationSpeed;
    public bool mb_ZAxis;

    protected override void Update() =>
        Transform.Rotate(mb_ZAxis ? Vector3.UnitZ : Vector3.UnitY, RoteationSpeed * Time.DeltaTime);
}

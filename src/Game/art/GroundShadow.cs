using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Art;

/// <summary>
/// Keeps a soft shadow patch on the ground where the sun would cast its owner's shadow: shifted away
/// from the sun by the owner's height over the ground and stretched along the light. Put it on the
/// patch object, a child of the thing casting it (which stands on the ground).
/// </summary>
public sealed class GroundShadow : Component
{
    /// <summary>Height in metres of the caster's bulk above the ground.</summary>
    public float CasterHeight = 0.6f;
    /// <summary>Size of the patch with the sun overhead (X across, Z along the caster).</summary>
    public Vector2 Size = new(0.9f, 2.3f);
    public float Lift = 0.025f;

    private DirectionalLight? _sun;

    protected override void Start() => _sun = Host.FindObjectOfType<DirectionalLight>();

    protected override void LateUpdate()
    {
        var parent = Transform.Parent;
        if (parent is null) return;
        var toShadow = _sun is null ? -Vector3.UnitY : _sun.Transform.Forward;
        // Where a ray along the light from the caster's middle meets the ground plane.
        var drop = MathF.Max(0.2f, -toShadow.Y);
        var shift = new Vector3(toShadow.X, 0f, toShadow.Z) / drop * CasterHeight;
        Transform.Position = parent.Position + shift + Vector3.UnitY * Lift;
        var heading = Euler.ToQuaternion(0f, parent.EulerAngles.Y, 0f);
        Transform.Rotation = heading;
        var stretch = 1f + shift.Length() * 0.35f;
        Transform.LocalScale = new Vector3(Size.X * stretch, 1f, Size.Y);
    }
}

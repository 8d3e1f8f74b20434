using System.Numerics;
using MotoStunt.Engine;

namespace MotoStunt.Game.Menu;

/// <summary>
/// The menu backdrop's camera: rides alongside the circling bike, a little behind and above it, and
/// aims to one side so the bike sits right of centre, clear of the menu's buttons on the left.
/// </summary>
public class MenuCamera : Component
{
    public Transform? Target;
    /// <summary>Metres behind, beside (to the bike's right) and above the bike.</summary>
    public Vector3 Offset = new(3.4f, 1.5f, -4.6f);
    /// <summary>How far left of the bike the camera aims, in metres, which pushes the bike right on screen.</summary>
    public float AimShift = 1.9f;
    /// <summary>Higher follows faster; about 1/Sharpness seconds to get most of the way.</summary>
    public float Sharpness = 3f;

    private bool _placed;

    protected override void LateUpdate()
    {
        if (Target is null || !Target.SceneObject.ActiveInHierarchy) return;
        var wanted = Target.Position + Target.Right * Offset.X + Vector3.UnitY * Offset.Y + Target.Forward * Offset.Z;
        var blend = _placed ? Mathf.ExpBlend(Sharpness, Time.DeltaTime) : 1f;
        _placed = true;
        Transform.Position = Vector3.Lerp(Transform.Position, wanted, blend);
        var toBike = Target.Position - Transform.Position;
        var left = Vector3.Normalize(Vector3.Cross(toBike, Vector3.UnitY));
        Transform.LookAt(Target.Position + Vector3.UnitY * 0.9f + left * AimShift);
    }
}

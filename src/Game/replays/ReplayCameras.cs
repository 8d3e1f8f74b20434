using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Replays;

public enum ReplayCameraMode { Chase, Side, Trackside, Free }

/// <summary>
/// The replay's cameras, placed after the bike each frame: the run's chase view behind the bike, a
/// side view beside it, trackside points along the level's guide line that the view cuts between as
/// the bike passes, and a free orbit about the bike (mouse drag, keys, wheel).
/// </summary>
public sealed class ReplayCameras : Component
{
    /// <summary>Metres between two trackside points along the guide line.</summary>
    public const float TracksideSpacing = 55f;

    public Transform? Target;
    public GuidePath? Path;
    public ReplayCameraMode Mode;
    public float Yaw = 35f;
    public float Pitch = 18f;
    public float Distance = 8f;

    /// <summary>The trackside point the view stands at, or -1 (not in that view yet).</summary>
    public int TracksidePoint { get; private set; } = -1;
    private int _segment;

    public void NextMode()
    {
        Mode = (ReplayCameraMode)(((int)Mode + 1) % 4);
        TracksidePoint = -1;
    }

    /// <summary>Turns the free camera about the bike, degrees; pitch stays between just above the deck and overhead.</summary>
    public void Orbit(float yaw, float pitch)
    {
        Yaw = Mathf.Repeat(Yaw + yaw, 360f);
        Pitch = Math.Clamp(Pitch + pitch, 3f, 85f);
    }

    public void Zoom(float by) => Distance = Math.Clamp(Distance * by, 2.5f, 60f);

    protected override void LateUpdate()
    {
        if (Target is null) return;
        var bike = Target.Position;
        var forward = Flat(Target.Forward);
        var right = new Vector3(forward.Z, 0f, -forward.X);
        switch (Mode)
        {
            case ReplayCameraMode.Chase:
                Place(bike - forward * 5.5f + Vector3.UnitY * 2.2f, bike + forward * 2f + Vector3.UnitY * 0.6f);
                break;
            case ReplayCameraMode.Side:
                Place(bike + right * 5f + Vector3.UnitY * 1.1f, bike + Vector3.UnitY * 0.5f);
                break;
            case ReplayCameraMode.Trackside:
                Place(TracksideAt(bike), bike + Vector3.UnitY * 0.5f);
                break;
            default:
                var yaw = Yaw * Mathf.Deg2Rad;
                var pitch = Pitch * Mathf.Deg2Rad;
                var around = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
                Place(bike + around * Distance, bike + Vector3.UnitY * 0.5f);
                break;
        }
    }

    /// <summary>The next trackside point ahead of the bike: the view waits there, and cuts on once the bike is past it.</summary>
    private Vector3 TracksideAt(Vector3 bike)
    {
        if (Path is null || Path.Points.Length < 2) return bike + new Vector3(8f, 4f, 8f);
        _segment = Path.NearestSegment(bike, _segment);
        var along = Path.DistanceAlong(bike, _segment);
        var point = (int)(along / TracksideSpacing) + 1;
        TracksidePoint = point;
        var at = point * TracksideSpacing;
        var here = Path.PointAt(at);
        var direction = Flat(Path.PointAt(at + 2f) - Path.PointAt(at - 2f));
        var side = new Vector3(direction.Z, 0f, -direction.X) * (point % 2 == 0 ? 1f : -1f);
        return here + side * 9f + Vector3.UnitY * 4f;
    }

    private void Place(Vector3 at, Vector3 lookAt)
    {
        Transform.Position = at;
        Transform.LookAt(lookAt);
    }

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0f;
        return v.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(v);
    }
}

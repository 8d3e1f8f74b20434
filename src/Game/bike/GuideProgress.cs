using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Bike;

/// <summary>
/// A rider's place along a level's guide path. Each step looks for the nearest segment close to the
/// last one, so following the path stays cheap; a new guide (another level) is searched whole.
/// </summary>
internal sealed class GuideProgress
{
    private GuidePath? _guide;

    /// <summary>The guide segment the rider is on, as of the last <see cref="Update"/>.</summary>
    public int Segment { get; private set; }

    /// <summary>Metres along the guide, as of the last <see cref="Update"/>.</summary>
    public float Along { get; private set; }

    public void Update(GuidePath guide, Vector3 position)
    {
        if (guide != _guide)
        {
            _guide = guide;
            Segment = guide.NearestSegment(position);
        }
        Segment = guide.NearestSegment(position, Segment);
        Along = guide.DistanceAlong(position, Segment);
    }

    /// <summary>Degrees the rider must turn to face aim, seen from above; positive is to the right.</summary>
    public static float HeadingError(Transform rider, Vector3 aim)
    {
        var toAim = aim - rider.Position;
        var forward = rider.Forward;
        var heading = MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg;
        return Mathf.DeltaAngle(heading, MathF.Atan2(toAim.X, toAim.Z) * Mathf.Rad2Deg);
    }
}

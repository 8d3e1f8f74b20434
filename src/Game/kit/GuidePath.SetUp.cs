using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Game.Kit;

public sealed partial class GuidePath
{
    /// <summary>Metres stepped back along the line while its point has no track under it.</summary>
    private const float SetUpStep = 2f;
    /// <summary>Metres above or below the line within which the track surface is looked for: the line runs at deck height.</summary>
    private const float DeckReach = 0.4f;
    /// <summary>Metres of line either side of a point that give its heading.</summary>
    private const float HeadingSpan = 1.5f;

    /// <summary>
    /// Where a bike is set up that came off at position (world): the point of the line nearest to it,
    /// or, where the line has no solid track under it there (a gap, a see-saw, water), the nearest point
    /// before it that has; facing along the line. Null when no point back to the start has track under it.
    /// </summary>
    /// <param name="ignoring">The bike's own body, which may lie on the line.</param>
    public BikePose? SetUpPoseBefore(Vector3 position, RigidBody? ignoring = null) =>
        SetUpPoseAt(DistanceAlong(position, NearestSegment(position)), ignoring);

    /// <summary>The same from a distance along the line, metres from its start (a gate's, say).</summary>
    public BikePose? SetUpPoseAt(float distance, RigidBody? ignoring = null)
    {
        if (SegmentCount == 0) return null;
        var physics = Host.Physics();
        var filter = QueryFilter.Ignoring(ignoring);
        for (var d = Math.Clamp(distance, 0f, Length); d >= 0f; d -= SetUpStep)
        {
            var point = PointAt(d);
            if (!physics.Raycast(point + Vector3.UnitY * DeckReach, -Vector3.UnitY, out var hit, 2f * DeckReach, filter)) continue;
            // Only fixed track: not the water or the ground below, not a see-saw, a hazard or a rider lying there.
            if (hit.Collider is not { } ground || ground.AttachedRigidbody is not null || ground.SceneObject.Tag == HazardKit.LevelFailTag || hit.Normal.Y < 0.8f) continue;
            var along = PointAt(d + HeadingSpan) - PointAt(d - HeadingSpan);
            var flat = MathF.Sqrt(along.X * along.X + along.Z * along.Z);
            return new BikePose(hit.Point, MathF.Atan2(along.X, along.Z) * Mathf.Rad2Deg, -MathF.Atan2(along.Y, flat) * Mathf.Rad2Deg);
        }
        return null;
    }
}

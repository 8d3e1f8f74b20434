using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeAutopilot
{
    /// <summary>Deceleration it counts on when it brakes for a slower stretch ahead, m/s².</summary>
    public float BrakingDeceleration = 6f;

    private readonly GuideProgress _guideProgress = new();

    /// <summary>
    /// Rides the live level's guide path: aims at a point ahead on the line (further the faster it
    /// goes), holds the wanted speed, brakes early enough for the slowest stretch within its braking
    /// distance (bends, ramp take-offs), and keeps the bars straight in the air so it lands lined up.
    /// False when there is no guide path to ride.
    /// </summary>
    private bool RideGuidePath()
    {
        var guide = LevelPlayHooks.LiveGuidePath?.Invoke();
        if (guide is null || guide.SegmentCount == 0) return false;
        var bike = _bike!;
        var position = Transform.Position;
        _guideProgress.Update(guide, position);
        var along = _guideProgress.Along;
        var metresPerSecond = bike.speed / BikeControl.SpeedUnit;

        var aim = guide.PointAt(along + 5f + metresPerSecond * 0.45f);
        bike.steerAmount = bike.grounded ? Mathf.Clamp(GuideProgress.HeadingError(Transform, aim) / FullLockAngle, -1f, 1f) : 0f;

        var brakingDistance = metresPerSecond * metresPerSecond / (2f * BrakingDeceleration) + 4f;
        var over = bike.speed - guide.LowestSpeedAhead(along, brakingDistance);
        bike.accelFwd = over > 0f ? 0f : 1f;
        bike.accelBack = over > 6f ? -1f : 0f;
        bike.brake = false;
        bike.shift = false;
        return true;
    }
}

/*
 * Turns one wheel's sideways slip into sections of the shared Skidmarks ring on each fixed step,
 * with lastSkidmark linking each section to the one before it.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Game.Bike;

/// <summary>Paints a skid strip while its wheel slides sideways; enabled only while the wheel is on the ground.</summary>
public sealed class WheelSkidmarks : Component
{
    public SceneObject? skidCaller;
    public float startSlipValue = 0.4f;
    public Skidmarks? skidmarks;
    public int lastSkidmark = -1;
    public WheelCollider? wheel_col;
    private RigidBody? _callerBody;

    protected override void Awake()
    {
        skidCaller = Transform.Root.SceneObject;
        _callerBody = skidCaller.GetComponent<RigidBody>();
        wheel_col = GetComponent<WheelCollider>();
        skidmarks = Host.FindObjectOfType<Skidmarks>();
        if (skidmarks is null) Log.Info("No skidmarks object found. Skidmarks will not be drawn");
    }

    protected override void FixedUpdate()
    {
        if (wheel_col is null) return;
        wheel_col.GetGroundHit(out var hit);
        var slip = MathF.Abs(hit.SidewaysSlip);
        if (slip <= startSlipValue)
        {
            // Ends the strip: the next slide then passes -1 and starts afresh, instead of being
            // joined to this one by a long quad.
            lastSkidmark = -1;
            return;
        }
        if (skidmarks is null) return;
        var velocity = _callerBody?.Velocity ?? default;
        var pos = hit.Point + velocity * 2f * Time.DeltaTime;
        // Half the slip becomes opacity: 0.5 paints at 0.25, and from 2 upwards AddSkidMark caps
        // it at 1.
        lastSkidmark = skidmarks.AddSkidMark(pos, hit.Normal, slip * 0.5f, lastSkidmark);
    }
}

using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Controls;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeControl
{
    protected override void Update()
    {
        if (!IsSetUp) return;
        // The autopilot rides like the phone's on-screen controls, through the touch inputs.
        controlMode = (_device ??= DeviceServices.Of(Host)).IsPhone || Autopilot is not null ? ControlMode.touch : ControlMode.simple;
        if (activeControl && !bikeSetting.automaticGear && !LevelPlayHooks.RidingHeld)
        {
            var input = _input ??= RidingInput.Of(Host);
            if (input.GetButtonDown(RidingInput.GearUp)) _pressed |= RideButtons.GearUp;
            if (input.GetButtonDown(RidingInput.GearDown)) _pressed |= RideButtons.GearDown;
        }
        UpdatePose(Time.DeltaTime);
        PointNavigateArrow();
    }

    private void PointNavigateArrow()
    {
        if (mg_NavigateArrow is null) return;
        var next = LevelPlayHooks.NextCheckpoint?.Invoke();
        if (next is not null) mg_NavigateArrow.Transform.LookAt(next.Transform.Position);
    }

    private DeviceServices? _device;

    // Presses seen by drawn frames wait here for the next physics step, which acts on them: what the
    // bike does then depends on the steps alone, however many frames were drawn between them.
    private RideButtons _pressed;

    /// <summary>Sets the bike back up on its wheels at the next physics step (the reset key or button).</summary>
    public void RequestSetUp() => _pressed |= RideButtons.SetUp;

    /// <summary>Sees and may replace the inputs of each physics step (a replay's recorder or re-ride), or null.</summary>
    public IRideInputTap? InputTap { get; set; }

    /// <summary>The demo rider driving this bike, or null when the player rides it; asked for its inputs at the start of each physics step.</summary>
    internal BikeAutopilot? Autopilot { get; set; }

    /// <summary>The recorder of this bike, or null; given each physics step's values at the end of the step.</summary>
    internal BikeTelemetry? Telemetry { get; set; }

    /// <summary>A physical collision of the bike with anything: the crash thump plays from the start, and a hard hit crashes the bike.</summary>
    public void OnCollisionEnter(Collision collision)
    {
        PlayFromStart(bikeSounds.lowCrash);
        CheckImpact(collision);
    }
}

using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Kit;

/// <summary>
/// What the bike reads from level play, filled in by level play when it is present: the next
/// checkpoint to point the arrow at and the bike object chosen for the run. Unset, the bike works
/// on its own (no arrow, the camera keeps the target it was given).
/// </summary>
public static class LevelPlayHooks
{
    /// <summary>The live checkpoint handler's next checkpoint, or null when there is none.</summary>
    public static Func<SceneObject?>? NextCheckpoint { get => Checkpoint.Value; set => Checkpoint.Value = value; }
    private static readonly HostStatic<Func<SceneObject?>?> Checkpoint = new();

    /// <summary>The game manager's selected bike object, or null when there is none.</summary>
    public static Func<SceneObject?>? SelectedBike { get => Bike.Value; set => Bike.Value = value; }
    private static readonly HostStatic<Func<SceneObject?>?> Bike = new();

    /// <summary>
    /// Called when the live bike crashes (a hard hit, or lying tipped over). The run goes on: the crash
    /// costs the time the rider takes to get up. A "LevelFail" touch is level play's own and crashes nothing.
    /// </summary>
    public static Action? BikeCrashed { get => Crashed.Value; set => Crashed.Value = value; }
    private static readonly HostStatic<Action?> Crashed = new();

    /// <summary>
    /// True while a page of the run (help, task, pause, revive offer, a result) covers play. The bike
    /// then takes no riding input: the page's keys move only the page's focus.
    /// </summary>
    public static Func<bool>? PageInFront { get => Page.Value; set => Page.Value = value; }
    private static readonly HostStatic<Func<bool>?> Page = new();

    /// <summary>Riding keys, pad and touch controls reach the bike only while this is false.</summary>
    internal static bool RidingHeld => Page.Value?.Invoke() == true;

    /// <summary>
    /// Where level play sets a bike up again that came off at a point (world): on the track, at the
    /// nearest point of the level's line before it, facing along the line. Null, or a null answer,
    /// leaves the bike to be set up where it lies.
    /// </summary>
    public static Func<System.Numerics.Vector3, BikePose?>? SetUpPose { get => SetUp.Value; set => SetUp.Value = value; }
    private static readonly HostStatic<Func<System.Numerics.Vector3, BikePose?>?> SetUp = new();

    /// <summary>The guide path of the level being played, or null when there is none.</summary>
    public static Func<GuidePath?>? LiveGuidePath { get => Guide.Value; set => Guide.Value = value; }
    private static readonly HostStatic<Func<GuidePath?>?> Guide = new();

    /// <summary>Where the live run stands, or null when there is no run.</summary>
    public static Func<RunPhase?>? RunNow { get => Run.Value; set => Run.Value = value; }
    private static readonly HostStatic<Func<RunPhase?>?> Run = new();

    /// <summary>The well material the level manager picked for the run, or null: the well keeps the brick it was built with.</summary>
    public static Func<Material?>? WellMaterial { get => Well.Value; set => Well.Value = value; }
    private static readonly HostStatic<Func<Material?>?> Well = new();
}

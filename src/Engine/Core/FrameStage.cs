namespace MotoStunt.Engine;

/// <summary>
/// The stages of a frame, in the order <see cref="GameHost.RunFrame"/> runs them; this list is the
/// frame order. Within a stage the engine systems take part in the order of
/// <see cref="GameHost.SystemOrder"/>, whatever order they were added in and whether or not the
/// scene uses them; systems the engine does not know run after them, in the order added.
/// </summary>
public enum FrameStage
{
    /// <summary>Input is polled, then finished downloads are handed over, physics puts the bodies
    /// back at their physics poses, and the interface turns pointers into pointer events.</summary>
    Input,
    /// <summary>The fixed steps due (none or several), each: pending starts, the components' fixed
    /// steps, then the physics step with its trigger and collision calls; afterwards the bodies'
    /// render poses, interpolated between the last two steps.</summary>
    FixedSteps,
    /// <summary>Pending starts, then the components' frame updates.</summary>
    Updates,
    /// <summary>Timed calls and timed sequences that are due.</summary>
    TimedCalls,
    /// <summary>Tweens advance.</summary>
    Tweens,
    /// <summary>The components' late updates (cameras follow what moved).</summary>
    LateUpdates,
    /// <summary>Animation and the IK pass.</summary>
    IK,
    /// <summary>Particle emitters simulate the frame.</summary>
    Particles,
    /// <summary>Sound is mixed for the device (or the voices advance, headless).</summary>
    AudioMix,
    /// <summary>Interface layouts are brought up to date and the interface's draw list is built.</summary>
    UI,
    /// <summary>The world is drawn, then the interface over it.</summary>
    Render,
    /// <summary>Objects and components destroyed during the frame go.</summary>
    Destruction,
    /// <summary>A scene whose load finished replaces the present one.</summary>
    SceneSwitch,
}

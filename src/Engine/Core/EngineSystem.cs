namespace MotoStunt.Engine;

/// <summary>
/// A facility that takes part in the host's frame (physics, input, tweens, animation, rendering).
/// Each hook runs at a fixed point of <see cref="GameHost.RunFrame"/>; see there for the order.
/// </summary>
public abstract class EngineSystem
{
    public GameHost Host { get; internal set; } = null!;

    /// <summary>Start of the frame, before any game code: poll input, pick up finished downloads.</summary>
    protected internal virtual void OnFrameStart() { }

    /// <summary>After the components' fixed steps: step physics and deliver trigger and collision calls.</summary>
    protected internal virtual void OnFixedStep(float step) { }

    /// <summary>
    /// After the frame's fixed steps (none or several) and before frame updates: physics writes the
    /// render poses interpolated between its last two steps; interpolation is as in <see cref="OnRender"/>.
    /// </summary>
    protected internal virtual void OnAfterFixedSteps(float interpolation) { }

    /// <summary>After frame updates, timed calls and sequences: advance tweens.</summary>
    protected internal virtual void OnAfterUpdate() { }

    /// <summary>After late updates: the animation and IK pass.</summary>
    protected internal virtual void OnAfterLateUpdate() { }

    /// <summary>Draw the frame; interpolation is how far (0..1) real time is past the last physics step.</summary>
    protected internal virtual void OnRender(float interpolation) { }

    /// <summary>An object is being destroyed now (end of frame): drop anything attached to it.</summary>
    protected internal virtual void OnObjectDestroyed(SceneObject sceneObject) { }

    /// <summary>The host is shutting down: release devices and files.</summary>
    protected internal virtual void OnShutdown() { }
}

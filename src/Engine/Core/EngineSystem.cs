namespace MotoStunt.Engine;

/// <summary>
/// A facility that takes part in the host's frame (physics, input, tweens, animation, sound,
/// rendering). Each hook belongs to one <see cref="FrameStage"/>; within a stage systems run in
/// <see cref="GameHost.SystemOrder"/>.
/// </summary>
public abstract class EngineSystem
{
    public GameHost Host { get; internal set; } = null!;

    /// <summary><see cref="FrameStage.Input"/>, before any game code: poll input, pick up finished downloads.</summary>
    protected internal virtual void OnFrameStart() { }

    /// <summary><see cref="FrameStage.FixedSteps"/>, after the components' fixed steps: step physics and deliver trigger and collision calls.</summary>
    protected internal virtual void OnFixedStep(float step) { }

    /// <summary>
    /// <see cref="FrameStage.FixedSteps"/>, after the frame's fixed steps (none or several) and before
    /// frame updates: physics writes the render poses interpolated between its last two steps;
    /// interpolation is as in <see cref="OnRender"/>.
    /// </summary>
    protected internal virtual void OnAfterFixedSteps(float interpolation) { }

    /// <summary><see cref="FrameStage.Tweens"/>, after frame updates, timed calls and sequences: advance tweens.</summary>
    protected internal virtual void OnAfterUpdate() { }

    /// <summary><see cref="FrameStage.IK"/>, after late updates: the animation and IK pass.</summary>
    protected internal virtual void OnAfterLateUpdate() { }

    /// <summary><see cref="FrameStage.Particles"/>: simulate particles over the frame's game time (seconds).</summary>
    protected internal virtual void OnParticles(float deltaTime) { }

    /// <summary><see cref="FrameStage.AudioMix"/>: mix the sound the device wants.</summary>
    protected internal virtual void OnAudioMix() { }

    /// <summary><see cref="FrameStage.UI"/>: bring interface layouts up to date and collect what to draw.</summary>
    protected internal virtual void OnUi() { }

    /// <summary><see cref="FrameStage.Render"/>: draw the frame; interpolation is how far (0..1) real time is past the last physics step.</summary>
    protected internal virtual void OnRender(float interpolation) { }

    /// <summary>An object is being destroyed now (end of frame): drop anything attached to it.</summary>
    protected internal virtual void OnObjectDestroyed(SceneObject sceneObject) { }

    /// <summary>The host is shutting down: release devices and files.</summary>
    protected internal virtual void OnShutdown() { }

    internal void Run(SystemHook hook, float value)
    {
        switch (hook)
        {
            case SystemHook.FrameStart: OnFrameStart(); break;
            case SystemHook.FixedStep: OnFixedStep(value); break;
            case SystemHook.AfterFixedSteps: OnAfterFixedSteps(value); break;
            case SystemHook.AfterUpdate: OnAfterUpdate(); break;
            case SystemHook.AfterLateUpdate: OnAfterLateUpdate(); break;
            case SystemHook.Particles: OnParticles(value); break;
            case SystemHook.AudioMix: OnAudioMix(); break;
            case SystemHook.Ui: OnUi(); break;
            case SystemHook.Render: OnRender(value); break;
        }
    }
}

/// <summary>The systems' hooks, named for the host's frame loop.</summary>
internal enum SystemHook
{
    FrameStart,
    FixedStep,
    AfterFixedSteps,
    AfterUpdate,
    AfterLateUpdate,
    Particles,
    AudioMix,
    Ui,
    Render,
}

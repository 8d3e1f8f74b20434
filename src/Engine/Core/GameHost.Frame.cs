namespace MotoStunt.Engine;

public sealed partial class GameHost
{
    /// <summary>
    /// Runs one frame of elapsed real time, in this order:
    /// systems' frame start; the fixed steps due (each: pending starts, component fixed steps, then
    /// systems' fixed step, which is physics with its trigger and collision calls); systems' after-fixed-steps
    /// (interpolated render poses); pending starts;
    /// frame updates; timed calls and sequences; systems' after-update (tweens); late updates;
    /// systems' after-late-update (IK); rendering; end-of-frame destruction; a scene switch if due.
    /// </summary>
    public void RunFrame(float elapsedSeconds)
    {
        MakeCurrent();
        Clock.BeginFrame(MathF.Max(0f, elapsedSeconds));
        // Index loops: a hook may add a system (a tween started by a pointer event adds the tweens).
        for (var i = 0; i < _systems.Count; i++) _systems[i].OnFrameStart();

        var steps = _fixedSteps.Advance(Clock.FrameDeltaTime);
        for (var s = 0; s < steps; s++)
        {
            Clock.BeginFixedStep();
            RunStarts();
            var count = _components.Count;
            for (var i = 0; i < count; i++)
                if (_components[i].Live) _components[i].Call(ComponentCall.FixedUpdate);
            for (var i = 0; i < _systems.Count; i++) _systems[i].OnFixedStep(Clock.FixedDeltaTime);
            Clock.EndFixedStep();
        }
        Clock.SyncFixedTime(_fixedSteps.Alpha * _fixedSteps.Step);
        for (var i = 0; i < _systems.Count; i++) _systems[i].OnAfterFixedSteps(_fixedSteps.Alpha);

        RunStarts();
        var updateCount = _components.Count;
        for (var i = 0; i < updateCount; i++)
            if (_components[i].Live && _components[i].Started) _components[i].Call(ComponentCall.Update);
        Scheduler.Run();
        for (var i = 0; i < _systems.Count; i++) _systems[i].OnAfterUpdate();
        var lateCount = _components.Count;
        for (var i = 0; i < lateCount; i++)
            if (_components[i].Live && _components[i].Started) _components[i].Call(ComponentCall.LateUpdate);
        for (var i = 0; i < _systems.Count; i++) _systems[i].OnAfterLateUpdate();
        for (var i = 0; i < _systems.Count; i++) _systems[i].OnRender(_fixedSteps.Alpha);

        ProcessDestroyQueue();
        Clock.EndFrame();
        Scenes.EndOfFrame();
    }

    /// <summary>Calls Start on every live component that has not started yet (including ones added by a Start).</summary>
    private void RunStarts()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (component.Started || !component.Live) continue;
            component.Started = true;
            component.Call(ComponentCall.Start);
        }
    }
}

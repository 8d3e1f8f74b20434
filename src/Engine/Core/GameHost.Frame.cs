namespace MotoStunt.Engine;

public sealed partial class GameHost
{
    /// <summary>Runs one frame of elapsed real time, stage by stage in the order of <see cref="FrameStage"/>.</summary>
    public void RunFrame(float elapsedSeconds)
    {
        MakeCurrent();
        Clock.BeginFrame(MathF.Max(0f, elapsedSeconds));
        RunSystems(SystemHook.FrameStart);
        RunFixedSteps();
        RunStarts();
        CallComponents(ComponentCall.Update);
        Scheduler.Run();
        RunSystems(SystemHook.AfterUpdate);
        CallComponents(ComponentCall.LateUpdate);
        RunSystems(SystemHook.AfterLateUpdate);
        RunSystems(SystemHook.Particles, Clock.FrameDeltaTime);
        RunSystems(SystemHook.AudioMix);
        RunSystems(SystemHook.Ui);
        RunSystems(SystemHook.Render, _fixedSteps.Alpha);
        ProcessDestroyQueue();
        Clock.EndFrame();
        Scenes.EndOfFrame();
    }

    private void RunFixedSteps()
    {
        var steps = _fixedSteps.Advance(Clock.FrameDeltaTime);
        for (var s = 0; s < steps; s++)
        {
            Clock.BeginFixedStep();
            RunStarts();
            var count = _components.Count;
            for (var i = 0; i < count; i++)
                if (_components[i].Live) _components[i].Call(ComponentCall.FixedUpdate);
            RunSystems(SystemHook.FixedStep, Clock.FixedDeltaTime);
            Clock.EndFixedStep();
        }
        Clock.SyncFixedTime(_fixedSteps.Alpha * _fixedSteps.Step);
        RunSystems(SystemHook.AfterFixedSteps, _fixedSteps.Alpha);
    }

    /// <summary>Frame or late updates of the started live components; ones added meanwhile wait for the next frame.</summary>
    private void CallComponents(ComponentCall call)
    {
        var count = _components.Count;
        for (var i = 0; i < count; i++)
            if (_components[i].Live && _components[i].Started) _components[i].Call(call);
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

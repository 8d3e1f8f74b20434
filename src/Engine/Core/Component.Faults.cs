namespace MotoStunt.Engine;

public abstract partial class Component
{
    /// <summary>True once a call of this component threw and the host switched it off.</summary>
    public bool Faulted { get; private set; }

    /// <summary>
    /// Makes one lifecycle call. If it throws, the fault is logged with the component, its object
    /// and the stack, and the component is switched off: one broken behaviour must not end the
    /// frame, the scene or the game. The guard costs nothing while nothing throws.
    /// </summary>
    internal void Call(ComponentCall call)
    {
        try
        {
            switch (call)
            {
                case ComponentCall.Awake: Awake(); break;
                case ComponentCall.OnEnable: OnEnable(); break;
                case ComponentCall.OnDisable: OnDisable(); break;
                case ComponentCall.Start: Start(); break;
                case ComponentCall.FixedUpdate: FixedUpdate(); break;
                case ComponentCall.Update: Update(); break;
                case ComponentCall.LateUpdate: LateUpdate(); break;
                case ComponentCall.OnDestroy: OnDestroy(); break;
                case ComponentCall.PauseOn: OnApplicationPause(true); break;
                case ComponentCall.PauseOff: OnApplicationPause(false); break;
            }
        }
        catch (Exception exception)
        {
            Fail(CallName(call), exception);
        }
    }

    /// <summary>Reports a call of this component that threw (a lifecycle call, a timed call, a contact
    /// call) and switches the component off; later faults of a switched-off component are still logged.</summary>
    internal void Fail(string call, Exception exception)
    {
        var firstFault = !Faulted;
        Faulted = true;
        Log.Error($"{GetType().Name}.{call} on object '{ObjectPath()}' threw {exception.GetType().Name}: {LogText.Reason(exception)}" +
                  (firstFault ? "; the component is switched off." : ".") + $"\n{exception.StackTrace}");
        if (!firstFault || IsDestroyed) return;
        _enabled = false;
        if (!Live) return;
        Live = false;
        // OnDisable lets it let go of what it holds; if that throws too, the guard only logs it.
        Call(ComponentCall.OnDisable);
    }

    private string ObjectPath()
    {
        var path = SceneObject.Name;
        for (var parent = SceneObject.Transform.Parent; parent is not null; parent = parent.Parent)
            path = parent.SceneObject.Name + "/" + path;
        return path;
    }

    private static string CallName(ComponentCall call) => call switch
    {
        ComponentCall.PauseOn or ComponentCall.PauseOff => nameof(OnApplicationPause),
        _ => call.ToString(),
    };
}

namespace MotoStunt.Engine;

/// <summary>
/// Behaviour attached to a scene object. The host calls the lifecycle methods in this order:
/// <list type="number">
/// <item><see cref="Awake"/>: once, the first time the object is active in the hierarchy of a live
/// scene (immediately on AddComponent if it already is; an inactive object's components wait).</item>
/// <item><see cref="OnEnable"/> / <see cref="OnDisable"/>: each time the component becomes live
/// (enabled and its object active in the hierarchy) or stops being live.</item>
/// <item><see cref="Start"/>: once, before the first fixed step or frame update the component is live for.</item>
/// <item>Each frame: <see cref="FixedUpdate"/> per due physics step (then physics and its trigger and
/// collision calls), <see cref="Update"/>, timed calls and sequences, tweens, <see cref="LateUpdate"/>,
/// then the IK pass and rendering.</item>
/// <item><see cref="OnDestroy"/>: at the end of the frame in which the component or its object was
/// destroyed (after OnDisable), if Awake ran.</item>
/// </list>
/// </summary>
public abstract partial class Component
{
    private bool _enabled = true;
    internal bool Awoken;
    internal bool Live;
    internal bool Started;
    internal bool DestroyRequested;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public GameHost Host => SceneObject.Scene.Host;
    /// <summary>The host's clock; valid once the component is on an object (from Awake on).</summary>
    public IGameClock Time => SceneObject.Scene.Host.Clock;
    public string Name => SceneObject.Name;
    public string Tag => SceneObject.Tag;

    /// <summary>True once the component has been destroyed (at the end of its frame).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>A disabled component gets no frame calls; its timed calls still run.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            RefreshLiveState();
        }
    }

    /// <summary>Enabled, awake, not destroyed, and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => Live;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDestroy() { }
    /// <summary>The application went to the background (true) or came back (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => SceneObject.AddComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>Calls action once after delay seconds of game time (or real time).</summary>
    public void CallLater(Action action, float delay, bool realTime = false) =>
        Host.Scheduler.CallLater(this, action, delay, -1f, realTime);

    /// <summary>Calls action after delay seconds and then every interval seconds.</summary>
    public void CallRepeating(Action action, float delay, float interval, bool realTime = false) =>
        Host.Scheduler.CallLater(this, action, delay, interval, realTime);

    /// <summary>Cancels this component's pending calls of action (all its calls when null).</summary>
    public void CancelCalls(Action? action = null) => Host.Scheduler.Cancel(this, action);

    /// <summary>True while a call of action (any call when null) from this component waits to run.</summary>
    public bool IsCallPending(Action? action = null) => Host.Scheduler.IsPending(this, action);

    /// <summary>Starts a wait-and-resume routine; it runs up to its first wait at once.</summary>
    public Sequence StartSequence(IEnumerator<Wait> routine) => Host.Scheduler.Start(this, routine);

    /// <summary>Stops every sequence this component started; they do not resume.</summary>
    public void StopAllSequences() => Host.Scheduler.StopSequences(this);

    /// <summary>Brings Awake/OnEnable/OnDisable in line with the enabled flag and the object's activity.</summary>
    internal void RefreshLiveState()
    {
        if (IsDestroyed) return;
        var objectActive = SceneObject.ActiveInHierarchy;
        if (objectActive && !Awoken)
        {
            Awoken = true;
            SceneObject.Scene.Host.Register(this);
            Call(ComponentCall.Awake);
            // Awake may have destroyed or deactivated the object; that call already settled our state.
            if (IsDestroyed || !SceneObject.ActiveInHierarchy) return;
        }
        var shouldBeLive = objectActive && _enabled && Awoken && !DestroyRequested && SceneObject.ActiveInHierarchy;
        if (shouldBeLive == Live) return;
        Live = shouldBeLive;
        Call(Live ? ComponentCall.OnEnable : ComponentCall.OnDisable);
    }
}

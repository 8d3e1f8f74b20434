namespace MotoStunt.Engine;

/// <summary>
/// Owns the loop state: clock, scenes, components, timed calls and the engine systems. A window
/// host or a headless host calls <see cref="RunFrame"/> once per frame; the game never owns the loop.
/// </summary>
public sealed partial class GameHost : IDisposable
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _destroyObjects = [];
    private readonly List<Component> _destroyComponents = [];
    private readonly FixedStepAccumulator _fixedSteps;
    private bool _componentsRemoved;

    public GameHost(FixedStepAccumulator? fixedSteps = null)
    {
        _fixedSteps = fixedSteps ?? new FixedStepAccumulator();
        Clock.FixedDeltaTime = _fixedSteps.Step;
        Scheduler = new Scheduler(Clock);
        Scenes = new SceneManager(this);
        MakeCurrent();
    }

    private static readonly AsyncLocal<GameHost?> CurrentHost = new();

    /// <summary>
    /// The host this flow of control runs under: the one that ran a frame or started last on it, or
    /// else the one created last on it, until disposed. Static accessors of game code (the single live
    /// instance pattern, <see cref="HostStatic{T}"/>) reach the running game through it; code that
    /// has a component uses <see cref="Component.Host"/> instead. Hosts on other threads or test
    /// flows do not change it.
    /// </summary>
    public static GameHost? Current => CurrentHost.Value;

    /// <summary>Values of the game's static members for this host; cleared on <see cref="Dispose"/>.</summary>
    public InstanceRegistry Instances { get; } = new();

    public GameClock Clock { get; } = new();
    public SceneManager Scenes { get; }
    public GameRandom Random { get; } = new();
    internal Scheduler Scheduler { get; }

    /// <summary>Set when game code asked the application to quit; the loop owner stops.</summary>
    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Components of every scene that have woken and are not destroyed, in waking order.</summary>
    public int ComponentCount => _components.Count;

    /// <summary>Loads the first scene synchronously and makes it live at once, before the first frame.</summary>
    public void Start(string sceneName)
    {
        MakeCurrent();
        if (!Scenes.Load(sceneName)) return;
        Scenes.EndOfFrame();
    }

    public void Start(int buildIndex = 0)
    {
        MakeCurrent();
        if (!Scenes.Load(buildIndex)) return;
        Scenes.EndOfFrame();
    }

    /// <summary>Tells live components the application went to the background or came back.</summary>
    public void SetApplicationPaused(bool paused)
    {
        for (var i = 0; i < _components.Count; i++)
            if (_components[i].Live) _components[i].Call(paused ? ComponentCall.PauseOn : ComponentCall.PauseOff);
    }

    /// <summary>First matching component in the present scene or among the survivors.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        Scenes.Active.FindObjectOfType<T>(includeInactive) ?? Scenes.Survivors.FindObjectOfType<T>(includeInactive);

    internal void Register(Component component) => _components.Add(component);

    internal void ResetFixedSteps() => _fixedSteps.Reset();

    // Setting a flow-local value allocates, so only when it changes.
    private void MakeCurrent()
    {
        if (CurrentHost.Value != this) CurrentHost.Value = this;
    }

    public void Dispose()
    {
        Scenes.ReleaseAll();
        foreach (var system in _systems) system.OnShutdown();
        Instances.Clear();
        if (Current == this) CurrentHost.Value = null;
    }
}

namespace MotoStunt.Engine;

/// <summary>
/// The build list and the present scene. Loads replace the present scene at the end of the frame,
/// keeping only objects marked to survive; those live in a scene of their own that is never unloaded.
/// </summary>
public sealed class SceneManager
{
    private readonly GameHost _host;
    private readonly List<SceneDefinition> _buildList = [];
    private SceneLoadOperation? _pending;

    internal SceneManager(GameHost host)
    {
        _host = host;
        Survivors = new Scene(host, "Survivors", -1);
        Survivors.GoLive();
        Active = new Scene(host, "Empty", -1);
        Active.GoLive();
    }

    /// <summary>The scene the game is playing now.</summary>
    public Scene Active { get; private set; }

    /// <summary>Holds the objects marked to survive scene loads.</summary>
    public Scene Survivors { get; }

    public IReadOnlyList<SceneDefinition> BuildList => _buildList;

    /// <summary>Raised after a new scene has become live.</summary>
    public event Action<Scene>? SceneLoaded;

    public void Add(SceneDefinition definition)
    {
        if (_buildList.Any(d => d.Name == definition.Name))
            throw new InvalidOperationException($"Scene '{definition.Name}' is in the build list twice.");
        _buildList.Add(definition);
    }

    public int IndexOf(string name) => _buildList.FindIndex(d => d.Name == name);

    /// <summary>
    /// Builds the named scene now and makes it live at the end of this frame. An unknown name logs
    /// an error and leaves the present scene running.
    /// </summary>
    public bool Load(string name) => Load(IndexOf(name), name);

    public bool Load(int buildIndex) => Load(buildIndex, $"#{buildIndex}");

    private bool Load(int index, string label)
    {
        var operation = Begin(index, label);
        if (operation is null) return false;
        operation.BuildToEnd();
        return true;
    }

    /// <summary>
    /// Starts building the named scene over the coming frames; it replaces the present scene once
    /// built. Returns null (with an error logged) for an unknown name.
    /// </summary>
    public SceneLoadOperation? LoadInBackground(string name) => Begin(IndexOf(name), name);

    public SceneLoadOperation? LoadInBackground(int buildIndex) => Begin(buildIndex, $"#{buildIndex}");

    private SceneLoadOperation? Begin(int index, string label)
    {
        if (index < 0 || index >= _buildList.Count)
        {
            Log.Error($"Scene '{label}' couldn't be loaded because it is not in the build list.");
            return null;
        }
        var definition = _buildList[index];
        var scene = new Scene(_host, definition.Name, index);
        // A newer request replaces one still being built, as the last caller wins; the one dropped never goes live.
        _pending?.Scene.Resources.Release();
        _pending = new SceneLoadOperation(scene, definition.Build(scene));
        return _pending;
    }

    internal void MarkSurvivor(SceneObject root)
    {
        if (root.Scene == Survivors) return;
        MoveHierarchy(root, Survivors);
    }

    /// <summary>Moves an object and its children into another scene.</summary>
    internal void MoveHierarchy(SceneObject sceneObject, Scene target)
    {
        sceneObject.Scene.RemoveRoot(sceneObject);
        SetScene(sceneObject, target);
        if (sceneObject.Transform.Parent is null) target.AddRoot(sceneObject);
        sceneObject.RefreshActiveInHierarchy();
    }

    private static void SetScene(SceneObject sceneObject, Scene target)
    {
        sceneObject.Scene = target;
        foreach (var child in sceneObject.Transform.Children) SetScene(child.SceneObject, target);
    }

    /// <summary>End of frame: advance a background load by one chunk and switch scenes when one is built.</summary>
    internal void EndOfFrame()
    {
        if (_pending is null) return;
        _pending.Advance();
        if (!_pending.Built) return;
        var operation = _pending;
        _pending = null;
        SwitchTo(operation);
    }

    /// <summary>The host is going away: every scene frees what it still owns, survivors included.</summary>
    internal void ReleaseAll()
    {
        _pending?.Scene.Resources.Release();
        Active.Resources.Release();
        Survivors.Resources.Release();
    }

    private void SwitchTo(SceneLoadOperation operation)
    {
        var old = Active;
        _host.DestroySceneNow(old);
        old.GoDead();
        old.Resources.Release();
        Active = operation.Scene;
        _host.Clock.MarkSceneLoaded();
        _host.ResetFixedSteps();
        Active.GoLive();
        operation.IsDone = true;
        Log.Info($"Scene '{Active.Name}' loaded.");
        SceneLoaded?.Invoke(Active);
    }
}

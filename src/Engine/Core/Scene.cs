namespace MotoStunt.Engine;

/// <summary>
/// A set of root objects built by a scene builder. A scene is live once loaded: only then do its
/// objects become active in the hierarchy and their components wake.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(GameHost host, string name, int buildIndex)
    {
        Host = host;
        Name = name;
        BuildIndex = buildIndex;
        Resources = new SceneResources(name);
    }

    public GameHost Host { get; }
    public string Name { get; }
    /// <summary>Position in the build list, or -1 for the survivors' scene.</summary>
    public int BuildIndex { get; }
    public bool IsLive { get; private set; }
    public IReadOnlyList<SceneObject> RootObjects => _roots;

    /// <summary>
    /// What this scene's builders and components made for it; released when the scene is switched
    /// away. For example <c>scene.Resources.Own(texture)</c> or <c>Set(scene.Resources.Own(mesh), material)</c>.
    /// </summary>
    public SceneResources Resources { get; }

    /// <summary>Creates an object in this scene, as a root or under parent.</summary>
    public SceneObject CreateObject(string name, Transform? parent = null, bool active = true)
    {
        var created = new SceneObject(name, this);
        if (!active) created.SetActive(false);
        _roots.Add(created);
        if (parent is not null) created.Transform.SetParent(parent, worldPositionStays: false);
        else created.RefreshActiveInHierarchy();
        return created;
    }

    /// <summary>First root object with this name, or an object by path such as "Canvas/Panel/Button".</summary>
    public SceneObject? Find(string nameOrPath)
    {
        var parts = nameOrPath.Split('/');
        SceneObject? current = null;
        foreach (var root in _roots)
            if (root.Name == parts[0] && !root.DestroyRequested) { current = root; break; }
        for (var i = 1; current is not null && i < parts.Length; i++) current = current.Transform.Find(parts[i])?.SceneObject;
        return current;
    }

    /// <summary>First matching component in the scene, depth first from each root.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in _roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        FindObjectsOfType(results, includeInactive);
        return results;
    }

    /// <summary>Every matching component in the scene into results (cleared first), allocating nothing once the list is large enough.</summary>
    public void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        foreach (var root in _roots) root.GetComponentsInChildren(results, includeInactive);
    }

    internal void RefreshRoot(SceneObject sceneObject)
    {
        var isRoot = sceneObject.Transform.Parent is null && !sceneObject.IsDestroyed && sceneObject.Scene == this;
        var listed = _roots.Contains(sceneObject);
        if (isRoot && !listed) _roots.Add(sceneObject);
        else if (!isRoot && listed) _roots.Remove(sceneObject);
    }

    internal void RemoveRoot(SceneObject sceneObject) => _roots.Remove(sceneObject);

    internal void AddRoot(SceneObject sceneObject)
    {
        if (!_roots.Contains(sceneObject)) _roots.Add(sceneObject);
    }

    /// <summary>
    /// Makes the scene live: every object is marked active first, then components wake, parents
    /// first, in creation order, so an Awake can already find any object of the scene.
    /// </summary>
    internal void GoLive()
    {
        IsLive = true;
        // A waking component may move its root to the survivors (or create roots): walk a snapshot,
        // so no root is skipped when the list shifts.
        var roots = _roots.ToArray();
        foreach (var root in roots) root.UpdateActiveFlags();
        foreach (var root in roots) root.RunPendingLifecycle();
    }

    internal void GoDead() => IsLive = false;

    public override string ToString() => $"Scene '{Name}'";
}

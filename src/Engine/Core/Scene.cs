namespace MotoStunt.Engine;

/// <summary>
/// A set of root objects built by a scene builder. A scene is live once loaded: only then do its
/// objects become active in the hierarchy and their components wake.
/// </summary>
public sealed class Scene
{
    // Roots in creation order; a root that leaves the list leaves a hole (null) behind, so adding and
    // removing cost the same however big the scene is. Holes are squeezed out when the list is read.
    private readonly List<SceneObject?> _roots = [];
    private int _holes;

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
    /// <summary>The root objects in creation order.</summary>
    public IReadOnlyList<SceneObject> RootObjects
    {
        get
        {
            SqueezeHoles();
            return _roots!;
        }
    }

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
        if (parent is not null) created.Transform.SetParent(parent, worldPositionStays: false);
        else
        {
            AddRoot(created);
            created.RefreshActiveInHierarchy();
        }
        return created;
    }

    /// <summary>First root object with this name, or an object by path such as "Canvas/Panel/Button".</summary>
    public SceneObject? Find(string nameOrPath)
    {
        var parts = nameOrPath.Split('/');
        SceneObject? current = null;
        foreach (var root in _roots)
            if (root is not null && root.Name == parts[0] && !root.DestroyRequested) { current = root; break; }
        for (var i = 1; current is not null && i < parts.Length; i++) current = current.Transform.Find(parts[i])?.SceneObject;
        return current;
    }

    /// <summary>First matching component in the scene, depth first from each root.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in _roots)
        {
            var found = root?.GetComponentInChildren<T>(includeInactive);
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
        foreach (var root in _roots) root?.GetComponentsInChildren(results, includeInactive);
    }

    internal void RefreshRoot(SceneObject sceneObject)
    {
        var isRoot = sceneObject.Transform.Parent is null && !sceneObject.IsDestroyed && sceneObject.Scene == this;
        if (isRoot) AddRoot(sceneObject);
        else RemoveRoot(sceneObject);
    }

    internal void RemoveRoot(SceneObject sceneObject)
    {
        var slot = sceneObject.RootSlot;
        if (slot < 0 || slot >= _roots.Count || _roots[slot] != sceneObject) return;
        _roots[slot] = null;
        sceneObject.RootSlot = -1;
        _holes++;
    }

    internal void AddRoot(SceneObject sceneObject)
    {
        var slot = sceneObject.RootSlot;
        if (slot >= 0 && slot < _roots.Count && _roots[slot] == sceneObject) return;
        sceneObject.RootSlot = _roots.Count;
        _roots.Add(sceneObject);
    }

    /// <summary>Closes the holes, keeping the order; each root learns its new place.</summary>
    private void SqueezeHoles()
    {
        if (_holes == 0) return;
        var kept = 0;
        for (var i = 0; i < _roots.Count; i++)
        {
            if (_roots[i] is not { } root) continue;
            root.RootSlot = kept;
            _roots[kept++] = root;
        }
        _roots.RemoveRange(kept, _roots.Count - kept);
        _holes = 0;
    }

    /// <summary>
    /// Makes the scene live: every object is marked active first, then components wake, parents
    /// first, in creation order, so an Awake can already find any object of the scene.
    /// </summary>
    internal void GoLive()
    {
        IsLive = true;
        // A waking component may move its root to the survivors, read the root list (squeezing its
        // holes) or create roots, which wake as they are made: walk a snapshot, so none is skipped.
        var roots = RootObjects.ToArray();
        foreach (var root in roots) root.UpdateActiveFlags();
        foreach (var root in roots) root.RunPendingLifecycle();
    }

    internal void GoDead() => IsLive = false;

    public override string ToString() => $"Scene '{Name}'";
}

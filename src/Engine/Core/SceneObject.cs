namespace MotoStunt.Engine;

/// <summary>
/// A named thing in a scene: a transform, components, a tag and an active flag. It is active in the
/// hierarchy only when it and all its parents are active and its scene is live.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private bool _lifecyclePending;

    internal SceneObject(string name, Scene scene)
    {
        Name = name;
        Scene = scene;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public Scene Scene { get; internal set; }

    /// <summary>Where this object sits in its scene's root list, or -1 when it is not listed there.</summary>
    internal int RootSlot { get; set; } = -1;
    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; internal set; }
    internal bool DestroyRequested { get; set; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Creates an empty object in the parent's scene under the parent.</summary>
    public static SceneObject Create(string name, Transform parent) => parent.SceneObject.Scene.CreateObject(name, parent);

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshActiveInHierarchy();
    }

    /// <summary>Keeps this object's whole hierarchy alive when another scene is loaded.</summary>
    public void SurviveSceneLoad() => Scene.Host.Scenes.MarkSurvivor(Transform.Root.SceneObject);

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy() => Scene.Host.RequestDestroy(this);

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    /// <summary>Adds a component built elsewhere (for example with constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        AttachComponent(component);
        return component;
    }

    private void AttachComponent(Component component)
    {
        if (component.SceneObject is not null) throw new InvalidOperationException("That component already belongs to an object.");
        component.SceneObject = this;
        _components.Add(component);
        component.RefreshLiveState();
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.DestroyRequested) return match;
        return null;
    }

    /// <summary>Adds every matching component of this object to results (no allocation).</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.DestroyRequested) results.Add(match);
    }

    /// <summary>First match on this object or below it, depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        // Index loops: enumerating the read-only child list would allocate an enumerator per object.
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).SceneObject.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>First match on this object or any parent.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    internal void OnParentChanged()
    {
        var parentScene = Transform.Parent?.SceneObject.Scene;
        if (parentScene is not null && parentScene != Scene) Scene.Host.Scenes.MoveHierarchy(this, parentScene);
        Scene.RefreshRoot(this);
        RefreshActiveInHierarchy();
    }

    /// <summary>
    /// Recomputes activity from the flags and runs the enable/disable calls that follow, parents
    /// first. The whole hierarchy's flags are settled before any call, so an Awake that looks
    /// through its children already sees them active.
    /// </summary>
    internal void RefreshActiveInHierarchy()
    {
        if (UpdateActiveFlags()) RunPendingLifecycle();
    }

    /// <summary>First pass: the activity flags of this object and everything below it. True if this object's changed.</summary>
    internal bool UpdateActiveFlags()
    {
        var parent = Transform.Parent;
        var active = _activeSelf && !IsDestroyed && Scene.IsLive && (parent is null || parent.SceneObject.ActiveInHierarchy);
        if (active == ActiveInHierarchy) return false;
        ActiveInHierarchy = active;
        _lifecyclePending = true;
        if (!active) Scene.Host.Scheduler.StopSequences(this);
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).SceneObject.UpdateActiveFlags();
        return true;
    }

    /// <summary>Second pass: the lifecycle calls of every object whose activity changed in the first.</summary>
    internal void RunPendingLifecycle()
    {
        if (!_lifecyclePending) return;
        _lifecyclePending = false;
        // Index loops: a lifecycle call may add components or children, or change activity again
        // (that nested change runs both passes itself and clears the pending marks it handles).
        for (var i = 0; i < _components.Count; i++) _components[i].RefreshLiveState();
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).SceneObject.RunPendingLifecycle();
    }

    public override string ToString() => $"SceneObject '{Name}'";
}

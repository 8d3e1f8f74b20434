namespace MotoStunt.Engine;

public sealed partial class GameHost
{
    /// <summary>Queues an object (with its children) for destruction at the end of the frame.</summary>
    internal void RequestDestroy(SceneObject sceneObject)
    {
        if (sceneObject.DestroyRequested || sceneObject.IsDestroyed) return;
        sceneObject.DestroyRequested = true;
        _destroyObjects.Add(sceneObject);
    }

    /// <summary>Queues one component for destruction at the end of the frame.</summary>
    public void Destroy(Component component)
    {
        if (component.DestroyRequested || component.IsDestroyed) return;
        component.DestroyRequested = true;
        _destroyComponents.Add(component);
    }

    public void Destroy(SceneObject sceneObject) => RequestDestroy(sceneObject);

    private void ProcessDestroyQueue()
    {
        // Destroy calls made by OnDestroy land in the same lists and are handled in this pass.
        for (var i = 0; i < _destroyComponents.Count; i++)
        {
            var component = _destroyComponents[i];
            if (component.IsDestroyed) continue;
            DestroyComponentNow(component);
            component.SceneObject.RemoveComponent(component);
        }
        _destroyComponents.Clear();
        for (var i = 0; i < _destroyObjects.Count; i++) DestroyObjectNow(_destroyObjects[i]);
        _destroyObjects.Clear();
        if (_componentsRemoved)
        {
            _components.RemoveAll(static c => c.IsDestroyed);
            _componentsRemoved = false;
        }
    }

    /// <summary>Destroys every object of a scene at once (the scene is being replaced).</summary>
    internal void DestroySceneNow(Scene scene)
    {
        var roots = scene.RootObjects.ToArray();
        foreach (var root in roots) DestroyObjectNow(root);
        _components.RemoveAll(static c => c.IsDestroyed);
        _componentsRemoved = false;
    }

    private void DestroyObjectNow(SceneObject sceneObject)
    {
        if (sceneObject.IsDestroyed) return;
        sceneObject.DestroyRequested = true;
        // Deactivate first so every live component gets OnDisable, children included.
        sceneObject.IsDestroyed = true;
        sceneObject.RefreshActiveInHierarchy();
        DestroyComponentsOf(sceneObject);
        sceneObject.Transform.SetParentForDestroy();
        sceneObject.Scene.RemoveRoot(sceneObject);
    }

    private void DestroyComponentsOf(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components) DestroyComponentNow(component);
        foreach (var child in sceneObject.Transform.Children)
        {
            child.SceneObject.IsDestroyed = true;
            DestroyComponentsOf(child.SceneObject);
        }
        for (var i = 0; i < _systems.Count; i++) _systems[i].OnObjectDestroyed(sceneObject);
    }

    private void DestroyComponentNow(Component component)
    {
        if (component.IsDestroyed) return;
        component.DestroyRequested = true;
        component.RefreshLiveState();
        component.IsDestroyed = true;
        if (component.Awoken) component.Call(ComponentCall.OnDestroy);
        _componentsRemoved = true;
    }
}

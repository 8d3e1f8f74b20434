namespace MotoStunt.Engine;

/// <summary>
/// A recipe for copies of an object: a builder that creates the object, its children and
/// components. Copies are built fresh each time, never cloned by reflection.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a copy under parent (or as a root of scene), at a world position and rotation.</summary>
    public SceneObject Instantiate(Scene scene, Transform? parent = null, System.Numerics.Vector3? position = null,
        System.Numerics.Quaternion? rotation = null)
    {
        var copy = scene.CreateObject(Name, parent, active: false);
        if (position is { } p) copy.Transform.Position = p;
        if (rotation is { } r) copy.Transform.Rotation = r;
        build(copy);
        // Built inactive so no component wakes before the whole copy exists.
        copy.SetActive(true);
        return copy;
    }
}

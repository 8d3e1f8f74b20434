namespace MotoStunt.Engine;

/// <summary>
/// An entry of the build list: a name and a builder that fills a fresh scene. A builder that has a
/// lot to do yields progress values (0..1) between chunks of work, so a background load can spread
/// the work over frames; a plain builder is wrapped as one chunk.
/// </summary>
public sealed class SceneDefinition
{
    private readonly Func<Scene, IEnumerable<float>> _build;

    public SceneDefinition(string name, Func<Scene, IEnumerable<float>> build)
    {
        Name = name;
        _build = build;
    }

    public SceneDefinition(string name, Action<Scene> build) : this(name, scene => Once(scene, build)) { }

    public string Name { get; }

    internal IEnumerable<float> Build(Scene scene) => _build(scene);

    private static IEnumerable<float> Once(Scene scene, Action<Scene> build)
    {
        build(scene);
        yield return 1f;
    }
}

namespace MotoStunt.Engine;

/// <summary>A background scene load. Its builder runs one chunk per frame; the scene replaces the present one when done.</summary>
public sealed class SceneLoadOperation
{
    private readonly IEnumerator<float> _steps;

    internal SceneLoadOperation(Scene scene, IEnumerable<float> steps)
    {
        Scene = scene;
        _steps = steps.GetEnumerator();
    }

    public Scene Scene { get; }
    /// <summary>0 when started, 1 when the scene is built; never decreases.</summary>
    public float Progress { get; private set; }
    /// <summary>True once the loaded scene has replaced the previous one.</summary>
    public bool IsDone { get; internal set; }
    internal bool Built { get; private set; }

    /// <summary>Runs one chunk of the builder.</summary>
    internal void Advance()
    {
        if (Built) return;
        if (_steps.MoveNext())
        {
            Progress = Math.Max(Progress, Mathf.Clamp01(_steps.Current));
            return;
        }
        Built = true;
        Progress = 1f;
    }

    internal void BuildToEnd()
    {
        while (!Built) Advance();
    }
}

using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Pages;

/// <summary>
/// A page made by <see cref="PageBuilder"/> (or elements it added to a parent): the root and every
/// element by its path below the root ("ProgressFrame/ProgressBar"), so the scene builder can hand
/// elements to the page's handler.
/// </summary>
public sealed class BuiltPage
{
    private readonly Dictionary<string, RectTransform> _elements = new(StringComparer.Ordinal);

    internal BuiltPage(Transform root) => Root = root;

    /// <summary>The page's root object (for loose elements, the parent they were added to).</summary>
    public Transform Root { get; }

    /// <summary>Every element's path, in building order.</summary>
    public IEnumerable<string> Paths => _elements.Keys;

    /// <summary>True when the page has an element at path.</summary>
    public bool Contains(string path) => _elements.ContainsKey(path);

    /// <summary>The element at path; throws naming the page when there is none.</summary>
    public RectTransform this[string path] =>
        _elements.TryGetValue(path, out var rect) ? rect : throw new KeyNotFoundException($"Page '{Root.SceneObject.Name}' has no element '{path}'.");

    /// <summary>The component of type T on the element at path; throws when the element or the component is missing.</summary>
    public T Get<T>(string path) where T : Component =>
        this[path].GetComponent<T>() ?? throw new KeyNotFoundException($"Element '{path}' of page '{Root.SceneObject.Name}' has no {typeof(T).Name}.");

    internal void Add(string path, RectTransform rect)
    {
        if (!_elements.TryAdd(path, rect))
            throw new ArgumentException($"Page '{Root.SceneObject.Name}' has two elements at '{path}'.");
    }
}

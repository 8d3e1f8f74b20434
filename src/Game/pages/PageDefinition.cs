namespace MotoStunt.Game.Pages;

/// <summary>
/// A page as data: its root element's name, the elements on it (drawn in order, later ones on top)
/// and whether its element tweens are played as one page. <see cref="PageBuilder"/> makes it; the
/// page's handler and state are added to the built root by the scene builder:
/// <code>
/// var built = PageBuilder.Build(canvas.Transform, LoadingSceneBuilder.Page);
/// var loading = built.Root.SceneObject.AddComponent&lt;LoadingPage&gt;();
/// loading.txt_Loading1 = built.Get&lt;Text&gt;("Percentage");
/// </code>
/// </summary>
/// <param name="Name">Name of the root object (the page's name in the scene, such as "LoadingPage").</param>
/// <param name="Elements">The page's elements, under the root in this order.</param>
public sealed record PageDefinition(string Name, IReadOnlyList<ElementDefinition> Elements)
{
    /// <summary>Where the root sits in its parent; by default it fills it.</summary>
    public ElementDefinition? Root { get; init; }

    /// <summary>Adds a PageAnimHandler to the root, which plays every element's tween in and out together.</summary>
    public bool PageAnimation { get; init; }

    /// <summary>Whether the page starts shown.</summary>
    public bool Active { get; init; } = true;
}

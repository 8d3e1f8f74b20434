using System.Numerics;

namespace MotoStunt.Game.Pages;

/// <summary>
/// One interface element of a page, as data: where it sits in its parent (anchors, pivot, position
/// and size in canvas units, or stretched with insets), what it shows (an image, a text), how it
/// moves (a page tween, a pulse, a drift), the button it is, and its children (drawn on top of it).
/// Names are unique among siblings; <see cref="BuiltPage"/> finds elements by their path.
/// </summary>
public sealed record ElementDefinition(string Name)
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Anchor corners in the parent's rectangle, 0..1 from the bottom left; both centred by default.</summary>
    public Vector2 AnchorMin { get; init; } = Centre;
    public Vector2 AnchorMax { get; init; } = Centre;
    /// <summary>The point of the element that is placed, 0..1 of its own rectangle from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = Centre;
    /// <summary>The pivot's offset from the anchors, canvas units (y up).</summary>
    public Vector2 Position { get; init; }
    /// <summary>Size beyond the anchors' span, canvas units (the plain size when both anchors meet).</summary>
    public Vector2 Size { get; init; }
    /// <summary>When set, the element fills its parent less these insets, and the anchors, position and size are not used.</summary>
    public Insets? Stretch { get; init; }
    /// <summary>Turn about the view axis, degrees, counter-clockwise.</summary>
    public float Rotation { get; init; }
    public bool Active { get; init; } = true;

    public ImageLook? Image { get; init; }
    public TextLook? Text { get; init; }
    /// <summary>A colour ramp over the element's image or text (top to bottom).</summary>
    public ColourRamp? Ramp { get; init; }

    /// <summary>When set, the element is a button passing this name to its page's handler.</summary>
    public string? Button { get; init; }
    /// <summary>A pressed button shrinks a little while held.</summary>
    public bool ClickEffect { get; init; }

    public TweenSettings? Tween { get; init; }
    public PulseSettings? Pulse { get; init; }
    /// <summary>Slides sideways for ever at this speed, canvas units a second (0: still).</summary>
    public float Drift { get; init; }

    public IReadOnlyList<ElementDefinition> Children { get; init; } = [];

    /// <summary>An element centred on its parent at position, of size.</summary>
    public static ElementDefinition At(string name, Vector2 position, Vector2 size) => new(name) { Position = position, Size = size };

    /// <summary>An element filling its parent, less the insets.</summary>
    public static ElementDefinition Filling(string name, Insets insets = default) => new(name) { Stretch = insets };
}

/// <summary>Distances in from a parent's edges, canvas units.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public static Insets All(float inset) => new(inset, inset, inset, inset);
}

using System.Numerics;

namespace MotoStunt.Game.Kit;

/// <summary>
/// Outlines of what the kit sweeps along the track, as (across, up) points from the deck-top centre,
/// running left to right over the top so a quad's outside is to the left of its edge's direction.
/// </summary>
internal static class CrossSections
{
    public const float DeckThickness = 0.35f;
    public const float PlankThickness = 0.2f;
    /// <summary>
    /// Metres: a bike's hull rides 0.7 to 1.4 m above the deck, so the rail meets its side. A lower
    /// rail met only the wheels, which climbed it as a kerb and threw the bike up.
    /// </summary>
    public const float RailHeight = 1f;
    public const float RailWidth = 0.3f;

    /// <summary>
    /// A slab: top in three strips (lamps and shading want vertices across it), sides and bottom,
    /// closed. No seam runs down the middle, where a bike stands at the spawn: a wheel's ray down an
    /// edge shared by two triangles can slip between them.
    /// </summary>
    public static Vector2[] Deck(float width, float thickness)
    {
        var h = width * 0.5f;
        return [new(-h, 0f), new(-h / 3f, 0f), new(h / 3f, 0f), new(h, 0f), new(h, -thickness), new(-h, -thickness), new(-h, 0f)];
    }

    /// <summary>
    /// A flat floor between two quarter-round walls of the given height, with a lip on top of each
    /// and a closed underside; like the deck, no seam down the middle of the floor.
    /// </summary>
    public static Vector2[] HalfPipe(float width, float wall)
    {
        const int arc = 6;
        var h = width * 0.5f;
        var points = new List<Vector2>();
        var outer = h + wall + 0.3f;
        points.Add(new(-outer, -DeckThickness));
        points.Add(new(-outer, wall));
        for (var i = arc; i >= 0; i--) points.Add(ArcPoint(-1f, h, wall, i * MathF.PI / 2f / arc));
        points.Add(new(-h / 3f, 0f));
        points.Add(new(h / 3f, 0f));
        for (var i = 0; i <= arc; i++) points.Add(ArcPoint(1f, h, wall, i * MathF.PI / 2f / arc));
        points.Add(new(outer, wall));
        points.Add(new(outer, -DeckThickness));
        points.Add(new(-outer, -DeckThickness));
        return [.. points];
    }

    private static Vector2 ArcPoint(float side, float halfWidth, float wall, float a) =>
        new(side * (halfWidth + wall * MathF.Sin(a)), wall - wall * MathF.Cos(a));

    /// <summary>A guard rail standing on the deck at across, open at its foot.</summary>
    public static Vector2[] Rail(float across)
    {
        var l = across - RailWidth * 0.5f;
        var r = across + RailWidth * 0.5f;
        return [new(l, 0f), new(l, RailHeight), new(r, RailHeight), new(r, 0f)];
    }
}

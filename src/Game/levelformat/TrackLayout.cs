using System.Numerics;

namespace MotoStunt.Game.LevelFormat;

/// <summary>
/// Lays a level's pieces end to end: a start plaza at the origin heading +Z, the file's pieces,
/// each starting where the last one ended (position and heading), and a finish plaza.
/// </summary>
public static class TrackLayout
{
    public const float PlazaLength = 16f;
    public const float FinishLength = 30f;
    /// <summary>
    /// Where the bike stands on the start plaza (off the deck's triangle edges, which lie every
    /// 2 m along it), and where the finish gate stands on the finish plaza, metres in.
    /// </summary>
    public const float SpawnAt = 5.3f;
    public const float FinishGateAt = 8f;
    /// <summary>How far past the finish gate the guide path runs.</summary>
    public const float RunOut = 12f;

    public static List<LaidPiece> Lay(LevelFile level)
    {
        var plazaWidth = level.Width + 2f;
        var start = new TrackFrame(new Vector3(0f, level.StartHeight, 0f), 0f, 0f, plazaWidth, 0f);
        var pieces = new List<LaidPiece>(level.Pieces.Count + 2);
        var startPlaza = Plaza(PlazaLength, plazaWidth);
        pieces.Add(Laid(startPlaza, -1, start, plazaWidth, level.Rails));
        for (var i = 0; i < level.Pieces.Count; i++)
        {
            var definition = level.Pieces[i];
            var width = definition.Width > 0f ? definition.Width : level.Width;
            pieces.Add(Laid(definition, i, pieces[^1].End, width, definition.Rails ?? level.Rails));
        }
        pieces.Add(Laid(Plaza(FinishLength, plazaWidth), -2, pieces[^1].End, plazaWidth, level.Rails));
        return pieces;
    }

    /// <summary>
    /// A piece narrower or wider than the one before it starts at that one's width and eases to its
    /// own over its first metres: the two decks then meet edge to edge, vertex on vertex. Where a
    /// narrow deck's end met the middle of a wider one's edge, a bike's hull sliding over the join
    /// caught on the edge as on a wall.
    /// </summary>
    private static void EaseWidth(List<TrackFrame> frames, float from)
    {
        var to = frames[0].Width;
        if (MathF.Abs(to - from) < 1e-3f) return;
        var start = frames[0].Distance;
        var ease = MathF.Min(5f, (frames[^1].Distance - start) / 3f);
        for (var i = 0; i < frames.Count; i++)
        {
            var t = TrackMath.SmoothStep(0f, ease, frames[i].Distance - start);
            frames[i] = frames[i] with { Width = from + (to - from) * t };
        }
    }

    private static PieceDefinition Plaza(float length, float width) => new() { Kind = PieceKind.Straight, Length = length, Width = width };

    private static LaidPiece Laid(PieceDefinition definition, int index, TrackFrame previous, float width, bool rails)
    {
        var frames = PieceShapes.Sample(definition, previous with { Roll = 0f }, width);
        if (index != -1 && definition.Kind != PieceKind.Gap) EaseWidth(frames, previous.Width);
        var shape = definition.Kind switch
        {
            PieceKind.Gap or PieceKind.Seesaw => DeckShape.None,
            PieceKind.HalfPipe => DeckShape.HalfPipe,
            _ => DeckShape.Flat,
        };
        var withRails = rails && shape == DeckShape.Flat && definition.Kind != PieceKind.Plank;
        return new LaidPiece { Definition = definition, Index = index, Frames = frames, Shape = shape, Rails = withRails };
    }
}

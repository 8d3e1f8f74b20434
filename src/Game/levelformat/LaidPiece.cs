
namespace MotoStunt.Game.LevelFormat;

/// <summary>How a piece's deck is shaped across: flat with rails allowed, a half-pipe, or no fixed deck at all.</summary>
public enum DeckShape
{
    Flat,
    HalfPipe,
    None,
}

/// <summary>
/// A piece placed on the track: its frames from start to end (at least two, the first at the
/// piece's start and the last at its end), in riding order.
/// </summary>
public sealed class LaidPiece
{
    public required PieceDefinition Definition { get; init; }
    /// <summary>Index in the level file's pieces; -1 for the start plaza, -2 for the finish plaza.</summary>
    public required int Index { get; init; }
    public required IReadOnlyList<TrackFrame> Frames { get; init; }
    public required DeckShape Shape { get; init; }
    public required bool Rails { get; init; }

    public TrackFrame Start => Frames[0];
    public TrackFrame End => Frames[^1];
    public float Length => End.Distance - Start.Distance;

    /// <summary>The frame at fraction t (0..1) of the piece's length, between its samples.</summary>
    public TrackFrame At(float t)
    {
        var d = Start.Distance + Length * Math.Clamp(t, 0f, 1f);
        for (var i = 1; i < Frames.Count; i++)
        {
            if (Frames[i].Distance < d && i < Frames.Count - 1) continue;
            var a = Frames[i - 1];
            var b = Frames[i];
            var span = b.Distance - a.Distance;
            var k = span <= 1e-5f ? 1f : Math.Clamp((d - a.Distance) / span, 0f, 1f);
            return new TrackFrame(
                a.Centre + (b.Centre - a.Centre) * k,
                a.Heading + Engine.Mathf.DeltaAngle(a.Heading, b.Heading) * k,
                a.Roll + (b.Roll - a.Roll) * k,
                a.Width + (b.Width - a.Width) * k,
                d);
        }
        return End;
    }
}

namespace MotoStunt.Game.LevelFormat;

/// <summary>Checks across values of a level that no single value shows: references to pieces, total length.</summary>
internal static class LevelFileChecks
{
    public static void Run(LevelFile level)
    {
        var pieces = level.Pieces;
        for (var i = 0; i < level.Checkpoints.Count; i++)
        {
            var place = $"checkpoints[{i}].piece";
            var piece = Piece(pieces, level.Checkpoints[i].Piece, place);
            if (piece.Kind is PieceKind.Gap or PieceKind.Seesaw)
                throw new LevelFormatException(place, $"piece {level.Checkpoints[i].Piece} is a {Name(piece.Kind)}; a gate needs a fixed deck to stand on");
            if (i > 0 && Order(level.Checkpoints[i]) < Order(level.Checkpoints[i - 1]))
                throw new LevelFormatException(place, "checkpoints must be listed in riding order");
        }
        for (var i = 0; i < level.Hazards.Count; i++)
        {
            var place = $"hazards[{i}].piece";
            var piece = Piece(pieces, level.Hazards[i].Piece, place);
            if (piece.Kind is PieceKind.Gap or PieceKind.Seesaw)
                throw new LevelFormatException(place, $"piece {level.Hazards[i].Piece} is a {Name(piece.Kind)}; a hazard needs a fixed deck to stand on");
        }
        var length = pieces.Sum(TrackLength);
        if (length > LevelLimits.MaxTrackLength)
            throw new LevelFormatException("pieces", $"the track is {length:0} m long; at most {LevelLimits.MaxTrackLength:0} m are allowed");
        CheckCrowding(TrackLayout.Lay(level));
    }

    /// <summary>
    /// Every frame draws the track in reach of the view, so a track wound into a small space (tight
    /// loops over one another) draws far more than any built-in level: refused where it does.
    /// </summary>
    private static void CheckCrowding(IReadOnlyList<LaidPiece> laid)
    {
        foreach (var (radius, most) in LevelLimits.MostTrackWithin)
        {
            var (metres, at) = TrackCrowding.Densest(laid, radius);
            if (metres <= most) continue;
            var piece = laid.LastOrDefault(p => p.Index >= 0 && p.Start.Distance <= at)?.Index ?? 0;
            throw new LevelFormatException($"pieces[{piece}]",
                $"{metres:0} m of track lie within {radius:0} m of this piece; at most {most:0} m may, or the view draws too slowly");
        }
    }

    /// <summary>Length of a piece along its centre line, metres.</summary>
    public static float TrackLength(PieceDefinition p) => p.Kind switch
    {
        PieceKind.Curve => p.Radius * MathF.Abs(p.Angle) * MathF.PI / 180f,
        PieceKind.Steps => p.Count * p.Run,
        PieceKind.Bumps => p.Count * p.Spacing,
        _ => p.Length,
    };

    private static float Order(CheckpointSpec c) => c.Piece + c.At * 0.999f;

    private static PieceDefinition Piece(IReadOnlyList<PieceDefinition> pieces, int index, string place) =>
        index < pieces.Count ? pieces[index] : throw new LevelFormatException(place, $"there is no piece {index} (the level has {pieces.Count})");

    private static string Name(PieceKind kind) => PieceRules.Kinds.First(k => k.Value.Kind == kind).Key;
}

using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Kit;

/// <summary>
/// Turns laid pieces into decks, rails and supports. Each material's pieces are merged into
/// stretches of up to <see cref="StretchVertices"/> vertices, one collider each, and drawn in chunks
/// of about <see cref="ChunkLength"/> metres of track (a long piece is cut between its frames): few
/// draws, and each chunk small enough to be skipped when it is out of view or past the fog. Decks and
/// rails are solid; the deck is tagged as paved ground for the tyres.
/// </summary>
internal sealed class TrackGeometry(Transform parent, LevelMaterials materials)
{
    private const int StretchVertices = 40000;
    /// <summary>
    /// A bike pressed against a rail by its tyres slides along it: at the deck's grip it was held
    /// back hard enough to stop dead from speed 40.
    /// </summary>
    public const float RailFriction = 0.1f;
    public const float ChunkLength = 60f;
    private const float SupportSpacing = 11f;
    private readonly TrackPart _deck = new("Deck", materials.Deck, solid: true), _plank = new("Plank", materials.Plank, solid: true),
        _rails = new("Rails", materials.Rail, solid: true, friction: RailFriction), _supports = new("Supports", materials.Pillar, solid: false),
        _beams = new("Beams", materials.Steel, solid: false);
    private int _stretch;
    private float _chunk;
    private float _nextSupport = 6f;

    /// <param name="openStart">Nothing solid joins the piece's start (a gap, a see-saw or the start of the track), so its end face shows.</param>
    public void Add(LaidPiece piece, bool openStart, bool openEnd)
    {
        var frames = piece.Frames;
        var first = 0;
        do
        {
            var last = first + 1;
            while (last < frames.Count - 1 && _chunk + frames[last].Distance - frames[first].Distance < ChunkLength) last++;
            AddSlice(piece, first, last, openStart && first == 0, openEnd && last == frames.Count - 1);
            _chunk += frames[last].Distance - frames[first].Distance;
            first = last;
            if (_chunk >= ChunkLength) EndChunk();
        }
        while (first < frames.Count - 1);
        if (Math.Max(_deck.SolidVertexCount + _plank.SolidVertexCount, _rails.SolidVertexCount) > StretchVertices) Flush();
    }

    /// <summary>Makes objects of whatever is still being collected.</summary>
    public void Flush()
    {
        var n = _stretch++;
        foreach (var part in Parts) part.EndStretch(parent, n);
        _chunk = 0f;
    }

    private void EndChunk()
    {
        foreach (var part in Parts) part.EndChunk();
        _chunk = 0f;
    }

    private TrackPart[] Parts => [_deck, _plank, _rails, _supports, _beams];

    /// <summary>The piece between two of its frames; consecutive slices share their boundary frame, so nothing is lost between them.</summary>
    private void AddSlice(LaidPiece piece, int first, int last, bool openStart, bool openEnd)
    {
        var frames = new List<TrackFrame>(last - first + 1);
        for (var i = first; i <= last; i++) frames.Add(piece.Frames[i]);
        switch (piece.Shape)
        {
            case DeckShape.Flat when piece.Definition.Kind == PieceKind.Plank:
                Slab(_plank, frames, CrossSections.PlankThickness, openStart, openEnd);
                break;
            case DeckShape.Flat:
                Slab(_deck, frames, CrossSections.DeckThickness, openStart, openEnd);
                break;
            case DeckShape.HalfPipe:
                _deck.Sweep(frames, f => CrossSections.HalfPipe(f.Width, piece.Definition.Wall));
                break;
        }
        if (piece.Rails && RailFrames(piece, frames[0].Distance, frames[^1].Distance) is { Count: >= 2 } railed)
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                _rails.Sweep(railed, f => CrossSections.Rail(side * (f.Width * 0.5f - CrossSections.RailWidth * 0.5f)));
        if (piece.Shape != DeckShape.None) Supports(piece, frames);
    }

    /// <summary>
    /// The piece's frames from one distance to another that carry rails. Where a deck widens out of a
    /// narrower one (a plank's end), its rails start once it is at full width: rails that followed the
    /// widening edge would stand in the narrow deck's path.
    /// </summary>
    private static List<TrackFrame> RailFrames(LaidPiece piece, float from, float to)
    {
        var full = piece.Start.Width >= piece.End.Width - 0.01f ? 0f : piece.End.Width - 0.01f;
        return piece.Frames.Where(f => f.Width >= full && f.Distance >= from && f.Distance <= to).ToList();
    }

    /// <summary>
    /// A deck slab, its end faces closed only where nothing joins it: a face inside the deck where
    /// two pieces meet would catch a bike's hull sliding over the seam and stop it dead.
    /// </summary>
    private static void Slab(TrackPart part, List<TrackFrame> frames, float thickness, bool openStart, bool openEnd)
    {
        part.Sweep(frames, f => CrossSections.Deck(f.Width, thickness));
        if (openStart) part.Cap(frames[0], CrossSections.Deck(frames[0].Width, thickness), facingBack: true);
        if (openEnd) part.Cap(frames[^1], CrossSections.Deck(frames[^1].Width, thickness), facingBack: false);
    }

    /// <summary>Concrete pillars down to the water from under the deck's edges, a steel beam across, every few metres of track.</summary>
    private void Supports(LaidPiece piece, List<TrackFrame> frames)
    {
        foreach (var frame in frames)
        {
            if (frame.Distance < _nextSupport) continue;
            _nextSupport = frame.Distance + SupportSpacing;
            var half = piece.Shape == DeckShape.HalfPipe ? frame.Width * 0.5f + piece.Definition.Wall : frame.Width * 0.5f;
            var narrow = half < 1.4f;
            var bottom = frame.Centre.Y - CrossSections.DeckThickness;
            if (bottom < 1.5f) continue;
            for (var side = narrow ? 0 : -1; side <= (narrow ? 0 : 1); side += narrow ? 1 : 2)
            {
                var top = frame.Point(side * (half - 0.6f), -CrossSections.DeckThickness);
                var height = top.Y + 1f;
                _supports.Drawn.Transform = Matrix4x4.CreateTranslation(top.X, top.Y - height * 0.5f, top.Z);
                Shapes.AddCylinder(_supports.Drawn, 0.45f, 0.32f, height, 10, capped: false);
            }
            _beams.Drawn.Transform = frame.Pose(frame.Point(0f, -CrossSections.DeckThickness - 0.2f));
            // A plain box: a bevel on a beam under the deck is too small to see, and would take 88 vertices instead of 24.
            Shapes.AddBox(_beams.Drawn, Vector3.Zero, new Vector3(half * 2f - 0.4f, 0.4f, 0.5f));
        }
    }
}

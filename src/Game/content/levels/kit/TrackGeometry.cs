using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Game.Content.Bikes;
using MotoStunt.Game.Content.Levels.Format;

namespace MotoStunt.Game.Content.Levels.Kit;

/// <summary>
/// Turns laid pieces into decks, rails and supports. Pieces are merged into stretches of a few
/// thousand vertices per material: few draws, and each stretch is small enough to be culled when it
/// is out of view. Decks and rails are solid; the deck is tagged as paved ground for the tyres.
/// </summary>
internal sealed class TrackGeometry(Transform parent, LevelMaterials materials)
{
    private const int StretchVertices = 40000;
    private const float SupportSpacing = 11f;
    private MeshBuilder _deck = new(), _plank = new(), _rails = new(), _supports = new(), _beams = new();
    private int _stretch;
    private float _nextSupport = 6f;

    /// <param name="openStart">Nothing solid joins the piece's start (a gap, a see-saw or the start of the track), so its end face shows.</param>
    public void Add(LaidPiece piece, bool openStart, bool openEnd)
    {
        switch (piece.Shape)
        {
            case DeckShape.Flat when piece.Definition.Kind == PieceKind.Plank:
                Slab(_plank, piece, CrossSections.PlankThickness, openStart, openEnd);
                break;
            case DeckShape.Flat:
                Slab(_deck, piece, CrossSections.DeckThickness, openStart, openEnd);
                break;
            case DeckShape.HalfPipe:
                Sweep.Along(_deck, piece.Frames, f => CrossSections.HalfPipe(f.Width, piece.Definition.Wall));
                break;
        }
        if (piece.Rails && RailFrames(piece) is { Count: >= 2 } railed)
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                Sweep.Along(_rails, railed, f => CrossSections.Rail(side * (f.Width * 0.5f - CrossSections.RailWidth * 0.5f)), 2f, materials.RailA, materials.RailB);
        if (piece.Shape != DeckShape.None) Supports(piece);
        if (Math.Max(_deck.VertexCount + _plank.VertexCount, _rails.VertexCount) > StretchVertices) Flush();
    }

    /// <summary>
    /// Where a deck widens out of a narrower one (a plank's end), its rails start once it is at full
    /// width: rails that followed the widening edge would stand in the narrow deck's path.
    /// </summary>
    private static List<TrackFrame> RailFrames(LaidPiece piece)
    {
        var full = piece.End.Width - 0.01f;
        return piece.Start.Width >= full ? [.. piece.Frames] : piece.Frames.Where(f => f.Width >= full).ToList();
    }

    /// <summary>Makes objects of whatever is still being collected.</summary>
    public void Flush()
    {
        var n = _stretch++;
        Emit($"Deck{n}", ref _deck, materials.Deck, solid: true);
        Emit($"Plank{n}", ref _plank, materials.Plank, solid: true);
        Emit($"Rails{n}", ref _rails, materials.Rail, solid: true);
        Emit($"Supports{n}", ref _supports, materials.Pillar, solid: false);
        Emit($"Beams{n}", ref _beams, materials.Steel, solid: false);
    }

    /// <summary>
    /// A deck slab, its end faces closed only where nothing joins it: a face inside the deck where
    /// two pieces meet would catch a bike's hull sliding over the seam and stop it dead.
    /// </summary>
    private static void Slab(MeshBuilder b, LaidPiece piece, float thickness, bool openStart, bool openEnd)
    {
        Sweep.Along(b, piece.Frames, f => CrossSections.Deck(f.Width, thickness));
        if (openStart) Sweep.Cap(b, piece.Start, CrossSections.Deck(piece.Start.Width, thickness), facingBack: true);
        if (openEnd) Sweep.Cap(b, piece.End, CrossSections.Deck(piece.End.Width, thickness), facingBack: false);
    }

    /// <summary>Concrete pillars down to the water from under the deck's edges, a steel beam across, every few metres of track.</summary>
    private void Supports(LaidPiece piece)
    {
        foreach (var frame in piece.Frames)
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
                _supports.Transform = Matrix4x4.CreateTranslation(top.X, top.Y - height * 0.5f, top.Z);
                Shapes.AddCylinder(_supports, 0.45f, 0.32f, height, 10, capped: false);
            }
            _beams.Transform = frame.Pose(frame.Point(0f, -CrossSections.DeckThickness - 0.2f));
            Shapes.AddBevelledBox(_beams, Vector3.Zero, new Vector3(half * 2f - 0.4f, 0.4f, 0.5f), 0.05f);
        }
    }

    private void Emit(string name, ref MeshBuilder builder, Material material, bool solid)
    {
        if (builder.VertexCount == 0) return;
        var piece = SceneObject.Create(name, parent);
        if (solid) piece.Tag = Surfaces.Street;
        var mesh = builder.ToMesh(name);
        Owned.Draw(piece, mesh, material);
        if (solid) piece.AddComponent<MeshCollider>().SetMesh(mesh.Vertices, mesh.Triangles);
        builder = new MeshBuilder();
    }
}

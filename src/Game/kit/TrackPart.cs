using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Kit;

/// <summary>
/// One material's share of the track. It is drawn in short chunks, so whatever is out of view or
/// past the fog is skipped and the bike's lamps light only the chunks they reach. A solid part also
/// sweeps its faces into one collider per stretch, face by face without shared corners (the drawn
/// chunks share theirs), so a wheel crosses no seam between chunks.
/// </summary>
internal sealed class TrackPart(string name, Material material, bool solid, float friction = 0.6f)
{
    private readonly List<Mesh> _chunks = [];
    private MeshBuilder _solid = new();

    /// <summary>Collects the present chunk's drawn geometry (and what is drawn only, such as supports).</summary>
    public MeshBuilder Drawn { get; private set; } = new();

    /// <summary>Vertices of the collider gathered since the last stretch ended (0 when not solid).</summary>
    public int SolidVertexCount => _solid.VertexCount;

    /// <summary>Sweeps an outline along the frames into the drawn chunk and, when solid, the collider.</summary>
    public void Sweep(IReadOnlyList<TrackFrame> frames, Func<TrackFrame, Vector2[]> outline)
    {
        Kit.Sweep.AlongShared(Drawn, frames, outline);
        if (solid) Kit.Sweep.Along(_solid, frames, outline);
    }

    /// <summary>Closes the outline at a frame, drawn and, when solid, in the collider.</summary>
    public void Cap(TrackFrame frame, IReadOnlyList<Vector2> outline, bool facingBack)
    {
        Kit.Sweep.Cap(Drawn, frame, outline, facingBack);
        if (solid) Kit.Sweep.Cap(_solid, frame, outline, facingBack);
    }

    /// <summary>Makes a drawn mesh of the present chunk and starts the next.</summary>
    public void EndChunk()
    {
        if (Drawn.VertexCount == 0) return;
        _chunks.Add(Drawn.ToMesh($"{name}Chunk"));
        Drawn = new MeshBuilder();
    }

    /// <summary>Makes the stretch's object (its collider, when solid) with a child drawing each chunk.</summary>
    public void EndStretch(Transform parent, int stretch)
    {
        EndChunk();
        if (_chunks.Count == 0) return;
        var o = SceneObject.Create($"{name}{stretch}", parent);
        if (solid)
        {
            o.Tag = SurfaceTags.Street;
            var shape = _solid.ToMesh(name);
            var collider = o.AddComponent<MeshCollider>();
            collider.SetMesh(shape.Vertices, shape.Triangles);
            collider.Friction = friction;
            _solid = new MeshBuilder();
        }
        for (var i = 0; i < _chunks.Count; i++) Owned.Draw(SceneObject.Create($"{name}{stretch}.{i}", o.Transform), _chunks[i], material);
        _chunks.Clear();
    }
}

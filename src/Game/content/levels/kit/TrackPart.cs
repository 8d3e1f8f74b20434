using System.Numerics;
using System.Runtime.InteropServices;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Game.Content.Bikes;

namespace MotoStunt.Game.Content.Levels.Kit;

/// <summary>
/// One material's share of the track. It is drawn in short chunks, so whatever is out of view or
/// past the fog is skipped and the bike's lamps light only the chunks they reach; a solid part
/// gathers its chunks into one collider per stretch, so a wheel crosses no seam between them.
/// </summary>
internal sealed class TrackPart(string name, Material material, bool solid)
{
    private readonly List<Mesh> _chunks = [];
    private readonly List<Vector3> _vertices = [];
    private readonly List<int> _triangles = [];
    private int _drawnVertices;

    /// <summary>Collects the present chunk's geometry.</summary>
    public MeshBuilder Builder { get; private set; } = new();

    /// <summary>Vertices gathered since the last stretch ended, the present chunk's included.</summary>
    public int StretchVertexCount => _drawnVertices + Builder.VertexCount;

    /// <summary>Makes a drawn mesh of the present chunk and starts the next.</summary>
    public void EndChunk()
    {
        if (Builder.VertexCount == 0) return;
        var mesh = Builder.ToMesh($"{name}Chunk");
        Builder = new MeshBuilder();
        _chunks.Add(mesh);
        _drawnVertices += mesh.VertexCount;
        if (!solid) return;
        var offset = _vertices.Count;
        _vertices.AddRange(mesh.Vertices);
        foreach (var index in mesh.Triangles) _triangles.Add(offset + index);
    }

    /// <summary>Makes the stretch's object (its collider, when solid) with a child drawing each chunk.</summary>
    public void EndStretch(Transform parent, int stretch)
    {
        EndChunk();
        if (_chunks.Count == 0) return;
        var o = SceneObject.Create($"{name}{stretch}", parent);
        if (solid)
        {
            o.Tag = Surfaces.Street;
            o.AddComponent<MeshCollider>().SetMesh(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_triangles));
        }
        for (var i = 0; i < _chunks.Count; i++) Owned.Draw(SceneObject.Create($"{name}{stretch}.{i}", o.Transform), _chunks[i], material);
        _chunks.Clear();
        _vertices.Clear();
        _triangles.Clear();
        _drawnVertices = 0;
    }
}

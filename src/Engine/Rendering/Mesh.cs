using System.Numerics;

namespace MotoStunt.Engine.Rendering;

/// <summary>
/// Triangle geometry in the engine's left-handed space. A triangle's front face is the one from which
/// its corners run clockwise, so its outward normal is cross(b − a, c − a); the backend converts
/// positions and winding for the GPU. Vertex data may be replaced at any time on the main thread;
/// the backend uploads a mesh once and again only after a change (see <see cref="DynamicMesh"/> for
/// geometry that changes often). At most 65,535 vertices per mesh.
/// </summary>
public partial class Mesh
{
    public const int MaxVertices = ushort.MaxValue;

    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Vector4[] _tangents = [];
    private Vector2[] _uv = [];
    private Color[] _colors = [];
    private int[] _triangles = [];
    private int _vertexCount, _normalCount, _tangentCount, _uvCount, _colorCount, _indexCount;

    public Mesh(string name = "Mesh") : this(name, dynamic: false) { }

    protected Mesh(string name, bool dynamic)
    {
        Name = name;
        IsDynamic = dynamic;
    }

    public string Name { get; set; }

    /// <summary>Kept in GPU buffers that are rewritten in place while they are large enough.</summary>
    public bool IsDynamic { get; }

    public int VertexCount => _vertexCount;
    /// <summary>Number of triangle corners (three per triangle).</summary>
    public int IndexCount => _indexCount;
    public int TriangleCount => _indexCount / 3;

    public ReadOnlySpan<Vector3> Vertices => _vertices.AsSpan(0, _vertexCount);
    /// <summary>Empty when not set; the backend then lights the mesh as facing up.</summary>
    public ReadOnlySpan<Vector3> Normals => _normals.AsSpan(0, _normalCount);
    public ReadOnlySpan<Vector4> Tangents => _tangents.AsSpan(0, _tangentCount);
    public ReadOnlySpan<Vector2> UV => _uv.AsSpan(0, _uvCount);
    /// <summary>Empty when not set (white); alpha is opacity for transparent materials.</summary>
    public ReadOnlySpan<Color> Colors => _colors.AsSpan(0, _colorCount);
    public ReadOnlySpan<int> Triangles => _triangles.AsSpan(0, _indexCount);

    /// <summary>Raised by every change; the backend re-uploads when it differs from its copy.</summary>
    public int Version { get; private set; }

    /// <summary>Box around the vertices in the mesh's own space.</summary>
    public Vector3 BoundsMin { get; private set; }
    public Vector3 BoundsMax { get; private set; }
    public Vector3 BoundsCenter => (BoundsMin + BoundsMax) * 0.5f;
    public float BoundsRadius => (BoundsMax - BoundsMin).Length() * 0.5f;

    /// <summary>Drops all geometry (keeps the storage for reuse).</summary>
    public void Clear()
    {
        _vertexCount = _normalCount = _tangentCount = _uvCount = _colorCount = _indexCount = 0;
        BoundsMin = BoundsMax = Vector3.Zero;
        Version++;
    }

    /// <summary>Replaces the positions. Other attributes must then be set with the same length (or left empty).</summary>
    public void SetVertices(ReadOnlySpan<Vector3> vertices)
    {
        if (vertices.Length > MaxVertices) throw new ArgumentException($"A mesh holds at most {MaxVertices} vertices, got {vertices.Length}.");
        _vertexCount = Copy(vertices, ref _vertices);
        RecalculateBounds();
        Version++;
    }

    public void SetNormals(ReadOnlySpan<Vector3> normals) { CheckLength(normals.Length); _normalCount = Copy(normals, ref _normals); Version++; }
    public void SetTangents(ReadOnlySpan<Vector4> tangents) { CheckLength(tangents.Length); _tangentCount = Copy(tangents, ref _tangents); Version++; }
    public void SetUV(ReadOnlySpan<Vector2> uv) { CheckLength(uv.Length); _uvCount = Copy(uv, ref _uv); Version++; }
    public void SetColors(ReadOnlySpan<Color> colors) { CheckLength(colors.Length); _colorCount = Copy(colors, ref _colors); Version++; }

    /// <summary>Replaces the triangles: three vertex indices each, clockwise seen from the front.</summary>
    public void SetTriangles(ReadOnlySpan<int> triangles)
    {
        if (triangles.Length % 3 != 0) throw new ArgumentException($"Triangle indices come in threes, got {triangles.Length}.");
        _indexCount = Copy(triangles, ref _triangles);
        Version++;
    }

    private void CheckLength(int length)
    {
        if (length != 0 && length != _vertexCount)
            throw new ArgumentException($"Expected {_vertexCount} values (one per vertex) or none, got {length}.");
    }

    /// <summary>Copies into storage, growing it only when too small, so repeated rebuilds do not allocate.</summary>
    private static int Copy<T>(ReadOnlySpan<T> source, ref T[] storage)
    {
        if (storage.Length < source.Length) storage = new T[Math.Max(source.Length, storage.Length * 2)];
        source.CopyTo(storage);
        return source.Length;
    }

    private void RecalculateBounds()
    {
        if (_vertexCount == 0) { BoundsMin = BoundsMax = Vector3.Zero; return; }
        var min = _vertices[0];
        var max = min;
        for (var i = 1; i < _vertexCount; i++)
        {
            min = Vector3.Min(min, _vertices[i]);
            max = Vector3.Max(max, _vertices[i]);
        }
        BoundsMin = min;
        BoundsMax = max;
    }

    /// <summary>Backend-owned GPU copy (null until first drawn in a window).</summary>
    internal IGpuResource? Gpu { get; set; }

    /// <summary>Frees the GPU copy; the mesh may be drawn again later and is then uploaded anew.</summary>
    public void ReleaseGpu()
    {
        Gpu?.Release();
        Gpu = null;
    }

    /// <summary>Kept for the whole run by a shared cache (bike and rider parts): no scene owns or frees it.</summary>
    public bool RunLong { get; private set; }

    /// <summary>Declares the mesh part of a run-long cache; returns it for use in initialisers.</summary>
    public Mesh KeepForRun()
    {
        RunLong = true;
        return this;
    }

    /// <summary>Set when the scene that owned the mesh was switched away; its GPU copy is gone.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Frees the GPU copy for good: the owning scene is gone and the mesh is not drawn again.</summary>
    public void Release()
    {
        IsReleased = true;
        ReleaseGpu();
    }
}

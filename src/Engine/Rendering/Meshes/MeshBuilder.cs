using System.Numerics;

namespace MotoStunt.Engine.Rendering.Meshes;

/// <summary>
/// Collects vertices and triangles for a procedural mesh. Every triangle is wound from an outward
/// hint (its vertex normals, or a given direction), so shape code never has to think about corner
/// order. <see cref="Transform"/> and <see cref="Color"/> apply to the vertices added after they are
/// set, so parts can be placed and tinted inside one mesh. Texture coordinates of faces are in metres.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uv = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _triangles = [];
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private Matrix4x4 _normalTransform = Matrix4x4.Identity;

    public int VertexCount => _positions.Count;

    /// <summary>Placement of the vertices added from now on (row-vector matrix).</summary>
    public Matrix4x4 Transform
    {
        get => _transform;
        set
        {
            _transform = value;
            Matrix4x4.Invert(value, out var inverse);
            _normalTransform = Matrix4x4.Transpose(inverse);
        }
    }

    /// <summary>Vertex colour of the vertices added from now on.</summary>
    public Color Color { get; set; } = Color.White;

    public MeshBuilder Place(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Transform = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        return this;
    }

    public MeshBuilder Place(Vector3 position) => Place(position, Quaternion.Identity, Vector3.One);

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(Vector3.Transform(position, _transform));
        _normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, _normalTransform)));
        _uv.Add(uv);
        _colors.Add(Color);
        return _positions.Count - 1;
    }

    /// <summary>A triangle of existing vertices, front facing the way their normals point.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var hint = _normals[a] + _normals[b] + _normals[c];
        var cross = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        _triangles.Add(a);
        if (Vector3.Dot(cross, hint) >= 0f) { _triangles.Add(b); _triangles.Add(c); }
        else { _triangles.Add(c); _triangles.Add(b); }
    }

    /// <summary>A flat triangle facing outward (in the space before <see cref="Transform"/>).</summary>
    public void AddFlatTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 outward)
    {
        var n = FaceNormal(a, b, c, outward);
        AddTriangle(AddVertex(a, n, PlanarUV(a, n)), AddVertex(b, n, PlanarUV(b, n)), AddVertex(c, n, PlanarUV(c, n)));
    }

    /// <summary>A flat quad with corners a, b, c, d around its rim (either way round), facing outward.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward)
    {
        var n = FaceNormal(a, b, c, outward);
        var ia = AddVertex(a, n, PlanarUV(a, n));
        var ib = AddVertex(b, n, PlanarUV(b, n));
        var ic = AddVertex(c, n, PlanarUV(c, n));
        var id = AddVertex(d, n, PlanarUV(d, n));
        AddTriangle(ia, ib, ic);
        AddTriangle(ia, ic, id);
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name);
        mesh.SetVertices(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_positions));
        mesh.SetNormals(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_normals));
        mesh.SetUV(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_uv));
        mesh.SetColors(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_colors));
        mesh.SetTriangles(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_triangles));
        return mesh;
    }

    private static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c, Vector3 outward)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-14f) return Vector3.Normalize(outward);
        n = Vector3.Normalize(n);
        return Vector3.Dot(n, outward) < 0f ? -n : n;
    }

    /// <summary>Box mapping in metres: project on the plane the normal points most along.</summary>
    public static Vector2 PlanarUV(Vector3 p, Vector3 n)
    {
        var a = Vector3.Abs(n);
        if (a.Y >= a.X && a.Y >= a.Z) return new Vector2(p.X, p.Z);
        return a.X >= a.Z ? new Vector2(p.Z, -p.Y) : new Vector2(p.X, -p.Y);
    }
}

using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace MotoStunt.Engine.Physics;

/// <summary>
/// A static triangle mesh (track geometry), in object space and scaled by the object. It must not sit
/// under a rigid body: there it is ignored with a warning. Triangles are solid from both sides.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] _vertices = [];
    private int[] _indices = [];

    public int TriangleCount => _indices.Length / 3;

    /// <summary>Sets the mesh: vertices in object space and three indices per triangle. The arrays are copied.</summary>
    public void SetMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.Length % 3 != 0) throw new ArgumentException("Triangle indices come in threes.", nameof(indices));
        foreach (var index in indices)
            if ((uint)index >= (uint)vertices.Length) throw new ArgumentOutOfRangeException(nameof(indices), $"Index {index} is outside the {vertices.Length} vertices.");
        _vertices = vertices.ToArray();
        _indices = indices.ToArray();
        MarkGeometryDirty();
    }

    internal override Vector3 LocalCenter => Vector3.Zero;

    internal override bool StaticOnly => true;

    internal override void BuildShapes(Vector3 scale, List<RigidBodyShape> shapes)
    {
        if (_indices.Length == 0) return;
        var scaled = new JVector[_vertices.Length];
        for (var i = 0; i < scaled.Length; i++) scaled[i] = (_vertices[i] * scale).ToJ();
        var mesh = new TriangleMesh(scaled, _indices, ignoreDegenerated: true);
        var count = mesh.Indices.Length;
        for (var i = 0; i < count; i++) shapes.Add(new MeshTriangleShape(this, mesh, i));
    }

    internal override void GetMassProperties(Vector3 scale, out float volume, out Tensor3 inertia)
    {
        volume = 0f;
        inertia = default;
    }
}

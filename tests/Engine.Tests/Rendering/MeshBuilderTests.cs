/*
 * Checks mesh data at three points: the winding of the ready-made shapes, the reuse of storage
 * when a dynamic mesh is refilled, and the refusal of arrays whose length does not fit.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;

namespace MotoStunt.Engine.Tests.Rendering;

public class MeshBuilderTests
{
    public static TheoryData<string, Mesh> ClosedShapes => new()
    {
        { "box", Shapes.Box(new Vector3(1f, 2f, 3f)) },
        { "bevelled box", Shapes.BevelledBox(new Vector3(1f, 2f, 3f), 0.1f) },
        { "plank", Shapes.Plank(4f, 0.3f, 0.05f) },
        { "wedge", Shapes.Wedge(new Vector3(2f, 1f, 3f)) },
        { "cylinder", Shapes.Cylinder(0.5f, 2f, 12) },
        { "cone", Shapes.Cylinder(0.5f, 2f, 12, topRadius: 0f) },
        { "sphere", Shapes.Sphere(1f, 12, 8) },
        { "capsule", Shapes.Capsule(0.3f, 1.5f) },
    };

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Every_triangle_of_a_convex_shape_faces_outward(string name, Mesh mesh)
    {
        var centre = mesh.BoundsCenter;
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            // The cross product's direction follows the order of the three indices, so a triangle
            // wound the wrong way gives a negative dot product with the direction away from the
            // centre.
            var normal = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            if (normal.LengthSquared() < 1e-12f) continue; // a pole's degenerate sliver
            var outward = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f - centre;
            Assert.True(Vector3.Dot(normal, outward) > 0f, $"{name}: triangle {i / 3} faces inward");
        }
    }

    [Fact]
    public void A_dynamic_mesh_refilled_with_no_more_geometry_keeps_its_storage()
    {
        var mesh = new DynamicMesh();
        var big = new Vector3[400];
        var small = new Vector3[100];
        var indices = new int[300];
        mesh.SetVertices(big);
        mesh.SetTriangles(indices);
        // Read after the first fill and after the test's own arrays exist, so only what the
        // refills allocate is counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            // Shrinking to 100 and growing back to 400 must both reuse the storage. The last pass,
            // i = 9, is odd, so the mesh ends with 400 vertices.
            mesh.SetVertices(i % 2 == 0 ? small : big);
            mesh.SetTriangles(indices);
        }
        var growth = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(0, growth);
        Assert.Equal(400, mesh.VertexCount);
    }

    [Fact]
    public void An_attribute_of_the_wrong_length_is_refused()
    {
        var mesh = new Mesh();
        mesh.SetVertices(new Vector3[4]);

        Assert.Throws<ArgumentException>(() => mesh.SetColors(new Color[3]));
        // The indices are all zero and so in range; four is refused because it is not a multiple
        // of three.
        Assert.Throws<ArgumentException>(() => mesh.SetTriangles(new int[4]));
    }
}

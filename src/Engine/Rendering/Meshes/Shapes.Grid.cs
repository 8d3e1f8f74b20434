using System.Numerics;

namespace MotoStunt.Engine.Rendering.Meshes;

public static partial class Shapes
{
    /// <summary>
    /// A flat, upward-facing square of the given size on y = 0, split into cells × cells quads. Use
    /// it for large ground and water surfaces: lighting and fog are worked out per vertex, so a big
    /// surface needs vertices spread across it.
    /// </summary>
    public static Mesh Grid(float size, int cells) => Build("Grid", b => AddGrid(b, size, cells));

    public static void AddGrid(MeshBuilder b, float size, int cells)
    {
        var first = b.VertexCount;
        var half = size * 0.5f;
        for (var z = 0; z <= cells; z++)
        for (var x = 0; x <= cells; x++)
        {
            var p = new Vector3(-half + size * x / cells, 0f, -half + size * z / cells);
            b.AddVertex(p, Vector3.UnitY, new Vector2(p.X, p.Z));
        }
        var stride = cells + 1;
        for (var z = 0; z < cells; z++)
        for (var x = 0; x < cells; x++)
        {
            var a = first + z * stride + x;
            b.AddTriangle(a, a + stride, a + stride + 1);
            b.AddTriangle(a, a + stride + 1, a + 1);
        }
    }
}

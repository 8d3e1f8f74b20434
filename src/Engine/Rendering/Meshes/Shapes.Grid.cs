using System.Numerics;

namespace MotoStunt.Engine.Rendering.Meshes;

public static partial class Shapes
{
    /// <summary>
    /// A flat, upward-facing square of the given size on y = 0, split into cells × cells quads. Use
    /// it for large ground and water surfaces: lighting and fog are worked out per vertex, so a big
    /// surface needs vertices spread across it.
    /// </summary>
    public static Mesh Grid(float size, int cells) => Build("Grid", b => AddGrid(b, new Vector2(size), cells, cells));

    /// <summary>A grid of size.X (along X) by size.Y (along Z) metres, centred on the origin.</summary>
    public static void AddGrid(MeshBuilder b, Vector2 size, int cellsX, int cellsZ)
    {
        var first = b.VertexCount;
        var half = size * 0.5f;
        for (var z = 0; z <= cellsZ; z++)
        for (var x = 0; x <= cellsX; x++)
        {
            var p = new Vector3(-half.X + size.X * x / cellsX, 0f, -half.Y + size.Y * z / cellsZ);
            b.AddVertex(p, Vector3.UnitY, new Vector2(p.X, p.Z));
        }
        var stride = cellsX + 1;
        for (var z = 0; z < cellsZ; z++)
        for (var x = 0; x < cellsX; x++)
        {
            var a = first + z * stride + x;
            b.AddTriangle(a, a + stride, a + stride + 1);
            b.AddTriangle(a, a + stride + 1, a + 1);
        }
    }
}

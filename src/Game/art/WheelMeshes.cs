using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;

namespace MotoStunt.Game.Art;

/// <summary>The bikes' wheel parts: tyres and spoked rims, turning about the X axis.</summary>
public static class WheelMeshes
{
    /// <summary>
    /// A tyre turning about the X axis: a rounded tread of the given outer radius and width around a
    /// hole of inner radius, with a row of tread blocks.
    /// </summary>
    public static Mesh Tyre(float radius, float width, float innerRadius, int segments = 24) =>
        Build("Tyre", b => AddTyre(b, radius, width, innerRadius, segments));

    public static void AddTyre(MeshBuilder b, float radius, float width, float innerRadius, int segments)
    {
        // Cross-section of the tyre (radius, x) traced from one bead round the tread to the other.
        const int profile = 7;
        Span<Vector2> shape = stackalloc Vector2[profile];
        Span<Vector2> normal = stackalloc Vector2[profile];
        var wall = (radius - innerRadius);
        var hw = width * 0.5f;
        for (var i = 0; i < profile; i++)
        {
            var a = MathF.PI * (i / (profile - 1f) - 0.5f);
            shape[i] = new Vector2(innerRadius + wall * 0.55f + wall * 0.45f * MathF.Cos(a), hw * MathF.Sin(a));
            normal[i] = Vector2.Normalize(new Vector2(MathF.Cos(a) * width, MathF.Sin(a) * wall));
        }
        var first = b.VertexCount;
        for (var s = 0; s <= segments; s++)
        {
            var t = MathF.Tau * s / segments;
            var (sin, cos) = MathF.SinCos(t);
            for (var i = 0; i < profile; i++)
            {
                var p = new Vector3(shape[i].Y, cos * shape[i].X, sin * shape[i].X);
                var n = new Vector3(normal[i].Y, cos * normal[i].X, sin * normal[i].X);
                b.AddVertex(p, n, new Vector2(t * radius, i * width / profile));
            }
        }
        for (var s = 0; s < segments; s++)
        for (var i = 0; i < profile - 1; i++)
        {
            var a = first + s * profile + i;
            var c = a + profile;
            b.AddTriangle(a, a + 1, c + 1);
            b.AddTriangle(a, c + 1, c);
        }
        // Side walls down to the rim.
        AddAnnulus(b, innerRadius, shape[0].X, -hw, segments, -Vector3.UnitX);
        AddAnnulus(b, innerRadius, shape[profile - 1].X, hw, segments, Vector3.UnitX);
        // Tread blocks: small bevels standing proud of the tread every other segment.
        var saved = b.Transform;
        for (var s = 0; s < segments; s += 2)
        {
            var t = MathF.Tau * (s + 0.5f) / segments;
            b.Transform = Matrix4x4.CreateRotationX(t) * saved;
            Shapes.AddBox(b, new Vector3(0f, radius - 0.004f, 0f), new Vector3(width * 0.7f, 0.018f, MathF.Tau * radius / segments * 0.8f));
        }
        b.Transform = saved;
    }

    private static void AddAnnulus(MeshBuilder b, float inner, float outer, float x, int segments, Vector3 normal)
    {
        var first = b.VertexCount;
        for (var s = 0; s <= segments; s++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * s / segments);
            b.AddVertex(new Vector3(x, cos * inner, sin * inner), normal, new Vector2(cos * inner, sin * inner));
            b.AddVertex(new Vector3(x, cos * outer, sin * outer), normal, new Vector2(cos * outer, sin * outer));
        }
        for (var s = 0; s < segments; s++)
        {
            var a = first + s * 2;
            b.AddTriangle(a, a + 1, a + 3);
            b.AddTriangle(a, a + 3, a + 2);
        }
    }

    /// <summary>A wheel rim turning about X: a rim band of the given radius, a hub and straight spokes.</summary>
    public static Mesh Rim(float radius, float width, int spokes = 6, int segments = 20) =>
        Build("Rim", b => AddRim(b, radius, width, spokes, segments));

    public static void AddRim(MeshBuilder b, float radius, float width, int spokes, int segments)
    {
        var saved = b.Transform;
        var axle = Matrix4x4.CreateRotationZ(MathF.PI * 0.5f);
        b.Transform = axle * saved;
        Shapes.AddCylinder(b, radius, radius, width, segments, capped: false);
        Shapes.AddCylinder(b, radius * 0.86f, radius * 0.86f, width * 0.8f, segments, capped: false);
        Shapes.AddCylinder(b, radius * 0.22f, radius * 0.22f, width * 1.3f, 10, capped: true);
        var spokeLength = radius * 0.7f;
        for (var i = 0; i < spokes; i++)
        {
            var a = MathF.Tau * i / spokes;
            b.Transform = Matrix4x4.CreateRotationX(a) * saved;
            Shapes.AddBevelledBox(b, new Vector3(0f, radius * 0.2f + spokeLength * 0.5f, 0f), new Vector3(width * 0.35f, spokeLength, radius * 0.14f), radius * 0.03f);
        }
        b.Transform = saved;
    }

    private static Mesh Build(string name, Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToMesh(name);
    }
}

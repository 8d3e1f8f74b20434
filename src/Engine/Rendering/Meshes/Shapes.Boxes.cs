using System.Numerics;

namespace MotoStunt.Engine.Rendering.Meshes;

/// <summary>
/// Procedural shapes. Sizes are in metres; unless said otherwise a shape is centred on its origin,
/// upright along +Y and long along +Z. Each returns a fresh mesh: build once and share it.
/// </summary>
public static partial class Shapes
{
    public static Mesh Box(Vector3 size) => Build("Box", b => AddBox(b, Vector3.Zero, size));

    /// <summary>A box whose edges are cut at 45° by bevel metres, so they catch the light.</summary>
    public static Mesh BevelledBox(Vector3 size, float bevel) => Build("BevelledBox", b => AddBevelledBox(b, Vector3.Zero, size, bevel));

    /// <summary>A deck plank: length along Z, width along X, thickness along Y, softly bevelled.</summary>
    public static Mesh Plank(float length, float width, float thickness) =>
        Build("Plank", b => AddBevelledBox(b, Vector3.Zero, new Vector3(width, thickness, length), MathF.Min(thickness, width) * 0.18f));

    public static void AddBox(MeshBuilder b, Vector3 centre, Vector3 size)
    {
        var h = size * 0.5f;
        for (var axis = 0; axis < 3; axis++)
        for (var sign = -1; sign <= 1; sign += 2)
        {
            var n = Axis(axis) * sign;
            var u = Axis((axis + 1) % 3);
            var v = Axis((axis + 2) % 3);
            var c = centre + n * Dot(h, axis);
            var hu = u * Dot(h, (axis + 1) % 3);
            var hv = v * Dot(h, (axis + 2) % 3);
            b.AddQuad(c - hu - hv, c + hu - hv, c + hu + hv, c - hu + hv, n);
        }
    }

    public static void AddBevelledBox(MeshBuilder b, Vector3 centre, Vector3 size, float bevel)
    {
        var h = size * 0.5f;
        bevel = MathF.Min(bevel, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.95f);
        var inner = h - new Vector3(bevel);
        // Corner point of the face along direction d (components -1, 0, 1 mark which sides are cut).
        Vector3 P(Vector3 corner, Vector3 push) => centre + corner * inner + push * bevel;
        for (var axis = 0; axis < 3; axis++)
        for (var sign = -1; sign <= 1; sign += 2)
        {
            var n = Axis(axis) * sign;
            var u = Axis((axis + 1) % 3);
            var v = Axis((axis + 2) % 3);
            b.AddQuad(P(n - u - v, n), P(n + u - v, n), P(n + u + v, n), P(n - u + v, n), n);
            // Edge strip between this face and its +u / -u neighbours (each edge once: only for u).
            for (var su = -1; su <= 1; su += 2)
            {
                var e = u * su;
                b.AddQuad(P(n + e - v, n), P(n + e + v, n), P(n + e + v, e), P(n + e - v, e), Vector3.Normalize(n + e));
            }
        }
        for (var x = -1; x <= 1; x += 2)
        for (var y = -1; y <= 1; y += 2)
        for (var z = -1; z <= 1; z += 2)
        {
            var c = new Vector3(x, y, z);
            b.AddFlatTriangle(P(c, Vector3.UnitX * x), P(c, Vector3.UnitY * y), P(c, Vector3.UnitZ * z), c);
        }
    }

    /// <summary>A ramp: bottom at y = 0, low edge at −Z rising to height at +Z, width along X.</summary>
    public static Mesh Wedge(Vector3 size) => Build("Wedge", b => AddWedge(b, size));

    public static void AddWedge(MeshBuilder b, Vector3 size)
    {
        var hx = size.X * 0.5f;
        var hz = size.Z * 0.5f;
        var y = size.Y;
        Vector3 fl = new(-hx, 0, -hz), fr = new(hx, 0, -hz), bl = new(-hx, 0, hz), br = new(hx, 0, hz);
        Vector3 tl = new(-hx, y, hz), tr = new(hx, y, hz);
        b.AddQuad(fl, fr, br, bl, -Vector3.UnitY);
        b.AddQuad(bl, br, tr, tl, Vector3.UnitZ);
        b.AddQuad(fl, fr, tr, tl, Vector3.Normalize(new Vector3(0, size.Z, -y)));
        b.AddFlatTriangle(fl, bl, tl, -Vector3.UnitX);
        b.AddFlatTriangle(fr, br, tr, Vector3.UnitX);
    }

    private static Vector3 Axis(int i) => i == 0 ? Vector3.UnitX : i == 1 ? Vector3.UnitY : Vector3.UnitZ;
    private static float Dot(Vector3 v, int i) => i == 0 ? v.X : i == 1 ? v.Y : v.Z;

    private static Mesh Build(string name, Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToMesh(name);
    }
}

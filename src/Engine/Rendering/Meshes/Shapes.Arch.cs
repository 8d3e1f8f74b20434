using System.Numerics;

namespace MotoStunt.Engine.Rendering.Meshes;

public static partial class Shapes
{
    /// <summary>
    /// A gate over a track: two posts standing on y = 0 at ±width/2 and a round arch joining them at
    /// the given height; thickness is the post size across, depth along Z.
    /// </summary>
    public static Mesh Arch(float width, float height, float thickness, float depth, int segments = 12) =>
        Build("Arch", b => AddArch(b, width, height, thickness, depth, segments));

    public static void AddArch(MeshBuilder b, float width, float height, float thickness, float depth, int segments)
    {
        var radius = width * 0.5f;
        var postHeight = MathF.Max(0.1f, height - radius);
        var bevel = thickness * 0.12f;
        AddBevelledBox(b, new Vector3(-radius, postHeight * 0.5f, 0f), new Vector3(thickness, postHeight, depth), bevel);
        AddBevelledBox(b, new Vector3(radius, postHeight * 0.5f, 0f), new Vector3(thickness, postHeight, depth), bevel);
        var saved = b.Transform;
        var step = MathF.PI / segments;
        var chord = 2f * radius * MathF.Sin(step * 0.5f) + thickness * 0.35f;
        for (var i = 0; i < segments; i++)
        {
            var a = step * (i + 0.5f);
            var centre = new Vector3(MathF.Cos(a) * radius, postHeight + MathF.Sin(a) * radius, 0f);
            b.Transform = Matrix4x4.CreateRotationZ(a) * Matrix4x4.CreateTranslation(centre) * saved;
            AddBevelledBox(b, Vector3.Zero, new Vector3(thickness, chord, depth), bevel);
        }
        b.Transform = saved;
    }
}

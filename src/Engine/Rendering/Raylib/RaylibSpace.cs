using System.Numerics;

namespace MotoStunt.Engine.Rendering.Raylib;

/// <summary>
/// The one place where the engine's left-handed world (Y up, +Z forward) becomes Raylib's
/// right-handed one: every position, direction and matrix crossing to the GPU has its Z negated.
/// Mirroring the world and the camera together leaves the picture as it was, so front faces still
/// turn clockwise on screen; OpenGL wants counter-clockwise fronts, so each triangle's last two
/// indices are swapped at upload. Pure math with no Raylib calls, so it is tested headlessly.
/// </summary>
public static class RaylibSpace
{
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Point(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    public static Vector3 Direction(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    /// <summary>An engine row-vector local-to-world matrix as Raylib's model matrix, in the element order Raylib-cs passes on.</summary>
    public static Matrix4x4 ModelMatrix(in Matrix4x4 engineLocalToWorld) =>
        Matrix4x4.Transpose(FlipZ * engineLocalToWorld * FlipZ);

    /// <summary>The same conversion in row-vector form, for math on this side of the boundary.</summary>
    public static Matrix4x4 RowVectorModel(in Matrix4x4 engineLocalToWorld) => FlipZ * engineLocalToWorld * FlipZ;

    /// <summary>Camera eye, a target one metre ahead and the up vector in Raylib's world.</summary>
    public static (Vector3 Position, Vector3 Target, Vector3 Up) Camera(Vector3 position, Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        return (Point(position), Point(position + forward), Direction(up));
    }

    /// <summary>Triangle corners (i0, i1, i2) in the order OpenGL needs: the last two swapped.</summary>
    public static (int, int, int) Winding(int i0, int i1, int i2) => (i0, i2, i1);
}

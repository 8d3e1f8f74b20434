using System.Numerics;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Engine.Rendering.Raylib;

namespace MotoStunt.Engine.Tests.Rendering;

/// <summary>
/// The engine's left-handed world must look the same once converted for Raylib. These tests push
/// points through the conversion and then through the right-handed look-at and perspective that
/// Raylib builds from its camera, and read where they land on screen.
/// </summary>
public class HandednessTests
{
    /// <summary>Engine camera 10 m behind the origin looking along +Z, upright.</summary>
    private static readonly Vector3 Eye = new(0f, 0f, -10f);

    private static Vector2 ScreenOf(Vector3 engineModelPoint, Matrix4x4 engineLocalToWorld)
    {
        // Mesh upload flips the vertex, the model matrix is converted, and Raylib's camera comes from the converted pose.
        var raylibWorld = Vector3.Transform(RaylibSpace.Point(engineModelPoint), RaylibSpace.RowVectorModel(engineLocalToWorld));
        var (position, target, up) = RaylibSpace.Camera(Eye, Quaternion.Identity);
        var view = Matrix4x4.CreateLookAt(position, target, up);
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3f, 16f / 9f, 0.1f, 100f);
        var clip = Vector4.Transform(new Vector4(raylibWorld, 1f), view * projection);
        return new Vector2(clip.X / clip.W, clip.Y / clip.W);
    }

    [Fact]
    public void An_object_turned_90_degrees_about_Y_faces_the_engines_plus_X_and_draws_its_nose_to_the_right()
    {
        var turned = Euler.ToQuaternion(0f, 90f, 0f);
        var world = Matrix4x4.CreateFromQuaternion(turned);
        var nose = Vector3.UnitZ;

        var engineNose = Vector3.Transform(nose, world);
        var raylibNose = Vector3.Transform(RaylibSpace.Point(nose), RaylibSpace.RowVectorModel(world));
        var screen = ScreenOf(nose, world);

        Assert.True(Vector3.Distance(engineNose, Vector3.UnitX) < 1e-5f, $"engine nose at {engineNose}");
        Assert.True(Vector3.Distance(RaylibSpace.Point(engineNose), raylibNose) < 1e-5f, $"raylib nose at {raylibNose}, engine {engineNose}");
        Assert.True(screen.X > 0.05f && MathF.Abs(screen.Y) < 1e-4f, $"nose drawn at {screen} (expected right of centre)");
    }

    [Theory]
    [InlineData(-30f, 1f)]  // the engine's negative roll banks to the right
    [InlineData(30f, -1f)]
    public void A_roll_draws_the_top_of_the_object_leaning_the_same_way(float rollDegrees, float expectedSide)
    {
        var world = Matrix4x4.CreateFromQuaternion(Euler.ToQuaternion(0f, 0f, rollDegrees));
        var top = Vector3.UnitY * 2f;

        var engineTop = Vector3.Transform(top, world);
        var screen = ScreenOf(top, world);

        Assert.True(MathF.Sign(engineTop.X) == MathF.Sign(expectedSide), $"engine top at {engineTop}");
        Assert.True(MathF.Sign(screen.X) == MathF.Sign(expectedSide) && screen.Y > 0f, $"top drawn at {screen}, expected side {expectedSide}");
    }

    [Fact]
    public void A_face_toward_the_camera_reaches_the_gpu_counter_clockwise_so_it_is_not_culled()
    {
        var mesh = Shapes.Box(Vector3.One);
        var world = Matrix4x4.CreateTranslation(0.3f, -0.2f, 0f);
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        var triangles = mesh.Triangles;
        int front = 0, back = 0;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = RaylibSpace.Winding(triangles[i], triangles[i + 1], triangles[i + 2]);
            var pa = ScreenOf(vertices[a], world);
            var pb = ScreenOf(vertices[b], world);
            var pc = ScreenOf(vertices[c], world);
            var signedArea = (pb.X - pa.X) * (pc.Y - pa.Y) - (pb.Y - pa.Y) * (pc.X - pa.X);
            var facesCamera = normals[a].Z < -0.5f;
            var facesAway = normals[a].Z > 0.5f;
            if (facesCamera) { Assert.True(signedArea > 0f, $"front triangle {i / 3} area {signedArea}"); front++; }
            if (facesAway) { Assert.True(signedArea < 0f, $"back triangle {i / 3} area {signedArea}"); back++; }
        }
        Assert.Equal((2, 2), (front, back));
    }
}

/*
 * Plays the showroom scene without a window, with a NullRenderer that counts what would have been
 * drawn, and checks the follow camera and the contents of the frame. Play builds the host, adds
 * the render system, registers the scenes and runs the given time. The tests then read positions
 * from the scene objects and totals from the renderer.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Particles;
using MotoStunt.Game.Art.Stage;
using MotoStunt.Game.Dev;
using MotoStunt.Game.Dev.Showroom;
using MotoStunt.Game.Startup;

namespace MotoStunt.Game.Tests.Dev;

public class ShowroomSceneTests
{
    /// <summary>
    /// Returns the host still running so that tests can inspect it; the caller has to dispose it.
    /// </summary>
    private static (GameHost Host, NullRenderer Renderer) Play(float seconds)
    {
        var host = new GameHost();
        var renderer = new NullRenderer();
        host.AddSystem(new RenderSystem(renderer));
        GameBootstrap.Configure(host);
        DevScenes.Register(host.Scenes);
        host.Start(ShowroomScene.Name);
        host.RunSeconds(seconds);
        return (host, renderer);
    }

    [Fact]
    public void The_camera_follows_the_circling_bike_from_behind()
    {
        var (host, _) = Play(4f);
        using var _ = host;
        var bike = host.FindObjectOfType<CircleRider>()!;
        var camera = host.GetSystem<RenderSystem>()!.ActiveCamera!;

        var toBike = bike.Transform.Position - camera.Transform.Position;
        var distance = toBike.Length();
        // The dot product of two unit vectors is the cosine of the angle between them: above 0.95
        // means the camera aims within about 18 degrees of the bike.
        var lookingAt = Vector3.Dot(Vector3.Normalize(toBike), camera.Transform.Forward);
        // Height is taken out first, so only the direction on the ground counts. Directly behind
        // the bike gives about 1, directly in front about -1; above 0.5 allows up to 60 degrees to
        // the side.
        var behind = Vector3.Dot(Vector3.Normalize(toBike with { Y = 0f }), bike.Transform.Forward);
        Assert.True(distance is > 3f and < 10f, $"camera is {distance:F2} m from the bike");
        Assert.True(lookingAt > 0.95f && behind > 0.5f, $"aim {lookingAt:F2}, behind {behind:F2}");
        Assert.True(camera.Transform.Position.Y > bike.Transform.Position.Y + 0.5f, $"camera at {camera.Transform.Position}, bike at {bike.Transform.Position}");
    }

    [Fact]
    public void The_frame_shows_the_track_lights_particles_and_a_skid_strip()
    {
        var (host, renderer) = Play(3f);
        using var _ = host;
        var frame = renderer.LastFrame!;
        var skid = host.FindObjectOfType<SkidStripPainter>()!;
        var emitters = host.Scenes.Active.FindObjectsOfType<ParticleEmitter>();

        // The limits are lower bounds, not exact counts, so small changes to the scene's dressing
        // do not break the test.
        Assert.True(renderer.MeshesDrawn > 30, $"{renderer.MeshesDrawn} meshes drawn");
        Assert.True(frame.PointLightCount >= 3 && frame.SunIntensity > 0f, $"{frame.PointLightCount} point lights, sun {frame.SunIntensity}");
        Assert.True(renderer.ParticlesDrawn > 10, $"{renderer.ParticlesDrawn} particles drawn");
        Assert.True(emitters.Count >= 3, $"{emitters.Count} emitters");
        // The strip is laid as the bike moves, so this needs the seconds of riding that Play has
        // run.
        Assert.True(skid.Mesh.TriangleCount > 20, $"skid strip has {skid.Mesh.TriangleCount} triangles");
    }
}

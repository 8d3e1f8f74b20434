/*
 * Checks what the render system passes to its renderer: the camera chosen, the meshes culled, the
 * lights kept and the order of drawing. Play hosts a scene with a renderer that only keeps counts
 * and the last frame, runs two frames and returns all three objects for inspection. The drawing
 * order needs each call remembered, so that test uses RecordingRenderer and sets up its own host.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;

namespace MotoStunt.Engine.Tests.Rendering;

public class RenderSystemTests
{
    private static (GameHost Host, NullRenderer Renderer, RenderSystem System) Play(Action<Scene> build)
    {
        var host = new GameHost();
        var renderer = new NullRenderer();
        var system = host.AddSystem(new RenderSystem(renderer));
        host.Scenes.Add(new SceneDefinition("Test", build));
        host.Start("Test");
        // The build callback has already run inside Start, so objects that tests capture from it
        // are set by the time these frames are drawn.
        host.RunFrames(2);
        return (host, renderer, system);
    }

    private static Camera AddCamera(Scene scene, string name, int depth, Vector3 position)
    {
        var camera = scene.CreateObject(name).AddComponent<Camera>();
        camera.Depth = depth;
        camera.Transform.Position = position;
        return camera;
    }

    private static void AddCube(Scene scene, Vector3 position, MaterialMode mode = MaterialMode.Opaque)
    {
        var cube = scene.CreateObject("Cube");
        cube.Transform.Position = position;
        cube.AddComponent<MeshRenderer>().Set(Shapes.Box(Vector3.One), new Material(Color.White) { Mode = mode });
    }

    [Fact]
    public void The_enabled_camera_with_the_highest_depth_draws()
    {
        Camera? low = null, high = null, disabledHigher = null;
        var (_, renderer, system) = Play(scene =>
        {
            low = AddCamera(scene, "Low", 0, new Vector3(1, 0, 0));
            high = AddCamera(scene, "High", 5, new Vector3(2, 0, 0));
            // The deepest camera is the disabled one, so choosing by depth alone would fail. Each
            // camera has its own x, which lets the frame's position show whose view was used.
            disabledHigher = AddCamera(scene, "Off", 9, new Vector3(3, 0, 0));
            disabledHigher.Enabled = false;
        });

        Assert.Same(high, system.ActiveCamera);
        Assert.Equal(new Vector3(2, 0, 0), renderer.LastFrame!.CameraPosition);
    }

    [Fact]
    public void Only_what_lies_in_front_of_the_camera_is_drawn_including_survivors()
    {
        var (host, renderer, system) = Play(scene =>
        {
            AddCamera(scene, "Camera", 0, Vector3.Zero);
            AddCube(scene, new Vector3(0, 0, 10));
            // The one object behind the camera, which looks along +Z. It accounts for the single
            // culled mesh, while the other two cubes and the survivor make up the three drawn.
            AddCube(scene, new Vector3(0, 0, -10));
            AddCube(scene, new Vector3(0, 0, 20), MaterialMode.Transparent);
            var survivor = scene.CreateObject("Survivor");
            survivor.Transform.Position = new Vector3(1, 0, 5);
            survivor.AddComponent<MeshRenderer>().Set(Shapes.Sphere(0.5f), new Material(Color.Red));
            survivor.SurviveSceneLoad();
        });

        Assert.Equal(3, renderer.MeshesDrawn);
        Assert.Equal((3, 1), (system.DrawnLastFrame, system.CulledLastFrame));
    }

    /// <summary>
    /// Fog is complete at 100 m; the eye is 5 m up; the unit cube reaches 0.87 m round its centre. Past
    /// the fog and below the eye a fogged cube would show only fog colour over fogged ground; above the
    /// eye it would stand out against the sky.
    /// </summary>
    [Theory]
    [InlineData(150f, 0f, true, false)]
    [InlineData(100.5f, 0f, true, true)]
    [InlineData(150f, 0f, false, true)]
    [InlineData(150f, 8f, true, true)]
    public void A_fogged_mesh_below_the_eye_wholly_past_the_end_of_the_fog_is_not_drawn(float distance, float height, bool fogged, bool drawn)
    {
        var (_, renderer, system) = Play(scene =>
        {
            AddCamera(scene, "Camera", 0, new Vector3(0f, 5f, 0f));
            var sky = scene.CreateObject("Sky").AddComponent<SkyEnvironment>();
            sky.FogStart = 40f;
            sky.FogEnd = 100f;
            var cube = scene.CreateObject("Cube");
            cube.Transform.Position = new Vector3(0f, height, distance);
            // At 100.5 m the cube's near side, 0.87 m closer, is still inside the fog's end, so it
            // must be drawn. At a height of 8 its lowest point is above the eye at 5, so it is
            // drawn even at 150 m.
            cube.AddComponent<MeshRenderer>().Set(Shapes.Box(Vector3.One), new Material(Color.White) { Fog = fogged });
        });

        Assert.Equal(drawn ? 1 : 0, renderer.MeshesDrawn);
        // The drawn and culled counts must change together, so a mesh that is skipped is also
        // counted as culled.
        Assert.Equal(drawn ? (1, 0) : (0, 1), (system.DrawnLastFrame, system.CulledLastFrame));
    }

    [Fact]
    public void The_eight_point_lights_nearest_the_camera_shine()
    {
        var (_, renderer, _) = Play(scene =>
        {
            AddCamera(scene, "Camera", 0, Vector3.Zero);
            for (var i = 0; i < 12; i++)
            {
                var light = scene.CreateObject($"Light{i}").AddComponent<PointLight>();
                // The lights run from z = 12 down to z = 1, farthest first, so simply taking the
                // first eight would include the one at 12. The nearest eight are at 1 to 8.
                light.Transform.Position = new Vector3(0, 0, 12 - i);
            }
        });

        var frame = renderer.LastFrame!;
        var farthest = 0f;
        for (var i = 0; i < frame.PointLightCount; i++) farthest = MathF.Max(farthest, frame.PointLights[i].Position.Z);
        Assert.Equal(RenderSystem.MaxPointLights, frame.PointLightCount);
        Assert.True(farthest <= 8f, $"farthest light used is at {farthest} m");
    }

    [Fact]
    public void Without_a_camera_a_frame_is_still_begun_and_ended_with_nothing_drawn()
    {
        // The cube is there so that a count of zero means drawing was skipped for lack of a
        // camera, not for lack of meshes.
        var (_, renderer, _) = Play(scene => AddCube(scene, Vector3.Zero));

        Assert.False(renderer.LastFrame!.HasCamera);
        Assert.Equal(0, renderer.MeshesDrawn);
        Assert.True(renderer.FramesDrawn >= 2, $"{renderer.FramesDrawn} frames");
    }

    /// <summary>Remembers the order meshes were drawn in, by material name.</summary>
    private sealed class RecordingRenderer : IRenderer
    {
        public readonly List<string> Drawn = [];
        public int ScreenWidth => 1280;
        public int ScreenHeight => 720;
        /// <summary>
        /// Clearing at the start of each frame leaves only the latest frame's order in the list,
        /// however many frames have run.
        /// </summary>
        public void BeginFrame(FrameSetup frame) => Drawn.Clear();
        public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 localToWorld) => Drawn.Add(material.Name);
        public void DrawParticles(ReadOnlySpan<MotoStunt.Engine.Rendering.Particles.Particle> particles, MotoStunt.Engine.Rendering.Particles.ParticleLook look) { }
        public void EndFrame() { }
    }

    [Fact]
    public void Opaque_draws_go_by_draw_order_then_near_to_far_and_blended_ones_last_far_to_near()
    {
        var renderer = new RecordingRenderer();
        using var host = new GameHost();
        host.AddSystem(new RenderSystem(renderer));
        host.Scenes.Add(new SceneDefinition("Test", scene =>
        {
            AddCamera(scene, "Camera", 0, Vector3.Zero);
            void Put(string name, float z, MaterialMode mode = MaterialMode.Opaque, int order = 0)
            {
                var thing = scene.CreateObject(name);
                thing.Transform.Position = new Vector3(0f, 0f, z);
                // The material carries the name because DrawMesh receives the material and not the
                // scene object.
                thing.AddComponent<MeshRenderer>().Set(Shapes.Box(Vector3.One), new Material(Color.White, name: name) { Mode = mode, DrawOrder = order });
            }
            Put("far glass", 30f, MaterialMode.Transparent);
            // Nearest of all, yet expected after both walls: draw order is compared before
            // distance.
            Put("water", 3f, order: 1);
            Put("far wall", 20f);
            Put("near glass", 6f, MaterialMode.Transparent);
            Put("near wall", 5f);
        }));
        host.Start("Test");
        host.RunFrames(1);

        // The names are put in a different order from the one expected here, so order of creation
        // cannot pass. Glass comes last and from far to near because blending mixes with what is
        // already on screen, so whatever lies behind must be drawn first.
        Assert.Equal(["near wall", "far wall", "water", "far glass", "near glass"], renderer.Drawn);
    }
}

using MotoStunt.Engine.Rendering.Particles;

namespace MotoStunt.Engine.Rendering;

/// <summary>
/// Draws the frame through a renderer: the view of the highest-priority enabled <see cref="Camera"/>
/// over the present scene and the survivors. Cameras, renderers, lights, skies and particle emitters
/// register themselves while live, so add this system to the host before loading scenes. Particles
/// are simulated in their own stage, before the sound is mixed and the frame drawn.
/// </summary>
public sealed partial class RenderSystem : EngineSystem
{
    /// <summary>Point lights the shader takes per frame (the nearest to the camera win).</summary>
    public const int MaxPointLights = 8;

    private readonly List<Camera> _cameras = [];
    private readonly List<MeshRenderer> _renderers = [];
    private readonly List<PointLight> _pointLights = [];
    private readonly List<DirectionalLight> _suns = [];
    private readonly List<SkyEnvironment> _skies = [];
    private readonly List<ParticleEmitter> _emitters = [];
    private readonly FrameSetup _frame = new();

    public RenderSystem(IRenderer renderer) => Renderer = renderer;

    /// <summary>The host's render system, or a new headless one (null renderer) added to it.</summary>
    public static RenderSystem Of(GameHost host) => host.GetSystem<RenderSystem>() ?? host.AddSystem(new RenderSystem(new NullRenderer()));

    public IRenderer Renderer { get; }

    /// <summary>The window's size, full screen and vsync; a <see cref="HeadlessDisplay"/> until the app gives its window.</summary>
    public IDisplay Display { get; set; } = new HeadlessDisplay();

    /// <summary>The camera that drew the last frame (null when none was enabled).</summary>
    public Camera? ActiveCamera { get; private set; }

    /// <summary>Renderers drawn and skipped (outside the view, or below the eye wholly past the fog's end) in the last frame.</summary>
    public int DrawnLastFrame { get; private set; }
    public int CulledLastFrame { get; private set; }

    internal void Add(Camera camera) => _cameras.Add(camera);
    internal void Remove(Camera camera) => _cameras.Remove(camera);
    internal void Add(MeshRenderer renderer) => _renderers.Add(renderer);
    internal void Remove(MeshRenderer renderer) => _renderers.Remove(renderer);
    internal void Add(PointLight light) => _pointLights.Add(light);
    internal void Remove(PointLight light) => _pointLights.Remove(light);
    internal void Add(DirectionalLight light) => _suns.Add(light);
    internal void Remove(DirectionalLight light) => _suns.Remove(light);
    internal void Add(SkyEnvironment sky) => _skies.Add(sky);
    internal void Remove(SkyEnvironment sky) => _skies.Remove(sky);
    internal void Add(ParticleEmitter emitter) => _emitters.Add(emitter);
    internal void Remove(ParticleEmitter emitter) => _emitters.Remove(emitter);

    protected internal override void OnParticles(float deltaTime)
    {
        for (var i = 0; i < _emitters.Count; i++) _emitters[i].Simulate(deltaTime);
    }

    protected internal override void OnRender(float interpolation)
    {
        ActiveCamera = PickCamera();
        FillFrame(ActiveCamera);
        Renderer.BeginFrame(_frame);
        if (ActiveCamera is not null) DrawWorld(ActiveCamera);
        Renderer.EndFrame();
    }

    protected internal override void OnShutdown() => (Renderer as IDisposable)?.Dispose();

    private Camera? PickCamera()
    {
        Camera? best = null;
        for (var i = 0; i < _cameras.Count; i++)
            if (best is null || _cameras[i].Depth >= best.Depth) best = _cameras[i];
        return best;
    }

    private void FillFrame(Camera? camera)
    {
        var f = _frame;
        f.HasCamera = camera is not null;
        if (camera is not null)
        {
            f.CameraPosition = camera.Transform.Position;
            f.CameraRotation = camera.Transform.Rotation;
            f.FieldOfView = camera.FieldOfView;
            f.NearClip = camera.NearClip;
            f.FarClip = camera.FarClip;
            f.ClearMode = camera.ClearMode;
            f.Background = camera.BackgroundColor;
        }
        f.ApplySky(_skies.Count > 0 ? _skies[0] : null);
        if (_suns.Count > 0)
        {
            var sun = _suns[0];
            f.SunDirection = sun.Transform.Forward;
            f.SunColor = sun.Color;
            f.SunIntensity = sun.Intensity;
        }
        else f.SunIntensity = 0f;
        f.Time = Host.Clock.UnscaledTime;
        PickPointLights(f);
    }
}

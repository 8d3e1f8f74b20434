using MotoStunt.Engine.Animation;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;

namespace MotoStunt.Engine;

public sealed partial class GameHost
{
    /// <summary>
    /// Every engine system's place: within each <see cref="FrameStage"/> the systems run in this
    /// order. Input comes first so everything reads this frame's input; the interface comes last so
    /// its pointer events see that input and it draws over the world.
    /// </summary>
    public static IReadOnlyList<Type> SystemOrder { get; } =
    [
        typeof(InputSystem),
        typeof(HttpDownloads),
        typeof(DeviceServices),
        typeof(PhysicsSystem),
        typeof(TweenSystem),
        typeof(AnimationSystem),
        typeof(AudioSystem),
        typeof(RenderSystem),
        typeof(UiSystem),
    ];

    // One slot per engine system, so one added during a hook (a pointer event starting the first
    // tween) never shifts the others in the middle of a stage.
    private readonly EngineSystem?[] _slots = new EngineSystem?[SystemOrder.Count];
    private readonly List<EngineSystem> _otherSystems = [];
    private readonly List<EngineSystem> _systems = [];

    /// <summary>
    /// Adds a system to the frame at its place in <see cref="SystemOrder"/> (a system of another
    /// kind runs after the engine's, in the order added). A second system of an engine kind is refused.
    /// </summary>
    public T AddSystem<T>(T system) where T : EngineSystem
    {
        var slot = SlotOf(system.GetType());
        if (slot >= 0)
        {
            if (_slots[slot] is { } present)
                throw new InvalidOperationException($"The host already has a {present.GetType().Name}; add window systems before anything uses the headless ones.");
            _slots[slot] = system;
        }
        else _otherSystems.Add(system);
        system.Host = this;
        RebuildRunOrder();
        return system;
    }

    public T? GetSystem<T>() where T : EngineSystem
    {
        foreach (var system in _systems)
            if (system is T match) return match;
        return null;
    }

    /// <summary>The systems in the order every stage runs them.</summary>
    public IReadOnlyList<EngineSystem> Systems => _systems;

    /// <summary>For tools and tests: told of each system's turn in each stage, just before it runs.</summary>
    public Action<FrameStage, EngineSystem>? SystemRunning { get; set; }

    /// <summary>Runs one hook of every system in <see cref="SystemOrder"/>, then the others'; a system added meanwhile joins in its place.</summary>
    private void RunSystems(SystemHook hook, float value = 0f)
    {
        for (var i = 0; i < _slots.Length; i++)
            if (_slots[i] is { } system) RunSystem(system, hook, value);
        for (var i = 0; i < _otherSystems.Count; i++) RunSystem(_otherSystems[i], hook, value);
    }

    private void RunSystem(EngineSystem system, SystemHook hook, float value)
    {
        SystemRunning?.Invoke(StageOf(hook), system);
        system.Run(hook, value);
    }

    private static FrameStage StageOf(SystemHook hook) => hook switch
    {
        SystemHook.FrameStart => FrameStage.Input,
        SystemHook.FixedStep or SystemHook.AfterFixedSteps => FrameStage.FixedSteps,
        SystemHook.AfterUpdate => FrameStage.Tweens,
        SystemHook.AfterLateUpdate => FrameStage.IK,
        SystemHook.Particles => FrameStage.Particles,
        SystemHook.AudioMix => FrameStage.AudioMix,
        SystemHook.Ui => FrameStage.UI,
        _ => FrameStage.Render,
    };

    private static int SlotOf(Type type)
    {
        for (var i = 0; i < SystemOrder.Count; i++)
            if (SystemOrder[i] == type) return i;
        return -1;
    }

    private void RebuildRunOrder()
    {
        _systems.Clear();
        foreach (var system in _slots)
            if (system is not null) _systems.Add(system);
        _systems.AddRange(_otherSystems);
    }
}

/*
 * Builds a canvas full of animated elements in a headless host and times single frames of it.
 * Setup adds input and UI systems, has Build create the objects when the scene starts, then sets
 * the page entrances going and runs 180 frames before measuring. The animations must still be
 * moving when Frame is called, so the page tweens loop instead of ending.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Pages.Anim;

namespace MotoStunt.Bench;

/// <summary>
/// One headless frame of a decorated menu in motion: 24 page elements whose entrances loop (slides,
/// scales, fills), 12 gradient banners, 8 spinning wheels, pulsing and breathing buttons and drifting
/// clouds. Running animations must allocate nothing per frame.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class UiAnimationFrameBenchmark
{
    private GameHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost();
        _host.AddSystem(new InputSystem(new ScriptedInputSource()));
        _host.AddSystem(new UiSystem());
        _host.Scenes.Add(new SceneDefinition("Bench", Build));
        _host.Start("Bench");
        // The entrances are started explicitly, and only once the scene is active, because the
        // search looks through its objects.
        foreach (var page in _host.Scenes.Active.FindObjectsOfType<PageAnimHandler>()) page.Call_TweenIn();
        // Past the pulses' and breathing buttons' start delays.
        _host.RunFrames(180);
    }

    /// <summary>
    /// Creates the object in its parent's own scene and returns its RectTransform, so callers can
    /// chain further components. Only name, parent and position vary.
    /// </summary>
    private static RectTransform Element(Transform parent, string name, Vector2 position) =>
        parent.SceneObject.Scene.CreateObject(name, parent).AddComponent<RectTransform>()
            .Set(new(0.5f, 0.5f), new(0.5f, 0.5f), position, new(100, 100));

    private static void Build(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>().Transform;
        var page = Element(canvas, "Page", Vector2.Zero);
        // Picked by i % 3 below, which gives eight elements of each effect.
        TweenHandler.e_EffectType[] effects = [TweenHandler.e_EffectType.Slide, TweenHandler.e_EffectType.Scale, TweenHandler.e_EffectType.ImageFill];
        for (var i = 0; i < 24; i++)
        {
            // Two rows of twelve, 100 apart: element 0 is at (-550, 200), element 11 at (550, 200)
            // and element 12 at (-550, 80).
            var rect = Element(page.Transform, $"Element{i}", new(-550 + (i % 12) * 100, i < 12 ? 200 : 80));
            rect.AddComponent<Image>();
            var element = rect.AddComponent<TweenHandler>();
            element.m_EffectType = effects[i % effects.Length];
            element.m_SlideFrom = TweenHandler.e_SlideFrom.Left;
            element.mf_Time = 0.8f;
            element.mf_FillVal = 1f;
            element.effectType = EaseType.OutBack;
            // Keeps the 0.8 s tween running back and forth; played once, it would be over before
            // the 3 s warm-up ends.
            element.loopType = LoopType.PingPong;
        }
        // Setup finds the page by this component to start its entrances.
        page.AddComponent<PageAnimHandler>();
        for (var i = 0; i < 12; i++)
        {
            var banner = Element(canvas, $"Banner{i}", new(-550 + i * 100, -60));
            banner.AddComponent<Image>();
            banner.AddComponent<Gradient>();
        }
        for (var i = 0; i < 8; i++)
        {
            var wheel = Element(canvas, $"Wheel{i}", new(-350 + i * 100, -180));
            wheel.AddComponent<Image>();
            var spin = wheel.AddComponent<RotateObject>();
            spin.RoteationSpeed = 120f;
            spin.mb_ZAxis = true;
        }
        // Pulses take x from -350 to -50 and breathing buttons 50 to 350, forming one row of
        // eight. The clouds get times of 6, 7, 8 and 9, so they do not move in step.
        for (var i = 0; i < 4; i++)
        {
            Element(canvas, $"Pulse{i}", new(-350 + i * 100, -280)).AddComponent<ButtonHighLightScript>();
            Element(canvas, $"Breathe{i}", new(50 + i * 100, -280)).AddComponent<Pingpong>();
            var cloud = Element(canvas, $"Cloud{i}", new(-600, 300 - i * 20)).AddComponent<CloudMovement>();
            cloud.mf_Moveto = 600f;
            cloud.mf_Time = 6f + i;
        }
    }

    [Benchmark(Description = "UI animation frame: 24 looping page tweens, 12 gradients, 8 wheels, pulses, clouds")]
    public void Frame() => _host.RunFrame(GameHost.DefaultHeadlessFrameTime);

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}

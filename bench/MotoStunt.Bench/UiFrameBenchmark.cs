/*
 * Measures a frame of layout, hit testing and drawing lists for a mostly still interface under a
 * moving pointer. Setup wires a scripted input source into the host, builds the canvas through
 * Build and Element, and warms up for 120 frames. Frame sets the next pointer position before
 * running the host, so that same frame reacts to it.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;

namespace MotoStunt.Bench;

/// <summary>
/// One headless frame of a busy interface: 40 buttons with labels, a clipped scroll view of 15
/// levels, a radial gauge, and the mouse sweeping across the buttons (hover events each frame).
/// Layout, hit testing, events and the draw list must allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class UiFrameBenchmark
{
    private GameHost _host = null!;
    /// <summary>
    /// Kept after Setup because Frame moves the mouse through it.
    /// </summary>
    private ScriptedInputSource _input = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost();
        _input = new ScriptedInputSource();
        _host.AddSystem(new InputSystem(_input));
        _host.AddSystem(new UiSystem());
        _host.Scenes.Add(new SceneDefinition("Bench", Build));
        _host.Start("Bench");
        _host.RunFrames(120);
    }

    /// <summary>
    /// The same anchor serves as both corners, so an element keeps its given size whatever its
    /// parent's size.
    /// </summary>
    private static RectTransform Element(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        parent.SceneObject.Scene.CreateObject(name, parent).AddComponent<RectTransform>().Set(anchor, anchor, position, size);

    private static void Build(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
        for (var i = 0; i < 40; i++)
        {
            // Eight columns by five rows, measured from the top-left corner with y going down as
            // negative: button 9 is in column 1, row 1, at (230, -150).
            var rect = Element(canvas.Transform, $"Btn_{i}", new(0, 1), new(80 + (i % 8) * 150, -60 - (i / 8) * 90), new(140, 70));
            rect.AddComponent<Image>();
            rect.AddComponent<Button>();
            var label = Element(rect.Transform, "Label", new(0.5f, 0.5f), Vector2.Zero, new(130, 60)).AddComponent<Text>();
            label.Content = $"Level {i + 1}";
            label.Alignment = TextAnchor.MiddleCenter;
        }
        var view = Element(canvas.Transform, "Scroll View", new(0.5f, 0), new(0, 120), new(900, 160));
        view.AddComponent<Image>().Color = Color.Grey;
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        // The content is 2400 wide in a view of 900, so much of it is outside the mask and
        // clipping has work to do.
        var content = Element(view.Transform, "Content", new(0, 0.5f), new(1200, 0), new(2400, 160));
        scroll.Content = content;
        // Items are 150 apart, so the last is centred at 2180 and ends at 2240, inside the
        // content.
        for (var i = 0; i < 15; i++)
            Element(content.Transform, $"Level{i}", new(0, 0.5f), new(80 + i * 150, 0), new(120, 120)).AddComponent<Image>();
        var gauge = Element(canvas.Transform, "Gauge", new(1, 0), new(-120, 120), new(180, 180)).AddComponent<Image>();
        gauge.FillMethod = FillMethod.Radial360;
        gauge.FillAmount = 0.7f;
    }

    [Benchmark(Description = "UI frame: 40 buttons + labels, scroll view, radial gauge, moving mouse")]
    public void Frame()
    {
        _frame++;
        // The pointer moves 10 per frame from x = 40 to 1230, then jumps back: _frame 119 gives
        // 1230 and 120 gives 40.
        _input.SetMouse(new Vector2(40 + (_frame % 120) * 10, 80), false);
        _host.RunFrame(GameHost.DefaultHeadlessFrameTime);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}

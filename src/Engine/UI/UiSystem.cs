using System.Numerics;
using MotoStunt.Engine.Input;

namespace MotoStunt.Engine.UI;

/// <summary>
/// Lays out, hit-tests and draws every canvas. In the input stage it brings layouts up to date and
/// turns the pointers into pointer events; in the interface stage it builds <see cref="DrawList"/>,
/// which the render stage hands to the backend, if any, after the world is drawn. Headless hosts use it
/// without a backend: layout, hit testing and events work the same, nothing is drawn.
/// </summary>
public sealed partial class UiSystem(IUiBackend? backend = null) : EngineSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _sorted = [];
    private readonly List<DrawEntry> _entries = [];
    private Vector2 _screenSize = Canvas.DefaultScreenSize;

    private readonly record struct DrawEntry(Graphic Graphic, Canvas Canvas, bool Clipped, Rect Clip);

    public IUiBackend? Backend => backend;

    /// <summary>The host's interface system, or a new headless one added to it.</summary>
    public static UiSystem Of(GameHost host) => host.GetSystem<UiSystem>() ?? host.AddSystem(new UiSystem());

    /// <summary>Window size in pixels: the backend's, or the value set here on a headless host.</summary>
    public Vector2 ScreenSize
    {
        get => backend?.ScreenSize ?? _screenSize;
        set => _screenSize = value;
    }

    /// <summary>What was drawn last frame, back to front.</summary>
    public UiDrawList DrawList { get; } = new();

    /// <summary>Graphics drawn last layout pass, back to front (for tests and tools).</summary>
    public int DrawnGraphicCount => _entries.Count;

    public bool WasDrawn(Graphic graphic)
    {
        foreach (var entry in _entries)
            if (entry.Graphic == graphic) return true;
        return false;
    }

    public Font GetFont(FontStyle style) => backend?.GetFont(style) ?? Font.Fallback;

    protected internal override void OnShutdown() => (backend as IDisposable)?.Dispose();

    internal void AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Brings every element's position up to date and refreshes the draw order.</summary>
    public void ForceUpdateCanvases()
    {
        SortCanvases();
        foreach (var canvas in _sorted) canvas.RectTransform.SyncHierarchy();
        CollectGraphics();
    }

    protected internal override void OnFrameStart()
    {
        ForceUpdateCanvases();
        var input = Host.GetSystem<InputSystem>();
        if (input is not null) ProcessPointers(input);
    }

    protected internal override void OnUi()
    {
        ForceUpdateCanvases();
        BuildDrawList();
    }

    protected internal override void OnRender(float interpolation) => backend?.Draw(DrawList);

    private void SortCanvases()
    {
        _sorted.Clear();
        foreach (var canvas in _canvases)
        {
            var at = _sorted.Count;
            while (at > 0 && _sorted[at - 1].SortOrder > canvas.SortOrder) at--;
            _sorted.Insert(at, canvas);
        }
    }

    private void CollectGraphics()
    {
        _entries.Clear();
        foreach (var canvas in _sorted) Visit(canvas.Transform, canvas, false, default);
    }

    private void Visit(Transform t, Canvas canvas, bool clipped, Rect clip)
    {
        var sceneObject = t.SceneObject;
        if (!sceneObject.ActiveInHierarchy) return;
        var mask = sceneObject.GetComponent<RectMask>();
        if (mask is { IsActiveAndEnabled: true })
        {
            var bounds = mask.RectTransform.ScreenBounds;
            clip = clipped ? clip.Intersect(bounds) : bounds;
            clipped = true;
        }
        var graphic = sceneObject.GetComponent<Graphic>();
        if (graphic is { IsActiveAndEnabled: true }) _entries.Add(new DrawEntry(graphic, canvas, clipped, clip));
        for (var i = 0; i < t.ChildCount; i++) Visit(t.GetChild(i), canvas, clipped, clip);
    }

    /// <summary>The topmost graphic under a screen point (pixels, y down) that takes pointer hits, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (!entry.Graphic.RaycastTarget) continue;
            if (entry.Clipped && !entry.Clip.Contains(screenPoint)) continue;
            if (entry.Graphic.RectTransform.ContainsScreenPoint(screenPoint)) return entry.Graphic;
        }
        return null;
    }
}

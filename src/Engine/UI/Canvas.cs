using System.Numerics;

namespace MotoStunt.Engine.UI;

/// <summary>
/// Root of an interface hierarchy drawn over the 3D view. Layouts are authored for a 1280×720
/// reference screen; the canvas scales by the smaller of width/1280 and height/720, so the whole
/// reference area is always visible and the extra length of a wider or taller window goes to the
/// longer axis (1920×1080 → 1280×720 units; 800×600 → 1280×960 units). Canvas space: origin at
/// the screen centre, y up, in canvas units. Place a canvas on a root object; its Transform stays at
/// the origin. Canvases draw in <see cref="SortOrder"/>, then in the order they became active.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1280f, 720f);

    /// <summary>Screen size a canvas assumes when no interface system runs (headless tools).</summary>
    public static readonly Vector2 DefaultScreenSize = DefaultReferenceResolution;

    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>Higher orders draw later (on top) and receive pointer hits first.</summary>
    public int SortOrder { get; set; }

    private RectTransform? _rectTransform;

    /// <summary>The canvas's own rectangle: the whole screen, in canvas units.</summary>
    public RectTransform RectTransform
    {
        get
        {
            if (_rectTransform is not null) return _rectTransform;
            _rectTransform = GetComponent<RectTransform>() ?? AddComponent<RectTransform>();
            _rectTransform.OwnerCanvas = this;
            return _rectTransform;
        }
    }

    /// <summary>Window size in pixels, as the interface system reports it.</summary>
    public Vector2 ScreenSize => Host.GetSystem<UiSystem>()?.ScreenSize ?? DefaultScreenSize;

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var screen = ScreenSize;
            return MathF.Max(1e-4f, MathF.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y));
        }
    }

    /// <summary>Size of the canvas in canvas units (the screen divided by the scale factor).</summary>
    public Vector2 Size => ScreenSize / ScaleFactor;

    /// <summary>Screen pixels (origin top-left, y down) to canvas units (origin centre, y up).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var size = ScreenSize;
        var scale = ScaleFactor;
        return new Vector2((screen.X - size.X * 0.5f) / scale, (size.Y * 0.5f - screen.Y) / scale);
    }

    /// <summary>Canvas units (origin centre, y up) to screen pixels (origin top-left, y down).</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        var size = ScreenSize;
        var scale = ScaleFactor;
        return new Vector2(canvasPoint.X * scale + size.X * 0.5f, size.Y * 0.5f - canvasPoint.Y * scale);
    }

    /// <summary>Brings every layout of every canvas of the host up to date now (positions of all elements).</summary>
    public static void ForceUpdateCanvases(GameHost host) => host.GetSystem<UiSystem>()?.ForceUpdateCanvases();

    /// <summary>Brings this canvas's layout up to date now.</summary>
    public void ForceUpdate() => RectTransform.SyncHierarchy();

    protected internal override void Awake() => RectTransform.SyncTransform();

    protected internal override void OnEnable() => Host.GetSystem<UiSystem>()?.AddCanvas(this);

    protected internal override void OnDisable() => Host.GetSystem<UiSystem>()?.RemoveCanvas(this);
}

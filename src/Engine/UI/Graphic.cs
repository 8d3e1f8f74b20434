using MotoStunt.Engine.Rendering;

namespace MotoStunt.Engine.UI;

/// <summary>
/// Something an interface element draws: it fills a mesh in its rectangle each time it is drawn,
/// lets the object's <see cref="IMeshModifier"/>s edit it, and takes pointer hits over its
/// rectangle when <see cref="RaycastTarget"/> is set. A disabled graphic is neither drawn nor hit.
/// The drawn colour is vertex colour × <see cref="Tint"/> × the cross-fade alpha. A subclass that
/// overrides Update must call the base, which runs the cross-fade.
/// </summary>
public abstract class Graphic : Component
{
    private readonly List<UIVertex> _mesh = [];
    private readonly List<IMeshModifier> _modifiers = [];
    private float _fadeFrom = 1f;
    private float _fadeTo = 1f;
    private float _fadeDuration;
    private float _fadeElapsed;
    private bool _fadeRealTime;

    /// <summary>Colour baked into the mesh (alpha 0..1).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Convenience for the alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether pointer hits stop on this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplier set by controls (pressed and disabled looks), applied when drawing.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Alpha multiplier driven by <see cref="CrossFadeAlpha"/> (1 = as coloured).</summary>
    public float CrossFadeValue { get; private set; } = 1f;

    private RectTransform? _rectTransform;

    /// <summary>The element's layout rectangle (added on first use when the object has none).</summary>
    public RectTransform RectTransform => _rectTransform ??= GetComponent<RectTransform>() ?? AddComponent<RectTransform>();

    /// <summary>The texture (or font) the mesh samples; null draws plain colour.</summary>
    public abstract object? MainTexture { get; }

    /// <summary>
    /// Fades the draw alpha multiplier from its present value to alpha over duration seconds of game
    /// time, or of real time when ignoreTimeScale is set (so it runs while the game is paused).
    /// A duration of 0 sets it at once.
    /// </summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        _fadeFrom = CrossFadeValue;
        _fadeTo = alpha;
        _fadeDuration = MathF.Max(0f, duration);
        _fadeElapsed = 0f;
        _fadeRealTime = ignoreTimeScale;
        if (_fadeDuration == 0f) CrossFadeValue = alpha;
    }

    /// <summary>Rebuilds the mesh now (fill, then mesh modifiers) and returns it.</summary>
    public IReadOnlyList<UIVertex> GetMesh()
    {
        _mesh.Clear();
        PopulateMesh(_mesh);
        _modifiers.Clear();
        SceneObject.GetComponents(_modifiers);
        for (var i = 0; i < _modifiers.Count; i++) _modifiers[i].ModifyMesh(_mesh);
        return _mesh;
    }

    /// <summary>Fills the triangle list (own space, canvas units) for the present rectangle.</summary>
    protected abstract void PopulateMesh(List<UIVertex> vertices);

    protected internal override void Update()
    {
        if (CrossFadeValue == _fadeTo) return;
        _fadeElapsed += _fadeRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        CrossFadeValue = _fadeElapsed >= _fadeDuration ? _fadeTo : Mathf.Lerp(_fadeFrom, _fadeTo, _fadeElapsed / _fadeDuration);
    }

    /// <summary>Adds one quad (two triangles) with a single colour.</summary>
    protected static void AddQuad(List<UIVertex> vertices, Rect area, Rect uv, Color32 color)
    {
        // uv.Y is the top row (v grows downwards), so the area's top edge takes uv.Y.
        var bl = new UIVertex(area.Min, color, new(uv.X, uv.YMax));
        var tl = new UIVertex(new(area.X, area.YMax), color, new(uv.X, uv.Y));
        var tr = new UIVertex(area.Max, color, new(uv.XMax, uv.Y));
        var br = new UIVertex(new(area.XMax, area.Y), color, new(uv.XMax, uv.YMax));
        vertices.Add(bl);
        vertices.Add(tl);
        vertices.Add(tr);
        vertices.Add(tr);
        vertices.Add(br);
        vertices.Add(bl);
    }
}

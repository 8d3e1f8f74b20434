using System.Numerics;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Engine.UI;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>
/// A text label laid out inside its rectangle: font size in canvas units, nine-way alignment, word
/// wrapping at the rectangle's width ('\n' always breaks), and optional best fit (the largest size
/// between <see cref="MinSize"/> and <see cref="MaxSize"/> whose lines fit the rectangle). Text that
/// does not fit overflows. Uses the interface system's font for <see cref="Style"/> unless
/// <see cref="Font"/> is set; headless hosts use <see cref="Font.Fallback"/> metrics.
/// </summary>
public sealed partial class Text : Graphic
{
    private readonly List<TextLine> _lines = [];

    private string _content = "";

    /// <summary>The string shown (null shows nothing).</summary>
    public string Content
    {
        get => _content;
        set => _content = value ?? "";
    }
    public float FontSize { get; set; } = 28f;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public bool Wrap { get; set; } = true;
    public bool BestFit { get; set; }
    public float MinSize { get; set; } = 10f;
    public float MaxSize { get; set; } = 60f;
    public float LineSpacing { get; set; } = 1f;
    public FontStyle Style { get; set; } = FontStyle.Normal;
    /// <summary>Explicit font; null uses the interface system's font for <see cref="Style"/>.</summary>
    public Font? Font { get; set; }

    /// <summary>The font actually used for layout and drawing.</summary>
    public Font ResolvedFont => Font ?? Host.GetSystem<UiSystem>()?.GetFont(Style) ?? Font.Fallback;

    public override object? MainTexture => ResolvedFont;

    /// <summary>Size used by the last layout (differs from FontSize with best fit).</summary>
    public float AppliedFontSize { get; private set; }

    /// <summary>Number of lines in the last layout.</summary>
    public int LineCount => _lines.Count;

    /// <summary>Width of the widest line at the applied size, canvas units (valid after a layout).</summary>
    public float PreferredWidth { get; private set; }

    protected override void PopulateMesh(List<UIVertex> vertices)
    {
        var rect = RectTransform.Rect;
        var font = ResolvedFont;
        var size = BestFit ? FitSize(font, rect) : FontSize;
        AppliedFontSize = size;
        BreakLines(font, size, rect.Width);
        var scale = size / font.BaseSize;
        var lineHeight = font.LineHeight * scale * LineSpacing;
        var blockHeight = lineHeight * _lines.Count;
        var column = (int)Alignment % 3;
        var row = (int)Alignment / 3;
        var top = row switch
        {
            0 => rect.YMax,
            1 => rect.Center.Y + blockHeight * 0.5f,
            _ => rect.Y + blockHeight,
        };
        var color = Color32.From(Color);
        for (var i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            var left = column switch
            {
                0 => rect.X,
                1 => rect.Center.X - line.Width * 0.5f,
                _ => rect.XMax - line.Width,
            };
            AddGlyphs(vertices, font, scale, line, new Vector2(left, top - lineHeight * i), color);
        }
    }

    private void AddGlyphs(List<UIVertex> vertices, Font font, float scale, TextLine line, Vector2 pen, Color32 color)
    {
        for (var i = line.Start; i < line.Start + line.Length; i++)
        {
            var glyph = GlyphOf(font, Content[i]);
            if (glyph.Size.X > 0f && Content[i] != ' ')
            {
                var min = new Vector2(pen.X + glyph.Offset.X * scale, pen.Y - (glyph.Offset.Y + glyph.Size.Y) * scale);
                var area = new Rect(min.X, min.Y, glyph.Size.X * scale, glyph.Size.Y * scale);
                var uv = Rect.FromMinMax(glyph.UvMin, glyph.UvMax);
                AddQuad(vertices, area, uv, color);
            }
            pen.X += glyph.Advance * scale;
        }
    }

    private static Glyph GlyphOf(Font font, char c)
    {
        if (font.TryGetGlyph(c, out var glyph)) return glyph;
        font.TryGetGlyph('?', out glyph);
        return glyph;
    }

    private float FitSize(Font font, Rect rect)
    {
        // Whole sizes from the largest down: the first whose wrapped block fits wins.
        for (var size = MathF.Floor(MaxSize); size > MinSize; size--)
        {
            BreakLines(font, size, rect.Width);
            var height = font.LineHeight * (size / font.BaseSize) * LineSpacing * _lines.Count;
            if (height <= rect.Height + 1e-3f && PreferredWidth <= rect.Width + 1e-3f) return size;
        }
        return MinSize;
    }
}

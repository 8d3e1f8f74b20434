using System.Numerics;

namespace MotoStunt.Engine.UI;

/// <summary>Placement of one glyph, in the font's own pixels at <see cref="Font.BaseSize"/>.</summary>
/// <param name="Advance">Horizontal pen advance.</param>
/// <param name="Offset">Top-left of the glyph box from the pen position at the top of the line (y down).</param>
/// <param name="Size">Glyph box size.</param>
/// <param name="UvMin">Top-left texture coordinate in the font atlas.</param>
/// <param name="UvMax">Bottom-right texture coordinate in the font atlas.</param>
public readonly record struct Glyph(float Advance, Vector2 Offset, Vector2 Size, Vector2 UvMin, Vector2 UvMax);

public enum FontStyle { Normal, Bold }

/// <summary>
/// Glyph metrics for laying out text, and (for a drawing backend) the atlas texture the glyph
/// coordinates refer to. Sizes scale linearly from <see cref="BaseSize"/>.
/// </summary>
public abstract class Font
{
    /// <summary>Pixel height the glyph metrics are given for.</summary>
    public abstract float BaseSize { get; }

    /// <summary>Distance between baselines at base size, in pixels.</summary>
    public virtual float LineHeight => BaseSize * 1.15f;

    /// <summary>Metrics of a character; false when the font lacks it (layout then uses '?').</summary>
    public abstract bool TryGetGlyph(int codepoint, out Glyph glyph);

    /// <summary>Fixed-width metrics with no atlas: text lays out the same everywhere and headless runs need no font file.</summary>
    public static Font Fallback { get; } = new FixedWidthFont();

    private sealed class FixedWidthFont : Font
    {
        public override float BaseSize => 10f;

        public override bool TryGetGlyph(int codepoint, out Glyph glyph)
        {
            glyph = new Glyph(6f, new Vector2(0f, 1f), new Vector2(6f, 8f), Vector2.Zero, Vector2.Zero);
            return codepoint >= 32;
        }
    }
}

using System.Numerics;
using RlFont = Raylib_cs.Font;

namespace MotoStunt.Engine.UI.Raylib;

using static Raylib_cs.Raylib;

/// <summary>A font loaded by raylib: its atlas texture and the glyph metrics read from it once.</summary>
internal sealed unsafe class RaylibFont : Font, IDisposable
{
    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly bool _owned;

    private RaylibFont(RlFont handle, bool owned)
    {
        Handle = handle;
        _owned = owned;
        var atlas = new Vector2(handle.Texture.Width, handle.Texture.Height);
        for (var i = 0; i < handle.GlyphCount; i++)
        {
            var info = handle.Glyphs[i];
            var rec = handle.Recs[i];
            var size = new Vector2(rec.Width, rec.Height);
            var min = new Vector2(rec.X, rec.Y) / atlas;
            var advance = info.AdvanceX > 0 ? info.AdvanceX : rec.Width;
            _glyphs[info.Value] = new Glyph(advance, new Vector2(info.OffsetX, info.OffsetY), size, min, min + size / atlas);
        }
    }

    public RlFont Handle { get; }

    public override float BaseSize => Handle.BaseSize;

    public override bool TryGetGlyph(int codepoint, out Glyph glyph) => _glyphs.TryGetValue(codepoint, out glyph);

    /// <summary>Loads a TrueType file at a size big enough for titles, with mipmaps for small text; null if it fails.</summary>
    public static RaylibFont? Load(string path, int baseSize)
    {
        var codepoints = new int[224];
        for (var i = 0; i < codepoints.Length; i++) codepoints[i] = 32 + i;
        var font = LoadFontEx(path, baseSize, codepoints, codepoints.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0) return null;
        GenTextureMipmaps(ref font.Texture);
        SetTextureFilter(font.Texture, Raylib_cs.TextureFilter.Trilinear);
        return new RaylibFont(font, owned: true);
    }

    /// <summary>raylib's built-in pixel font, for machines without a TrueType font.</summary>
    public static RaylibFont BuiltIn() => new(GetFontDefault(), owned: false);

    public void Dispose()
    {
        if (_owned && IsWindowReady()) UnloadFont(Handle);
    }
}

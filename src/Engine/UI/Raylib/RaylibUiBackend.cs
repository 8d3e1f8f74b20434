using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Raylib;
using Raylib_cs;

namespace MotoStunt.Engine.UI.Raylib;

using static Raylib_cs.Raylib;

/// <summary>
/// Draws the interface's draw list with raylib: textured triangles with per-vertex colour through
/// rlgl, a scissor per clipped batch, fonts from DejaVu Sans when installed (raylib's own font
/// otherwise). Create it after the window is open; call only on the main thread inside a frame.
/// </summary>
public sealed class RaylibUiBackend : IUiBackend, IDisposable
{
    private const int FontBaseSize = 96;
    // Vertices sent between two checks of rlgl's batch room (a multiple of 3: whole triangles).
    private const int ChunkVertices = 3000;

    private static readonly string[] FontFolders = ["/usr/share/fonts/truetype/dejavu", "/usr/share/fonts/TTF", "/usr/share/fonts/dejavu", "/usr/share/fonts"];

    private readonly RaylibFont _normal;
    private readonly RaylibFont _bold;

    public RaylibUiBackend()
    {
        var builtIn = RaylibFont.BuiltIn();
        _normal = LoadFirst("DejaVuSans.ttf") ?? builtIn;
        _bold = LoadFirst("DejaVuSans-Bold.ttf") ?? _normal;
        if (_normal == builtIn) Log.Warning("No TrueType font found (DejaVu Sans); the interface uses raylib's built-in font.");
    }

    public Vector2 ScreenSize => new(GetScreenWidth(), GetScreenHeight());

    public Font? GetFont(FontStyle style) => style == FontStyle.Bold ? _bold : _normal;

    public void Draw(UiDrawList drawList)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        var vertices = drawList.Vertices;
        foreach (var batch in drawList.Batches)
        {
            if (batch.Clipped)
            {
                var clip = batch.ClipPixels;
                BeginScissorMode((int)MathF.Floor(clip.X), (int)MathF.Floor(clip.Y), (int)MathF.Ceiling(clip.Width), (int)MathF.Ceiling(clip.Height));
            }
            var textureId = TextureId(batch.Texture);
            for (var start = batch.FirstVertex; start < batch.FirstVertex + batch.VertexCount; start += ChunkVertices)
            {
                var count = Math.Min(ChunkVertices, batch.FirstVertex + batch.VertexCount - start);
                Rlgl.CheckRenderBatchLimit(count);
                // rlgl quirks: a texture change opens a draw call in quad mode, and a mode change
                // resets the texture; setting the texture on both sides of Begin gives triangles with it.
                Rlgl.SetTexture(textureId);
                Rlgl.Begin(DrawMode.Triangles);
                Rlgl.SetTexture(textureId);
                for (var i = start; i < start + count; i++)
                {
                    var v = vertices[i];
                    Rlgl.Color4ub(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
                    Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
                    Rlgl.Vertex2f(v.Position.X, v.Position.Y);
                }
                Rlgl.End();
                Rlgl.SetTexture(0);
            }
            if (batch.Clipped) EndScissorMode();
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthTest();
    }

    private static uint TextureId(object? texture) => texture switch
    {
        Texture t => RaylibTextures.Resolve(t).Id,
        RaylibFont f => f.Handle.Texture.Id,
        _ => Rlgl.GetTextureIdDefault(),
    };

    private static RaylibFont? LoadFirst(string fileName)
    {
        foreach (var folder in FontFolders)
        {
            var path = Path.Combine(folder, fileName);
            if (File.Exists(path)) return RaylibFont.Load(path, FontBaseSize);
        }
        return null;
    }

    public void Dispose()
    {
        _normal.Dispose();
        if (_bold != _normal) _bold.Dispose();
    }
}

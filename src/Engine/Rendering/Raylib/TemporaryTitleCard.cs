using Raylib_cs;

namespace MotoStunt.Engine.Rendering.Raylib;

using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;

/// <summary>
/// Stand-in picture for scenes that have no camera yet: a gradient and the game's title, so a
/// window never shows an empty frame. Remove it once every scene has a camera.
/// </summary>
public sealed class TemporaryTitleCard(string title) : EngineSystem
{
    private static readonly Color Top = new(24, 38, 82, 255);
    private static readonly Color Bottom = new(230, 112, 38, 255);

    protected internal override void OnRender(float interpolation)
    {
        if (Host.GetSystem<RenderSystem>()?.ActiveCamera is not null) return;
        var width = GetScreenWidth();
        var height = GetScreenHeight();
        DrawRectangleGradientV(0, 0, width, height, Top, Bottom);
        var size = Math.Max(24, height / 6);
        var textWidth = MeasureText(title, size);
        var x = (width - textWidth) / 2;
        var y = (height - size) / 2;
        DrawText(title, x + size / 16, y + size / 16, size, new Color(0, 0, 0, 120));
        DrawText(title, x, y, size, Color.RayWhite);
    }
}

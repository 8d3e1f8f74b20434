/*
 * Converts the graphics gathered by the last layout pass into screen-space triangles for the
 * backend. It follows the order of _entries, back to front, so later graphics cover earlier ones,
 * and it relies on ForceUpdateCanvases having run first.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Engine.UI;

public sealed partial class UiSystem
{
    private void BuildDrawList()
    {
        DrawList.Clear();
        foreach (var entry in _entries)
        {
            var graphic = entry.Graphic;
            var tint = graphic.Tint;
            var alpha = tint.A * graphic.CrossFadeValue;
            // Skipping here also avoids GetMesh, so an invisible graphic's mesh is not rebuilt.
            if (alpha <= 0f) continue;
            var mesh = graphic.GetMesh();
            if (mesh.Count == 0) continue;
            var matrix = graphic.Transform.LocalToWorld;
            var canvas = entry.Canvas;
            DrawList.Begin(graphic.MainTexture, entry.Clipped, entry.Clip, out _);
            for (var i = 0; i < mesh.Count; i++)
            {
                var v = mesh[i];
                var world = Vector3.Transform(new Vector3(v.Position, 0f), matrix);
                var screen = canvas.CanvasToScreen(new Vector2(world.X, world.Y));
                DrawList.Vertices.Add(new UiScreenVertex(screen, Multiply(v.Color, tint, alpha), v.Uv));
            }
            // End measures the batch from the vertices added since it began, so it must follow the
            // loop.
            DrawList.End();
        }
    }

    /// <summary>
    /// Clamping keeps products within a byte, and the cast drops fractions: 255 * 0.5 gives 127.
    /// </summary>
    private static Color32 Multiply(Color32 c, Color tint, float alpha) => new(
        (byte)(c.R * Mathf.Clamp01(tint.R)), (byte)(c.G * Mathf.Clamp01(tint.G)),
        (byte)(c.B * Mathf.Clamp01(tint.B)), (byte)(c.A * Mathf.Clamp01(alpha)));
}

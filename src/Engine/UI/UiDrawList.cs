using System.Numerics;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Engine.UI;

/// <summary>A vertex ready for the screen: pixels (origin top-left, y down), final colour, texture coordinate.</summary>
public struct UiScreenVertex(Vector2 position, Color32 color, Vector2 uv)
{
    public Vector2 Position = position;
    public Color32 Color = color;
    public Vector2 Uv = uv;
}

/// <summary>
/// A run of triangles sharing one texture and one clip rectangle. Texture is a <see cref="Texture"/>,
/// a <see cref="Font"/> (its atlas) or null (plain colour).
/// </summary>
public readonly record struct UiDrawBatch(object? Texture, int FirstVertex, int VertexCount, bool Clipped, Rect ClipPixels);

/// <summary>Everything the interface draws this frame, back to front; rebuilt each frame without allocating.</summary>
public sealed class UiDrawList
{
    public List<UiScreenVertex> Vertices { get; } = [];
    public List<UiDrawBatch> Batches { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
    }

    /// <summary>Adds vertices, merging with the previous batch when texture and clip match.</summary>
    internal void Begin(object? texture, bool clipped, Rect clip, out int first)
    {
        first = Vertices.Count;
        if (Batches.Count > 0)
        {
            var last = Batches[^1];
            if (ReferenceEquals(last.Texture, texture) && last.Clipped == clipped && last.ClipPixels == clip) return;
        }
        Batches.Add(new UiDrawBatch(texture, first, 0, clipped, clip));
    }

    internal void End()
    {
        var last = Batches[^1];
        Batches[^1] = last with { VertexCount = Vertices.Count - last.FirstVertex };
    }
}

/// <summary>Draws a frame's interface on a device; only backends talk to the graphics library.</summary>
public interface IUiBackend
{
    /// <summary>Window size in pixels now.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Font for a style, or null when the backend has none (layout then uses fallback metrics).</summary>
    Font? GetFont(FontStyle style);

    /// <summary>Draws the list over the 3D image; called inside the frame's drawing.</summary>
    void Draw(UiDrawList drawList);
}

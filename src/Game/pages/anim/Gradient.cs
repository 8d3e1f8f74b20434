using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Pages.Anim;

/// <summary>
/// Replaces the vertex colours of the graphic with a two-colour ramp: <see cref="EndColor"/> at the
/// bottom (or left) edge to <see cref="StartColor"/> at the top (or right).
/// </summary>
public class Gradient : BaseMeshEffect
{
    public enum Type { Vertical = 0, Horizontal = 1 }

    public Type GradientType = Type.Vertical;

    /// <summary>Shift of the ramp towards <see cref="EndColor"/>, in fractions of the extent.</summary>
    public float Offset;

    public Color32 StartColor = new(255, 255, 255, 255);
    public Color32 EndColor = new(0, 0, 0, 255);

    public override void ModifyMesh(List<UIVertex> vertices)
    {
        if (!IsActive() || vertices.Count == 0) return;
        var min = Coordinate(vertices[0]);
        var max = min;
        for (var i = vertices.Count - 1; i >= 1; i--)
        {
            var c = Coordinate(vertices[i]);
            if (c > max) max = c;
            else if (c < min) min = c;
        }
        var extent = max - min;
        for (var i = 0; i < vertices.Count; i++)
        {
            var vertex = vertices[i];
            // A flat mesh has no ramp to run along: it takes the low end's colour.
            var t = extent > 0f ? Math.Clamp((Coordinate(vertex) - min) / extent - Offset, 0f, 1f) : 0f;
            vertex.Color = Ramp(t);
            vertices[i] = vertex;
        }
    }

    private float Coordinate(UIVertex vertex) => GradientType == Type.Vertical ? vertex.Position.Y : vertex.Position.X;

    private Color32 Ramp(float t) => new(
        Channel(EndColor.R, StartColor.R, t),
        Channel(EndColor.G, StartColor.G, t),
        Channel(EndColor.B, StartColor.B, t),
        Channel(EndColor.A, StartColor.A, t));

    private static byte Channel(byte end, byte start, float t) => (byte)(end + (start - end) * t);
}

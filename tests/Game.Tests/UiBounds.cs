using System.Numerics;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Tests;

/// <summary>Where an element stands on the canvas, to check that two things on screen do not cover each other.</summary>
internal readonly record struct UiBounds(float MinX, float MinY, float MaxX, float MaxY)
{
    public static UiBounds Of(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return new(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }

    public bool Overlaps(UiBounds other) => MinX < other.MaxX && other.MinX < MaxX && MinY < other.MaxY && other.MinY < MaxY;
}

using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Bike;

/// <summary>Editor marker: a ray along its forward axis and a cube. Nothing in the game draws it.</summary>
public sealed class GizmoObject : MotoStunt.Engine.Component
{
    public Color GColor = Color.White;
    public float GSize = 1f;
}

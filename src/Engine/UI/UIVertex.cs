using System.Numerics;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Engine.UI;

/// <summary>
/// One corner of a graphic's mesh: position in the element's own space (canvas units, y up, origin
/// at the pivot), colour, and texture coordinate (0..1, v = 0 at the top row of the texture).
/// </summary>
public struct UIVertex(Vector2 position, Color32 color, Vector2 uv)
{
    public Vector2 Position = position;
    public Color32 Color = color;
    public Vector2 Uv = uv;
}

/// <summary>
/// A mesh effect: the toolkit calls <see cref="ModifyMesh"/> on every such component of a graphic's
/// object each time the graphic's mesh is rebuilt (every frame it is drawn, and on
/// <see cref="Graphic.GetMesh"/>), after the graphic filled it and before it is drawn.
/// The list is a triangle list (three vertices per triangle, six per quad); edit it in place.
/// </summary>
public interface IMeshModifier
{
    void ModifyMesh(List<UIVertex> vertices);
}

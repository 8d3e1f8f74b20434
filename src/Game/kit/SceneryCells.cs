using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;

namespace MotoStunt.Game.Kit;

/// <summary>
/// One kind of scenery scattered over a level, gathered into a mesh per square of ground rather than
/// one for the whole level, so the squares out of view or past the fog are not drawn.
/// </summary>
internal sealed class SceneryCells
{
    /// <summary>Side of a square in metres: a few hundred vertices of trees or rocks each, a few dozen draws a level.</summary>
    public const float CellSize = 200f;

    private readonly SortedDictionary<(int X, int Z), MeshBuilder> _cells = [];

    /// <summary>The builder of the square the point lies in.</summary>
    public MeshBuilder At(Vector3 point)
    {
        var key = ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));
        if (!_cells.TryGetValue(key, out var builder)) _cells[key] = builder = new MeshBuilder();
        return builder;
    }

    /// <summary>An object of the given name under the parent for every square that holds anything, all in one material.</summary>
    public void Emit(Transform parent, string name, Material material)
    {
        foreach (var builder in _cells.Values)
            if (builder.VertexCount > 0) Owned.Draw(SceneObject.Create(name, parent), builder.ToMesh(name), material);
    }
}

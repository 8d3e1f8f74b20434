using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Kit;

/// <summary>Draws go through here so the level's scene owns every mesh and material the kit makes.</summary>
internal static class Owned
{
    public static MeshRenderer Draw(SceneObject o, Mesh mesh, Material material)
    {
        var resources = o.Scene.Resources;
        resources.Own(material);
        return o.AddComponent<MeshRenderer>().Set(resources.Own(mesh), material);
    }
}

namespace MotoStunt.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's transform while enabled and active.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }

    /// <summary>Sets both in one call (scene builders).</summary>
    public MeshRenderer Set(Mesh mesh, Material material)
    {
        Mesh = mesh;
        Material = material;
        return this;
    }

    /// <summary>
    /// Sets both and hands them to the object's scene, which frees them when it is switched away
    /// (run-long art is left alone): the usual call of a scene builder.
    /// </summary>
    public MeshRenderer SetOwned(Mesh mesh, Material material)
    {
        var owner = SceneObject.Scene.Resources;
        return Set(owner.Own(mesh), owner.Own(material));
    }

    protected internal override void OnEnable() => Host.GetSystem<RenderSystem>()?.Add(this);
    protected internal override void OnDisable() => Host.GetSystem<RenderSystem>()?.Remove(this);
}

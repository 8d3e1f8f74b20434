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

    protected internal override void OnEnable() => Host.GetSystem<RenderSystem>()?.Add(this);
    protected internal override void OnDisable() => Host.GetSystem<RenderSystem>()?.Remove(this);
}

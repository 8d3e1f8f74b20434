namespace MotoStunt.Engine.Rendering;

/// <summary>
/// A mesh rebuilt at run time (skid marks, trails). Its GPU buffers keep their size and are rewritten
/// in place while the new geometry fits; they grow (with headroom) only when it does not. Draw it with
/// a transparent material to use vertex alpha as opacity.
/// </summary>
public sealed class DynamicMesh : Mesh
{
    public DynamicMesh(string name = "DynamicMesh") : base(name, dynamic: true) { }
}

namespace MotoStunt.Engine.UI;

/// <summary>A component that edits the mesh of the graphic on its object (see <see cref="IMeshModifier"/>).</summary>
public abstract class BaseMeshEffect : Component, IMeshModifier
{
    /// <summary>The graphic on the same object, if any.</summary>
    public Graphic? Graphic => GetComponent<Graphic>();

    /// <summary>True while the effect should change meshes (enabled and its object active).</summary>
    public bool IsActive() => IsActiveAndEnabled;

    public abstract void ModifyMesh(List<UIVertex> vertices);
}

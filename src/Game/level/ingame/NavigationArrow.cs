using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;

namespace MotoStunt.Game.Level.InGame;

/// <summary>The arrow floating over a bike that the bike turns towards the next checkpoint.</summary>
internal sealed class NavigationArrow(Scene scene)
{
    /// <summary>Height of the arrow over the bike root, metres.</summary>
    public const float Height = 2.3f;

    private readonly Mesh _mesh = scene.Resources.Own(ArrowMesh());
    private readonly Material _look = scene.Resources.Own(new Material(new Color(0.2f, 1f, 0.35f), name: "NavigateArrow")
    {
        Emission = new Color(0.1f, 0.45f, 0.15f),
    });

    public SceneObject Attach(SceneObject bike)
    {
        var arrow = scene.CreateObject("mg_NavigateArrow", bike.Transform);
        arrow.Transform.LocalPosition = new Vector3(0f, Height, 0f);
        arrow.AddComponent<MeshRenderer>().Set(_mesh, _look);
        return arrow;
    }

    /// <summary>A round arrow pointing along +Z (a shaft and a cone), readable from any side.</summary>
    private static Mesh ArrowMesh()
    {
        var b = new MeshBuilder();
        // Cylinders stand along +Y; turned by 90° about X they lie along +Z.
        var alongZ = Euler.ToQuaternion(90f, 0f, 0f);
        b.Place(new Vector3(0f, 0f, -0.55f), alongZ, Vector3.One);
        Shapes.AddCylinder(b, 0.09f, 0.09f, 0.6f, 12, capped: true);
        b.Place(new Vector3(0f, 0f, 0.05f), alongZ, Vector3.One);
        Shapes.AddCylinder(b, 0.26f, 0f, 0.5f, 16, capped: true);
        return b.ToMesh("NavigateArrow");
    }
}

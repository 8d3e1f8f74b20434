/*
 * Builds the ghost's shapes once and hands them to a GhostRider, which moves them during the run.
 * The root takes the bike's place and heading, while the body and rider below it take their own
 * local rotations. The parts share one material, so they have the same tint.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Ghost;

/// <summary>
/// The translucent bike and rider that ride the level's ghost: no physics, only shapes in one see-through colour.
/// </summary>
internal static class GhostBike
{
    public static readonly Color Look = new(0.55f, 0.85f, 1f, 0.38f);

    public static void Build(Scene scene, SceneObject managers)
    {
        var material = scene.Resources.Own(new Material(Look, name: "Ghost") { Mode = MaterialMode.Transparent, Smoothness = 0.6f });
        // Starts inactive; GhostRider shows it at the first counted step, once it has a pose.
        var root = scene.CreateObject("GhostBike", active: false);
        var body = Part(scene, root.Transform, "Body", scene.Resources.Own(Shapes.BevelledBox(new Vector3(0.34f, 0.42f, 1.3f), 0.08f)), material, new Vector3(0f, 0.05f, 0f));
        var wheel = scene.Resources.Own(Shapes.Cylinder(0.34f, 0.14f, 20));
        foreach (var (name, z) in new[] { ("FrontWheel", 0.72f), ("RearWheel", -0.68f) })
        {
            // Hung on the body, not the root, so the wheels lean with it.
            var w = Part(scene, body, name, wheel, material, new Vector3(0f, 0.34f - BikeBuilder.RootHeight, z));
            // A quarter turn about Z lays the mesh's Y axis along X, across the bike.
            w.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        }
        var rider = Part(scene, body, "Rider", scene.Resources.Own(Shapes.Capsule(0.2f, 0.85f)), material, new Vector3(0f, 0.62f, -0.15f));
        Part(scene, rider, "Helmet", scene.Resources.Own(Shapes.Sphere(0.17f)), material, new Vector3(0f, 0.55f, 0.05f));
        // Sits on managers because it must keep updating while the ghost's own root is inactive.
        var ghost = managers.AddComponent<GhostRider>();
        ghost.mg_GhostBike = root;
        ghost.m_Body = body;
        ghost.m_Rider = rider;
    }

    private static Transform Part(Scene scene, Transform parent, string name, Mesh mesh, Material material, Vector3 at)
    {
        var part = SceneObject.Create(name, parent);
        part.Transform.LocalPosition = at;
        part.AddComponent<MeshRenderer>().Set(mesh, material);
        return part.Transform;
    }
}

using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Art;

namespace MotoStunt.Game.Bike;

public static partial class BikeBuilder
{
    /// <summary>
    /// The kit bike and rider under a visible-body pivot at the rear tyre's ground contact; axle nodes
    /// are put between the kit's forks and frame and its wheels so the suspension can move them.
    /// </summary>
    private static BikeNodes BuildParts(Scene scene, SceneObject root, BikeDefinition definition)
    {
        var s = definition.Scale;
        var mainBody = Node(scene, "MainBody", root.Transform, new Vector3(0f, -RootHeight, BikeMeshes.RearAxle.Z * s));
        var kit = BikeKit.Build(scene, definition.Look, mainBody.Transform, "Kit_" + definition.Name);
        kit.Root.Transform.LocalPosition = new Vector3(0f, 0f, -BikeMeshes.RearAxle.Z * s);
        kit.Root.Transform.LocalScale = new Vector3(s);

        var axleFront = Axle(scene, "AxleFront", kit.FrontWheel);
        var axleBack = Axle(scene, "AxleBack", kit.RearWheel);
        foreach (var wheel in (ReadOnlySpan<Transform>)[kit.FrontWheel, kit.RearWheel])
        {
            // Takes over from the wheel collider while the bike is crashed. No wider than the hull: a
            // ball as big as the wheel stood out of the hull's sides, and switched on against a rail
            // after a hit it pushed the wheels under the rail and rolled the bike over it.
            var ball = wheel.SceneObject.AddComponent<SphereCollider>();
            ball.Radius = HullWidth * 0.5f / s;
            ball.Enabled = false;
        }
        var rider = RiderBuilder.Build(scene, definition, kit, mainBody.Transform, root.Transform);
        kit.BrakeLight.Intensity = 0f;
        // The controller drives the lamp up to 8: keep its glow on the bike's tail.
        kit.BrakeLight.Range = 1.2f;

        var views = new List<Transform>
        {
            View(scene, "View_Chase", root.Transform, new Vector3(0f, 1.5f, -3.8f), 10f, 0f),
            View(scene, "View_Side", root.Transform, new Vector3(3.4f, 0.6f, 0.3f), 4f, -90f),
            // From the rider's eyes, looking down enough to see the bars and the dash.
            View(scene, "View_Helmet", root.Transform, new Vector3(0f, 1.06f, 0.12f), 26f, 0f),
            View(scene, "View_Far", root.Transform, new Vector3(0f, 3f, -8f), 14f, 0f),
        };
        return new BikeNodes
        {
            Kit = kit, MainBody = mainBody.Transform, AxleFront = axleFront, AxleBack = axleBack,
            Rider = rider, Views = views,
        };
    }

    /// <summary>A node at the wheel's place that the wheel hangs from; the controller moves it with the suspension.</summary>
    private static Transform Axle(Scene scene, string name, Transform wheel)
    {
        var axle = Node(scene, name, wheel.Parent!, wheel.LocalPosition).Transform;
        wheel.SetParent(axle, worldPositionStays: false);
        wheel.LocalPosition = Vector3.Zero;
        return axle;
    }

    private static Transform View(Scene scene, string name, Transform root, Vector3 position, float pitch, float yaw)
    {
        var view = Node(scene, name, root, position).Transform;
        view.LocalRotation = Euler.ToQuaternion(pitch, yaw, 0f);
        return view;
    }

    internal static SceneObject Node(Scene scene, string name, Transform parent, Vector3 localPosition)
    {
        var node = scene.CreateObject(name, parent);
        node.Transform.LocalPosition = localPosition;
        return node;
    }

    internal static void Render(SceneObject node, Engine.Rendering.Mesh mesh, Engine.Rendering.Material material) =>
        node.AddComponent<Engine.Rendering.MeshRenderer>().SetOwned(mesh, material);
}

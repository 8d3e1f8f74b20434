/*
 * Assembles a bike's node tree: body, swingarm, steering head, wheels, grips, pegs, rider, lights
 * and camera views. BuildParts works from the parent down, since each node is placed in its
 * parent's space, and returns the nodes that later wiring needs in a BikeNodes. Whatever must turn
 * with the handlebar hangs on the steer node, while the rest of the visible bike hangs on
 * MainBody.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;

namespace MotoStunt.Game.Content.Bikes;

public static partial class BikeBuilder
{
    private static BikeNodes BuildParts(Scene scene, SceneObject root, BikeSpec spec, float radius)
    {
        var l = spec.Wheelbase;
        // The body's origin lies on the ground line under the rear axle, RootHeight below the root
        // and half a wheelbase behind it. In body space the rear axle is therefore at z = 0 and
        // the front one at z = l, with the root midway between them.
        var mainBody = Node(scene, "MainBody", root.Transform, new Vector3(0f, -RootHeight, -l / 2f));
        Render(mainBody, BikeBodyMesh.Build(spec, radius), BodyMaterial(spec));

        var axleBack = Node(scene, "AxleBack", mainBody.Transform, new Vector3(0f, radius, 0f));
        var wheelBack = BuildWheel(scene, "WheelBack", axleBack.Transform, spec, radius);
        Render(Node(scene, "Swingarm", mainBody.Transform, Vector3.Zero), BikeBodyMesh.Swingarm(spec, radius), BodyMaterial(spec));

        // Steering head: the handlebar turns about its vertical axis and carries the fork and front wheel.
        var headZ = l - SteerHeadSetback(spec);
        var steer = Node(scene, "Handlebar", mainBody.Transform, new Vector3(0f, radius + SteerHeadHeight(spec), headZ));
        Render(steer, BikeBodyMesh.Fork(spec, radius, SteerHeadHeight(spec), l - headZ), BodyMaterial(spec));
        // Undoes the steering head's offset: the height comes to radius + head - head = radius,
        // and z to headZ + (l - headZ) = l. With the handlebar straight, the front axle is thus
        // level with the rear one and a full wheelbase ahead.
        var axleFront = Node(scene, "AxleFront", steer.Transform, new Vector3(0f, -SteerHeadHeight(spec), l - headZ));
        var wheelFront = BuildWheel(scene, "WheelFront", axleFront.Transform, spec, radius);

        var grip = BikeBodyMesh.GripPosition(spec);
        // The hand targets hang on the steering node and follow the handlebar, while the foot
        // targets below stay with the body.
        Node(scene, "IK_RightHand", steer.Transform, grip with { X = grip.X });
        Node(scene, "IK_LeftHand", steer.Transform, grip with { X = -grip.X });
        var peg = new Vector3(0.2f, radius + 0.05f, l * 0.34f);
        Node(scene, "IK_RightFoot", mainBody.Transform, peg);
        Node(scene, "IK_LeftFoot", mainBody.Transform, peg with { X = -peg.X });

        var seat = BikeBodyMesh.SeatPosition(spec, radius);
        var rider = RiderBuilder.Build(scene, mainBody.Transform, seat, spec, root.Transform);

        var tail = Node(scene, "Tail", mainBody.Transform, new Vector3(0f, radius + 0.62f, -0.28f));
        var exhaust = Node(scene, "Exhaust", mainBody.Transform, new Vector3(0.2f, radius + 0.05f, -0.2f));
        var brakeLight = Node(scene, "BrakeLight", tail.Transform, new Vector3(0f, 0f, -0.05f)).AddComponent<PointLight>();
        brakeLight.Color = new Color(1f, 0.08f, 0.05f);
        // Dark until the intensity is raised.
        brakeLight.Intensity = 0f;
        brakeLight.Range = 3f;

        // The views hang on the root, not on MainBody, so leaning the visible body does not tilt
        // them.
        var views = new List<Transform>
        {
            Node(scene, "View_Chase", root.Transform, new Vector3(0f, 1.6f, -4.5f)).Transform,
            Node(scene, "View_Far", root.Transform, new Vector3(0f, 2.6f, -7.5f)).Transform,
            Node(scene, "View_Helmet", root.Transform, new Vector3(0f, 1.25f, 0.1f)).Transform,
        };
        return new BikeNodes
        {
            MainBody = mainBody.Transform, Steer = steer.Transform, AxleFront = axleFront.Transform, AxleBack = axleBack.Transform,
            WheelFront = wheelFront, WheelBack = wheelBack, Rider = rider, Exhaust = exhaust.Transform, Tail = tail.Transform,
            Views = views, BrakeLights = [brakeLight],
        };
    }

    private static Transform BuildWheel(Scene scene, string name, Transform axle, BikeSpec spec, float radius)
    {
        var wheel = Node(scene, name, axle, Vector3.Zero);
        var width = spec.Style == BikeStyle.Dirt ? 0.11f : spec.Style is BikeStyle.Super or BikeStyle.Chopper ? 0.17f : 0.14f;
        // The tyre gets 0.68 of the radius and the rim 0.7, so the rim is slightly the larger:
        // 0.21 against 0.204 at a radius of 0.3. Keep the two factors in step.
        Render(wheel, Shapes.Tyre(radius, width, radius * 0.68f), new Material(new Color(0.09f, 0.09f, 0.1f), name: "Tyre") { Smoothness = 0.05f });
        var rim = Node(scene, name + "Rim", wheel.Transform, Vector3.Zero);
        Render(rim, Shapes.Rim(radius * 0.7f, width * 0.7f, spec.Style == BikeStyle.Dirt ? 12 : 5), new Material(spec.Rim, name: "Rim") { Smoothness = 0.7f });
        // Takes over from the wheel collider while the bike is crashed.
        var ball = wheel.AddComponent<SphereCollider>();
        ball.Radius = radius;
        ball.Enabled = false;
        return wheel.Transform;
    }

    /// <summary>
    /// Height of the steering head above the axles. The head's position, the fork mesh and the
    /// front axle's offset all use it and must agree, or the wheel leaves the fork's end.
    /// </summary>
    private static float SteerHeadHeight(BikeSpec spec) => spec.Style switch
    {
        BikeStyle.Chopper => 0.62f,
        BikeStyle.Dirt => 0.78f,
        BikeStyle.Scooter => 0.6f,
        _ => 0.68f,
    };

    /// <summary>
    /// How far the head sits behind the front axle; the larger chopper value gives a more raked
    /// fork.
    /// </summary>
    private static float SteerHeadSetback(BikeSpec spec) => spec.Style == BikeStyle.Chopper ? 0.42f : 0.22f;

    /// <summary>
    /// Makes a new material on each call, so body, swingarm and fork look alike but do not share an
    /// instance.
    /// </summary>
    private static Material BodyMaterial(BikeSpec spec) => new(Color.White, name: spec.Name) { Smoothness = 0.55f };

    /// <summary>
    /// The position is set after parenting and so counts in the parent's space.
    /// </summary>
    internal static SceneObject Node(Scene scene, string name, Transform parent, Vector3 localPosition)
    {
        var node = scene.CreateObject(name, parent);
        node.Transform.LocalPosition = localPosition;
        return node;
    }

    internal static void Render(SceneObject node, Mesh mesh, Material material) => node.AddComponent<MeshRenderer>().Set(mesh, material);
}

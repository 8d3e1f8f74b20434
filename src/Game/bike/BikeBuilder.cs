using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Art;

namespace MotoStunt.Game.Bike;

/// <summary>
/// Builds a rideable bike object from a <see cref="BikeDefinition"/>: rigid body and body collider on the
/// root, the visible body (posed by the controller) with wheels, handlebar, rider, lights and effects,
/// and a configured <see cref="BikeControl"/>. The root's origin is at mid-wheelbase, 0.7 m above
/// the ground under the wheels; the visible body's origin is the rear tyre's ground contact, so
/// wheelies pivot on the rear wheel and leans roll about the line of the tyre contacts.
/// </summary>
public static partial class BikeBuilder
{
    /// <summary>Height of the bike root above the ground at rest, metres.</summary>
    public const float RootHeight = 0.7f;
    /// <summary>Width of the hull that meets walls and rails, metres.</summary>
    public const float HullWidth = 0.42f;

    /// <summary>Every bike of the catalogue at one start, inactive, in vehicle order: the set a level activates one of.</summary>
    public static SceneObject[] BuildAll(Scene scene, Vector3 groundPosition, float heading)
    {
        var bikes = new SceneObject[BikeCatalog.All.Count];
        for (var i = 0; i < bikes.Length; i++) bikes[i] = Build(scene, BikeCatalog.All[i], groundPosition, heading, active: false);
        return bikes;
    }

    /// <summary>Builds the bike as an inactive object when asked (the level activates the selected one).</summary>
    public static SceneObject Build(Scene scene, BikeDefinition definition, Vector3 groundPosition, float heading, bool active = true)
    {
        var root = scene.CreateObject("Bike_" + definition.Name, active: false);
        root.Tag = "Player";
        root.Transform.Position = groundPosition + new Vector3(0f, RootHeight, 0f);
        root.Transform.Rotation = Euler.ToQuaternion(0f, heading, 0f);

        var body = root.AddComponent<RigidBody>();
        body.Mass = definition.BodyMass;
        body.Drag = definition.Drag;
        body.AngularDrag = 10f;
        // No continuous collision: its contacts ahead of a fast bike caught on every seam of a rail
        // it slid along and stopped it dead, and in two substeps a step the hull cannot pass
        // through a deck, a plank or a rail at any speed the bikes reach.
        var wheelSetting = definition.CreateWheelSetting();
        var radius = wheelSetting.Radius;
        var hull = root.AddComponent<BoxCollider>();
        // Covers the wheels front and back so walls stop the bike; its floor clears the ground.
        var wheelbase = (BikeMeshes.FrontAxle.Z - BikeMeshes.RearAxle.Z) * definition.Scale;
        hull.Size = new Vector3(HullWidth, 0.72f, wheelbase + 2f * radius);
        hull.Center = new Vector3(0f, 0.12f, 0f);
        // Slides along a rail; on the deck the deck's own grip still holds a fallen bike.
        hull.Friction = 0.1f;
        // A skid plate between the wheels: after a hard landing the bike rests on it before the
        // wheels' suspension rays could start below the ground.
        var plate = SceneObject.Create("SkidPlate", root.Transform).AddComponent<BoxCollider>();
        plate.Size = new Vector3(0.3f, 0.3f, MathF.Max(0.4f, wheelbase - 2.2f * radius));
        plate.Center = new Vector3(0f, 0.1f - RootHeight + radius, 0f);

        var parts = BuildParts(scene, root, definition);
        var control = root.AddComponent(new BikeControl
        {
            activeControl = true,
            bikeSetting = definition.CreateSetting(),
            bikeWheels = new BikeControl.BikeWheels
            {
                setting = wheelSetting,
                wheels = new BikeControl.ConnectWheel
                {
                    wheelFront = parts.Kit.FrontWheel,
                    wheelBack = parts.Kit.RearWheel,
                    AxleFront = parts.AxleFront,
                    AxleBack = parts.AxleBack,
                },
            },
        });
        var setting = control.bikeSetting;
        setting.MainBody = parts.MainBody;
        setting.bikeSteer = parts.Kit.Steering;
        setting.bikerMan = parts.Rider;
        setting.cameraSwitchView = parts.Views;
        setting.hitGround = Surfaces.Table();
        control.bikeLights.brakeLights = [parts.Kit.BrakeLight];
        AddEffects(scene, root, control, parts, definition);
        root.AddComponent<KillPlane>();
        if (active) root.SetActive(true);
        return root;
    }
}

using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Animation;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Art;

namespace MotoStunt.Game.Bike;

/// <summary>
/// The kit rider seated on the kit bike, with its animator, pose controller and IK limbs, and the
/// <see cref="BikeAnimation"/> that drives them from the bike.
/// </summary>
internal static class RiderBuilder
{
    // Bend hints in the rider's own space: knees forward and out, elbows back, down and out.
    private static readonly Vector3 LeftKnee = new(-0.3f, 0.5f, 1f);
    private static readonly Vector3 RightKnee = new(0.3f, 0.5f, 1f);
    private static readonly Vector3 LeftElbow = new(-1f, -0.6f, -0.3f);
    private static readonly Vector3 RightElbow = new(1f, -0.6f, -0.3f);

    public static Transform Build(Scene scene, BikeDefinition definition, BikeParts kit, Transform mainBody, Transform bikeRoot)
    {
        var parts = RiderKit.Build(scene, definition.RiderLook, kit);
        var rider = parts.Root;
        // The rider rides on the visible body itself: that is where its recovery puts it back every frame.
        rider.Transform.SetParent(mainBody, worldPositionStays: true);
        Transform[] bones =
        [
            parts.Pelvis, parts.Spine, parts.Head,
            parts.LeftUpperArm, parts.LeftLowerArm, parts.LeftHand,
            parts.RightUpperArm, parts.RightLowerArm, parts.RightHand,
            parts.LeftUpperLeg, parts.LeftLowerLeg, parts.LeftFoot,
            parts.RightUpperLeg, parts.RightLowerLeg, parts.RightFoot,
        ];
        var rig = new RiderRig(bones);
        var animator = rider.AddComponent<Animator>();
        animator.Controller = new RiderPoseController(rig);
        animator.SetLimb(AvatarIKGoal.LeftHand, new IKLimb(parts.LeftUpperArm, parts.LeftLowerArm, parts.LeftHand, LeftElbow));
        animator.SetLimb(AvatarIKGoal.RightHand, new IKLimb(parts.RightUpperArm, parts.RightLowerArm, parts.RightHand, RightElbow));
        animator.SetLimb(AvatarIKGoal.LeftFoot, new IKLimb(parts.LeftUpperLeg, parts.LeftLowerLeg, parts.LeftFoot, LeftKnee));
        animator.SetLimb(AvatarIKGoal.RightFoot, new IKLimb(parts.RightUpperLeg, parts.RightLowerLeg, parts.RightFoot, RightKnee));

        rider.AddComponent(new RiderTumble { Rig = rig });
        AddRagdoll(rider, bikeRoot);
        rider.AddComponent(new BikeAnimation
        {
            ikActive = true,
            myBike = bikeRoot,
            player = rider.Transform,
            IKPoints = new IKPointsClass
            {
                rightHand = kit.RightGrip,
                leftHand = kit.LeftGrip,
                rightFoot = kit.RightPeg,
                leftFoot = kit.LeftPeg,
            },
        });
        return rider.Transform;
    }

    /// <summary>Rider mass, kilograms, once it leaves the bike.</summary>
    public const float RiderMass = 80f;

    /// <summary>
    /// One body for the whole rider, kinematic and without a collider while riding; the crash lets it
    /// fall and tumble. It passes through its own bike, whose hull it sits in.
    /// </summary>
    private static void AddRagdoll(SceneObject rider, Transform bikeRoot)
    {
        var capsule = rider.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.22f;
        capsule.Height = 1.3f;
        capsule.Center = rider.Transform.InverseTransformPoint(rider.Transform.Find("Pelvis")!.Position) + new Vector3(0f, 0.35f, 0f);
        capsule.Enabled = false;
        var body = rider.AddComponent<RigidBody>();
        body.Mass = RiderMass;
        body.IsKinematic = true;
        body.AngularDrag = 0.5f;
        body.Drag = 0.1f;
        body.IgnoreCollisionsWith(bikeRoot.SceneObject.GetComponent<RigidBody>()!);
    }
}

/*
 * Builds the rider as a tree of joint nodes under the bike's main body and hangs a mesh on each
 * joint. Build works from the hips outwards, because a bone needs its parent's transform, and Bone
 * files each joint in an array that the rig, and through it the pose controller and the IK limbs,
 * read afterwards. Limb draws the long pieces and Part the rest. The handlebar and the IK target
 * nodes must exist before Build runs, since its last step looks them up by name.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Animation;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Content.Bikes;

/// <summary>
/// The rider: an articulated figure of 16 bones (limbs resting straight down) with its animator,
/// pose controller, IK limbs and the <see cref="BikeAnimation"/> that drives them from the bike.
/// </summary>
internal static class RiderBuilder
{
    private static readonly Color Glove = new(0.07f, 0.07f, 0.08f);
    private static readonly Color Boot = new(0.1f, 0.08f, 0.07f);
    private static readonly Color Visor = new(0.05f, 0.07f, 0.1f);

    /// <summary>
    /// The rider hangs from mainBody at seat, while bikeRoot is only handed on to the animation.
    /// Resting joint heights above seat add up along the chain: hips 0.1, spine 0.2, chest 0.4,
    /// head 0.66.
    /// </summary>
    public static Transform Build(Scene scene, Transform mainBody, Vector3 seat, BikeSpec spec, Transform bikeRoot)
    {
        var rider = BikeBuilder.Node(scene, "Rider", mainBody, seat);
        var material = new Material(Color.White, name: "Rider") { Smoothness = 0.3f };
        var suit = spec.RiderSuit;
        // Indexed by RiderBone. Four trunk bones and six on each side must all be stored before
        // the rig takes the array.
        var bones = new Transform[(int)RiderBone.Count];

        var hips = Bone(scene, bones, RiderBone.Hips, rider.Transform, new Vector3(0f, 0.1f, 0f));
        Part(hips, material, suit, b => Shapes.AddBevelledBox(b, Vector3.Zero, new Vector3(0.32f, 0.16f, 0.22f), 0.05f));
        var spine = Bone(scene, bones, RiderBone.Spine, hips, new Vector3(0f, 0.1f, 0f));
        Part(spine, material, suit, b => Shapes.AddBevelledBox(b, new Vector3(0f, 0.1f, 0f), new Vector3(0.3f, 0.22f, 0.2f), 0.06f));
        var chest = Bone(scene, bones, RiderBone.Chest, spine, new Vector3(0f, 0.2f, 0f));
        Part(chest, material, suit, b => Shapes.AddBevelledBox(b, new Vector3(0f, 0.1f, 0f), new Vector3(0.4f, 0.26f, 0.24f), 0.08f));
        Part(chest, material, spec.Accent, b => Shapes.AddBevelledBox(b, new Vector3(0f, 0.12f, 0.1f), new Vector3(0.3f, 0.08f, 0.06f), 0.02f));
        var head = Bone(scene, bones, RiderBone.Head, chest, new Vector3(0f, 0.26f, 0f));
        Part(head, material, spec.Helmet, b => { b.Place(new Vector3(0f, 0.12f, 0f)); Shapes.AddSphere(b, 0.15f, 16, 10); });
        Part(head, material, Visor, b => Shapes.AddBevelledBox(b, new Vector3(0f, 0.13f, 0.11f), new Vector3(0.22f, 0.08f, 0.08f), 0.03f));

        // Multiplying x by side mirrors the limbs: -1 puts the left shoulder at x = -0.2, 1 the
        // right one at 0.2.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var left = side < 0f;
            var upper = Bone(scene, bones, left ? RiderBone.LeftUpperArm : RiderBone.RightUpperArm, chest, new Vector3(0.2f * side, 0.18f, 0f));
            Limb(upper, material, suit, 0.055f, 0.29f);
            // The elbow lies 0.29 down, the length just given to the upper arm's mesh. Change both
            // together or the joint and the mesh's end drift apart; the forearm, thigh and shin
            // pair up the same way.
            var fore = Bone(scene, bones, left ? RiderBone.LeftForearm : RiderBone.RightForearm, upper, new Vector3(0f, -0.29f, 0f));
            Limb(fore, material, suit, 0.048f, 0.26f);
            var hand = Bone(scene, bones, left ? RiderBone.LeftHand : RiderBone.RightHand, fore, new Vector3(0f, -0.26f, 0f));
            Part(hand, material, Glove, b => { b.Place(new Vector3(0f, -0.04f, 0f)); Shapes.AddSphere(b, 0.05f, 10, 6); });

            var thigh = Bone(scene, bones, left ? RiderBone.LeftThigh : RiderBone.RightThigh, hips, new Vector3(0.1f * side, -0.03f, 0.02f));
            Limb(thigh, material, suit, 0.075f, 0.42f);
            var shin = Bone(scene, bones, left ? RiderBone.LeftShin : RiderBone.RightShin, thigh, new Vector3(0f, -0.42f, 0f));
            // The shin takes the boot colour, so the boots reach up to the knee.
            Limb(shin, material, Boot, 0.058f, 0.4f);
            var foot = Bone(scene, bones, left ? RiderBone.LeftFoot : RiderBone.RightFoot, shin, new Vector3(0f, -0.4f, 0f));
            Part(foot, material, Boot, b => Shapes.AddBevelledBox(b, new Vector3(0f, -0.03f, 0.06f), new Vector3(0.1f, 0.08f, 0.24f), 0.03f));
        }

        var rig = new RiderRig(bones);
        var animator = rider.AddComponent<Animator>();
        animator.Controller = new RiderPoseController(rig);
        // The last vector of each limb is mirrored in x between the sides. It points down and back
        // for the arms, up and forward for the legs; +z is the front, where the visor and toes
        // are.
        animator.SetLimb(AvatarIKGoal.LeftHand, new IKLimb(rig[RiderBone.LeftUpperArm], rig[RiderBone.LeftForearm], rig[RiderBone.LeftHand], new Vector3(-0.5f, -0.6f, -1f)));
        animator.SetLimb(AvatarIKGoal.RightHand, new IKLimb(rig[RiderBone.RightUpperArm], rig[RiderBone.RightForearm], rig[RiderBone.RightHand], new Vector3(0.5f, -0.6f, -1f)));
        animator.SetLimb(AvatarIKGoal.LeftFoot, new IKLimb(rig[RiderBone.LeftThigh], rig[RiderBone.LeftShin], rig[RiderBone.LeftFoot], new Vector3(-0.2f, 0.3f, 1f)));
        animator.SetLimb(AvatarIKGoal.RightFoot, new IKLimb(rig[RiderBone.RightThigh], rig[RiderBone.RightShin], rig[RiderBone.RightFoot], new Vector3(0.2f, 0.3f, 1f)));

        // A bike body without a Handlebar node fails at the first steer.Find below.
        var steer = mainBody.Find("Handlebar")!;
        // Hand targets are looked up under the handlebar, so they turn with it; foot targets
        // belong to the main body.
        rider.AddComponent(new BikeAnimation
        {
            ikActive = true,
            myBike = bikeRoot,
            player = rider.Transform,
            IKPoints = new IKPointsClass
            {
                rightHand = steer.Find("IK_RightHand"),
                leftHand = steer.Find("IK_LeftHand"),
                rightFoot = mainBody.Find("IK_RightFoot"),
                leftFoot = mainBody.Find("IK_LeftFoot"),
            },
        });
        return rider.Transform;
    }

    private static Transform Bone(Scene scene, Transform[] bones, RiderBone bone, Transform parent, Vector3 localPosition)
    {
        var node = BikeBuilder.Node(scene, bone.ToString(), parent, localPosition).Transform;
        bones[(int)bone] = node;
        return node;
    }

    /// <summary>
    /// Hangs the capsule on a child node half a length down, so that it runs from this joint to the
    /// next: for the 0.29 upper arm the node sits at y = -0.145.
    /// </summary>
    private static void Limb(Transform bone, Material material, Color color, float radius, float length)
    {
        var holder = BikeBuilder.Node(bone.SceneObject.Scene, bone.SceneObject.Name + "_Mesh", bone, new Vector3(0f, -length / 2f, 0f));
        // The capsule is made without a colour, so the tint goes on a copy; tinting the shared
        // material would recolour the other pieces.
        var tinted = material.Clone();
        tinted.Color = color;
        BikeBuilder.Render(holder, Shapes.Capsule(radius, length, 10, 6), tinted);
    }

    /// <summary>
    /// Draws a piece whose colour goes in through the mesh builder, which lets differently coloured
    /// parts share one material. The shape is given in the bone's own space, and a bone may carry
    /// several, as the chest and head do.
    /// </summary>
    private static void Part(Transform bone, Material material, Color color, Action<MeshBuilder> shape)
    {
        var b = new MeshBuilder { Color = color };
        shape(b);
        var holder = bone.SceneObject.Scene.CreateObject(bone.SceneObject.Name + "_Mesh", bone);
        BikeBuilder.Render(holder, b.ToMesh(holder.Name), material);
    }
}

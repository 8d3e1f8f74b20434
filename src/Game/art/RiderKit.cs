/*
 * Builds a rider under the bike's Body from the hips outwards, bending each arm and leg to its
 * grip or peg as it goes. Build makes a limb's three joints through Joint, then Reach finds the
 * elbow or knee with KitMath.MiddleJoint and writes world rotations. Shoulder and hip positions
 * are read in world space, so a parent must have its final pose before the limb below it is
 * solved. Bone lengths come from RiderMeshes, which keeps joint spacing, mesh length and solver in
 * step.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Art;

/// <summary>
/// Assembles a rider as a chain of joint objects (pelvis, spine, head with helmet, upper and lower
/// arms, hands, upper and lower legs, feet) and seats them on a kit bike, hands on the grips and
/// feet on the pegs. Every joint is its own object, so an IK pass can turn them later.
/// </summary>
public static class RiderKit
{
    public static RiderParts Build(Scene scene, RiderLook look, BikeParts bike, string name = "Rider")
    {
        var suit = new Material(look.Suit, name: "RiderSuit") { Smoothness = 0.35f };
        var accent = new Material(look.Accent, name: "RiderAccent") { Smoothness = 0.35f };
        var helmet = new Material(look.Helmet, name: "Helmet") { Smoothness = 0.9f };
        var visor = new Material(look.Visor, name: "Visor") { Smoothness = 1f };
        var gloves = new Material(look.Gloves, name: "Gloves") { Smoothness = 0.2f };
        var boots = new Material(look.Boots, name: "Boots") { Smoothness = 0.4f };

        var root = scene.CreateObject(name, bike.Body);
        // The seat's local position is reused as an offset from the rider's root, so the two
        // coincide only while Seat sits directly under Body and the root has no offset of its own.
        var pelvis = Joint(root.Transform, "Pelvis", bike.Seat.LocalPosition + new Vector3(0f, 0.06f, 0f), RiderMeshes.Pelvis, suit);
        var spine = Joint(pelvis, "Spine", new Vector3(0f, 0.05f, 0f), RiderMeshes.Torso, suit);
        // Has to precede the arms: the shoulders are children of the spine, and Reach starts from
        // where this lean puts them.
        spine.LocalRotation = Euler.ToQuaternion(38f, 0f, 0f);
        BikeKit.Draw(spine, "Stripe", RiderMeshes.Stripe, accent).LocalPosition = new Vector3(0f, 0.24f, 0f);
        var head = Joint(spine, "Head", new Vector3(0f, RiderMeshes.SpineLength + 0.13f, 0.02f), RiderMeshes.Helmet, helmet);
        // Takes back most of the spine's lean, leaving 38 − 30 = 8 of pitch so the face looks
        // nearly ahead.
        head.LocalRotation = Euler.ToQuaternion(-30f, 0f, 0f);
        BikeKit.Draw(head, "Visor", RiderMeshes.Visor, visor);

        // Three slots per side, upper joint first: left fills 0 to 2, right 3 to 5, the order the
        // initialiser below reads.
        var arms = new Transform[6];
        var legs = new Transform[6];
        for (var side = 0; side < 2; side++)
        {
            var sign = side == 0 ? -1f : 1f;
            var label = side == 0 ? "Left" : "Right";
            var shoulder = Joint(spine, $"{label}UpperArm", new Vector3(sign * 0.22f, RiderMeshes.SpineLength - 0.06f, 0f), RiderMeshes.UpperArmMesh, suit);
            var elbow = Joint(shoulder, $"{label}LowerArm", new Vector3(0f, -RiderMeshes.UpperArm, 0f), RiderMeshes.LowerArmMesh, accent);
            var hand = Joint(elbow, $"{label}Hand", new Vector3(0f, -RiderMeshes.LowerArm, 0f), RiderMeshes.Hand, gloves);
            // The hint sends the elbow outwards, down and back; sign mirrors it for the other
            // side.
            Reach(shoulder, elbow, hand, side == 0 ? bike.LeftGrip : bike.RightGrip, RiderMeshes.UpperArm, RiderMeshes.LowerArm, new Vector3(sign, -0.6f, -0.3f));
            (arms[side * 3], arms[side * 3 + 1], arms[side * 3 + 2]) = (shoulder, elbow, hand);

            var hip = Joint(pelvis, $"{label}UpperLeg", new Vector3(sign * 0.12f, -0.02f, 0f), RiderMeshes.UpperLegMesh, suit);
            var knee = Joint(hip, $"{label}LowerLeg", new Vector3(0f, -RiderMeshes.UpperLeg, 0f), RiderMeshes.LowerLegMesh, suit);
            var foot = Joint(knee, $"{label}Foot", new Vector3(0f, -RiderMeshes.LowerLeg, 0f), RiderMeshes.Foot, boots);
            // The knee bends mostly forwards (+Z) and up, with a slight outward splay.
            Reach(hip, knee, foot, side == 0 ? bike.LeftPeg : bike.RightPeg, RiderMeshes.UpperLeg, RiderMeshes.LowerLeg, new Vector3(sign * 0.3f, 0.5f, 1f));
            // Sets the foot level with the bike whatever the shin's angle. It must follow Reach,
            // whose turning of the leg would carry the foot round.
            foot.Rotation = bike.Body.Rotation;
            (legs[side * 3], legs[side * 3 + 1], legs[side * 3 + 2]) = (hip, knee, foot);
        }
        return new RiderParts
        {
            Root = root, Pelvis = pelvis, Spine = spine, Head = head,
            LeftUpperArm = arms[0], LeftLowerArm = arms[1], LeftHand = arms[2],
            RightUpperArm = arms[3], RightLowerArm = arms[4], RightHand = arms[5],
            LeftUpperLeg = legs[0], LeftLowerLeg = legs[1], LeftFoot = legs[2],
            RightUpperLeg = legs[3], RightLowerLeg = legs[4], RightFoot = legs[5],
        };
    }

    /// <summary>Turns a two-bone limb so its end lands on goal, the middle joint bending towards hint (bike space).</summary>
    private static void Reach(Transform root, Transform middle, Transform end, Transform goal, float upper, float lower, Vector3 hint)
    {
        var start = root.Position;
        var target = goal.Position;
        // The hint is a direction in the space of the goal's parent, so the goal must have one;
        // TransformNormal leaves out translation.
        var joint = KitMath.MiddleJoint(start, target, upper, lower, Vector3.TransformNormal(hint, goal.Parent!.LocalToWorld));
        root.Rotation = KitMath.FromTo(-Vector3.UnitY, joint - start);
        // Reads middle.Position only now, because turning the root has just moved it. With the
        // goal out of reach (over 0.29 + 0.27 = 0.56 for an arm) the limb points straight at it
        // and stops short.
        middle.Rotation = KitMath.FromTo(-Vector3.UnitY, target - middle.Position);
    }

    private static Transform Joint(Transform parent, string name, Vector3 localPosition, Engine.Rendering.Mesh mesh, Material material)
    {
        var joint = BikeKit.Child(parent, name, localPosition);
        joint.SceneObject.AddComponent<MeshRenderer>().SetOwned(mesh, material);
        return joint;
    }
}

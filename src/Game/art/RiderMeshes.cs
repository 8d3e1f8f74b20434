/*
 * Supplies the rider's body shapes, each built on the first read of its property and then shared
 * by every rider. The fields wrap their builders with KeptForRun.Mesh, so declaring them costs no
 * geometry work. Vertices are laid out relative to the joint that carries the mesh, which lets
 * RiderKit attach them without further offsets, the stripe apart.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;

namespace MotoStunt.Game.Art;

/// <summary>Shared meshes of the kit rider; limb meshes hang from their joint along −Y.</summary>
internal static class RiderMeshes
{
    /// <summary>
    /// Bone lengths in metres, also used by RiderKit for joint offsets and for the reach solver; a
    /// change here moves mesh, joint and solver together.
    /// </summary>
    public const float UpperArm = 0.29f, LowerArm = 0.27f, UpperLeg = 0.42f, LowerLeg = 0.42f, SpineLength = 0.46f;

    private static readonly Lazy<Mesh> _pelvis = KeptForRun.Mesh(() => Shapes.BevelledBox(new Vector3(0.32f, 0.16f, 0.22f), 0.05f));
    private static readonly Lazy<Mesh> _torso = KeptForRun.Mesh(BuildTorso);
    private static readonly Lazy<Mesh> _upperArm = KeptForRun.Mesh(() => Limb(UpperArm, 0.055f));
    private static readonly Lazy<Mesh> _lowerArm = KeptForRun.Mesh(() => Limb(LowerArm, 0.048f));
    private static readonly Lazy<Mesh> _upperLeg = KeptForRun.Mesh(() => Limb(UpperLeg, 0.075f));
    private static readonly Lazy<Mesh> _lowerLeg = KeptForRun.Mesh(() => Limb(LowerLeg, 0.062f));
    private static readonly Lazy<Mesh> _hand = KeptForRun.Mesh(() => Shapes.BevelledBox(new Vector3(0.08f, 0.1f, 0.05f), 0.02f));
    private static readonly Lazy<Mesh> _foot = KeptForRun.Mesh(BuildFoot);
    private static readonly Lazy<Mesh> _helmet = KeptForRun.Mesh(() => Shapes.Sphere(0.15f, 16, 12));
    private static readonly Lazy<Mesh> _visor = KeptForRun.Mesh(BuildVisor);
    /// <summary>
    /// Slightly deeper than the torso (0.235 against 0.22), so it stands 0.0075 proud at front and
    /// back instead of sharing its surface.
    /// </summary>
    private static readonly Lazy<Mesh> _stripe = KeptForRun.Mesh(() => Shapes.BevelledBox(new Vector3(0.05f, 0.3f, 0.235f), 0.012f));

    public static Mesh Pelvis => _pelvis.Value;
    public static Mesh Torso => _torso.Value;
    public static Mesh UpperArmMesh => _upperArm.Value;
    public static Mesh LowerArmMesh => _lowerArm.Value;
    public static Mesh UpperLegMesh => _upperLeg.Value;
    public static Mesh LowerLegMesh => _lowerLeg.Value;
    public static Mesh Hand => _hand.Value;
    public static Mesh Foot => _foot.Value;
    public static Mesh Helmet => _helmet.Value;
    public static Mesh Visor => _visor.Value;
    public static Mesh Stripe => _stripe.Value;

    private static Mesh Limb(float length, float radius)
    {
        // Centres the capsule halfway down the bone, so the joint's origin is at the limb's top.
        var b = new MeshBuilder().Place(new Vector3(0f, -length * 0.5f, 0f));
        // One radius is added at each end so neighbouring limbs overlap at a bent joint: the upper
        // arm gets 0.29 + 2 × 0.055 = 0.40.
        Shapes.AddCapsule(b, radius, length + radius * 2f, 10, 6);
        return b.ToMesh("Limb");
    }

    private static Mesh BuildTorso()
    {
        var b = new MeshBuilder();
        // Unlike the limbs, the torso rises from its joint, from 0 to SpineLength along +Y.
        Shapes.AddBevelledBox(b, new Vector3(0f, SpineLength * 0.5f, 0f), new Vector3(0.36f, SpineLength, 0.22f), 0.07f);
        return b.ToMesh("Torso");
    }

    private static Mesh BuildFoot()
    {
        var b = new MeshBuilder();
        // Shifted forwards so the ankle sits near the heel: the sole runs from −0.065 behind to
        // 0.185 ahead along Z.
        Shapes.AddBevelledBox(b, new Vector3(0f, -0.03f, 0.06f), new Vector3(0.1f, 0.09f, 0.25f), 0.025f);
        return b.ToMesh("Boot");
    }

    private static Mesh BuildVisor()
    {
        var b = new MeshBuilder();
        // The front face lies at 0.115 + 0.04 = 0.155, just outside the helmet's 0.15 radius, so
        // the visor shows through the shell.
        Shapes.AddBevelledBox(b, new Vector3(0f, 0.01f, 0.115f), new Vector3(0.22f, 0.09f, 0.08f), 0.03f);
        return b.ToMesh("Visor");
    }
}

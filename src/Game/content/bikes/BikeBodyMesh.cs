/*
 * Builds a bike's painted geometry as three meshes: body, swingarm and fork. Each method starts
 * its own MeshBuilder and adds simple shapes through small helpers, which set the builder's colour
 * and placement before adding vertices. The body starts with parts common to all bikes, then a
 * switch on style adds panels, and a rear fender closes it. Heights are mostly offsets from the
 * axle height r and many lengths are fractions of the wheelbase, so the parts follow the bike's
 * size. The seat and grip positions are also readable from outside, so a rider can be fitted to
 * the same points.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;

namespace MotoStunt.Game.Content.Bikes;

/// <summary>
/// The painted body of a bike as one vertex-coloured mesh, in the visible body's space: origin at the
/// rear tyre's ground contact, rear axle at (0, r, 0), front axle at (0, r, wheelbase).
/// </summary>
internal static class BikeBodyMesh
{
    /// <summary>
    /// Fixed colours used whatever the bike's paint; the others come from the spec, and all of them
    /// end up in the vertices.
    /// </summary>
    private static readonly Color Chrome = new(0.78f, 0.78f, 0.8f);
    private static readonly Color Engine = new(0.22f, 0.22f, 0.24f);
    private static readonly Color Glass = new(0.1f, 0.14f, 0.2f);
    private static readonly Color Lamp = new(1f, 0.95f, 0.75f);
    private static readonly Color TailLamp = new(0.9f, 0.05f, 0.05f);

    /// <summary>
    /// Height is added to the axle height and the distance forward is a share of the wheelbase. A
    /// chopper with r = 0.3 and wheelbase 1.4 gets y = 0.68 and z = 0.42. Styles without their own
    /// arm, sport and police among them, take the last one.
    /// </summary>
    public static Vector3 SeatPosition(BikeSpec spec, float r) => spec.Style switch
    {
        BikeStyle.Chopper => new Vector3(0f, r + 0.38f, spec.Wheelbase * 0.3f),
        BikeStyle.Dirt => new Vector3(0f, r + 0.6f, spec.Wheelbase * 0.36f),
        BikeStyle.Scooter => new Vector3(0f, r + 0.45f, spec.Wheelbase * 0.3f),
        _ => new Vector3(0f, r + 0.5f, spec.Wheelbase * 0.32f),
    };

    /// <summary>Right grip in handlebar space (the left one mirrors it).</summary>
    public static Vector3 GripPosition(BikeSpec spec) => spec.Style switch
    {
        BikeStyle.Chopper => new Vector3(0.38f, 0.42f, -0.28f),
        BikeStyle.Sport or BikeStyle.Super => new Vector3(0.3f, 0.02f, -0.12f),
        BikeStyle.Dirt => new Vector3(0.4f, 0.16f, -0.06f),
        _ => new Vector3(0.34f, 0.12f, -0.1f),
    };

    /// <summary>
    /// r is the wheel radius, and so also the axle's height above the ground. Sizes and offsets
    /// overlap on purpose: parts are pushed into one another instead of being joined.
    /// </summary>
    public static Mesh Build(BikeSpec spec, float r)
    {
        var b = new MeshBuilder();
        var l = spec.Wheelbase;
        var seat = SeatPosition(spec, r);
        // Engine and frame, common to every style.
        Box(b, spec.Frame, new Vector3(0f, r + 0.42f, l * 0.55f), new Vector3(0.12f, 0.1f, l * 0.62f), -12f);
        Bevel(b, Engine, new Vector3(0f, r + 0.12f, l * 0.47f), new Vector3(0.34f, 0.36f, 0.44f), 0.05f);
        // Wider than the engine block by 0.01 on each side but shorter, so it shows only as a
        // bright strip along the flanks.
        Bevel(b, Chrome, new Vector3(0f, r + 0.26f, l * 0.47f), new Vector3(0.36f, 0.06f, 0.3f), 0.02f);
        // The cushion's centre sits slightly below and behind the seat position, which leaves its
        // top 0.025 above that point.
        Bevel(b, spec.Seat, seat + new Vector3(0f, -0.02f, -0.05f), new Vector3(0.3f, 0.09f, 0.5f), 0.04f);
        // A pitch of 90 lays the pipe along Z on the right side, from z = -0.4 to 0.3.
        Cylinder(b, Chrome, new Vector3(0.2f, r + 0.05f, -0.05f), 0.05f, 0.7f, 90f, 0f);
        Box(b, TailLamp, new Vector3(0f, r + 0.62f, -0.3f), new Vector3(0.16f, 0.05f, 0.03f), 0f);

        // A style with no case of its own gets the default body with an exposed round headlamp.
        switch (spec.Style)
        {
            case BikeStyle.Sport:
            case BikeStyle.Super:
            case BikeStyle.Police:
                Bevel(b, spec.Paint, new Vector3(0f, r + 0.58f, l * 0.62f), new Vector3(0.38f, 0.22f, 0.5f), 0.07f);
                Fairing(b, spec, r, l);
                Bevel(b, spec.Paint, new Vector3(0f, r + 0.55f, 0.02f), new Vector3(0.26f, 0.16f, 0.45f), 0.05f);
                // At 0.4 wide it stands 0.03 outside the 0.34 engine block on each side.
                Bevel(b, spec.Accent, new Vector3(0f, r + 0.2f, l * 0.5f), new Vector3(0.4f, 0.22f, 0.6f), 0.06f);
                // Police bikes keep the whole sport body and only add to it.
                if (spec.Style == BikeStyle.Police) PoliceKit(b, spec, r);
                break;
            case BikeStyle.Dirt:
                Bevel(b, spec.Paint, new Vector3(0f, r + 0.6f, l * 0.6f), new Vector3(0.32f, 0.2f, 0.42f), 0.07f);
                // Positive pitch lowers the front end, so 12 degrees kicks the tail upwards.
                Box(b, spec.Paint, new Vector3(0f, r + 0.62f, 0.05f), new Vector3(0.2f, 0.04f, 0.6f), 12f);
                Box(b, spec.Accent, new Vector3(0f, r + 0.5f, l * 0.36f), new Vector3(0.34f, 0.18f, 0.04f), 0f);
                break;
            case BikeStyle.Chopper:
                Bevel(b, spec.Paint, new Vector3(0f, r + 0.58f, l * 0.62f), new Vector3(0.34f, 0.22f, 0.55f), 0.1f);
                Box(b, spec.Paint, new Vector3(0f, r + 0.3f, -0.02f), new Vector3(0.24f, 0.05f, 0.5f), 20f);
                Cylinder(b, Chrome, new Vector3(-0.2f, r + 0.1f, -0.05f), 0.05f, 0.8f, 90f, 0f);
                Sphere(b, Lamp, new Vector3(0f, r + 0.72f, l - 0.2f), 0.09f);
                break;
            case BikeStyle.Scooter:
                Bevel(b, spec.Paint, new Vector3(0f, r + 0.25f, l * 0.4f), new Vector3(0.4f, 0.35f, 0.9f), 0.12f);
                // Placed back from the front axle instead of by a share of the wheelbase, so this
                // upright shield stays by the front wheel on a longer scooter.
                Bevel(b, spec.Paint, new Vector3(0f, r + 0.5f, l - 0.25f), new Vector3(0.4f, 0.6f, 0.14f), 0.06f);
                Bevel(b, spec.Accent, new Vector3(0f, r + 0.12f, l * 0.6f), new Vector3(0.34f, 0.05f, 0.4f), 0.02f);
                break;
            default:
                Bevel(b, spec.Paint, new Vector3(0f, r + 0.58f, l * 0.62f), new Vector3(0.36f, 0.22f, 0.5f), 0.08f);
                Bevel(b, spec.Accent, new Vector3(0f, r + 0.64f, l * 0.62f), new Vector3(0.08f, 0.05f, 0.5f), 0.02f);
                Box(b, spec.Paint, new Vector3(0f, r + 0.5f, -0.05f), new Vector3(0.22f, 0.05f, 0.4f), 10f);
                Sphere(b, Lamp, new Vector3(0f, r + 0.78f, l - 0.12f), 0.09f);
                break;
        }
        // Rear fender over the tyre.
        Box(b, spec.Style == BikeStyle.Dirt ? spec.Accent : spec.Paint, new Vector3(0f, 2f * r + 0.08f, -0.06f), new Vector3(0.18f, 0.03f, 0.5f), 15f);
        return b.ToMesh(spec.Name + "_Body");
    }

    /// <summary>
    /// Two arms run forward from the rear axle in the same space as the body. The -6 degree pitch
    /// drops their rear ends by about 0.03 at a wheelbase of 1.4, which cancels the 0.03 offset and
    /// brings them to axle height.
    /// </summary>
    public static Mesh Swingarm(BikeSpec spec, float r)
    {
        var b = new MeshBuilder();
        var length = spec.Wheelbase * 0.42f;
        Box(b, spec.Frame, new Vector3(0.1f, r + 0.03f, length / 2f), new Vector3(0.04f, 0.06f, length), -6f);
        Box(b, spec.Frame, new Vector3(-0.1f, r + 0.03f, length / 2f), new Vector3(0.04f, 0.06f, length), -6f);
        Cylinder(b, Chrome, new Vector3(0.1f, r + 0.25f, 0.08f), 0.025f, 0.4f, -20f, 0f);
        return b.ToMesh(spec.Name + "_Swingarm");
    }

    /// <summary>Fork legs from the steering head (origin) down to the front axle, bars and front fender.</summary>
    public static Mesh Fork(BikeSpec spec, float r, float headHeight, float axleAhead)
    {
        var b = new MeshBuilder();
        // Angle of the legs from vertical, in degrees as the Euler helper expects. With headHeight
        // 0.6 and axleAhead 0.25 it is about 22.6, and the length below is 0.65.
        var rake = MathF.Atan2(axleAhead, headHeight) * Mathf.Rad2Deg;
        var length = MathF.Sqrt(axleAhead * axleAhead + headHeight * headHeight);
        // Cylinders are centred on their position, so a leg reaching from the head to the axle has
        // to be placed halfway.
        var mid = new Vector3(0f, -headHeight / 2f, axleAhead / 2f);
        var forkColor = spec.Style == BikeStyle.Chopper ? Chrome : spec.Frame;
        // The negative sign swings the lower end forward to the axle; a positive one would send it
        // back towards the engine.
        Cylinder(b, forkColor, mid + new Vector3(0.09f, 0f, 0f), 0.028f, length, -rake, 0f);
        Cylinder(b, forkColor, mid + new Vector3(-0.09f, 0f, 0f), 0.028f, length, -rake, 0f);
        var grip = GripPosition(spec);
        // One bar spans both grips: a roll of 90 turns the cylinder onto X, and twice grip.X is
        // its full width.
        Cylinder(b, spec.Frame, new Vector3(0f, grip.Y, grip.Z), 0.02f, 2f * grip.X, 0f, 90f);
        // Centred 0.05 inboard with a half length of 0.06, so the rubber covers the bar's end by
        // 0.01.
        Cylinder(b, spec.Seat, new Vector3(grip.X - 0.05f, grip.Y, grip.Z), 0.028f, 0.12f, 0f, 90f);
        Cylinder(b, spec.Seat, new Vector3(-grip.X + 0.05f, grip.Y, grip.Z), 0.028f, 0.12f, 0f, 90f);
        if (spec.Style == BikeStyle.Chopper) Box(b, Chrome, new Vector3(0f, grip.Y / 2f, grip.Z / 2f), new Vector3(0.03f, grip.Y, 0.03f), 0f);
        // The front axle is at -headHeight, so adding r reaches the top of the tyre and 0.06
        // clears it. This takes the front wheel to have the same radius r.
        Box(b, spec.Style == BikeStyle.Dirt ? spec.Accent : spec.Paint, new Vector3(0f, -headHeight + r + 0.06f, axleAhead), new Vector3(0.16f, 0.03f, 0.42f), 0f);
        return b.ToMesh(spec.Name + "_Fork");
    }

    /// <summary>
    /// Everything is set back from the front axle at z = l, so the nose keeps its distance to the
    /// front wheel whatever the wheelbase.
    /// </summary>
    private static void Fairing(MeshBuilder b, BikeSpec spec, float r, float l)
    {
        Bevel(b, spec.Paint, new Vector3(0f, r + 0.62f, l - 0.32f), new Vector3(0.42f, 0.42f, 0.34f), 0.1f);
        // Negative pitch tips the top of the screen backwards, towards the rider.
        Box(b, Glass, new Vector3(0f, r + 0.9f, l - 0.36f), new Vector3(0.3f, 0.2f, 0.03f), -35f);
        // The fairing's front face is at l - 0.15, so the lamp bulges 0.09 out of it.
        Sphere(b, Lamp, new Vector3(0f, r + 0.6f, l - 0.13f), 0.07f);
        Box(b, spec.Accent, new Vector3(0f, r + 0.55f, l - 0.32f), new Vector3(0.44f, 0.06f, 0.3f), 0f);
    }

    private static void PoliceKit(MeshBuilder b, BikeSpec spec, float r)
    {
        // Panniers and the light bar behind the seat.
        Bevel(b, spec.Paint, new Vector3(0.3f, r + 0.3f, 0.05f), new Vector3(0.18f, 0.32f, 0.45f), 0.05f);
        Bevel(b, spec.Paint, new Vector3(-0.3f, r + 0.3f, 0.05f), new Vector3(0.18f, 0.32f, 0.45f), 0.05f);
        Box(b, spec.Frame, new Vector3(0f, r + 0.9f, -0.12f), new Vector3(0.04f, 0.3f, 0.04f), 0f);
        // Red on the left and blue on the right, with a 0.04 gap between them over the post. These
        // are painted blocks in the body mesh; the lights passed to PoliceLights are separate.
        Box(b, new Color(0.8f, 0.1f, 0.1f), new Vector3(-0.12f, r + 1.06f, -0.12f), new Vector3(0.2f, 0.06f, 0.06f), 0f);
        Box(b, new Color(0.1f, 0.25f, 0.9f), new Vector3(0.12f, r + 1.06f, -0.12f), new Vector3(0.2f, 0.06f, 0.06f), 0f);
    }

    /// <summary>
    /// The shape is added at zero and moved by the builder's placement, so pitch, in degrees, turns
    /// it about its own centre and not the bike's origin.
    /// </summary>
    private static void Box(MeshBuilder b, Color color, Vector3 centre, Vector3 size, float pitch)
    {
        b.Color = color;
        b.Place(centre, Euler.ToQuaternion(pitch, 0f, 0f), Vector3.One);
        Shapes.AddBox(b, Vector3.Zero, size);
    }

    private static void Bevel(MeshBuilder b, Color color, Vector3 centre, Vector3 size, float bevel)
    {
        b.Color = color;
        b.Place(centre);
        Shapes.AddBevelledBox(b, Vector3.Zero, size, bevel);
    }

    /// <summary>A cylinder along Y, tipped by pitch (about X) and then roll (about Z), centred at centre.</summary>
    private static void Cylinder(MeshBuilder b, Color color, Vector3 centre, float radius, float length, float pitch, float roll)
    {
        b.Color = color;
        // Pitch 90 lays the cylinder along Z and roll 90 along X; with both at 0 it stands
        // upright.
        b.Place(centre, Euler.ToQuaternion(pitch, 0f, roll), Vector3.One);
        Shapes.AddCylinder(b, radius, radius, length, 10, true);
    }

    private static void Sphere(MeshBuilder b, Color color, Vector3 centre, float radius)
    {
        b.Color = color;
        b.Place(centre);
        Shapes.AddSphere(b, radius, 12, 8);
    }
}

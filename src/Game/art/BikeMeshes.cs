/*
 * Holds the shapes BikeKit draws, each built when its property is first read and then reused, so
 * altering one alters every bike. Paint, frame, engine and chrome are modelled in body space, the
 * fork in steering space, and the seat, wheels, lamps and shadow round their own centres for
 * BikeKit to place. The Build methods collect parts in a MeshBuilder through Bevel, Beam and Rod,
 * which set the builder's transform, add one shape and reset it. The axle and steering constants
 * also position BikeKit's pivots, which keeps meshes and moving parts aligned.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;

namespace MotoStunt.Game.Art;

/// <summary>
/// The kit bike's meshes, one per material so a bike costs a handful of draws. Built once and
/// shared by every bike (colours live in the materials). Bike space: origin on the ground between
/// the wheels, +Z forward, +Y up.
/// </summary>
internal static class BikeMeshes
{
    /// <summary>
    /// Also the height of both axles, which puts the bottom of the tyres at y = 0; the dirt bike's
    /// tread knobs are spaced round it too.
    /// </summary>
    public const float WheelRadius = 0.34f;
    public static readonly Vector3 FrontAxle = new(0f, WheelRadius, 0.72f);
    public static readonly Vector3 RearAxle = new(0f, WheelRadius, -0.68f);
    /// <summary>
    /// Origin of the steering pivot and of the fork mesh. Moving it shifts the frame's front end
    /// and changes the fork's length and slope, while the front axle stays put.
    /// </summary>
    public static readonly Vector3 SteeringHead = new(0f, 1.0f, 0.5f);

    private static readonly Lazy<Mesh> _paint = KeptForRun.Mesh(BuildPaint);
    private static readonly Lazy<Mesh> _frame = KeptForRun.Mesh(BuildFrame);
    private static readonly Lazy<Mesh> _engine = KeptForRun.Mesh(BuildEngine);
    private static readonly Lazy<Mesh> _seat = KeptForRun.Mesh(() => Shapes.BevelledBox(new Vector3(0.28f, 0.09f, 0.56f), 0.035f));
    private static readonly Lazy<Mesh> _chrome = KeptForRun.Mesh(BuildChrome);
    private static readonly Lazy<Mesh> _fork = KeptForRun.Mesh(BuildFork);
    private static readonly Lazy<Mesh> _tyre = KeptForRun.Mesh(() => WheelMeshes.Tyre(WheelRadius, 0.16f, 0.25f, 24));
    /// <summary>
    /// The 0.25 matches the one given to the tyre; change both together so rim and tyre keep
    /// meeting.
    /// </summary>
    private static readonly Lazy<Mesh> _rim = KeptForRun.Mesh(() => WheelMeshes.Rim(0.25f, 0.11f, spokes: 5, segments: 20));
    /// <summary>
    /// The cylinder stands along Y, so BikeKit pitches the headlight by 90 degrees to face it
    /// forward.
    /// </summary>
    private static readonly Lazy<Mesh> _lamp = KeptForRun.Mesh(() => Shapes.Cylinder(0.075f, 0.06f, 12));
    private static readonly Lazy<Mesh> _tailLamp = KeptForRun.Mesh(() => Shapes.BevelledBox(new Vector3(0.16f, 0.05f, 0.04f), 0.012f));
    private static readonly Lazy<Mesh> _shadow = KeptForRun.Mesh(() => Shapes.Grid(1f, 1));
    private static readonly Lazy<Mesh> _beacon = KeptForRun.Mesh(() => Shapes.Capsule(0.045f, 0.14f, 8, 6));

    public static Mesh Paint => _paint.Value;
    public static Mesh Frame => _frame.Value;
    public static Mesh Engine => _engine.Value;
    public static Mesh Seat => _seat.Value;
    public static Mesh Chrome => _chrome.Value;
    public static Mesh Fork => _fork.Value;
    public static Mesh Tyre => _tyre.Value;
    public static Mesh Rim => _rim.Value;
    public static Mesh Lamp => _lamp.Value;
    public static Mesh TailLamp => _tailLamp.Value;
    public static Mesh Beacon => _beacon.Value;
    /// <summary>A one-metre square on the ground, texture coordinates −0.5..0.5.</summary>
    public static Mesh Shadow => _shadow.Value;

    private static Mesh BuildPaint()
    {
        var b = new MeshBuilder();
        // A negative pitch lifts the +Z end: the tank's front rises by about 0.25 * sin 8° =
        // 0.035, and the number board's top leans back towards the rider.
        Bevel(b, new Vector3(0f, 1.0f, 0.22f), new Vector3(0.36f, 0.2f, 0.5f), 0.07f, pitch: -8f);   // tank
        Bevel(b, new Vector3(0f, 1.0f, -0.62f), new Vector3(0.22f, 0.12f, 0.36f), 0.04f, pitch: -12f); // tail
        Bevel(b, new Vector3(0.18f, 0.76f, 0.3f), new Vector3(0.04f, 0.26f, 0.42f), 0.015f);        // side panels
        Bevel(b, new Vector3(-0.18f, 0.76f, 0.3f), new Vector3(0.04f, 0.26f, 0.42f), 0.015f);
        Bevel(b, new Vector3(0f, 1.02f, 0.62f), new Vector3(0.3f, 0.3f, 0.05f), 0.02f, pitch: -20f); // number board
        return b.ToMesh("BikePaint");
    }

    private static Mesh BuildFrame()
    {
        var b = new MeshBuilder();
        // Shared by the main beams and the swing arms, so the two meet at one point on each side.
        var pivot = new Vector3(0f, 0.5f, -0.12f);
        // Steps by 2 to visit only -1 and 1, giving mirrored beams at x = -0.11 and 0.11, drawn in
        // by the factors below towards the head and tail.
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * 0.11f;
            Beam(b, SteeringHead with { X = x * 0.6f } - new Vector3(0, 0.05f, 0), pivot with { X = x }, 0.06f);
            Beam(b, pivot with { X = x }, RearAxle with { X = x * 0.9f }, 0.05f);                    // swing arm
            Beam(b, new Vector3(x * 0.8f, 0.86f, -0.12f), new Vector3(x * 0.6f, 0.95f, -0.7f), 0.035f); // subframe
        }
        // Subtracting -0.03 moves the lower end forward: the tube runs from (0, 1.08, 0.5) to (0,
        // 0.88, 0.53).
        Beam(b, SteeringHead + new Vector3(0, 0.08f, 0), SteeringHead - new Vector3(0, 0.12f, -0.03f), 0.09f); // head tube
        return b.ToMesh("BikeFrame");
    }

    private static Mesh BuildEngine()
    {
        var b = new MeshBuilder();
        Bevel(b, new Vector3(0f, 0.47f, 0.16f), new Vector3(0.28f, 0.3f, 0.42f), 0.05f);
        Bevel(b, new Vector3(0f, 0.7f, 0.3f), new Vector3(0.24f, 0.2f, 0.2f), 0.03f, pitch: 15f);
        // Fins sit at heights 0.64, 0.685, 0.73 and 0.775, within the block above the crankcase,
        // and stand out 3 cm on either side of it. They share its 15 degree pitch to stay
        // parallel.
        for (var i = 0; i < 4; i++) // cooling fins
            Bevel(b, new Vector3(0f, 0.64f + i * 0.045f, 0.31f), new Vector3(0.3f, 0.012f, 0.24f), 0.004f, pitch: 15f);
        return b.ToMesh("BikeEngine");
    }

    private static Mesh BuildChrome()
    {
        var b = new MeshBuilder();
        // BikeKit's grip, peg and exhaust tip points repeat positions from these rods as plain
        // numbers, so a change here needs the same change there.
        Rod(b, new Vector3(-0.38f, 1.12f, 0.44f), new Vector3(0.38f, 1.12f, 0.44f), 0.018f);          // handlebar
        Rod(b, new Vector3(0.12f, 0.36f, 0.34f), new Vector3(0.17f, 0.46f, -0.2f), 0.03f);            // exhaust pipe
        // Starts exactly where the exhaust pipe ends, which keeps the two joined.
        Rod(b, new Vector3(0.17f, 0.46f, -0.2f), new Vector3(0.2f, 0.62f, -0.62f), 0.06f);            // silencer
        Rod(b, new Vector3(-0.22f, 0.42f, -0.06f), new Vector3(0.22f, 0.42f, -0.06f), 0.015f);        // foot peg bar
        return b.ToMesh("BikeChrome");
    }

    /// <summary>The fork legs in steering space (origin at the steering head).</summary>
    private static Mesh BuildFork()
    {
        var b = new MeshBuilder();
        // The same difference places the front wheel in BikeKit, so the legs end level with its
        // centre, 0.09 to each side.
        var axle = FrontAxle - SteeringHead;
        for (var side = -1; side <= 1; side += 2)
            Rod(b, new Vector3(side * 0.09f, 0.05f, 0f), axle with { X = side * 0.09f }, 0.028f);
        Bevel(b, new Vector3(0f, 0.02f, 0f), new Vector3(0.26f, 0.04f, 0.08f), 0.01f);               // triple clamp
        // Set after the legs and clamp so that only the mudguard takes the dark colour, within the
        // same mesh and material.
        b.Color = Color.FromHex(0x303030);
        // The plate's centre is 0.36 above the axle, 2 cm beyond the tyre's radius of 0.34.
        Bevel(b, axle + new Vector3(0f, 0.36f, 0.02f), new Vector3(0.17f, 0.03f, 0.44f), 0.012f, pitch: -8f); // mudguard
        return b.ToMesh("BikeFork");
    }

    private static void Bevel(MeshBuilder b, Vector3 centre, Vector3 size, float bevel, float pitch = 0f)
    {
        // Rotation comes before translation, so the box tilts about its own centre; swapped, it
        // would swing round the mesh origin.
        b.Transform = Matrix4x4.CreateRotationX(pitch * MathF.PI / 180f) * Matrix4x4.CreateTranslation(centre);
        Shapes.AddBevelledBox(b, Vector3.Zero, size, bevel);
        b.Transform = Matrix4x4.Identity;
    }

    private static void Beam(MeshBuilder b, Vector3 from, Vector3 to, float thickness)
    {
        var along = to - from;
        // The box is long in Z, so Z is turned onto the line and the box moved to its midpoint.
        // The ends must differ, or there is no direction to turn to.
        b.Transform = Matrix4x4.CreateFromQuaternion(KitMath.FromTo(Vector3.UnitZ, along)) * Matrix4x4.CreateTranslation((from + to) * 0.5f);
        Shapes.AddBevelledBox(b, Vector3.Zero, new Vector3(thickness, thickness, along.Length()), thickness * 0.25f);
        b.Transform = Matrix4x4.Identity;
    }

    private static void Rod(MeshBuilder b, Vector3 from, Vector3 to, float radius)
    {
        var along = to - from;
        // As in Beam, but a cylinder's length runs along Y. The handlebar, from x = -0.38 to 0.38,
        // becomes a 0.76 long cylinder centred at (0, 1.12, 0.44).
        b.Transform = Matrix4x4.CreateFromQuaternion(KitMath.FromTo(Vector3.UnitY, along)) * Matrix4x4.CreateTranslation((from + to) * 0.5f);
        Shapes.AddCylinder(b, radius, radius, along.Length(), 10, capped: true);
        // Reset, or the next shape added straight to the builder would inherit this rod's
        // placement.
        b.Transform = Matrix4x4.Identity;
    }
}

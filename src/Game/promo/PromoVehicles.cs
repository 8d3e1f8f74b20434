/*
 * Draws vehicles and a small human figure into the promotion pictures as stacks of flat coloured
 * shapes. A scene painter calls one method for the sample point held in b.P; the method measures
 * the signed distance from that point to each shape and hands it to Fill, which colours the
 * inside, where the distance is negative. Later fills cover earlier ones, so the order of the
 * lines is the order of the layers. Position, scale and paint come in as arguments, and nothing is
 * remembered between calls.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Promo;

/// <summary>
/// The vehicles of the promotion pictures, seen from the side (facing right) unless said otherwise:
/// at is the point between the wheels on the ground, size one unit of the vehicle's own scale, and
/// tilt turns the whole vehicle about at (degrees, nose up).
/// </summary>
internal static class PromoVehicles
{
    private static readonly Color Tyre = Color.FromHex(0x15161C);
    private static readonly Color Rim = Color.FromHex(0xC9CED8);
    private static readonly Color Glass = Color.FromHex(0x9FD8F0);
    private static readonly Color Skin = Color.FromHex(0xF0B98A);

    /// <summary>
    /// Stacks three discs from largest to smallest, since each covers the middle of the one before;
    /// reversed, the tyre would hide the rest. The sample point comes in as p, so a tilted vehicle
    /// can pass its turned point and the wheel turns with it. Centre and radius are already scaled
    /// by the caller.
    /// </summary>
    public static void Wheel(PromoBrush b, Vector2 p, Vector2 centre, float radius)
    {
        b.Fill(Shape.Circle(p, centre, radius), Tyre);
        b.Fill(Shape.Circle(p, centre, radius * 0.55f), Rim);
        b.Fill(Shape.Circle(p, centre, radius * 0.2f), Tyre);
    }

    /// <summary>A stunt bike with its rider leaning forward; tilt lifts the front wheel.</summary>
    public static void Bike(PromoBrush b, Vector2 at, float s, Color paint, Color suit, float tilt = 0f)
    {
        // Turns the sample point instead of the shapes, so the parts below keep their untilted
        // coordinates but must be measured from p, not b.P. The pivot lies 0.1 s behind at, close
        // to the rear axle's -0.11, so the rear wheel hardly moves while the front one rises: with
        // s = 1.7, a tilt of 22 degrees lifts the front axle by roughly 0.13.
        var p = Shape.Turn(b.P, at - new Vector2(0.1f * s, 0f), tilt);
        // Maps the vehicle's own units to picture units. Only positions pass through it, so radii,
        // thicknesses and box half sizes need their own factor s, or that part would not scale
        // with the rest.
        Vector2 P(float x, float y) => at + new Vector2(x, y) * s;
        Wheel(b, p, P(-0.11f, 0.05f), 0.05f * s);
        Wheel(b, p, P(0.11f, 0.05f), 0.05f * s);
        b.Fill(Shape.Line(p, P(0.11f, 0.05f), P(0.07f, 0.13f), 0.012f * s), Rim);
        b.Fill(Shape.Line(p, P(-0.11f, 0.05f), P(-0.02f, 0.08f), 0.014f * s), Rim);
        b.Fill(Shape.Triangle(p, P(-0.06f, 0.11f), P(0.08f, 0.13f), P(0.01f, 0.06f)), paint);
        b.Fill(Shape.Box(p, P(-0.06f, 0.115f), new Vector2(0.05f, 0.012f) * s, 0.01f * s), Tyre);
        // Rider: leg, body, arm, helmet.
        b.Fill(Shape.Line(p, P(-0.05f, 0.12f), P(0.0f, 0.08f), 0.024f * s), suit);
        b.Fill(Shape.Line(p, P(-0.05f, 0.13f), P(0.01f, 0.2f), 0.03f * s), suit);
        b.Fill(Shape.Line(p, P(0.01f, 0.19f), P(0.07f, 0.14f), 0.018f * s), suit);
        b.Fill(Shape.Circle(p, P(0.03f, 0.225f), 0.025f * s), paint);
        b.Fill(Shape.Box(p, P(0.045f, 0.225f), new Vector2(0.012f, 0.008f) * s, 0.004f * s), Tyre);
    }

    /// <summary>A monster truck: tall wheels, a short box body and a cab with a window.</summary>
    public static void MonsterTruck(PromoBrush b, Vector2 at, float s, Color paint, float tilt = 0f)
    {
        var p = Shape.Turn(b.P, at, tilt);
        Vector2 P(float x, float y) => at + new Vector2(x, y) * s;
        b.Fill(Shape.Box(p, P(0f, 0.11f), new Vector2(0.14f, 0.012f) * s), Tyre);
        b.Fill(Shape.Box(p, P(-0.02f, 0.16f), new Vector2(0.17f, 0.035f) * s, 0.015f * s), paint);
        b.Fill(Shape.Box(p, P(0.03f, 0.215f), new Vector2(0.07f, 0.035f) * s, 0.02f * s), paint);
        b.Fill(Shape.Box(p, P(0.05f, 0.215f), new Vector2(0.035f, 0.022f) * s, 0.01f * s), Glass);
        b.Fill(Shape.Box(p, P(-0.02f, 0.148f), new Vector2(0.17f, 0.006f) * s), Color.White.WithAlpha(0.6f));
        // Wheels come last to stand in front of the body. Their centre height equals their radius,
        // 0.085, so untilted they touch the ground at at.Y.
        foreach (var x in (ReadOnlySpan<float>)[-0.12f, 0.12f])
        {
            b.Fill(Shape.Circle(p, P(x, 0.085f), 0.085f * s), Tyre);
            b.Fill(Shape.Circle(p, P(x, 0.085f), 0.04f * s), Rim);
            b.Fill(Shape.Circle(p, P(x, 0.085f), 0.015f * s), Tyre);
        }
    }

    /// <summary>A low sports car with a wedge nose and a spoiler.</summary>
    public static void SportsCar(PromoBrush b, Vector2 at, float s, Color paint)
    {
        var p = b.P;
        Vector2 P(float x, float y) => at + new Vector2(x, y) * s;
        b.Fill(Shape.Box(p, P(0f, 0.055f), new Vector2(0.2f, 0.03f) * s, 0.02f * s), paint);
        b.Fill(Shape.Triangle(p, P(-0.09f, 0.08f), P(0.1f, 0.08f), P(-0.04f, 0.125f)), paint);
        // Lies wholly inside the painted triangle before it, so a border of paint remains around
        // the glass.
        b.Fill(Shape.Triangle(p, P(-0.06f, 0.083f), P(0.07f, 0.083f), P(-0.03f, 0.113f)), Glass);
        b.Fill(Shape.Box(p, P(-0.2f, 0.1f), new Vector2(0.02f, 0.006f) * s), paint);
        b.Fill(Shape.Line(p, P(-0.19f, 0.08f), P(-0.19f, 0.1f), 0.008f * s), paint);
        b.Fill(Shape.Box(p, P(0.195f, 0.06f), new Vector2(0.008f, 0.006f) * s), Color.FromHex(0xFFF2B0));
        Wheel(b, p, P(-0.12f, 0.035f), 0.035f * s);
        Wheel(b, p, P(0.12f, 0.035f), 0.035f * s);
    }

    /// <summary>A city bus: a long box with a row of windows and a door.</summary>
    public static void Bus(PromoBrush b, Vector2 at, float s, Color paint)
    {
        var p = b.P;
        Vector2 P(float x, float y) => at + new Vector2(x, y) * s;
        b.Fill(Shape.Box(p, P(0f, 0.12f), new Vector2(0.3f, 0.09f) * s, 0.025f * s), paint);
        // Window centres run from -0.23 to 0.195, and each window is 0.066 wide, leaving 0.019 of
        // paint between neighbours. The last ends at 0.228, short of the door's edge at 0.25, so a
        // seventh window would run into the door.
        for (var i = 0; i < 6; i++)
            b.Fill(Shape.Box(p, P(-0.23f + i * 0.085f, 0.15f), new Vector2(0.033f, 0.035f) * s, 0.008f * s), Glass);
        b.Fill(Shape.Box(p, P(0.27f, 0.13f), new Vector2(0.02f, 0.06f) * s, 0.006f * s), Glass);
        b.Fill(Shape.Box(p, P(0f, 0.08f), new Vector2(0.3f, 0.008f) * s), Color.White.WithAlpha(0.7f));
        Wheel(b, p, P(-0.19f, 0.035f), 0.04f * s);
        Wheel(b, p, P(0.19f, 0.035f), 0.04f * s);
    }

    /// <summary>A small aerobatic plane banking by tilt, with its propeller disc.</summary>
    public static void Plane(PromoBrush b, Vector2 at, float s, Color paint, float tilt)
    {
        // Here at is the middle of the fuselage, not a point on the ground, and the plane turns
        // about it.
        var p = Shape.Turn(b.P, at, tilt);
        Vector2 P(float x, float y) => at + new Vector2(x, y) * s;
        b.Fill(Shape.Triangle(p, P(-0.2f, 0f), P(-0.27f, 0.09f), P(-0.13f, 0.01f)), paint);
        b.Fill(Shape.Oval(p, P(0f, 0f), new Vector2(0.23f, 0.04f) * s), paint);
        b.Fill(Shape.Oval(p, P(0.06f, 0.03f), new Vector2(0.06f, 0.03f) * s), Glass);
        b.Fill(Shape.Box(p, P(0f, -0.01f), new Vector2(0.07f, 0.012f) * s, 0.01f * s), Color.Lerp(paint, Color.Black, 0.3f));
        b.Fill(Shape.Triangle(p, P(-0.03f, -0.005f), P(0.05f, -0.005f), P(-0.08f, -0.12f)), Color.Lerp(paint, Color.White, 0.25f));
        b.Fill(Shape.Box(p, P(0.235f, 0f), new Vector2(0.006f, 0.07f) * s), Color.FromHex(0x2A2A2A).WithAlpha(0.7f));
    }

    /// <summary>A rescue helicopter with its rotor, tail and skids.</summary>
    public static void Helicopter(PromoBrush b, Vector2 at, float s, Color paint)
    {
        // Here at is close to the cabin's centre. The undersides of the skids lie 0.07 s below it,
        // so standing the helicopter on a surface means raising at by that much.
        var p = b.P;
        Vector2 P(float x, float y) => at + new Vector2(x, y) * s;
        b.Fill(Shape.Line(p, P(-0.05f, 0.02f), P(-0.27f, 0.04f), 0.025f * s), paint);
        b.Fill(Shape.Triangle(p, P(-0.27f, 0.03f), P(-0.3f, 0.1f), P(-0.24f, 0.04f)), paint);
        b.Fill(Shape.Circle(p, P(-0.285f, 0.045f), 0.03f * s), Color.FromHex(0x2A2A2A).WithAlpha(0.5f));
        b.Fill(Shape.Oval(p, P(0f, 0.02f), new Vector2(0.1f, 0.06f) * s), paint);
        b.Fill(Shape.Oval(p, P(0.05f, 0.035f), new Vector2(0.045f, 0.035f) * s), Glass);
        b.Fill(Shape.Box(p, P(0f, -0.065f), new Vector2(0.1f, 0.005f) * s, 0.004f * s), Tyre);
        b.Fill(Shape.Line(p, P(-0.04f, -0.065f), P(-0.03f, -0.03f), 0.008f * s), Tyre);
        b.Fill(Shape.Line(p, P(0.04f, -0.065f), P(0.03f, -0.03f), 0.008f * s), Tyre);
        b.Fill(Shape.Box(p, P(0f, 0.09f), new Vector2(0.008f, 0.012f) * s), Tyre);
        b.Fill(Shape.Box(p, P(0f, 0.1f), new Vector2(0.26f, 0.005f) * s, 0.004f * s), Tyre);
    }

    /// <summary>A locomotive pulling carriages, each count long, on rails at y = at.Y.</summary>
    public static void Train(PromoBrush b, Vector2 at, float s, Color paint, Color carriage, int carriages)
    {
        var p = b.P;
        Vector2 P(float x, float y) => at + new Vector2(x, y) * s;
        b.Fill(Shape.Box(p, P(0f, 0.1f), new Vector2(0.12f, 0.07f) * s, 0.03f * s), paint);
        b.Fill(Shape.Box(p, P(0.05f, 0.13f), new Vector2(0.04f, 0.025f) * s, 0.008f * s), Glass);
        b.Fill(Shape.Box(p, P(0f, 0.06f), new Vector2(0.12f, 0.01f) * s), Color.FromHex(0xFFD23A));
        // Carriages trail to the left, 0.27 apart and 0.25 wide, which leaves a gap of 0.02
        // between them. Counting starts at 1 because place 0 is the locomotive's; a count of zero
        // draws the locomotive alone.
        for (var i = 1; i <= carriages; i++)
        {
            var x = -0.27f * i;
            b.Fill(Shape.Box(p, P(x, 0.1f), new Vector2(0.125f, 0.065f) * s, 0.012f * s), carriage);
            for (var w = 0; w < 4; w++)
                b.Fill(Shape.Box(p, P(x - 0.09f + w * 0.06f, 0.12f), new Vector2(0.02f, 0.02f) * s, 0.004f * s), Glass);
        }
        // Starts at 0 so the locomotive gets its pair of wheels too. A separate loop after the
        // bodies keeps the wheels in front of them, and an axle height equal to the radius, 0.025,
        // sets them on the rails.
        for (var i = 0; i <= carriages; i++)
        {
            Wheel(b, p, P(-0.27f * i - 0.07f, 0.025f), 0.025f * s);
            Wheel(b, p, P(-0.27f * i + 0.07f, 0.025f), 0.025f * s);
        }
    }

    /// <summary>A speedboat riding its bow wave at the waterline y = at.Y.</summary>
    public static void Speedboat(PromoBrush b, Vector2 at, float s, Color paint, float tilt)
    {
        var p = Shape.Turn(b.P, at, tilt);
        Vector2 P(float x, float y) => at + new Vector2(x, y) * s;
        // Taking the larger of the box's distance and the negated triangle's distance subtracts
        // the triangle from the hull, which slants the underside of the bow. The cut starts near x
        // = 0.12 on the bottom edge and climbs to about 0.036 at the front end, x = 0.22, staying
        // below the white stripe.
        b.Fill(MathF.Max(Shape.Box(p, P(0f, 0.03f), new Vector2(0.22f, 0.04f) * s, 0.01f * s), -Shape.Triangle(p, P(0.1f, -0.02f), P(0.25f, -0.02f), P(0.25f, 0.05f))), paint);
        b.Fill(Shape.Box(p, P(0f, 0.045f), new Vector2(0.2f, 0.006f) * s), Color.White);
        b.Fill(Shape.Triangle(p, P(-0.05f, 0.07f), P(0.06f, 0.07f), P(-0.03f, 0.12f)), Glass);
        b.Fill(Shape.Circle(p, P(-0.08f, 0.095f), 0.022f * s), paint);
    }

    /// <summary>A farm tractor: a big rear wheel, a small front one, the cab and the bonnet.</summary>
    public static void Tractor(PromoBrush b, Vector2 at, float s, Color paint)
    {
        var p = b.P;
        Vector2 P(float x, float y) => at + new Vector2(x, y) * s;
        b.Fill(Shape.Box(p, P(0.06f, 0.1f), new Vector2(0.1f, 0.04f) * s, 0.015f * s), paint);
        b.Fill(Shape.Box(p, P(-0.07f, 0.17f), new Vector2(0.065f, 0.09f) * s, 0.012f * s), paint);
        b.Fill(Shape.Box(p, P(-0.06f, 0.19f), new Vector2(0.045f, 0.055f) * s, 0.006f * s), Glass);
        b.Fill(Shape.Box(p, P(0.1f, 0.17f), new Vector2(0.008f, 0.04f) * s), Tyre);
        // Each wheel's centre height equals its own radius, 0.09 at the rear and 0.045 in front,
        // so both rest on the ground despite their sizes. Change a radius and its height together.
        b.Fill(Shape.Circle(p, P(-0.08f, 0.09f), 0.09f * s), Tyre);
        b.Fill(Shape.Circle(p, P(-0.08f, 0.09f), 0.05f * s), Color.FromHex(0xF2C230));
        b.Fill(Shape.Circle(p, P(0.13f, 0.045f), 0.045f * s), Tyre);
        b.Fill(Shape.Circle(p, P(0.13f, 0.045f), 0.024f * s), Color.FromHex(0xF2C230));
    }

    /// <summary>A car seen from above, nose up by the turn, for the parking picture.</summary>
    public static void CarFromAbove(PromoBrush b, Vector2 centre, float s, Color paint, float turn)
    {
        var p = Shape.Turn(b.P, centre, turn);
        Vector2 P(float x, float y) => centre + new Vector2(x, y) * s;
        // Tyres go first so the body covers their inner halves. Their centres lie on the body's
        // edge at 0.05, so only the outer 0.012 shows on each side.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.05f, 0.065f), (0.05f, 0.065f), (-0.05f, -0.065f), (0.05f, -0.065f)])
            b.Fill(Shape.Box(p, P(x, y), new Vector2(0.012f, 0.022f) * s, 0.006f * s), Tyre);
        b.Fill(Shape.Box(p, P(0f, 0f), new Vector2(0.05f, 0.1f) * s, 0.03f * s), paint);
        b.Fill(Shape.Box(p, P(0f, 0.03f), new Vector2(0.04f, 0.02f) * s, 0.01f * s), Glass);
        b.Fill(Shape.Box(p, P(0f, -0.045f), new Vector2(0.036f, 0.014f) * s, 0.008f * s), Glass);
        b.Fill(Shape.Box(p, P(0f, -0.005f), new Vector2(0.038f, 0.03f) * s, 0.01f * s), Color.Lerp(paint, Color.White, 0.2f));
    }

    /// <summary>A rider's face, for the figure hanging from the rescue line.</summary>
    public static void Figure(PromoBrush b, Vector2 at, float s, Color suit)
    {
        // Draws a whole body, not only a face. The trunk starts at at, the legs reach about 0.04 s
        // below it and the head is centred 0.07 s above, so a standing figure needs at raised over
        // its ground.
        var p = b.P;
        Vector2 P(float x, float y) => at + new Vector2(x, y) * s;
        b.Fill(Shape.Line(p, P(0f, 0f), P(0f, 0.05f), 0.025f * s), suit);
        b.Fill(Shape.Line(p, P(-0.025f, 0.04f), P(0.025f, 0.04f), 0.012f * s), suit);
        b.Fill(Shape.Line(p, P(-0.01f, 0f), P(-0.018f, -0.04f), 0.012f * s), suit);
        b.Fill(Shape.Line(p, P(0.01f, 0f), P(0.018f, -0.04f), 0.012f * s), suit);
        b.Fill(Shape.Circle(p, P(0f, 0.07f), 0.014f * s), Skin);
    }
}

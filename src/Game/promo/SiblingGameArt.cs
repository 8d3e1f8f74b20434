using System.Numerics;
using MotoStunt.Engine.Rendering;
using static MotoStunt.Game.Promo.PromoScenery;
using static MotoStunt.Game.Promo.PromoVehicles;

namespace MotoStunt.Game.Promo;

/// <summary>
/// The little scenes of the team's other games for the internal ad, one painter each, by ad index.
/// Pictures are two units wide and one high; each has its own time of day and palette so the games
/// tell apart at a glance.
/// </summary>
internal static partial class SiblingGameArt
{
    private static readonly Color Night = Color.FromHex(0x0E1A33);
    private static readonly Color Dusk = Color.FromHex(0x3A1A3A);
    private static readonly Color Accent = Color.FromHex(0xFF8A1F);

    /// <summary>Planes: a stunt plane looping through a blue sky, its smoke trail behind it.</summary>
    private static void SkyAce(PromoBrush b)
    {
        Sky(b, Color.FromHex(0x1F5FB8), Color.FromHex(0xBFE6FF), 0.15f);
        Sun(b, new(1.7f, 0.8f), 0.07f, Color.FromHex(0xFFF4C2));
        Cloud(b, new(0.35f, 0.72f), 0.07f, Color.White.WithAlpha(0.9f));
        Cloud(b, new(1.3f, 0.35f), 0.09f, Color.White.WithAlpha(0.85f));
        Hills(b, 0.1f, 0.05f, 4f, 1f, Color.FromHex(0x3E8E4E));
        var trail = MathF.Abs(Vector2.Distance(b.P, new(0.85f, 0.5f)) - 0.28f);
        if (b.P.X < 1.05f || b.P.Y < 0.5f) b.Fill(trail - 0.012f, Color.White.WithAlpha(0.75f));
        Plane(b, new(1.25f, 0.62f), 1.25f, Color.FromHex(0xE8402C), 25f);
        Plane(b, new(0.55f, 0.3f), 0.6f, Color.FromHex(0xFFD23A), -10f);
    }

    /// <summary>Parking: a car lot seen from above, one bay glowing for the car that backs into it.</summary>
    private static void ParkItPro(PromoBrush b)
    {
        b.C = Color.FromHex(0x3B3F48);
        var grain = Hash(MathF.Floor(b.P.X * 300f) + MathF.Floor(b.P.Y * 300f) * 3.1f);
        b.Tint(Color.Black, grain * 0.08f);
        for (var i = 0; i < 9; i++)
        {
            var x = 0.2f + i * 0.2f;
            b.Fill(Shape.Box(b.P, new(x, 0.82f), new(0.006f, 0.15f)), Color.White.WithAlpha(0.85f));
            b.Fill(Shape.Box(b.P, new(x, 0.18f), new(0.006f, 0.15f)), Color.White.WithAlpha(0.85f));
        }
        b.Fill(Shape.Box(b.P, new(1.1f, 0.82f), new(0.092f, 0.15f)), Color.FromHex(0x36B24A).WithAlpha(0.35f));
        b.Fill(MathF.Abs(Shape.Box(b.P, new(1.1f, 0.82f), new(0.092f, 0.15f))) - 0.006f, Color.FromHex(0x5CFF7A));
        Color[] paints = [Color.FromHex(0x2D6CDF), Color.FromHex(0xE8402C), Color.FromHex(0xF2F2F2), Color.FromHex(0x222222), Color.FromHex(0xFFC93C), Color.FromHex(0x8E44AD)];
        var car = 0;
        for (var i = 0; i < 8; i++)
        {
            var x = 0.3f + i * 0.2f;
            if (i != 4) CarFromAbove(b, new(x, 0.82f), 1.15f, paints[car++ % paints.Length], 0f);
            if (i % 3 != 1) CarFromAbove(b, new(x, 0.18f), 1.15f, paints[(car++ + 2) % paints.Length], 180f);
        }
        CarFromAbove(b, new(1.02f, 0.5f), 1.25f, Color.FromHex(0xFF8A1F), -60f);
        var arrow = Shape.Triangle(b.P, new(1.1f, 0.66f), new(1.06f, 0.6f), new(1.14f, 0.6f));
        b.Fill(arrow, Color.FromHex(0x5CFF7A));
        b.Fill(Shape.Box(b.P, new(1.85f, 0.5f), new(0.07f, 0.07f), 0.02f), Color.FromHex(0x2D6CDF));
        b.Fill(MathF.Min(Shape.Box(b.P, new(1.835f, 0.5f), new(0.012f, 0.045f)), MathF.Abs(Shape.Circle(b.P, new(1.855f, 0.52f), 0.02f)) - 0.011f), Color.White);
    }

    /// <summary>Trucks by day: a monster truck flying off a dirt ramp over a row of old cars.</summary>
    private static void MonsterHaulDay(PromoBrush b)
    {
        Sky(b, Color.FromHex(0x2F7FD0), Color.FromHex(0xFFD9A0), 0.2f);
        Sun(b, new(0.3f, 0.78f), 0.08f, Color.FromHex(0xFFF0B0));
        Hills(b, 0.28f, 0.05f, 3f, 0.5f, Color.FromHex(0xC98A4E));
        b.Fill(b.P.Y - 0.16f, Color.FromHex(0xA8683A));
        b.Fill(Shape.Triangle(b.P, new(0.1f, 0.16f), new(0.55f, 0.16f), new(0.55f, 0.34f)), Color.FromHex(0x8A5530));
        for (var i = 0; i < 4; i++) SportsCar(b, new(0.85f + i * 0.2f, 0.16f), 0.55f, Color.FromHex(i % 2 == 0 ? 0x6E7B8Au : 0x8A6E6Eu));
        MonsterTruck(b, new(1.15f, 0.42f), 1.3f, Color.FromHex(0x36B24A), 12f);
        SpeedLines(b, new(0.82f, 0.55f), 0.35f, Color.White.WithAlpha(0.5f));
    }

    /// <summary>Trucks by night: the same truck crushing a car under floodlights in an arena.</summary>
    private static void MonsterHaulNight(PromoBrush b)
    {
        Sky(b, Color.FromHex(0x0A0E1F), Color.FromHex(0x3A1A5A), 0.25f);
        Stars(b, 0.55f);
        foreach (var x in (ReadOnlySpan<float>)[0.25f, 1.75f])
        {
            var beam = MathF.Abs(b.P.X - x - (0.95f - b.P.Y) * (x < 1f ? 0.9f : -0.9f));
            b.Tint(Color.FromHex(0xFFF3C0), MathF.Max(0f, 0.35f - beam * 1.8f) * (b.P.Y < 0.95f ? 1f : 0f));
            b.Fill(Shape.Box(b.P, new(x, 0.93f), new(0.06f, 0.025f), 0.01f), Color.FromHex(0xFFF3C0));
        }
        b.Fill(b.P.Y - 0.3f, Color.FromHex(0x1A1420));
        for (var i = 0; i < 12; i++) b.Fill(Shape.Circle(b.P, new(0.1f + i * 0.17f, 0.3f), 0.035f + 0.01f * Hash(i)), Color.FromHex(0x2A2030));
        b.Fill(b.P.Y - 0.14f, Color.FromHex(0x4A3A2A));
        SportsCar(b, new(1.1f, 0.12f), 0.9f, Color.FromHex(0x6E7B8A));
        MonsterTruck(b, new(1.02f, 0.2f), 1.45f, Color.FromHex(0x8E44AD), -8f);
        b.Fill(Shape.Triangle(b.P, new(1.28f, 0.16f), new(1.4f, 0.25f), new(1.33f, 0.13f)), Accent.WithAlpha(0.9f));
    }

    /// <summary>Racing: a sports car drifting on a night street, tyre smoke behind it, the city lit up.</summary>
    private static void DriftKings(PromoBrush b)
    {
        Sky(b, Night, Dusk, 0.3f);
        Stars(b, 0.7f);
        Sun(b, new(1.65f, 0.78f), 0.06f, Color.FromHex(0xE8E8FF));
        Skyline(b, 0.3f, 0.45f, Color.FromHex(0x151A2E), Color.FromHex(0xFFD27A), 0.3f);
        Road(b, 0.0f, 0.3f, Color.FromHex(0x23252E), Color.FromHex(0xE8E8E8));
        var smoke = Vector2.Distance(b.P * new Vector2(0.6f, 1f), new Vector2(0.55f * 0.6f, 0.16f));
        b.Tint(Color.FromHex(0xD8DCE8), MathF.Max(0f, 0.9f - smoke * 6f));
        b.Tint(Color.FromHex(0xD8DCE8), MathF.Max(0f, 0.6f - Vector2.Distance(b.P, new(0.35f, 0.2f)) * 5f));
        SportsCar(b, new(1.1f, 0.07f), 1.6f, Color.FromHex(0xE8402C));
        b.Tint(Color.FromHex(0xFFF2B0), MathF.Max(0f, 0.5f - Vector2.Distance(b.P, new(1.55f, 0.16f)) * 4f));
    }

    /// <summary>This game: a wheelie along an elevated track over the city at dusk.</summary>
    private static void MotoStunt(PromoBrush b)
    {
        Sky(b, Night, Dusk, 0.2f);
        Sun(b, new(0.5f, 0.3f), 0.1f, Accent);
        Skyline(b, 0f, 0.3f, Color.FromHex(0x101428), Color.FromHex(0xFF9A40), 1.7f);
        b.Fill(Shape.Box(b.P, new(1f, 0.3f), new(1.2f, 0.018f)), Color.FromHex(0x59606E));
        for (var i = 0; i < 6; i++) b.Fill(Shape.Box(b.P, new(0.1f + i * 0.38f, 0.14f), new(0.015f, 0.15f)), Color.FromHex(0x2A2F3C));
        PromoVehicles.Bike(b, new(1.15f, 0.32f), 1.7f, Accent, Color.FromHex(0x1F2A44), 22f);
        SpeedLines(b, new(0.8f, 0.45f), 0.4f, Accent.WithAlpha(0.6f));
    }
}

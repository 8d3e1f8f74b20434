/*
 * Paints half a dozen of the game scenes and serves the whole set as sprites by ad index. Picture
 * reads a lazy entry, whose first use hands the matching painter to PromoBrush.Paint; later calls
 * return the same sprite. A painter works out the colour of one sample point, layering from the
 * sky forwards, so moving a line changes what covers what. The order of Painters is the ad index,
 * so reordering it gives ads different pictures.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using static MotoStunt.Game.Promo.PromoScenery;
using static MotoStunt.Game.Promo.PromoVehicles;

namespace MotoStunt.Game.Promo;

internal static partial class SiblingGameArt
{
    /// <summary>Dirt bikes: a rider jumping a hill crest in the hills, mud flying.</summary>
    private static void DirtBikeRush(PromoBrush b)
    {
        Sky(b, Color.FromHex(0x4FA3E0), Color.FromHex(0xE8F4FF), 0.3f);
        Cloud(b, new(1.5f, 0.78f), 0.07f, Color.White);
        Hills(b, 0.42f, 0.08f, 2.2f, 2f, Color.FromHex(0x6FAE5A));
        Hills(b, 0.25f, 0.06f, 3.4f, 0.2f, Color.FromHex(0x4E8A3E));
        // A bell-shaped mound on flat ground: 0.26 high at x = 0.6, and back to about 0.125 under
        // the bike at x = 1.2, whose at.Y of 0.34 leaves it well in the air.
        var crest = 0.12f + 0.14f * MathF.Exp(-MathF.Pow((b.P.X - 0.6f) * 3f, 2f));
        b.Fill(b.P.Y - crest, Color.FromHex(0x8A5A34));
        // Hash gives the same clods for each sample point; true random numbers would scatter the
        // discs into noise.
        for (var i = 0; i < 7; i++)
            b.Fill(Shape.Circle(b.P, new(0.82f + Hash(i) * 0.25f, 0.3f + Hash(i + 9) * 0.18f), 0.008f + 0.008f * Hash(i + 3)), Color.FromHex(0x5A3A20));
        PromoVehicles.Bike(b, new(1.2f, 0.34f), 1.35f, Color.FromHex(0x36B24A), Color.FromHex(0xFFD23A), 14f);
    }

    /// <summary>Buses: a city bus at a stop on a sunny street, a passenger waiting.</summary>
    private static void CityBus(PromoBrush b)
    {
        Sky(b, Color.FromHex(0x6EC6FF), Color.FromHex(0xFFF1D6), 0.35f);
        Skyline(b, 0.28f, 0.55f, Color.FromHex(0xC9B8A6), Color.FromHex(0x7FB8D8), 5.1f);
        // The pavement spans 0.2 to 0.28, closing the space between the road's top and the foot of
        // the skyline.
        b.Fill(Shape.Box(b.P, new(1f, 0.24f), new(1.1f, 0.04f)), Color.FromHex(0xB8B8B8));
        Road(b, 0f, 0.2f, Color.FromHex(0x3A3D45), Color.FromHex(0xFFD23A));
        b.Fill(Shape.Box(b.P, new(1.72f, 0.38f), new(0.008f, 0.12f)), Color.FromHex(0x3A3D45));
        b.Fill(Shape.Box(b.P, new(1.72f, 0.5f), new(0.05f, 0.03f), 0.01f), Color.FromHex(0x2D6CDF));
        Figure(b, new(1.62f, 0.32f), 1.4f, Color.FromHex(0xE8402C));
        Bus(b, new(0.9f, 0.05f), 2f, Color.FromHex(0xFFC93C));
    }

    /// <summary>Helicopters: a rescue helicopter over a stormy sea, a sailor on the line.</summary>
    private static void HeliRescue(PromoBrush b)
    {
        Sky(b, Color.FromHex(0x2A3550), Color.FromHex(0x8FA0B8), 0.3f);
        Cloud(b, new(0.3f, 0.85f), 0.1f, Color.FromHex(0x4A5570));
        Cloud(b, new(1.6f, 0.9f), 0.12f, Color.FromHex(0x4A5570));
        Water(b, 0.3f, Color.FromHex(0x0E2A44), Color.FromHex(0x2F6E8E));
        b.Fill(Shape.Triangle(b.P, new(0.1f, 0.3f), new(0.45f, 0.3f), new(0.3f, 0.36f)), Color.FromHex(0x6E4A2A));
        b.Fill(Shape.Line(b.P, new(1.1f, 0.6f), new(1.1f, 0.4f), 0.005f), Color.FromHex(0xE8E8E8));
        Figure(b, new(1.1f, 0.38f), 1.5f, Accent);
        Helicopter(b, new(1.1f, 0.68f), 1.4f, Color.FromHex(0xE8402C));
        // A searchlight, painted last so it also lights the figure and the sea. Its centre drifts
        // right by 0.3 per unit of descent, to about x = 1.196 at y = 0.3; strength falls from 0.3
        // to nothing 0.15 either side, and is zero above y = 0.62.
        b.Tint(Color.FromHex(0xFFF3C0), MathF.Max(0f, 0.3f - MathF.Abs(b.P.X - 1.1f - (0.62f - b.P.Y) * 0.3f) * 2f) * (b.P.Y < 0.62f ? 1f : 0f));
    }

    /// <summary>Trains: a passenger train crossing a viaduct at sunset.</summary>
    private static void RailRunner(PromoBrush b)
    {
        Sky(b, Color.FromHex(0x3A2A6A), Color.FromHex(0xFF9A50), 0.25f);
        Sun(b, new(1.45f, 0.35f), 0.12f, Color.FromHex(0xFFD27A));
        Hills(b, 0.15f, 0.06f, 2.5f, 1.2f, Color.FromHex(0x2A1E40));
        b.Fill(Shape.Box(b.P, new(1f, 0.4f), new(1.2f, 0.02f)), Color.FromHex(0x3A2A30));
        for (var i = 0; i < 5; i++)
        {
            var arch = Shape.Circle(b.P, new(0.2f + i * 0.42f, 0.1f), 0.17f);
            b.Fill(MathF.Max(Shape.Box(b.P, new(0.41f + i * 0.42f, 0.2f), new(0.04f, 0.2f)), -arch), Color.FromHex(0x4A3040));
        }
        // The rails' height, 0.42, is the top of the deck. Four carriages at this scale end at
        // about x = 0.004, just inside the left edge.
        Train(b, new(1.45f, 0.42f), 1.2f, Color.FromHex(0x2D6CDF), Color.FromHex(0xE8E8F0), 4);
    }

    /// <summary>Boats: a speedboat leaping the waves off a tropical beach.</summary>
    private static void WaveRacer(PromoBrush b)
    {
        Sky(b, Color.FromHex(0x1FA0E0), Color.FromHex(0xCFF6FF), 0.4f);
        Sun(b, new(0.25f, 0.82f), 0.07f, Color.FromHex(0xFFF8D0));
        b.Fill(Shape.Oval(b.P, new(1.85f, 0.4f), new(0.35f, 0.08f)), Color.FromHex(0xF2D9A0));
        b.Fill(Shape.Line(b.P, new(1.78f, 0.45f), new(1.74f, 0.7f), 0.015f), Color.FromHex(0x7A5A30));
        for (var i = 0; i < 5; i++) b.Fill(Shape.Line(b.P, new(1.74f, 0.7f), new(1.74f + MathF.Cos(i * 1.2f) * 0.1f, 0.68f + MathF.Sin(i * 1.2f) * 0.04f - 0.02f), 0.012f), Color.FromHex(0x2E8A3E));
        // Comes after the beach so the sea hides the lower half of its oval.
        Water(b, 0.4f, Color.FromHex(0x0A5A8A), Color.FromHex(0x2FC0D8));
        var wake = MathF.Abs(b.P.Y - 0.32f - (b.P.X - 0.4f) * 0.05f);
        // The wake's half thickness grows from zero at x = 0.2 to 0.015 at 0.95; further left it
        // is negative, so nothing is filled. The boat then covers the thick end.
        if (b.P.X < 0.95f) b.Fill(wake - 0.02f * (b.P.X - 0.2f), Color.White.WithAlpha(0.8f));
        Speedboat(b, new(1.1f, 0.36f), 1.7f, Color.FromHex(0xE8402C), 12f);
    }

    /// <summary>Farming: a tractor ploughing golden fields, a barn on the hill (the partner studio's game).</summary>
    private static void HarvestHero(PromoBrush b)
    {
        Sky(b, Color.FromHex(0x7EC8F0), Color.FromHex(0xFFF6D8), 0.4f);
        Sun(b, new(1.7f, 0.82f), 0.07f, Color.FromHex(0xFFF0A0));
        Hills(b, 0.42f, 0.05f, 2f, 0.3f, Color.FromHex(0x7AB85A));
        b.Fill(Shape.Box(b.P, new(0.4f, 0.52f), new(0.1f, 0.07f)), Color.FromHex(0xB8302A));
        b.Fill(Shape.Triangle(b.P, new(0.28f, 0.59f), new(0.52f, 0.59f), new(0.4f, 0.67f)), Color.FromHex(0x7A1E1A));
        b.Fill(Shape.Box(b.P, new(0.4f, 0.49f), new(0.03f, 0.04f)), Color.FromHex(0xF2E6D0));
        // One slanted stripe pattern picks the shade for both the crop and the ploughed soil, so
        // the rows line up where they meet.
        var row = b.P.Y < 0.38f && MathF.Sin(b.P.Y * 90f + b.P.X * 4f) > 0f;
        b.Fill(b.P.Y - 0.38f, row ? Color.FromHex(0xE8B84A) : Color.FromHex(0xC89A3A));
        if (b.P.X < 0.9f) b.Fill(b.P.Y - 0.22f, row ? Color.FromHex(0x8A5A30) : Color.FromHex(0x6E4420));
        Tractor(b, new(1.05f, 0.1f), 1.6f, Color.FromHex(0x2E8A3E));
    }

    /// <summary>The pictures by ad index.</summary>
    private static readonly Action<PromoBrush>[] Painters =
    [
        SkyAce, ParkItPro, MonsterHaulDay, DriftKings, MotoStunt, DirtBikeRush,
        CityBus, HeliRescue, MonsterHaulNight, RailRunner, WaveRacer, HarvestHero,
    ];

    /// <summary>
    /// Must stay below Painters: static initialisers run in textual order, and this one reads that
    /// array. Painting waits for the first Value, so the class's colour fields are set by then. An
    /// index outside the array throws in Picture.
    /// </summary>
    private static readonly Lazy<Sprite>[] Pictures = [.. Painters.Select((paint, i) => new Lazy<Sprite>(() => PromoBrush.Paint($"SiblingGame{i}", paint)))];

    /// <summary>Number of pictures, one per ad index.</summary>
    public static int Count => Painters.Length;

    /// <summary>The picture of one ad index, painted on first use and kept for the run.</summary>
    public static Sprite Picture(int adIndex) => Pictures[adIndex].Value;
}

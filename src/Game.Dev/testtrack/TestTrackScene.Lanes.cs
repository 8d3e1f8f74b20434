using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Game.Art;
using L = MotoStunt.Game.Dev.TestTrack.TestTrackLayout;

namespace MotoStunt.Game.Dev.TestTrack;

public static partial class TestTrackScene
{
    /// <summary>Barrier tag: solid, and a surface no wheel rolls on.</summary>
    public const string BarrierTag = "Barrier";

    /// <summary>The jump lane: a straight strip of road with the kicker, the table and the 2 m drop.</summary>
    private static void JumpLane(Scene scene, Material wood)
    {
        var asphalt = new Material(Color.White, ArtLibrary.Asphalt, "JumpLane") { TextureScale = new Vector2(0.25f, 0.25f) };
        var length = L.JumpLaneEndZ - L.JumpLaneStartZ;
        Slab(scene, "JumpLane", new Vector3(L.JumpLaneX, 0.004f, L.JumpLaneStartZ + length / 2f), new Vector3(L.RoadWidth, 0f, length), asphalt, null, 0f);

        const int segments = 20;
        var profile = KickerProfile();
        var dropStart = L.KickerLength + L.JumpTableLength;
        // The landing runs down at the drop angle, where a bike comes down, then rounds out onto the
        // ground along a wide arc, so the suspension is not bottomed by the turn at the foot either.
        var drop = L.DropAngle * Mathf.Deg2Rad;
        var arcHeight = L.LandingRadius * (1f - MathF.Cos(drop));
        var straight = (L.KickerHeight - arcHeight) / MathF.Tan(drop);
        var arcStart = new Vector2(dropStart + straight, arcHeight);
        profile.Add(arcStart);
        for (var i = 1; i <= segments; i++)
        {
            var a = drop * (1f - i / (float)segments);
            var along = L.LandingRadius * (MathF.Sin(drop) - MathF.Sin(a));
            profile.Add(new Vector2(arcStart.X + along, L.LandingRadius * (1f - MathF.Cos(a))));
        }
        ProfileRamp(scene, "Kicker", new Vector3(L.JumpLaneX, 0f, L.KickerZ), 0f, profile, 8f, wood);
    }

    /// <summary>
    /// The kicker's top, from its foot: an arc of <see cref="L.KickerRadius"/> metres up to the lip angle
    /// (gentle enough that a bike at speed 80 does not bottom out on the way up), then straight at that
    /// angle to the kicker's height.
    /// </summary>
    internal static List<Vector2> KickerProfile()
    {
        const int steps = 40;
        var lip = L.KickerLipAngle * Mathf.Deg2Rad;
        var profile = new List<Vector2>();
        for (var i = 0; i <= steps; i++)
        {
            var a = lip * i / steps;
            profile.Add(new Vector2(L.KickerRadius * MathF.Sin(a), L.KickerRadius * (1f - MathF.Cos(a))));
        }
        var end = profile[^1];
        var straight = (L.KickerHeight - end.Y) / MathF.Sin(lip);
        profile.Add(end + new Vector2(MathF.Cos(lip), MathF.Sin(lip)) * straight);
        return profile;
    }

    /// <summary>Low concrete barriers along both sides of both straights, striped so speed reads against them.</summary>
    private static void Barriers(Scene scene)
    {
        var concrete = new Material(new Color(0.85f, 0.85f, 0.82f), ArtLibrary.Concrete, "Barrier") { TextureScale = new Vector2(0.5f, 0.5f) };
        var stripe = new Material(new Color(0.85f, 0.16f, 0.12f), name: "BarrierStripe");
        var length = L.BarriersToZ - L.BarriersFromZ;
        var z = (L.BarriersFromZ + L.BarriersToZ) / 2f;
        var offset = L.RoadWidth / 2f + L.BarrierGap;
        foreach (var roadX in (ReadOnlySpan<float>)[0f, L.BackStraightX])
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var barrier = Slab(scene, "Barrier", new Vector3(roadX + side * offset, L.BarrierHeight / 2f, z), new Vector3(0.4f, L.BarrierHeight, length), concrete, BarrierTag, 0f);
                var band = scene.CreateObject("BarrierStripe", barrier.Transform);
                band.Transform.LocalPosition = new Vector3(-side * 0.201f, 0.1f, 0f);
                MotoStunt.Game.Bike.BikeBuilder.Render(band, Shapes.Box(new Vector3(0.01f, 0.2f, length)), stripe);
            }
    }

    /// <summary>Red and white kerbs along the inside and outside of both curves (painted on, flush with the road).</summary>
    private static void Kerbs(Scene scene)
    {
        var red = new Material(new Color(0.85f, 0.12f, 0.1f), name: "KerbRed");
        var white = new Material(new Color(0.95f, 0.95f, 0.95f), name: "KerbWhite");
        foreach (var (centre, from) in new[] { (new Vector3(L.CurveRadius, 0.008f, L.StraightEnd), 0f), (new Vector3(L.CurveRadius, 0.008f, L.BackStraightEnd), 180f) })
            foreach (var radius in (ReadOnlySpan<float>)[L.CurveRadius - L.RoadWidth / 2f + 0.5f, L.CurveRadius + L.RoadWidth / 2f - 0.5f])
            {
                var reds = new MeshBuilder();
                var whites = new MeshBuilder();
                const int blocks = 48;
                for (var i = 0; i < blocks; i++)
                {
                    var a0 = (from + 180f * i / blocks) * Mathf.Deg2Rad;
                    var a1 = (from + 180f * (i + 1) / blocks) * Mathf.Deg2Rad;
                    var d0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0));
                    var d1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1));
                    (i % 2 == 0 ? reds : whites).AddQuad(d0 * (radius - 0.5f), d0 * (radius + 0.5f), d1 * (radius + 0.5f), d1 * (radius - 0.5f), Vector3.UnitY);
                }
                var kerb = scene.CreateObject("Kerb");
                kerb.Transform.Position = centre;
                MotoStunt.Game.Bike.BikeBuilder.Render(kerb, reds.ToMesh("KerbRed"), red);
                var other = scene.CreateObject("KerbWhite", kerb.Transform);
                MotoStunt.Game.Bike.BikeBuilder.Render(other, whites.ToMesh("KerbWhite"), white);
            }
    }
}

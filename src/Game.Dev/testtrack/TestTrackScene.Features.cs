/*
 * Furnishes the track with its wall, loose patches, bumps, markers and ramps, and supplies the
 * flat shapes the road is drawn with. BuildFeatures places the simpler pieces itself and passes
 * the rest to helpers, most of which take their positions from TestTrackLayout. Slab makes boxes
 * and flat sheets, while ProfileRamp turns a side-view list of heights into one mesh that serves
 * both drawing and collision. Solid pieces come from Slab with a tag and a positive height, from
 * ProfileRamp, or from the bump loop; markers, curves and the start line are only drawn.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Engine.Rendering.Textures;
using MotoStunt.Game.Art;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Kit;
using L = MotoStunt.Game.Dev.TestTrack.TestTrackLayout;

namespace MotoStunt.Game.Dev.TestTrack;

public static partial class TestTrackScene
{
    private static void BuildFeatures(Scene scene)
    {
        var wood = new Material(Color.White, ArtLibrary.Wood, "Wood") { TextureScale = new Vector2(0.5f, 0.5f) };
        var dirt = new Material(new Color(0.62f, 0.48f, 0.32f), ArtLibrary.Dirt, "Dirt") { TextureScale = new Vector2(0.3f, 0.3f) };
        var brick = new Material(Color.White, ArtLibrary.Brick, "Brick") { TextureScale = new Vector2(0.5f, 0.5f) };
        var x = L.BackStraightX;

        // Wall off the plaza's west side.
        Slab(scene, "Wall", L.WallCentre, L.WallSize, brick, "Wall", 0f);

        // Loose ground on the back straight: a thin slab tagged as dirt over the paved ground.
        var dirtLength = L.DirtStartZ - L.DirtEndZ;
        // The slab is 0.04 thick and centred at -0.005, so its top is at -0.005 + 0.02 = 0.015:
        // above the asphalt sheet at 0.004, yet too low a step to jolt a wheel much. The back
        // straight is ridden towards smaller z, so DirtStartZ must be larger than DirtEndZ or the
        // length turns negative.
        Slab(scene, "LooseGround", new Vector3(x, -0.005f, (L.DirtStartZ + L.DirtEndZ) / 2f), new Vector3(L.RoadWidth, 0.04f, dirtLength), dirt, SurfaceTags.Dirt, 0f);

        Ramp(scene, new Vector3(x, 0f, L.RampStartZ), wood);
        // A sand pit on the plaza for slow slides in the dust.
        var sand = new Material(new Color(0.93f, 0.8f, 0.55f), ArtLibrary.Sand, "Sand") { TextureScale = new Vector2(0.3f, 0.3f) };
        // Uses the same height trick as the dirt: the top ends up at 0.015, clear of the plaza
        // sheet at 0.002.
        Slab(scene, "SandPit", L.SandPitCentre + new Vector3(0f, -0.005f, 0f), new Vector3(L.SandPitSize, 0.04f, L.SandPitSize), sand, SurfaceTags.Sand, 0f);

        // Bumps: low rounded ridges across the road.
        var rubber = new Material(new Color(0.9f, 0.75f, 0.1f), name: "Bump");
        for (var i = 0; i < L.BumpCount; i++)
        {
            var bump = scene.CreateObject("Bump" + i);
            bump.Tag = SurfaceTags.Street;
            // The ridge is a cylinder of radius 0.3 sunk so that just its crown shows: the axis
            // lies at BumpHeight - 0.3, which puts the top at exactly BumpHeight. The 0.3 here, in
            // the collider and in the drawn cylinder must change together.
            bump.Transform.Position = new Vector3(x, L.BumpHeight - 0.3f, L.BumpsStartZ - i * L.BumpSpacing);
            // Cylinders are built upright along Y; a quarter turn about Z lays this one across the
            // road along X.
            bump.Transform.Rotation = Euler.ToQuaternion(0f, 0f, 90f);
            var capsule = bump.AddComponent<CapsuleCollider>();
            capsule.Radius = 0.3f;
            capsule.Height = L.RoadWidth;
            BikeBuilder.Render(bump, Shapes.Cylinder(0.3f, L.RoadWidth, 16), rubber);
        }
        DistanceMarkers(scene);
        JumpLane(scene, wood);
        Barriers(scene);
        Kerbs(scene);
    }

    private static void DistanceMarkers(Scene scene)
    {
        var post = new Material(new Color(0.95f, 0.95f, 0.95f), name: "Post");
        var band = new Material(new Color(0.9f, 0.2f, 0.15f), name: "Band") { Emission = new Color(0.25f, 0.04f, 0.02f) };
        // Pairs stand at z = 50, 100, 150 and so on; the strict comparison leaves out a pair at
        // StraightEnd itself, where the curve begins.
        for (var z = 50f; z < L.StraightEnd; z += 50f)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var marker = scene.CreateObject("Marker");
                // Half of the 1.2 post height puts its foot on the ground, 1.5 outside the road
                // edge.
                marker.Transform.Position = new Vector3(side * (L.RoadWidth / 2f + 1.5f), 0.6f, z);
                BikeBuilder.Render(marker, Shapes.Cylinder(0.08f, 1.2f, 10), post);
                var top = scene.CreateObject("MarkerBand", marker.Transform);
                // The band is centred at 0.6 + 0.45 = 1.05 and spans 0.95 to 1.15, just under the
                // post's top. Its radius is 0.01 larger than the post's, so the two surfaces do
                // not flicker through each other.
                top.Transform.LocalPosition = new Vector3(0f, 0.45f, 0f);
                BikeBuilder.Render(top, Shapes.Cylinder(0.09f, 0.2f, 10), band);
            }
        }
    }

    /// <summary>A box: drawn with material, solid when tag is given (tag names the surface), turned by heading.</summary>
    private static SceneObject Slab(Scene scene, string name, Vector3 centre, Vector3 size, Material material, string? tag, float heading)
    {
        var slab = scene.CreateObject(name);
        slab.Transform.Position = centre;
        slab.Transform.Rotation = Euler.ToQuaternion(0f, heading, 0f);
        // A height of zero asks for a painted sheet. This branch returns before the tag is looked
        // at, so a sheet gets neither tag nor collider even if a tag is passed.
        if (size.Y <= 0f)
        {
            BikeBuilder.Render(slab, FlatQuad(size.X, size.Z), material);
            return slab;
        }
        BikeBuilder.Render(slab, Shapes.Box(size), material);
        if (tag is null) return slab;
        slab.Tag = tag;
        slab.AddComponent<BoxCollider>().Size = size;
        return slab;
    }

    /// <summary>
    /// The table-top, ridden southward from start: a kicker that curves up (steepest at its lip),
    /// a flat top, and a landing that eases down to the ground, so the wheels meet no sharp kink.
    /// </summary>
    private static void Ramp(Scene scene, Vector3 start, Material material)
    {
        const int segments = 16;
        var profile = new List<Vector2>();
        for (var i = 0; i <= segments; i++)
        {
            var t = i / (float)segments;
            // Height grows with the square of the distance: halfway along, t = 0.5 gives a quarter
            // of RampHeight. The slope starts at zero and reaches 2 * RampHeight / RampLength at
            // the lip.
            profile.Add(new Vector2(L.RampLength * t, L.RampHeight * t * t));
        }
        // The first point here (t = 0) is at full height one TableLength past the lip, so the
        // segment joining the two loops is the flat top. The half cosine then falls from
        // RampHeight to 0 and is level at both ends.
        for (var i = 0; i <= segments; i++)
        {
            var t = i / (float)segments;
            var along = L.RampLength + L.TableLength + L.LandingLength * t;
            profile.Add(new Vector2(along, L.RampHeight * (1f + MathF.Cos(MathF.PI * t)) / 2f));
        }
        // Profiles run along local +Z, so heading 180 makes this one run towards smaller z, the
        // way the back straight is ridden.
        ProfileRamp(scene, "Ramp", start, 180f, profile, 8f, material);
    }

    /// <summary>A solid ramp whose top follows profile (distance along, height) from start along heading.</summary>
    private static SceneObject ProfileRamp(Scene scene, string name, Vector3 start, float heading, List<Vector2> profile, float width, Material material)
    {
        var mesh = ProfileMesh(profile, width);
        var ramp = scene.CreateObject(name);
        ramp.Tag = SurfaceTags.Street;
        ramp.Transform.Position = start;
        ramp.Transform.Rotation = Euler.ToQuaternion(0f, heading, 0f);
        BikeBuilder.Render(ramp, mesh, material);
        // The collider takes the drawn mesh's own vertices and triangles, so what the wheels feel
        // matches what is seen.
        ramp.AddComponent<MeshCollider>().SetMesh(mesh.Vertices, mesh.Triangles);
        return ramp;
    }

    /// <summary>A solid strip along +Z whose top follows profile (distance along, height), standing on y = 0.</summary>
    private static Mesh ProfileMesh(List<Vector2> profile, float width)
    {
        var b = new MeshBuilder();
        var hx = width / 2f;
        for (var i = 0; i + 1 < profile.Count; i++)
        {
            var p0 = profile[i];
            var p1 = profile[i + 1];
            // Skips segments with almost no forward length, such as a repeated point, which has no
            // direction to take a normal from. Points must therefore advance in X; a vertical step
            // in the profile would leave a gap.
            if (p1.X - p0.X < 1e-4f) continue;
            // The segment runs along (0, rise, run), and (0, run, -rise) is perpendicular to it
            // and points up. A rise of 1 over a run of 1 gives about (0, 0.71, -0.71), leaning
            // back towards the start.
            var up = Vector3.Normalize(new Vector3(0f, p1.X - p0.X, -(p1.Y - p0.Y)));
            b.AddQuad(new Vector3(-hx, p0.Y, p0.X), new Vector3(hx, p0.Y, p0.X), new Vector3(hx, p1.Y, p1.X), new Vector3(-hx, p1.Y, p1.X), up);
            // Side walls drop from the profile to y = 0, with the sign of side pointing each
            // normal outward. No end walls or underside are made, so a profile should start and
            // end at height 0, as both ramps' profiles do.
            foreach (var side in (ReadOnlySpan<float>)[-hx, hx])
                b.AddQuad(new Vector3(side, 0f, p0.X), new Vector3(side, p0.Y, p0.X), new Vector3(side, p1.Y, p1.X), new Vector3(side, 0f, p1.X), new Vector3(side, 0f, 0f));
        }
        return b.ToMesh("Ramp");
    }

    /// <summary>
    /// Centred on the origin and facing up, so the object's position is the middle of the sheet.
    /// </summary>
    private static Mesh FlatQuad(float width, float length)
    {
        var b = new MeshBuilder();
        var hx = width / 2f;
        var hz = length / 2f;
        b.AddQuad(new Vector3(-hx, 0f, -hz), new Vector3(hx, 0f, -hz), new Vector3(hx, 0f, hz), new Vector3(-hx, 0f, hz), Vector3.UnitY);
        return b.ToMesh("Quad");
    }

    /// <summary>A flat half-ring of road about centre, between two angles (degrees, 0 = +X, 90 = +Z).</summary>
    private static void Curve(Scene scene, string name, Vector3 centre, float fromDegrees, float toDegrees, Material material)
    {
        var b = new MeshBuilder();
        const int steps = 36;
        var inner = L.CurveRadius - L.RoadWidth / 2f;
        var outer = L.CurveRadius + L.RoadWidth / 2f;
        for (var i = 0; i < steps; i++)
        {
            // Each step's end angle is the next one's start angle, which leaves no gaps. A half
            // turn in 36 steps gives 5 degrees per quad: from 0 to 180, step 0 covers 0 to 5.
            var a0 = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * Mathf.Deg2Rad;
            var a1 = (fromDegrees + (toDegrees - fromDegrees) * (i + 1) / steps) * Mathf.Deg2Rad;
            var d0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1));
            b.AddQuad(d0 * inner, d0 * outer, d1 * outer, d1 * inner, Vector3.UnitY);
        }
        // Vertices are relative to the centre of the ring, so the object must sit at that centre.
        // No collider is added; the wheels roll on the ground slab below.
        var curve = scene.CreateObject(name);
        curve.Transform.Position = centre;
        BikeBuilder.Render(curve, b.ToMesh(name), material);
    }

    /// <summary>
    /// Lies at 0.006, just over the asphalt at 0.004, so the two sheets do not fight for the same
    /// depth.
    /// </summary>
    private static void StartLine(Scene scene)
    {
        var checker = new Material(Color.White, ArtLibrary.Checker, "StartLine") { TextureScale = new Vector2(0.5f, 0.5f) };
        var line = scene.CreateObject("StartLine");
        line.Transform.Position = new Vector3(0f, 0.006f, 4f);
        BikeBuilder.Render(line, FlatQuad(L.RoadWidth, 1.5f), checker);
    }
}

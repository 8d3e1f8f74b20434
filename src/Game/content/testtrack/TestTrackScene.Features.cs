/*
 * Builds the test track's obstacles and ground details from the constants in TestTrackLayout.
 * BuildFeatures lays the wall, loose ground, table-top ramp and bumps, then calls DistanceMarkers;
 * Curve and StartLine each add a flat piece of road surface. Wedge and a tagged Slab give the
 * drawn shape a matching collider, while markers, curve and start line are only drawn. Along the
 * back straight z falls in the riding direction, so positions are found by subtracting lengths.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Engine.Rendering.Textures;
using MotoStunt.Game.Content.Bikes;
using L = MotoStunt.Game.Content.TestTrack.TestTrackLayout;

namespace MotoStunt.Game.Content.TestTrack;

public static partial class TestTrackScene
{
    private static void BuildFeatures(Scene scene)
    {
        var wood = new Material(Color.White, SurfaceTextures.Wood(), "Wood") { TextureScale = new Vector2(0.5f, 0.5f) };
        var dirt = new Material(new Color(0.62f, 0.48f, 0.32f), SurfaceTextures.Concrete(seed: 9), "Dirt") { TextureScale = new Vector2(0.3f, 0.3f) };
        var brick = new Material(Color.White, WellTextures.Brick(), "Brick") { TextureScale = new Vector2(0.5f, 0.5f) };
        var x = L.BackStraightX;

        // Wall off the plaza's west side.
        Slab(scene, "Wall", L.WallCentre, L.WallSize, brick, "Wall", 0f);

        // Loose ground on the back straight: a thin slab tagged as dirt over the paved ground.
        var dirtLength = L.DirtStartZ - L.DirtEndZ;
        // The slab is 0.04 thick and centred at -0.02, so its top lies at y = 0, level with the
        // foot of the ramp. DirtStartZ must exceed DirtEndZ, or the length turns negative.
        Slab(scene, "LooseGround", new Vector3(x, -0.02f, (L.DirtStartZ + L.DirtEndZ) / 2f), new Vector3(L.RoadWidth, 0.04f, dirtLength), dirt, Surfaces.Dirt, 0f);

        // Table-top ramp, ridden southward: rise, flat top, descent.
        var rampTop = L.RampStartZ - L.RampLength;
        var tableEnd = rampTop - L.TableLength;
        // Wedge takes the centre of the base, hence y = 0, while Slab takes the centre of the box,
        // hence half the height. Headings 180 and 0 turn both high ends towards the table, so the
        // three pieces meet at RampHeight.
        Wedge(scene, "RampUp", new Vector3(x, 0f, L.RampStartZ - L.RampLength / 2f), new Vector3(8f, L.RampHeight, L.RampLength), 180f, wood);
        Slab(scene, "RampTable", new Vector3(x, L.RampHeight / 2f, (rampTop + tableEnd) / 2f), new Vector3(8f, L.RampHeight, L.TableLength), wood, Surfaces.Street, 0f);
        Wedge(scene, "RampDown", new Vector3(x, 0f, tableEnd - L.LandingLength / 2f), new Vector3(8f, L.RampHeight, L.LandingLength), 0f, wood);

        // Bumps: low rounded ridges across the road.
        var rubber = new Material(new Color(0.9f, 0.75f, 0.1f), name: "Bump");
        for (var i = 0; i < L.BumpCount; i++)
        {
            var bump = scene.CreateObject("Bump" + i);
            bump.Tag = Surfaces.Street;
            // Puts the axis one radius below the wanted top: a BumpHeight of 0.1 would give -0.2.
            // The radius 0.3 is repeated in the capsule and the cylinder, and all three must
            // change together.
            bump.Transform.Position = new Vector3(x, L.BumpHeight - 0.3f, L.BumpsStartZ - i * L.BumpSpacing);
            bump.Transform.Rotation = Euler.ToQuaternion(0f, 0f, 90f);
            var capsule = bump.AddComponent<CapsuleCollider>();
            capsule.Radius = 0.3f;
            capsule.Height = L.RoadWidth;
            BikeBuilder.Render(bump, Shapes.Cylinder(0.3f, L.RoadWidth, 16), rubber);
        }
        DistanceMarkers(scene);
    }

    private static void DistanceMarkers(Scene scene)
    {
        var post = new Material(new Color(0.95f, 0.95f, 0.95f), name: "Post");
        var band = new Material(new Color(0.9f, 0.2f, 0.15f), name: "Band") { Emission = new Color(0.25f, 0.04f, 0.02f) };
        // Posts stand at 50, 100 and so on, strictly before StraightEnd: a straight of 200 would
        // have its last pair at 150.
        for (var z = 50f; z < L.StraightEnd; z += 50f)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var marker = scene.CreateObject("Marker");
                marker.Transform.Position = new Vector3(side * (L.RoadWidth / 2f + 1.5f), 0.6f, z);
                BikeBuilder.Render(marker, Shapes.Cylinder(0.08f, 1.2f, 10), post);
                var top = scene.CreateObject("MarkerBand", marker.Transform);
                // The band spans 0.35 to 0.55 above the post's centre, just under the top at 0.6,
                // and its radius is 0.01 larger so that the post does not hide it.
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
        // Without height, a flat quad is drawn and the method returns before reading the tag, so
        // such a slab gets no collider even when a tag is passed.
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

    /// <summary>A solid ramp rising towards its local +Z; heading 180 makes it rise towards −Z.</summary>
    private static void Wedge(Scene scene, string name, Vector3 bottomCentre, Vector3 size, float heading, Material material)
    {
        var ramp = scene.CreateObject(name);
        ramp.Tag = Surfaces.Street;
        ramp.Transform.Position = bottomCentre;
        ramp.Transform.Rotation = Euler.ToQuaternion(0f, heading, 0f);
        // One mesh serves both drawing and collision, so the slope seen is the slope ridden.
        var mesh = Shapes.Wedge(size);
        BikeBuilder.Render(ramp, mesh, material);
        ramp.AddComponent<MeshCollider>().SetMesh(mesh.Vertices, mesh.Triangles);
    }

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
            // From 0 to 180 degrees, each of the 36 steps spans 5. A step's end uses the same
            // formula as the next one's start, so the quads join without gaps. Falling angles
            // would reverse the corner order relative to FlatQuad's.
            var a0 = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * Mathf.Deg2Rad;
            var a1 = (fromDegrees + (toDegrees - fromDegrees) * (i + 1) / steps) * Mathf.Deg2Rad;
            var d0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1));
            b.AddQuad(d0 * inner, d0 * outer, d1 * outer, d1 * inner, Vector3.UnitY);
        }
        var curve = scene.CreateObject(name);
        curve.Transform.Position = centre;
        BikeBuilder.Render(curve, b.ToMesh(name), material);
    }

    private static void StartLine(Scene scene)
    {
        var checker = new Material(Color.White, SurfaceTextures.Checker(), "StartLine") { TextureScale = new Vector2(0.5f, 0.5f) };
        var line = scene.CreateObject("StartLine");
        // The small lift keeps the line out of the plane y = 0, where coinciding surfaces would
        // flicker.
        line.Transform.Position = new Vector3(0f, 0.006f, 4f);
        BikeBuilder.Render(line, FlatQuad(L.RoadWidth, 1.5f), checker);
    }
}

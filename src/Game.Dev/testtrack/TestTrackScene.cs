/*
 * Assembles the whole test track and puts a rideable bike on it. The short Build reads the launch
 * options and passes a bike index and start pose to the full Build, which lays environment, ground
 * and features before adding the path, the skid marks, the bike and its riding rig. One solid slab
 * carries the physics of all the paved ground, while plaza, straights and curves are thin sheets
 * drawn just above it. The full Build can also be called directly to start any bike anywhere.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Engine.Rendering.Textures;
using MotoStunt.Game.Art;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Cameras;
using MotoStunt.Game.Core;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Dev.TestTrack;

/// <summary>
/// The development track ("test-track", --bike N): a flat start plaza, a long straight, a wide
/// curve, a back straight with bumps, loose ground and a table-top ramp, and a wall to run into.
/// </summary>
public static partial class TestTrackScene
{
    public const string Name = "test-track";

    public static void Build(Scene scene)
    {
        var options = LaunchOptions.Current;
        // A missing bike option gives 0, and a number outside the list is pulled to the nearest
        // end: with 5 bikes, 9 becomes 4. The catalogue must not be empty, since Math.Clamp throws
        // when its maximum of -1 is below 0.
        var index = Math.Clamp(options.Bike ?? 0, 0, BikeCatalog.All.Count - 1);
        Build(scene, index, TestTrackLayout.Start, TestTrackLayout.StartHeading, options);
    }

    /// <summary>The track with bike number bikeIndex placed at start (ground point) facing heading degrees.</summary>
    public static SceneObject Build(Scene scene, int bikeIndex, Vector3 start, float heading, LaunchOptions options)
    {
        BuildEnvironment(scene);
        BuildGround(scene);
        BuildFeatures(scene);
        scene.CreateObject("TrackPath").AddComponent<TrackPath>().Points = TestTrackLayout.CentreLine();
        var skid = scene.CreateObject("Skidmarks");
        skid.AddComponent<MeshRenderer>().Material = scene.Resources.Own(new Material(Color.White, name: "Skidmarks") { Mode = MaterialMode.Transparent });
        skid.AddComponent<Skidmarks>();

        // bikeIndex is used as it comes, so direct callers must keep it within the catalogue. The
        // bike has to exist before the dev tools and the riding rig, which are both attached to
        // it.
        var bike = BikeBuilder.Build(scene, BikeCatalog.All[bikeIndex], start, heading);
        BikeDevTools.Attach(bike, options);
        RidingRig.Build(scene, bike);
        return bike;
    }

    private static void BuildEnvironment(Scene scene)
    {
        var sky = scene.CreateObject("Sky").AddComponent<SkyEnvironment>();
        // A big open track: haze only far out.
        sky.FogStart = 180f;
        // The far end of the haze lies beyond the ground slab's longer side of 760.
        sky.FogEnd = 900f;
        var sun = scene.CreateObject("Sun");
        sun.Transform.Rotation = Euler.ToQuaternion(50f, -35f, 0f);
        sun.AddComponent<DirectionalLight>();
    }

    /// <summary>
    /// Layers are kept apart by small heights so they do not flicker: grass top at 0 (centre -0.5
    /// plus half of 1), plaza at 0.002, roads at 0.004. The sheets pass height 0 and no tag, so
    /// they add no collision edges. The grass slab is tagged as Street too, so riding off the
    /// asphalt does not change the surface.
    /// </summary>
    private static void BuildGround(Scene scene)
    {
        var grass = new Material(new Color(0.62f, 0.85f, 0.5f), ArtLibrary.Grass, "Grass") { TextureScale = new Vector2(0.25f, 0.25f) };
        var asphalt = new Material(Color.White, ArtLibrary.Asphalt, "Asphalt") { TextureScale = new Vector2(0.25f, 0.25f) };
        var concrete = new Material(new Color(0.66f, 0.67f, 0.7f), ArtLibrary.Concrete, "Concrete") { TextureScale = new Vector2(0.2f, 0.2f) };
        // One solid slab under everything: the physics ground, tagged as paved.
        Slab(scene, "Ground", new Vector3(60f, -0.5f, 230f), new Vector3(460f, 1f, 760f), grass, SurfaceTags.Street, 0f);
        Slab(scene, "Plaza", TestTrackLayout.PlazaCentre + new Vector3(0f, 0.002f, 0f), new Vector3(TestTrackLayout.PlazaSize, 0f, TestTrackLayout.PlazaSize), concrete, null, 0f);
        var w = TestTrackLayout.RoadWidth;
        // The extra road width, centred on the middle, runs each straight half a width past both
        // ends and into the curves, which hides any seam at the joins.
        var northLength = TestTrackLayout.StraightEnd - TestTrackLayout.BackStraightEnd + w;
        var middle = (TestTrackLayout.StraightEnd + TestTrackLayout.BackStraightEnd) / 2f;
        Slab(scene, "Straight", new Vector3(0f, 0.004f, middle), new Vector3(w, 0f, northLength), asphalt, null, 0f);
        Slab(scene, "BackStraight", new Vector3(TestTrackLayout.BackStraightX, 0.004f, middle), new Vector3(w, 0f, northLength), asphalt, null, 0f);
        // Angle 0 points to +X and 90 to +Z, so 0 to 180 bulges north. Its 180 degree end falls at
        // x = CurveRadius - CurveRadius = 0, the centre of the main straight. The south curve
        // covers the other half, 180 to 360.
        Curve(scene, "NorthCurve", new Vector3(TestTrackLayout.CurveRadius, 0.004f, TestTrackLayout.StraightEnd), 0f, 180f, asphalt);
        Curve(scene, "SouthCurve", new Vector3(TestTrackLayout.CurveRadius, 0.004f, TestTrackLayout.BackStraightEnd), 180f, 360f, asphalt);
        StartLine(scene);
    }
}

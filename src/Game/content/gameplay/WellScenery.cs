/*
 * Stands five fixed wells in the scene, each a tall cylinder with a wider, flatter one as a child
 * on top, all sharing two meshes and the one material passed in.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;

namespace MotoStunt.Game.Content.Gameplay;

/// <summary>Old masonry wells standing in the water round the tracks, in the material the level set-up dresses at random.</summary>
internal static class WellScenery
{
    private static readonly Vector3[] Spots = [new(-38f, 0f, 40f), new(42f, 0f, 10f), new(-30f, 0f, 150f), new(75f, 0f, 120f), new(10f, 0f, 230f)];

    public static void Build(Scene scene, Material well)
    {
        // The scene's resources take ownership of the caller's material and of both meshes, and
        // every well draws with these same three.
        scene.Resources.Own(well);
        var tower = scene.Resources.Own(Shapes.Cylinder(4f, 12f, 20));
        var rim = scene.Resources.Own(Shapes.Cylinder(4.6f, 1f, 20));
        for (var i = 0; i < Spots.Length; i++)
        {
            var body = scene.CreateObject("Well", active: true);
            // The body's origin lands at y = 0 + 6 - 2 = 4, and the rim's, 6.5 above it in local
            // space, at 10.5.
            body.Transform.Position = Spots[i] + new Vector3(0f, 6f - 2f, 0f);
            body.AddComponent<MeshRenderer>().Set(tower, well);
            var top = scene.CreateObject("WellRim", body.Transform);
            top.Transform.LocalPosition = new Vector3(0f, 6.5f, 0f);
            top.AddComponent<MeshRenderer>().Set(rim, well);
        }
    }
}

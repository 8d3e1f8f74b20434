/*
 * Runs each catalog and dev scene in its own host, collects the meshes and textures it draws, and
 * checks them twice. While the scene is active, each resource must be run-long or owned by the
 * scene or the survivors; after a switch to an empty scene, those the scene owned must be disposed
 * or released. The order matters: the owned list is taken before the switch, and its object
 * references are inspected afterwards.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Dev;
using MotoStunt.Game.Startup;

namespace MotoStunt.Game.Tests.Startup;

/// <summary>
/// Whatever a scene draws is either run-long shared art or owned by the scene, and everything the
/// scene owned is freed once it is switched away, so visiting a scene again leaves nothing behind.
/// </summary>
public class SceneResourceOwnershipTests
{
    public static TheoryData<string> Scenes => new(SceneCatalog.AllNames.Concat(DevScenes.All.Keys));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Everything_a_scene_draws_is_shared_art_or_its_own_and_goes_with_it(string name)
    {
        // Static state outlives the host, so the finally block puts it back even when an assertion
        // throws.
        var sceneToLoad = StaticVariables.str_SceneToLoad;
        try
        {
            using var host = new GameHost();
            GameBootstrap.Configure(host);
            DevScenes.Register(host.Scenes);
            host.Scenes.Add(new SceneDefinition("Blank", _ => { }));
            host.Start(name);
            host.RunFrames(30);
            var scene = host.Scenes.Active;
            // Compared by reference, so a texture shared by several renderers counts once, while
            // separate instances stay separate.
            var drawn = Drawn(scene).Concat(Drawn(host.Scenes.Survivors)).Distinct(ReferenceEqualityComparer.Instance).ToList();

            var stray = drawn.Where(r => !IsRunLong(r) && !scene.Resources.Owns(r) && !host.Scenes.Survivors.Resources.Owns(r)).Select(Describe).ToList();
            Assert.True(stray.Count == 0,
                $"'{name}' draws {stray.Count} resources nobody frees (own them with scene.Resources.Own or renderer.SetOwned, or mark shared art KeepForRun): {string.Join(", ", stray)}");

            // Run-long art and resources owned only by the survivors are left out, since they may
            // outlast the scene.
            var owned = drawn.Where(scene.Resources.Owns).ToList();
            host.Scenes.Load("Blank");
            // The switch and the freeing must both be complete after this single frame.
            host.RunFrame(GameHost.DefaultHeadlessFrameTime);
            var kept = owned.Where(r => r is Texture { IsDisposed: false } or Mesh { IsReleased: false }).Select(Describe).ToList();
            Assert.True(kept.Count == 0, $"switching away from '{name}' kept {kept.Count} of its {owned.Count} resources: {string.Join(", ", kept)}");
        }
        finally
        {
            StaticVariables.str_SceneToLoad = sceneToLoad;
        }
    }

    /// <summary>Meshes and textures of every renderer and image of the scene, switched off ones too.</summary>
    private static IEnumerable<object> Drawn(Scene scene)
    {
        foreach (var renderer in scene.FindObjectsOfType<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh is { } mesh) yield return mesh;
            if (renderer.Material?.MainTexture is { } texture) yield return texture;
        }
        // The type pattern skips graphics whose texture is null or not a Texture.
        foreach (var graphic in scene.FindObjectsOfType<Graphic>(includeInactive: true))
            if (graphic.MainTexture is Texture texture) yield return texture;
    }

    private static bool IsRunLong(object resource) => resource is Texture { RunLong: true } or Mesh { RunLong: true };

    private static string Describe(object resource) => resource switch
    {
        Texture t => $"texture '{t.Name}'",
        Mesh m => $"mesh '{m.Name}'",
        _ => resource.ToString() ?? "?",
    };
}

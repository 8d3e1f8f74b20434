/*
 * Checks which resources are freed when a scene goes away. Builders pass textures, meshes,
 * materials, clips and plain disposables to the scene's Resources through Own, and use its result
 * in place of the argument. The tests then load another scene, dispose the host or overtake a slow
 * build, and read the released flags on references they kept. Art marked with KeepForRun can go
 * through the same calls without becoming owned; the static SharedArt texture is such a piece and
 * is used by more than one test.
 */
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Testing;

namespace MotoStunt.Engine.Tests.Core;

/// <summary>A scene frees what its builders made when it is switched away; run-long caches stay.</summary>
public class SceneResourceTests
{
    private sealed class Handle : IDisposable
    {
        public bool Disposed { get; private set; }
        public void Dispose() => Disposed = true;
    }

    /// <summary>
    /// Keeps references beyond the scene switch, so the flags can still be read after the scene has
    /// let go of the objects.
    /// </summary>
    private sealed record Made(Texture Texture, Mesh Mesh, DynamicMesh Trail, Texture MaterialTexture, AudioClip Clip, Handle Handle, Texture Shared);

    /// <summary>
    /// The KeepForRun mark is set before a scene sees the texture, since the mark is what keeps it
    /// out of the scene's count. Being static, the texture has to come through one test unfreed for
    /// the next to use it.
    /// </summary>
    private static readonly Texture SharedArt = Texture.Solid(Color.White, "Shared").KeepForRun();

    /// <summary>
    /// The Paint texture is not passed to Own itself: it becomes owned through its material, which
    /// the later count and the Owns check rely on. The mesh serves two renderers but is handed over
    /// once.
    /// </summary>
    private static Made BuildTrack(Scene scene)
    {
        var r = scene.Resources;
        var material = r.Own(new Material(Color.White, Texture.Solid(Color.Red, "Paint")));
        var mesh = r.Own(new Mesh("Road"));
        scene.CreateObject("Road").AddComponent<MeshRenderer>().Set(mesh, material);
        scene.CreateObject("Grass").AddComponent<MeshRenderer>().Set(mesh, r.Own(new Material(Color.White, SharedArt)));
        return new Made(r.Own(Texture.Solid(Color.Blue)), mesh, r.Own(new DynamicMesh("Trail")), material.MainTexture!,
            r.Own(new AudioClip("Horn", new float[8])), r.Own(new Handle()), SharedArt);
    }

    [Fact]
    public void Switching_away_frees_every_owned_resource_and_keeps_run_long_art()
    {
        Made? built = null;
        using var game = new HeadlessGame().AddScene("Track", s => built = BuildTrack(s)).AddScene("Menu", s => s.CreateObject("menu")).Start("Track");
        game.Frames(2);
        // Taken before the load, because game.Scene gives the new scene afterwards.
        var track = game.Scene;
        var made = built!;
        Assert.Equal(8, track.Resources.Count); // two materials, one with its texture, texture, mesh, trail, clip, handle
        Assert.True(track.Resources.Owns(made.MaterialTexture), "a material's own texture is owned with it");
        Assert.False(track.Resources.Owns(made.Shared), "run-long art is never owned");
        Assert.False(made.Texture.IsDisposed || made.Mesh.IsReleased, "freed while the scene still plays");

        game.Load("Menu");

        Assert.True(track.Resources.IsReleased);
        Assert.Equal(0, track.Resources.Count);
        Assert.True(made.Texture.IsDisposed, "texture");
        Assert.True(made.MaterialTexture.IsDisposed, "material's texture");
        Assert.True(made.Mesh.IsReleased, "mesh");
        Assert.True(made.Trail.IsReleased, "dynamic mesh");
        Assert.True(made.Handle.Disposed, "disposable");
        Assert.False(made.Shared.IsDisposed, "run-long texture was freed with a scene");
        Assert.False(game.Scene.Resources.IsReleased, "the new scene's resources went with the old one");
    }

    [Fact]
    public void Survivors_and_the_present_scene_free_theirs_when_the_host_goes()
    {
        // Declared outside the using block so that they can be checked after the host is disposed.
        Texture kept, present;
        using (var game = HeadlessGame.With(s => s.CreateObject("x")))
        {
            kept = game.Host.Scenes.Survivors.Resources.Own(Texture.Solid(Color.Green));
            present = game.Scene.Resources.Own(Texture.Solid(Color.Green));
            game.Frames(1);
            Assert.False(kept.IsDisposed || present.IsDisposed);
        }
        Assert.True(kept.IsDisposed, "survivors' texture outlived the host");
        Assert.True(present.IsDisposed, "present scene's texture outlived the host");
    }

    [Fact]
    public void A_scene_whose_build_was_overtaken_by_a_newer_load_frees_what_it_made()
    {
        Texture? abandoned = null;
        using var game = new HeadlessGame().AddScene("Menu", s => s.CreateObject("menu")).Start("Menu");
        game.Host.Scenes.Add(new SceneDefinition("Slow", SlowBuild));
        game.Host.Scenes.LoadInBackground("Slow");
        game.Frames(2);
        game.Load("Menu");
        // Proves that the build had begun; otherwise there would be no texture to check.
        Assert.NotNull(abandoned);
        Assert.True(abandoned!.IsDisposed, "the overtaken scene's texture was kept");

        // An iterator body does not run until it is first stepped, so the texture exists only once
        // the background load has advanced. The hundred yields, reporting 0 to 0.99, stretch the
        // build so that the Menu load arrives before it ends.
        IEnumerable<float> SlowBuild(Scene scene)
        {
            abandoned = scene.Resources.Own(Texture.Solid(Color.Red));
            for (var i = 0; i < 100; i++) yield return i / 100f;
        }
    }

    [Fact]
    public void Run_long_art_handed_over_stays_unowned_and_owning_after_release_is_refused()
    {
        using var game = new HeadlessGame().AddScene("A", s => s.CreateObject("a")).AddScene("B", s => s.CreateObject("b")).Start("A");
        var first = game.Scene;
        var kitMesh = new Mesh().KeepForRun();
        // The mesh and the material's SharedArt texture are both run-long, so this call adds one
        // entry, the material. The next line adds none.
        first.CreateObject("kit").AddComponent<MeshRenderer>().SetOwned(kitMesh, new Material(Color.White, SharedArt));
        first.Resources.Own(Texture.Solid(Color.Red).KeepForRun());
        Assert.Equal(1, first.Resources.Count); // the material alone
        game.Load("B");
        Assert.False(kitMesh.IsReleased || SharedArt.IsDisposed, "run-long art was freed with the scene");
        // Loading B has released A's resources, so Own throws here instead of taking a texture
        // that nothing would free later. The message names the scene.
        var late = Assert.Throws<InvalidOperationException>(() => first.Resources.Own(Texture.Solid(Color.Red)));
        Assert.Contains("'A'", late.Message);
    }
}

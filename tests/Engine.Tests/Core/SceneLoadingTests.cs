/*
 * Covers switching scenes by name, by build position and in the background, and the special scene
 * for objects that survive a load. Most tests start from a small live menu scene with a larger one
 * registered beside it, whose builder is an iterator that reports progress as it goes. A load only
 * takes effect as frames run, so the tests check the present scene before and after running them.
 */
using MotoStunt.Engine.Testing;

namespace MotoStunt.Engine.Tests.Core;

public class SceneLoadingTests
{
    private static IEnumerable<float> BuildInChunks(Scene scene)
    {
        for (var i = 1; i <= 4; i++)
        {
            // One object per step, with progress of 0.2, 0.4, 0.6 and 0.8. The builder never
            // reports 1, so the final 1 comes from the load being finished.
            scene.CreateObject($"chunk {i}");
            yield return i / 5f;
        }
    }

    private static HeadlessGame TwoScenes()
    {
        var game = new HeadlessGame().AddScene("Menu", s => s.CreateObject("menu")).Start("Menu");
        // Registered second, which gives it build position 1; the menu has position 0.
        game.Host.Scenes.Add(new SceneDefinition("Big", BuildInChunks));
        return game;
    }

    [Fact]
    public void BackgroundLoadReportsRisingProgressFrom0To1AndKeepsThePresentSceneMeanwhile()
    {
        using var game = TwoScenes();
        var operation = game.Host.Scenes.LoadInBackground("Big")!;
        var progress = new List<float> { operation.Progress };
        var scenes = new List<string>();
        // The limit of 20 entries ends the loop if the load never finishes, and the assertion
        // below then reports it.
        while (!operation.IsDone && progress.Count < 20)
        {
            // Noted before each frame, so these names show which scene was live while the load was
            // still going on.
            scenes.Add(game.Scene.Name);
            game.Frames(1);
            progress.Add(operation.Progress);
        }
        Assert.True(operation.IsDone, $"not done after {progress.Count} frames");
        Assert.Equal(0f, progress[0]);
        Assert.Equal(1f, progress[^1]);
        Assert.True(progress.Zip(progress.Skip(1)).All(p => p.Second >= p.First), $"progress fell: {string.Join(", ", progress)}");
        // More than three entries mean at least three frames after the starting value, so the
        // building was spread out.
        Assert.True(progress.Count > 3, $"loaded in one go: {string.Join(", ", progress)}");
        Assert.All(scenes, name => Assert.Equal("Menu", name));
        Assert.Equal("Big", game.Scene.Name);
        Assert.NotNull(game.Scene.Find("chunk 4"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnknownSceneNameLogsAnErrorAndKeepsThePresentScene(bool inBackground)
    {
        using var game = TwoScenes();
        using var log = new LogCapture();
        // The two calls report failure differently, null for the background load and false for the
        // direct one; both are reduced to one flag.
        var started = inBackground ? game.Host.Scenes.LoadInBackground("Nowhere") is not null : game.Host.Scenes.Load("Nowhere");
        game.Frames(3);
        Assert.False(started);
        Assert.Equal("Menu", game.Scene.Name);
        Assert.NotNull(game.Scene.Find("menu"));
        Assert.True(log.Contains("'Nowhere'", LogLevel.Error), string.Join("\n", log.Lines));
    }

    [Fact]
    public void LoadingByBuildPositionReplacesTheSceneAtTheEndOfTheFrame()
    {
        using var game = TwoScenes();
        // Kept from before the load, because a lookup afterwards would search the new scene and
        // could not show that the old object was destroyed.
        var menuObject = game.Scene.Find("menu")!;
        Assert.True(game.Host.Scenes.Load(1));
        Assert.Equal("Menu", game.Scene.Name);
        game.Frames(1);
        Assert.Equal("Big", game.Scene.Name);
        Assert.True(menuObject.IsDestroyed);
    }

    private sealed class SurviveOnAwake : Component
    {
        public bool Woke;
        protected internal override void Awake()
        {
            Woke = true;
            // Takes the object out of its scene's root list while that scene is still waking its
            // roots.
            SceneObject.SurviveSceneLoad();
        }
    }

    [Fact]
    public void EveryRootWakesWhenAnEarlierOneMovesItselfToTheSurvivorsWhileTheSceneGoesLive()
    {
        var components = new List<SurviveOnAwake>();
        using var game = new HeadlessGame().AddScene("Start", s =>
        {
            // Three roots are needed to show a skip: if the first one leaves the list during an
            // index walk, the second moves into its place and is passed over.
            for (var i = 0; i < 3; i++) components.Add(s.CreateObject($"survivor {i}").AddComponent<SurviveOnAwake>());
        }).Start("Start");
        game.Frames(1);
        Assert.True(components.All(c => c.Woke), $"woke: {string.Join(", ", components.Select(c => c.Woke))}");
        Assert.All(components, c => Assert.Same(game.Host.Scenes.Survivors, c.SceneObject.Scene));
    }
}

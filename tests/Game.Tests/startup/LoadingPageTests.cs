/*
 * Runs the loading page frame by frame and checks when it starts the load, what it shows meanwhile
 * and which scene ends up active. LoadingHost names the target in StaticVariables.str_SceneToLoad
 * and then starts on the loading scene, which is the order the page needs. The made-up Slow scene
 * reports chosen progress values, so the bar can be followed exactly. The tests of sounds and of
 * surviving objects use TestGame instead, because they need a scene that exists before the change.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Sound;
using MotoStunt.Game.Startup;
using MotoStunt.Game.Tests.Sound;

namespace MotoStunt.Game.Tests.Startup;

/// <summary>Changing scene through the loading page: the wait, the bar and its percentage, and the caption.</summary>
public sealed class LoadingPageTests
{
    private const float Frame = 1f / 60f;
    /// <summary>The game's own scenes plus "Slow": a target whose build reports the given progress values, one per frame.</summary>
    private static GameHost LoadingHost(string sceneToLoad, params float[] slowProgress)
    {
        var host = new GameHost();
        GameBootstrap.Configure(host);
        host.Scenes.Add(new SceneDefinition("Slow", scene => SlowBuild(scene, slowProgress)));
        StaticVariables.str_SceneToLoad = sceneToLoad;
        host.Start(SceneNames.LoadingScene);
        return host;
    }

    /// <summary>
    /// Each yielded value is one step of the build, and the content is created only after the last
    /// value has been taken.
    /// </summary>
    private static IEnumerable<float> SlowBuild(Scene scene, float[] progress)
    {
        foreach (var p in progress) yield return p;
        scene.CreateObject("SlowContent");
    }

    private static LoadingPage Page(GameHost host) => host.FindObjectOfType<LoadingPage>()!;

    [Fact]
    public void WaitsTheFullTwoSecondsBeforeLoadingEvenATinyScene()
    {
        using var host = LoadingHost(SceneNames.MenuScene);
        // 119 frames of 1/60 s make about 1.98 s, just short of the two-second wait, so the load
        // must not have begun.
        host.RunFrames(119, Frame);
        Assert.Equal(SceneNames.LoadingScene, host.Scenes.Active.Name);
        Assert.Null(Page(host)._async);
        Assert.Equal("0 %", Page(host).txt_Loading1!.Content);
        Assert.Equal(0f, Page(host)._ProgressBarSlider!.FillAmount);

        // Three more frames pass the two-second mark and leave room for the load to start and
        // finish.
        host.RunFrames(3, Frame);
        Assert.Equal(SceneNames.MenuScene, host.Scenes.Active.Name);
    }

    [Fact]
    public void BarAndPercentageShowProgressPlusATenthAndNeverPassOneHundred()
    {
        // The repeated 0.5 must give 60 % twice, and 0.95 + 0.1 = 1.05 must be shown as 100 %.
        using var host = LoadingHost("Slow", 0.2f, 0.5f, 0.5f, 0.85f, 0.95f, 0.99f);
        host.RunSeconds(2f, Frame);
        var page = Page(host);
        var shown = new List<string>();
        // The limit of 20 entries ends the loop if the page keeps loading without ever changing
        // scene.
        while (host.Scenes.Active.Name == SceneNames.LoadingScene && shown.Count < 20)
        {
            host.RunFrame(Frame);
            // The frame that changes the scene can destroy the page, so it is checked before its
            // texts are read.
            if (!page.IsDestroyed && page._async is not null) shown.Add($"{page.txt_Loading1!.Content}|{page._ProgressBarSlider!.FillAmount:0.00}");
        }
        Assert.Equal("Slow", host.Scenes.Active.Name);
        // The load starts after the frame's updates and its first chunk is built at the frame's end,
        // so that frame still shows 0 % and the next one already shows 0.2 + 0.1.
        Assert.Equal(["0 %|0.00", "30 %|0.30", "60 %|0.60", "60 %|0.60", "95 %|0.95", "100 %|1.00"], shown);
    }

    [Fact]
    public void EmptySceneNameLoadsNothingAndStaysAtZero()
    {
        using var host = LoadingHost("");
        // Ten seconds is well past the wait, so the page had every chance to start a load.
        host.RunSeconds(10f, Frame);
        var page = Page(host);
        Assert.Equal(SceneNames.LoadingScene, host.Scenes.Active.Name);
        Assert.Null(page._async);
        Assert.Equal("0 %", page.txt_Loading1!.Content);
        Assert.Equal(0f, page._ProgressBarSlider!.FillAmount);
    }

    [Fact]
    public void UnknownSceneNameKeepsThePageUp()
    {
        using var host = LoadingHost("F_Nowhere");
        // Four seconds outlasts the wait, so the page has had time to try the unknown name.
        host.RunSeconds(4f, Frame);
        Assert.Equal(SceneNames.LoadingScene, host.Scenes.Active.Name);
        Assert.Equal("0 %", Page(host).txt_Loading1!.Content);
    }

    [Fact]
    public void CaptionAddsADotEveryTenthOfASecondAndStartsOver()
    {
        using var host = LoadingHost("");
        var page = Page(host);
        var captions = new List<string>();
        // Frames of 0.05 s are half the caption's step, so each text can be seen more than once
        // and only changes are recorded. The limit of 60 frames, three seconds, ends the loop if
        // the caption stops moving.
        for (var i = 0; i < 60 && captions.Count < 6; i++)
        {
            host.RunFrame(0.05f);
            var caption = page.txt_Loading!.Content;
            if (captions.Count == 0 || captions[^1] != caption) captions.Add(caption);
        }
        Assert.Equal(["Loading", "Loading.", "Loading..", "Loading...", "Loading", "Loading."], captions);
    }

    [Fact]
    public void PageStopsEverySoundWhenCreated()
    {
        using var game = new TestGame(scene => scene.CreateObject("Sounds").AddComponent<Sound_Manager>());
        // The service has to run before _instance is set, and the next line relies on it.
        game.Run(0.05f);
        var sounds = Sound_Manager._instance!;
        // The music object is created in the scene that now holds the service, and under it, so
        // that it stays with the service through the load.
        var music = sounds.SceneObject.Scene.CreateObject("Music", sounds.Transform);
        sounds.Sound_Menu = music;
        var source = music.AddComponent<AudioSource>();
        source.Clip = ListeningOutput.Tone("Music", 0.5f);
        source.Play();
        // Without this check the final one would also pass if the music had never started.
        Assert.True(source.IsPlaying);
        game.Host.Scenes.Add(new SceneDefinition("Loading", LoadingSceneBuilder.Build));
        // An empty name keeps the loading page from moving on to another scene; it must be set
        // before the page is loaded.
        StaticVariables.str_SceneToLoad = "";
        game.Load("Loading");
        Assert.False(source.IsPlaying, "the menu music still plays on the loading page");
    }

    [Fact]
    public void MarkedObjectSurvivesTheSceneChange()
    {
        using var game = new TestGame(scene => scene.CreateObject("AdLayer").AddComponent<DontDestroyOnLoad>());
        game.Run(0.05f);
        game.Load("Second");
        Assert.NotNull(game.Host.FindObjectOfType<DontDestroyOnLoad>());
    }

    [Fact]
    public void LoadingPageLaysOutInsideTheScreenAtEveryWindowSize()
    {
        foreach (var (w, h) in new[] { (1280, 720), (1920, 1080), (800, 600) })
        {
            using var host = LoadingHost("");
            // The size is set before the frame runs, so the bounds read below belong to this
            // window size.
            host.GetSystem<UiSystem>()!.ScreenSize = new(w, h);
            host.RunFrame(Frame);
            var bar = Page(host)._ProgressBarSlider!.RectTransform.ScreenBounds;
            var percent = Page(host).txt_Loading1!.RectTransform.ScreenBounds;
            // Y grows downwards, so the percentage must end at or above the top of the bar, with
            // one pixel allowed for rounding.
            Assert.True(bar.X > 0 && bar.XMax < w && bar.YMax < h && percent.YMax <= bar.Y + 1f, $"{w}x{h}: bar {bar}, percentage {percent}");
        }
    }
}

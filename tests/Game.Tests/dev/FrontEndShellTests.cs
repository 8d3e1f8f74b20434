/*
 * Runs a complete game host on scripted input and follows the player's way between the start-up,
 * the menu, the hub and the development scenes. Scene changes from the hub and the back key pass
 * through the loading scene, which reads its target from StaticVariables.str_SceneToLoad. Tests
 * therefore check the loading scene and that target first, then run past
 * LoadingPage.WaitBeforeLoad and check the arrival. The constructor adds input, game and
 * development scenes before a test loads its first scene.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Dev;
using MotoStunt.Game.Dev.Gallery;
using MotoStunt.Game.Dev.Hub;
using MotoStunt.Game.Dev.Showroom;
using MotoStunt.Game.Sound;
using MotoStunt.Game.Startup;
using MotoStunt.Tests.Shared;

namespace MotoStunt.Game.Tests.Dev;

/// <summary>The start-up's hand-over to the menu, the development hub (a development scene of its own), and the back key from development scenes.</summary>
public sealed class FrontEndShellTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly ScriptedInputSource _input = new();
    private readonly TestGame _game;

    public FrontEndShellTests() => _game = new TestGame(configure: host =>
    {
        host.AddSystem(new InputSystem(_input));
        GameBootstrap.Configure(host);
        DevScenes.Register(host.Scenes);
    });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Public and static because xUnit reads it through MemberData before it creates an instance of
    /// the class.
    /// </summary>
    public static TheoryData<string> HubScenes => [.. DevScenes.HubScenes];

    private string Active => _game.Scene.Name;
    /// <summary>
    /// Looked up afresh on each use, since leaving and reopening the hub builds a new DevHub and a
    /// kept reference would point to the old one.
    /// </summary>
    private DevHub Hub => _game.Host.FindObjectOfType<DevHub>()!;
    private HubButton HubButton(string name) => Hub.Buttons.Single(b => b.Name == name);

    /// <summary>Loads the hub and runs its first frame, so its page has started.</summary>
    private void OpenHub()
    {
        _game.Load(DevHubScene.Name);
        _game.Run(Frame, Frame);
    }

    /// <summary>Holds a key or pad button for one frame, then lets go for one.</summary>
    private void Tap(Key key) => _input.Tap(key, () => _game.Run(Frame, Frame));
    private void Tap(GamepadButton button) => _input.Tap(button, () => _game.Run(Frame, Frame));

    /// <summary>
    /// Runs the start-up scene until it opens the menu. This host has no data folder, so the
    /// configuration copy cannot be stored and the menu opens 5 s after the download, without a menu ad.
    /// </summary>
    private void StartUpToMenu()
    {
        PrivacyPolicy.firstTime = 1;
        _game.Load(SceneNames.StartupScene);
        // The 1 ms sleep gives work outside the frame loop real time to finish, which simulated
        // frames alone would not do.
        Eventually.StepUntil(() => Active == SceneNames.MenuScene, () => { _game.Run(Frame, Frame); Thread.Sleep(1); }, "the menu after the start-up");
        _game.Run(Frame, Frame);
    }

    [Fact]
    public void TheStartUpOpensTheMenuByItsBuildPositionAndLeavesASurvivingSoundService()
    {
        var scenesSeen = new List<string>();
        // Subscribed before the start-up loads, so the exact list below also rules out a detour
        // through another scene, such as the loading scene.
        _game.Host.Scenes.SceneLoaded += scene => scenesSeen.Add(scene.Name);
        StartUpToMenu();
        Assert.Equal([SceneNames.StartupScene, SceneNames.MenuScene], scenesSeen);
        Assert.Equal(SceneNames.MenuBuildIndex, _game.Scene.BuildIndex);
        var sounds = Sound_Manager._instance;
        // The service must sit in the Survivors scene, because objects of an ordinary scene go
        // when the next one loads.
        Assert.True(sounds is { IsDestroyed: false } && sounds.SceneObject.Scene == _game.Host.Scenes.Survivors, "no surviving Sound_Manager");
        _game.Run(Frame, Frame);
        Assert.True(sounds.Sound_Menu!.GetComponent<AudioSource>()!.IsPlaying, "the menu does not play the menu music");
    }

    [Fact]
    public void VisitsToTheGalleryShareTheRunsSoundServicesAndItsMusicStopsBackInTheHub()
    {
        StartUpToMenu();
        OpenHub();
        // Two visits, because a gallery that brought its own sound services would leave duplicates
        // behind that add up with the visits.
        for (var visit = 0; visit < 2; visit++)
        {
            Hub.OnBtnClick(UiGalleryScene.Name);
            // The time covers the loading page's wait and leaves the gallery a moment to run and
            // start its music.
            _game.Run(LoadingPage.WaitBeforeLoad + 1.5f, 0.05f);
            Assert.Equal(UiGalleryScene.Name, Active);
            Tap(Key.Escape);
            _game.Run(LoadingPage.WaitBeforeLoad + 0.5f, 0.05f);
            Assert.Equal(DevHubScene.Name, Active);
        }
        var survivors = _game.Host.Scenes.Survivors;
        var services = survivors.FindObjectsOfType<Sound_Manager>().Count;
        var players = survivors.FindObjectsOfType<SoundsHandler>();
        // The exact counts also make players[0] below valid.
        Assert.True(services == 1 && players.Count == 1, $"{services} Sound_Manager and {players.Count} SoundsHandler after two gallery visits");
        Assert.False(players[0]._BGSoundsource!.IsPlaying, "the gallery's music plays on in the hub");
    }

    [Fact]
    public void TheHubOffersEveryDevelopmentSceneButTheLoadingChecksThenSoundAndQuit()
    {
        OpenHub();
        // Order counts in this comparison: the scenes keep the order of DevScenes.All, and sound
        // and quit come last. The hub itself, the two loading checks and the revisits scene are
        // left out.
        var expected = DevScenes.All.Keys
            .Where(n => n is not (DevHubScene.Name or LoadingChecks.CheckScene or LoadingChecks.HoldScene or SceneRevisits.SceneName))
            .Append(DevHub.SoundButton).Append(DevHub.QuitButton);
        Assert.Equal(expected, Hub.Buttons.Select(b => b.Name));
        Assert.Contains(ShowroomScene.Name, DevScenes.HubScenes);
        Assert.Contains(UiGalleryScene.Name, DevScenes.HubScenes);
    }

    [Theory]
    [MemberData(nameof(HubScenes))]
    public void PressingASceneButtonOpensItThroughTheLoadingPage(string sceneName)
    {
        OpenHub();
        HubButton(sceneName).Button!.Press();
        // One frame is enough to bring up the loading scene; the target opens only after the wait
        // below.
        _game.Run(Frame, Frame);
        Assert.Equal(SceneNames.LoadingScene, Active);
        Assert.Equal(sceneName, StaticVariables.str_SceneToLoad);
        _game.Run(LoadingPage.WaitBeforeLoad + 1f, 0.05f);
        Assert.Equal(sceneName, Active);
    }

    /// <summary>
    /// The choice starts at button 0, as the lone Enter shows. Down, Down, Up goes 0, 1, 2, 1, so
    /// Space presses button 1. Enter and Space both press.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Down, Key.Enter }, 1)]
    [InlineData(new[] { Key.Down, Key.Down, Key.Up, Key.Space }, 1)]
    [InlineData(new[] { Key.Enter }, 0)]
    public void KeysChooseAndPressTheHubButtons(Key[] keys, int sceneIndex)
    {
        OpenHub();
        foreach (var key in keys) Tap(key);
        Assert.Equal(SceneNames.LoadingScene, Active);
        Assert.Equal(DevScenes.HubScenes[sceneIndex], StaticVariables.str_SceneToLoad);
    }

    [Fact]
    public void TheGamepadChoosesAndPressesTheHubButtons()
    {
        OpenHub();
        Tap(GamepadButton.DPadDown);
        Tap(GamepadButton.A);
        Assert.Equal(DevScenes.HubScenes[1], StaticVariables.str_SceneToLoad);
        Assert.Equal(SceneNames.LoadingScene, Active);
    }

    [Fact]
    public void PointingAtQuitChoosesItAndClickingItEndsTheGame()
    {
        OpenHub();
        var quit = HubButton(DevHub.QuitButton);
        var centre = quit.Rect!.ScreenCenter;
        // Moves the mouse with the button up first, to show that pointing alone changes the choice
        // before anything is clicked.
        _input.SetMouse(centre, false);
        _game.Run(Frame, Frame);
        Assert.True(Hub.Buttons[Hub.Chosen] == quit, $"mouse at {centre} chose '{Hub.Buttons[Hub.Chosen].Name}'");
        _input.SetMouse(centre, true);
        _game.Run(Frame, Frame);
        // The click is complete only with the release, so the quit request is checked after this
        // frame.
        _input.SetMouse(centre, false);
        _game.Run(Frame, Frame);
        Assert.True(_game.Host.QuitRequested, "a click on QUIT did not end the game");
    }

    [Fact]
    public void TheSoundButtonFlipsTheStoredSwitchTheVolumeAndItsCaption()
    {
        OpenHub();
        var caption = HubButton(DevHub.SoundButton).Caption!;
        var audio = AudioSystem.Of(_game.Host);
        // Stored switch, master volume and caption are compared as one tuple, so a click that
        // changes one and forgets another fails. The second click must lead back to exactly this
        // state.
        Assert.Equal((1, 1f, "SOUND  ON"), (StaticVariables.iSoundStatus, audio.MasterVolume, caption.Content));
        Hub.OnBtnClick(DevHub.SoundButton);
        Assert.Equal((0, 0f, "SOUND  OFF"), (StaticVariables.iSoundStatus, audio.MasterVolume, caption.Content));
        Hub.OnBtnClick(DevHub.SoundButton);
        Assert.Equal((1, 1f, "SOUND  ON"), (StaticVariables.iSoundStatus, audio.MasterVolume, caption.Content));
    }

    [Fact]
    public void OpeningTheHubAgainDrawsTheSamePicturesAndMakesNoNewTextures()
    {
        OpenHub();
        // Takes distinct textures because several images may share one, and drops images without a
        // sprite.
        var first = _game.Scene.FindObjectsOfType<Image>().Select(i => i.Sprite?.Texture).Where(t => t is not null).Distinct().ToList();
        OpenHub();
        var again = _game.Scene.FindObjectsOfType<Image>().Select(i => i.Sprite?.Texture).Where(t => t is not null).Distinct().ToList();
        // Guards the comparison below: if neither visit found a texture, it would pass without
        // checking anything.
        Assert.True(first.Count >= 2, $"only {first.Count} textures in the hub");
        var fresh = again.Except(first).Select(t => t!.Name).ToList();
        Assert.True(fresh.Count == 0, $"the second visit made {fresh.Count} new textures: {string.Join(", ", fresh)}");
    }

    [Theory]
    [MemberData(nameof(HubScenes))]
    public void TheBackKeyInADevelopmentSceneGoesBackToTheHubThroughTheLoadingPage(string sceneName)
    {
        _game.Load(sceneName);
        // Lets the scene run briefly before the key, so that whatever answers Escape has had
        // frames to start.
        _game.Run(0.2f);
        Tap(Key.Escape);
        Assert.Equal(SceneNames.LoadingScene, Active);
        Assert.Equal(DevHubScene.Name, StaticVariables.str_SceneToLoad);
        _game.Run(LoadingPage.WaitBeforeLoad + 0.5f, 0.05f);
        Assert.Equal(DevHubScene.Name, Active);
    }
}

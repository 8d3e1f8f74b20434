using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.Level.InGame;
using MotoStunt.Game.Startup;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// The real game-play scene "F_Game", headless, on the test deck (or another level source), for
/// one level and bike. Keys and pad buttons go through a scripted input; frames are 1/60 s.
/// </summary>
internal sealed class GameRun : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <param name="startCount">Ride with the 3-2-1 start; without it the clock starts with the scene, as most tests of a run want.</param>
    public GameRun(int level = 2, int bike = 0, bool autopilot = false, ILevelSource? source = null, Action? beforeLoad = null, bool humanRider = false,
        bool startCount = false, int? personRiderSeed = null)
    {
        Game = new TestGame(configure: host =>
        {
            if (!startCount) StartCount.Beats = 0;
            host.AddSystem(new InputSystem(Input));
            LaunchOptions.Current = new LaunchOptions { Autopilot = autopilot, HumanRider = humanRider, PersonRiderSeed = personRiderSeed };
            LevelSources.Current = source ?? new TestLevelSource();
            GameBootstrap.Configure(host);
        });
        beforeLoad?.Invoke();
        StaticVariables.iCurrentLevel = level;
        StaticVariables.iSelectedBike = bike;
        Game.Load(SceneNames.GameScene);
    }

    public TestGame Game { get; }
    public ScriptedInputSource Input { get; } = new();
    public GameManager Manager => GameManager._instance!;
    public InGameUIHandler Ui => InGameUIHandler._instance!;
    public TimerHandler Clock => TimerHandler._instance!;
    public e_GameState State => Manager.m_GameState;
    public string SceneName => Game.Scene.Name;

    /// <summary>The buttons of the page in front, as the keys and the pad reach them.</summary>
    public Button[] PageButtons => Game.Scene.FindObjectOfType<InGamePageKeys>()!.CurrentPage;

    public void Run(float seconds) => Game.Run(seconds, Frame);

    /// <summary>The button of that name on the page in front (the first one active in the hierarchy).</summary>
    public Button Button(string name) =>
        Game.Scene.FindObjectsOfType<Button>().FirstOrDefault(b => b.ButtonName == name && b.IsActiveAndEnabled)
        ?? throw new InvalidOperationException($"no active button '{name}'");

    /// <summary>Presses a button as a click would, then runs one frame.</summary>
    public void Press(string name)
    {
        Button(name).Press();
        Run(Frame);
    }

    /// <summary>Clicks the named button with the mouse, where it is on the screen.</summary>
    public void Click(string name)
    {
        Canvas.ForceUpdateCanvases(Game.Host);
        var at = Button(name).GetComponent<RectTransform>()!.ScreenPointAt(new System.Numerics.Vector2(0.5f, 0.5f));
        Input.SetMouse(at, true);
        Run(Frame);
        Input.SetMouse(at, false);
        Run(Frame);
    }

    /// <summary>Holds a key or pad button for one frame, then lets go for one.</summary>
    public void Tap(Key key) => Input.Tap(key, () => Run(Frame));

    public void Tap(GamepadButton button) => Input.Tap(button, () => Run(Frame));

    public void Dispose() => Game.Dispose();
}

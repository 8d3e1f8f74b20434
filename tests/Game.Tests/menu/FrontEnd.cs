using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Storage;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Startup;

namespace MotoStunt.Game.Tests.Menu;

/// <summary>
/// The game's real scenes on a headless host with scripted keys, driven as a player would: by
/// pressing buttons found by name, tapping keys and letting time pass.
/// </summary>
internal sealed class FrontEnd : IDisposable
{
    public const float Frame = 1f / 60f;
    private readonly string _sceneToLoad = StaticVariables.str_SceneToLoad;

    /// <param name="store">Stored settings to play on (a real database, say); fresh ones in memory when null.</param>
    public FrontEnd(ISettingsStore? store = null)
    {
        Game = new TestGame(configure: host =>
        {
            // Before the first scene, which applies the stored desktop settings.
            if (store is not null) GameSettings.Store = store;
            host.AddSystem(new InputSystem(Input));
            GameBootstrap.Configure(host);
        });
    }

    public ScriptedInputSource Input { get; } = new();
    public TestGame Game { get; }
    public string Active => Game.Scene.Name;

    /// <summary>Loads a scene and lets it run long enough for its pages to come in.</summary>
    public void Open(string sceneName, float settle = 1f)
    {
        Game.Load(sceneName);
        Run(settle);
    }

    public void Run(float seconds) => Game.Run(seconds, Frame);

    /// <summary>The button of that name in the live scene: the shown one when pages share a name.</summary>
    public Button Button(string name)
    {
        var named = Game.Scene.FindObjectsOfType<Button>(includeInactive: true).Where(b => b.Name == name).ToList();
        return named.FirstOrDefault(b => b.IsActiveAndEnabled) ?? named.FirstOrDefault()
            ?? throw new InvalidOperationException($"no button '{name}' in {Active}");
    }

    /// <summary>Runs until a button of that name is shown (at most limit seconds), then clicks it.</summary>
    public void PressWhenShown(string name, float limit = 15f)
    {
        for (var t = 0f; t < limit && !Button(name).IsActiveAndEnabled; t += Frame) Run(Frame);
        Press(name);
    }

    /// <summary>Clicks a button a player can see (it must be shown) and runs one frame.</summary>
    public void Press(string name)
    {
        var button = Button(name);
        if (!button.IsActiveAndEnabled) throw new InvalidOperationException($"'{name}' is not shown in {Active}");
        button.Press();
        Run(Frame);
    }

    /// <summary>Holds a key or pad button for one frame, then lets go for one.</summary>
    public void Tap(Key key) => Input.Tap(key, () => Run(Frame));

    public void Tap(GamepadButton button) => Input.Tap(button, () => Run(Frame));

    /// <summary>Runs until the named scene is live (through the loading page), at most a few seconds.</summary>
    public void WaitFor(string sceneName, float limit = LoadingPage.WaitBeforeLoad + 3f)
    {
        for (var t = 0f; t < limit && Active != sceneName; t += Frame) Run(Frame);
        if (Active != sceneName) throw new InvalidOperationException($"still in {Active} after {limit} s, waiting for {sceneName}");
    }

    public void Dispose()
    {
        Game.Dispose();
        StaticVariables.str_SceneToLoad = _sceneToLoad;
    }
}

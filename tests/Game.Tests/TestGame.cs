using MotoStunt.Engine;
using MotoStunt.Engine.Storage;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Tests;

/// <summary>
/// A headless game for one test: fresh stored settings, and two scenes ("First", "Second") whose
/// content the test builds. Live instances and the game's other host statics start empty in every
/// host and go with it on dispose, so nothing is left over from other tests.
/// </summary>
public sealed class TestGame : IDisposable
{
    /// <param name="configure">Adds engine systems (a listening audio output, say) before the first scene loads.</param>
    public TestGame(Action<Scene>? buildFirst = null, Action<Scene>? buildSecond = null, Action<GameHost>? configure = null)
    {
        GameSettings.Store = Settings;
        configure?.Invoke(Host);
        Host.Scenes.Add(new SceneDefinition("First", buildFirst ?? (_ => { })));
        Host.Scenes.Add(new SceneDefinition("Second", buildSecond ?? (_ => { })));
        Host.Start("First");
    }

    public GameHost Host { get; } = new();
    public MemorySettingsStore Settings { get; } = new();
    public Scene Scene => Host.Scenes.Active;

    /// <summary>Loads a scene and runs the frame that makes it live.</summary>
    public void Load(string sceneName)
    {
        Host.Scenes.Load(sceneName);
        Host.RunFrame(GameHost.DefaultHeadlessFrameTime);
    }

    /// <summary>Steps frames of exactly frameTime seconds until seconds have passed.</summary>
    public void Run(float seconds, float frameTime = 0.01f) => Host.RunSeconds(seconds, frameTime);

    public void Dispose() => Host.Dispose();
}

using MotoStunt.Engine;
using MotoStunt.Engine.Storage;
using MotoStunt.Game;

namespace MotoStunt.Game.Tests;

/// <summary>
/// A headless game for one test: fresh stored settings, no live instances left over from other
/// tests, and two scenes ("First", "Second") whose content the test builds.
/// </summary>
public sealed class TestGame : IDisposable
{
    public TestGame(Action<Scene>? buildFirst = null, Action<Scene>? buildSecond = null)
    {
        GameSettings.Store = Settings;
        AdScript._instance = null;
        ExternalInterfaceHandler.mInstance = null;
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

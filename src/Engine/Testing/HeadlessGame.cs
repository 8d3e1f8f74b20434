namespace MotoStunt.Engine.Testing;

/// <summary>
/// A host without window or sound for tests and tools, so a scene test reads as steps:
/// build the scenes, start one, step frames of a fixed length, look at the objects.
/// </summary>
/// <example><code>
/// using var game = HeadlessGame.With(scene => scene.CreateObject("Bike").AddComponent&lt;Bike&gt;());
/// game.Frames(60);
/// Assert.True(game.Get&lt;Bike&gt;().speed &gt; 0);
/// </code></example>
public sealed class HeadlessGame : IDisposable
{
    /// <param name="frameTime">Seconds of real time each frame advances (1/60 s unless given).</param>
    public HeadlessGame(float frameTime = GameHost.DefaultHeadlessFrameTime)
    {
        FrameTime = frameTime;
        Host = new GameHost();
    }

    public GameHost Host { get; }
    public float FrameTime { get; }
    /// <summary>The scene playing now.</summary>
    public Scene Scene => Host.Scenes.Active;

    /// <summary>A game of one scene, "Test", built by build and already live.</summary>
    public static HeadlessGame With(Action<Scene> build, float frameTime = GameHost.DefaultHeadlessFrameTime) =>
        new HeadlessGame(frameTime).AddScene("Test", build).Start("Test");

    /// <summary>Adds a scene to the end of the build list.</summary>
    public HeadlessGame AddScene(string name, Action<Scene> build)
    {
        Host.Scenes.Add(new SceneDefinition(name, build));
        return this;
    }

    /// <summary>Makes the named scene live before the first frame.</summary>
    public HeadlessGame Start(string sceneName)
    {
        Host.Start(sceneName);
        return this;
    }

    /// <summary>Runs count frames of <see cref="FrameTime"/> (fewer if the game asks to quit).</summary>
    public HeadlessGame Frames(int count = 1)
    {
        Host.RunFrames(count, FrameTime);
        return this;
    }

    /// <summary>Runs frames until at least seconds of real time have passed.</summary>
    public HeadlessGame Seconds(float seconds)
    {
        Host.RunSeconds(seconds, FrameTime);
        return this;
    }

    /// <summary>Loads a scene at once and runs the frame at whose end it becomes live.</summary>
    public HeadlessGame Load(string sceneName)
    {
        Host.Scenes.Load(sceneName);
        return Frames();
    }

    /// <summary>The object at a path such as "Canvas/Panel/Button" in the present scene; throws when missing.</summary>
    public SceneObject Object(string path) =>
        Scene.Find(path) ?? Host.Scenes.Survivors.Find(path) ?? throw new InvalidOperationException($"No object '{path}' in {Scene}.");

    /// <summary>The first component of type T in the present scene or among survivors, inactive ones included; throws when missing.</summary>
    public T Get<T>() where T : class =>
        Host.FindObjectOfType<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name} in {Scene}.");

    public void Dispose() => Host.Dispose();
}

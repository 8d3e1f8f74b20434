namespace MotoStunt.Engine.Tests.Tweening;

/// <summary>A live one-scene host with a root object and a child, for tween tests.</summary>
internal sealed class TweenRig
{
    public TweenRig()
    {
        Host = new GameHost();
        Host.Scenes.Add(new SceneDefinition("Tweens", scene =>
        {
            Target = scene.CreateObject("Target");
            Child = scene.CreateObject("Child", Target.Transform);
        }));
        Host.Start("Tweens");
    }

    public GameHost Host { get; }
    public SceneObject Target { get; private set; } = null!;
    public SceneObject Child { get; private set; } = null!;

    /// <summary>An eighth of a second: exact in binary, so frame sums land on pass ends exactly.</summary>
    public const float Frame = 0.125f;

    public void Run(int frames) => Host.RunFrames(frames, Frame);
}

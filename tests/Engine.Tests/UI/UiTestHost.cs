using System.Numerics;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;

namespace MotoStunt.Engine.Tests.UI;

/// <summary>A headless host with scripted input and the interface system, playing one built scene.</summary>
internal sealed class UiTestHost : IDisposable
{
    public GameHost Host { get; } = new();
    public ScriptedInputSource Input { get; } = new();
    public UiSystem Ui { get; }
    public Canvas Canvas { get; private set; } = null!;

    public UiTestHost(Action<Canvas> build, int width = 1280, int height = 720)
    {
        Host.AddSystem(new InputSystem(Input));
        Ui = Host.AddSystem(new UiSystem());
        Ui.ScreenSize = new Vector2(width, height);
        Host.Scenes.Add(new SceneDefinition("UiTest", scene =>
        {
            Canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
            build(Canvas);
        }));
        Host.Start("UiTest");
        Host.RunFrame(1f / 60f);
    }

    /// <summary>Creates a child element with a rectangle: anchors, anchored position, size, pivot.</summary>
    public static RectTransform Element(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rect = parent.SceneObject.Scene.CreateObject(name, parent).AddComponent<RectTransform>();
        rect.Set(anchor, anchor, position, size, pivot ?? anchor);
        return rect;
    }

    /// <summary>Mouse click: down for one frame, up the next.</summary>
    public void Click(Vector2 at)
    {
        Input.SetMouse(at, true);
        Host.RunFrame(1f / 60f);
        Input.SetMouse(at, false);
        Host.RunFrame(1f / 60f);
    }

    public void Frames(int count) => Host.RunFrames(count, 1f / 60f);

    public void Dispose() => Host.Dispose();
}

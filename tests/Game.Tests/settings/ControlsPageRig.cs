/*
 * Hosts the controls page without the rest of the menu, so tests can drive it with scripted keys,
 * pad buttons and mouse clicks. The constructor builds the page and its focus inside the scene
 * callback, plays the page's opening and runs one second before a test touches it. The input
 * helpers run the game for at least a frame, so a test can assert straight after them. Going back
 * is only counted, since there is no other page to return to.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Controls;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Pages.Anim;
using MotoStunt.Game.Settings;
using MotoStunt.Game.Startup;

namespace MotoStunt.Game.Tests.Settings;

/// <summary>The controls page shown on a canvas of its own with the menu's keyboard focus, keys through a scripted input.</summary>
internal sealed class ControlsPageRig : IDisposable
{
    /// <summary>
    /// One step of the game at 60 frames a second, used by all the helpers.
    /// </summary>
    public const float Frame = 1f / 60f;

    public ControlsPageRig()
    {
        Game = new TestGame(scene =>
        {
            var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
            Handler = ControlsMenu.Build(canvas.Transform);
            Handler.Transform.LocalScale = Vector3.One;
            Handler.Focus = MenuLook.Focus(canvas);
            Handler.Back = () => BackPresses++;
        }, configure: host =>
        {
            // The scripted input system is added before the game configures the host, so it is
            // already there when Configure runs.
            host.AddSystem(new InputSystem(Input));
            GameBootstrap.Configure(host);
        });
        Handler.GetComponent<PageAnimHandler>()!.Call_TweenIn();
        Run(1f);
    }

    public TestGame Game { get; }
    public ScriptedInputSource Input { get; } = new();
    public ControlsHandler Handler { get; private set; } = null!;
    public int BackPresses { get; private set; }
    public MenuFocus Focus => Handler.Focus!;

    public void Run(float seconds) => Game.Run(seconds, Frame);

    /// <summary>
    /// The tap is handed a one-frame run, so the game steps as part of it.
    /// </summary>
    public void Tap(Key key) => Input.Tap(key, () => Run(Frame));

    public void Tap(GamepadButton button) => Input.Tap(button, () => Run(Frame));

    /// <summary>
    /// Single throws when no button or more than one has this name, so a test can't press the wrong
    /// one unnoticed.
    /// </summary>
    public Button Button(string name) => Game.Scene.FindObjectsOfType<Button>().Single(b => b.ButtonName == name);

    /// <summary>
    /// Calls the button directly, without the mouse or the focus. Use Click to test the pointer's
    /// way to it.
    /// </summary>
    public void Press(string name)
    {
        Button(name).Press();
        Run(Frame);
    }

    /// <summary>Clicks the middle of the element at path below the page root with the mouse.</summary>
    public void Click(string path)
    {
        // The layout is brought up to date first, because the click point is worked out from the
        // element's place on screen.
        Canvas.ForceUpdateCanvases(Game.Host);
        // Walks down one name at a time: "A/B" finds A below the page root, then B below A. A name
        // that isn't found makes the test throw.
        var element = path.Split('/').Aggregate(Handler.Transform, (t, name) => t.Find(name)!).SceneObject.GetComponent<RectTransform>()!;
        var at = element.ScreenPointAt(new Vector2(0.5f, 0.5f));
        // Press and release fall in separate frames, so the game sees the button down and then up.
        Input.SetMouse(at, true);
        Run(Frame);
        Input.SetMouse(at, false);
        Run(Frame);
    }

    public string Caption(RidingAction action, BindingSlot slot) => Handler.KeyCaptions[ControlsHandler.KeyButton(action, slot)].Content;

    public string Message => Handler.Text_Message!.Content;

    public void Dispose() => Game.Dispose();
}

/*
 * Checks small effects that each live in one component on one object. The two button effects are
 * driven through real input: Pointer writes to a scripted mouse, which ButtonGame connects to the
 * game's input system. The others run on time alone, so their tests build a scene, run it for a
 * set time and read the transform or ask whether a tween is active.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Pages.Anim;

namespace MotoStunt.Game.Tests.Pages.Anim;

/// <summary>Button presses, pulses, breathing, drifting clouds and spinning objects.</summary>
public class SmallEffectsTests
{
    private const float Frame = 0.01f;

    private sealed class Pointer
    {
        public readonly ScriptedInputSource Input = new();

        /// <summary>Mouse down on the element for one frame, then up.</summary>
        public void Press(TestGame game, RectTransform element)
        {
            // The input is polled, so the button must stay down for a whole frame to be noticed.
            Input.SetMouse(element.ScreenCenter, true);
            game.Run(Frame, Frame);
            // Sets the release without running a frame; the game sees it in the caller's next Run.
            Input.SetMouse(element.ScreenCenter, false);
        }
    }

    private static TestGame ButtonGame<T>(Pointer pointer, Action<T>? setUp = null) where T : Component, new() => new(
        scene =>
        {
            var rect = Ui.Element(Ui.Canvas(scene).Transform, "Btn_Play", Vector2.Zero, new Vector2(200f, 80f));
            // The image gives the pointer something to hit.
            Ui.ImageOn(rect);
            var effect = rect.SceneObject.AddComponent<T>();
            setUp?.Invoke(effect);
        },
        configure: host =>
        {
            host.AddSystem(new InputSystem(pointer.Input));
            UiSystem.Of(host);
        });

    [Fact]
    public void PressedButtonDipsAndBouncesBackAndIgnoresPressesMeanwhile()
    {
        var pointer = new Pointer();
        using var game = ButtonGame<ButtonClickEffect>(pointer);
        var button = game.Scene.Find("Canvas/Btn_Play")!;
        var rect = button.GetComponent<RectTransform>()!;
        // Runs a frame before the press, so that the button is up and running when the mouse goes
        // down.
        game.Run(Frame, Frame);

        pointer.Press(game, rect);
        game.Run(0.14f, Frame);
        // With the frame inside Press this is 0.15 s after the mouse went down, when the dip has
        // reached 0.95.
        Assert.Equal(0.95f, button.Transform.LocalScale.X, 2);
        var tweens = TweenSystem.Of(game.Host).ActiveCount;
        pointer.Press(game, rect);
        // The count may fall if a tween ends during the press's frame, but it must not rise.
        Assert.True(TweenSystem.Of(game.Host).ActiveCount <= tweens, "a press during the bounce starts nothing");

        game.Run(0.3f, Frame);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.False(Tween.IsTweening(button));
    }

    [Fact]
    public void PressShakesTheWidthForATenthAndRestoresIt()
    {
        var pointer = new Pointer();
        using var game = ButtonGame<UIButtonClickAnimation>(pointer, shake => shake.mf_EffectVal = 0.2f);
        var button = game.Scene.Find("Canvas/Btn_Play")!;
        game.Run(Frame, Frame);

        pointer.Press(game, button.GetComponent<RectTransform>()!);
        Assert.True(Tween.IsTweening(button), "shaking");
        // The shake is in X, so the height keeps its scale even while the tween runs.
        Assert.Equal(1f, button.Transform.LocalScale.Y);
        // Adds up to 0.11 s with the press's own frame, just past the tenth the shake lasts.
        game.Run(0.1f, Frame);

        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.False(Tween.IsTweening(button));
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.9f, false)]
    public void HighlightPulsesAfterTwoSecondsOnlyAtRestScale(float scale, bool pulses)
    {
        SceneObject element = null!;
        using var game = new TestGame(scene =>
        {
            element = Ui.Element(Ui.Canvas(scene).Transform, "Btn_Gift", Vector2.Zero).SceneObject;
            // Set before the component is added, so the effect finds this scale from its first
            // frame on.
            element.Transform.LocalScale = new Vector3(scale);
            element.AddComponent<ButtonHighLightScript>();
        });

        game.Run(1.99f, Frame);
        Assert.False(Tween.IsTweening(element), "nothing before 2 s");
        game.Run(0.02f, Frame);
        Assert.Equal(pulses, Tween.IsTweening(element));
        // A long wait shows both that the pulse goes on and that an element at scale 0.9 is not
        // picked up later.
        game.Run(5f, Frame);
        Assert.Equal(pulses, Tween.IsTweening(element));
        if (!pulses) Assert.Equal(new Vector3(scale), element.Transform.LocalScale);
    }

    [Fact]
    public void PingpongBreathesOutToItsScaleAndBackForEver()
    {
        SceneObject element = null!;
        using var game = new TestGame(scene =>
        {
            element = Ui.Element(Ui.Canvas(scene).Transform, "Btn_Play", Vector2.Zero).SceneObject;
            element.AddComponent<Pingpong>();
        });

        // Nothing moves in the first 1.1 s. Each leg then takes half a second: out at 1.6 s, back
        // at 2.1 s and out again at 2.6 s. Z stays at 1 throughout.
        game.Run(1.1f, Frame);
        Assert.Equal(Vector3.One, element.Transform.LocalScale);
        game.Run(0.5f, Frame);
        Assert.Equal(new Vector3(1.1f, 1.1f, 1f), element.Transform.LocalScale);
        game.Run(0.5f, Frame);
        // From here on a tolerance is used, since summed frame times need not land exactly on a
        // turning point.
        Assert.True(Vector3.Distance(Vector3.One, element.Transform.LocalScale) < 1e-3f, $"back at {element.Transform.LocalScale}");
        game.Run(0.5f, Frame);
        Assert.True(Vector3.Distance(new Vector3(1.1f, 1.1f, 1f), element.Transform.LocalScale) < 1e-3f, $"out again at {element.Transform.LocalScale}");
    }

    [Fact]
    public void CloudDriftsToItsEndAndStartsOverFromWhereItBegan()
    {
        SceneObject cloud = null!;
        using var game = new TestGame(scene =>
        {
            cloud = scene.CreateObject("Cloud");
            cloud.Transform.LocalPosition = new Vector3(-100f, 20f, 0f);
            var movement = cloud.AddComponent<CloudMovement>();
            movement.mf_Time = 4f;
            movement.mf_Moveto = 300f;
        });

        game.Run(2f, Frame);
        // From -100 to 300 in 4 s is 100 units a second, so after 2 s the cloud is at 100. The
        // target is a position, not a distance: a move by 300 would have reached 50.
        Assert.Equal(100f, cloud.Transform.LocalPosition.X, 1);
        game.Run(2.5f, Frame);
        // At 4.5 s the cloud is half a second into its second pass: -100 + 50 = -50.
        Assert.Equal(new Vector3(-50f, 20f, 0f).X, cloud.Transform.LocalPosition.X, 1);
        Assert.Equal(20f, cloud.Transform.LocalPosition.Y);
    }

    [Theory]
    [InlineData(1f / 30f, false)]
    [InlineData(1f / 144f, false)]
    [InlineData(0.05f, true)]
    public void RotateObjectTurnsAQuarterTurnPerSecondAtAnyFrameRate(float frameTime, bool zAxis)
    {
        SceneObject spinner = null!;
        RotateObject rotate = null!;
        using var game = new TestGame(scene =>
        {
            spinner = scene.CreateObject("Wheel");
            rotate = spinner.AddComponent<RotateObject>();
            rotate.RoteationSpeed = 90f;
            rotate.mb_ZAxis = zAxis;
        });
        // One frame runs first, so that the start is measured on a component already turning.
        game.Run(frameTime, frameTime);
        var start = spinner.Transform.LocalRotation;

        // One second's worth of frames: 30, 144 or 20 for the three rates.
        game.Host.RunFrames((int)MathF.Round(1f / frameTime), frameTime);

        var turned = Quaternion.Inverse(start) * spinner.Transform.LocalRotation;
        var axis = zAxis ? Vector3.UnitZ : Vector3.UnitY;
        var expected = Quaternion.CreateFromAxisAngle(axis, MathF.PI / 2f);
        // A quaternion and its negative are the same rotation, hence the absolute value; a dot
        // product near 1 means equal.
        Assert.True(MathF.Abs(Quaternion.Dot(turned, expected)) > 0.9999f, $"turned {turned}, wanted a quarter turn about {axis}");

        rotate.Enabled = false;
        var stopped = spinner.Transform.LocalRotation;
        // Disabling must stop the turn outright, so the rotation is compared without tolerance.
        game.Run(0.5f, frameTime);
        Assert.Equal(stopped, spinner.Transform.LocalRotation);
    }
}

/*
 * Steps a single TweenHandler through activation, entrance and exit for each of its effects.
 * ElementAt builds an element with an image or text and applies the test's settings; activation
 * puts the element in its hidden pose, Call_Anim brings it in and Reverse_Anim sends it out. Most
 * checks come in pairs just before and just after a step should end, which pins its length to a
 * few frames. An entrance waits for its delay, whereas an exit starts at once.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Pages.Anim;

namespace MotoStunt.Game.Tests.Pages.Anim;

/// <summary>One element's entrance and exit, stepped with frames of a hundredth of a second.</summary>
public class TweenHandlerTests
{
    private const float Frame = 0.01f;

    private static (TestGame Game, TweenHandler Element) ElementAt(Vector2 position, Action<TweenHandler> setUp, bool withText = false)
    {
        TweenHandler element = null!;
        var game = new TestGame(scene =>
        {
            var rect = Ui.Element(Ui.Canvas(scene).Transform, "Element", position);
            if (withText) rect.SceneObject.AddComponent<Text>().Content = "Hello";
            else Ui.ImageOn(rect);
            // Added after the graphic that its fade and fill effects work on.
            element = rect.SceneObject.AddComponent<TweenHandler>();
            element.mf_Time = 0.5f;
            element.mf_AlphaVal = 1f;
            // Runs last, so a test can override the time and alpha set above. The settings still
            // shape the starting pose, which tests read as soon as this method returns.
            setUp(element);
        });
        return (game, element);
    }

    private static Vector2 Position(TweenHandler element) => element.GetComponent<RectTransform>()!.AnchoredPosition;

    [Theory]
    [InlineData(TweenHandler.e_SlideFrom.Up, 200f, 1500f)]
    [InlineData(TweenHandler.e_SlideFrom.Down, 200f, -1500f)]
    [InlineData(TweenHandler.e_SlideFrom.Left, -1500f, 50f)]
    [InlineData(TweenHandler.e_SlideFrom.Right, 1500f, 50f)]
    [InlineData(TweenHandler.e_SlideFrom.None, 200f, 50f)]
    public void SlideWaitsOffScreenComesHomeAndLeavesAgain(TweenHandler.e_SlideFrom side, float offX, float offY)
    {
        var (game, element) = ElementAt(new Vector2(200f, 50f), e =>
        {
            e.m_EffectType = TweenHandler.e_EffectType.Slide;
            e.m_SlideFrom = side;
            e.effectType = EaseType.OutBack;
        });
        using var _ = game;
        var offScreen = new Vector2(offX, offY);
        // The waiting place is 1500 on the axis of the chosen side, not 1500 from home: for Up it
        // is (200, 1500), not (200, 1550). The other coordinate stays that of home.
        Assert.Equal(offScreen, Position(element));

        element.Call_Anim();
        game.Run(0.25f, Frame);
        // With None the waiting place is home itself, so there is no movement to see.
        if (side != TweenHandler.e_SlideFrom.None) Assert.NotEqual(offScreen, Position(element));
        game.Run(0.26f, Frame);
        // OutBack overshoots on the way, but the last step lands exactly on the home position.
        Assert.Equal(new Vector2(200f, 50f), Position(element));

        element.Reverse_Anim();
        game.Run(0.51f, Frame);
        Assert.Equal(offScreen, Position(element));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AlphaFadeWaitsItsDelayFadesInTimeLessATenthAndFadesOutInFullTime(bool isText)
    {
        var (game, element) = ElementAt(Vector2.Zero, e =>
        {
            e.m_EffectType = TweenHandler.e_EffectType.AlphaFade;
            e.mb_IsText = isText;
            e.mf_Time = 0.6f;
            // The entrance ends at 0.2 + (0.6 - 0.1) = 0.7 s, so it is checked at 0.68 s and at
            // 0.71 s.
            e.mf_Delay = 0.2f;
            e.mf_AlphaVal = 0.8f;
        }, withText: isText);
        using var _ = game;
        Graphic faded = isText ? element.GetComponent<Text>()! : element.GetComponent<Image>()!;
        Assert.Equal(0f, faded.Alpha);
        // The colour was captured before the element was hidden, so it keeps its full alpha.
        Assert.Equal(1f, element.mc_Originalcolor.A);

        element.Call_Anim();
        game.Run(0.19f, Frame);
        Assert.True(faded.Alpha == 0f, $"alpha {faded.Alpha} before the 0.2 s delay ran out");
        game.Run(0.49f, Frame);
        Assert.True(faded.Alpha is > 0f and < 0.8f, $"alpha {faded.Alpha} at 0.68 s: still fading");
        game.Run(0.03f, Frame);
        Assert.Equal(0.8f, faded.Alpha);

        element.Reverse_Anim();
        // The exit uses the full 0.6 s and skips the delay: it is still visible at 0.58 s and gone
        // at 0.61 s.
        game.Run(0.58f, Frame);
        Assert.True(faded.Alpha > 0f, $"alpha {faded.Alpha} at 0.58 s of the exit: not over yet");
        game.Run(0.03f, Frame);
        Assert.Equal(0f, faded.Alpha);
    }

    [Fact]
    public void ScaleGrowsInItsTimeButShrinksInATenth()
    {
        var (game, element) = ElementAt(Vector2.Zero, e =>
        {
            e.m_EffectType = TweenHandler.e_EffectType.Scale;
            e.mf_Time = 2f;
            e.effectType = EaseType.OutQuad;
        });
        using var _ = game;
        Assert.Equal(Vector3.Zero, element.Transform.LocalScale);

        element.Call_Anim();
        game.Run(1.9f, Frame);
        Assert.True(element.Transform.LocalScale.X < 1f, $"x scale {element.Transform.LocalScale.X} at 1.9 s");
        game.Run(0.11f, Frame);
        // The entrance animates towards a target with Z = 0, which a flat element does not show.
        Assert.Equal(new Vector3(1f, 1f, 0f), element.Transform.LocalScale);

        element.Reverse_Anim();
        game.Run(0.05f, Frame);
        // Halfway through the tenth of a second the scale is about half. An exit spread over the 2
        // s of mf_Time would still be close to 1 here.
        Assert.InRange(element.Transform.LocalScale.X, 0.4f, 0.6f);
        game.Run(0.06f, Frame);
        Assert.Equal(Vector3.Zero, element.Transform.LocalScale);
    }

    [Fact]
    public void ImageFillRunsUpToItsValueAndBackToEmpty()
    {
        var (game, element) = ElementAt(Vector2.Zero, e =>
        {
            e.m_EffectType = TweenHandler.e_EffectType.ImageFill;
            e.mf_FillVal = 0.7f;
            e.mf_Delay = 0.1f;
        });
        using var _ = game;
        var image = element.GetComponent<Image>()!;
        Assert.Equal(0f, image.FillAmount);

        element.Call_Anim();
        // The 0.1 s delay and the 0.5 s fill end at 0.6 s.
        game.Run(0.61f, Frame);
        Assert.Equal(0.7f, image.FillAmount, 4);

        element.Reverse_Anim();
        // Long enough for the 0.5 s alone; an exit that waited for the delay too would end at 0.6
        // s.
        game.Run(0.51f, Frame);
        Assert.Equal(0f, image.FillAmount);
    }

    [Fact]
    public void BackgroundImageIsOffAfterActivationOnAtTheEntranceCallOffAtTheExitCall()
    {
        var (game, element) = ElementAt(Vector2.Zero, e =>
        {
            e.m_EffectType = TweenHandler.e_EffectType.Scale;
            e.mb_isBG = true;
            e.mf_Delay = 1f;
        });
        using var _ = game;
        var image = element.GetComponent<Image>()!;
        Assert.False(image.Enabled, "off after activation");

        element.Call_Anim();
        // Checked without running a frame, so the call itself must switch the image on.
        Assert.True(image.Enabled, "on at once, before the 1 s delay runs out");

        // Still within the 1 s delay, so the exit comes before the entrance has begun to move.
        game.Run(0.2f, Frame);
        element.Reverse_Anim();
        Assert.False(image.Enabled, "off at the start of the exit");
    }

    [Fact]
    public void WithAlphaFadeOnAFadingImageCapturesTheAlreadyHiddenColour()
    {
        var (game, element) = ElementAt(Vector2.Zero, e =>
        {
            e.m_EffectType = TweenHandler.e_EffectType.AlphaFade;
            e.mb_WithAlphaFade = true;
        });
        using var _ = game;
        // With this flag the colour is captured after the image was hidden, hence alpha 0, where
        // the plain fade above captured 1.
        Assert.Equal(0f, element.mc_Originalcolor.A);

        element.Call_Anim();
        game.Run(0.45f, Frame);
        // The fade in takes 0.5 - 0.1 = 0.4 s and ends at mf_AlphaVal, not at the captured alpha
        // of 0.
        Assert.Equal(1f, element.GetComponent<Image>()!.Alpha);
        element.Reverse_Anim();
        game.Run(0.51f, Frame);
        Assert.Equal(0f, element.GetComponent<Image>()!.Alpha);
    }

    // Switched off and on again: while waiting, after its exit, after its entrance, or once laid out anew meanwhile.
    [Theory]
    [InlineData("waiting", 200f, 50f)]
    [InlineData("gone", 200f, 50f)]
    [InlineData("shown", 200f, 50f)]
    [InlineData("moved", -300f, 80f)]
    public void ASlideSwitchedOffAndOnKeepsItsHomeUnlessItWasLaidOutAnew(string before, float homeX, float homeY)
    {
        var (game, element) = ElementAt(new Vector2(200f, 50f), e =>
        {
            e.m_EffectType = TweenHandler.e_EffectType.Slide;
            e.m_SlideFrom = TweenHandler.e_SlideFrom.Right;
        });
        using var _ = game;
        // The case called waiting skips both calls and is switched off at its place off screen.
        if (before is "gone" or "shown")
        {
            element.Call_Anim();
            game.Run(0.51f, Frame);
        }
        if (before == "gone")
        {
            element.Reverse_Anim();
            game.Run(0.51f, Frame);
        }
        element.SceneObject.SetActive(false);
        // Moved while inactive, which is what marks the element as laid out anew.
        if (before == "moved") element.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-300f, 80f);
        element.SceneObject.SetActive(true);

        var home = new Vector2(homeX, homeY);
        // In the waiting and gone cases the element was at x = 1500 when switched off; taking that
        // as its home would leave it off screen for good.
        Assert.Equal(home, element.mv_PosVec);
        // Switching on puts the element back in its waiting place, even if it was shown before, at
        // the height of its present home.
        Assert.Equal(new Vector2(1500f, homeY), Position(element));
        Assert.Equal(Color.White, element.GetComponent<Image>()!.Color);
        element.Call_Anim();
        game.Run(0.51f, Frame);
        Assert.Equal(home, Position(element));
    }
}

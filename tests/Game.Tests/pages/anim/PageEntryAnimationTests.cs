/*
 * Follows the transition overlay, two bars and two fade images, through its opening and its page
 * switch. OverlayGame lays the overlay out closed and hands its parts back through the Overlay
 * object. The tests step the game in frames of 0.01 s and compare the bars with IsOpen and
 * IsClosed and the images by alpha. The opening starts by itself, so the switch tests first let it
 * run out.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Pages.Anim;

namespace MotoStunt.Game.Tests.Pages.Anim;

/// <summary>The transition overlay's opening and its page-switch timeline, in hundredths of a second.</summary>
public class PageEntryAnimationTests
{
    private const float Frame = 0.01f;
    /// <summary>
    /// How far each bar travels from its closed place: the top one up to y = 400, the bottom one
    /// down to y = -400.
    /// </summary>
    private const float MoveVal = 400f;

    private sealed class Overlay
    {
        public PageEntryAnimation Animation = null!;
        public RectTransform Top = null!;
        public RectTransform Bottom = null!;
        public Image[] Fades = [];
    }

    /// <summary>Bars closed at x = ±30 and two opaque fade images, as a scene would lay them out.</summary>
    private static TestGame OverlayGame(Overlay overlay) => new(scene =>
    {
        var canvas = Ui.Canvas(scene).Transform;
        var root = Ui.Element(canvas, "PageEntry", Vector2.Zero, new Vector2(1280f, 720f));
        // The bars get different x values so that the checks also show that a move leaves x alone.
        overlay.Top = Ui.Element(root.Transform, "Top", new Vector2(30f, 0f));
        overlay.Bottom = Ui.Element(root.Transform, "Bottom", new Vector2(-30f, 0f));
        overlay.Fades = [Ui.ImageOn(Ui.Element(root.Transform, "Fade1", Vector2.Zero)), Ui.ImageOn(Ui.Element(root.Transform, "Fade2", Vector2.Zero))];
        overlay.Animation = root.SceneObject.AddComponent<PageEntryAnimation>();
        overlay.Animation.mg_TopBase = overlay.Top.SceneObject;
        overlay.Animation.mg_DownBase = overlay.Bottom.SceneObject;
        overlay.Animation.mg_FadeObj = [.. overlay.Fades.Select(f => f.SceneObject)];
        overlay.Animation.mf_moveval = MoveVal;
    });

    /// <summary>
    /// Compares exactly, so a bar on its way is neither open nor closed; the timeline uses the
    /// negation of either check to mean still moving.
    /// </summary>
    private static bool IsOpen(Overlay o) =>
        o.Top.AnchoredPosition == new Vector2(30f, MoveVal) && o.Bottom.AnchoredPosition == new Vector2(-30f, -MoveVal);

    private static bool IsClosed(Overlay o) =>
        o.Top.AnchoredPosition == new Vector2(30f, 0f) && o.Bottom.AnchoredPosition == new Vector2(-30f, 0f);

    private static string Describe(Overlay o) =>
        $"top {o.Top.AnchoredPosition}, bottom {o.Bottom.AnchoredPosition}, fade alpha {o.Fades[0].Alpha}";

    [Fact]
    public void OverlayOpensHalfASecondAfterItStarts()
    {
        var overlay = new Overlay();
        using var game = OverlayGame(overlay);
        Assert.Same(overlay.Animation, PageEntryAnimation._instance);

        // At 0.49 s the bars have not moved; at 0.66 s they are open while the images still show,
        // and by 1.16 s the images are clear.
        game.Run(0.49f, Frame);
        Assert.True(IsClosed(overlay), Describe(overlay));
        game.Run(0.17f, Frame);
        Assert.True(IsOpen(overlay), Describe(overlay));
        Assert.True(overlay.Fades[0].Alpha > 0f, Describe(overlay));
        game.Run(0.5f, Frame);
        Assert.All(overlay.Fades, f => Assert.Equal(0f, f.Alpha));
    }

    [Fact]
    public void PageSwitchClosesByAThirdOfASecondAndIsOpenAndClearAfterOnePointZeroTwo()
    {
        var overlay = new Overlay();
        using var game = OverlayGame(overlay);
        // The opening is over by 1.16 s, so after 1.5 s the switch starts from a resting overlay.
        game.Run(1.5f, Frame);
        Assert.True(IsOpen(overlay) && overlay.Fades[0].Alpha == 0f, Describe(overlay));

        overlay.Animation.Call_PageEntryAnim(0.1f);
        (float At, Func<bool> Holds, string What)[] timeline =
        [
            (0.23f, () => overlay.Fades[0].Alpha < 1f, "fade images still darkening"),
            (0.25f, () => overlay.Fades.All(f => f.Alpha == 1f), "fade images opaque"),
            (0.33f, () => !IsClosed(overlay), "bars still closing"),
            (0.35f, () => IsClosed(overlay), "bars closed"),
            (0.36f, () => IsClosed(overlay), "bars rest closed while the page swaps"),
            (0.49f, () => !IsOpen(overlay), "bars still opening"),
            (0.51f, () => overlay.Fades[0].Alpha == 1f, "fade images wait for the bars"),
            (0.52f, () => IsOpen(overlay), "bars open"),
            (1.00f, () => overlay.Fades[0].Alpha > 0f, "fade images still clearing"),
            (1.02f, () => overlay.Fades.All(f => f.Alpha == 0f), "fade images transparent"),
        ];
        // The times in the table count from the call, while Run takes a duration, so each step
        // runs the difference: from 0.23 to 0.25 that is two frames. The entries must therefore
        // stay in ascending order.
        var now = 0f;
        foreach (var (at, holds, what) in timeline)
        {
            game.Run(at - now, Frame);
            now = at;
            Assert.True(holds(), $"at {at} s: expected {what}; {Describe(overlay)}");
        }
    }

    [Fact]
    public void SecondSwitchDuringTheFirstStillEndsOpenOnePointZeroTwoAfterIt()
    {
        var overlay = new Overlay();
        using var game = OverlayGame(overlay);
        game.Run(1.5f, Frame);

        overlay.Animation.Call_PageEntryAnim(0.1f);
        // By the timeline above, at 0.3 s the images are already opaque and the bars are still
        // closing, so the second call interrupts a move.
        game.Run(0.3f, Frame);
        overlay.Animation.Call_PageEntryAnim(0.1f);
        // Counted from the second call, 1.32 s after the first: the later switch sets the end, and
        // nothing left of the earlier one may disturb it.
        game.Run(1.02f, Frame);

        Assert.True(IsOpen(overlay), Describe(overlay));
        Assert.All(overlay.Fades, f => Assert.Equal(0f, f.Alpha));
    }
}

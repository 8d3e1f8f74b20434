/*
 * Checks which elements a PageAnimHandler gathers and what its entrance and exit calls do to them.
 * PageWith builds a root with one Scale element per flag and adds the handler to it last; the
 * scene callback fills the Page object that the caller passed in. The tests then play the page and
 * read the elements' scales.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Tweening;
using MotoStunt.Game.Pages.Anim;

namespace MotoStunt.Game.Tests.Pages.Anim;

/// <summary>A page plays every element it gathered when it was created.</summary>
public class PageAnimHandlerTests
{
    private sealed class Page
    {
        public PageAnimHandler Handler = null!;
        public TweenHandler[] Elements = [];
    }

    /// <summary>A page of three growing elements; the ones marked inactive are off when the page is created.</summary>
    private static TestGame PageWith(Page page, params bool[] active) => new(scene =>
    {
        var root = Ui.Element(Ui.Canvas(scene).Transform, "Page", Vector2.Zero, new Vector2(1280f, 720f));
        // ToArray creates the elements at once; a lazy query would leave the page empty when the
        // handler is added.
        page.Elements = active.Select((on, i) =>
        {
            var rect = Ui.Element(root.Transform, $"Element{i}", new Vector2(i * 150f, 0f), active: on);
            Ui.ImageOn(rect);
            var element = rect.SceneObject.AddComponent<TweenHandler>();
            element.m_EffectType = TweenHandler.e_EffectType.Scale;
            element.mf_Time = 0.3f;
            return element;
        }).ToArray();
        // Added after its children, so that they exist when it looks for elements.
        page.Handler = root.SceneObject.AddComponent<PageAnimHandler>();
    });

    [Fact]
    public void PageShowsAndHidesEveryElementItGathered()
    {
        var page = new Page();
        using var game = PageWith(page, true, true, true);
        Assert.Equal(page.Elements, page.Handler.Tween_Objs);

        page.Handler.Call_TweenIn();
        game.Run(0.31f);
        // A Scale entrance ends at Z = 0, so the goal is not Vector3.One.
        Assert.All(page.Elements, e => Assert.Equal(new Vector3(1f, 1f, 0f), e.Transform.LocalScale));

        page.Handler.Call_TweenOut();
        // The exit takes a tenth of a second whatever mf_Time says, so 0.11 s is enough where the
        // entrance needed 0.31 s.
        game.Run(0.11f);
        Assert.All(page.Elements, e => Assert.Equal(Vector3.Zero, e.Transform.LocalScale));
    }

    [Fact]
    public void ElementInactiveWhenThePageWasCreatedIsNeverAnimated()
    {
        var page = new Page();
        using var game = PageWith(page, true, false);
        // Being active by the time the page plays does not help: the list was made earlier.
        page.Elements[1].SceneObject.SetActive(true);

        page.Handler.Call_TweenIn();
        game.Run(0.31f);

        Assert.Equal([page.Elements[0]], page.Handler.Tween_Objs);
        // Still at the zero scale in which it waits for an entrance.
        Assert.Equal(Vector3.Zero, page.Elements[1].Transform.LocalScale);
    }

    [Fact]
    public void PageWhoseElementsWereAllInactiveDoesNothing()
    {
        var page = new Page();
        using var game = PageWith(page, false, false);

        page.Handler.Call_TweenIn();
        page.Handler.Call_TweenOut();

        Assert.Empty(page.Handler.Tween_Objs);
        // Neither call may leave a tween behind when there is nothing to animate.
        Assert.Equal(0, TweenSystem.Of(game.Host).ActiveCount);
    }

    [Fact]
    public void DestroyedElementIsSkippedAndTheOthersStillAnimate()
    {
        var page = new Page();
        using var game = PageWith(page, true, true, true);
        page.Elements[1].SceneObject.Destroy();
        // Gives the destruction a frame to go through before the page plays.
        game.Run(0.01f);

        page.Handler.Call_TweenIn();
        game.Run(0.31f);

        Assert.True(page.Elements[1].IsDestroyed);
        Assert.Equal(new Vector3(1f, 1f, 0f), page.Elements[0].Transform.LocalScale);
        Assert.Equal(new Vector3(1f, 1f, 0f), page.Elements[2].Transform.LocalScale);
    }
}

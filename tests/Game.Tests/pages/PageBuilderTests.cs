/*
 * Checks that a page described as data becomes live elements when PageBuilder.Build runs on a
 * canvas. The shared Shop definition covers insets, text, a button, a tween and a nested image;
 * BuildShop builds it in a fresh game, puts the click handler on the page's root and runs it
 * briefly before a test looks. The tests read elements back by path, such as Btn_Buy/Badge, and
 * compare them with the definition's numbers. Two tests go without the shop: one builds a
 * definition with a repeated path, the other loads real scenes and compares them with ShellLook.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Pages.Anim;
using MotoStunt.Game.Startup;

namespace MotoStunt.Game.Tests.Pages;

/// <summary>Pages built from their definitions: laid out, drawn, animated and pressed as defined, and freed with their scene.</summary>
public class PageBuilderTests
{
    private sealed class ShopPage : Component, IBtnClickHandler
    {
        /// <summary>
        /// Keeps the names in call order, so a press delivered twice would show as a second entry.
        /// </summary>
        public readonly List<string> Pressed = [];
        public void OnBtnClick(string buttonName) => Pressed.Add(buttonName);
    }

    /// <summary>
    /// Makes a new texture at each call. The definition refers to this method and not to a finished
    /// sprite, so the static Shop holds no texture that one test's scene could free under another.
    /// </summary>
    private static Sprite MadeForThisVisit()
    {
        // Four bytes for each of the 16 pixels, 64 in all.
        var texture = new Texture(4, 4, new byte[4 * 4 * 4], "Badge");
        return Sprite.Create(texture);
    }

    private static readonly PageDefinition Shop = new("ShopPage",
    [
        ElementDefinition.Filling("Backdrop", new Insets(10, 20, 30, 40)) with { Image = ImageLook.Gradient(Color.Black, Color.White) },
        new ElementDefinition("Coins")
        {
            AnchorMin = new(1f, 1f), AnchorMax = new(1f, 1f), Pivot = new(1f, 1f), Position = new(-20, -20), Size = new(200, 50),
            Text = new TextLook("1200", 30f, Color.FromHex(0xFFD23B)) { Alignment = TextAnchor.MiddleRight, Style = FontStyle.Bold },
        },
        ElementDefinition.At("Btn_Buy", new(0, -200), new(300, 80)) with
        {
            Button = "Btn_Buy",
            Image = ImageLook.Panel(Color.FromHex(0x3BD16F)),
            Tween = new TweenSettings(TweenHandler.e_EffectType.Scale, 0.3f) { Ease = EaseType.OutBack },
            Children = [ElementDefinition.At("Badge", new(130, 30), new(40, 40)) with { Image = new ImageLook(Color.White) { Sprite = MadeForThisVisit }, Rotation = 90f }],
        },
    ]) { PageAnimation = true };

    private static (TestGame Game, BuiltPage Page) BuildShop()
    {
        // Filled in by the scene callback below, which has run by the time the tuple is returned.
        BuiltPage page = null!;
        var game = new TestGame(scene =>
        {
            var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
            page = PageBuilder.Build(canvas.Transform, Shop);
            page.Root.SceneObject.AddComponent<ShopPage>();
        });
        game.Run(0.05f);
        return (game, page);
    }

    [Fact]
    public void ElementsSitAndShowAsDefined()
    {
        var (game, page) = BuildShop();
        // This underscore is a declared variable, not a discard: it disposes the game when the
        // test method ends.
        using var _ = game;

        var backdrop = page["Backdrop"];
        // The insets 10, 20, 30, 40 shrink the stretched element by 10 + 30 = 40 in width and 20 +
        // 40 = 60 in height, and shift it by half their difference: (10 - 30) / 2 = -10 and (20 -
        // 40) / 2 = -10.
        Assert.Equal((Vector2.Zero, Vector2.One, new Vector2(-40, -60), new Vector2(-10, -10)),
            (backdrop.AnchorMin, backdrop.AnchorMax, backdrop.SizeDelta, backdrop.AnchoredPosition));
        Assert.False(backdrop.GetComponent<Image>()!.RaycastTarget, "a decorative image lets pointers through");

        var coins = page["Coins"];
        var text = page.Get<Text>("Coins");
        Assert.Equal((new Vector2(1f, 1f), new Vector2(-20, -20), new Vector2(200, 50)), (coins.Pivot, coins.AnchoredPosition, coins.SizeDelta));
        Assert.Equal(("1200", 30f, TextAnchor.MiddleRight, FontStyle.Bold, Color.FromHex(0xFFD23B)),
            (text.Content, text.FontSize, text.Alignment, text.Style, text.Color));

        var buy = page.Get<Image>("Btn_Buy");
        Assert.Equal((UiArt.RoundedPanel, ImageType.Sliced, true), (buy.Sprite, buy.Type, buy.RaycastTarget));
        var badge = page["Btn_Buy/Badge"];
        // A quarter turn about Z takes the X axis onto the Y axis; comparing by distance leaves
        // room for rounding in the rotation.
        Assert.True(Vector3.Distance(Vector3.Transform(Vector3.UnitX, badge.Transform.LocalRotation), Vector3.UnitY) < 1e-5f, "badge turned a quarter");
    }

    [Fact]
    public void DefinedButtonReachesThePagesHandlerByName()
    {
        var (game, page) = BuildShop();
        using var _ = game;
        page.Get<Button>("Btn_Buy").Press();
        Assert.Equal(["Btn_Buy"], page.Root.SceneObject.GetComponent<ShopPage>()!.Pressed);
    }

    [Fact]
    public void PageTweensPlayTogetherFromTheirSettings()
    {
        var (game, page) = BuildShop();
        using var _ = game;
        var tween = page.Get<TweenHandler>("Btn_Buy");
        Assert.Equal((TweenHandler.e_EffectType.Scale, 0.3f, EaseType.OutBack), (tween.m_EffectType, tween.mf_Time, tween.effectType));
        // Until the entrance is called, a Scale element waits at zero size.
        Assert.Equal(Vector3.Zero, page["Btn_Buy"].Transform.LocalScale);

        page.Root.SceneObject.GetComponent<PageAnimHandler>()!.Call_TweenIn();
        game.Run(0.5f);
        var scale = page["Btn_Buy"].Transform.LocalScale;
        // Z is left out of the check because a Scale entrance ends with Z at 0, not 1.
        Assert.True(MathF.Abs(scale.X - 1f) < 1e-3f && MathF.Abs(scale.Y - 1f) < 1e-3f, $"scaled to {scale}");
    }

    [Fact]
    public void WhatThePageMadeIsFreedWithItsSceneButSharedArtStays()
    {
        var (game, page) = BuildShop();
        using var _ = game;
        // Both textures are fetched before the load, while the page can still be searched for
        // them.
        var badge = page.Get<Image>("Btn_Buy/Badge").Sprite!.Texture;
        var panel = page.Get<Image>("Btn_Buy").Sprite!.Texture;
        Assert.True(game.Scene.Resources.Owns(badge), "the badge made for this visit belongs to the scene");

        game.Load("Second");
        Assert.Equal((true, false), (badge.IsDisposed, panel.IsDisposed));
    }

    [Fact]
    public void TwoElementsAtOnePathAreRefused()
    {
        // Both elements sit at the top level under one name and so share one path; their different
        // positions do not tell them apart.
        var twice = new PageDefinition("Twice", [ElementDefinition.At("Label", Vector2.Zero, Vector2.One), ElementDefinition.At("Label", Vector2.One, Vector2.One)]);
        using var game = new TestGame();
        var canvas = game.Scene.CreateObject("Canvas").AddComponent<Canvas>();
        var error = Assert.Throws<ArgumentException>(() => PageBuilder.Build(canvas.Transform, twice));
        Assert.Contains("'Label'", error.Message);
    }

    /// <summary>The loading page and the start-up's loading page draw one title and one backdrop, not copies of it.</summary>
    [Theory]
    [InlineData(SceneNames.LoadingScene)]
    [InlineData(SceneNames.StartupScene)]
    public void FrontEndPagesShareTheShellTitleAndBackdrop(string sceneName)
    {
        using var game = new TestGame(configure: GameBootstrap.Configure);
        game.Load(sceneName);
        // The start-up's pages belong to the ad layer, which survives into later scenes.
        Scene[] scenes = [game.Scene, game.Host.Scenes.Survivors];
        // Single also fails if a second title exists in either of the two scenes.
        var title = scenes.SelectMany(s => s.FindObjectsOfType<Text>()).Single(t => t.Name == "Title");
        var ramp = title.GetComponent<Gradient>();
        Assert.True(ramp is not null && title.Transform.Parent!.SceneObject.Name == "TitleBlock", $"{sceneName}: the title is not the shell's title block");
        var stripes = scenes.SelectMany(s => s.FindObjectsOfType<DriftingStripe>());
        // Elements that do not drift get no stripe, so they are filtered out. The comparison then
        // covers names, speeds and order.
        var backdrop = ShellLook.BackdropElements.Where(e => e.Drift != 0f).Select(e => (e.Name, e.Drift));
        Assert.Equal(backdrop, stripes.Select(s => (s.Name, s.Speed)));
    }
}

/*
 * Drives the ad set-up scene with scripted mouse and key input and checks that a button and its
 * number key open the same promotion page. The constructor registers input, the game and the
 * development scenes before loading the scene, then runs half a second so that the buttons are in
 * place. The pages belong to the AdScript instance, where Page looks them up by button name.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Dev;
using MotoStunt.Game.Dev.AdSetup;
using MotoStunt.Game.Startup;
using MotoStunt.Tests.Shared;

namespace MotoStunt.Game.Tests.Dev;

/// <summary>The ad set-up scene's promotion buttons open their pages, by mouse and by their number keys.</summary>
public sealed class AdSetupPromoButtonsTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly ScriptedInputSource _input = new();
    private readonly TestGame _game;

    public AdSetupPromoButtonsTests()
    {
        _game = new TestGame(configure: host =>
        {
            host.AddSystem(new InputSystem(_input));
            GameBootstrap.Configure(host);
            DevScenes.Register(host.Scenes);
        });
        _game.Load(AdSetupScene.Name);
        _game.Run(0.5f, Frame);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Names other than the first two fall through to the more-games page, so a new button needs
    /// its own case here.
    /// </summary>
    private SceneObject? Page(string button)
    {
        var ads = AdScript._instance!;
        return button switch
        {
            "Btn_InternalAd" => ads.internalAdPopup,
            "Btn_MenuAd" => ads.MenuAd,
            _ => ads.moreGamesPopup,
        };
    }

    [Theory]
    [InlineData("Btn_InternalAd", Key.Digit1)]
    [InlineData("Btn_MenuAd", Key.Digit2)]
    [InlineData("Btn_MoreGames", Key.Digit3)]
    public void EachButtonOpensItsPage(string button, Key key)
    {
        var rect = _game.Host.FindObjectOfType<PromoPageButtons>()!.Transform.Find(button)!.SceneObject.GetComponent<RectTransform>()!;
        // Up, down, up over three frames: the pointer arrives first, then presses and releases in
        // place, which makes a click.
        foreach (var down in new[] { false, true, false })
        {
            _input.SetMouse(rect.ScreenCenter, down);
            _game.Host.RunFrame(Frame);
        }
        _game.Run(0.1f, Frame);
        Assert.True(Page(button)!.ActiveSelf, $"a click on {button} at {rect.ScreenCenter} did not open its page");
        // Closes the page again, or the key check below would pass on the page the click had
        // opened.
        Page(button)!.SetActive(false);
        _input.Tap(key, () => _game.Host.RunFrame(Frame));
        _game.Run(0.1f, Frame);
        Assert.True(Page(button)!.ActiveSelf, $"{key} did not open the page of {button}");
    }
}

/*
 * Checks that one button press ends up in whichever of three handler interfaces the page
 * implements. Each nested page records the method called and the name received, and a single
 * theory builds the chosen page, presses its button and compares the record.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Tests.Pages;

/// <summary>A page's buttons reach the game's page handler, which is given the button's name.</summary>
public class PageHandlerTests
{
    private sealed class MenuPage : Component, IBtnClickHandler
    {
        public readonly List<string> Calls = [];
        public void OnBtnClick(string buttonName) => Calls.Add($"OnBtnClick({buttonName})");
    }

    private sealed class PromotionPage : Component, IButtonClickHandler
    {
        public readonly List<string> Calls = [];
        public void OnButtonClick(string buttonName) => Calls.Add($"OnButtonClick({buttonName})");
    }

    private sealed class GiftPage : Component, IGiftsHandler
    {
        public readonly List<string> Calls = [];
        public void Gifts(string buttonName) => Calls.Add($"Gifts({buttonName})");
    }

    /// <summary>
    /// The first string picks the page in the test's switch, where a name that matches neither of
    /// the first two cases gets a GiftPage.
    /// </summary>
    public static TheoryData<string, string> Pages => new()
    {
        { nameof(MenuPage), "OnBtnClick(Btn_Play)" },
        { nameof(PromotionPage), "OnButtonClick(Btn_Play)" },
        { nameof(GiftPage), "Gifts(Btn_Play)" },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void PressedButtonReachesItsPageHandlerByName(string pageType, string expected)
    {
        Button button = null!;
        // Read through a delegate, because the three page types share no common type that exposes
        // their lists.
        Func<List<string>> calls = null!;
        using var game = new TestGame(scene =>
        {
            var page = scene.CreateObject("Page");
            // The var patterns always match, so the null branches are never taken; they serve to
            // name the new component for the lambda.
            calls = pageType switch
            {
                nameof(MenuPage) => page.AddComponent<MenuPage>() is var m ? () => m.Calls : null!,
                nameof(PromotionPage) => page.AddComponent<PromotionPage>() is var p ? () => p.Calls : null!,
                _ => page.AddComponent<GiftPage>() is var g ? () => g.Calls : null!,
            };
            // The panel puts a level between button and page, so the press has to be passed up
            // beyond the direct parent.
            var panel = scene.CreateObject("Panel", page.Transform);
            button = scene.CreateObject("Btn_Play", panel.Transform).AddComponent<Button>();
        });
        game.Run(0.05f);

        button.Press();

        Assert.Equal([expected], calls());
    }
}

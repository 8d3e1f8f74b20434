using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Records;

/// <summary>
/// The menu's achievements page, opened by the settings page's ACHIEVEMENTS button: how many are
/// earned ("Panel/Text_Count"), then one plate an achievement in two columns ("Panel/Ach_FirstGold"
/// with "Title", "Note" and "Date": the day earned, or LOCKED) and the back button.
/// </summary>
public static class AchievementsPage
{
    public const string BackButton = "Btn_AchievementsBack";

    private const float ColumnX = 255f;
    private const float TopRow = 150f;
    private const float RowPitch = 66f;

    /// <summary>Hidden (scale zero) until the menu shows it.</summary>
    public static PageDefinition Page { get; } = MenuLook.PanelPage("AchievementsPage", new(0, -10), new(1040, 580), PanelElements(),
        "ARROWS  choose        ENTER  press        ESC  back");

    private static List<ElementDefinition> PanelElements()
    {
        var elements = new List<ElementDefinition>
        {
            MenuLook.Label("Heading", new(0, 246), new(560, 56), "ACHIEVEMENTS", 42f),
            MenuLook.Label("Text_Count", new(0, 204), new(560, 28), "", 20f, ShellLook.Muted),
        };
        var rows = (Achievements.All.Length + 1) / 2;
        for (var i = 0; i < Achievements.All.Length; i++)
            elements.Add(Plate(Achievements.All[i], new((i / rows == 0 ? -1 : 1) * ColumnX, TopRow - i % rows * RowPitch)));
        elements.Add(MenuLook.Button(BackButton, new(0, -250), new(260, 56), "BACK", 24f, ShellLook.Accent, () => MenuArt.ArrowLeft));
        return elements;
    }

    private static ElementDefinition Plate(Achievement achievement, Vector2 at) => ElementDefinition.At("Ach_" + achievement.Id, at, new(490, 60)) with
    {
        Image = ImageLook.Panel(MenuLook.PlateLight),
        Children =
        [
            MenuLook.Label("Title", new(-78, 12), new(310, 28), achievement.Title, 20f, alignment: TextAnchor.MiddleLeft),
            MenuLook.Label("Note", new(-78, -14), new(310, 24), achievement.Note, 15f, ShellLook.Muted, TextAnchor.MiddleLeft),
            MenuLook.Label("Date", new(160, 0), new(150, 30), "", 17f, alignment: TextAnchor.MiddleRight),
        ],
    };

    /// <summary>Builds the page on the canvas at scale zero with its <see cref="AchievementsBoard"/>; returns its root.</summary>
    public static SceneObject Build(Transform canvas)
    {
        var page = PageBuilder.Build(canvas, Page);
        page.Root.LocalScale = Vector3.Zero;
        var board = page.Root.SceneObject.AddComponent<AchievementsBoard>();
        board.Text_Count = page.Get<Text>("Panel/Text_Count");
        board.Text_Title = [.. Achievements.All.Select(a => page.Get<Text>($"Panel/Ach_{a.Id}/Title"))];
        board.Text_Date = [.. Achievements.All.Select(a => page.Get<Text>($"Panel/Ach_{a.Id}/Date"))];
        return page.Root.SceneObject;
    }
}

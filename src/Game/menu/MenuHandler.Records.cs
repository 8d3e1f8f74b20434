namespace MotoStunt.Game.Menu;

public partial class MenuHandler
{
    /// <summary>The main page's button to the records page (an added page).</summary>
    public const string RecordsButton = "Btn_Records";
    /// <summary>The settings page's achievements button also opens the desktop's own achievements page.</summary>
    public const string AchievementsButton = "Btn_Ach";
}

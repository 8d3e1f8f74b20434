namespace MotoStunt.Game.Menu;

public partial class MenuHandler
{
    /// <summary>The main page's button to the records page (an added page), and the page's own way back.</summary>
    public const string RecordsButton = "Btn_Records";
    public const string RecordsBackButton = "Btn_RecordsBack";
}

namespace MotoStunt.Engine.UI;

/// <summary>
/// Takes the clicks of the buttons on its object and below it (a page's handler). A click goes to
/// the nearest live handler on the button's object or a parent; the game decides what a handler
/// does with it (its page handlers pass the button's name on).
/// </summary>
public interface IButtonHandler
{
    /// <summary>A button below was clicked; return false to leave the click to a handler further up.</summary>
    bool OnButtonClicked(Button button);
}

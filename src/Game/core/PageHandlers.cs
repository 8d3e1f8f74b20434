using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Core;

// The game's page handlers, by the name their pages call them. Each takes the clicks of the buttons
// on its page and is given the button's name; a component that is more than one of them says which
// one a click goes to by implementing IButtonHandler.OnButtonClicked itself.

/// <summary>A page handler that takes every button press of the page by the button's name.</summary>
public interface IBtnClickHandler : IButtonHandler
{
    void OnBtnClick(string buttonName);

    bool IButtonHandler.OnButtonClicked(Button button)
    {
        OnBtnClick(button.ButtonName);
        return true;
    }
}

/// <summary>Page handler of the cross-promotion pages, by button name.</summary>
public interface IButtonClickHandler : IButtonHandler
{
    void OnButtonClick(string buttonName);

    bool IButtonHandler.OnButtonClicked(Button button)
    {
        OnButtonClick(button.ButtonName);
        return true;
    }
}

/// <summary>Page handler of the gift page, by button name.</summary>
public interface IGiftsHandler : IButtonHandler
{
    void Gifts(string buttonName);

    bool IButtonHandler.OnButtonClicked(Button button)
    {
        Gifts(button.ButtonName);
        return true;
    }
}

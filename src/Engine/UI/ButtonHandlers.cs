namespace MotoStunt.Engine.UI;

/// <summary>A page handler that takes every button press of the page by the button's name.</summary>
public interface IBtnClickHandler { void OnBtnClick(string buttonName); }

/// <summary>Page handler of the cross-promotion pages, by button name.</summary>
public interface IButtonClickHandler { void OnButtonClick(string buttonName); }

/// <summary>Page handler of the gift page, by button name.</summary>
public interface IGiftsHandler { void Gifts(string buttonName); }

/// <summary>Which page handler a button passes its name to.</summary>
public enum ButtonRoute
{
    /// <summary>The nearest parent component implementing any of the three handler interfaces.</summary>
    Auto,
    BtnClick,
    ButtonClick,
    Gifts,
    /// <summary>Only the button's own <see cref="Button.Clicked"/> listeners.</summary>
    None,
}

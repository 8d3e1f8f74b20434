using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Menu;

/// <summary>
/// The menu's small "quit the game?" page, opened by the back key on the main page. While open it
/// covers the menu and keeps the keyboard focus to its two buttons.
/// </summary>
public class QuitConfirm : Component, IExitPage, IBtnClickHandler
{
    public const string YesButton = "Btn_QuitYes";
    public const string NoButton = "Btn_QuitNo";

    public MenuFocus? Focus;
    public Button? DefaultButton;
    private RectTransform? _previousScope;

    public bool IsOpen => SceneObject.ActiveSelf;

    public void Open()
    {
        if (IsOpen) return;
        SceneObject.SetActive(true);
        if (Focus is null) return;
        _previousScope = Focus.Scope;
        Focus.Scope = GetComponent<RectTransform>();
        if (DefaultButton is not null) Focus.Focus(DefaultButton);
    }

    public void Close()
    {
        if (!IsOpen) return;
        SceneObject.SetActive(false);
        if (Focus is not null) Focus.Scope = _previousScope;
    }

    public void OnBtnClick(string buttonName)
    {
        Sound_Manager.PlayButtonClick();
        if (buttonName == YesButton) Host.RequestQuit();
        else if (buttonName == NoButton) Close();
    }
}

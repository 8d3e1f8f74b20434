using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Pages;

/// <summary>Pointing at a button gives it the menu's focus, so mouse and keyboard share one highlight.</summary>
public class FocusOnHover : Component, IPointerEnterHandler
{
    public MenuFocus? Focus;

    public void OnPointerEnter(PointerEventData data)
    {
        if (Focus is not null && GetComponent<Button>() is { } button) Focus.Focus(button);
    }
}

using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Pages;

/// <summary>
/// Pointing at a button gives it the menu's focus, so mouse and keyboard share one highlight. Only a
/// pointer that moved points: a list that scrolls or a page that slides in under a mouse at rest
/// must not take the focus from where the page put it.
/// </summary>
public class FocusOnHover : Component, IPointerEnterHandler
{
    public MenuFocus? Focus;

    public void OnPointerEnter(PointerEventData data)
    {
        if (data.Delta == Vector2.Zero) return;
        if (Focus is not null && GetComponent<Button>() is { } button) Focus.Focus(button);
    }
}

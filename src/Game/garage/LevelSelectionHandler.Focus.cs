using System.Numerics;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Garage;

/// <summary>Keyboard and pad use of the level list: the focus starts on the frontier and the list follows it.</summary>
public partial class LevelSelectionHandler
{
    private const float ViewMargin = 24f;

    public MenuFocus? scr_Focus;

    protected override void OnEnable()
    {
        if (scr_Focus is not null) scr_Focus.FocusChanged += KeepInView;
    }

    protected override void OnDisable()
    {
        if (scr_Focus is not null) scr_Focus.FocusChanged -= KeepInView;
    }

    /// <summary>Puts the focus on the highest unlocked level (nothing before the list is filled).</summary>
    public void FocusFrontier()
    {
        if (scr_Focus is null || mg_Levels.Count == 0) return;
        var index = Math.Clamp(StaticVariables.iUnlockLevels, 1, mg_Levels.Count) - 1;
        if (mg_Levels[index].GetComponent<Button>() is { } button) scr_Focus.Focus(button);
    }

    /// <summary>Scrolls just enough that a focused level button lies wholly inside the view.</summary>
    private void KeepInView(Button button)
    {
        if (_scrRect is null || _contentRect is null || !mg_Levels.Contains(button.SceneObject)) return;
        var view = _scrRect.ViewRect.Rect;
        var centre = _scrRect.Transform.InverseTransformPoint(button.Transform.Position);
        var half = (button.GetComponent<RectTransform>()?.Rect.Width ?? 0f) / 2f + ViewMargin;
        var shift = 0f;
        if (centre.X - half < view.X) shift = view.X - (centre.X - half);
        else if (centre.X + half > view.XMax) shift = view.XMax - (centre.X + half);
        if (shift == 0f) return;
        _scrRect.Velocity = Vector2.Zero;
        _contentRect.AnchoredPosition += new Vector2(shift, 0f);
    }
}

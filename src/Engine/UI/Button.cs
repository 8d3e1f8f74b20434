using MotoStunt.Engine.Rendering;

namespace MotoStunt.Engine.UI;

/// <summary>
/// A pressable element. A click passes <see cref="ButtonName"/> (the object's name unless set) to the
/// page handler chosen by <see cref="Route"/>: by default the nearest component on this object or a
/// parent implementing <see cref="IBtnClickHandler"/>, <see cref="IButtonClickHandler"/> or
/// <see cref="IGiftsHandler"/>. It then raises <see cref="Clicked"/>. While held it shows the pressed
/// tint on its target graphic; when not <see cref="Interactable"/> it shows the disabled tint and
/// ignores pointers. <see cref="PointerDown"/> and <see cref="PointerUp"/> serve held controls.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler
{
    private bool _interactable = true;
    private int _pressCount;
    private bool _hovered;
    private string? _buttonName;

    /// <summary>Name passed to the page handler; defaults to the object's name.</summary>
    public string ButtonName
    {
        get => _buttonName ?? Name;
        set => _buttonName = value;
    }

    public ButtonRoute Route { get; set; } = ButtonRoute.Auto;

    private Graphic? _targetGraphic;

    /// <summary>Graphic that shows the button's state; the graphic on the same object by default.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic ??= GetComponent<Graphic>();
        set
        {
            _targetGraphic = value;
            ApplyTint();
        }
    }

    public Color NormalTint { get; set; } = Color.White;
    public Color HighlightedTint { get; set; } = new(0.96f, 0.96f, 0.96f);
    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value) _pressCount = 0;
            ApplyTint();
        }
    }

    /// <summary>True while at least one pointer that pressed the button is still down.</summary>
    public bool IsHeld => _pressCount > 0;

    /// <summary>Raised after the page handler on each click.</summary>
    public event Action? Clicked;
    /// <summary>A pointer went down on the button (held controls start here).</summary>
    public event Action? PointerDown;
    /// <summary>A pointer that went down on the button was released (held controls stop here).</summary>
    public event Action? PointerUp;

    protected internal override void Awake() => ApplyTint();

    /// <summary>A held button that is hidden or switched off lets go, so held controls never stick.</summary>
    protected internal override void OnDisable()
    {
        var wasHeld = _pressCount > 0;
        _pressCount = 0;
        _hovered = false;
        ApplyTint();
        if (wasHeld) PointerUp?.Invoke();
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (!_interactable || !IsActiveAndEnabled) return;
        _pressCount++;
        ApplyTint();
        PointerDown?.Invoke();
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (_pressCount == 0) return;
        _pressCount--;
        ApplyTint();
        PointerUp?.Invoke();
    }

    public void OnPointerClick(PointerEventData data) => Press();

    public void OnPointerEnter(PointerEventData data)
    {
        _hovered = true;
        ApplyTint();
    }

    public void OnPointerExit(PointerEventData data)
    {
        _hovered = false;
        ApplyTint();
    }

    /// <summary>Acts as a click: routes the name and raises Clicked (nothing when not interactable or inactive).</summary>
    public void Press()
    {
        if (!_interactable || !IsActiveAndEnabled) return;
        RouteName();
        Clicked?.Invoke();
    }

    private void RouteName()
    {
        if (Route == ButtonRoute.None) return;
        var name = ButtonName;
        for (var t = Transform; t is not null; t = t.Parent)
        {
            foreach (var component in t.SceneObject.Components)
            {
                if (component.IsDestroyed || !component.IsActiveAndEnabled) continue;
                if (Route is ButtonRoute.Auto or ButtonRoute.BtnClick && component is IBtnClickHandler btn) { btn.OnBtnClick(name); return; }
                if (Route is ButtonRoute.Auto or ButtonRoute.ButtonClick && component is IButtonClickHandler button) { button.OnButtonClick(name); return; }
                if (Route is ButtonRoute.Auto or ButtonRoute.Gifts && component is IGiftsHandler gifts) { gifts.Gifts(name); return; }
            }
        }
    }

    private void ApplyTint()
    {
        if (TargetGraphic is null) return;
        TargetGraphic.Tint = !_interactable ? DisabledTint : _pressCount > 0 ? PressedTint : _hovered ? HighlightedTint : NormalTint;
    }
}

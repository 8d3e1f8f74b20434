using MotoStunt.Engine.Rendering;

namespace MotoStunt.Engine.UI;

/// <summary>
/// A pressable element. A click goes to the nearest <see cref="IButtonHandler"/> on this object or a
/// parent (unless <see cref="SendsToHandler"/> is off), which reads <see cref="ButtonName"/> (the
/// object's name unless set); it then raises <see cref="Clicked"/>. While held it shows the pressed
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

    /// <summary>Off for buttons that only serve their own <see cref="Clicked"/> listeners.</summary>
    public bool SendsToHandler { get; set; } = true;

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
        if (SendsToHandler) SendToHandler();
        Clicked?.Invoke();
    }

    private void SendToHandler()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            foreach (var component in t.SceneObject.Components)
            {
                if (component.IsDestroyed || !component.IsActiveAndEnabled) continue;
                if (component is IButtonHandler handler && handler.OnButtonClicked(this)) return;
            }
        }
    }

    private void ApplyTint()
    {
        if (TargetGraphic is null) return;
        TargetGraphic.Tint = !_interactable ? DisabledTint : _pressCount > 0 ? PressedTint : _hovered ? HighlightedTint : NormalTint;
    }
}

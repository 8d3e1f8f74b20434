using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Pages;

/// <summary>
/// Keyboard and gamepad focus for a menu canvas: the arrows or d-pad move the focus to the nearest
/// shown button in that direction, Enter, Space or pad A press it, and the mouse moves the focus by
/// pointing. Only buttons under <see cref="Scope"/> count, so a confirm page keeps the focus to itself.
/// A ring follows the focused button. Buttons are gathered once, when the component starts. While a
/// page of the ad layer lies over the scene, the keys are left to it.
/// </summary>
public class MenuFocus : Component
{
    /// <summary>Where focusable buttons are looked for; the canvas when null.</summary>
    public RectTransform? Scope;
    /// <summary>Left and Right move the focus; pages that use them for something else switch this off.</summary>
    public bool UseLeftRight = true;
    /// <summary>The ring drawn round the focused button (an image on the canvas).</summary>
    public RectTransform? Ring;
    /// <summary>Focused first, and again whenever the focus is lost.</summary>
    public List<Button> Preferred = [];
    /// <summary>The ad layer's own focus, which the ad layer's pages do not silence.</summary>
    public bool OverAdPages;

    private readonly List<Button> _buttons = [];
    private Canvas? _canvas;
    private Rect _ringBounds;

    public Button? Focused { get; private set; }

    /// <summary>Raised when the focus moves to another button.</summary>
    public event Action<Button>? FocusChanged;

    protected override void Start()
    {
        _canvas = GetComponentInParent<Canvas>() ?? Host.FindObjectOfType<Canvas>();
        _canvas?.SceneObject.GetComponentsInChildren(_buttons, includeInactive: true);
        foreach (var button in _buttons) button.SceneObject.AddComponent<FocusOnHover>().Focus = this;
    }

    protected override void Update()
    {
        var input = InputSystem.Of(Host);
        if (!OverAdPages && AnyKey(input) && OverlayKeys.TakenNow) return;
        if (Pressed(input, Key.Up, GamepadButton.DPadUp)) Move(Vector2.UnitY);
        if (Pressed(input, Key.Down, GamepadButton.DPadDown)) Move(-Vector2.UnitY);
        if (UseLeftRight && Pressed(input, Key.Left, GamepadButton.DPadLeft)) Move(-Vector2.UnitX);
        if (UseLeftRight && Pressed(input, Key.Right, GamepadButton.DPadRight)) Move(Vector2.UnitX);
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space) || input.GetGamepadButtonDown(GamepadButton.A))
        {
            EnsureFocus();
            Focused?.Press();
        }
        PlaceRing();
    }

    /// <summary>Gives the focus to a shown button under the scope (the mouse does this by pointing).</summary>
    public void Focus(Button button)
    {
        if (!IsFocusable(button) || button == Focused) return;
        Focused = button;
        FocusChanged?.Invoke(button);
    }

    /// <summary>Forgets the focused button; the next key focuses the preferred one again.</summary>
    public void Release() => Focused = null;

    /// <summary>True when a player could press the button now: shown, drawn, not at scale zero, under the scope.</summary>
    public bool IsFocusable(Button button)
    {
        if (button.IsDestroyed || !button.IsActiveAndEnabled || !button.Interactable) return false;
        if (button.TargetGraphic is { Enabled: false }) return false;
        var scope = Scope?.Transform ?? _canvas?.Transform;
        for (var t = button.Transform; t is not null; t = t.Parent)
        {
            if (t.LocalScale.X == 0f || t.LocalScale.Y == 0f) return false;
            if (t == scope) return true;
        }
        return scope is null;
    }

    /// <summary>Moves to the nearest focusable button whose centre lies in direction (screen y up).</summary>
    public void Move(Vector2 direction)
    {
        if (!EnsureFocus() || Focused is not { } from) return;
        var origin = Centre(from);
        Button? best = null;
        var bestScore = float.MaxValue;
        foreach (var candidate in _buttons)
        {
            if (candidate == from || !IsFocusable(candidate)) continue;
            var offset = Centre(candidate) - origin;
            var along = Vector2.Dot(offset, direction);
            if (along <= 1f) continue;
            var across = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            var score = along + 2f * across;
            if (score < bestScore) (best, bestScore) = (candidate, score);
        }
        if (best is not null) Focus(best);
    }

    /// <summary>Keeps a focused button; when it has gone, takes the first preferred (or any) shown one.</summary>
    private bool EnsureFocus()
    {
        if (Focused is { } current && IsFocusable(current)) return true;
        Focused = null;
        foreach (var button in Preferred)
            if (IsFocusable(button)) { Focus(button); return true; }
        foreach (var button in _buttons)
            if (IsFocusable(button)) { Focus(button); return true; }
        return false;
    }

    private static Vector2 Centre(Button button)
    {
        var bounds = button.SceneObject.GetComponent<RectTransform>()?.ScreenBounds ?? default;
        // Screen y grows downwards; directions here grow upwards.
        return new Vector2(bounds.X + bounds.Width / 2f, -(bounds.Y + bounds.Height / 2f));
    }

    private void PlaceRing()
    {
        if (Ring is null) return;
        // The ring always shows where Enter would press, so a keyboard player never hunts for it.
        var shown = EnsureFocus();
        if (Ring.SceneObject.ActiveSelf != shown) Ring.SceneObject.SetActive(shown);
        if (!shown || _canvas is null) return;
        var bounds = Focused!.SceneObject.GetComponent<RectTransform>()!.ScreenBounds;
        if (bounds.Equals(_ringBounds)) return;
        _ringBounds = bounds;
        var scale = _canvas.ScaleFactor;
        var centre = _canvas.ScreenToCanvas(new Vector2(bounds.X + bounds.Width / 2f, bounds.Y + bounds.Height / 2f));
        Ring.AnchoredPosition = centre;
        Ring.SizeDelta = new Vector2(bounds.Width, bounds.Height) / scale + new Vector2(12f);
    }

    private static bool AnyKey(InputSystem input) =>
        Pressed(input, Key.Up, GamepadButton.DPadUp) || Pressed(input, Key.Down, GamepadButton.DPadDown)
        || Pressed(input, Key.Left, GamepadButton.DPadLeft) || Pressed(input, Key.Right, GamepadButton.DPadRight)
        || Pressed(input, Key.Enter, GamepadButton.A) || input.GetKeyDown(Key.Space);

    private static bool Pressed(InputSystem input, Key key, GamepadButton button) =>
        input.GetKeyDown(key) || input.GetGamepadButtonDown(button);
}

using MotoStunt.Engine;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Kit;
using MotoStunt.Game.Sound;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Level.InGame;

/// <summary>
/// Keyboard and pad for the run's pages. Escape (or the pad's Back or Start) pauses play and, on the
/// pause page, resumes it. On a page the arrows, Tab, the d-pad or the stick choose a button (a
/// frame shows which) and Enter or the pad's A presses it. While a page is in front the bike takes no
/// riding input (<see cref="LevelPlayHooks.PageInFront"/>), so these keys move only the page's focus.
/// </summary>
public sealed class InGamePageKeys : Component
{
    public InGameUIHandler? handler;
    public Button? PauseButton;
    public Button? ResumeButton;
    public Button[] HelpButtons = [];
    public Button[] TaskButtons = [];
    public Button[] PauseButtons = [];
    public Button[] LCButtons = [];
    public Button[] LFButtons = [];
    public Button[] ReviveButtons = [];
    /// <summary>Name ending of the frame object beside each button that marks it as chosen.</summary>
    public string FocusSuffix = "_Focus";

    private Button[] _page = [];
    private int _focus;
    private bool _stickHeld;
    private InputSystem? _input;

    /// <summary>The buttons of the page in front, or none while riding.</summary>
    public Button[] CurrentPage
    {
        get
        {
            if (handler is null) return [];
            if (handler.mg_Pause is { ActiveSelf: true }) return PauseButtons;
            switch (GameManager._instance?.m_GameState)
            {
                case e_GameState.LC: return LCButtons;
                case e_GameState.LF: return LFButtons;
                case e_GameState.Revive: return ReviveButtons;
            }
            if (handler.mg_Task is { ActiveSelf: true }) return TaskButtons;
            if (handler.mg_Help is { ActiveSelf: true }) return HelpButtons;
            return [];
        }
    }

    protected override void Awake() => LevelPlayHooks.PageInFront = IsPageInFront;

    protected override void OnDestroy()
    {
        if (LevelPlayHooks.PageInFront == IsPageInFront) LevelPlayHooks.PageInFront = null;
    }

    private bool IsPageInFront() => CurrentPage.Length > 0;

    /// <summary>The chosen button of the page in front, or null.</summary>
    public Button? Focused => _page.Length > 0 ? _page[_focus] : null;

    protected override void Update()
    {
        var input = _input ??= InputSystem.Of(Host);
        var page = CurrentPage;
        if (page != _page) ShowPage(page);
        // Keys pressed on a page must not ride on once it closes: a released throttle would still be easing off.
        if (_page.Length > 0) input.ResetAxes();
        var back = BackKey.Take(Host);
        if (AdScript.HoldsSceneKeys) return;
        if (back || input.GetGamepadButtonDown(GamepadButton.Start))
        {
            Back();
            return;
        }
        if (_page.Length == 0) return;
        var step = Step(input);
        if (step != 0) Choose(NextShown(_focus, step));
        if (input.GetKeyDown(Key.Enter) || input.GetGamepadButtonDown(GamepadButton.A)) _page[_focus].Press();
    }

    /// <summary>The back step of a run: resume from the pause page, pause during play; result pages keep it.</summary>
    private void Back()
    {
        if (_page == PauseButtons) ResumeButton?.Press();
        else if (GameManager._instance?.m_GameState == e_GameState.GamePlay) PauseButton?.Press();
    }

    private int Step(InputSystem input)
    {
        if (input.GetKeyDown(Key.Left) || input.GetKeyDown(Key.Up) || input.GetGamepadButtonDown(GamepadButton.DPadLeft) ||
            input.GetGamepadButtonDown(GamepadButton.DPadUp)) return -1;
        if (input.GetKeyDown(Key.Right) || input.GetKeyDown(Key.Down) || input.GetKeyDown(Key.Tab) ||
            input.GetGamepadButtonDown(GamepadButton.DPadRight) || input.GetGamepadButtonDown(GamepadButton.DPadDown)) return 1;
        // The stick steps once per push, not once per frame.
        var x = input.State.GamepadAxes[(int)GamepadAxis.LeftX];
        var pushed = MathF.Abs(x) > 0.6f;
        var fresh = pushed && !_stickHeld;
        _stickHeld = pushed;
        return fresh ? MathF.Sign(x) : 0;
    }

    private void ShowPage(Button[] page)
    {
        SetFrame(Focused, false);
        _page = page;
        _focus = page.Length > 0 ? NextShown(-1, 1) : 0;
        SetFrame(Focused, true);
    }

    /// <summary>The next button from index in direction step that the page shows (a page may hide one it has no use for).</summary>
    private int NextShown(int index, int step)
    {
        for (var tries = 0; tries < _page.Length; tries++)
        {
            index = (index + step + _page.Length) % _page.Length;
            if (_page[index].SceneObject.ActiveSelf) return index;
        }
        return Math.Max(0, index);
    }

    private void Choose(int index)
    {
        SetFrame(Focused, false);
        _focus = index;
        SetFrame(Focused, true);
        Sound_Manager.PlayButtonClick();
    }

    private void SetFrame(Button? button, bool on)
    {
        if (button?.Transform.Parent?.Find(button.Name + FocusSuffix) is { } frame) frame.SceneObject.SetActive(on);
    }
}

using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Replays;

/// <summary>
/// Plays a replay back on the display bike: the pose of the step shown, drawn part of the way to the
/// next one; the clock, the last split and the speed of that step; the scrub bar with the gates on
/// it. Keyboard, mouse and pad: Space / A plays and pauses, Left / Right (d-pad) step one physics
/// step while paused or jump two seconds while playing, Up / Down (d-pad) change the speed, C / Y
/// changes the camera, the free camera turns with a mouse drag, J L I K or the right stick and zooms
/// with the wheel or U O, Home / End go to the start and the end, Escape / B goes back.
/// </summary>
public sealed class ReplayViewer : Component, IBtnClickHandler
{
    /// <summary>Seconds a passed gate's split stays on screen (replay time).</summary>
    public const float SplitShownSeconds = 3f;

    public Replay? Replay;
    public Transform? Bike;
    public Transform? Body;
    public Transform? Rider;
    public ReplayCameras? Cameras;
    public Text? Text_Clock;
    public Text? Text_Split;
    public Text? Text_Speed;
    public Text? Text_Play;
    public Text? Text_Rate;
    public Text? Text_Camera;
    public RectTransform? ScrubBar;
    public RectTransform? ScrubFill;
    public RectTransform? ScrubHandle;

    public ReplayPlayback? Playback { get; private set; }
    private InputSystem? _input;
    private bool _scrubbing;
    private Vector2 _lastMouse;

    protected override void Start()
    {
        if (Replay is null) return;
        Playback = new ReplayPlayback(Replay.Info.BikeStep, Replay.Track.Count - 1, Replay.Info.FixedStep);
        Show();
    }

    protected override void Update()
    {
        if (Playback is null) return;
        if (BackKey.Take(Host))
        {
            Leave();
            return;
        }
        ReadKeys(_input ??= InputSystem.Of(Host));
        ReadMouse(_input);
        Playback.Advance(Time.UnscaledDeltaTime);
        Show();
    }

    public void OnBtnClick(string buttonName)
    {
        if (Playback is null) return;
        switch (buttonName)
        {
            case "Btn_Back": Leave(); break;
            case "Btn_Play": Playback.TogglePlay(); break;
            case "Btn_StepBack": Step(-1); break;
            case "Btn_StepForward": Step(1); break;
            case "Btn_Slower": Playback.ChangeSpeed(-1); break;
            case "Btn_Faster": Playback.ChangeSpeed(1); break;
            case "Btn_Camera": Cameras?.NextMode(); break;
        }
        Show();
    }

    private void ReadKeys(InputSystem input)
    {
        var playback = Playback!;
        if (input.GetKeyDown(Key.Space) || input.GetGamepadButtonDown(GamepadButton.A)) playback.TogglePlay();
        if (input.GetKeyDown(Key.Left) || input.GetGamepadButtonDown(GamepadButton.DPadLeft)) Step(-1);
        if (input.GetKeyDown(Key.Right) || input.GetGamepadButtonDown(GamepadButton.DPadRight)) Step(1);
        if (input.GetKeyDown(Key.Up) || input.GetGamepadButtonDown(GamepadButton.DPadUp)) playback.ChangeSpeed(1);
        if (input.GetKeyDown(Key.Down) || input.GetGamepadButtonDown(GamepadButton.DPadDown)) playback.ChangeSpeed(-1);
        if (input.GetKeyDown(Key.Home)) playback.SeekTo(0f);
        if (input.GetKeyDown(Key.End)) playback.SeekTo(1f);
        if (Cameras is null) return;
        if (input.GetKeyDown(Key.C) || input.GetGamepadButtonDown(GamepadButton.Y)) Cameras.NextMode();
        if (Cameras.Mode != ReplayCameraMode.Free) return;
        var turn = 90f * Time.UnscaledDeltaTime;
        var state = input.State;
        Cameras.Orbit(((input.GetKey(Key.L) ? 1f : 0f) - (input.GetKey(Key.J) ? 1f : 0f) + state.GamepadAxes[(int)GamepadAxis.RightX]) * turn,
            ((input.GetKey(Key.I) ? 1f : 0f) - (input.GetKey(Key.K) ? 1f : 0f) + state.GamepadAxes[(int)GamepadAxis.RightY]) * turn);
        if (input.GetKey(Key.U)) Cameras.Zoom(1f - Time.UnscaledDeltaTime);
        if (input.GetKey(Key.O)) Cameras.Zoom(1f + Time.UnscaledDeltaTime);
    }

    /// <summary>While playing, the arrows jump two seconds; paused, they step one physics step.</summary>
    private void Step(int direction)
    {
        var playback = Playback!;
        if (playback.Playing) playback.SeekToStep(playback.Step + direction * (int)MathF.Round(2f / playback.FixedStep));
        else playback.StepBy(direction);
    }

    private void ReadMouse(InputSystem input)
    {
        var state = input.State;
        var mouse = state.MousePosition;
        if (!state.MouseButtonDown) _scrubbing = false;
        else if (ScrubBar is not null && (_scrubbing || (WentDown(input) && ScrubBar.ContainsScreenPoint(mouse))))
        {
            _scrubbing = true;
            var left = ScrubBar.ScreenPointAt(new Vector2(0f, 0.5f)).X;
            var right = ScrubBar.ScreenPointAt(new Vector2(1f, 0.5f)).X;
            if (right > left) Playback!.SeekTo((mouse.X - left) / (right - left));
        }
        else if (Cameras is { Mode: ReplayCameraMode.Free }) Cameras.Orbit((mouse.X - _lastMouse.X) * 0.3f, (mouse.Y - _lastMouse.Y) * 0.3f);
        if (Cameras is { Mode: ReplayCameraMode.Free } && state.MouseWheel != 0f) Cameras.Zoom(MathF.Pow(0.9f, state.MouseWheel));
        _lastMouse = mouse;
    }

    private static bool WentDown(InputSystem input)
    {
        foreach (var pointer in input.Pointers)
            if (pointer.IsMouse && pointer.WentDown) return true;
        return false;
    }

    /// <summary>Puts the bike, the clock, the split, the speed and the controls at the playback's position.</summary>
    private void Show()
    {
        var replay = Replay!;
        var playback = Playback!;
        var step = playback.Step;
        var pose = replay.Track.Poses.Between(step, playback.Along);
        Bike?.SetPositionAndRotation(pose.Position, pose.Rotation);
        if (Body is not null) Body.LocalRotation = pose.BodyRotation;
        if (Rider is not null) Rider.LocalRotation = pose.RiderRotation;
        var fixedStep = replay.Info.FixedStep;
        if (Text_Clock is not null) Text_Clock.Content = RunTimeText.Time(replay.ClockSteps(step) * fixedStep);
        if (Text_Speed is not null) Text_Speed.Content = ((int)MathF.Round(replay.Track.Speed(step))).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Text_Split is not null) Text_Split.Content = SplitText(replay, step);
        if (Text_Play is not null) Text_Play.Content = playback.Playing ? "PAUSE" : "PLAY";
        if (Text_Rate is not null) Text_Rate.Content = RateText(playback.Speed);
        if (Text_Camera is not null && Cameras is not null) Text_Camera.Content = Cameras.Mode.ToString().ToUpperInvariant();
        if (ScrubFill is not null && ScrubBar is not null) ScrubFill.SizeDelta = new Vector2(playback.Fraction * ScrubBar.SizeDelta.X, ScrubFill.SizeDelta.Y);
        if (ScrubHandle is not null && ScrubBar is not null) ScrubHandle.AnchoredPosition = new Vector2((playback.Fraction - 0.5f) * ScrubBar.SizeDelta.X, 0f);
    }

    /// <summary>"CHECKPOINT 2   0:23.45" for a few seconds after a gate, the finish's time after the last; else empty.</summary>
    public static string SplitText(Replay replay, int step)
    {
        var gates = replay.Info.GateSteps;
        for (var i = gates.Length - 1; i >= 0; i--)
        {
            if (gates[i] > step) continue;
            var last = i == gates.Length - 1 && replay.Info.Result == ReplayResult.Complete;
            if (!last && (step - gates[i]) * replay.Info.FixedStep > SplitShownSeconds) return "";
            var time = RunTimeText.Time(replay.ClockSteps(gates[i]) * replay.Info.FixedStep);
            return last ? $"FINISH   {time}" : $"CHECKPOINT {i + 1}   {time}";
        }
        return "";
    }

    public static string RateText(float speed) => speed switch
    {
        0.25f => "0.25x",
        0.5f => "0.5x",
        _ => ((int)speed).ToString(System.Globalization.CultureInfo.InvariantCulture) + "x",
    };

    private void Leave()
    {
        StaticVariables.str_SceneToLoad = ReplayRequest.BackScene ?? SceneNames.MenuScene;
        Host.Scenes.Load(SceneNames.LoadingScene);
    }
}

/// <summary>The replay the next viewer scene plays, and the scene its back step returns to (the menu unless set).</summary>
public static class ReplayRequest
{
    public static Replay? Current { get => Live.Value; set => Live.Value = value; }
    private static readonly HostStatic<Replay?> Live = new();

    public static string? BackScene { get => LiveBack.Value; set => LiveBack.Value = value; }
    private static readonly HostStatic<string?> LiveBack = new();
}

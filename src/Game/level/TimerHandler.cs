using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Level.InGame;

namespace MotoStunt.Game.Level;

/// <summary>
/// The level clock. Counting down, it offers the revive when it reaches zero. It advances by
/// physics steps (a paused game holds it), so a run runs out of time at the same step at any frame
/// rate, and only while <see cref="TimerCanRun"/> is set.
/// </summary>
public sealed partial class TimerHandler : Component
{
    public static TimerHandler? _instance { get => LiveTimerHandler.Value; set => LiveTimerHandler.Value = value; }
    private static readonly HostStatic<TimerHandler?> LiveTimerHandler = new();
    public Text? Text_Timer;
    /// <summary>Seconds (left, for a count-down).</summary>
    public float TimeInSec;
    /// <summary>Kept for scenes that show a running total; nothing reads it.</summary>
    public float mf_ElapsedTime;
    public e_TimeType m_TimeType = e_TimeType.Decrement;
    public e_TimeFormat m_TimeFormat = e_TimeFormat.MM_SS;
    public int min;
    public int Sec;
    public int MilliSec;
    public bool TimerCanRun;

    protected override void Awake() => _instance = this;

    protected override void FixedUpdate()
    {
        var step = m_TimeType == e_TimeType.Decrement ? -Time.FixedDeltaTime : Time.FixedDeltaTime;
        if (TimeInSec > 0f)
        {
            if (!TimerCanRun) return;
            TimeInSec += step;
            SetParts(TimeInSec);
            if (Text_Timer is not null) Text_Timer.Content = Format();
            return;
        }
        if (!TimerCanRun) return;
        TimerCanRun = false;
        if (m_TimeType == e_TimeType.Decrement) InGameUIHandler._instance?.Call_Revive();
        else Log.Info("---- Call Revive");
    }
}

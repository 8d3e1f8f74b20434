using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Core;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Bike;

/// <summary>
/// A test rider that rides a level as a careful player on the keyboard would (--human-rider): it
/// only holds or lets go of the arrow keys, through the same input axes a player's keys feed; it
/// acts on what it saw a reaction time ago; it steers only once it is off the line (or heading off
/// it) by more than a margin; and it keeps a little below the guide's wanted speed. Where it falls
/// or runs out of time, a player would too. It needs a scripted input (headless runs and tests).
/// </summary>
public sealed partial class HumanRider : Component
{
    /// <summary>Seconds between seeing something and the keys changing.</summary>
    public float ReactionTime = 0.25f;
    /// <summary>Share of the guide's wanted speed it rides at.</summary>
    public float SpeedShare = 0.92f;
    /// <summary>Off the line by more than this, metres, it steers back.</summary>
    public float LineMargin = 0.4f;
    /// <summary>Heading off its aim point by more than this, degrees, it steers even while on the line.</summary>
    public float SteerPress = 4f;
    /// <summary>How fast the bike turns at full lock, degrees per second, as the rider has come to know it.</summary>
    public float FullLockTurnRate = 45f;
    /// <summary>Share of the heading error one tap is meant to take out, and the longest press, seconds.</summary>
    public float TapShare = 0.25f;
    public float MaxTap = 0.5f;
    /// <summary>Seconds of the heading error's change it allows for: how early it lets go of a key.</summary>
    public float SteerLead = 0.6f;
    /// <summary>Fewest seconds from one tap of a key to the next.</summary>
    public float TapPeriod = 0.3f;
    /// <summary>How far ahead it looks along the line, seconds of riding (and at least 8 m).</summary>
    public float LookAheadSeconds = 1.1f;
    /// <summary>Seconds of the speed's change it allows for when it works the throttle and the brake.</summary>
    public float SpeedLead = 0.5f;
    /// <summary>Deceleration it brakes with for a slower stretch it sees ahead, m/s², and how far ahead it looks for one, metres.</summary>
    public float Braking = 3.5f;
    public float SightDistance = 150f;
    /// <summary>Seconds lying crashed on the deck before it presses R to set the bike back up.</summary>
    public float GetUpAfter = 2f;

    private const int Throttle = RiderKeys.Throttle, Brake = RiderKeys.Brake, Left = RiderKeys.Left, Right = RiderKeys.Right;

    private BikeControl? _bike;
    private RiderKeys? _keys;
    private readonly GuideProgress _progress = new();
    private bool _told;
    private float _lastError;
    private float _tapEnd;
    private float _nextTap;
    private int _tapKey;
    private float _errorTrend;
    private float _lastSpeed;
    private float _speedTrend;
    private float _furthestOff;
    private float _furthestAt;
    private float _firstCrashAt = float.NaN;

    /// <summary>Metres along the level's guide line the bike has got to.</summary>
    public float Along => _progress.Along;

    protected override void Start()
    {
        _bike = GetComponent<BikeControl>();
        if (InputSystem.Of(Host).Source is ScriptedInputSource input) _keys = new RiderKeys(input);
        else Log.Warning("The human-like test rider needs scripted input; in a window ride with the keys yourself.");
    }

    protected override void OnDisable() => _keys?.Hold(0);

    protected override void Update()
    {
        if (_bike is null || _keys is null) return;
        if (RiderRun.LineWhileRiding(out var ended) is not { } guide)
        {
            _keys.Hold(0);
            if (!_told && ended is { } phase) Tell(phase);
            return;
        }
        Decide(guide, Time.Time);
        _keys.Hold(_keys.Due(Time.Time, ReactionTime));
        if (_bike.crash && float.IsNaN(_firstCrashAt)) _firstCrashAt = Along;
        _keys.GetUpWhenDown(_bike, Time.DeltaTime, GetUpAfter);
    }

    /// <summary>One log line when the ride stops: how it ended, where, and how far it strayed.</summary>
    private void Tell(RunPhase run)
    {
        _told = true;
        var how = run.Completed ? "finished" : run.Failed ? "fell" : run.State.ToString();
        var crashed = float.IsNaN(_firstCrashAt) ? "never crashed" : $"first crashed at {_firstCrashAt:F0} m";
        Log.Info($"---- human rider {how} at {Along:F0} m along the line; {crashed}; furthest off it {_furthestOff:F1} m at {_furthestAt:F0} m; set back up {_keys!.GetUps} times");
    }

    /// <summary>What it would press now for what it sees now; carried out a reaction time later.</summary>
    private void Decide(GuidePath guide, float now)
    {
        var bike = _bike!;
        var position = Transform.Position;
        _progress.Update(guide, position);
        var keys = SpeedKeys(guide, bike, now) | (bike.grounded ? SteerKeys(guide, position, bike, now) : 0);
        _keys!.Decide(now, keys);
    }
}

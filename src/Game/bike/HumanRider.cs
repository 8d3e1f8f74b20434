using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;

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

    /// <summary>
    /// Steeper than this, a climb on the line is a take-off ramp (they rise 12° and more) and not to
    /// be braked on; a gentle rise or a flight of steps (under 7°) is braked for like any slow stretch.
    /// </summary>
    private static readonly float KickerSlope = MathF.Tan(8f * Mathf.Deg2Rad);
    private const int Throttle = 1, Brake = 2, Left = 4, Right = 8;
    private const int Delays = 64;

    private BikeControl? _bike;
    private ScriptedInputSource? _keys;
    private readonly GuideProgress _progress = new();
    private int _held;
    private readonly (float Time, int Keys)[] _decisions = new (float, int)[Delays];
    private int _newest = -1;
    private int _applied = -1;
    private float _crashedFor;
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
    private int _getUps;
    private float _firstCrashAt = float.NaN;

    /// <summary>Metres along the level's guide line the bike has got to.</summary>
    public float Along => _progress.Along;
    private int Segment => _progress.Segment;

    protected override void Start()
    {
        _bike = GetComponent<BikeControl>();
        _keys = InputSystem.Of(Host).Source as ScriptedInputSource;
        if (_keys is null) Log.Warning("The human-like test rider needs scripted input; in a window ride with the keys yourself.");
    }

    protected override void OnDisable() => Hold(0);

    protected override void Update()
    {
        if (_bike is null || _keys is null) return;
        var guide = LevelManager._instance?.CurrentLevelRoot?.GuidePath;
        var playing = GameManager._instance is { m_GameState: e_GameState.GamePlay, mb_IsLC: false, mb_IsLF: false };
        if (guide is null || guide.SegmentCount == 0 || !playing)
        {
            Hold(0);
            if (guide is not null && !_told && GameManager._instance is { } manager && (manager.mb_IsLC || manager.mb_IsLF || manager.m_GameState == e_GameState.Revive)) Tell(manager);
            return;
        }
        Decide(guide, Time.Time);
        Hold(Due(Time.Time));
        GetUpWhenDown();
    }

    /// <summary>One log line when the ride stops: how it ended, where, and how far it strayed.</summary>
    private void Tell(GameManager manager)
    {
        _told = true;
        var how = manager.mb_IsLC ? "finished" : manager.mb_IsLF ? "fell" : manager.m_GameState.ToString();
        var crashed = float.IsNaN(_firstCrashAt) ? "never crashed" : $"first crashed at {_firstCrashAt:F0} m";
        Log.Info($"---- human rider {how} at {Along:F0} m along the line; {crashed}; furthest off it {_furthestOff:F1} m at {_furthestAt:F0} m; set back up {_getUps} times");
    }

    /// <summary>What it would press now for what it sees now; carried out a reaction time later.</summary>
    private void Decide(GuidePath guide, float now)
    {
        var bike = _bike!;
        var position = Transform.Position;
        _progress.Update(guide, position);
        var keys = SpeedKeys(guide, bike, now) | (bike.grounded ? SteerKeys(guide, position, bike, now) : 0);
        _newest++;
        _decisions[_newest % Delays] = (now, keys);
    }

    /// <summary>The newest decision made at least a reaction time ago (the keys stay as they are until there is one).</summary>
    private int Due(float now)
    {
        while (_applied < _newest && now - _decisions[(_applied + 1) % Delays].Time >= ReactionTime - 1e-4f) _applied++;
        // A slow frame rate can outrun the ring: never act on a decision older than the ring holds.
        if (_newest - _applied >= Delays) _applied = _newest - Delays + 1;
        return _applied >= 0 ? _decisions[_applied % Delays].Keys : 0;
    }

    private void Hold(int keys)
    {
        if (_keys is null || keys == _held) return;
        _held = keys;
        Set(Key.Up, (keys & Throttle) != 0);
        Set(Key.Down, (keys & Brake) != 0);
        Set(Key.Left, (keys & Left) != 0);
        Set(Key.Right, (keys & Right) != 0);
    }

    private void Set(Key key, bool down)
    {
        if (down) _keys!.Hold(key);
        else _keys!.Release(key);
    }

    /// <summary>Lying crashed on the deck for a while, it presses R (the set-up key) for one frame.</summary>
    private void GetUpWhenDown()
    {
        _crashedFor = _bike!.crash ? _crashedFor + Time.DeltaTime : 0f;
        if (_bike.crash && float.IsNaN(_firstCrashAt)) _firstCrashAt = Along;
        if (_crashedFor < GetUpAfter) _keys!.Release(Key.R);
        else
        {
            _keys!.Hold(Key.R);
            _getUps++;
            _crashedFor = 0f;
        }
    }
}

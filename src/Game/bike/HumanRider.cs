using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Level;
using MotoStunt.Game.State;

namespace MotoStunt.Game.Bike;

/// <summary>
/// A test rider that rides a level as a careful player on the keyboard would (--human-rider): it
/// only holds or lets go of the arrow keys, through the same input axes a player's keys feed; it
/// acts on what it saw a reaction time ago; it steers only once it is off the line (or heading off
/// it) by more than a margin; and it keeps a little below the guide's wanted speed. Where it falls
/// or runs out of time, a player would too. It needs a scripted input (headless runs and tests).
/// </summary>
public sealed class HumanRider : Component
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
    public float FullLockTurnRate = 240f;
    /// <summary>Share of the heading error one tap is meant to take out, and the longest press, seconds.</summary>
    public float TapShare = 0.5f;
    public float MaxTap = 0.5f;
    /// <summary>Seconds of the heading error's change it allows for: how early it lets go of a key.</summary>
    public float SteerLead = 0.45f;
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

    private static readonly float KickerSlope = MathF.Tan(5f * Mathf.Deg2Rad);
    private const int Throttle = 1, Brake = 2, Left = 4, Right = 8;
    private const int Delays = 64;

    private BikeControl? _bike;
    private ScriptedInputSource? _keys;
    private GuidePath? _guide;
    private int _segment;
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
    public float Along { get; private set; }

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
        if (guide != _guide)
        {
            _guide = guide;
            _segment = guide.NearestSegment(position);
        }
        _segment = guide.NearestSegment(position, _segment);
        Along = guide.DistanceAlong(position, _segment);
        var keys = SpeedKeys(guide, bike, now) | (bike.grounded ? SteerKeys(guide, position, bike, now) : 0);
        _newest++;
        _decisions[_newest % Delays] = (now, keys);
    }

    /// <summary>
    /// Keys tapped as a player feathers them: the throttle held for all of each tap period well under
    /// the wanted speed, for less of it the nearer the speed comes (letting go of it brakes on the
    /// engine); the brake tapped, for more of each period the further over the speed is.
    /// </summary>
    private int SpeedKeys(GuidePath guide, BikeControl bike, float now)
    {
        var wanted = WantedSpeed(guide, bike.speed) * SpeedShare;
        // It sees the speed climbing or falling and allows for the moment its keys take to act.
        var dt = Time.DeltaTime;
        if (dt > 0f && bike.grounded) _speedTrend = Mathf.Lerp(_speedTrend, Mathf.Clamp((bike.speed - _lastSpeed) / dt, -40f, 40f), Mathf.Clamp01(dt * 5f));
        _lastSpeed = bike.speed;
        var speed = bike.speed + _speedTrend * SpeedLead;
        var phase = Mathf.Repeat(now, TapPeriod) / TapPeriod;
        var throttle = phase < Mathf.Clamp01((wanted - speed + 6f) / 10f);
        var brakeShare = Mathf.Clamp01((speed - wanted - 5f) / 20f);
        // Braking into a kicker or in the air spoils the jump; a player learns to leave it.
        var brake = phase < brakeShare && bike.grounded && !KickerAhead(guide, bike.speed);
        if (Environment.GetEnvironmentVariable("HR_DEBUG") is not null && Time.FrameCount % 6 == 0) Log.Info($"HR t={Time.Time:F2} along={Along:F0} speed={bike.speed:F1} wanted={wanted:F1} here={guide.SpeedAt(Along):F0} +20={guide.SpeedAt(Along+20):F0} +40={guide.SpeedAt(Along+40):F0} +60={guide.SpeedAt(Along+60):F0}");
        return (throttle ? Throttle : 0) | (brake ? Brake : 0);
    }

    /// <summary>A climb steeper than 5° on the line within the next second of riding (or 12 m): a ramp to ride up, not to brake on.</summary>
    private bool KickerAhead(GuidePath guide, float speed)
    {
        var reach = MathF.Max(12f, speed / BikeControl.SpeedUnit);
        var points = guide.Points;
        var ahead = guide.DistanceAlong(points[_segment], _segment) - Along;
        for (var i = _segment; i + 1 < points.Length && ahead < reach; i++)
        {
            var step = points[i + 1] - points[i];
            var flat = MathF.Sqrt(step.X * step.X + step.Z * step.Z);
            if (step.Y > flat * KickerSlope) return true;
            ahead += step.Length();
        }
        return false;
    }

    /// <summary>
    /// The speed from which it can still brake, at <see cref="Braking"/> and after its reaction
    /// time, to the wanted speed of every point of the line up to <see cref="SightDistance"/> ahead.
    /// </summary>
    private float WantedSpeed(GuidePath guide, float speed)
    {
        // Its brakes bite a while after it decides to brake: the reaction time and the key's rise.
        var reaction = speed / BikeControl.SpeedUnit * (ReactionTime + 0.4f);
        var wanted = guide.SpeedAt(Along) / BikeControl.SpeedUnit;
        var points = guide.Points;
        var ahead = guide.DistanceAlong(points[_segment], _segment) - Along;
        for (var i = _segment + 1; i < points.Length && ahead < SightDistance; i++)
        {
            ahead += Vector3.Distance(points[i - 1], points[i]);
            var there = guide.Speeds[i] / BikeControl.SpeedUnit;
            var room = MathF.Max(0f, ahead - reaction);
            wanted = MathF.Min(wanted, MathF.Sqrt(there * there + 2f * Braking * room));
        }
        return wanted * BikeControl.SpeedUnit;
    }

    /// <summary>
    /// Steers for a point ahead on the line as a keyboard player does: by taps, each one a short
    /// press whose length is chosen when it starts, to take out part of the heading error seen,
    /// plus a lead for how fast that error is changing (a player sees the bike swinging round and
    /// taps less). No tap while the bike is on the line (within the margin) and heading nearly right,
    /// and a new one only once the last has had time to show.
    /// </summary>
    private int SteerKeys(GuidePath guide, Vector3 position, BikeControl bike, float now)
    {
        var metresPerSecond = bike.speed / BikeControl.SpeedUnit;
        var aim = guide.PointAt(Along + MathF.Max(8f, metresPerSecond * LookAheadSeconds));
        var error = HeadingError(position, aim);
        var dt = Time.DeltaTime;
        if (dt > 0f) _errorTrend = Mathf.Lerp(_errorTrend, Mathf.DeltaAngle(_lastError, error) / dt, Mathf.Clamp01(dt * 10f));
        _lastError = error;
        var onLine = guide.PointAt(Along);
        var tangent = guide.PointAt(Along + 1f) - onLine;
        var right = Vector3.Normalize(new Vector3(tangent.Z, 0f, -tangent.X) + new Vector3(1e-6f, 0f, 0f));
        var off = MathF.Abs(Vector3.Dot(position - onLine, right));
        if (off > _furthestOff) (_furthestOff, _furthestAt) = (off, Along);
        if (now < _tapEnd) return _tapKey;
        if (now < _nextTap) return 0;
        var ask = error + _errorTrend * SteerLead;
        if (off < LineMargin && MathF.Abs(ask) < SteerPress) return 0;
        // A press of d seconds turns the bike by about 3 d² of full lock's turn rate (the key's axis
        // rises and falls at 3 per second).
        var length = MathF.Min(MaxTap, MathF.Sqrt(MathF.Abs(ask) * TapShare / (3f * FullLockTurnRate)));
        _tapKey = ask > 0f ? Right : Left;
        _tapEnd = now + length;
        _nextTap = now + MathF.Max(TapPeriod, length + 0.1f);
        return _tapKey;
    }

    private float HeadingError(Vector3 position, Vector3 aim)
    {
        var toAim = aim - position;
        var forward = Transform.Forward;
        var heading = MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg;
        return Mathf.DeltaAngle(heading, MathF.Atan2(toAim.X, toAim.Z) * Mathf.Rad2Deg);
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

using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Core;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Bike;

/// <summary>
/// A test rider that rides as a person at the keyboard does, mistakes and all. It goes by what the
/// screen shows: where the line it means to ride runs and how far the rails are, both misjudged a
/// little (the errors wander slowly, as a person's sense of a distance does); it acts a reaction time
/// late; it works the keys in a rhythm of presses, each held for whole frames and as long as the turn
/// or the speed it wants asks (so through a bend it holds the key nearly all the time); and now and
/// then it takes a bend for gentler than it is, runs wide and only turns in hard once it is at the rail. Its mistakes come
/// from a seeded random source, so a ride can be ridden again. It needs a scripted input (tests).
/// </summary>
public sealed class PersonRider : Component, ICollisionEnterHandler
{
    /// <summary>Seed of its mistakes: the same seed on the same level and bike rides the same ride.</summary>
    public int Seed = 1;
    /// <summary>Seconds between seeing something and the keys changing.</summary>
    public float ReactionTime = 0.25f;
    /// <summary>Share of the line's speeds it rides at.</summary>
    public float SpeedShare = 0.9f;
    /// <summary>How far ahead on the line it aims, seconds of riding (and at least 8 m).</summary>
    public float LookAheadSeconds = 1.5f;
    /// <summary>How far ahead it aims on a narrow deck, seconds of riding: nearer, to keep to the middle of it.</summary>
    public float NarrowLookAheadSeconds = 0.9f;
    /// <summary>How fast a held steering key turns the bike, degrees per second, as it has come to feel it.</summary>
    public float HoldRate = 45f;
    /// <summary>Seconds from one press of a key to the next, and the least turn it corrects, degrees per second.</summary>
    public float PressPeriod = 0.35f;
    public float LeastTurn = 0.8f;
    /// <summary>Its error about where the line is across the deck, metres, and about the bike's heading, degrees (spread of slowly wandering errors).</summary>
    public float LineNoise = 0.35f;
    public float HeadingNoise = 1.5f;
    /// <summary>Share of the bends it takes for gentler than they are, and how much gentler (0: right, 1: it sees a straight).</summary>
    public float MisjudgeChance = 0.3f;
    public float Misjudgement = 0.6f;
    /// <summary>Metres from a rail at which it steers away as hard as it can (a misjudged bend: only once it is at the rail).</summary>
    public float RailRoom = 0.6f;
    public float LateRailRoom = 0.15f;
    /// <summary>Deceleration it brakes with for a slower stretch it sees ahead, m/s², and how far ahead it looks for one, metres.</summary>
    public float Braking = 3.5f;
    public float SightDistance = 150f;
    /// <summary>Seconds lying crashed on the deck before it presses R.</summary>
    public float GetUpAfter = 2f;

    /// <summary>A bend, for its eye: the line ahead turns more than this many degrees over 10 m.</summary>
    private const float BendTurn = 4f;
    /// <summary>Half a deck it takes for narrow (a plank, a see-saw), metres: there it minds its line closely.</summary>
    private const float NarrowHalfWidth = 1.6f;
    /// <summary>Half the bike's width, metres: room is measured from its side.</summary>
    private const float HalfWidth = 0.4f;

    private BikeControl? _bike;
    private RiderKeys? _keys;
    private Random _random = new(1);
    private readonly GuideProgress _progress = new();
    private float _lineError;
    private float _headingError;
    private float _pressStart = float.NegativeInfinity;
    private float _steerUntil;
    private int _steerKey;
    private float _throttleUntil;
    private float _brakeUntil;
    private float _lastRailContact = float.NegativeInfinity;
    private bool _inBend;
    private bool _misjudging;
    private bool _narrow;
    private bool _told;
    private float _firstCrashAt = float.NaN;

    /// <summary>Metres along the level's line the bike has got to.</summary>
    public float Along => _progress.Along;
    /// <summary>Times the bike has run into a rail (a slide along one is one), and bends it misjudged.</summary>
    public int RailTouches { get; private set; }
    public int MisjudgedBends { get; private set; }

    protected override void Start()
    {
        _bike = GetComponent<BikeControl>();
        _random = new Random(Seed);
        if (InputSystem.Of(Host).Source is ScriptedInputSource input) _keys = new RiderKeys(input);
        else Log.Warning("The person-like test rider needs scripted input; in a window ride with the keys yourself.");
    }

    protected override void OnDisable() => _keys?.Hold(0);

    public void OnCollisionEnter(Collision collision)
    {
        if (!collision.SceneObject.Name.StartsWith("Rails", StringComparison.Ordinal)) return;
        // Sliding along a rail meets it again and again: one touch until it has been clear of rails for a while.
        if (Time.Time - _lastRailContact > 0.5f) RailTouches++;
        _lastRailContact = Time.Time;
    }

    protected override void Update()
    {
        if (_bike is null || _keys is null) return;
        if (RiderRun.LineWhileRiding(out var ended) is not { } guide)
        {
            _keys.Hold(0);
            if (!_told && ended is { } phase) Tell(phase);
            return;
        }
        var now = Time.Time;
        var dt = Time.DeltaTime;
        _progress.Update(guide, Transform.Position);
        Wander(dt);
        if (now - _pressStart >= PressPeriod) Plan(guide, now);
        var keys = (now < _throttleUntil ? RiderKeys.Throttle : 0) | (now < _brakeUntil ? RiderKeys.Brake : 0) | (now < _steerUntil ? _steerKey : 0);
        _keys.Decide(now, keys);
        _keys.Hold(_keys.Due(now, ReactionTime));
        if (_bike.crash && float.IsNaN(_firstCrashAt)) _firstCrashAt = Along;
        _keys.GetUpWhenDown(_bike, dt, GetUpAfter);
    }

    private void Tell(RunPhase run)
    {
        _told = true;
        var how = run.Completed ? "finished" : run.Failed ? "fell" : run.State.ToString();
        var crashed = float.IsNaN(_firstCrashAt) ? "never crashed" : $"first crashed at {_firstCrashAt:F0} m";
        Log.Info($"---- person rider {how} at {Along:F0} m along the line; {crashed}; {RailTouches} rail touches, {MisjudgedBends} bends misjudged; set back up {_keys!.GetUps} times");
    }

    /// <summary>Its errors about the line and the heading drift as a person's judgement does: slowly, around nothing.</summary>
    private void Wander(float dt)
    {
        // On a narrow deck both edges are in plain sight and it rides with care.
        var care = _narrow ? 0.3f : 1f;
        _lineError = Drift(_lineError, LineNoise * care, 1.5f, dt);
        _headingError = Drift(_headingError, HeadingNoise * care, 0.5f, dt);
    }

    /// <summary>One step of a value that wanders with spread sigma and forgets itself over tau seconds.</summary>
    private float Drift(float value, float sigma, float tau, float dt)
    {
        var gaussian = MathF.Sqrt(-2f * MathF.Log(1f - _random.NextSingle())) * MathF.Cos(2f * MathF.PI * _random.NextSingle());
        return value - value * dt / tau + sigma * MathF.Sqrt(2f * dt / tau) * gaussian;
    }

    /// <summary>
    /// At the start of each press period: how long to hold the throttle, the brake and a steering key
    /// in it, for the speed it wants and the turn it wants (no steering in the air or lying crashed).
    /// </summary>
    private void Plan(GuidePath guide, float now)
    {
        _pressStart = now;
        var bike = _bike!;
        var wanted = LineAhead.WantedSpeed(guide, _progress, bike.speed, ReactionTime, Braking, SightDistance) * SpeedShare;
        _throttleUntil = now + PressPeriod * Mathf.Clamp01((wanted - bike.speed + 4f) / 8f);
        var braking = bike.grounded && !LineAhead.KickerAhead(guide, _progress, bike.speed);
        _brakeUntil = now + (braking ? PressPeriod * Mathf.Clamp01((bike.speed - wanted - 5f) / 15f) : 0f);
        _steerUntil = now;
        if (!bike.grounded || bike.crash) return;
        var turn = WantedTurn(guide);
        if (MathF.Abs(turn) < LeastTurn) return;
        _steerKey = turn > 0f ? RiderKeys.Right : RiderKeys.Left;
        _steerUntil = now + PressFor(MathF.Abs(turn) * PressPeriod / HoldRate);
    }

    /// <summary>
    /// Seconds of a press that turn the bike by share × what a held key turns it in a second: a key's
    /// axis rises at 3 a second and falls at 6, so a short press turns it by 2.25 d² and one of a
    /// third of a second or more by d − 1/12. Whole frames: the press ends with the frame after it.
    /// </summary>
    private float PressFor(float share)
    {
        var seconds = share <= 0.25f ? MathF.Sqrt(share / 2.25f) : share + 1f / 12f;
        return MathF.Min(seconds, PressPeriod + 0.05f);
    }

    /// <summary>
    /// The turn it wants, degrees per second (positive right): to reach a point ahead on the line as
    /// it sees it, or as hard as it can away from a rail that is too near.
    /// </summary>
    private float WantedTurn(GuidePath guide)
    {
        var velocity = _bike!.myRigidbody!.Velocity with { Y = 0f };
        var metresPerSecond = MathF.Max(3f, velocity.Length());
        var travel = velocity.Length() > 1f ? Vector3.Normalize(velocity) : Transform.Forward with { Y = 0f };
        var heading = MathF.Atan2(travel.X, travel.Z) * Mathf.Rad2Deg;
        _narrow = Narrow(guide, Along + metresPerSecond * 0.5f);
        var reach = MathF.Max(8f, metresPerSecond * (_narrow ? NarrowLookAheadSeconds : LookAheadSeconds));
        var toAim = AimPoint(guide, reach) - Transform.Position;
        var off = Mathf.DeltaAngle(heading, MathF.Atan2(toAim.X, toAim.Z) * Mathf.Rad2Deg + _headingError);
        var turn = metresPerSecond * MathF.Sin(off * Mathf.Deg2Rad) / reach * Mathf.Rad2Deg;

        var right = new Vector3(travel.Z, 0f, -travel.X);
        var room = _misjudging ? LateRailRoom : RailRoom;
        var railRight = RailDistance(right) < room;
        var railLeft = RailDistance(-right) < room;
        if (railRight || railLeft) _misjudging = false;
        if (railRight) return -2f * HoldRate;
        if (railLeft) return 2f * HoldRate;
        return turn;
    }

    /// <summary>
    /// The point it aims at: on the line reach metres ahead, put off by its error about where the line
    /// is; in a bend it misjudges, part way towards where the line would be had the bend been straight.
    /// </summary>
    private Vector3 AimPoint(GuidePath guide, float reach)
    {
        var here = guide.PointAt(Along);
        var tangent = guide.PointAt(Along + 1f) - here;
        tangent = Vector3.Normalize(tangent with { Y = 0f } + new Vector3(0f, 0f, 1e-6f));
        var across = new Vector3(tangent.Z, 0f, -tangent.X);
        var aim = guide.PointAt(Along + reach);
        var beyond = guide.PointAt(Along + reach + 10f) - aim;
        var bend = MathF.Abs(VectorMath.Angle(tangent, beyond with { Y = 0f })) > BendTurn * reach / 10f;
        if (bend && !_inBend && !_narrow && _random.NextSingle() < MisjudgeChance)
        {
            _misjudging = true;
            MisjudgedBends++;
        }
        if (!bend) _misjudging = false;
        _inBend = bend;
        if (_misjudging) aim = Vector3.Lerp(aim, here + tangent * reach, Misjudgement);
        return aim + across * _lineError;
    }

    /// <summary>Whether the deck at that distance along the line ends within <see cref="NarrowHalfWidth"/> of it on either side.</summary>
    private bool Narrow(GuidePath guide, float along)
    {
        var at = guide.PointAt(along);
        var tangent = guide.PointAt(along + 1f) - at;
        var across = Vector3.Normalize(new Vector3(tangent.Z, 0f, -tangent.X) + new Vector3(1e-6f, 0f, 0f)) * NarrowHalfWidth;
        return !DeckUnder(at + across) || !DeckUnder(at - across);
    }

    private bool DeckUnder(Vector3 point) =>
        Host.Physics().Raycast(point + Vector3.UnitY, -Vector3.UnitY, out _, 2.5f, QueryFilter.Ignoring(_bike!.myRigidbody));

    /// <summary>Metres from the bike's side to the rail that way, as far as it can tell (a rail further than 6 m counts as none).</summary>
    private float RailDistance(Vector3 direction)
    {
        var from = Transform.Position + Vector3.UnitY * 0.4f;
        if (!Host.Physics().Raycast(from, direction, out var hit, 6f, QueryFilter.Ignoring(_bike!.myRigidbody))) return float.MaxValue;
        if (!hit.Collider.SceneObject.Name.StartsWith("Rails", StringComparison.Ordinal)) return float.MaxValue;
        return hit.Distance - HalfWidth;
    }
}

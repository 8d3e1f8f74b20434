using MotoStunt.Engine.Input;

namespace MotoStunt.Game.Bike;

/// <summary>
/// The arrow keys and R of a test rider, pressed through a scripted input: each frame's choice of
/// keys is carried out a reaction time later, and a bike lying crashed for a while is set back up
/// with one press of R.
/// </summary>
internal sealed class RiderKeys(ScriptedInputSource input)
{
    public const int Throttle = 1, Brake = 2, Left = 4, Right = 8;
    private const int Delays = 64;

    private readonly (float Time, int Keys)[] _decisions = new (float, int)[Delays];
    private int _newest = -1;
    private int _applied = -1;
    private int _held;
    private float _crashedFor;

    /// <summary>Times the bike was set back up.</summary>
    public int GetUps { get; private set; }

    /// <summary>What the rider would press now for what it sees now.</summary>
    public void Decide(float now, int keys)
    {
        _newest++;
        _decisions[_newest % Delays] = (now, keys);
    }

    /// <summary>The newest decision made at least a reaction time ago (the keys stay as they are until there is one).</summary>
    public int Due(float now, float reactionTime)
    {
        while (_applied < _newest && now - _decisions[(_applied + 1) % Delays].Time >= reactionTime - 1e-4f) _applied++;
        // A slow frame rate can outrun the ring: never act on a decision older than the ring holds.
        if (_newest - _applied >= Delays) _applied = _newest - Delays + 1;
        return _applied >= 0 ? _decisions[_applied % Delays].Keys : 0;
    }

    public void Hold(int keys)
    {
        if (keys == _held) return;
        _held = keys;
        Set(Key.Up, (keys & Throttle) != 0);
        Set(Key.Down, (keys & Brake) != 0);
        Set(Key.Left, (keys & Left) != 0);
        Set(Key.Right, (keys & Right) != 0);
    }

    /// <summary>Lying crashed on the deck for getUpAfter seconds, it presses R (the set-up key) for one frame.</summary>
    public void GetUpWhenDown(BikeControl bike, float dt, float getUpAfter)
    {
        _crashedFor = bike.crash ? _crashedFor + dt : 0f;
        if (_crashedFor < getUpAfter) input.Release(Key.R);
        else
        {
            input.Hold(Key.R);
            GetUps++;
            _crashedFor = 0f;
        }
    }

    private void Set(Key key, bool down)
    {
        if (down) input.Hold(key);
        else input.Release(key);
    }
}

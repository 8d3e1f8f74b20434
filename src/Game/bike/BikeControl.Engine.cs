using MotoStunt.Engine;
using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeControl
{
    /// <summary>Engine speed above which the limiter drops the engine back to <see cref="LimiterRPM"/>.</summary>
    public const float MaxRPM = 5500f;
    public const float LimiterRPM = 5200f;

    /// <summary>Engine speed from the driven wheels and this step's drive torque (negative in reverse).</summary>
    internal void UpdateEngine()
    {
        var rpm = _rpmSampleCount >= 2 ? _rpmSampleSum / _rpmSampleCount : _rpmSampleSum;
        var ratio = bikeSetting.gears[currentGear];
        motorRPM = 0.95f * motorRPM + 0.05f * MathF.Abs(rpm * ratio);
        if (motorRPM > MaxRPM) motorRPM = LimiterRPM;
        var index = Mathf.Clamp((int)(motorRPM / efficiencyTableStep), 0, efficiencyTable.Length - 1);
        _driveTorque = curTorque * ratio * efficiencyTable[index];
    }

    /// <summary>Mixes the three engine layers from the engine speed, revving up while the throttle is open.</summary>
    private void UpdateEngineSound()
    {
        var s = bikeSetting;
        Pitch = Mathf.Clamp((motorRPM - s.idleRPM) / (s.shiftUpRPM - s.idleRPM) + 1.2f, 1f, 10f);
        shiftTime = Mathf.MoveTowards(shiftTime, 0f, 0.1f);
        var idle = bikeSounds.IdleEngine;
        var low = bikeSounds.LowEngine;
        var high = bikeSounds.HighEngine;
        if (Pitch == 1f || currentGear == 0)
        {
            LerpVolume(idle, 1f, 0.1f);
            LerpVolume(low, 0.5f, 0.1f);
            LerpVolume(high, 0f, 0.1f);
            return;
        }
        LerpVolume(idle, 1.8f - Pitch, 0.1f);
        var revvingUp = (Pitch > PitchDelay || accel > 0f) && shiftTime == 0f;
        LerpVolume(low, revvingUp ? 0f : 1f, 0.2f);
        LerpVolume(high, revvingUp ? 1f : 0f, 0.2f);
        if (high is not null) high.Pitch = Pitch;
        if (low is not null) low.Pitch = Pitch;
        PitchDelay = Pitch;
    }

    private static void LerpVolume(AudioSource? source, float target, float t)
    {
        if (source is not null) source.Volume = Mathf.Lerp(source.Volume, target, t);
    }

    private static void PlayFromStart(AudioSource? source) => source?.Play();
}

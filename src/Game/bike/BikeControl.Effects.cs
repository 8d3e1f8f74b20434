using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Particles;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeControl
{
    /// <summary>Name of the per-wheel dust and skid-smoke object.</summary>
    public const string WheelParticleName = "WheelParticle";

    private readonly ParticleEmitter?[] _wheelEmitters = new ParticleEmitter?[4];
    private readonly AudioSource?[] _wheelAudio = new AudioSource?[4];

    private void StopWheelEffect(int i)
    {
        if (Particle[i] is not null) _wheelEmitters[i]?.Stop();
    }

    /// <summary>Dust on loose ground, skid smoke and surface sounds for a wheel on the ground.</summary>
    private void RunWheelEffect(int i, WheelComponent w, in WheelHit hit, float dt)
    {
        if (Particle[i] is null) CreateWheelEffect(i, w);
        var e = _wheelEmitters[i];
        var a = _wheelAudio[i]!;
        var sidewaysSlip = MathF.Abs(hit.SidewaysSlip);
        var loose = false;
        var groundTag = hit.Collider?.SceneObject.Tag;
        foreach (var row in bikeSetting.hitGround)
        {
            if (row.tag != groundTag) continue;
            loose = row.grounded;
            if ((brake || sidewaysSlip > 0.5f) && speed > 1f) SwitchClip(a, row.brakeSound);
            else if (a.Clip != row.groundSound) SwitchClip(a, row.groundSound);
            if (e is not null) e.StartColor = row.brakeColor;
        }

        if (loose && speed > 5f && !brake)
        {
            e?.Play();
            a.Volume = 0.5f;
            if (!a.IsPlaying) a.Play();
        }
        else if (!brake && sidewaysSlip <= 0.6f || speed <= 1f)
        {
            e?.Stop();
            a.Volume = Mathf.Lerp(a.Volume, 0f, dt * 10f);
        }
        else if (accel < 0f || i == 1)
        {
            if (!a.IsPlaying) a.Play();
            e?.Play();
            a.Volume = Mathf.Clamp(speed / 60f, 0f, 1f);
        }
    }

    /// <summary>
    /// The wheel's source loops, so it is always playing once started: a new surface's clip must
    /// replace the playing one at once, or the first sound a wheel made would stay for good.
    /// </summary>
    private static void SwitchClip(AudioSource a, AudioClip? clip)
    {
        if (a.Clip == clip) return;
        var playing = a.IsPlaying;
        a.Clip = clip;
        if (!playing) return;
        if (clip is null) a.Stop();
        else a.Play();
    }

    private void CreateWheelEffect(int i, WheelComponent w)
    {
        var copy = bikeParticles.brakeParticleTemplate!.Instantiate(SceneObject.Scene, Transform, w.wheel.Position, Quaternion.Identity);
        copy.Name = WheelParticleName;
        Particle[i] = copy;
        _wheelEmitters[i] = copy.GetComponentInChildren<ParticleEmitter>();
        var audio = copy.AddComponent<AudioSource>();
        audio.Loop = true;
        _wheelAudio[i] = audio;
    }
}

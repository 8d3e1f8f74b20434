/*
 * Gives a bike its particles, sounds and police lights. AddEffects runs on a bike whose nodes
 * already exist, because the flames hang on the exhaust tip, and it stores each emitter and audio
 * source in the BikeControl's particle and sound records. The sources all sit on the root object,
 * and their starting volumes and rates decide what is noticeable before anything drives them.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Particles;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Content.Bikes;

public static partial class BikeBuilder
{
    private static void AddEffects(Scene scene, SceneObject root, BikeControl control, BikeNodes parts, BikeSpec spec)
    {
        // Only the template is stored here; the wheel emitters come into being when it is copied.
        control.bikeParticles.brakeParticleTemplate = WheelDustTemplate;
        control.bikeParticles.shiftParticle1 = Flame(scene, parts.Kit.ExhaustTip, Vector3.Zero);
        control.bikeParticles.shiftParticle2 = Flame(scene, parts.Kit.ExhaustTip, new Vector3(0f, 0.05f, 0.1f));

        var sounds = control.bikeSounds;
        // The three engine loops all play from the start and differ in volume alone, so they can
        // be blended without restarting a clip. At first idle is full, low is half and high is
        // silent.
        sounds.IdleEngine = Loop(root, BikeSoundKit.EngineIdle, 1f);
        sounds.LowEngine = Loop(root, BikeSoundKit.EngineLow, 0.5f);
        sounds.HighEngine = Loop(root, BikeSoundKit.EngineHigh, 0f);
        sounds.lowCrash = OneShot(root, BikeSoundKit.Crash);
        sounds.switchGear = OneShot(root, BikeSoundKit.GearClick);
        sounds.nitro = OneShot(root, BikeSoundKit.Boost);
        // Unlike the other one-shots the boost sound loops, and it starts at volume 0, so it stays
        // inaudible until its volume is raised.
        sounds.nitro.Loop = true;
        sounds.nitro.Volume = 0f;

        if (spec.Police) AddPoliceLights(root, parts);
    }

    /// <summary>Dust on loose ground and tyre smoke while skidding, copied once per wheel.</summary>
    private static readonly Template WheelDustTemplate = new("WheelParticle", copy =>
    {
        var emitter = copy.AddComponent<ParticleEmitter>();
        // A fresh copy must not emit by itself; it waits until it is started.
        emitter.Stop();
        emitter.EmissionRate = 40f;
        // At 40 particles a second living 1.4 s about 56 are alive at once, well under this cap.
        // Raising the rate or lifetime past 160 together would make the cap bite.
        emitter.MaxParticles = 160;
        emitter.StartSize = 0.35f;
        emitter.EndSizeScale = 4f;
        emitter.StartSpeed = 0.8f;
        emitter.SpreadAngle = 60f;
        emitter.Lifetime = 1.4f;
        // The positive Y makes the dust drift upwards instead of falling.
        emitter.Gravity = new Vector3(0f, 0.4f, 0f);
        emitter.Drag = 1.5f;
        emitter.StartColor = new Color(0.85f, 0.85f, 0.85f, 0.6f);
        copy.Transform.LocalRotation = Euler.ToQuaternion(-60f, 180f, 0f);
    });

    private static ParticleEmitter Flame(Scene scene, Transform exhaust, Vector3 offset)
    {
        var node = Node(scene, "BoostFlame", exhaust, offset);
        var flame = node.AddComponent<ParticleEmitter>();
        // With a rate of 0 the flame gives off no steady stream until the rate is raised.
        flame.EmissionRate = 0f;
        flame.MaxParticles = 120;
        flame.StartSize = 0.16f;
        flame.EndSizeScale = 0.2f;
        flame.StartSpeed = 6f;
        flame.SpreadAngle = 6f;
        // Short life and no drag keep the flame compact: 6 × 0.18 gives a reach of about 1.08
        // relative to the exhaust.
        flame.Lifetime = 0.18f;
        flame.Drag = 0f;
        flame.InheritVelocity = 1f;
        flame.Palette = [new Color(1f, 0.85f, 0.3f), new Color(1f, 0.45f, 0.1f), new Color(0.4f, 0.6f, 1f)];
        flame.Look = new ParticleLook(ParticleShape.Soft, MaterialMode.Additive);
        return flame;
    }

    private static void AddPoliceLights(SceneObject root, BikeNodes parts)
    {
        var siren = root.AddComponent<AudioSource>();
        siren.Loop = true;
        siren.Volume = 0.55f;
        // The initializer fills the lights and siren in before the component is attached, so they
        // are set by the time AddComponent sees it.
        root.AddComponent(new PoliceLights
        {
            policeAudioSource = siren,
            policeAudioClips = BikeSoundKit.Sirens,
            RedLights = parts.Kit.RedLights,
            BlueLights = parts.Kit.BlueLights,
        });
    }

    private static AudioSource Loop(SceneObject root, AudioClip? clip, float volume)
    {
        var source = root.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.Volume = volume;
        source.PlayOnAwake = true;
        return source;
    }

    private static AudioSource OneShot(SceneObject root, AudioClip? clip)
    {
        var source = root.AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }
}

/*
 * Gives a newly built bike its dust, boost flames, engine and crash sounds and, on police bikes, a
 * siren with lights. Build calls AddEffects once the parts and the BikeControl exist and before it
 * activates the root. The sound sources sit on the root and the flames hang from the exhaust tip;
 * the references go into the control's particle and sound sets.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Particles;
using MotoStunt.Game.Art;

namespace MotoStunt.Game.Bike;

public static partial class BikeBuilder
{
    private static void AddEffects(Scene scene, SceneObject root, BikeControl control, BikeNodes parts, BikeDefinition definition)
    {
        control.bikeParticles.brakeParticleTemplate = WheelDustTemplate;
        control.bikeParticles.shiftParticle1 = Flame(scene, parts.Kit.ExhaustTip, Vector3.Zero);
        control.bikeParticles.shiftParticle2 = Flame(scene, parts.Kit.ExhaustTip, new Vector3(0f, 0.05f, 0.1f));

        var sounds = control.bikeSounds;
        sounds.IdleEngine = Loop(root, BikeSoundKit.EngineIdle, 1f);
        sounds.LowEngine = Loop(root, BikeSoundKit.EngineLow, 0.5f);
        sounds.HighEngine = Loop(root, BikeSoundKit.EngineHigh, 0f);
        sounds.lowCrash = OneShot(root, BikeSoundKit.Crash);
        sounds.switchGear = OneShot(root, BikeSoundKit.GearClick);
        sounds.nitro = OneShot(root, BikeSoundKit.Boost);
        // Boost lasts as long as it is held, so this source loops, and it stays silent until its
        // volume is raised.
        sounds.nitro.Loop = true;
        sounds.nitro.Volume = 0f;

        if (definition.Police) AddPoliceLights(root, parts);
    }

    /// <summary>Dust on loose ground and tyre smoke while skidding, copied once per wheel; the surface sets its colour.</summary>
    private static readonly Template WheelDustTemplate = new(BikeControl.WheelParticleName, copy =>
    {
        var emitter = copy.AddComponent<ParticleEmitter>().TyreSmoke();
        emitter.Stop();
        // Dense enough to read as a cloud behind a fast bike; puffs keep some of its speed.
        emitter.EmissionRate = 90f;
        // Room for the full cloud: 90 puffs a second living 1.6 s make about 144 at once, so
        // raising rate or lifetime much further would hit this cap.
        emitter.MaxParticles = 220;
        emitter.StartSize = 0.55f;
        emitter.Lifetime = 1.6f;
        emitter.InheritVelocity = 0.4f;
    });

    private static ParticleEmitter Flame(Scene scene, Transform exhaust, Vector3 offset)
    {
        var flame = Node(scene, "BoostFlame", exhaust, offset).AddComponent<ParticleEmitter>().BoostFlame();
        // Emits nothing until the rate is raised.
        flame.EmissionRate = 0f;
        flame.InheritVelocity = 1f;
        return flame;
    }

    private static void AddPoliceLights(SceneObject root, BikeNodes parts)
    {
        var siren = root.AddComponent<AudioSource>();
        siren.Loop = true;
        siren.Volume = 0.55f;
        // Must share the object with BikeControl, because BikeCamera.PoliceLightSwitch looks for
        // it on the camera target's object.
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
        // Set while the root is still inactive, so all engine loops start together on activation
        // and only their volumes differ.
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

/*
 * Tests the particle emitter inside a running host with a renderer that needs no window. The
 * Emitter helper configures it while the scene is built, so the settings are in place before the
 * first frame. Tests then emit by hand or by rate, run some frames, and read the live particles.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Particles;

namespace MotoStunt.Engine.Tests.Rendering;

public class ParticleEmitterTests
{
    private static (GameHost Host, ParticleEmitter Emitter) Emitter(Action<ParticleEmitter> setup)
    {
        var host = new GameHost();
        host.AddSystem(new RenderSystem(new NullRenderer()));
        ParticleEmitter? emitter = null;
        host.Scenes.Add(new SceneDefinition("Test", scene =>
        {
            emitter = scene.CreateObject("Emitter").AddComponent<ParticleEmitter>();
            setup(emitter);
        }));
        // Starting the host runs the scene callback, which assigns the emitter; before this call
        // it is still null.
        host.Start("Test");
        return (host, emitter!);
    }

    [Theory]
    [InlineData(60f, 1f, 60)]
    [InlineData(30f, 1f, 30)]
    [InlineData(0f, 1f, 0)]
    public void The_rate_sets_how_many_particles_are_born_per_second(float rate, float seconds, int expected)
    {
        // The 5 s lifetime and the pool of 500 keep particles from dying or being skipped within
        // the second, so the live count equals the births. One either way is allowed for frame
        // timing.
        var (host, emitter) = Emitter(e => { e.EmissionRate = rate; e.Lifetime = 5f; e.MaxParticles = 500; });
        host.RunSeconds(seconds);

        Assert.InRange(emitter.ParticleCount, expected - 1, expected + 1);
    }

    [Fact]
    public void Particles_stay_where_they_were_born_when_the_emitter_moves()
    {
        var (host, emitter) = Emitter(e => { e.EmissionRate = 0f; e.StartSpeed = 0f; e.Lifetime = 5f; });
        emitter.Emit(1);
        // The particle was born at the origin with no speed, so any distance from there means that
        // it followed the emitter.
        emitter.Transform.Position = new Vector3(10f, 0f, 0f);
        host.RunFrames(10);

        Assert.True(emitter.Particles[0].Position.Length() < 0.01f, $"particle at {emitter.Particles[0].Position}");
    }

    [Fact]
    public void Stop_ends_emission_and_live_particles_die_out()
    {
        var (host, emitter) = Emitter(e => { e.EmissionRate = 100f; e.Lifetime = 0.5f; });
        host.RunSeconds(0.3f);
        var alive = emitter.ParticleCount;
        emitter.Stop();
        // About 30 particles are alive at the stop; 0.7 s is longer than their 0.5 s lifetime.
        host.RunSeconds(0.7f);

        Assert.True(alive > 10, $"{alive} alive while playing");
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void A_full_pool_skips_new_particles_instead_of_growing()
    {
        var (host, emitter) = Emitter(e => { e.MaxParticles = 16; e.EmissionRate = 0f; e.Lifetime = 5f; });
        emitter.Emit(40);
        host.RunFrames(1);

        Assert.Equal(16, emitter.ParticleCount);
    }

    [Fact]
    public void Particles_fade_towards_the_end_colour()
    {
        var (host, emitter) = Emitter(e => { e.EmissionRate = 0f; e.Lifetime = 1f; e.Variation = 0f; e.StartColor = Color.White; e.EndColor = Color.Black.WithAlpha(0f); });
        emitter.Emit(1);
        // At 0.9 of its life the particle still exists to be read, and an even blend from white to
        // clear black would leave about 0.1 in each channel.
        host.RunSeconds(0.9f);

        Assert.True(emitter.Particles[0].Color.A < 0.2f && emitter.Particles[0].Color.R < 0.2f, $"colour near the end {emitter.Particles[0].Color}");
    }
}

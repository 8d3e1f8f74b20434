using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Particles;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeControl
{
    /// <summary>An exhausted boost comes back only once the reserve has refilled above this.</summary>
    public const float BoostRearmReserve = 20f;

    /// <summary>Boost drain and refill; runs in every wheel's pass, so twice per physics step.</summary>
    internal void UpdateBoost(float dt)
    {
        var nitro = bikeSounds.nitro;
        if (shift && currentGear >= 2 && speed > 50f && shifmotor)
        {
            shifting = true;
            if (powerShift == 0f) shifmotor = false;
            powerShift = Mathf.MoveTowards(powerShift, 0f, dt * 10f);
            if (nitro is not null)
            {
                nitro.Volume = Mathf.Lerp(nitro.Volume, 1f, dt * 10f);
                if (!nitro.IsPlaying) nitro.Play();
            }
            curTorque = powerShift > 0f ? bikeSetting.shiftPower : bikeSetting.bikePower;
            var flameRate = powerShift > 0f ? 50f : 0f;
            EaseFlames(bikeParticles.shiftParticle1, flameRate, dt);
            EaseFlames(bikeParticles.shiftParticle2, flameRate, dt);
            return;
        }
        shifting = false;
        if (powerShift > BoostRearmReserve) shifmotor = true;
        if (nitro is not null)
        {
            nitro.Volume = Mathf.MoveTowards(nitro.Volume, 0f, dt * 2f);
            if (nitro.Volume == 0f) nitro.Stop();
        }
        powerShift = Mathf.MoveTowards(powerShift, 100f, dt * 5f);
        curTorque = bikeSetting.bikePower;
        EaseFlames(bikeParticles.shiftParticle1, 0f, dt);
        EaseFlames(bikeParticles.shiftParticle2, 0f, dt);
    }

    /// <summary>While the flames burn and the rear tyre is down, the boost pushes the body along its heading.</summary>
    private void PushBoost()
    {
        if (!shifting || powerShift <= 0f || bikeSetting.boostThrust <= 0f || !wheels[1].collider.IsGrounded) return;
        var body = myRigidbody!;
        var forward = Vector3.Transform(Vector3.UnitZ, body.Rotation);
        body.AddForce(forward * bikeSetting.boostThrust, Engine.Physics.ForceMode.Acceleration);
    }

    private static void EaseFlames(ParticleEmitter? flames, float targetRate, float dt)
    {
        if (flames is not null) flames.EmissionRate = Mathf.Lerp(flames.EmissionRate, targetRate, dt * 10f);
    }
}

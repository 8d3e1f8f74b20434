namespace MotoStunt.Engine.Rendering.Particles;

/// <summary>The sprite a particle is drawn with.</summary>
public enum ParticleShape
{
    /// <summary>A round puff with soft edges (dust, smoke, flame).</summary>
    Soft,
    /// <summary>A hard-edged flake (confetti, sparks).</summary>
    Square,
}

/// <summary>How an emitter's particles are drawn.</summary>
public readonly record struct ParticleLook(ParticleShape Shape, MaterialMode Mode);

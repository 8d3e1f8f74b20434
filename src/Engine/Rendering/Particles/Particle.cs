using System.Numerics;

namespace MotoStunt.Engine.Rendering.Particles;

/// <summary>One live particle in world space; <see cref="Color"/> and <see cref="Size"/> are its present look.</summary>
public struct Particle
{
    public Vector3 Position;
    /// <summary>Metres per second, world space.</summary>
    public Vector3 Velocity;
    public Color Tint;
    public Color Color;
    /// <summary>Edge length in metres.</summary>
    public float Size;
    public float SizeScale;
    public float Age;
    public float Lifetime;
    /// <summary>Roll of the square on screen, degrees, and its rate in degrees per second.</summary>
    public float Rotation;
    public float Spin;
}

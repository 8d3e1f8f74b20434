namespace MotoStunt.Engine.Physics;

public static class PhysicsHostExtensions
{
    /// <summary>The host's physics world (ray and sphere casts, gravity); added on first use.</summary>
    public static PhysicsSystem Physics(this GameHost host) => PhysicsSystem.For(host);
}

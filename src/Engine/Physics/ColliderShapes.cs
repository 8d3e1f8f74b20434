using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace MotoStunt.Engine.Physics;

/// <summary>A Jitter2 shape that knows which of our colliders it stands for.</summary>
internal interface IOwnedShape
{
    Collider Owner { get; }
}

/// <summary>A primitive placed in its body's frame: the body's position is its centre of mass, so every shape is offset from it.</summary>
internal sealed class ColliderShape(Collider owner, RigidBodyShape shape) : TransformedShape(shape, JVector.Zero), IOwnedShape
{
    public Collider Owner { get; } = owner;
}

/// <summary>One triangle of a static mesh collider.</summary>
internal sealed class MeshTriangleShape(Collider owner, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IOwnedShape
{
    public Collider Owner { get; } = owner;
}

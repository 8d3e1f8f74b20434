using System.Numerics;
using Jitter2.Dynamics;

namespace MotoStunt.Engine.Physics;

public sealed partial class PhysicsSystem
{
    /// <summary>Jitter2 keeps friction and bounce per body: a body takes its first collider's, a static collider its own.</summary>
    internal void ApplyMaterial(Collider collider)
    {
        var owner = collider.AttachedRigidbody;
        var target = owner?.Body ?? collider.StaticLink?.Body;
        if (target is null) return;
        var first = owner is null || owner.Colliders.Count == 0 ? collider : owner.Colliders[0];
        target.Friction = first.Friction;
        target.Restitution = first.Bounciness;
    }

    private StaticBodyLink StaticBodyFor(Collider collider)
    {
        if (collider.StaticLink is not null) return collider.StaticLink;
        var body = _world.CreateRigidBody();
        body.MotionType = MotionType.Static;
        var link = new StaticBodyLink(body) { Position = new Vector3(float.NaN) };
        link.Follow(collider.Transform);
        collider.StaticLink = link;
        return link;
    }

    private void DetachShapes(Collider collider)
    {
        foreach (var shape in collider.Shapes)
        {
            if (shape.RigidBody is null) continue;
            _collidersByShape.Remove(shape.ShapeId);
            shape.RigidBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    /// <summary>Places a collider's primitive in its body's frame (offset from the centre of mass); true when it moved.</summary>
    private static bool PlaceShapes(Collider collider, bool force)
    {
        if (collider.Shapes.Count == 0 || collider.Shapes[0] is not ColliderShape shape) return false;
        Vector3 position;
        Quaternion rotation;
        if (collider.AttachedRigidbody is { } owner)
        {
            var inverse = Quaternion.Inverse(owner.Transform.Rotation);
            position = Vector3.Transform(collider.Transform.TransformPoint(collider.LocalCenter) - owner.Transform.Position, inverse);
            rotation = inverse * collider.Transform.Rotation;
            if (!force && position == collider.LastRelativePosition && rotation == collider.LastRelativeRotation) return false;
            collider.LastRelativePosition = position;
            collider.LastRelativeRotation = rotation;
            position -= owner.AppliedCenter;
        }
        else
        {
            position = collider.LocalCenter * collider.Transform.LossyScale;
            rotation = Quaternion.Identity;
        }
        shape.Translation = position.ToJ();
        shape.Transformation = JitterMath.Rotation(rotation * collider.ShapeRotation);
        return true;
    }

}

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
            (position, rotation) = PoseInBody(collider, owner.Transform);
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

    /// <summary>
    /// The collider's centre and rotation in its body's frame (scaled as in the world), composed from
    /// the local poses between them. Read through the world pose instead, a body at rest would come
    /// out an ulp different every step and be woken every step, so it could never fall asleep.
    /// </summary>
    private static (Vector3 Position, Quaternion Rotation) PoseInBody(Collider collider, Transform body)
    {
        var position = collider.LocalCenter;
        var rotation = Quaternion.Identity;
        for (var t = collider.Transform; t != body; t = t.Parent)
        {
            if (t is null)
            {
                var inverse = Quaternion.Inverse(body.Rotation);
                return (Vector3.Transform(collider.Transform.TransformPoint(collider.LocalCenter) - body.Position, inverse),
                    inverse * collider.Transform.Rotation);
            }
            position = t.LocalPosition + Vector3.Transform(t.LocalScale * position, t.LocalRotation);
            rotation = t.LocalRotation * rotation;
        }
        return (body.LossyScale * position, rotation);
    }
}

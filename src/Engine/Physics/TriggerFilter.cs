using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace MotoStunt.Engine.Physics;

/// <summary>
/// Jitter2 has no triggers: every pair whose boxes overlap passes through here, and a pair with a
/// trigger in it is tested for a real overlap, noted, and never handed on for a contact. A body with
/// continuous collision is also swept over the coming step, so a fast bike cannot jump a thin checkpoint.
/// </summary>
internal sealed class TriggerFilter(PhysicsSystem system) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IOwnedShape a || proxyB is not IOwnedShape b) return true;
        var aTrigger = a.Owner.IsTrigger;
        var bTrigger = b.Owner.IsTrigger;
        if (!aTrigger && !bTrigger) return !RigidBody.IgnoreEachOther(a.Owner.AttachedRigidbody, b.Owner.AttachedRigidbody);
        if (aTrigger && bTrigger) return false;
        // Two static colliders never report to each other.
        if (a.Owner.AttachedRigidbody is null && b.Owner.AttachedRigidbody is null) return false;
        var shapeA = (RigidBodyShape)proxyA;
        var shapeB = (RigidBodyShape)proxyB;
        if (Overlap(shapeA, shapeB))
        {
            if (aTrigger) system.NoteOverlap(a.Owner, b.Owner);
            else system.NoteOverlap(b.Owner, a.Owner);
        }
        return false;
    }

    private bool Overlap(RigidBodyShape a, RigidBodyShape b)
    {
        var bodyA = a.RigidBody;
        var bodyB = b.RigidBody;
        var orientationA = bodyA.Orientation;
        var orientationB = bodyB.Orientation;
        var positionA = bodyA.Position;
        var positionB = bodyB.Position;
        if (NarrowPhase.Overlap(in a, in b, in orientationA, in orientationB, in positionA, in positionB)) return true;
        if (!bodyA.EnableCcd && !bodyB.EnableCcd) return false;
        var velocityA = bodyA.Velocity;
        var velocityB = bodyB.Velocity;
        return NarrowPhase.Sweep(in a, in b, in orientationA, in orientationB, in positionA, in positionB, in velocityA, in velocityB,
                   out _, out _, out _, out var time) && time <= system.StepLength;
    }
}

/*
 * Turns what the physics world reports during a step into trigger and collision calls on
 * components. BeginContactTracking empties the step's records, NoteOverlap and OnBeginCollide add
 * to them, and DeliverContactEvents, run once the world has stepped, compares the trigger pairs
 * with those of the step before and sends the calls. Contacts are only recorded while the world
 * steps, so their handlers run after it and see the finished poses. ForgetOverlaps edits the
 * remembered pairs when a collider is removed.
 */
using System.Numerics;
using Jitter2.Dynamics;

namespace MotoStunt.Engine.Physics;

public sealed partial class PhysicsSystem
{
    /// <summary>
    /// One new contact, held until delivery. A and B follow the order of the arbiter's shape keys,
    /// and RelativeVelocity is A's velocity minus B's at Point.
    /// </summary>
    private struct ContactEvent
    {
        public Collider A, B;
        public Vector3 Point, Normal, RelativeVelocity;
    }

    private HashSet<(Collider Trigger, Collider Other)> _overlaps = new(64);
    private HashSet<(Collider Trigger, Collider Other)> _previousOverlaps = new(64);
    private readonly List<(Collider Trigger, Collider Other)> _entered = new(32);
    private readonly List<(Collider Trigger, Collider Other)> _exited = new(32);
    private readonly List<ContactEvent> _contacts = new(32);
    private readonly HashSet<Arbiter> _arbitersSeen = new(32);
    private readonly List<(Collider Trigger, Collider Other)> _scratchPairs = new(16);
    private Action<Arbiter>? _beginCollide;

    /// <summary>
    /// Created once and shared, so AddBody and RemoveBody hook and unhook the same delegate.
    /// </summary>
    internal Action<Arbiter> BeginCollideHandler => _beginCollide ??= OnBeginCollide;

    /// <summary>
    /// The set keeps a pair once, however often it is reported within a step.
    /// </summary>
    internal void NoteOverlap(Collider trigger, Collider other) => _overlaps.Add((trigger, other));

    private void BeginContactTracking()
    {
        _overlaps.Clear();
        _contacts.Clear();
        _arbitersSeen.Clear();
    }

    private void OnBeginCollide(Arbiter arbiter)
    {
        // The handler is hooked to each rigid body, so an arbiter between two of them can arrive
        // more than once in a step; only its first report counts.
        if (!_arbitersSeen.Add(arbiter)) return;
        ref var data = ref arbiter.Handle.Data;
        var a = ColliderOf(data.Key.Key1);
        var b = ColliderOf(data.Key.Key2);
        // A shape that is no longer registered has no collider to report, so the contact is
        // dropped.
        if (a is null || b is null) return;
        var body1 = arbiter.Body1;
        var body2 = arbiter.Body2;
        // Fallback when the first contact slot is empty: halfway between the two body positions,
        // with a zero normal.
        var point = (body1.Position.ToN() + body2.Position.ToN()) * 0.5f;
        var normal = Vector3.Zero;
        if ((data.UsageMask & ContactData.MaskContact0) != 0)
        {
            // The contact is stored relative to body 1, so that body's position brings it into
            // world space.
            point = body1.Position.ToN() + data.Contact0.RelativePosition1.ToN();
            normal = data.Contact0.Normal.ToN();
        }
        // As the bodies moved when the step began: by now the contact may already have slowed them.
        var velocity1 = StepStartVelocity(body1, point);
        var velocity2 = StepStartVelocity(body2, point);
        _contacts.Add(new ContactEvent { A = a, B = b, Point = point, Normal = normal, RelativeVelocity = velocity1 - velocity2 });
    }

    /// <summary>
    /// Velocity of a body's material at a world point, v + ω × r. Spinning at (0, 0, 2) rad/s, a
    /// point 1 m along X from the centre adds (0, 2, 0) m/s. Bodies not tagged with a RigidBody,
    /// such as those made for static colliders, have no noted start motion, so their current one is
    /// used.
    /// </summary>
    private static Vector3 StepStartVelocity(Jitter2.Dynamics.RigidBody body, Vector3 point)
    {
        if (body.Tag is not RigidBody owner) return body.Velocity.ToN() + Vector3.Cross(body.AngularVelocity.ToN(), point - body.Position.ToN());
        return owner.StepStartVelocity + Vector3.Cross(owner.StepStartAngularVelocity, point - owner.StepStartCentre);
    }

    /// <summary>Trigger entries and exits of this step, then new contacts, to both sides.</summary>
    private void DeliverContactEvents()
    {
        _entered.Clear();
        _exited.Clear();
        // With (T, A) and (T, B) remembered and (T, B) and (T, C) found now, (T, C) enters and (T,
        // A) exits; (T, B) gets no call. If A's body sleeps, (T, A) is carried over instead.
        foreach (var pair in _overlaps)
            if (!_previousOverlaps.Contains(pair)) _entered.Add(pair);
        foreach (var pair in _previousOverlaps)
        {
            if (_overlaps.Contains(pair)) continue;
            // A sleeping body is not tested this step: it is still where it was.
            if (pair.Other.AttachedRigidbody is { IsSleeping: true }) _overlaps.Add(pair);
            else _exited.Add(pair);
        }
        (_previousOverlaps, _overlaps) = (_overlaps, _previousOverlaps);

        // The sets are swapped before any call goes out: a handler that removes a collider ends up
        // in ForgetOverlaps, which has to edit the set the next step compares against.
        foreach (var (trigger, other) in _entered)
        {
            SendTriggerEnter(Receiver(other), trigger);
            SendTriggerEnter(Receiver(trigger), other);
        }
        foreach (var (trigger, other) in _exited)
        {
            SendTriggerExit(Receiver(other), trigger);
            SendTriggerExit(Receiver(trigger), other);
        }
        foreach (var contact in _contacts)
        {
            // Each side gets itself first, with normal and velocity seen from its side: if A fell
            // at (0, -5, 0) onto a resting B, A receives (0, -5, 0) and B receives (0, 5, 0).
            SendCollision(Receiver(contact.A), new Collision(contact.A, contact.B, contact.Point, -contact.Normal, contact.RelativeVelocity));
            SendCollision(Receiver(contact.B), new Collision(contact.B, contact.A, contact.Point, contact.Normal, -contact.RelativeVelocity));
        }
    }

    /// <summary>Drops a disabled collider's overlaps without exit calls.</summary>
    private void ForgetOverlaps(Collider collider)
    {
        // Matches are gathered first, so the set is not changed while it is being enumerated.
        _scratchPairs.Clear();
        foreach (var pair in _previousOverlaps)
            if (pair.Trigger == collider || pair.Other == collider) _scratchPairs.Add(pair);
        foreach (var pair in _scratchPairs) _previousOverlaps.Remove(pair);
    }

    /// <summary>
    /// Colliders of a rigid body report to the body's object, even when they sit on a child; static
    /// ones report to their own.
    /// </summary>
    private static SceneObject Receiver(Collider collider) => collider.AttachedRigidbody?.SceneObject ?? collider.SceneObject;

    private static void SendTriggerEnter(SceneObject target, Collider other)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ITriggerEnterHandler handler && components[i].IsActiveAndEnabled)
            {
                try
                {
                    handler.OnTriggerEnter(other);
                }
                catch (Exception exception)
                {
                    // The failure is charged to the component that threw, and the loop goes on to
                    // the remaining handlers.
                    components[i].Fail(nameof(ITriggerEnterHandler.OnTriggerEnter), exception);
                }
            }
    }

    private static void SendTriggerExit(SceneObject target, Collider other)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ITriggerExitHandler handler && components[i].IsActiveAndEnabled)
            {
                try
                {
                    handler.OnTriggerExit(other);
                }
                catch (Exception exception)
                {
                    components[i].Fail(nameof(ITriggerExitHandler.OnTriggerExit), exception);
                }
            }
    }

    private static void SendCollision(SceneObject target, Collision collision)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ICollisionEnterHandler handler && components[i].IsActiveAndEnabled)
            {
                try
                {
                    handler.OnCollisionEnter(collision);
                }
                catch (Exception exception)
                {
                    components[i].Fail(nameof(ICollisionEnterHandler.OnCollisionEnter), exception);
                }
            }
    }
}

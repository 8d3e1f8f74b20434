/*
 * Keeps track of which bodies, colliders and wheels are in the world and which body each
 * collider's shapes belong to. Adding a component only lists it and marks the colliders dirty; the
 * next step calls ResolveColliders, which finds owners and lets Attach move the shapes. Removal
 * takes effect at once. The shape map is filled in Attach and emptied in DetachShapes, and contact
 * events use it to get from a shape back to its collider.
 */
using Jitter2.Dynamics;

namespace MotoStunt.Engine.Physics;

public sealed partial class PhysicsSystem
{
    private readonly Dictionary<ulong, Collider> _collidersByShape = [];

    internal void AddBody(RigidBody body)
    {
        if (_disposed) return;
        body.System = this;
        body.CreateBody(_world);
        // CreateBody has to come first, as it provides the Body that is hooked here.
        body.Body!.BeginCollide += BeginCollideHandler;
        _bodies.Add(body);
        _collidersDirty = true;
    }

    internal void RemoveBody(RigidBody body)
    {
        // A body that is not listed, or was already removed, is left alone.
        if (_disposed || !_bodies.Remove(body)) return;
        // Shapes come off while the Jitter2 body still exists; DestroyBody follows last.
        foreach (var collider in body.Colliders) DetachShapes(collider);
        foreach (var collider in body.Colliders) collider.AttachedRigidbody = null;
        body.Colliders.Clear();
        body.Body!.BeginCollide -= BeginCollideHandler;
        body.DestroyBody(_world);
        _collidersDirty = true;
    }

    internal void AddCollider(Collider collider)
    {
        if (_disposed) return;
        collider.System = this;
        // A collider without a body above it has a null owner before and after the search, so only
        // this flag makes ResolveColliders attach it.
        collider.GeometryDirty = true;
        _colliders.Add(collider);
        _collidersDirty = true;
    }

    internal void RemoveCollider(Collider collider)
    {
        if (_disposed || !_colliders.Remove(collider)) return;
        DetachShapes(collider);
        if (collider.AttachedRigidbody is { } body)
        {
            body.Colliders.Remove(collider);
            body.MassDirty = true;
        }
        collider.AttachedRigidbody = null;
        if (collider.StaticLink is { } link)
        {
            // The static body was made for this collider alone, so it goes with it.
            _world.Remove(link.Body);
            collider.StaticLink = null;
        }
        ForgetOverlaps(collider);
    }

    internal void AddWheel(WheelCollider wheel)
    {
        _wheels.Add(wheel);
        _collidersDirty = true;
    }

    internal void RemoveWheel(WheelCollider wheel)
    {
        _wheels.Remove(wheel);
        wheel.Body?.Wheels.Remove(wheel);
        wheel.Body = null;
    }

    /// <summary>After a body's centre of mass moved, every shape of it is placed again.</summary>
    internal void ShapesNeedPlacing(RigidBody body)
    {
        // Forced, because the pose relative to the body has not changed and PlaceShapes would
        // otherwise skip it; only the centre subtracted from it has.
        foreach (var collider in body.Colliders) PlaceShapes(collider, force: true);
    }

    /// <summary>Brings every collider onto the body above it (or its own static body) with up-to-date shapes.</summary>
    private void ResolveColliders()
    {
        // Cleared before the loops, so a mark set while they run is kept for the next step.
        _collidersDirty = false;
        foreach (var collider in _colliders)
        {
            var owner = NearestBody(collider);
            if (owner != collider.AttachedRigidbody || collider.GeometryDirty) Attach(collider, owner);
        }
        foreach (var wheel in _wheels)
        {
            var owner = wheel.SceneObject.GetComponentInParent<RigidBody>();
            if (owner is { Body: null }) owner = null;
            if (owner == wheel.Body) continue;
            wheel.Body?.Wheels.Remove(wheel);
            wheel.Body = owner;
            owner?.Wheels.Add(wheel);
        }
    }

    /// <summary>
    /// Starts at the collider's own object and climbs. A RigidBody without a live Body is passed
    /// over, so a collider below it can belong to a body higher up.
    /// </summary>
    private static RigidBody? NearestBody(Collider collider)
    {
        for (var t = collider.Transform; t is not null; t = t.Parent)
        {
            var body = t.SceneObject.GetComponent<RigidBody>();
            if (body is { Body: not null }) return body;
        }
        return null;
    }

    private void Attach(Collider collider, RigidBody? owner)
    {
        // Must precede the rebuild: clearing the shape list first would leave the old shapes on
        // their body with nothing left to remove them by.
        DetachShapes(collider);
        if (collider.AttachedRigidbody is { } previous && previous != owner)
        {
            previous.Colliders.Remove(collider);
            previous.MassDirty = true;
        }
        if (owner is not null && collider.StaticLink is { } oldLink)
        {
            _world.Remove(oldLink.Body);
            collider.StaticLink = null;
        }
        if (owner is not null && collider.StaticOnly)
        {
            Log.Warning($"Mesh collider on '{collider.Name}' sits under the rigid body '{owner.Name}' and is ignored: mesh colliders are static only.");
            collider.AttachedRigidbody = null;
            return;
        }
        // Scale is built into the shapes, so they are remade only when geometry is dirty; a mere
        // change of owner reuses them.
        if (collider.GeometryDirty)
        {
            collider.GeometryDirty = false;
            collider.Shapes.Clear();
            collider.BuildShapes(collider.Transform.LossyScale, collider.Shapes);
        }
        // Set before PlaceShapes and ApplyMaterial, which both read it to choose the frame and the
        // target body.
        collider.AttachedRigidbody = owner;
        var target = owner?.Body ?? StaticBodyFor(collider).Body;
        if (owner is not null)
        {
            // Attach also runs for an unchanged owner when geometry changed, so the collider may
            // already be listed.
            if (!owner.Colliders.Contains(collider)) owner.Colliders.Add(collider);
            owner.MassDirty = true;
        }
        PlaceShapes(collider, force: true);
        foreach (var shape in collider.Shapes)
        {
            // Preserve leaves the body's mass alone; MassDirty makes the step recompute it.
            target.AddShape(shape, MassInertiaUpdateMode.Preserve);
            _collidersByShape[shape.ShapeId] = collider;
        }
        // A new static body would otherwise stay awake for its first second, its every shape rescanned each step.
        if (owner is null) target.SetActivationState(false);
        ApplyMaterial(collider);
    }

    /// <summary>
    /// Null once the shape has been detached.
    /// </summary>
    internal Collider? ColliderOf(ulong shapeId) => _collidersByShape.GetValueOrDefault(shapeId);
}

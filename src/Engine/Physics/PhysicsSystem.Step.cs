namespace MotoStunt.Engine.Physics;

public sealed partial class PhysicsSystem
{
    /// <summary>One physics step of dt seconds, in the order given in the class summary.</summary>
    /// <summary>Length of the step being run, seconds.</summary>
    internal float StepLength { get; private set; } = GameClock.DefaultFixedStep;

    internal void Step(float dt)
    {
        StepLength = dt;
        if (_collidersDirty) ResolveColliders();
        foreach (var body in _bodies) body.SyncFromTransform(dt);
        foreach (var collider in _colliders)
        {
            if (collider.AttachedRigidbody is { } owner)
            {
                if (PlaceShapes(collider, force: false)) owner.Body!.SetActivationState(true);
            }
            else collider.StaticLink?.Follow(collider.Transform);
        }
        foreach (var body in _bodies)
        {
            if (body.MassDirty) body.RecomputeMass();
            body.ApplyCenterOfMass();
            body.ApplyForces(dt);
        }
        foreach (var body in _bodies)
        {
            if (body.Wheels.Count == 0) continue;
            WheelSolver.CaptureMounts(body);
            // Wheels work every substep; a body asleep on its wheels would never feel them.
            if (body.IsSleeping) body.WakeUp();
        }
        BeginContactTracking();
        foreach (var body in _bodies) body.NoteStepStartMotion();
        _world.Step(dt, multiThread: false);
        foreach (var body in _bodies) body.AfterStep();
        DeliverContactEvents();
    }
}

using System.Numerics;

namespace MotoStunt.Engine.Physics;

public sealed partial class RigidBody
{
    private Vector3 _force;
    private Vector3 _impulse;
    private Vector3 _torque;
    private Vector3 _angularImpulse;
    private Vector3 _angularAcceleration;
    private Vector3 _angularVelocityChange;

    /// <summary>
    /// Adds a force at the centre of mass, world space. <see cref="ForceMode.Force"/> and
    /// <see cref="ForceMode.Acceleration"/> act over the next physics step and are then used up (add them
    /// every step for a continuous push); impulses and velocity changes act at the start of that step.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: _force += force; break;
            case ForceMode.Acceleration: _force += force * _mass; break;
            case ForceMode.Impulse: _impulse += force; break;
            case ForceMode.VelocityChange: _impulse += force * _mass; break;
        }
    }

    /// <summary>Like <see cref="AddForce(Vector3, ForceMode)"/> with the force given along the body's own axes.</summary>
    public void AddRelativeForce(Vector3 localForce, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector3.Transform(localForce, Rotation), mode);

    /// <summary>Adds a torque about the world axes, N·m (or N·m·s, rad/s², rad/s by mode); see <see cref="AddForce(Vector3, ForceMode)"/>.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: _torque += torque; break;
            case ForceMode.Impulse: _angularImpulse += torque; break;
            case ForceMode.Acceleration: _angularAcceleration += torque; break;
            case ForceMode.VelocityChange: _angularVelocityChange += torque; break;
        }
    }

    /// <summary>Like <see cref="AddTorque(Vector3, ForceMode)"/> about the body's own axes.</summary>
    public void AddRelativeTorque(Vector3 localTorque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Vector3.Transform(localTorque, Rotation), mode);

    /// <summary>Adds a force at a world point: it pushes the centre of mass and turns the body about it.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force)
    {
        var scale = mode is ForceMode.Acceleration or ForceMode.VelocityChange ? _mass : 1f;
        var linear = mode is ForceMode.Force or ForceMode.Acceleration ? ForceMode.Force : ForceMode.Impulse;
        AddForce(force * scale, linear);
        AddTorque(Vector3.Cross(worldPoint - WorldCenterOfMass, force * scale), linear);
    }

    /// <summary>Like <see cref="AddForceAtPosition"/> with force and point in the body's own frame.</summary>
    public void AddRelativeForceAtPosition(Vector3 localForce, Vector3 localPoint, ForceMode mode = ForceMode.Force) =>
        AddForceAtPosition(Vector3.Transform(localForce, Rotation), Position + Vector3.Transform(localPoint, Rotation), mode);

    /// <summary>Turns the accumulated forces of this step into velocity, then applies drag.</summary>
    internal void ApplyForces(float dt)
    {
        var body = Body!;
        if (_isKinematic)
        {
            ClearForces();
            return;
        }
        var rotation = body.Orientation.ToN();
        var velocity = body.Velocity.ToN();
        var angular = body.AngularVelocity.ToN();
        var dv = LockLinear((_force * dt + _impulse) / _mass);
        var dw = WorldInverseInertia(rotation).Transform(_torque * dt + _angularImpulse) +
                 LockAngular(_angularAcceleration * dt + _angularVelocityChange, rotation);
        // Drag alone on a body barely moving is left out: writing its velocity would keep it from ever falling asleep.
        if (dv == Vector3.Zero && dw == Vector3.Zero && velocity.LengthSquared() < SleepSpeed * SleepSpeed
            && angular.LengthSquared() < SleepAngularSpeed * SleepAngularSpeed)
        {
            ClearForces();
            return;
        }
        var newVelocity = (velocity + dv) / (1f + _drag * dt);
        var newAngular = (angular + dw) / (1f + _angularDrag * dt);
        if (newVelocity != velocity) body.Velocity = newVelocity.ToJ();
        if (newAngular != angular) body.AngularVelocity = newAngular.ToJ();
        ClearForces();
    }

    private void ClearForces()
    {
        _force = _impulse = _torque = _angularImpulse = _angularAcceleration = _angularVelocityChange = Vector3.Zero;
    }
}

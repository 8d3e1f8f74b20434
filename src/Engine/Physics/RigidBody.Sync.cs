using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;

namespace MotoStunt.Engine.Physics;

public sealed partial class RigidBody
{
    private Vector3 _previousPosition, _currentPosition;
    private Quaternion _previousRotation = Quaternion.Identity, _currentRotation = Quaternion.Identity;
    private Vector3 _writtenLocalPosition;
    private Quaternion _writtenLocalRotation;
    private const float SleepSpeed = 0.05f;        // m/s
    private const float SleepAngularSpeed = 0.05f; // rad/s

    private Vector3 ObjectPosition(Vector3 centre, Quaternion rotation) => centre - Vector3.Transform(AppliedCenter, rotation);

    internal void CreateBody(World world)
    {
        var body = world.CreateRigidBody();
        body.Tag = this;
        body.Damping = (0f, 0f);
        // Jitter2's default lets a body fall asleep while still creeping at 0.3 m/s; ours rest when truly still.
        body.DeactivationThreshold = (SleepAngularSpeed, SleepSpeed);
        body.AffectedByGravity = _useGravity;
        body.EnableCcd = _continuous;
        Body = body;
        AppliedCenter = CenterOfMass;
        Teleport(Transform.Position, Transform.Rotation);
        body.Velocity = _velocity.ToJ();
        body.AngularVelocity = _angularVelocity.ToJ();
        MassDirty = ConstraintsDirty = MotionDirty = true;
    }

    internal void DestroyBody(World world)
    {
        if (Body is null) return;
        _velocity = Body.Velocity.ToN();
        _angularVelocity = Body.AngularVelocity.ToN();
        world.Remove(Body);
        Body = null;
    }

    /// <summary>Puts the body at a pose; the interpolation history starts over there.</summary>
    private void Teleport(Vector3 position, Quaternion rotation)
    {
        PlaceBody(position, rotation);
        foreach (var wheel in Wheels) wheel.ForgetGround();
        _previousPosition = position;
        _previousRotation = rotation;
        _writtenLocalPosition = Transform.LocalPosition;
        _writtenLocalRotation = Transform.LocalRotation;
    }

    /// <summary>Puts the body at a pose as part of its motion: the picture still blends from the previous step.</summary>
    private void PlaceBody(Vector3 position, Quaternion rotation)
    {
        var body = Body!;
        body.Orientation = rotation.ToJ();
        body.Position = (position + Vector3.Transform(AppliedCenter, rotation)).ToJ();
        _currentPosition = position;
        _currentRotation = rotation;
    }

    private bool TransformMovedByGameCode =>
        Transform.LocalPosition != _writtenLocalPosition || Transform.LocalRotation != _writtenLocalRotation;

    /// <summary>Start of a frame: puts the physics pose back into the Transform, unless game code moved it (then the body follows).</summary>
    internal void RestorePhysicsPose()
    {
        if (TransformMovedByGameCode || _isKinematic) return; // picked up by the next step
        WritePose(_currentPosition, _currentRotation);
    }

    /// <summary>Before a step: teleports, kinematic following, pending moves, motion type, constraints.</summary>
    internal void SyncFromTransform(float dt)
    {
        var body = Body!;
        if (MotionDirty)
        {
            MotionDirty = false;
            body.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
            if (_isKinematic) body.Velocity = body.AngularVelocity = default;
        }
        var rotationStands = MoveRotationStands;
        var positionStands = MovePositionStands;
        _moveRotationPending &= rotationStands;
        _movePositionPending &= positionStands;
        if (TeleportPending)
            Teleport(Transform.Position, Transform.Rotation);
        if (_moveRotationPending)
        {
            _moveRotationPending = false;
            if (_isKinematic) body.AngularVelocity = AngularVelocityTowards(_currentRotation, _moveRotation, dt).ToJ();
            else PlaceBody(_currentPosition, _moveRotation);
            _kinematicMoved |= _isKinematic;
        }
        if (_movePositionPending)
        {
            _movePositionPending = false;
            if (_isKinematic) body.Velocity = ((_movePosition - _currentPosition) / dt).ToJ();
            else PlaceBody(_movePosition, _currentRotation);
            _kinematicMoved |= _isKinematic;
        }
        if (ConstraintsDirty)
        {
            ConstraintsDirty = false;
            var allowed = MotionAxes.All;
            if (Frozen(RigidbodyConstraints.FreezePositionX)) allowed &= ~MotionAxes.LinearX;
            if (Frozen(RigidbodyConstraints.FreezePositionY)) allowed &= ~MotionAxes.LinearY;
            if (Frozen(RigidbodyConstraints.FreezePositionZ)) allowed &= ~MotionAxes.LinearZ;
            body.AllowedMotion = allowed;
            KeepRotationLocks();
        }
    }

    private static Vector3 AngularVelocityTowards(Quaternion from, Quaternion to, float dt)
    {
        var delta = to * Quaternion.Inverse(from);
        if (delta.W < 0f) delta = -delta;
        var sinHalf = MathF.Sqrt(delta.X * delta.X + delta.Y * delta.Y + delta.Z * delta.Z);
        if (sinHalf < 1e-7f) return Vector3.Zero;
        var angle = 2f * MathF.Atan2(sinHalf, delta.W);
        return new Vector3(delta.X, delta.Y, delta.Z) / sinHalf * (angle / dt);
    }

    /// <summary>Moves the centre of mass without moving the object or changing how its points move.</summary>
    internal void ApplyCenterOfMass()
    {
        var wanted = CenterOfMass;
        if (wanted == AppliedCenter) return;
        var body = Body!;
        var rotation = body.Orientation.ToN();
        var objectPosition = ObjectPosition(body.Position.ToN(), rotation);
        var shift = Vector3.Transform(wanted - AppliedCenter, rotation);
        var velocity = body.Velocity.ToN() + Vector3.Cross(body.AngularVelocity.ToN(), shift);
        AppliedCenter = wanted;
        body.Position = (objectPosition + Vector3.Transform(wanted, rotation)).ToJ();
        if (!_isKinematic) body.Velocity = velocity.ToJ();
        System!.ShapesNeedPlacing(this);
    }

    /// <summary>Clears spin about frozen own axes; run before every substep because turning moves those axes.</summary>
    internal void KeepRotationLocks()
    {
        if ((_constraints & RigidbodyConstraints.FreezeRotation) == 0 || _isKinematic) return;
        ref var data = ref Body!.Data;
        var w = data.AngularVelocity.ToN();
        var locked = LockAngular(w, data.Orientation.ToN());
        if (locked != w) data.AngularVelocity = locked.ToJ();
    }

    internal Vector3 StepStartVelocity, StepStartAngularVelocity, StepStartCentre;

    /// <summary>Motion as a step begins (forces applied), for the closing speed of contacts that step makes.</summary>
    internal void NoteStepStartMotion()
    {
        var body = Body!;
        StepStartVelocity = body.Velocity.ToN();
        StepStartAngularVelocity = body.AngularVelocity.ToN();
        StepStartCentre = body.Position.ToN();
    }

    /// <summary>After a step: the new physics pose goes into the Transform and the interpolation history.</summary>
    internal void AfterStep()
    {
        var body = Body!;
        var moved = _kinematicMoved;
        if (_kinematicMoved)
        {
            _kinematicMoved = false;
            body.Velocity = body.AngularVelocity = default;
        }
        _previousPosition = _currentPosition;
        _previousRotation = _currentRotation;
        _currentRotation = body.Orientation.ToN();
        _currentPosition = ObjectPosition(body.Position.ToN(), _currentRotation);
        // A kinematic body follows its Transform; only its own moves are written back.
        if (!_isKinematic || moved) WritePose(_currentPosition, _currentRotation);
    }

    /// <summary>Between steps: the Transform shows the pose a fraction alpha of the way from the previous step to the last one.</summary>
    internal void WriteRenderPose(float alpha)
    {
        if (TransformMovedByGameCode || _isKinematic) return;
        if (!Interpolate) WritePose(_currentPosition, _currentRotation);
        else WritePose(Vector3.Lerp(_previousPosition, _currentPosition, alpha), Quaternion.Slerp(_previousRotation, _currentRotation, alpha));
    }

    private void WritePose(Vector3 position, Quaternion rotation)
    {
        Transform.SetPositionAndRotation(position, rotation);
        _writtenLocalPosition = Transform.LocalPosition;
        _writtenLocalRotation = Transform.LocalRotation;
    }
}

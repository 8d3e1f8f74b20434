using System.Numerics;

namespace MotoStunt.Engine.Physics;

/// <summary>Moves asked for between steps, and which of them the next step takes.</summary>
public sealed partial class RigidBody
{
    private bool _movePositionPending, _moveRotationPending, _kinematicMoved;
    // Whether a move was asked for while the Transform already waited to be taken (so the move was
    // made from it); a Transform moved by game code after the move was asked for wins over the move.
    private bool _movePositionAfterTeleport, _moveRotationAfterTeleport;
    private Vector3 _movePosition;
    private Quaternion _moveRotation;

    /// <summary>
    /// Moves the body to a world position at the next step. A kinematic body travels there during
    /// the step (pushing what is in the way); a dynamic body is placed there, keeping its velocity.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        _movePosition = position;
        _movePositionPending = true;
        _movePositionAfterTeleport = PositionTeleportPending;
    }

    /// <summary>
    /// Turns the body to a world rotation at the next step; see <see cref="MovePosition"/>. The last call
    /// before a step wins, and <see cref="Rotation"/> reports the waiting rotation until then.
    /// </summary>
    public void MoveRotation(Quaternion rotation)
    {
        _moveRotation = Quaternion.Normalize(rotation);
        _moveRotationPending = true;
        _moveRotationAfterTeleport = RotationTeleportPending;
    }

    // The next step takes the Transform's pose: game code moved it, or a kinematic body follows it.
    private bool PositionTeleportPending =>
        Transform.LocalPosition != _writtenLocalPosition || (_isKinematic && Transform.Position != _currentPosition);

    private bool RotationTeleportPending =>
        Transform.LocalRotation != _writtenLocalRotation || (_isKinematic && Transform.Rotation != _currentRotation);

    private bool TeleportPending => PositionTeleportPending || RotationTeleportPending;

    private bool MovePositionStands => _movePositionPending && (_movePositionAfterTeleport || !PositionTeleportPending);

    private bool MoveRotationStands => _moveRotationPending && (_moveRotationAfterTeleport || !RotationTeleportPending);
}

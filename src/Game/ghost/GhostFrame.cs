using System.Numerics;

namespace MotoStunt.Game.Ghost;

/// <summary>One physics step of a ridden run: the bike's place and heading (world), its leaning body and its rider (local to the bike).</summary>
public struct GhostFrame
{
    public Vector3 Position;
    public Quaternion Rotation;
    public Quaternion BodyRotation;
    public Quaternion RiderRotation;
}

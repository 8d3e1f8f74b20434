using MotoStunt.Engine;

namespace MotoStunt.Game.Bike;

/// <summary>Points on the bike that the rider's hands and feet are pinned to.</summary>
public sealed class IKPointsClass
{
    public Transform? rightHand;
    public Transform? leftHand;
    public Transform? rightFoot;
    public Transform? leftFoot;
}

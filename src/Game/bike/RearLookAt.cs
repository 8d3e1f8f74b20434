using System.Numerics;
using MotoStunt.Engine;

namespace MotoStunt.Game.Bike;

/// <summary>Keeps a node facing away from a target (a rear-view mirror or a tail piece).</summary>
public sealed class RearLookAt : Component
{
    public Transform? target;
    public Vector3 position;

    protected override void Update()
    {
        if (target is null) return;
        Transform.LocalRotation = VectorMath.LookRotation(Transform.LocalPosition - target.LocalPosition + position);
    }
}

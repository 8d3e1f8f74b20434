using MotoStunt.Engine;

namespace MotoStunt.Game.Bike;

/// <summary>Bones of the articulated rider, by <see cref="RiderBone"/>; the riding pose it is built in is its rest pose.</summary>
public sealed class RiderRig
{
    private readonly Transform[] _bones;
    private readonly System.Numerics.Quaternion[] _rest;
    private readonly System.Numerics.Vector3 _hipsRestPosition;

    public RiderRig(Transform[] bones)
    {
        if (bones.Length != (int)RiderBone.Count) throw new ArgumentException($"A rider has {(int)RiderBone.Count} bones, got {bones.Length}.");
        _bones = bones;
        _rest = new System.Numerics.Quaternion[bones.Length];
        for (var i = 0; i < bones.Length; i++) _rest[i] = bones[i].LocalRotation;
        _hipsRestPosition = bones[(int)RiderBone.Hips].LocalPosition;
    }

    public Transform this[RiderBone bone] => _bones[(int)bone];
    public System.Numerics.Quaternion RestRotation(RiderBone bone) => _rest[(int)bone];
    public System.Numerics.Vector3 HipsRestPosition => _hipsRestPosition;
}

/// <summary>Joints of the rider; hips, spine and head, then each limb from its root to its end.</summary>
public enum RiderBone
{
    Hips, Spine, Head,
    LeftUpperArm, LeftForearm, LeftHand,
    RightUpperArm, RightForearm, RightHand,
    LeftThigh, LeftShin, LeftFoot,
    RightThigh, RightShin, RightFoot,
    Count,
}

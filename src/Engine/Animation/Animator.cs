using System.Numerics;

namespace MotoStunt.Engine.Animation;

/// <summary>
/// Animation controller of a character: named float and bool parameters, a pose controller that
/// reads them, and four IK goals (world-space position and rotation with weights 0..1) that a
/// two-bone solver applies after the pose. The pass runs once per frame after late updates, through
/// <see cref="AnimationSystem"/>; a disabled animator neither poses nor solves.
/// </summary>
public sealed class Animator : Component
{
    private const int MaxParameters = 16;
    private readonly string[] _names = new string[MaxParameters];
    private readonly float[] _values = new float[MaxParameters];
    private int _count;
    private readonly IKLimb?[] _limbs = new IKLimb?[4];
    private readonly float[] _positionWeights = new float[4];
    private readonly float[] _rotationWeights = new float[4];
    private readonly Vector3[] _goalPositions = new Vector3[4];
    private readonly Quaternion[] _goalRotations = [Quaternion.Identity, Quaternion.Identity, Quaternion.Identity, Quaternion.Identity];
    // A goal not set in this pass leaves its limb end where the pose put it, whatever its weight.
    private readonly bool[] _positionSet = new bool[4];
    private readonly bool[] _rotationSet = new bool[4];

    /// <summary>Poses the bones from the parameters; null leaves the bones as they are.</summary>
    public IAnimatorController? Controller { get; set; }

    public float GetFloat(string name) => _values[IndexOf(name)];
    public void SetFloat(string name, float value) => _values[IndexOf(name)] = value;
    public bool GetBool(string name) => _values[IndexOf(name)] != 0f;
    public void SetBool(string name, bool value) => _values[IndexOf(name)] = value ? 1f : 0f;

    /// <summary>Declares the limb the goal moves; without one, the goal's values are kept but not solved.</summary>
    public void SetLimb(AvatarIKGoal goal, IKLimb limb) => _limbs[(int)goal] = limb;
    public IKLimb? GetLimb(AvatarIKGoal goal) => _limbs[(int)goal];

    /// <summary>How far (0..1) the limb end is pulled from its posed position to the goal position.</summary>
    public void SetIKPositionWeight(AvatarIKGoal goal, float weight) => _positionWeights[(int)goal] = Mathf.Clamp01(weight);
    public void SetIKRotationWeight(AvatarIKGoal goal, float weight) => _rotationWeights[(int)goal] = Mathf.Clamp01(weight);
    /// <summary>World-space target of the limb end for this pass; unset, the limb end follows the pose.</summary>
    public void SetIKPosition(AvatarIKGoal goal, Vector3 position)
    {
        _goalPositions[(int)goal] = position;
        _positionSet[(int)goal] = true;
    }

    public void SetIKRotation(AvatarIKGoal goal, Quaternion rotation)
    {
        _goalRotations[(int)goal] = rotation;
        _rotationSet[(int)goal] = true;
    }

    /// <summary>Whether the goal's position was set in the last IK pass (so the limb was pulled to it).</summary>
    public bool IsIKPositionSet(AvatarIKGoal goal) => _positionSet[(int)goal];
    public float GetIKPositionWeight(AvatarIKGoal goal) => _positionWeights[(int)goal];
    public float GetIKRotationWeight(AvatarIKGoal goal) => _rotationWeights[(int)goal];
    public Vector3 GetIKPosition(AvatarIKGoal goal) => _goalPositions[(int)goal];
    public Quaternion GetIKRotation(AvatarIKGoal goal) => _goalRotations[(int)goal];

    protected internal override void OnEnable() => AnimationSystem.For(Host).Add(this);
    protected internal override void OnDisable() => Host.GetSystem<AnimationSystem>()?.Remove(this);

    /// <summary>Pose, IK handlers on this object, then the solver. Called by <see cref="AnimationSystem"/>.</summary>
    internal void RunPass(float deltaTime, List<IAnimatorIKHandler> handlerScratch)
    {
        Controller?.Evaluate(this, deltaTime);
        Array.Clear(_positionSet);
        Array.Clear(_rotationSet);
        handlerScratch.Clear();
        SceneObject.GetComponents(handlerScratch);
        foreach (var handler in handlerScratch)
            if (handler is not Component { IsActiveAndEnabled: false }) handler.OnAnimatorIK(this);
        for (var g = 0; g < _limbs.Length; g++)
        {
            var limb = _limbs[g];
            var positionWeight = _positionSet[g] ? _positionWeights[g] : 0f;
            var rotationWeight = _rotationSet[g] ? _rotationWeights[g] : 0f;
            if (limb is null || positionWeight <= 0f && rotationWeight <= 0f) continue;
            TwoBoneIK.Solve(limb, Transform, _goalPositions[g], positionWeight, _goalRotations[g], rotationWeight);
        }
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < _count; i++)
            if (string.Equals(_names[i], name, StringComparison.Ordinal)) return i;
        if (_count == MaxParameters) throw new InvalidOperationException($"An animator holds at most {MaxParameters} parameters.");
        _names[_count] = name;
        return _count++;
    }
}

namespace MotoStunt.Engine.Animation;

/// <summary>
/// Poses a character from its animator's parameters: sets the local rotations (and positions) of its
/// bones each frame, before the IK pass. Implementations blend poses by the parameters.
/// </summary>
public interface IAnimatorController
{
    /// <summary>Called once per frame in the animation pass; deltaTime is the frame's game time in seconds.</summary>
    void Evaluate(Animator animator, float deltaTime);
}

/// <summary>A component on an animator's object that sets IK goals in the IK pass (after the pose, before solving).</summary>
public interface IAnimatorIKHandler
{
    void OnAnimatorIK(Animator animator);
}

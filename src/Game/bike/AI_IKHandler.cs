/*
 * Turns the wheels of a display bike by elapsed time and holds its rider's hands at the points in
 * IKPoints. Update does the wheels each frame; the hands are set in OnAnimatorIK, using the
 * animator that Awake finds on the same object.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Animation;

namespace MotoStunt.Game.Bike;

/// <summary>Rider of a display bike that is not driven: hands pinned to the bars, wheels spinning.</summary>
public sealed class AI_IKHandler : Component, IAnimatorIKHandler
{
    /// <summary>Display wheel spin, degrees per second.</summary>
    public const float WheelSpin = 150f;

    public IKPointsClass IKPoints = new();
    public Animator? _animator;
    public List<SceneObject> mg_Wheels = [];

    protected override void Awake() => _animator = GetComponent<Animator>();

    protected override void Update()
    {
        // Scaled by frame time, so the spin rate is independent of frame rate: a 0.02 s frame
        // turns a wheel 3 degrees.
        var degrees = WheelSpin * Time.DeltaTime;
        foreach (var wheel in mg_Wheels) wheel.Transform.Rotate(System.Numerics.Vector3.UnitX, degrees);
    }

    public void OnAnimatorIK(Animator animator)
    {
        if (animator != _animator) return;
        foreach (var goal in BikeAnimation.IKGoalOrder)
        {
            animator.SetIKPositionWeight(goal, 1f);
            animator.SetIKRotationWeight(goal, 1f);
        }
        if (IKPoints.leftHand is not null)
        {
            animator.SetIKPosition(AvatarIKGoal.LeftHand, IKPoints.leftHand.Position);
            animator.SetIKRotation(AvatarIKGoal.LeftHand, IKPoints.leftHand.Rotation);
        }
        // The left hand is already placed here, so a missing right point leaves only the right
        // hand without a target.
        if (IKPoints.rightHand is null) return;
        animator.SetIKPosition(AvatarIKGoal.RightHand, IKPoints.rightHand.Position);
        animator.SetIKRotation(AvatarIKGoal.RightHand, IKPoints.rightHand.Rotation);
    }
}

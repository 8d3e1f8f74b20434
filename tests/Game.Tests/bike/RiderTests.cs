/*
 * Puts the bike into a riding state, then reads the rider's animator to see which limbs are pinned
 * and which parameters were set. Pinned limbs are checked through the IK goals, and in places also
 * by where the hand or foot really ended up. Most tests fetch the rider and its animator through
 * one helper after the ride has run for a while. The last two force a situation directly, by
 * lifting the bike or setting its crash flag, and count steps from there.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Animation;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>The rider: IK goals on the bike's points, the animation parameters and the crash recovery.</summary>
public class RiderTests
{
    private static (BikeAnimation Rider, Animator Animator) RiderOf(BikeTestScene ride)
    {
        var rider = ride.BikeObject.GetComponentInChildren<BikeAnimation>()!;
        return (rider, rider.animator!);
    }

    /// <summary>
    /// Measures how far the limb's end is from its target. Both the limb and the point must exist,
    /// as neither is checked for null.
    /// </summary>
    private static float Miss(Animator animator, AvatarIKGoal goal, Transform? point) =>
        Vector3.Distance(animator.GetLimb(goal)!.End.Position, point!.Position);

    [Fact]
    public void AboveSpeedThirtyHandsAndBothFeetSitOnTheBikesPoints()
    {
        using var ride = new BikeTestScene();
        ride.ThrottleTo(45f);
        ride.Steps(1);
        var (rider, animator) = RiderOf(ride);
        var points = rider.IKPoints;
        foreach (var (goal, point) in new[] { (AvatarIKGoal.LeftHand, points.leftHand), (AvatarIKGoal.RightHand, points.rightHand),
                     (AvatarIKGoal.LeftFoot, points.leftFoot), (AvatarIKGoal.RightFoot, points.rightFoot) })
        {
            Assert.True(animator.IsIKPositionSet(goal), $"{goal} pinned at speed {ride.Control.speed:F0}");
            // A goal can be set and still not be reached, so the remaining distance is measured
            // too, with 3 cm allowed.
            Assert.True(Miss(animator, goal, point) < 0.03f, $"{goal} misses its point by {Miss(animator, goal, point):F3} m");
        }
    }

    [Fact]
    public void BelowSpeedThirtyTheLeftFootIsLeftToTheAnimation()
    {
        using var ride = new BikeTestScene();
        ride.Seconds(1f);
        var (rider, animator) = RiderOf(ride);
        Assert.True(ride.Control.speed < 30f);
        Assert.False(animator.IsIKPositionSet(AvatarIKGoal.LeftFoot), "left foot not pinned at rest");
        Assert.True(animator.IsIKPositionSet(AvatarIKGoal.RightFoot) && animator.IsIKPositionSet(AvatarIKGoal.RightHand), "right foot and hand pinned");
        // The weight is 1 although no position is set, so weight alone doesn't tell whether a foot
        // is pinned.
        Assert.Equal(1f, animator.GetIKPositionWeight(AvatarIKGoal.LeftFoot));
        // The foot-down pose puts the left foot lower than its peg.
        Assert.True(animator.GetLimb(AvatarIKGoal.LeftFoot)!.End.Position.Y < rider.IKPoints.leftFoot!.Position.Y - 0.05f, "left foot down");
    }

    [Fact]
    public void RidingBackwardKeepsOnlyTheLeftHandOnTheBars()
    {
        using var ride = new BikeTestScene();
        ride.Seconds(1.2f);
        ride.Hold(throttle: 1f);
        // One step of throttle takes the gearbox out of its starting gear; the held back input
        // then has to stop the bike and bring it into reverse.
        ride.Steps(1);
        ride.Hold(back: -1f);
        ride.Seconds(3f);
        var (rider, animator) = RiderOf(ride);
        Assert.True(rider.speed <= -1f, $"speed parameter {rider.speed:F1} while reversing");
        Assert.True(animator.GetFloat("speed") < 0f);
        Assert.True(animator.IsIKPositionSet(AvatarIKGoal.LeftHand), "left hand pinned");
        Assert.False(animator.IsIKPositionSet(AvatarIKGoal.RightHand) || animator.IsIKPositionSet(AvatarIKGoal.RightFoot), "right hand and feet free");
    }

    [Fact]
    public void SteeringParameterEasesBackBelowSpeedFifty()
    {
        using var ride = new BikeTestScene();
        ride.ThrottleTo(60f);
        ride.Hold(throttle: 1f, steer: 1f);
        ride.Steps(10);
        var (rider, animator) = RiderOf(ride);
        Assert.True(animator.GetFloat("right") > 0.3f, $"right {animator.GetFloat("right"):F2} at speed {ride.Control.speed:F0}");
        // Starts the easing from full steer, so the final value can be compared with 1.
        rider.steer = 1f;
        // Steer stays held while the bike brakes, so a falling parameter comes from the lower
        // speed and not from a released control.
        ride.Hold(back: -1f, steer: 1f);
        while (ride.Control.speed > 45f) ride.Steps(1);
        ride.Steps(5);
        // The bound works out at 0.6. Five steps are 0.1 s, in which a rate of 10 per second could
        // cover a full 1, so the check leaves a margin.
        Assert.True(animator.GetFloat("right") < 1f - 0.1f * 4f, $"eased back at 10 per second: {animator.GetFloat("right"):F2}");
    }

    [Fact]
    public void ShortHopsKeepGroundedAndLongerFlightsClearItAfterAFifthOfASecond()
    {
        using var ride = new BikeTestScene();
        ride.Seconds(1f);
        var (rider, animator) = RiderOf(ride);
        // A fall from 8 m takes over a second under normal gravity, so the bike is still in the
        // air for the 12 steps that follow.
        ride.BikeObject.Transform.Position += new Vector3(0f, 8f, 0f);
        ride.Steps(9);
        Assert.True(animator.GetBool("grounded"), "still grounded 0.18 s after leaving the ground");
        // Nine steps make 0.18 s and these three bring it to 0.24 s, so the two checks lie on
        // either side of the 0.2 s delay.
        ride.Steps(3);
        Assert.False(animator.GetBool("grounded"), "airborne after 0.2 s");
    }

    [Fact]
    public void CrashedBikeIsSetUprightByTheRidersRecovery()
    {
        using var ride = new BikeTestScene();
        ride.Seconds(1f);
        // Setting the flag by hand tests the recovery without a real fall; a single step has to
        // clear it.
        ride.Control.crash = true;
        ride.Steps(1);
        Assert.False(ride.Control.crash, "recovery cleared crash");
        var (rider, _) = RiderOf(ride);
        // Recovery must also leave the rider attached to the bike's main body at its stored local
        // position, not just clear the flag.
        Assert.Equal(ride.Control.bikeSetting.MainBody, rider.player!.Parent);
        Assert.Equal(rider.myPosition, rider.player.LocalPosition);
    }
}

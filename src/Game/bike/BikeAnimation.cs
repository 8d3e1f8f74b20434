using MotoStunt.Engine;
using MotoStunt.Engine.Animation;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Bike;

/// <summary>
/// Animates the player's rider from the bike's state ("speed", "right", "grounded"), pins hands and
/// feet to the bike in the IK pass, keeps the ragdoll off while riding and recovers a crashed bike.
/// </summary>
public sealed partial class BikeAnimation : Component, IAnimatorIKHandler
{
    /// <summary>Upward push given to a crashed bike when the rider recovers, newtons.</summary>
    public const float RecoveryPush = 10000f;
    /// <summary>Below this bike speed the left foot is left to the animation (put down).</summary>
    public const float LeftFootPinSpeed = 30f;

    public Animator? animator;
    public bool ikActive;
    public IKPointsClass IKPoints = new();
    public Transform? myBike;
    public Transform? player;
    public RigidBody? bikeRigidbody;
    public BikeControl? BikeScript;
    public System.Numerics.Vector3 myPosition;
    public System.Numerics.Quaternion myRotation = System.Numerics.Quaternion.Identity;
    public float timer;
    public float steer;
    public float speed;
    public float groundedTime;
    public bool grounded = true;

    protected override void Awake()
    {
        BikeScript = myBike?.SceneObject.GetComponent<BikeControl>();
        animator = player?.SceneObject.GetComponent<Animator>();
        if (player is not null)
        {
            myPosition = player.LocalPosition;
            myRotation = player.LocalRotation;
        }
        DisableRagdoll(true);
        bikeRigidbody = myBike?.SceneObject.GetComponent<RigidBody>();
    }

    protected override void Update()
    {
        if (BikeScript is null || player is null) return;
        var dt = Time.DeltaTime;
        if (timer == 0f && !BikeScript.OutOfPlay) SeatRider();
        if (animator is null || !animator.Enabled) return;

        steer = BikeScript.speed > 50f && grounded ? BikeScript.steer : Mathf.MoveTowards(steer, 0f, dt * 10f);
        if (BikeScript.grounded)
        {
            groundedTime = 2f;
            grounded = true;
        }
        else
        {
            groundedTime = Mathf.MoveTowards(groundedTime, 0f, dt * 10f);
            if (groundedTime == 0f) grounded = false;
        }
        speed = BikeScript.currentGear < 1 && BikeScript.Backward ? -BikeScript.speed : BikeScript.speed;
        animator.SetFloat("speed", speed);
        animator.SetFloat("right", steer);
        animator.SetBool("grounded", grounded);
    }

    /// <summary>The tumble is timed in physics steps, and the crashed bike set upright in one, so a re-ride sees it at the same step.</summary>
    protected override void FixedUpdate()
    {
        if (BikeScript is null || player is null) return;
        if (timer != 0f)
        {
            timer = Mathf.MoveTowards(timer, 0f, Time.FixedDeltaTime);
            KeepTheTumbleLow();
        }
        // A bike whose ride is over stays where it fell, its rider with it.
        if (timer == 0f && BikeScript.crash && !BikeScript.OutOfPlay) Recover();
    }

    /// <summary>Back to riding: the rider on the seat, and the crashed bike set upright.</summary>
    private void Recover()
    {
        SeatRider();
        if (bikeRigidbody is null) return;
        // In a level the bike goes back on the track, facing along it: where it lay it may face back
        // down the track, or lie beside it.
        if (LevelPlayHooks.SetUpPose?.Invoke(BikeScript!.CrashedAt) is { } pose)
        {
            BikeScript.PlaceAt(pose);
            return;
        }
        bikeRigidbody.AddForce(new System.Numerics.Vector3(0f, RecoveryPush, 0f));
        bikeRigidbody.MoveRotation(Euler.ToQuaternion(0f, FlatHeading(Transform), 0f));
        BikeScript!.LiftOntoWheels();
        BikeScript.crash = false;
    }

    /// <summary>The rider gets back on at once, wherever the tumble had got to.</summary>
    public void Remount()
    {
        if (BikeScript is null || player is null) return;
        timer = 0f;
        SeatRider();
    }

    /// <summary>Animation on, ragdoll off, rider on the seat (each frame while riding).</summary>
    private void SeatRider()
    {
        if (animator is not null) animator.Enabled = true;
        DisableRagdoll(false);
        var body = BikeScript!.bikeSetting.MainBody;
        if (body is not null && player!.Parent != body) player.SetParent(body, worldPositionStays: false);
        player!.LocalPosition = myPosition;
        player.LocalRotation = myRotation;
    }

    /// <summary>Heading of a transform from its forward axis: on a bike lying on its back the Euler heading reads half a turn off.</summary>
    internal static float FlatHeading(Transform t)
    {
        var forward = t.Forward;
        if (forward.X * forward.X + forward.Z * forward.Z < 1e-4f) forward = t.Up;
        return MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg;
    }

    /// <summary>
    /// The rider lets go: the animation stops, the ragdoll takes the rider off the bike with the bike's
    /// speed, tumbling, for <see cref="RagdollSeconds"/>, then the recovery sets bike and rider up again.
    /// </summary>
    /// <param name="velocity">The bike's velocity as it crashed (world, m/s): the rider carries on at it.</param>
    public void LetGo(System.Numerics.Vector3 velocity)
    {
        if (player is null || timer > 0f) return;
        timer = RagdollSeconds;
        if (animator is not null) animator.Enabled = false;
        DisableRagdoll(true);
        player.SetParent(null, worldPositionStays: true);
        var ragdoll = player.SceneObject.GetComponent<RigidBody>();
        if (ragdoll is null || bikeRigidbody is null) return;
        var bike = bikeRigidbody;
        StandOverTheBike(bike.Transform);
        ragdoll.Velocity = velocity * 0.9f + new System.Numerics.Vector3(0f, ThrowUp, 0f);
        // A twist only: a rider spun heels over head rolled up a rail it slid along and over its top.
        ragdoll.AngularVelocity = new System.Numerics.Vector3(0f, TwistSpin, 0f);
    }

    /// <summary>
    /// The rider leaves the seat upright, straight over the bike's middle: leaning into a rail, or
    /// seated ahead of the middle of a bike that hit a rail nose first, the rider's body reached over
    /// the rail's top, and the push out of it threw the rider up and over.
    /// </summary>
    private void StandOverTheBike(Transform bike)
    {
        var height = player!.Position.Y - bike.Position.Y;
        player.SetPositionAndRotation(bike.Position + new System.Numerics.Vector3(0f, height, 0f), Euler.ToQuaternion(0f, FlatHeading(bike), 0f));
    }

    /// <summary>While tumbling the rider rises no faster than the throw: a push out of a rail or the bike never lifts it over a rail.</summary>
    private void KeepTheTumbleLow()
    {
        if (player?.SceneObject.GetComponent<RigidBody>() is not { IsKinematic: false } ragdoll) return;
        var v = ragdoll.Velocity;
        if (v.Y > ThrowUp) ragdoll.Velocity = v with { Y = ThrowUp };
    }

    /// <summary>Seconds the rider tumbles before getting back on.</summary>
    public const float RagdollSeconds = 2.5f;
    private const float ThrowUp = 3.5f;    // m/s upward as the rider leaves the seat
    private const float TwistSpin = 2f;    // rad/s about the vertical

    /// <summary>True lets the rider's ragdoll fall and collide; false makes it follow the animation.</summary>
    public void DisableRagdoll(bool active)
    {
        if (player is null) return;
        _ragdollBodies.Clear();
        player.SceneObject.GetComponentsInChildren(_ragdollBodies);
        foreach (var body in _ragdollBodies) body.IsKinematic = !active;
        _ragdollColliders.Clear();
        player.SceneObject.GetComponentsInChildren(_ragdollColliders);
        foreach (var collider in _ragdollColliders) collider.Enabled = active;
    }

    // Reused every frame: the recovery runs each frame while riding.
    private readonly List<RigidBody> _ragdollBodies = [];
    private readonly List<Collider> _ragdollColliders = [];

    public void OnAnimatorIK(Animator ikAnimator)
    {
        if (animator is null || !animator.Enabled || ikAnimator != animator) return;
        if (!ikActive)
        {
            animator.SetIKPositionWeight(AvatarIKGoal.RightHand, 0f);
            animator.SetIKRotationWeight(AvatarIKGoal.RightHand, 0f);
            return;
        }
        foreach (var goal in IKGoalOrder)
        {
            animator.SetIKPositionWeight(goal, 1f);
            animator.SetIKRotationWeight(goal, 1f);
        }
        Pin(AvatarIKGoal.LeftHand, IKPoints.leftHand);
        // Riding backward the rider looks round: only the left hand stays on the bars.
        if (speed <= -1f) return;
        Pin(AvatarIKGoal.RightHand, IKPoints.rightHand);
        Pin(AvatarIKGoal.RightFoot, IKPoints.rightFoot);
        if (BikeScript!.speed > LeftFootPinSpeed) Pin(AvatarIKGoal.LeftFoot, IKPoints.leftFoot);
    }

    internal static readonly AvatarIKGoal[] IKGoalOrder =
        [AvatarIKGoal.RightHand, AvatarIKGoal.LeftHand, AvatarIKGoal.RightFoot, AvatarIKGoal.LeftFoot];

    private void Pin(AvatarIKGoal goal, Transform? point)
    {
        if (point is null) return;
        animator!.SetIKPosition(goal, point.Position);
        animator.SetIKRotation(goal, point.Rotation);
    }
}

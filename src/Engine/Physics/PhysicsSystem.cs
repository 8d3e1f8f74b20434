using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace MotoStunt.Engine.Physics;

/// <summary>
/// The physics world of a host: one Jitter2 world for the bodies and colliders of every live scene
/// (one per host rather than per scene: a scene's bodies leave it when its objects are disabled or
/// destroyed on unload, and survivors keep theirs). Stepped in each fixed step (0.02 s) in two
/// substeps. Added to the host on first use by any physics component.
/// <para>
/// One step, in order: colliders that changed are rebuilt or re-attached; bodies take teleports,
/// kinematic moves, pending MovePosition/MoveRotation and new constraints; static colliders follow
/// their objects; centres of mass move; forces and drag become velocity; the world steps, and in
/// each substep frozen axes are enforced and wheel colliders cast, spring and grip; Transforms get
/// the new poses; trigger and collision calls go out.
/// </para>
/// <para>
/// Poses: during fixed steps a body's Transform holds its physics pose; at frame start the physics
/// pose is put back, and after the frame's fixed steps the Transform gets the pose interpolated
/// between the last two steps, which frame updates, cameras and the renderer see.
/// </para>
/// </summary>
public sealed partial class PhysicsSystem : EngineSystem
{
    /// <summary>Substeps per fixed step; Jitter2 wants steps no longer than 1/60 s.</summary>
    public const int Substeps = 2;

    private readonly World _world = new();
    private readonly List<RigidBody> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<WheelCollider> _wheels = [];
    private readonly World.WorldStep _preSubStep;
    private bool _collidersDirty;
    private bool _disposed;

    public PhysicsSystem()
    {
        _world.SubstepCount = Substeps;
        _world.BroadPhaseFilter = new TriggerFilter(this);
        _world.NarrowPhaseFilter = new TriangleCreaseFilter();
        _world.DynamicTree.Filter = MayTouch;
        _preSubStep = PreSubStep;
        _world.PreSubStep += _preSubStep;
        _rayPre = RayPreFilter;
        _sweepPre = SweepPreFilter;
    }

    /// <summary>
    /// Pairs the broad phase keeps track of: never two shapes of one body, and never two static shapes.
    /// A level's thousands of track triangles overlap their neighbours; kept as pairs, the first second
    /// of a ride would walk tens of thousands of them every step until the pruning slowly dropped them.
    /// </summary>
    private static bool MayTouch(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        World.DefaultDynamicTreeFilter(a, b) && !(IsStatic(a) && IsStatic(b));

    private static bool IsStatic(IDynamicTreeProxy proxy) => proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };

    /// <summary>The physics system of a host, added on first use.</summary>
    public static PhysicsSystem For(GameHost host) => host.GetSystem<PhysicsSystem>() ?? host.AddSystem(new PhysicsSystem());

    /// <summary>Gravity, m/s², world space.</summary>
    public Vector3 Gravity
    {
        get => _world.Gravity.ToN();
        set => _world.Gravity = value.ToJ();
    }

    internal World World => _world;

    protected internal override void OnFrameStart()
    {
        foreach (var body in _bodies) body.RestorePhysicsPose();
    }

    protected internal override void OnFixedStep(float step)
    {
        if (!_disposed) Step(step);
    }

    protected internal override void OnAfterFixedSteps(float interpolation)
    {
        foreach (var body in _bodies) body.WriteRenderPose(interpolation);
    }

    /// <summary>The host shut down: the world's memory goes back, and physics components do nothing from here on.</summary>
    protected internal override void OnShutdown()
    {
        if (_disposed) return;
        _disposed = true;
        // Nothing may read the world's memory once it is freed.
        foreach (var body in _bodies) body.Body = null;
        foreach (var collider in _colliders) collider.StaticLink = null;
        _bodies.Clear();
        _colliders.Clear();
        _wheels.Clear();
        _world.Dispose();
    }

    /// <summary>Each substep: frozen own axes stay frozen, then wheels spring, drive, brake and grip.</summary>
    private void PreSubStep(TimeStep step)
    {
        foreach (var body in _bodies)
        {
            body.KeepRotationLocks();
            if (body.Wheels.Count > 0 && !body.IsSleeping) WheelSolver.Solve(this, body, step.SubstepDt);
        }
    }

    internal void MarkCollidersDirty() => _collidersDirty = true;
}

using MotoStunt.Engine;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Game.Bike;

/// <summary>
/// The bridge between the game-play interface and the live bike: the on-screen controls write the
/// bike's inputs through it, and it refreshes the gauges from the bike's state.
/// </summary>
public sealed partial class BikeCamera : Component
{
    public Transform? target;
    public Transform? BikerMan;
    public float distance = 5f;
    public float height = 1f;
    public float Angle = 20f;
    public List<Transform> cameraSwitchView = [];
    public BikeUIClass BikeUI = new();
    public int Switch;
    public int gearst;
    public float thisAngle = -150f;
    public float restTime;
    public RigidBody? myRigidbody;
    public BikeControl? bikeScript;
    public static BikeCamera? _instance { get => LiveBikeCamera.Value; set => LiveBikeCamera.Value = value; }
    private static readonly HostStatic<BikeCamera?> LiveBikeCamera = new();
    public int PLValue;

    /// <summary>Upward push that sets a fallen bike back on its wheels, newtons.</summary>
    public const float RestPush = 500000f;

    protected override void Awake() => _instance = this;

    protected override void Update() => restTime = Mathf.MoveTowards(restTime, 0f, Time.DeltaTime);

    /// <summary>View 0 is the follow rig; view k sits at the bike's k-th view point, after the rig has moved.</summary>
    protected override void LateUpdate()
    {
        if (Switch == 0 || Switch > cameraSwitchView.Count) return;
        var view = cameraSwitchView[Switch - 1];
        Transform.SetPositionAndRotation(view.Position, view.Rotation);
    }

    public void Start_Camera()
    {
        if (target is null) return;
        bikeScript = target.SceneObject.GetComponent<BikeControl>();
        myRigidbody = target.SceneObject.GetComponent<RigidBody>();
        if (bikeScript is null) return;
        cameraSwitchView = bikeScript.bikeSetting.cameraSwitchView;
        BikerMan = bikeScript.bikeSetting.bikerMan;
    }

    public void BikeAccelForward(float amount)
    {
        if (bikeScript is not null) bikeScript.accelFwd = amount;
    }

    public void BikeAccelBack(float amount)
    {
        if (bikeScript is not null) bikeScript.accelBack = amount;
    }

    public void BikeSteer(float amount)
    {
        if (bikeScript is not null) bikeScript.steerAmount = amount;
    }

    public void BikeHandBrake(bool HBrakeing)
    {
        if (bikeScript is not null) bikeScript.brake = HBrakeing;
    }

    public void BikeShift(bool Shifting)
    {
        if (bikeScript is not null) bikeScript.shift = Shifting;
    }

    public void PoliceLightSwitch()
    {
        var lights = target?.SceneObject.GetComponent<PoliceLights>();
        if (lights is null) return;
        PLValue++;
        if (PLValue > 1) PLValue = 0;
        lights.activeLight = PLValue == 1;
    }

    public void CameraSwitch()
    {
        Switch++;
        if (Switch > cameraSwitchView.Count) Switch = 0;
    }

    /// <summary>
    /// Sets the bike back on its wheels. It then waits out <see cref="restTime"/> (2 s) before it works
    /// again: a bike that falls a second time in a run is not left on its back for good.
    /// </summary>
    public void RestBike()
    {
        if (restTime != 0f || myRigidbody is null || bikeScript is null) return;
        bikeScript.RequestSetUp();
        restTime = 2f;
    }
}

/*
 * Places the camera from the target's pose in LateUpdate, with mMode choosing the view. Only the
 * chase view eases from frame to frame, using distance, height and yVelocity; the fixed views are
 * worked out afresh each time, so they follow without lag. The mode changes through
 * ChangeModeOfCamera or the camera button, which also sets distance, height and field of view on
 * some steps. Two tweens can move distance and height gradually.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Tweening;

namespace MotoStunt.Game.Cameras;

/// <summary>
/// A self-contained follow camera: a smooth chase view and fixed views on the target that its
/// camera button steps through. Places itself after every frame's updates, where physics and
/// animation left the target.
/// </summary>
public sealed class CameraSmoothFollow : Component
{
    public static CameraSmoothFollow? _instance { get => LiveCameraSmoothFollow.Value; set => LiveCameraSmoothFollow.Value = value; }
    private static readonly HostStatic<CameraSmoothFollow?> LiveCameraSmoothFollow = new();
    public eCameraMode mMode = eCameraMode.MoveCamera;
    public Transform? target;
    /// <summary>Smoothing time of the chase view's yaw, seconds.</summary>
    public float smooth = 0.01f;
    public float distance = 25f;
    /// <summary>
    /// Yaw speed that SmoothDampAngle carries from one frame to the next; only the chase view uses
    /// it.
    /// </summary>
    public float yVelocity;
    public float height;
    /// <summary>Chase view position follow rate, per second.</summary>
    public float updateSpeed = 5f;
    /// <summary>Written by the camera button; no view reads them.</summary>
    public float DiffCamX = 40f;
    public float DiffCamZ;

    /// <summary>Seconds of the distance and height tweens.</summary>
    public const float TweenSeconds = 1.5f;

    protected override void Awake() => _instance = this;

    protected override void LateUpdate()
    {
        if (target is null) return;
        var p = target.Position;
        var up = target.Up;
        var forward = target.Forward;
        switch (mMode)
        {
            case eCameraMode.MoveCamera:
                Chase(p);
                break;
            // Only turns towards the target; the position stays where ChangeModeOfCamera or the
            // previous view left it.
            case eCameraMode.StaticCamera:
                Transform.LookAt(p);
                break;
            // Offsets run along the target's own axes, so the viewpoint tips and rolls with it.
            case eCameraMode.CP1:
                Place(p + 1.5f * up, p + 5f * forward + up);
                break;
            case eCameraMode.CP2:
                Transform.SetPositionAndRotation(p, target.Rotation);
                break;
            // Stands 12 units in front of the target, looking back at it.
            case eCameraMode.CP3:
                Place(p + 2f * up + 12f * forward, p + up);
                break;
            case eCameraMode.CP4:
                Place(p + 4f * up + 15f * forward - 3f * target.Right, p + up);
                break;
            case eCameraMode.RotationCamera:
                Place(p + 4f * up - 12f * forward, p + up);
                break;
        }
    }

    private void Chase(Vector3 targetPosition)
    {
        var dt = Time.DeltaTime;
        // Starts from the camera's present yaw, which last frame's LookAt set, and takes only yaw
        // from the target, so its pitch and roll don't swing the camera.
        var yaw = Mathf.SmoothDampAngle(Transform.EulerAngles.Y, target!.EulerAngles.Y, ref yVelocity, smooth, dt);
        var offset = Vector3.Transform(new Vector3(0f, height, -distance), Euler.ToQuaternion(0f, yaw, 0f));
        // At rate 5 a 0.1 s frame covers half the gap; the cap stops frames over 0.2 s from
        // overshooting.
        Transform.Position = Vector3.Lerp(Transform.Position, targetPosition + offset, MathF.Min(1f, dt * updateSpeed));
        Transform.LookAt(targetPosition);
    }

    private void Place(Vector3 position, Vector3 lookAt)
    {
        Transform.Position = position;
        Transform.LookAt(lookAt);
    }

    /// <summary>
    /// Writes distance on each tween update, so a value set elsewhere meanwhile is overwritten.
    /// </summary>
    public void UpdateCameraDistanceVal(float newDis) =>
        Tween.Value(SceneObject, distance, newDis, TweenSeconds).SetEase(EaseType.Linear).OnUpdate(ChangeDistance);

    public void UpdateCameraHeightVal(float newDis) =>
        Tween.Value(SceneObject, height, newDis, TweenSeconds).SetEase(EaseType.Linear).OnUpdate(ChangeHeight);

    public void ChangeDistance(float val) => distance = val;

    public void ChangeHeight(float val) => height = val;

    public void ChangeTarget(Transform _newTarget) => target = _newTarget;

    /// <summary>
    /// Asking for the current mode returns before posTrans is read, so it can't move a camera that
    /// is already static.
    /// </summary>
    public void ChangeModeOfCamera(eCameraMode newMode, Transform? posTrans)
    {
        if (newMode == mMode) return;
        mMode = newMode;
        if (newMode == eCameraMode.StaticCamera && posTrans is not null) Transform.Position = posTrans.Position;
    }

    /// <summary>Steps to the next camera point: chase, CP1, CP2, CP3, CP4 and back to the chase view.</summary>
    public void OnCameraButtonChnageCameraPoint()
    {
        // Each case is the view being left. The 60 degrees set on entering CP3 last through CP4
        // and the chase until CP2 comes round again.
        switch (mMode)
        {
            case eCameraMode.MoveCamera or eCameraMode.StaticCamera:
                mMode = eCameraMode.CP1;
                break;
            case eCameraMode.CP1:
                height = 20f;
                distance = 0f;
                DiffCamX = 15f;
                SetFieldOfView(45f);
                mMode = eCameraMode.CP2;
                break;
            case eCameraMode.CP2:
                height = 40f;
                distance = 0f;
                DiffCamX = 100f;
                DiffCamZ = 10f;
                SetFieldOfView(60f);
                mMode = eCameraMode.CP3;
                break;
            case eCameraMode.CP3:
                mMode = eCameraMode.CP4;
                break;
            // Restores a usable chase offset, as the earlier steps left distance at 0, which would
            // put the camera straight overhead.
            case eCameraMode.CP4:
                distance = 4f;
                height = 10f;
                mMode = eCameraMode.MoveCamera;
                break;
        }
    }

    private void SetFieldOfView(float degrees)
    {
        if (GetComponent<Camera>() is { } camera) camera.FieldOfView = degrees;
    }
}

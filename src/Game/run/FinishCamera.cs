using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Tweening;
using MotoStunt.Game.Level;
using MotoStunt.Game.Level.InGame;

namespace MotoStunt.Game.Run;

/// <summary>
/// The camera that ends a run, on <c>GameManager.mg_LFCam</c>: active 0.5 s after the finish or the
/// fall. After a finish it sets the celebration off, looks at the bike once and glides to its final
/// viewpoint; after a fall it rises above the bike and zooms in on it. 2.5 s after it became
/// active it asks for the result page.
/// </summary>
public sealed class FinishCamera : Component
{
    public static FinishCamera? _instance { get => LiveFinishCamera.Value; set => LiveFinishCamera.Value = value; }
    private static readonly HostStatic<FinishCamera?> LiveFinishCamera = new();
    /// <summary>The viewpoint the camera glides to after a finish.</summary>
    public SceneObject? mg_CamFinalPos;
    public List<SceneObject> mg_Paricles = [];
    /// <summary>The glide to <see cref="mg_CamFinalPos"/> is running.</summary>
    public bool mb_CanChange;
    /// <summary>Puts the final viewpoint beside and ahead of the bike when the finish camera starts (levels differ in where they end).</summary>
    public bool mb_PlaceFinalByBike;
    /// <summary>The camera whose pose this one takes over when it becomes active (the game camera).</summary>
    public Transform? mg_StartFrom;

    /// <summary>Heights above the fallen bike at the start and end of the rise, metres.</summary>
    public const float FailStartHeight = 25f;
    public const float FailEndHeight = 40f;
    public const float RiseSeconds = 1.5f;
    public const float ResultDelay = 2.5f;

    protected override void Awake() => _instance = this;

    protected override void OnEnable()
    {
        _instance = this;
        if (mg_StartFrom is not null) Transform.SetPositionAndRotation(mg_StartFrom.Position, mg_StartFrom.Rotation);
        var game = GameManager._instance;
        if (game is null) return;
        if (game.mb_IsLC) StartFinish();
        else if (game.mb_IsLF) StartFail(game);
    }

    private void StartFinish()
    {
        if (mb_PlaceFinalByBike) PlaceFinalViewpoint();
        foreach (var effect in mg_Paricles) effect.SetActive(true);
        CallLater(SetPosition, 0.1f);
        CallLater(static () => InGameUIHandler._instance?.Call_LC(), ResultDelay);
    }

    private void PlaceFinalViewpoint()
    {
        if (mg_CamFinalPos is null || GameManager._instance?.mg_SelectedBike is not { } bike) return;
        var b = bike.Transform;
        var flatForward = Vector3.Normalize(new Vector3(b.Forward.X, 0f, b.Forward.Z) + new Vector3(0f, 0f, 1e-4f));
        var right = Vector3.Cross(Vector3.UnitY, flatForward);
        var view = mg_CamFinalPos.Transform;
        view.Position = b.Position + flatForward * 8f + right * 5f + Vector3.UnitY * 2.5f;
        view.LookAt(b.Position + flatForward * 3f + Vector3.UnitY * 0.8f);
    }

    /// <summary>
    /// The rise keeps the fallen bike in view wherever the level is: its heights count from the
    /// bike, and it ends over the bike's line rather than over the world's origin.
    /// </summary>
    private void StartFail(GameManager game)
    {
        var bike = game.mg_SelectedBike?.Transform.Position ?? Transform.Position;
        var start = Transform.Position;
        Transform.Position = new Vector3(start.X, bike.Y + FailStartHeight, start.Z);
        foreach (var effect in mg_Paricles) effect.SetActive(false);
        Tween.Value(SceneObject, 60f, 30f, RiseSeconds).SetEase(EaseType.Linear).OnUpdate(ChangeFOV);
        Tween.Move(SceneObject, new Vector3(bike.X, bike.Y + FailEndHeight, start.Z), RiseSeconds).SetEase(EaseType.Linear);
        CallLater(static () => InGameUIHandler._instance?.Call_LF(), ResultDelay);
    }

    /// <summary>Looks at the bike once and starts the glide to the final viewpoint.</summary>
    public void SetPosition()
    {
        if (GameManager._instance?.mg_SelectedBike is { } bike) Transform.LookAt(bike.Transform);
        mb_CanChange = true;
    }

    public void ChangeFOV(float _val)
    {
        if (GetComponent<Camera>() is { } camera) camera.FieldOfView = _val;
    }

    protected override void LateUpdate()
    {
        if (mb_CanChange && mg_CamFinalPos is not null)
        {
            var t = Mathf.Clamp01(2f * Time.DeltaTime);
            var goal = mg_CamFinalPos.Transform;
            Transform.Position = Vector3.Lerp(Transform.Position, goal.Position, t);
            Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(Transform.Rotation, goal.Rotation, t));
        }
        if (GameManager._instance is { mb_IsLF: true, mg_SelectedBike: { } failed }) Transform.LookAt(failed.Transform);
    }
}

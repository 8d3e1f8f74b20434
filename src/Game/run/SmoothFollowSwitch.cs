using MotoStunt.Engine;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Cameras;
using MotoStunt.Game.Kit;
using MotoStunt.Game.Level;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Run;

/// <summary>
/// The second camera of a run on a key (V, or the pad's Y): the first press shows the follow
/// camera's chase view over the bike camera, each further press is its camera button (CP1 to CP4),
/// and the press that brings it back to the chase view hands back to the bike camera.
/// </summary>
public sealed class SmoothFollowSwitch : Component
{
    public CameraSmoothFollow? follow;

    private InputSystem? _input;

    /// <summary>True while the follow camera draws the frame.</summary>
    public bool IsShowing => follow?.GetComponent<Camera>() is { Enabled: true };

    protected override void Update()
    {
        var input = _input ??= InputSystem.Of(Host);
        if ((input.GetKeyDown(Key.V) || input.GetGamepadButtonDown(GamepadButton.Y)) && !AdScript.HoldsSceneKeys && !LevelPlayHooks.RidingHeld) Press();
    }

    public void Press()
    {
        if (follow?.GetComponent<Camera>() is not { } camera) return;
        if (!camera.Enabled)
        {
            if (GameManager._instance?.mg_SelectedBike is { } bike) follow.ChangeTarget(bike.Transform);
            camera.Enabled = true;
            return;
        }
        var leavingLastPoint = follow.mMode == eCameraMode.CP4;
        follow.OnCameraButtonChnageCameraPoint();
        if (leavingLastPoint) camera.Enabled = false;
    }
}

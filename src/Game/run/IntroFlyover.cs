using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;

namespace MotoStunt.Game.Run;

/// <summary>
/// The intro of level 1: the intro camera sweeps from high over the far end of the track down to
/// the start, then ends the intro. Enter, the pad's A or a click cuts it short.
/// </summary>
public sealed class IntroFlyover : Component
{
    public Vector3 From;
    public Vector3 To;
    /// <summary>Where the camera looks while it moves: from the first point to the second.</summary>
    public Vector3 LookFrom;
    public Vector3 LookTo;
    public float Seconds = 4f;
    /// <summary>
    /// The level the intro shows (level 1's root). It is switched on for the sweep so there is
    /// something to see; the run itself (bike, clock) is set up only when the intro ends.
    /// </summary>
    public SceneObject? mg_Showcase;

    private float _elapsed;
    private bool _ended;
    private InputSystem? _input;

    protected override void OnEnable()
    {
        _elapsed = 0f;
        _ended = false;
        mg_Showcase?.SetActive(true);
        Pose(0f);
    }

    protected override void Update()
    {
        if (_ended) return;
        var input = _input ??= InputSystem.Of(Host);
        var skip = Time.TimeScale > 0f && (input.GetKeyDown(Key.Enter) || input.GetGamepadButtonDown(GamepadButton.A) || AnyPointerWentDown(input));
        _elapsed += Time.DeltaTime;
        Pose(Mathf.Clamp01(_elapsed / Seconds));
        if (_elapsed < Seconds && !skip) return;
        _ended = true;
        GetComponent<IntroCamHandler>()?.Start_Game();
    }

    private static bool AnyPointerWentDown(InputSystem input)
    {
        var pointers = input.Pointers;
        for (var i = 0; i < pointers.Count; i++)
            if (pointers[i].WentDown) return true;
        return false;
    }

    private void Pose(float t)
    {
        // Ease in and out, so the sweep neither starts nor lands with a jolt.
        var s = t * t * (3f - 2f * t);
        Transform.Position = Vector3.Lerp(From, To, s);
        Transform.LookAt(Vector3.Lerp(LookFrom, LookTo, s));
    }
}

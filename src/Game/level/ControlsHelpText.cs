/*
 * Keeps one on-screen text matched to the player's input by picking one of three fixed wordings,
 * on enabling and again at each update, so a change of input shows while the page is open.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Level;

/// <summary>
/// The riding controls of the input in use (<see cref="InputInUse"/>), written into a text of the
/// help and pause pages.
/// </summary>
public sealed class ControlsHelpText : Component
{
    /// <summary>
    /// These wordings are constants, not built from the key bindings, so a changed control must be
    /// edited here by hand.
    /// </summary>
    public const string KeyboardControls =
        "Up / W  throttle        Down / S  brake, reverse\n" +
        "Left, Right / A, D  steer        Space  hand brake\n" +
        "Shift  boost        C  bike views        V  follow camera\n" +
        "R  set the bike back up        Esc  pause";

    public const string PadControls =
        "Right trigger / stick up  throttle        Left trigger / stick down  brake\n" +
        "Left stick  steer        A  hand brake\n" +
        "Y  follow camera        Start  pause";

    public const string TouchControls =
        "GO  throttle        BRAKE  brake, reverse\n" +
        "<  >  steer        DRIFT  hand brake        NITRO  boost\n" +
        "CAM  bike views        RESET  set the bike back up        ||  pause";

    public Text? Text_Controls;

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    private void Refresh()
    {
        // A phone gets the touch wording whatever InputInUse.Current reports; without a text
        // assigned, nothing happens.
        if (Text_Controls is not null) Text_Controls.Content = TextFor(DeviceServices.Of(Host).IsPhone ? InputInUse.eInput.Touch : InputInUse.Current);
    }

    /// <summary>
    /// Values other than Pad and Touch fall to the keyboard wording, so a new input kind needs its
    /// own arm.
    /// </summary>
    public static string TextFor(InputInUse.eInput input) => input switch
    {
        InputInUse.eInput.Pad => PadControls,
        InputInUse.eInput.Touch => TouchControls,
        _ => KeyboardControls,
    };
}

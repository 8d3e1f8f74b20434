/*
 * Keeps one text element showing the riding controls for the device in use. Refresh runs on enable
 * and again in each Update, so a change of input or key bindings shows up without any event.
 * TextFor picks one of two constant texts or the keyboard text, which is built from the present
 * bindings and kept until those change.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Controls;

namespace MotoStunt.Game.Level.InGame;

/// <summary>
/// The riding controls of the input in use (<see cref="InputInUse"/>), written into a text of the
/// help and pause pages.
/// </summary>
public sealed class ControlsHelpText : Component
{
    /// <summary>The keyboard controls under the player's present key bindings.</summary>
    public static string KeyboardControls
    {
        get
        {
            var keys = RidingControls.Bindings;
            // Written once per set of bindings, so the frame's refresh builds no text.
            if (Written.Value is { } written && written.Bindings == keys) return written.Text;
            var text = KeyboardText(keys);
            Written.Value = (keys, text);
            return text;
        }
    }

    public const string PadControls =
        "Right trigger / stick up  throttle        Left trigger / stick down  brake\n" +
        "Left stick  steer        A  hand brake\n" +
        "Y  follow camera        X  back to last gate        Start  pause";

    public const string TouchControls =
        "GO  throttle        BRAKE  brake, reverse\n" +
        "<  >  steer        DRIFT  hand brake        NITRO  boost\n" +
        "CAM  bike views        RESET  set the bike back up        ||  pause";

    public Text? Text_Controls;

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    private void Refresh()
    {
        // A phone gets the touch text whatever InputInUse.Current says.
        if (Text_Controls is not null) Text_Controls.Content = TextFor(DeviceServices.Of(Host).IsPhone ? InputInUse.eInput.Touch : InputInUse.Current);
    }

    /// <summary>
    /// Holds one entry, the last bindings with the text built from them. Keeping both in one value
    /// means the text cannot be paired with other bindings; going back to earlier bindings builds
    /// it again.
    /// </summary>
    private static readonly HostStatic<(KeyBindings Bindings, string Text)?> Written = new();

    /// <summary>
    /// Esc, V and R are literals, so only the other labels follow the bindings passed in. The page
    /// definitions call this with the default bindings for the text a page starts with.
    /// </summary>
    public static string KeyboardText(KeyBindings keys) =>
            $"{Keys(keys, RidingAction.Throttle)}  throttle        {Keys(keys, RidingAction.Brake)}  brake, reverse\n" +
            $"{Keys(keys, RidingAction.SteerLeft)}, {Keys(keys, RidingAction.SteerRight)}  steer        {Keys(keys, RidingAction.HandBrake)}  hand brake        Esc  pause\n" +
            $"{Keys(keys, RidingAction.Boost)}  boost        {Keys(keys, RidingAction.Camera)}  bike views        V  follow camera\n" +
            $"R  set the bike back up        {Keys(keys, RidingAction.GateRestart)}  back to last gate        hold {Keys(keys, RidingAction.QuickRestart)}  restart";

    /// <summary>
    /// One label if the alternative is Key.None, otherwise both with a slash between.
    /// </summary>
    private static string Keys(KeyBindings keys, RidingAction action) =>
        keys[action] is { Alternative: Engine.Input.Key.None } one ? KeyNames.Label(one.Primary) : $"{KeyNames.Label(keys[action].Primary)} / {KeyNames.Label(keys[action].Alternative)}";

    public static string TextFor(InputInUse.eInput input) => input switch
    {
        InputInUse.eInput.Pad => PadControls,
        InputInUse.eInput.Touch => TouchControls,
        _ => KeyboardControls,
    };
}

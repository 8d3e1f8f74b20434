namespace MotoStunt.Game.Controls;

/// <summary>The riding controls a player can put on keys of their own; stored as "MS_Key_" + the name.</summary>
public enum RidingAction
{
    Throttle,
    Brake,
    SteerLeft,
    SteerRight,
    HandBrake,
    Boost,
    GearUp,
    GearDown,
    Camera,
    QuickRestart,
    GateRestart,
}

/// <summary>A binding's two keys: the one shown first and the alternative.</summary>
public enum BindingSlot { Primary, Alternative }

public static class RidingActions
{
    public static readonly RidingAction[] All = Enum.GetValues<RidingAction>();

    /// <summary>What the controls page calls the action.</summary>
    public static string Label(this RidingAction action) => action switch
    {
        RidingAction.Throttle => "Throttle",
        RidingAction.Brake => "Brake / reverse",
        RidingAction.SteerLeft => "Steer left",
        RidingAction.SteerRight => "Steer right",
        RidingAction.HandBrake => "Hand brake",
        RidingAction.Boost => "Boost",
        RidingAction.GearUp => "Gear up",
        RidingAction.GearDown => "Gear down",
        RidingAction.Camera => "Camera view",
        RidingAction.QuickRestart => "Quick restart",
        RidingAction.GateRestart => "Back to last gate",
        _ => action.ToString(),
    };

    public static string StoredKey(this RidingAction action) => "MS_Key_" + action;
}

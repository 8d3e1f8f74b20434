using MotoStunt.Engine.Input;

namespace MotoStunt.Game.Controls;

/// <summary>Keys that keep one fixed use in every scene and so cannot ride the bike.</summary>
public static class ReservedKeys
{
    /// <summary>What the key is kept for, or null when it is free to bind.</summary>
    public static string? UseOf(Key key) => key switch
    {
        Key.Escape => "going back and pausing",
        Key.Enter => "pressing page buttons",
        Key.F11 => "full screen",
        Key.L => "the police lights",
        Key.R => "setting the bike back up",
        Key.V => "the follow camera",
        _ => null,
    };
}

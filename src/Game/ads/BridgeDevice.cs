namespace MotoStunt.Game;

/// <summary>The device facts the bridge needs: the product name and the screen's sleep setting.</summary>
internal static class BridgeDevice
{
    public const string ProductName = "MotoStunt";

    /// <summary>True once the bridge asked for the screen never to sleep.</summary>
    public static bool ScreenNeverSleeps { get; private set; }

    public static void KeepScreenAwake() => ScreenNeverSleeps = true;
}

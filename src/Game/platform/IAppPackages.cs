namespace MotoStunt.Game.Platform;

/// <summary>The device's list of installed apps, as far as the game may ask it.</summary>
public interface IAppPackages
{
    /// <summary>True when the app with this package identifier is installed and can be launched; may throw when the device cannot say.</summary>
    bool HasLaunchIntent(string packageId);
}

/// <summary>The desktop knows no phone apps: nothing is installed.</summary>
public sealed class DesktopAppPackages : IAppPackages
{
    public bool HasLaunchIntent(string packageId) => false;
}

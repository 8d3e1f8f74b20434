namespace MotoStunt.Game.Platform;

/// <summary>The second analytics service on the desktop: it has no dependencies to repair, so the check completes at once on a worker.</summary>
internal sealed class DesktopStartupAnalytics : IStartupAnalytics
{
    private volatile bool _collecting;

    public bool CollectionEnabled => _collecting;

    public void CheckAndFixDependencies(Action<string> done) => Task.Run(() => done("Available"));

    public void SetCollectionEnabled(bool enabled) => _collecting = enabled;
}

using MotoStunt.Engine;
using MotoStunt.Game.Platform;

namespace MotoStunt.Game.Ads;

/// <summary>Starts the second analytics service: its dependency check, then data collection on whatever the check said.</summary>
public class AnalyticsInit : Component
{
    protected override void Start()
    {
        var service = AdPlatform.Of(Host).StartupAnalytics;
        service.CheckAndFixDependencies(_ => service.SetCollectionEnabled(true));
    }
}

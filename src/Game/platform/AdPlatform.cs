using MotoStunt.Engine;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Platform;

/// <summary>
/// The outside services of the ad layer for one host: both ad networks, both analytics services,
/// local notifications and the installed-app check. The desktop stand-ins are made on first use;
/// a real service plugs in by setting its property before the ad component starts.
/// </summary>
public sealed class AdPlatform : EngineSystem
{
    private IAdmobAds? _admob;
    private IVideoAdNetwork? _video;
    private IAnalytics? _analytics;
    private IStartupAnalytics? _startupAnalytics;
    private ILocalNotifications? _notifications;
    private IAppPackages? _packages;

    public static AdPlatform Of(GameHost host) => host.GetSystem<AdPlatform>() ?? host.AddSystem(new AdPlatform());

    /// <summary>The simulations' settings; ad pages are off when this run says --ads off or the stored setting says so.</summary>
    public SimulatedAdSettings Settings { get; set; } = new()
    {
        PagesOff = LaunchOptions.Current.AdsOff || GameSettings.Store.GetInt(SimulatedAdSettings.PagesOffKey, 0) == 1,
    };

    public IAdmobAds Admob { get => _admob ??= new SimulatedAdmob(this); set => _admob = value; }
    public IVideoAdNetwork VideoNetwork { get => _video ??= new SimulatedVideoNetwork(this); set => _video = value; }
    public IAnalytics Analytics { get => _analytics ??= new JsonLinesAnalytics(Host); set => _analytics = value; }
    public IStartupAnalytics StartupAnalytics { get => _startupAnalytics ??= new DesktopStartupAnalytics(); set => _startupAnalytics = value; }
    public ILocalNotifications Notifications { get => _notifications ??= new DesktopNotifications(Host); set => _notifications = value; }
    public IAppPackages Packages { get => _packages ??= new DesktopAppPackages(); set => _packages = value; }

    /// <summary>The wall clock for analytics times, reminder due times and the saved date; tests set their own.</summary>
    public TimeProvider WallClock { get; set; } = TimeProvider.System;

    /// <summary>Real time the simulations count in: ads load and play on while the game is paused.</summary>
    internal double Now => Host.Clock.UnscaledTime;

    protected override void OnAfterUpdate()
    {
        (_admob as SimulatedAdmob)?.Tick();
        (_video as SimulatedVideoNetwork)?.Tick();
        (_notifications as DesktopNotifications)?.Tick();
    }
}

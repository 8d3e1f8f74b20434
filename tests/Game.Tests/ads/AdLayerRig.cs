using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Tests.Device;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;
using MotoStunt.Game.Platform;
using MotoStunt.Game.Startup;
using MotoStunt.Tests.Shared;

namespace MotoStunt.Game.Tests.Ads;

/// <summary>
/// The real start-up scene against a configuration server on 127.0.0.1, with a data folder of its
/// own, a network switch and keys the test presses. Frames step at 1/100 s of game time; waiting for
/// a transfer also lets a little real time pass, since the server answers on other threads.
/// </summary>
internal sealed class AdLayerRig : IDisposable
{
    public const float Frame = 0.01f;

    public AdLayerRig(HttpLimits? limits = null, SimulatedAdSettings? ads = null)
    {
        Directory.CreateDirectory(DataDir);
        Game = new TestGame(configure: host =>
        {
            host.AddSystem(new InputSystem(Input));
            host.AddSystem(new HttpDownloads(limits ?? new HttpLimits { TotalTimeout = TimeSpan.FromSeconds(20) }));
            GameBootstrap.Configure(host);
            var device = DeviceServices.Of(host);
            device.DataFolders = new DataFolders(GameIdentity.DataFolderName, DataDir, Path.Combine(DataDir, "state"));
            device.ReachabilityProbe = () => Online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
            device.Launcher = start => { Opened.Add(string.Join(' ', start.ArgumentList)); return true; };
            var platform = AdPlatform.Of(host);
            platform.Settings = ads ?? new SimulatedAdSettings { LoadSeconds = 0.5f, AdmobFillChance = 1f, VideoNetworkFillChance = 1f };
            platform.WallClock = Clock;
        });
        Game.Host.Random.Reseed(17);
    }

    public LoopbackHttpServer Server { get; } = new();
    public TestGame Game { get; }
    public ScriptedInputSource Input { get; } = new();
    public ManualClock Clock { get; } = new(new DateTimeOffset(2026, 12, 23, 20, 0, 0, TimeSpan.Zero));
    public string DataDir { get; } = Path.Combine(Path.GetTempPath(), "motostunt-ads-" + Guid.NewGuid().ToString("N"));
    public bool Online { get; set; } = true;
    public List<string> Opened { get; } = [];

    public GameHost Host => Game.Host;
    public float Now => Host.Clock.FrameTime;
    public QuorvelXMLReader Reader => QuorvelXMLReader.mee!;
    public AdScript Ads => AdScript._instance!;
    public string StoredCopy => Path.Combine(DataDir, "AdsetupXML.xml");

    /// <summary>Serves a document and its five test pictures under /, and points the stored XMLLink at it.</summary>
    public string Serve(string xml, string name = "/AdsetupXML.xml")
    {
        Server.Reply(name, 200, System.Text.Encoding.UTF8.GetBytes(xml), "text/xml");
        foreach (var (picture, shade) in new[] { ("menu", 40), ("exit", 80), ("more1", 120), ("more2", 160), ("icon1", 200), ("icon2", 240) })
            Server.Reply($"/{picture}.bmp", 200, TestPictures.Bmp(8, 4, (byte)shade, 10, 10));
        return Link(Server.Url(name));
    }

    public string Link(string url)
    {
        Game.Settings.SetString(RemoteConfig.XMLLinkKey, url);
        return url;
    }

    /// <summary>Loads the start-up scene: the reader starts its download in the scene's first frame.</summary>
    public void Start() => Game.Load(SceneNames.StartupScene);

    /// <summary>Steps frames (of frame seconds) until condition holds; fails after maxSeconds of game time.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds, string what, float frame = Frame)
    {
        var end = Now + maxSeconds;
        while (!condition())
        {
            Assert.True(Now < end, $"{what}: not after {maxSeconds} s of game time (now {Now:0.00} s)");
            StepWhileTransferring(frame);
        }
    }

    /// <summary>Runs until the configuration download has ended and been read; returns the game time it was read at.</summary>
    public float UntilConfigurationRead()
    {
        Eventually.StepUntil(() => QuorvelXMLReader.mee?.www?.IsDone == true, StepWhileTransferring, "the configuration download");
        return Now;
    }

    /// <summary>
    /// Waits, without moving game time, until every picture download has ended and been handed over:
    /// a picture that is "here" must be here before any check that game time brings.
    /// </summary>
    public void UntilPicturesSettled()
    {
        var downloads = Host.GetSystem<HttpDownloads>()!;
        Eventually.StepUntil(() => downloads.RunningCount == 0, () => { Host.RunFrame(0f); Thread.Sleep(1); }, "the picture downloads");
        Host.RunFrame(0f);
    }

    private void StepWhileTransferring() => StepWhileTransferring(Frame);

    private void StepWhileTransferring(float frame)
    {
        Host.RunFrame(frame);
        if (Host.GetSystem<HttpDownloads>()!.RunningCount > 0) Thread.Sleep(1);
    }

    public void Tap(Key key) => Input.Tap(key, () => Host.RunFrame(Frame));

    public void Tap(GamepadButton button) => Input.Tap(button, () => Host.RunFrame(Frame));

    /// <summary>Loads a run of the test deck's level 2 and returns its clock, going for 0.3 s.</summary>
    public MotoStunt.Game.Level.TimerHandler IntoARun()
    {
        MotoStunt.Game.Level.LevelSources.Current = new MotoStunt.Game.Level.TestLevelSource();
        MotoStunt.Game.Core.StaticVariables.iCurrentLevel = 2;
        Game.Load(SceneNames.GameScene);
        RunUntil(() => MotoStunt.Game.Level.GameManager._instance?.m_GameState == MotoStunt.Game.Core.e_GameState.GamePlay, 5f, "game play");
        // The clock runs once the 3-2-1 start is over.
        RunUntil(() => MotoStunt.Game.Level.TimerHandler._instance?.TimerCanRun == true, 5f, "the start");
        for (var i = 0; i < 30; i++) Host.RunFrame(Frame);
        return MotoStunt.Game.Level.TimerHandler._instance!;
    }

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
        try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { }
    }
}

/// <summary>A wall clock the test moves by hand.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = start;
    public override DateTimeOffset GetUtcNow() => UtcNow;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public void Advance(TimeSpan by) => UtcNow += by;
}

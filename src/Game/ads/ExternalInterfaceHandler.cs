using MotoStunt.Engine;
using MotoStunt.Engine.Device;

namespace MotoStunt.Game.Ads;

/// <summary>
/// The one bridge between the game's pages and the ad and promotion layer. Pages report page changes
/// and button requests here and may leave a callback for the answer. The operations are virtual so a
/// platform layer can take over the same contract; this one answers everything itself.
/// </summary>
public partial class ExternalInterfaceHandler : Component
{
    public const string ObjectName = "ExternalInterfaceHandler";

    public static ExternalInterfaceHandler? mInstance { get => LiveExternalInterfaceHandler.Value; set => LiveExternalInterfaceHandler.Value = value; }
    private static readonly HostStatic<ExternalInterfaceHandler?> LiveExternalInterfaceHandler = new();

    /// <summary>The one pending callback, or null.</summary>
    public ExternalInterfaceCallBack? OnInterfaceCallback;

    /// <summary>State of the latest request (<see cref="eBUTTON_CALL_STATE.AdsState"/> after a page change).</summary>
    public eBUTTON_CALL_STATE mButtonState;

    /// <summary>Flipped by each sign-in request; no game-services provider is attached.</summary>
    public bool isSignedIn;

    /// <summary>
    /// The live bridge. The first call of a run creates it on an object of its own that survives
    /// scene loads, and keeps the screen awake from then on. Valid while a host is running.
    /// </summary>
    public static ExternalInterfaceHandler Instance
    {
        get
        {
            if (IsLive(mInstance)) return mInstance!;
            var host = GameHost.Current ?? throw new InvalidOperationException("The bridge needs a running game host.");
            var bridgeObject = host.Scenes.Active.CreateObject(ObjectName);
            bridgeObject.SurviveSceneLoad();
            mInstance = bridgeObject.AddComponent<ExternalInterfaceHandler>();
            DeviceServices.Of(host).SleepTimeout = SleepTimeout.NeverSleep;
            return mInstance;
        }
    }

    private static bool IsLive(ExternalInterfaceHandler? bridge) =>
        bridge is { IsDestroyed: false } && bridge.Host == GameHost.Current;

    private void KeepCallback(ExternalInterfaceCallBack? onCallBack)
    {
        if (onCallBack is not null) OnInterfaceCallback = onCallBack;
    }

    /// <summary>Calls the pending callback, if any, with the latest request's state; then clears it.</summary>
    private void Answer() => AnswerWith(mButtonState);

    private void AnswerWith(eBUTTON_CALL_STATE state)
    {
        OnInterfaceCallback?.Invoke(state);
        OnInterfaceCallback = null;
    }
}

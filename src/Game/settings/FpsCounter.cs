using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Settings;

/// <summary>
/// The small frames-per-second readout every scene carries: frames counted over real time and shown
/// twice a second while the setting is on, hidden otherwise.
/// </summary>
public sealed class FpsCounter : Component
{
    private const float Interval = 0.5f;
    private const int MaxShown = 999;
    private static readonly HostStatic<bool> ShownInHost = new();
    // One label per rate, made the first time it is needed, so a steady frame allocates nothing.
    private static readonly string?[] Labels = new string?[MaxShown + 1];

    /// <summary>Whether the counter shows (the "MS_ShowFps" setting once applied).</summary>
    public static bool Shown { get => ShownInHost.Value; set => ShownInHost.Value = value; }

    /// <summary>The plate that is shown and hidden, and its label.</summary>
    public SceneObject? Plate;
    public Text? Label;

    private int _frames;
    private float _elapsed;

    public const string Waiting = "FPS --";

    protected override void Update()
    {
        var shown = Shown;
        if (Plate is { } plate && plate.ActiveSelf != shown) plate.SetActive(shown);
        if (!shown)
        {
            (_frames, _elapsed) = (0, 0f);
            if (Label is { } hidden) hidden.Content = Waiting;
            return;
        }
        _frames++;
        _elapsed += Host.Clock.UnscaledDeltaTime;
        if (_elapsed < Interval) return;
        var rate = Math.Clamp((int)MathF.Round(_frames / _elapsed), 0, MaxShown);
        (_frames, _elapsed) = (0, 0f);
        if (Label is not null) Label.Content = Labels[rate] ??= "FPS " + rate;
    }
}

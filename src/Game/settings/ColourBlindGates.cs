using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Settings;

/// <summary>
/// Checkpoints that do not lean on telling green from red: stored as "MS_ColourBlindGates" (off
/// by default). When on, the next gate is painted in a yellow that reads the same to every common
/// colour-vision deficiency, wears a black-and-yellow striped band on its crossbar, and has an
/// arrow over it; the bright-dark contrast of band and arrow carries the message without hue.
/// </summary>
public static class ColourBlindGates
{
    public const string Key = "MS_ColourBlindGates";

    /// <summary>The next gate's paint: a yellow kept apart from reds and greens by brightness, not hue alone.</summary>
    public static readonly Color NextGateColor = Color.FromHex(0xF0E442);
    /// <summary>The dark of the band's stripes and the arrow's rim.</summary>
    public static readonly Color MarkDark = Color.FromHex(0x111111);

    public static bool Enabled
    {
        get => GameSettings.Store.GetInt(Key, 0) == 1;
        set => GameSettings.Store.SetInt(Key, value ? 1 : 0);
    }
}

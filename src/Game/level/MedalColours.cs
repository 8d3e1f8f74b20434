using MotoStunt.Engine.Rendering;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Level;

/// <summary>The colour each medal is shown in; the medal's name is always written beside or on it.</summary>
public static class MedalColours
{
    public static Color Of(eMedal medal) => medal switch
    {
        eMedal.Gold => Color.FromHex(0xFFC93C),
        eMedal.Silver => Color.FromHex(0xC9D3DE),
        eMedal.Bronze => Color.FromHex(0xD9894A),
        _ => Color.FromHex(0x8A94A6),
    };
}

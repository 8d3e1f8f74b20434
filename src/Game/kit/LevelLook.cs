/*
 * Looks up a fixed set of colours, sun strength and fog distances by the theme's sky kind, then
 * builds a sky object and a sun object from it under the given parent. The theme itself supplies
 * only the sun's heading and the ground kind that tints the lower sky.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Kit;

/// <summary>Sky, sun and fog for each time of day. They hang under the level root, so only the active level's apply.</summary>
internal static class LevelLook
{
    private sealed record Preset(uint Zenith, uint Horizon, uint Ambient, uint AmbientGround, uint Sun, float Intensity, float Elevation, float FogStart, float FogEnd);

    /// <summary>
    /// A sky kind without its own arm falls to the last one, a high sun at 55 degrees, so every
    /// value gives a usable look.
    /// </summary>
    private static Preset For(SkyKind sky) => sky switch
    {
        SkyKind.Morning => new(0x4A86C8, 0xF3D9B8, 0x9DB4D0, 0x5E5446, 0xFFE2B8, 1.0f, 18f, 80f, 480f),
        SkyKind.Afternoon => new(0x3C78C8, 0xCFE0EA, 0x92ABC8, 0x5A4E3E, 0xFFF1DC, 1.1f, 36f, 90f, 520f),
        SkyKind.Sunset => new(0x3B4E8C, 0xF59A5B, 0x9A84A0, 0x5A4036, 0xFFB070, 1.05f, 9f, 70f, 450f),
        SkyKind.Dusk => new(0x1E2448, 0x9A5C7A, 0x64608A, 0x3A3040, 0xE898A8, 0.75f, 5f, 60f, 380f),
        SkyKind.Night => new(0x050A1E, 0x1C2A4A, 0x42507A, 0x1A1C28, 0xA8BCFF, 0.55f, 42f, 50f, 330f),
        SkyKind.Overcast => new(0x8A96A4, 0xC4CAD0, 0xA8B0BC, 0x5E6066, 0xE0E4EA, 0.65f, 50f, 45f, 320f),
        _ => new(0x2F6FC0, 0xBFD8EA, 0x8FA8C8, 0x5A4E3E, 0xFFF1DC, 1.1f, 55f, 90f, 520f),
    };

    public static void Build(Transform parent, LevelTheme theme)
    {
        var p = For(theme.Sky);
        var sky = SceneObject.Create("Sky", parent).AddComponent<SkyEnvironment>();
        sky.Zenith = Color.FromHex(p.Zenith);
        sky.Horizon = Color.FromHex(p.Horizon);
        // Fog takes the horizon's colour so that distant scenery fades into the sky behind it
        // instead of showing an edge.
        sky.FogColor = Color.FromHex(p.Horizon);
        // Six tenths of the way from the horizon to canyon brown or water blue.
        sky.Ground = Color.Lerp(Color.FromHex(p.Horizon), theme.Ground == GroundKind.Canyon ? Color.FromHex(0x8A5A3A) : Color.FromHex(0x2E5A78), 0.6f);
        sky.AmbientSky = Color.FromHex(p.Ambient);
        sky.AmbientGround = Color.FromHex(p.AmbientGround);
        sky.FogStart = p.FogStart;
        sky.FogEnd = p.FogEnd;
        var sun = SceneObject.Create("Sun", parent);
        sun.Transform.Rotation = Euler.ToQuaternion(p.Elevation, theme.SunHeading, 0f);
        var light = sun.AddComponent<DirectionalLight>();
        light.Color = Color.FromHex(p.Sun);
        light.Intensity = p.Intensity;
    }
}

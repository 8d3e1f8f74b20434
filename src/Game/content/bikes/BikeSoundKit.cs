using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Content.Bikes;

/// <summary>The clips a bike plays. Null until the synthesized sound library provides them; sources then stay silent.</summary>
internal static class BikeSoundKit
{
    public static AudioClip? EngineIdle => null;
    public static AudioClip? EngineLow => null;
    public static AudioClip? EngineHigh => null;
    public static AudioClip? Crash => null;
    public static AudioClip? GearClick => null;
    public static AudioClip? Boost => null;
    public static AudioClip? TyreSqueal => null;
    public static AudioClip? Gravel => null;
    public static AudioClip? Road => null;
    public static AudioClip[] Sirens => [];
}

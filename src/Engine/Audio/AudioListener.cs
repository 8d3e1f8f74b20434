namespace MotoStunt.Engine.Audio;

/// <summary>
/// The master volume of the running game, for code without a component at hand. Reaches the audio
/// system of <see cref="GameHost.Current"/>; components can use <c>AudioSystem.Of(Host)</c> instead.
/// </summary>
public static class AudioListener
{
    /// <summary>0..1 over every sound; reads 1 and ignores writes when no host runs.</summary>
    public static float Volume
    {
        get => GameHost.Current is { } host ? AudioSystem.Of(host).MasterVolume : 1f;
        set
        {
            if (GameHost.Current is { } host) AudioSystem.Of(host).MasterVolume = value;
        }
    }
}

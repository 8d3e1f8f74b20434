namespace MotoStunt.Engine.Audio;

/// <summary>The group a source's sound is mixed in; each group has its own volume on the <see cref="AudioSystem"/>.</summary>
public enum AudioChannel
{
    /// <summary>Clicks, jingles, engines and every other sound that is not music.</summary>
    Effects = 0,
    /// <summary>Background tracks.</summary>
    Music = 1,
}

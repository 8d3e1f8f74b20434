using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Audio.Raylib;
using MotoStunt.Engine.Rendering.Raylib;

namespace MotoStunt.App;

/// <summary>The engine systems that need the window (drawing, sound, input); a headless run has none.</summary>
internal static class WindowSystems
{
    public static void Add(GameHost host)
    {
        host.AddSystem(new TemporaryTitleCard("MotoStunt"));
        // Without a sound device the game runs silent on the null output.
        host.AddSystem(new AudioSystem(RaylibAudioOutput.TryOpen()));
    }
}

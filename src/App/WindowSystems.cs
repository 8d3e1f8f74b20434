using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Audio.Raylib;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Input.Raylib;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Raylib;
using MotoStunt.Engine.UI;
using MotoStunt.Engine.UI.Raylib;
using MotoStunt.Game.Sound;

namespace MotoStunt.App;

/// <summary>
/// The engine systems that need the window (drawing, sound, input); a headless run has none. Each
/// takes its declared place in the frame (GameHost.SystemOrder) whatever the order here.
/// </summary>
internal static class WindowSystems
{
    public static void Add(GameHost host, RaylibWindow window)
    {
        host.AddSystem(new InputSystem(new RaylibInputSource()));
        host.AddSystem(new RenderSystem(new RaylibRenderer()) { Display = window });
        // Without a sound device the game runs silent on the null output.
        host.AddSystem(new AudioSystem(RaylibAudioOutput.TryOpen()));
        SoundLibrary.PrepareInBackground();
        host.AddSystem(new UiSystem(new RaylibUiBackend()));
    }
}

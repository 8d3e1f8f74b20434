using MotoStunt.Engine;
using MotoStunt.Engine.Rendering.Raylib;

namespace MotoStunt.App;

/// <summary>The engine systems that need the window (drawing, sound, input); a headless run has none.</summary>
internal static class WindowSystems
{
    public static void Add(GameHost host)
    {
        host.AddSystem(new TemporaryTitleCard("MotoStunt"));
    }
}

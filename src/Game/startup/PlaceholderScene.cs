using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Startup;

/// <summary>
/// Builder of a scene whose real content is not built yet: the front end's backdrop and title with
/// a note naming the scene, so a window never shows an empty frame.
/// </summary>
public static class PlaceholderScene
{
    public static void Build(Scene scene)
    {
        var canvas = scene.CreateObject($"{scene.Name} (placeholder)").AddComponent<Canvas>();
        ShellLook.Backdrop(canvas.Transform);
        ShellLook.Title(canvas.Transform, 60f, 120f);
        ShellLook.Label(canvas.Transform, "Note", new(0, -70), new(1000, 40), $"\"{scene.Name}\" is on its way", 28f).Color = ShellLook.Muted;
    }
}

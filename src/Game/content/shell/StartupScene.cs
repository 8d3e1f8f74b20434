using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.UiAnim;

namespace MotoStunt.Game.Content.Shell;

/// <summary>
/// Builds the start-up scene: the title screen (backdrop, the breathing title, a tag line, a bar that
/// fills while the game gets ready, the version and credits) and the run's sound service, which
/// survives into every later scene.
/// </summary>
public static class StartupScene
{
    public static void Build(Scene scene)
    {
        SoundRig.SharedSoundManager(scene);
        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
        ShellLook.Backdrop(canvas.Transform);
        var title = ShellLook.Title(canvas.Transform, 60f, 150f);
        var breathe = title.AddComponent<Pingpong>();
        breathe.x = breathe.y = 1.035f;
        breathe.time = 1.1f;
        breathe.startAfter = 0.2f;
        ShellLook.Label(canvas.Transform, "TagLine", new(0, -70), new(1000, 44), "STUNT RIDING HIGH ABOVE THE CITY", 30f).Color = ShellLook.Muted;

        var frame = UiBuild.Element(canvas.Transform, "ReadyFrame", new(0, -190), new(420, 14));
        UiBuild.Panel(frame, Color.Black.WithAlpha(0.35f)).RaycastTarget = false;
        var bar = UiBuild.Panel(UiBuild.Element(frame.Transform, "ReadyBar").Stretch(2, 2, 2, 2), ShellLook.Accent);
        bar.RaycastTarget = false;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;

        var footer = ShellLook.Label(canvas.Transform, "Credits", new(0, -320), new(1200, 30), Credits, 20f);
        footer.Color = ShellLook.Muted.WithAlpha(0.8f);
        scene.CreateObject("StartupTitle").AddComponent<StartupTitle>().ReadyBar = bar;
    }

    /// <summary>The version and credits line at the foot of the title screen.</summary>
    public const string Credits = "v0.1 development build   ·   made by the MotoStunt team";
}

using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Dev.Hub;

/// <summary>
/// Builds the development hub ("--scene hub"): the title, one large button per development scene
/// (so new ones appear by themselves), the sound switch and quit, and a line of key hints, on the
/// title screen's backdrop. The layout is <see cref="DevHubPage"/>.
/// </summary>
public static class DevHubScene
{
    public const string Name = "hub";

    public static void Build(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
        PageBuilder.Add(canvas.Transform, DevHubPage.Heading);
        var scenes = DevScenes.HubScenes;
        var page = PageBuilder.Build(canvas.Transform, DevHubPage.Page(scenes));
        PageBuilder.Add(canvas.Transform, DevHubPage.Footer);

        var hub = page.Root.SceneObject.AddComponent<DevHub>();
        hub.Sounds = SoundRig.SharedSoundManager(scene);
        hub.Selector = page["Selector"].AddComponent<HubSelector>();
        foreach (var name in scenes.Append(DevHub.SoundButton).Append(DevHub.QuitButton))
        {
            var button = page[name].AddComponent<HubButton>();
            button.Hub = hub;
            button.Caption = page.Get<Text>($"{name}/Caption");
            if (page.Contains($"{name}/Detail")) button.Detail = page.Get<Text>($"{name}/Detail");
            hub.Buttons.Add(button);
            button.ShowChosen(false);
        }
        hub.SoundCaption = page.Get<Text>($"{DevHub.SoundButton}/Caption");
    }
}

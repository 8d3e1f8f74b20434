using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Menus;
using static MotoStunt.Game.Content.UiBuild;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Content;
using MotoStunt.Game.Content.Art;
using MotoStunt.Game.Content.Shell;
using MotoStunt.Game.State;
using MotoStunt.Game.UiAnim;
using MotoStunt.Game.Dev.Showroom;
using MotoStunt.Game.Dev.Gallery;

namespace MotoStunt.Game.Content.Menus;

/// <summary>
/// Builds the menu scene ("F_Menu"): the showroom's track with the circling bike and rider behind
/// the pages, the main page and the settings page, the coin badge, the transition overlay, the quit
/// confirm and the keyboard focus. Laid out to fit a 1280x720 box, which every window shape contains.
/// </summary>
public static partial class MenuScene
{
    public static void Build(Scene scene)
    {
        SoundRig.SharedSoundManager(scene);
        var biker = ShowroomScene.BuildStage(scene);
        var cameraObject = scene.CreateObject("Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 52f;
        camera.FarClip = 900f;
        cameraObject.AddComponent<MenuCamera>().Target = biker.Transform;

        // The handler sits on the canvas, so every button's name finds it.
        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
        var handler = canvas.AddComponent<MenuHandler>();
        handler.mg_Biker = biker;
        handler.mg_BGMenu = MenuBackground(canvas.Transform).SceneObject;
        handler.mg_BGSet = SettingsBackground(canvas.Transform).SceneObject;

        var main = MainPage(canvas.Transform, handler, out var play);
        var settings = SettingsPage(canvas.Transform, handler);
        settings.Transform.LocalScale = Vector3.Zero;
        handler.mg_UIObjs = [main.SceneObject, settings.SceneObject];
        MenuLook.CoinBadge(canvas.Transform, new(-135, -50));
        Hints(canvas.Transform, "ARROWS  choose        ENTER  press        ESC  back");

        MenuLook.Overlay(canvas.Transform);
        var quit = QuitPage(canvas.Transform);
        handler.m_ExitPage = AdExitPage.For(quit);
        // Made last, so the focus ring draws over every page, the quit confirm included.
        quit.Focus = MenuLook.Focus(canvas, play);
    }

    /// <summary>A dark sheet down the left, where the main page's buttons stand over the 3D scene.</summary>
    private static RectTransform MenuBackground(Transform canvas)
    {
        var sheet = Element(canvas, "mg_BGMenu").Set(new(0, 0), new(0.5f, 1), new(0, 0), new(-40, 0), new(0, 0.5f));
        var image = sheet.AddComponent<Image>();
        image.Sprite = UiArt.VerticalGradient(ShellLook.Night.WithAlpha(0.78f), ShellLook.Dusk.WithAlpha(0.62f));
        image.RaycastTarget = false;
        var edge = Element(sheet.Transform, "Edge").Set(new(1, 0), new(1, 1), Vector2.Zero, new(4, 0), new(1, 0.5f));
        var edgeImage = edge.AddComponent<Image>();
        edgeImage.Color = ShellLook.Accent.WithAlpha(0.7f);
        edgeImage.RaycastTarget = false;
        return sheet;
    }

    /// <summary>The settings page's backdrop: the scene dimmed all over.</summary>
    private static RectTransform SettingsBackground(Transform canvas)
    {
        var sheet = Element(canvas, "mg_BGSet").Stretch();
        var image = sheet.AddComponent<Image>();
        image.Sprite = UiArt.VerticalGradient(ShellLook.Night.WithAlpha(0.85f), ShellLook.Dusk.WithAlpha(0.85f));
        image.RaycastTarget = false;
        sheet.SceneObject.SetActive(false);
        return sheet;
    }

    /// <summary>A line of key hints pinned to the bottom edge.</summary>
    public static Text Hints(Transform canvas, string hints)
    {
        var rect = Element(canvas, "Hints").Set(new(0.5f, 0), new(0.5f, 0), new(0, 26), new(1200, 30));
        var text = rect.AddComponent<Text>();
        text.Content = hints;
        text.FontSize = 19f;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = false;
        text.RaycastTarget = false;
        text.Color = ShellLook.Muted;
        return text;
    }
}

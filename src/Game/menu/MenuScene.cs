using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Art.Stage;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Promo;
using MotoStunt.Game.Records;
using MotoStunt.Game.Settings;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Menu;

/// <summary>
/// Builds the menu scene ("F_Menu"): the riding stage with the circling bike and rider behind
/// the pages of <see cref="MenuPages"/>, the coin badge, the transition overlay, the quit confirm
/// and the keyboard focus, and hands them to the <see cref="MenuHandler"/>.
/// </summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        SoundRig.SharedSoundManager(scene);
        var biker = RidingStage.Build(scene);
        var cameraObject = scene.CreateObject("Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 52f;
        camera.FarClip = 900f;
        cameraObject.AddComponent<MenuCamera>().Target = biker.Transform;

        // The handler sits on the canvas, so every button's name finds it.
        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
        var handler = canvas.AddComponent<MenuHandler>();
        handler.mg_Biker = biker;
        var backgrounds = PageBuilder.Add(canvas.Transform, MenuPages.MenuBackground, MenuPages.SettingsBackground);
        handler.mg_BGMenu = backgrounds["mg_BGMenu"].SceneObject;
        handler.mg_BGSet = backgrounds["mg_BGSet"].SceneObject;

        var main = PageBuilder.Build(canvas.Transform, MenuPages.Main);
        handler.Btn_Rate = main["Btn_Rate"].SceneObject;
        MoreGamesWidgets.WireBadge(main, "Btn_MG/MoreGamesBadge");
        MoreGamesWidgets.WireIcons(main, "MoreGamesIcons");
        handler.Btn_Rate.AddComponent<CheckRateButton>();
        var settings = PageBuilder.Build(canvas.Transform, MenuPages.Settings);
        settings.Root.LocalScale = Vector3.Zero;
        handler.Text_SoundOn = settings["Panel/Btn_Sound/Text_SoundOn"].SceneObject;
        handler.Text_SoundOff = settings["Panel/Btn_Sound/Text_SoundOff"].SceneObject;
        handler.spr_SignIn = settings["Panel/Btn_SignIn/spr_SignIn"].SceneObject;
        handler.spr_SignOut = settings["Panel/Btn_SignIn/spr_SignOut"].SceneObject;
        handler.mg_UIObjs = [main.Root.SceneObject, settings.Root.SceneObject];
        var gameSettings = GameSettingsMenu.Build(canvas.Transform, handler);
        handler.AddPage(RecordsPages.Build(canvas.Transform), MenuHandler.MainPage, MenuHandler.RecordsButton);
        handler.AddPage(AchievementsPage.Build(canvas.Transform), MenuHandler.SettingsPage, MenuHandler.AchievementsButton);
        var controls = ControlsMenu.Build(canvas.Transform, handler, gameSettings);
        MenuLook.CountCoins(PageBuilder.Add(canvas.Transform, MenuLook.CoinBadge));

        MenuLook.BuildOverlay(canvas.Transform);
        var quitPage = PageBuilder.Build(canvas.Transform, MenuPages.Quit);
        var quit = quitPage.Root.SceneObject.AddComponent<QuitConfirm>();
        quit.DefaultButton = quitPage.Get<Button>("Panel/" + QuitConfirm.NoButton);
        // When the ad layer runs, its exit page (with the exit ad) stands in front of the menu's own confirm.
        handler.m_ExitPage = AdExitPage.For(quit);
        // Made last, so the focus ring draws over every page, the quit confirm included.
        quit.Focus = gameSettings.Focus = controls.Focus = MenuLook.Focus(canvas, main.Get<Button>("Btn_Play"));
    }
}

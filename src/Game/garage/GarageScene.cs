/*
 * Assembles the garage and wires its parts together by reference. Build makes the stage and
 * camera, then turns each page definition into live objects and stores the ones UpgradeManager
 * works with in its fields. Stats, LevelList and Message each attach a component to built elements
 * and fill its fields by element path. Those paths must match the names in GaragePages, so a
 * rename there has to be repeated here. The keyboard focus comes last, because it needs the built
 * play button and is shared with the level list.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Promo;
using MotoStunt.Game.Records;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Garage;

/// <summary>
/// Builds the garage scene ("F_Upgrade"): the 3D room with the turntable and the 20 bikes, the
/// pages of <see cref="GaragePages"/>, the coin badge and the keyboard focus, and hands them to the
/// <see cref="UpgradeManager"/> and the <see cref="LevelSelectionHandler"/>.
/// </summary>
public static class GarageScene
{
    public static void Build(Scene scene)
    {
        SoundRig.SharedSoundManager(scene);
        // The garage controller sits on the canvas, so every button's name finds it.
        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
        var garage = canvas.AddComponent<UpgradeManager>();
        // The models come in BikeCatalog order, all hidden, so an index into mg_Vehicles is also
        // the index of the bike's definition and ratings.
        garage.mg_VehicleObj = GarageStage.Build(scene, out garage.mg_Vehicles);
        GarageStage.Camera(scene);

        garage.mg_BGLS = PageBuilder.Add(canvas.Transform, GaragePages.LevelBackground)["mg_BGLS"].SceneObject;
        var showcase = PageBuilder.Build(canvas.Transform, GaragePages.Showcase);
        garage.mg_Upgrade = showcase.Root.SceneObject;
        garage.scr_Stats = Stats(showcase);
        MoreGamesWidgets.WireBadge(showcase, "Btn_MG/MoreGamesBadge");
        var buttons = PageBuilder.Build(canvas.Transform, GaragePages.Buttons);
        garage.mg_Btns = buttons.Root.SceneObject;
        garage.mg_BtnPrev = buttons["Btn_PrevUpgrade"].SceneObject;
        garage.mg_BtnNext = buttons["Btn_NextUpgrade"].SceneObject;
        garage.mg_BtnPlay = buttons["Btn_Play"].SceneObject;
        garage.mg_BtnBuy = buttons["Bnt_Buy"].SceneObject;
        garage.mg_BtnYoutube = buttons["Btn_Youtube"].SceneObject;
        garage.Text_VehicleCost = buttons.Get<Text>("Bnt_Buy/Caption");
        garage.Text_PlayCaption = buttons.Get<Text>("Btn_Play/Caption");

        var levels = PageBuilder.Build(canvas.Transform, GaragePages.Levels);
        garage.mg_Levelselect = levels.Root.SceneObject;
        var list = LevelList(levels);
        levels[GaragePages.PracticeButton].AddComponent<PracticeToggle>().Text_Caption = levels.Get<Text>(GaragePages.PracticeButton + "/Caption");
        MenuLook.CountCoins(PageBuilder.Add(canvas.Transform, MenuLook.CoinBadge));
        garage.scr_Message = Message(canvas);
        garage.scr_Focus = MenuLook.Focus(canvas, buttons.Get<Button>("Btn_Play"));
        // The handler subscribes to FocusChanged in OnEnable only when this field is set, so it
        // must be filled before the level page is enabled; otherwise the list would not scroll
        // along with the focus.
        list.scr_Focus = garage.scr_Focus;
    }

    private static MessageLine Message(Canvas canvas)
    {
        var plate = PageBuilder.Add(canvas.Transform, GaragePages.Message);
        var line = plate["Message"].AddComponent<MessageLine>();
        line.Text_Message = plate.Get<Text>("Message/Text_Message");
        line.Seconds = UpgradeManager.MessageSeconds;
        return line;
    }

    private static BikeStatsPanel Stats(BuiltPage showcase)
    {
        var stats = showcase["BikeTitle"].AddComponent<BikeStatsPanel>();
        stats.Text_Name = showcase.Get<Text>("BikeTitle/Text_Name");
        stats.Text_Class = showcase.Get<Text>("BikeTitle/ClassTag/Text_Class");
        // Bar i must show rating i, since BikeStatsPanel.Show copies the ratings into this array
        // by index.
        stats.mg_Bars = [.. Enumerable.Range(0, BikeStats.Count).Select(i => showcase.Get<Image>(GaragePages.StatBar(i)))];
        return stats;
    }

    /// <summary>The scroll view over the level tiles, each tile bound to its level number.</summary>
    private static LevelSelectionHandler LevelList(BuiltPage levels)
    {
        var view = levels["LevelScroll"];
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.Content = levels["LevelScroll/Content"];
        scroll.Viewport = view;
        for (var level = 1; level <= StaticVariables.iTotalLevels; level++)
        {
            levels[$"LevelScroll/Content/Btn_Level{level}"].AddComponent<LevelButton>().Level = level;
            // LevelSelectionHandler.Start takes child 0 of a tile as its number label and child 2
            // as its lock, so additions must not shift those.
            LevelRecordElements.AddTo(levels, level, $"LevelScroll/Content/Btn_Level{level}");
        }

        var handler = levels.Root.SceneObject.AddComponent<LevelSelectionHandler>();
        handler._scrRect = scroll;
        handler._contentRect = scroll.Content;
        // Start takes each child of this holder as a level, in child order, so only level tiles
        // may sit under Content.
        handler.mg_LevelHolder = scroll.Content.SceneObject;
        return handler;
    }
}

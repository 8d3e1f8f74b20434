/*
 * Builds the level selection page straight from scene objects: heading, back button and a masked
 * scroll view that moves sideways only. LevelPage lays out the page and calls LevelTile once per
 * level; both work from the same tile size, gap and padding, so the content's width and the tiles'
 * places agree. The finished scroll view and its content go to a LevelSelectionHandler on the
 * page, which is returned inactive, so a caller has to activate it to show it.
 */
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

public static partial class GarageScene
{
    private static readonly Vector2 LevelSize = new(200, 240);
    private const float LevelGap = 28f;
    private const float ListPad = 24f;
    private const float ViewHeight = 300f;

    /// <summary>
    /// The level selection page: a heading, a back button and a sideways scroll view with one button a
    /// level (child 0 the number label, child 1 the big number, child 2 the lock).
    /// </summary>
    private static RectTransform LevelPage(Transform canvas)
    {
        var page = Element(canvas, "mg_Levelselect").Stretch();
        var heading = ShellLook.Label(page.Transform, "Heading", new(0, 250), new(800, 70), "SELECT A LEVEL", 50f);
        heading.Style = FontStyle.Bold;
        var back = MenuLook.Button(page.Transform, "Btn_LSBack", Vector2.Zero, new(170, 62), "BIKES", 24f, icon: MenuArt.ArrowLeft);
        // Replaces the placement given at creation: both anchors move to the page's top-left
        // corner, so the offset counts 105 right and 50 down from there.
        back.GetComponent<RectTransform>()!.Set(new(0, 1), new(0, 1), new(105, -50), new(170, 62));

        var view = Element(page.Transform, "LevelScroll", new(0, -10), new(1180, ViewHeight));
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        var count = StaticVariables.iTotalLevels;
        // Width is padding at both ends, the tiles, and one gap fewer than tiles: 15 levels give
        // 48 + 3000 + 392 = 3440, against a view 1180 wide. The top-left anchor and pivot make
        // position zero show level 1 first.
        var content = Element(view.Transform, "Content").Set(new(0, 1), new(0, 1), Vector2.Zero,
            new(2f * ListPad + count * LevelSize.X + (count - 1) * LevelGap, ViewHeight), new(0, 1));
        scroll.Content = content;
        scroll.Viewport = view;
        for (var i = 0; i < count; i++) LevelTile(content.Transform, i + 1);

        var handler = page.AddComponent<LevelSelectionHandler>();
        handler._scrRect = scroll;
        handler._contentRect = content;
        handler.mg_LevelHolder = content.SceneObject;
        page.SceneObject.SetActive(false);
        return page;
    }

    private static void LevelTile(Transform content, int level)
    {
        // Centre of the tile, measured from the content's left edge: level 1 lands at 24 + 100 =
        // 124, level 2 at 352, a step of 228.
        var x = ListPad + (level - 1) * (LevelSize.X + LevelGap) + LevelSize.X / 2f;
        var tile = Element(content, $"Btn_Level{level}").Set(new(0, 1), new(0, 1), new(x, -ViewHeight / 2f), LevelSize);
        var plate = Panel(tile, MenuLook.PlateLight);
        var button = tile.AddComponent<Button>();
        button.NormalTint = new Color(0.84f, 0.84f, 0.84f);
        button.HighlightedTint = Color.White;
        button.TargetGraphic = plate;
        tile.AddComponent<ButtonClickEffect>();
        tile.AddComponent<LevelButton>().Level = level;

        var label = ShellLook.Label(tile.Transform, "LevelNum", new(0, -84), new(190, 36), "", 24f);
        label.Style = FontStyle.Bold;
        var number = ShellLook.Label(tile.Transform, "BigNumber", new(0, 16), new(190, 130), level.ToString(System.Globalization.CultureInfo.InvariantCulture), 100f);
        number.Style = FontStyle.Bold;
        number.Color = ShellLook.Accent;

        // Created last so it covers both labels; it ignores raycasts, so pointers still reach the
        // tile's own button.
        var lockCover = Element(tile.Transform, "Lock").Stretch();
        Panel(lockCover, Color.Black.WithAlpha(0.62f)).RaycastTarget = false;
        MenuLook.Icon(lockCover.Transform, "LockIcon", new(0, 16), 84f, MenuArt.Lock, ShellLook.Ink);
    }
}

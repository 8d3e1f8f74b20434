using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Promo;

/// <summary>
/// The more-games widgets of the front end's pages: the count badge on a more-games button and
/// the plate with the two configured game icons. Canvas units.
/// </summary>
public static class MoreGamesWidgets
{
    private static readonly Color BadgeRed = Color.FromHex(0xE8402C);

    /// <summary>A red disc with the count, sitting on the top-right corner of its button.</summary>
    public static ElementDefinition Badge { get; } = new ElementDefinition("MoreGamesBadge")
    {
        AnchorMin = Vector2.One,
        AnchorMax = Vector2.One,
        Position = new(-8, -6),
        Size = new(34, 34),
        Image = ImageLook.Panel(BadgeRed),
        Children = [MenuLook.Label("Count", Vector2.Zero, new(34, 34), "", 20f)],
    };

    /// <summary>The button with the badge on its corner (found at "its path/MoreGamesBadge").</summary>
    public static ElementDefinition WithBadge(ElementDefinition button) => button with { Children = [.. button.Children, Badge] };

    /// <summary>Gives the badge built at path its counter; it draws its number each time it is shown.</summary>
    public static UpdateMoregamesCount WireBadge(BuiltPage page, string path)
    {
        var count = page.Get<Text>(path + "/Count");
        var counter = count.AddComponent<UpdateMoregamesCount>();
        counter._CountText = count;
        return counter;
    }

    /// <summary>A plate in the bottom-right corner with a heading and the two icon buttons ("MoreGamesIcon1", "MoreGamesIcon2"); it grows in with its page.</summary>
    public static ElementDefinition Icons { get; } = new ElementDefinition("MoreGamesIcons")
    {
        Tween = MenuLook.Grow(0.2f),
        AnchorMin = new(1, 0),
        AnchorMax = new(1, 0),
        Pivot = new(1, 0),
        Position = new(-24, 64),
        Size = new(256, 164),
        Image = ImageLook.Panel(MenuLook.Plate),
        Children =
        [
            MenuLook.Label("Heading", new(0, 58), new(240, 30), "MORE GAMES", 19f, ShellLook.Accent),
            Icon("MoreGamesIcon1", -62f),
            Icon("MoreGamesIcon2", 62f),
        ],
    };

    private static ElementDefinition Icon(string name, float x) => ElementDefinition.At(name, new(x, -14), new(104, 104)) with
    {
        Button = name,
        ClickEffect = true,
        Image = ImageLook.Panel(ShellLook.Accent),
        // Until the configured picture comes, a star on the plate.
        Children = [ElementDefinition.Filling("Picture", Insets.All(4)) with { Image = new ImageLook(Color.White) { Sprite = () => MenuArt.Star } }],
    };

    /// <summary>Gives the icon plate built at path its <see cref="MoreGamesIcon"/>, with the two pictures to fill.</summary>
    public static MoreGamesIcon WireIcons(BuiltPage page, string path)
    {
        var plate = page[path].SceneObject;
        // The icons take their pictures when they are made, so they are made asleep and woken once
        // they know their images (the plate's entrance is a grow, which a second wake does not upset).
        plate.SetActive(false);
        var icons = plate.AddComponent<MoreGamesIcon>();
        icons.mgIconImg_1 = page.Get<Image>(path + "/MoreGamesIcon1/Picture");
        icons.mgIconImg_2 = page.Get<Image>(path + "/MoreGamesIcon2/Picture");
        plate.SetActive(true);
        return icons;
    }
}

/*
 * Lays out the menu's records page and wires its labels to the component that fills them. The page
 * definition is made once, when the class is initialised, with the value and time labels left
 * empty. Build turns that definition into scene objects, adds a RecordsBoard to the root and hands
 * it the labels, found by path. The board then writes the stored records into them when it starts,
 * so element names, paths and board fields must change together.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Records;

/// <summary>
/// The menu's records page: the riding records down the left ("Panel/Stat_Distance/Value", ...),
/// each level's best time and medal in a grid of five rows of three on the right
/// ("Panel/Level_3/Medal", "Panel/Level_3/Time") and the back button. Laid out in a 1280x720 box,
/// clear of the coin badge.
/// </summary>
public static class RecordsPages
{
    /// <summary>The page's own way back to the menu.</summary>
    public const string BackButton = "Btn_RecordsBack";

    /// <summary>
    /// Must stay above Records: static initialisers run in textual order, and the one for Records
    /// reads this array through PanelElements. Each Name becomes part of an element name, which
    /// Build looks up again.
    /// </summary>
    public static readonly (string Name, string Caption)[] Stats =
    [
        ("Distance", "DISTANCE RIDDEN"), ("Jumps", "JUMPS"), ("AirTime", "LONGEST AIR TIME"),
        ("Wheelie", "BEST WHEELIE"), ("Crashes", "CRASHES"), ("Gold", "LEVELS WITH GOLD"),
    ];

    private const float StatsX = -265f;
    private const float LevelsX = 255f;
    private const int LevelColumns = 3;

    /// <summary>A trophy cup with two handles on a stem and base.</summary>
    public static Sprite Trophy => UiArt.Icon("Trophy", p =>
    {
        // The half-width grows with the square root of the height, from 0 at y = -0.15 to 0.56 at
        // y = 0.8; at y = 0.0875 it is 0.28. The range test comes first, so the root is never
        // taken of a negative number.
        var bowl = p.Y is > -0.15f and < 0.8f && MathF.Abs(p.X) < 0.56f * MathF.Sqrt((p.Y + 0.15f) / 0.95f);
        // A ring of radii 0.14 to 0.25 around (0.52, 0.45), mirrored by the absolute x and cut off
        // inside 0.4.
        var handle = MathF.Abs(p.X) > 0.4f && new Vector2(MathF.Abs(p.X) - 0.52f, p.Y - 0.45f).Length() is > 0.14f and < 0.25f;
        var stem = MathF.Abs(p.X) < 0.1f && p.Y is > -0.6f and <= -0.15f;
        var foot = MathF.Abs(p.X) < 0.45f && p.Y is > -0.85f and <= -0.6f;
        return bowl || handle || stem || foot;
    });

    /// <summary>Hidden (scale zero) until the menu shows it.</summary>
    public static PageDefinition Records { get; } = MenuLook.PanelPage("RecordsPage", new(0, -10), new(1040, 560), PanelElements(),
        "ARROWS  choose        ENTER  press        ESC  back");

    private static List<ElementDefinition> PanelElements()
    {
        var elements = new List<ElementDefinition>
        {
            MenuLook.Label("Heading", new(0, 236), new(560, 60), "RECORDS", 44f),
            MenuLook.Label("RidingHeading", new(StatsX, 192), new(460, 28), "RIDING", 20f, ShellLook.Muted),
            MenuLook.Label("LevelsHeading", new(LevelsX, 192), new(460, 28), "BEST TIMES", 20f, ShellLook.Muted),
        };
        // Six rows run from y = 150 down to -160; a seventh, at -222, would lie over the back
        // button at -228.
        for (var i = 0; i < Stats.Length; i++) elements.Add(StatRow(Stats[i].Name, Stats[i].Caption, 150f - i * 62f));
        for (var level = 1; level <= StaticVariables.iTotalLevels; level++)
        {
            // Levels count from 1, the grid from 0: level 5 gives column 1, row 1, so its cell
            // sits at (255, 62).
            var column = (level - 1) % LevelColumns;
            var row = (level - 1) / LevelColumns;
            elements.Add(LevelCell(level, new(LevelsX + (column - 1) * 155f, 140f - row * 78f)));
        }
        elements.Add(MenuLook.Button(BackButton, new(StatsX, -228), new(260, 62), "BACK", 26f, ShellLook.Accent, () => MenuArt.ArrowLeft));
        return elements;
    }

    private static ElementDefinition StatRow(string name, string caption, float y) => ElementDefinition.At("Stat_" + name, new(StatsX, y), new(460, 52)) with
    {
        Image = ImageLook.Panel(MenuLook.PlateLight),
        Children =
        [
            MenuLook.Label("Caption", new(-112, 0), new(210, 48), caption, 19f, ShellLook.Muted, TextAnchor.MiddleLeft),
            MenuLook.Label("Value", new(103, 0), new(234, 48), "", 24f, alignment: TextAnchor.MiddleRight),
        ],
    };

    private static ElementDefinition LevelCell(int level, Vector2 at) => ElementDefinition.At("Level_" + level, at, new(148, 70)) with
    {
        Image = ImageLook.Panel(MenuLook.PlateLight),
        Children =
        [
            MenuLook.Label("Level", new(0, 21), new(140, 22), "LEVEL " + level, 15f, ShellLook.Muted),
            MenuLook.Label("Medal", new(0, 0), new(140, 22), "", 16f),
            MenuLook.Label("Time", new(0, -20), new(140, 24), "", 19f),
        ],
    };

    /// <summary>Builds the page on the canvas at scale zero with its <see cref="RecordsBoard"/>; returns its root.</summary>
    public static SceneObject Build(Transform canvas)
    {
        var page = PageBuilder.Build(canvas, Records);
        page.Root.LocalScale = Vector3.Zero;
        var board = page.Root.SceneObject.AddComponent<RecordsBoard>();
        // The path repeats the names given in StatRow, so renaming a stat there or in Stats breaks
        // this lookup.
        Text Value(string stat) => page.Get<Text>($"Panel/Stat_{stat}/Value");
        board.Text_Distance = Value("Distance");
        board.Text_Jumps = Value("Jumps");
        board.Text_AirTime = Value("AirTime");
        board.Text_Wheelie = Value("Wheelie");
        board.Text_Crashes = Value("Crashes");
        board.Text_Gold = Value("Gold");
        var levels = StaticVariables.iTotalLevels;
        board.Text_LevelMedal = new Text?[levels];
        board.Text_LevelTime = new Text?[levels];
        for (var level = 1; level <= levels; level++)
        {
            // The board finds a level's labels at level minus 1, so both arrays keep that offset.
            board.Text_LevelMedal[level - 1] = page.Get<Text>($"Panel/Level_{level}/Medal");
            board.Text_LevelTime[level - 1] = page.Get<Text>($"Panel/Level_{level}/Time");
        }
        return page.Root.SceneObject;
    }
}

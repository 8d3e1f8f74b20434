/*
 * Builds a LevelFile from the root element of a level's JSON. ReadLevel walks the root keys, hands
 * nested values to the Read methods for theme, pieces, checkpoints, hazards and scenery, and
 * collects the results in locals. Once the required keys are known to be there it creates the
 * level and runs LevelFileChecks, which tests what needs several values at once. The first fault
 * leaves by LevelFormatException with its key path, so a partly read level is not returned.
 */
using System.Text.Json;
using MotoStunt.Engine.Rendering;
using static MotoStunt.Game.LevelFormat.JsonFields;

namespace MotoStunt.Game.LevelFormat;

public static partial class LevelFileReader
{
    /// <summary>
    /// File names are the enum names in lower case, so a new SkyKind member can be written in a
    /// file without a change here. The lookup is case-sensitive.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, SkyKind> Skies = Enum.GetValues<SkyKind>().ToDictionary(k => k.ToString().ToLowerInvariant());
    /// <summary>
    /// Written out by hand, unlike the skies and grounds: a new DeckSurface cannot be chosen in a
    /// file until it has an entry here.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, DeckSurface> Surfaces = new Dictionary<string, DeckSurface>
    {
        ["wood"] = DeckSurface.Wood, ["darkwood"] = DeckSurface.DarkWood, ["metal"] = DeckSurface.Metal,
        ["asphalt"] = DeckSurface.Asphalt, ["concrete"] = DeckSurface.Concrete,
    };
    private static readonly IReadOnlyDictionary<string, GroundKind> Grounds = Enum.GetValues<GroundKind>().ToDictionary(k => k.ToString().ToLowerInvariant());

    private static LevelFile ReadLevel(JsonElement root)
    {
        // The required values start as null so that a missing key can be told from any value a
        // file may give.
        string? name = null;
        int? timeLimit = null;
        var theme = new LevelTheme();
        // These defaults reach the level whenever the key is absent, because the initializer below
        // sets the properties in every case. They repeat the defaults in LevelFile, so a change
        // there alone has no effect on levels read here.
        float startHeight = 9f, width = 6f, cruise = 95f;
        var rails = true;
        List<PieceDefinition>? pieces = null;
        var checkpoints = new List<CheckpointSpec>();
        var hazards = new List<HazardSpec>();
        var scenery = new ScenerySpec();
        MotoStunt.Game.LevelFormat.MedalTimes? medals = null;
        // Keys may come in any order, and a repeated key replaces the earlier value. Returning
        // false makes ForEachKey refuse the key as unknown.
        ForEachKey(root, "", (key, value, at) =>
        {
            switch (key)
            {
                case "name": name = String(value, at, LevelLimits.MaxNameLength); break;
                case "timeLimit": timeLimit = (int)Number(value, at, 10, LevelLimits.MaxTimeLimit, whole: true); break;
                case "theme": theme = ReadTheme(value, at); break;
                case "startHeight": startHeight = Number(value, at, 3f, 40f); break;
                case "width": width = Number(value, at, 2f, 16f); break;
                case "rails": rails = Bool(value, at); break;
                case "cruise": cruise = Number(value, at, 30f, 200f); break;
                case "pieces": pieces = ReadPieces(value, at); break;
                case "checkpoints": checkpoints = ReadCheckpoints(value, at); break;
                case "hazards": hazards = ReadHazards(value, at); break;
                case "scenery": scenery = ReadScenery(value, at); break;
                case "medals": medals = ReadMedals(value, at); break;
                default: return false;
            }
            return true;
        });
        // The root's own path is empty, so a key missing from it is reported at the place "file".
        if (name is null) throw new LevelFormatException("file", "missing 'name'");
        if (timeLimit is null) throw new LevelFormatException("file", "missing 'timeLimit'");
        if (pieces is null) throw new LevelFormatException("file", "missing 'pieces'");
        var level = new LevelFile
        {
            Name = name, TimeLimit = timeLimit.Value, Theme = theme, StartHeight = startHeight, Width = width, Cruise = cruise, Rails = rails,
            Pieces = pieces, Checkpoints = checkpoints, Hazards = hazards, Scenery = scenery, Medals = medals,
        };
        // Runs last because checkpoints and hazards may stand before the pieces in the file:
        // whether piece 7 exists is known only when all have been read.
        LevelFileChecks.Run(level);
        return level;
    }

    private static LevelTheme ReadTheme(JsonElement e, string place)
    {
        // Keys left out keep the values of a new LevelTheme; each key read replaces theme by a
        // copy with that one property changed.
        var theme = new LevelTheme();
        ForEachKey(e, place, (key, value, at) =>
        {
            theme = key switch
            {
                "sky" => theme with { Sky = Choice(value, at, Skies, "sky") },
                "ground" => theme with { Ground = Choice(value, at, Grounds, "ground") },
                "surface" => theme with { Surface = Choice(value, at, Surfaces, "surface") },
                "deck" => theme with { Deck = Colour(value, at) },
                "rail" => theme with { Rail = Colour(value, at) },
                "accent" => theme with { Accent = Colour(value, at) },
                "pillar" => theme with { Pillar = Colour(value, at) },
                "below" => theme with { Below = Colour(value, at) },
                "sunHeading" => theme with { SunHeading = Number(value, at, -360f, 360f) },
                _ => throw new LevelFormatException(at, $"unknown key '{key}'"),
            };
            return true;
        });
        return theme;
    }

    private static List<PieceDefinition> ReadPieces(JsonElement e, string place)
    {
        var pieces = new List<PieceDefinition>();
        var index = 0;
        // The index goes into the path, so a fault in the third piece is reported under
        // "pieces[2]".
        foreach (var item in Array(e, place, LevelLimits.MaxPieces))
        {
            var at = $"{place}[{index++}]";
            // TryGetProperty throws its own exception on anything but an object, which would lose
            // the place in the file.
            RequireObject(item, at);
            // Looked up ahead of the other keys, wherever it stands in the object, because the
            // type decides which defaults and rules apply to them.
            if (!item.TryGetProperty("type", out var type)) throw new LevelFormatException(at, "missing 'type'");
            var typeName = String(type, $"{at}.type", 40);
            if (!PieceRules.Kinds.TryGetValue(typeName, out var kind))
                throw new LevelFormatException($"{at}.type", $"unknown piece '{typeName}' (known: {string.Join(", ", PieceRules.Kinds.Keys)})");
            var piece = new PieceDefinition { Kind = kind.Kind };
            // The kind's defaults go in before the rules, so values from the file overwrite them
            // and not the other way round.
            kind.Defaults(piece);
            // The kind's rules come before the common ones, so where both name the same key the
            // kind's limits apply. The callback accepts "type", which is already read, and takes
            // "rails", which is a boolean and so cannot go through the numeric table.
            ApplyRules(item, at, piece, [.. kind.Rules, .. PieceRules.Common], (key, value, keyAt) =>
            {
                if (key == "type") return true;
                if (key != "rails") return false;
                piece.Rails = Bool(value, keyAt);
                return true;
            });
            pieces.Add(piece);
        }
        if (pieces.Count == 0) throw new LevelFormatException(place, "a level needs at least one piece");
        return pieces;
    }

    private static List<CheckpointSpec> ReadCheckpoints(JsonElement e, string place)
    {
        var checkpoints = new List<CheckpointSpec>();
        var index = 0;
        foreach (var item in Array(e, place, LevelLimits.MaxCheckpoints))
        {
            var at = $"{place}[{index++}]";
            int? piece = null;
            // A checkpoint without "at" stands halfway along its piece.
            var along = 0.5f;
            ForEachKey(item, at, (key, value, keyAt) =>
            {
                // The limit here is the largest index any level could have. An index past this
                // level's own pieces, or checkpoints out of riding order, is found later by
                // LevelFileChecks.
                if (key == "piece") piece = (int)Number(value, keyAt, 0, LevelLimits.MaxPieces - 1, whole: true);
                else if (key == "at") along = Number(value, keyAt, 0f, 1f);
                else return false;
                return true;
            });
            if (piece is null) throw new LevelFormatException(at, "missing 'piece'");
            checkpoints.Add(new CheckpointSpec(piece.Value, along));
        }
        return checkpoints;
    }

    private static List<HazardSpec> ReadHazards(JsonElement e, string place)
    {
        var hazards = new List<HazardSpec>();
        var index = 0;
        foreach (var item in Array(e, place, LevelLimits.MaxHazards))
        {
            var at = $"{place}[{index++}]";
            RequireObject(item, at);
            if (!item.TryGetProperty("type", out var type)) throw new LevelFormatException(at, "missing 'type'");
            // Kind can be set only while the object is created, so the type is read first. Keys
            // left out keep the defaults of HazardSpec.
            var hazard = new HazardSpec { Kind = Choice(type, $"{at}.type", HazardRules.Kinds, "hazard") };
            // One rule table serves all hazard kinds, and the callback lets "type" through as
            // already read; another key without a rule is refused.
            ApplyRules(item, at, hazard, HazardRules.Rules, (key, _, _) => key == "type");
            hazards.Add(hazard);
        }
        return hazards;
    }

    private static ScenerySpec ReadScenery(JsonElement e, string place)
    {
        var scenery = new ScenerySpec();
        ForEachKey(e, place, (key, value, at) =>
        {
            scenery = key switch
            {
                "islands" => scenery with { Islands = (int)Number(value, at, 0, 40, whole: true) },
                "rocks" => scenery with { Rocks = (int)Number(value, at, 0, LevelLimits.MaxScenery, whole: true) },
                "trees" => scenery with { Trees = (int)Number(value, at, 0, LevelLimits.MaxScenery, whole: true) },
                "well" => scenery with { Well = Bool(value, at) },
                "seed" => scenery with { Seed = (int)Number(value, at, 0, 1_000_000, whole: true) },
                _ => throw new LevelFormatException(at, $"unknown key '{key}'"),
            };
            return true;
        });
        return scenery;
    }
}

using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Promo;

/// <summary>
/// The team's games as the internal ad shows them, by ad index: a picture, a title and a slogan
/// each. Index 4 is this game itself, which the ad never shows; 2 and 8 are two pictures of one game.
/// </summary>
public static class SiblingGames
{
    /// <summary>The ad index of this game's own picture.</summary>
    public const int ThisGame = 4;

    public static IReadOnlyList<string> Titles { get; } =
    [
        "SKY ACE", "PARK IT PRO", "MONSTER HAUL", "DRIFT KINGS", "MOTO STUNT", "DIRT BIKE RUSH",
        "CITY BUS", "HELI RESCUE", "MONSTER HAUL", "RAIL RUNNER", "WAVE RACER", "HARVEST HERO",
    ];

    public static IReadOnlyList<string> Slogans { get; } =
    [
        "Loop, roll and land it. The sky is your stunt park!",
        "Tight bays, tighter turns. Can you park it perfectly?",
        "Big wheels, bigger jumps. Fly over the junkyard!",
        "Slide through the city lights and own the night.",
        "Wheelies high above the city. Ride the sky track!",
        "Hit the hills, eat the mud, beat the clock.",
        "Every stop on time. Drive the busiest line in town.",
        "Storm at sea! Fly in and bring them home.",
        "Crush the cars under the arena floodlights!",
        "Full steam across the sunset viaduct.",
        "Jump the waves and race the tropical coast.",
        "Plough, sow and harvest your own golden farm.",
    ];

    /// <summary>All the pictures in ad index order, painted on first use and kept for the run.</summary>
    public static List<Sprite> Pictures() => [.. Enumerable.Range(0, SiblingGameArt.Count).Select(SiblingGameArt.Picture)];
}

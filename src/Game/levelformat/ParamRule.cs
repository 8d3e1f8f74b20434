namespace MotoStunt.Game.LevelFormat;

/// <summary>A numeric value a file may give, its allowed range and where it goes.</summary>
internal sealed record ParamRule<T>(string Name, float Min, float Max, Action<T, float> Set, bool Required = false, bool Whole = false, bool NonZero = false);

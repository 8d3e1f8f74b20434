namespace MotoStunt.Game.Config;

/// <summary>How the text of a configuration attribute is turned into a value.</summary>
public enum ConfigKind
{
    /// <summary>Taken unchanged.</summary>
    Text,
    /// <summary>Decimal integer text; anything else stops the parse.</summary>
    Integer,
    /// <summary>A number with a point as decimal separator; anything else stops the parse.</summary>
    Decimal,
    /// <summary>Decimal numbers joined by "_"; an empty or unreadable piece stops the parse.</summary>
    NumberList,
}

/// <summary>One converted attribute: its text and, by kind, its number or list.</summary>
public readonly record struct ConfigValue(string Text, int Integer = 0, float Number = 0f, float[]? List = null);

namespace MotoStunt.Engine;

/// <summary>Pieces of log messages that come from outside: kept short and free of their own full stops.</summary>
public static class LogText
{
    /// <summary>Longest outside text (an address, a value) put into a log line, in characters.</summary>
    public const int MaxQuoted = 200;

    /// <summary>An exception's message without its closing full stop, to sit inside a sentence of ours.</summary>
    public static string Reason(Exception exception) => exception.Message.TrimEnd().TrimEnd('.');

    /// <summary>text cut to max characters, saying how long it was: a 300 KB address must not fill the log.</summary>
    public static string Shorten(string? text, int max = MaxQuoted) =>
        text is null || text.Length <= max ? text ?? "" : $"{text[..max]}... ({text.Length} characters)";
}

namespace MotoStunt.Engine;

/// <summary>Pieces of log messages that come from outside: kept short and free of their own full stops.</summary>
public static class LogText
{
    /// <summary>Longest outside text (an address, a value) put into a log line, in characters.</summary>
    public const int MaxQuoted = 200;

    /// <summary>
    /// An exception's message without its closing full stop, to sit inside a sentence of ours. Control
    /// characters other than line breaks and tabs are dropped: a decoder's message can carry the unused
    /// NULs of its fixed buffer.
    /// </summary>
    public static string Reason(Exception exception)
    {
        var message = exception.Message;
        if (message.Any(IsStray)) message = string.Concat(message.Where(c => !IsStray(c)));
        return message.TrimEnd().TrimEnd('.');
    }

    private static bool IsStray(char c) => char.IsControl(c) && c is not ('\n' or '\r' or '\t');

    /// <summary>text cut to max characters, saying how long it was: a 300 KB address must not fill the log.</summary>
    public static string Shorten(string? text, int max = MaxQuoted) =>
        text is null || text.Length <= max ? text ?? "" : $"{text[..max]}... ({text.Length} characters)";
}

/*
 * Checks the two helpers that fit outside text into log lines: one trims the end of an exception
 * message, the other cuts long text and notes its full length.
 */
namespace MotoStunt.Engine.Tests.Core;

/// <summary>Outside text put into our log sentences: no doubled full stops, no 300 KB lines.</summary>
public class LogTextTests
{
    /// <summary>
    /// The last row loses its trailing space and all three dots, while text without a closing stop
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData("Access to the path is denied.", "Access to the path is denied")]
    [InlineData("No space left on device : '/tmp/x'", "No space left on device : '/tmp/x'")]
    [InlineData("ends in dots... ", "ends in dots")]
    public void AReasonDropsItsClosingFullStopSoOurSentenceEndsOnce(string message, string reason)
    {
        Assert.Equal(reason, LogText.Reason(new IOException(message)));
        Assert.DoesNotContain("..", $"It failed ({LogText.Reason(new IOException(message))}).".Replace("dots", ""));
    }

    [Fact]
    public void LongTextIsCutAndSaysHowLongItWas()
    {
        var address = "http://example.test/" + new string('a', 300_000);
        var shortened = LogText.Shorten(address);
        // The address has 300,020 characters. MaxQuoted of them are kept and the 23 characters of
        // "... (300020 characters)" follow, so the result is longer than MaxQuoted itself.
        Assert.Equal(LogText.MaxQuoted + $"... ({address.Length} characters)".Length, shortened.Length);
        Assert.EndsWith($"({address.Length} characters)", shortened);
        Assert.Equal("short", LogText.Shorten("short"));
    }
}

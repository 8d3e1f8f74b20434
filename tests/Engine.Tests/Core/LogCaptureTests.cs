/*
 * Checks that a LogCapture keeps lines logged in its own execution flow, tasks included, and
 * ignores an unrelated thread.
 */
namespace MotoStunt.Engine.Tests.Core;

public class LogCaptureTests
{
    [Fact]
    public async Task KeepsLinesOfItsOwnFlowOnly()
    {
        using var log = new LogCapture();
        Log.Info("own line");
        await Task.Run(() => Log.Info("own task line"));
        var other = new Thread(() => Log.Info("another test's line"));
        // A new thread inherits the caller's execution context, and with it the capture, unless
        // the flow is suppressed while it starts.
        using (ExecutionContext.SuppressFlow()) other.Start();
        other.Join();

        Assert.Equal(["own line", "own task line"], log.Lines.Select(l => l.Message));
    }
}

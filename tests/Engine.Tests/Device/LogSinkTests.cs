/*
 * Drives the process-wide log through three kinds of failing output and through one entry full of
 * line breaks. A LogCapture stands beside the sink under test and records the messages, so a test
 * can count warnings and see that logging went on. The file tests read the log back only after the
 * sink is disposed. Since other tests may log at the same moment, assertions pick out their own
 * lines by path, tag or text, not by total count.
 */
using MotoStunt.Engine.Device;
using MotoStunt.Tests.Shared;

namespace MotoStunt.Engine.Tests.Device;

/// <summary>Logging never ends the game: a log file that fails is given up with one warning, and the other sinks go on.</summary>
public class LogSinkTests
{
    [Fact]
    public void ALogFileOnAFullDeviceIsGivenUpWithOneWarningAndLoggingGoesOn()
    {
        var folder = Path.Combine(Path.GetTempPath(), "motostunt-logfull-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "motostunt.log");
        // Opening /dev/full works but writes to it fail with "no space left", so the sink gets as
        // far as writing before it meets the error. This needs a system that has that device.
        File.CreateSymbolicLink(path, "/dev/full");
        try
        {
            using var log = new LogCapture();
            var sink = LogSinks.AddFile(path);
            for (var i = 0; i < 5; i++) Log.Info($"line {i}");
            // Disposed before the count, so a second warning raised while closing would also be
            // caught.
            sink.Dispose();
            var warnings = log.Lines.Where(l => l.Message.Contains($"Log file {path} could not be written")).ToArray();
            Assert.True(warnings.Length == 1, string.Join("\n", log.Lines));
            Assert.Contains("No space left on device", warnings[0].Message);
            Assert.EndsWith("; logging to the console only.", warnings[0].Message);
            Assert.Equal(5, log.Lines.Count(l => l.Message.StartsWith("line ", StringComparison.Ordinal)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [DiskFact]
    public void ADiskThatFillsMidRunTurnsTheFileOffAndItsLinesStayWhole()
    {
        using var disk = new SmallDisk();
        var path = disk.File("motostunt.log");
        using var log = new LogCapture();
        var sink = LogSinks.AddFile(path);
        Log.Info("before the disk filled");
        // The 50 lines of 200 characters meet a full disk. Space is freed before the last line, so
        // a sink that was still trying could write it, and its absence from the file shows the
        // sink was really given up.
        disk.Fill();
        for (var i = 0; i < 50; i++) Log.Info(new string('x', 200));
        disk.Free();
        Log.Info("after the file was given up");
        sink.Dispose();
        Assert.Equal(1, log.Lines.Count(l => l.Message.Contains("could not be written", StringComparison.Ordinal)));
        var lines = File.ReadAllLines(path);
        Assert.Contains(lines, l => l.EndsWith("Info before the disk filled", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.Contains("after the file was given up", StringComparison.Ordinal));
    }

    [Fact]
    public void ASinkThatThrowsIsRemovedAndTheOthersAreToldOnce()
    {
        using var log = new LogCapture();
        var calls = 0;
        // Sinks are process-wide: this one fails only on this test's own lines, never on a neighbour's.
        var tag = Guid.NewGuid().ToString("N");
        using var failing = Log.AddSink((_, message) =>
        {
            if (!message.StartsWith(tag, StringComparison.Ordinal)) return;
            // Counted before the throw: a sink still attached for the second error would bring
            // this to 2.
            calls++;
            throw new IOException("stream closed");
        });
        Log.Error(tag + " first");
        Log.Error(tag + " second");
        Assert.Equal(1, calls);
        Assert.Equal(1, log.Lines.Count(l => l.Message == "A log output failed and is turned off (stream closed)."));
        Assert.True(log.Contains(tag + " second"));
    }

    [Fact]
    public void AnEntryWithLineBreaksIsOneLineOfTheFile()
    {
        var folder = Path.Combine(Path.GetTempPath(), "motostunt-logline-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(folder, "motostunt.log");
        try
        {
            // The folder is not created here, so AddFile has to make it. The using block closes
            // the file before it is read.
            using (LogSinks.AddFile(path)) Log.Error("first line\nsecond line\r\nthird line\rfourth");
            // Tests running beside this one log into the same file sink; only pieces of this entry count.
            string[] pieces = ["first line", "second line", "third line", "fourth"];
            var lines = File.ReadAllLines(path).Where(l => pieces.Any(l.Contains));
            // An entry written with its breaks intact would match as four lines and fail here. The
            // expected text also shows that \r\n gives one separator, not two.
            var line = Assert.Single(lines);
            Assert.EndsWith("Error first line | second line | third line | fourth", line);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

using System.Text;
using MotoStunt.Engine;

namespace MotoStunt.App;

/// <summary>
/// Standard output that never throws into the game: a full device or a closed output is noted at
/// the first failed write and later writes are dropped, so a printing command (--stats,
/// --list-levels, config-check, --help) or a folder being written (--dump-sounds) is not blamed
/// for it. At exit the failure is told on standard error and the exit code says so.
/// </summary>
internal sealed class StandardOutput : TextWriter
{
    /// <summary>Exit code of a run whose standard output could not be written (an I/O error, as sysexits names it).</summary>
    public const int FailedExitCode = 74;

    private readonly TextWriter _inner;
    private readonly object _gate = new();

    private StandardOutput(TextWriter inner) => _inner = inner;

    /// <summary>The failed write's reason, or null while every write has gone through.</summary>
    public string? Failure { get; private set; }

    public override Encoding Encoding => _inner.Encoding;

    /// <summary>Puts a guard between the console's output and everything that prints to it.</summary>
    public static StandardOutput Install()
    {
        var guard = new StandardOutput(Console.Out);
        Console.SetOut(guard);
        return guard;
    }

    /// <summary>The exit code of a run that would end with exitCode, once what is still buffered has been written.</summary>
    public int Finish(int exitCode)
    {
        Flush();
        if (Failure is null) return exitCode;
        try
        {
            Console.Error.WriteLine($"MotoStunt: standard output could not be written ({Failure}).");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Neither output takes text: the exit code is all that is left to tell it.
        }
        return FailedExitCode;
    }

    public override void Write(char value) => Guard(() => _inner.Write(value));
    public override void Write(char[] buffer, int index, int count) => Guard(() => _inner.Write(buffer, index, count));
    public override void Write(string? value) => Guard(() => _inner.Write(value));
    public override void WriteLine(string? value) => Guard(() => _inner.WriteLine(value));
    public override void Flush() => Guard(_inner.Flush);

    private void Guard(Action write)
    {
        lock (_gate)
        {
            if (Failure is not null) return;
            try
            {
                write();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A closed output comes as "access denied" around the system's own reason.
                Failure = LogText.Reason(e.InnerException ?? e);
            }
        }
    }
}

using System.Diagnostics;
using MotoStunt.Tests.Shared;

namespace MotoStunt.Game.Tests.App;

/// <summary>Runs the built app (MotoStunt.dll beside the tests) as a child process.</summary>
public static class AppProcess
{
    private static readonly string AppDll = Path.Combine(AppContext.BaseDirectory, "MotoStunt.dll");

    public sealed record Result(int ExitCode, string Output, string Error)
    {
        public override string ToString() => $"exit {ExitCode}\nstdout:\n{Output}\nstderr:\n{Error}";
    }

    /// <summary>True when a window can be opened: a display exists or xvfb-run can make one.</summary>
    public static bool CanOpenWindow => HasDisplay || XvfbRun is not null;

    private static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    private static string? XvfbRun =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
        .Select(dir => Path.Combine(dir, "xvfb-run")).FirstOrDefault(File.Exists);

    /// <summary>Runs the app headless or in a window (under xvfb-run when there is no display).</summary>
    public static Result Run(bool window, params string[] args) => Run(window, null, args);

    /// <summary>For <see cref="RunWithOutputTo"/>: the app starts with its standard output closed.</summary>
    public const string ClosedOutput = "&-";

    /// <summary>Runs the app headless with its standard output sent to a file (such as /dev/full) instead of the test, or closed.</summary>
    public static Result RunWithOutputTo(string outputFile, params string[] args) => Run(false, outputFile, args);

    /// <summary>
    /// Runs the app headless with no frame limit until condition holds (say, a request it sends has
    /// reached a test server), then stops it: a fixed frame count can end before its other threads
    /// have done their part on a loaded machine. Fails if the app ends before or the condition never comes.
    /// </summary>
    public static Result RunUntil(Func<bool> condition, string what, params string[] args)
    {
        using var process = Process.Start(StartInfo(false, null, ["--headless", .. args]))!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        var endedByItself = false;
        try
        {
            Eventually.Until(() => condition() || process.HasExited, what);
        }
        finally
        {
            endedByItself = process.HasExited;
            if (!endedByItself) process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
        var result = new Result(process.ExitCode, output.Result, error.Result);
        Assert.True(condition(), $"{what} never came before the app ended\n{result}");
        Assert.True(!endedByItself || result.ExitCode == 0, $"the app failed\n{result}");
        return result;
    }

    /// <summary>A run of the app that goes on while the test looks at it; its output lines are gathered as they come.</summary>
    public sealed class Running : IDisposable
    {
        private readonly System.Collections.Concurrent.ConcurrentQueue<string> _lines = new();

        public Running(string[] args)
        {
            Process = Process.Start(StartInfo(false, null, args))!;
            Process.OutputDataReceived += (_, e) => { if (e.Data is not null) _lines.Enqueue(e.Data); };
            Process.ErrorDataReceived += (_, e) => { if (e.Data is not null) _lines.Enqueue(e.Data); };
            Process.BeginOutputReadLine();
            Process.BeginErrorReadLine();
        }

        public Process Process { get; }
        public IReadOnlyCollection<string> Lines => _lines;

        public void Dispose()
        {
            if (!Process.HasExited) Process.Kill(entireProcessTree: true);
            Process.WaitForExit();
            Process.Dispose();
        }
    }

    /// <summary>Starts the app headless with these arguments and returns at once.</summary>
    public static Running Start(params string[] args) => new(["--headless", .. args]);

    // A hang guard, not a speed check: on a machine loaded with parallel suites a 70 s headless ride
    // has taken over two minutes.
    private static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(5);

    private static Result Run(bool window, string? outputFile, string[] args)
    {
        using var process = Process.Start(StartInfo(window, outputFile, args))!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(HangGuard))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the app did not end within {HangGuard.TotalMinutes} min: {string.Join(' ', args)}");
        }
        return new Result(process.ExitCode, output.Result, error.Result);
    }

    private static ProcessStartInfo StartInfo(bool window, string? outputFile, string[] args)
    {
        var useXvfb = window && !HasDisplay;
        var start = new ProcessStartInfo(useXvfb ? XvfbRun! : outputFile is null ? "dotnet" : "sh")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (useXvfb)
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet" }) start.ArgumentList.Add(a);
        if (outputFile is not null)
            foreach (var a in new[] { "-c", outputFile == ClosedOutput ? "exec dotnet \"$@\" >&-" : "exec dotnet \"$@\" > \"$OUT\"", "sh" }) start.ArgumentList.Add(a);
        if (outputFile is not null) start.Environment["OUT"] = outputFile;
        start.ArgumentList.Add(AppDll);
        foreach (var a in args) start.ArgumentList.Add(a);
        return start;
    }
}

/// <summary>A test that opens a real window; skipped where no display can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!AppProcess.CanOpenWindow) Skip = "No display and no xvfb-run: window checks need one.";
    }
}

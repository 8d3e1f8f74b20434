using System.Diagnostics;

namespace MotoStunt.Engine.Device;

public sealed partial class DeviceServices
{
    /// <summary>The desktop's opener for web addresses.</summary>
    public const string Opener = "xdg-open";

    /// <summary>Starts the opener; tests and headless runs replace it. Returns whether it was handed over.</summary>
    public Func<System.Diagnostics.ProcessStartInfo, bool> Launcher { get; set; } = StartProcess;

    /// <summary>
    /// Opens an http or https address in the desktop's browser. The address goes to the opener as
    /// one argument, never through a shell; anything else is refused with a log line.
    /// Returns true when the opener was started.
    /// </summary>
    public bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https") || uri.Host.Length == 0)
        {
            Log.Warning($"Not opening '{url}': only http and https addresses are opened");
            return false;
        }
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            var started = Launcher(start);
            if (!started) Log.Warning($"The opener did not start for {uri.AbsoluteUri}");
            return started;
        }
        catch (Exception ex)
        {
            Log.Warning($"Could not open {uri.AbsoluteUri}: {LogText.Reason(ex)}");
            return false;
        }
    }

    private static bool StartProcess(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
        return process is not null;
    }
}

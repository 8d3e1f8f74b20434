namespace MotoStunt.Game.Settings;

/// <summary>The window sizes the settings page offers, smallest first, in pixels; all 16:9 like the layouts.</summary>
public static class WindowSizes
{
    public static readonly (int Width, int Height) Default = (1280, 720);

    public static IReadOnlyList<(int Width, int Height)> All { get; } =
    [
        (960, 540), (1024, 576), (1280, 720), (1366, 768), (1600, 900), (1920, 1080), (2560, 1440), (3840, 2160),
    ];

    /// <summary>The sizes that fit on a monitor of that size (the smallest one at least, however small the monitor).</summary>
    public static IReadOnlyList<(int Width, int Height)> Fitting((int Width, int Height) monitor)
    {
        var fitting = All.Where(size => size.Width <= monitor.Width && size.Height <= monitor.Height).ToList();
        return fitting.Count > 0 ? fitting : [All[0]];
    }

    public static bool IsOffered((int Width, int Height) size) => All.Contains(size);

    /// <summary>The size itself when it fits the monitor (an offered size or not), else the largest offered size that does.</summary>
    public static (int Width, int Height) FitTo((int Width, int Height) size, (int Width, int Height) monitor) =>
        size.Width <= monitor.Width && size.Height <= monitor.Height ? size : Fitting(monitor)[^1];

    public static string Label((int Width, int Height) size) => $"{size.Width} x {size.Height}";
}

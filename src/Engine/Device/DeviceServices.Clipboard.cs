namespace MotoStunt.Engine.Device;

public sealed partial class DeviceServices
{
    /// <summary>Writes text to the desktop clipboard; tests and windowless runs replace it. Returns whether it was written.</summary>
    public Func<string, bool> ClipboardWriter { get; set; } = WriteWithWindow;

    /// <summary>Puts text on the clipboard (needs an open window for the default writer). Returns true when written.</summary>
    public bool CopyToClipboard(string text)
    {
        try
        {
            var written = ClipboardWriter(text);
            if (!written) Log.Warning("The clipboard is not available: nothing copied");
            return written;
        }
        catch (Exception ex)
        {
            Log.Warning("Could not copy to the clipboard: " + LogText.Reason(ex));
            return false;
        }
    }

    private static bool WriteWithWindow(string text)
    {
        if (!Raylib_cs.Raylib.IsWindowReady()) return false;
        Raylib_cs.Raylib.SetClipboardText(text);
        return true;
    }
}

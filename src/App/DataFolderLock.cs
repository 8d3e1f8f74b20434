using System.Globalization;
using MotoStunt.Engine;

namespace MotoStunt.App;

/// <summary>
/// One game per data folder: a second game on the same save would read it at start and write back
/// absolute values, so the later write wins and one run's coins are lost. The lock is the file
/// "motostunt.lock" in the data folder, held open for the whole run with no sharing; the system lets
/// go of it when the process ends however it ends, so a lock left by a dead process is simply
/// taken over. The file itself stays (deleting it would let a third start lock a new file while a
/// second one still holds the old); it names the holding process, and is emptied at a clean end.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "motostunt.lock";
    /// <summary>Exit code of a start that found the game already running on its data folder.</summary>
    public const int AlreadyRunningExitCode = 3;

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file, bool heldElsewhere)
    {
        _file = file;
        HeldElsewhere = heldElsewhere;
    }

    /// <summary>True when another game holds the folder: this one must not touch its save.</summary>
    public bool HeldElsewhere { get; }

    /// <summary>
    /// Takes the folder's lock. A lock file that can't be made at all (a file system without locks,
    /// say) is logged, and the run goes on unguarded rather than not at all.
    /// </summary>
    public static DataFolderLock Take(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        FileStream file;
        try
        {
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsHeldByAnother(e))
        {
            return new DataFolderLock(null, heldElsewhere: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder lock {path} could not be taken ({LogText.Reason(e)}); a second game on this folder would not be noticed.");
            return new DataFolderLock(null, heldElsewhere: false);
        }
        try
        {
            var previous = new StreamReader(file, leaveOpen: true).ReadToEnd().Trim();
            if (previous.Length > 0) Log.Info($"The data folder lock left by process {LogText.Shorten(previous)}, which has ended, is taken over.");
            file.SetLength(0);
            var pid = Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n";
            file.Write(System.Text.Encoding.ASCII.GetBytes(pid));
            file.Flush();
        }
        catch (IOException e)
        {
            // The lock holds whatever the file says; the process number is only for people.
            Log.Warning($"The data folder lock {path} could not be written ({LogText.Reason(e)}).");
        }
        return new DataFolderLock(file, heldElsewhere: false);
    }

    /// <summary>The system's "in use by another process": EWOULDBLOCK from the lock on Linux (11) and macOS (35), a sharing or lock violation on Windows.</summary>
    private static bool IsHeldByAnother(IOException e) =>
        e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    public void Dispose()
    {
        if (_file is null) return;
        try
        {
            _file.SetLength(0);
        }
        catch (IOException)
        {
            // A stale number in a lock nobody holds only costs a log line at the next start.
        }
        _file.Dispose();
    }
}

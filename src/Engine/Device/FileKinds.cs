using System.Runtime.InteropServices;

namespace MotoStunt.Engine.Device;

/// <summary>
/// Tells regular files from pipes, sockets and devices, which .NET does not: opening or reading
/// those can block without end (a pipe with no writer) or fail on every write (/dev/full).
/// </summary>
public static partial class FileKinds
{
    private const int AtFdCwd = -100;
    private const uint StatxType = 0x1;
    private const int ModeOffset = 28;
    private const ushort TypeMask = 0xF000;
    private const ushort Regular = 0x8000;

    /// <summary>True when path (links followed) is an existing regular file.</summary>
    public static bool IsRegularFile(string path)
    {
        if (!OperatingSystem.IsLinux()) return File.Exists(path) && (File.GetAttributes(path) & FileAttributes.Device) == 0;
        // statx has one layout on every Linux architecture, unlike stat.
        Span<byte> buffer = stackalloc byte[256];
        if (statx(AtFdCwd, path, 0, StatxType, ref MemoryMarshal.GetReference(buffer)) != 0) return false;
        var mode = MemoryMarshal.Read<ushort>(buffer[ModeOffset..]);
        return (mode & TypeMask) == Regular;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int directory, string path, int flags, uint mask, ref byte buffer);
}

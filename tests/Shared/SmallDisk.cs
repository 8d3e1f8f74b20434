using System.Diagnostics;

namespace MotoStunt.Tests.Shared;

/// <summary>
/// A real file system of a few kilobytes (a tmpfs mounted for the test), to meet a full disk or a
/// read-only one the way a player would. Needs root, as CI and the development machines run; the
/// tests that use it are skipped elsewhere (<see cref="DiskFactAttribute"/>).
/// </summary>
public sealed class SmallDisk : IDisposable
{
    public SmallDisk(int kilobytes = 64)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "motostunt-disk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        try
        {
            Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Path);
        }
        catch
        {
            Directory.Delete(Path);
            throw;
        }
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Fills what is left with one file, so the next write meets a full disk.</summary>
    public void Fill()
    {
        using var filler = new FileStream(File(".filler"), FileMode.Create, FileAccess.Write);
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
            // Full: that was the point.
        }
    }

    /// <summary>Frees the space <see cref="Fill"/> took.</summary>
    public void Free() => System.IO.File.Delete(File(".filler"));

    /// <summary>Makes the whole disk read-only (root included), or writable again.</summary>
    public void SetReadOnly(bool readOnly) => Run("mount", "-o", readOnly ? "remount,ro" : "remount,rw", Path);

    /// <summary>True where a small disk can really be mounted (tried once): root on Linux, with the right to mount.</summary>
    public static bool CanMount => Mountable.Value;

    private static readonly Lazy<bool> Mountable = new(() =>
    {
        if (!Environment.IsPrivilegedProcess || !OperatingSystem.IsLinux()) return false;
        try
        {
            using var trial = new SmallDisk(16);
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            return false;
        }
    });

    private static void Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command) { RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in arguments) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{command} {string.Join(' ', arguments)} failed: {error}");
    }

    public void Dispose()
    {
        try
        {
            Run("umount", "-l", Path);
            Directory.Delete(Path);
        }
        catch (Exception e) when (e is InvalidOperationException or IOException)
        {
            // Left for the system's temp clean-up.
        }
    }
}

/// <summary>A test that mounts a <see cref="SmallDisk"/>; skipped where mounting is not allowed.</summary>
public sealed class DiskFactAttribute : FactAttribute
{
    public DiskFactAttribute()
    {
        if (!SmallDisk.CanMount) Skip = "Mounting a small disk needs root on Linux.";
    }
}

/// <summary>A table test that mounts a <see cref="SmallDisk"/>; skipped where mounting is not allowed.</summary>
public sealed class DiskTheoryAttribute : TheoryAttribute
{
    public DiskTheoryAttribute()
    {
        if (!SmallDisk.CanMount) Skip = "Mounting a small disk needs root on Linux.";
    }
}

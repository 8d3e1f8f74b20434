using System.Runtime.InteropServices;
using Xunit;

namespace MotoStunt.Tests.Shared;

/// <summary>
/// Files that are not what a reader expects, made for real in a temporary folder: a named pipe with
/// no writer, links to endless devices, a sparse file far larger than any limit, a folder.
/// </summary>
public sealed class SpecialFiles : IDisposable
{
    public enum Kind { Pipe, LinkToZero, LinkToRandom, Zero, SparseGiant, Folder }

    /// <summary>The size of the sparse file: a gigabyte that takes no room on disk.</summary>
    public const long GiantBytes = 1L << 30;

    /// <summary>A reader that blocks or reads without end is a hang: this long makes it a failure instead.</summary>
    public static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(20);

    private readonly string _folder = Directory.CreateTempSubdirectory("motostunt-special-").FullName;

    public static TheoryData<Kind> All() => new(Enum.GetValues<Kind>());

    /// <summary>Puts a file of kind at name in the folder (or uses the device itself) and returns its path.</summary>
    public string Make(Kind kind, string name)
    {
        var path = Path.Combine(_folder, name);
        switch (kind)
        {
            case Kind.Pipe:
                Assert.Equal(0, mkfifo(path, 0b110_000_000));
                break;
            case Kind.LinkToZero:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Kind.LinkToRandom:
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case Kind.Zero:
                return "/dev/zero";
            case Kind.SparseGiant:
                using (var file = new FileStream(path, FileMode.Create, FileAccess.Write)) file.SetLength(GiantBytes);
                break;
            case Kind.Folder:
                Directory.CreateDirectory(path);
                break;
        }
        return path;
    }

    /// <summary>What a refusal of kind says, in part.</summary>
    public static string Reason(Kind kind) => kind switch
    {
        Kind.Pipe => "a named pipe, not a regular file",
        Kind.SparseGiant => $"{GiantBytes} bytes, over the limit",
        Kind.Folder => "a folder, not a regular file",
        _ => "a character device, not a regular file",
    };

    /// <summary>Runs read on a worker and fails, rather than hanging the suite, when it does not end in time.</summary>
    public static T Within<T>(Func<T> read, string what)
    {
        var task = Task.Run(read);
        Assert.True(task.Wait(HangGuard), $"{what} did not end within {HangGuard.TotalSeconds:0} s");
        return task.Result;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}

/*
 * Checks BoundedFile against real files on disk: special files, regular files around the size
 * bound, and symbolic links. xUnit makes a new instance for each test case, so every case starts
 * with its own temporary folder and its own SpecialFiles. Dispose clears both away afterwards.
 */
using MotoStunt.Engine.Device;
using MotoStunt.Tests.Shared;

namespace MotoStunt.Engine.Tests.Device;

/// <summary>A file read by name is read whole only when it is a regular file within its bound; anything else is refused at once with why.</summary>
public sealed class BoundedFileTests : IDisposable
{
    private readonly SpecialFiles _files = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("motostunt-bounded-").FullName;

    [Theory]
    [MemberData(nameof(SpecialFiles.All), MemberType = typeof(SpecialFiles))]
    public void A_special_file_is_refused_at_once_with_its_kind(SpecialFiles.Kind kind)
    {
        var path = _files.Make(kind, "input");
        var read = SpecialFiles.Within(() => BoundedFile.Read(path, 1 << 20), $"reading {kind}");
        Assert.False(read.Ok);
        Assert.False(read.Missing);
        Assert.Contains(SpecialFiles.Reason(kind), read.Refusal);
        // TooLarge is expected for the sparse giant only; the other kinds are turned down for what
        // they are, whatever their size.
        Assert.Equal(kind == SpecialFiles.Kind.SparseGiant, read.TooLarge);
    }

    [Theory]
    [InlineData(99, true)]
    [InlineData(100, true)]
    [InlineData(101, false)]
    public void A_regular_file_is_read_whole_up_to_its_bound(int size, bool read)
    {
        var path = Path.Combine(_folder, "file");
        // Each byte equals its position, so a shortened or shifted read would not compare equal.
        var bytes = Enumerable.Range(0, size).Select(i => (byte)i).ToArray();
        File.WriteAllBytes(path, bytes);
        var result = BoundedFile.Read(path, 100);
        Assert.Equal(read, result.Ok);
        if (read) Assert.Equal(bytes, result.Bytes);
        else Assert.Equal("101 bytes, over the limit of 100", result.Refusal);
    }

    [Fact]
    public void A_missing_file_or_dangling_link_is_missing_and_a_link_to_a_file_is_followed()
    {
        var target = Path.Combine(_folder, "target");
        var link = Path.Combine(_folder, "link");
        File.CreateSymbolicLink(link, target);
        // The target does not exist yet, so the link dangles; the same link is read again once the
        // target is written.
        Assert.True(BoundedFile.Read(link, 10).Missing);
        Assert.True(BoundedFile.Read(Path.Combine(_folder, "none"), 10).Missing);
        // The byte order mark takes 3 bytes in UTF-8 and the word 5, so the file's 8 bytes fit the
        // bound of 10. The expected text shows that ReadText drops the mark.
        File.WriteAllText(target, "\uFEFFhello");
        Assert.Equal("hello", BoundedFile.ReadText(link, 10).Text);
    }

    public void Dispose()
    {
        _files.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}

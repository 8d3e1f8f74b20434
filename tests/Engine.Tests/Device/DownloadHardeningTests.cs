/*
 * Feeds HttpDownloads answers that try to mislead or exhaust it, and checks the exact error, the
 * status and the decode counters it leaves behind. The constructor starts a host with an empty
 * scene and loads a loopback server with the redirect and gzip answers; picture tests add their
 * own replies. Downloads are only finished by running frames, so each test starts one or more,
 * steps the host through RunUntilDone or the same loop written out, and then looks at the result.
 * The burst test builds a second host because its limits differ.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using MotoStunt.Engine.Device;
using StbImageWriteSharp;
using MotoStunt.Tests.Shared;

namespace MotoStunt.Engine.Tests.Device;

/// <summary>Hostile answers to a download: redirects, packed bodies, pictures of other formats or sizes, bursts, pipes and huge addresses.</summary>
public sealed class DownloadHardeningTests : IDisposable
{
    private readonly LoopbackHttpServer _server = new();
    private readonly GameHost _host = new();
    private readonly LogCapture _log = new();
    private readonly HttpDownloads _downloads;

    public DownloadHardeningTests()
    {
        _downloads = _host.AddSystem(new HttpDownloads(new HttpLimits { TotalTimeout = TimeSpan.FromSeconds(30) }));
        _host.Scenes.Add(new SceneDefinition("Net", _ => { }));
        _host.Start("Net");
        _server.Reply("/doc.xml", 200, "<QuorvelGames/>"u8.ToArray(), "text/xml");
        _server.Redirect("/hop", _server.Url("/doc.xml"));
        _server.Redirect("/relative", "/doc.xml", 301);
        // Redirects to itself, so only the cap on the number of redirects can end it.
        _server.Redirect("/loop", "/loop");
        _server.Redirect("/to-file", "file:///etc/hostname");
        _server.Gzipped("/packed.xml", "<QuorvelGames packed=\"yes\"/>"u8.ToArray());
        // Three MiB of zeros pack down to a few KB, so the body passes the 1 MiB limit only when
        // its unpacked bytes are counted.
        _server.Gzipped("/bomb.xml", new byte[3 << 20]);
    }

    private void RunUntilDone(params Download[] downloads)
    {
        // The short sleep between frames gives the background work and the server time to run;
        // without it the loop would spin through frames.
        Eventually.StepUntil(() => downloads.All(d => d.IsDone), () => { _host.RunFrame(1f / 60f); Thread.Sleep(2); },
            $"the end of {string.Join(", ", downloads.Where(d => !d.IsDone))}");
    }

    /// <summary>
    /// For the two refused redirects the status stays 302, the last answer received, because the
    /// next address is never asked. A followed redirect reports the 200 of the document it ends at.
    /// </summary>
    [Theory]
    [InlineData("/hop", true, 200, "")]
    [InlineData("/relative", true, 200, "")]
    [InlineData("/loop", false, 302, "too many redirects (more than 5)")]
    [InlineData("/to-file", false, 302, "redirected to a file address, which is not followed (only http and https)")]
    [InlineData("/missing.xml", false, 404, "HTTP 404 Not Found")]
    public void RedirectsAreFollowedOnlyToWebAddressesAndTheStatusIsKept(string path, bool succeeds, int status, string error)
    {
        var download = _downloads.GetText(_server.Url(path));
        RunUntilDone(download);
        Assert.True(download.Succeeded == succeeds, $"{path}: error '{download.Error}'");
        Assert.Equal(status, download.StatusCode);
        if (succeeds) Assert.Equal("<QuorvelGames/>", download.Text);
        else Assert.Equal(error, download.Error);
    }

    /// <summary>
    /// The limit in the message is 1 &lt;&lt; 20 bytes. The bomb unpacks to 3 &lt;&lt; 20, three
    /// times that, and must leave Text null rather than a truncated document.
    /// </summary>
    [Theory]
    [InlineData("/packed.xml", "<QuorvelGames packed=\"yes\"/>", "")]
    [InlineData("/bomb.xml", null, "body is over the limit of 1048576 bytes")]
    public void PackedBodiesAreUnpackedAndTheLimitCountsTheUnpackedBytes(string path, string? text, string error)
    {
        var download = _downloads.GetText(_server.Url(path));
        RunUntilDone(download);
        Assert.Equal(text, download.Text);
        Assert.Equal(error, download.Error ?? "");
    }

    /// <summary>
    /// Every picture here is 3x2, the size the test below expects. The GIF is stored ready-made
    /// because the image writer has no GIF output, and JPEG gets a wrapper since its write method
    /// takes an extra quality argument.
    /// </summary>
    public static TheoryData<string, byte[]> TakenPictures() => new()
    {
        { "png", Encode(w => w.WritePng) },
        { "jpeg", Encode(w => (d, x, y, c, s) => w.WriteJpg(d, x, y, c, s, 90)) },
        { "bmp", Encode(w => w.WriteBmp) },
        { "tga", Encode(w => w.WriteTga) },
        { "gif", Convert.FromBase64String("R0lGODlhAwACAIAAAP8AAP///ywAAAAAAwACAAACAoRRADs=") },
    };

    [Theory]
    [MemberData(nameof(TakenPictures))]
    public void EachFormatWeTakeDecodes(string format, byte[] file)
    {
        _server.Reply($"/picture.{format}", 200, file);
        var download = _downloads.GetPicture(_server.Url($"/picture.{format}"));
        RunUntilDone(download);
        Assert.True(download.Succeeded, $"{format}: {download.Error}");
        // Only the size is compared, as JPEG does not keep pixel values exactly.
        Assert.Equal((3, 2), (download.Texture!.Width, download.Texture.Height));
    }

    [Theory]
    [InlineData("hdr", "not a picture in a format we take (PNG, JPEG, BMP, GIF or TGA)")]
    [InlineData("psd", "not a picture in a format we take (PNG, JPEG, BMP, GIF or TGA)")]
    [InlineData("huge-png", "picture of 100000x100000 is too large (over the limit of 4096x4096)")]
    [InlineData("huge-jpeg", "picture of 65000x65000 is too large (over the limit of 4096x4096)")]
    public void PicturesOfOtherFormatsOrTooLargeAreRefusedBeforeDecoding(string kind, string error)
    {
        // The last two files are bare headers without pixel data. An error that names their size
        // can therefore only come from reading the header; a decoder would have complained about
        // the missing data instead.
        byte[] file = kind switch
        {
            // A Radiance HDR header claiming 4096x4096: the decoder would have made 64 MiB of noise of it.
            "hdr" => Encoding.ASCII.GetBytes("#?RADIANCE\nFORMAT=32-bit_rle_rgbe\n\n-Y 4096 +X 4096\n" + new string('\x7f', 900)),
            "psd" => [.. "8BPS"u8, 0, 1, .. new byte[40]],
            "huge-png" => PngHeader(100_000, 100_000),
            _ => JpegHeader(65_000, 65_000),
        };
        _server.Reply($"/{kind}", 200, file);
        var download = _downloads.GetPicture(_server.Url($"/{kind}"));
        RunUntilDone(download);
        Assert.Equal(error, download.Error);
        // A peak of zero proves that the refusal came before any decode was let through.
        Assert.Equal(0, _downloads.Decodes.PeakDecodes);
    }

    /// <summary>
    /// A 1024x1024 picture decodes to 4 bytes a pixel, 4 MiB. A budget of 6 MiB has room for one,
    /// since two would need 8. A budget of 128 MiB would hold 32, so there the bound of 2 tests the
    /// limit on the number of decodes, not the one on bytes.
    /// </summary>
    [Theory]
    [InlineData(128L << 20, 2)]
    [InlineData(6L << 20, 1)]
    public void ABurstOfPicturesDecodesAFewAtATimeWithinTheByteBudget(long budget, int mostAtOnce)
    {
        // The limits are handed over when HttpDownloads is built, so each budget needs a host of
        // its own.
        using var host = new GameHost();
        var downloads = host.AddSystem(new HttpDownloads(new HttpLimits { MaxDecodedBytesInFlight = budget, TotalTimeout = TimeSpan.FromSeconds(60) }));
        _server.Reply("/big.bmp", 200, TestPictures.Bmp(1024, 1024, 1, 2, 3));
        var burst = Enumerable.Range(0, 8).Select(_ => downloads.GetPicture(_server.Url("/big.bmp"))).ToArray();
        Eventually.StepUntil(() => burst.All(d => d.IsDone), () => { host.RunFrame(1f / 60f); Thread.Sleep(2); }, "the end of the picture burst");
        Assert.True(burst.All(d => d.Succeeded), string.Join("; ", burst.Select(d => d.Error)));
        var gate = downloads.Decodes;
        Assert.True(gate.PeakDecodes <= mostAtOnce, $"{gate.PeakDecodes} decodes ran at once");
        // One decoded picture takes 4 << 20 bytes, the least the peak can be held to. Both budgets
        // above are larger, so here the budget itself is the bound.
        Assert.True(gate.PeakBytes <= Math.Max(budget, 4 << 20), $"{gate.PeakBytes} decoded bytes were held at once, budget {budget}");
    }

    /// <summary>
    /// The C library call that makes a named pipe; it returns 0 on success, so this test needs a
    /// Unix-like system.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);

    [Fact]
    public void ManyPipesAreRefusedAtOnceAndLaterDownloadsStillRun()
    {
        var folder = Directory.CreateTempSubdirectory("motostunt-pipes-").FullName;
        try
        {
            // Opening a pipe for reading normally blocks until a writer appears, and none ever
            // does here. If each of the 200 held a worker or a download slot, the later download
            // would never get its turn.
            var pipes = Enumerable.Range(0, 200).Select(i => Path.Combine(folder, $"pipe-{i}")).ToArray();
            // The mode is octal 600, written in binary because C# has no octal literals: read and
            // write for the owner only.
            foreach (var pipe in pipes) Assert.Equal(0, mkfifo(pipe, 0b110_000_000));
            var refused = pipes.Select(p => _downloads.GetText(new Uri(p).AbsoluteUri)).ToArray();
            RunUntilDone(refused);
            Assert.All(refused, d => Assert.Equal("a named pipe, not a regular file", d.Error));
            var later = _downloads.GetText(_server.Url("/doc.xml"));
            RunUntilDone(later);
            Assert.True(later.Succeeded, later.Error);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// /dev/zero never reaches an end, so it has to be refused by its kind; reading it up to the
    /// limit would give a different error.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", "a character device, not a regular file")]
    [InlineData("/tmp", "a folder, not a regular file")]
    public void FileAddressesOfDevicesAndFoldersAreRefused(string path, string reason)
    {
        var download = _downloads.GetText(new Uri(path).AbsoluteUri);
        RunUntilDone(download);
        Assert.Equal(reason, download.Error);
    }

    [Fact]
    public void AHugeAddressIsShortenedInTheLog()
    {
        var url = _server.Url("/") + new string('a', 300_000);
        var download = _downloads.GetText(url);
        RunUntilDone(download);
        // Single also checks that the failure is logged exactly once. The line must stay short yet
        // still give the full length of the address.
        var line = Assert.Single(_log.Lines, l => l.Message.StartsWith("Download failed:", StringComparison.Ordinal)).Message;
        Assert.True(line.Length < 400, $"a log line of {line.Length} characters");
        Assert.Contains($"({url.Length} characters)", line);
    }

    /// <summary>
    /// Takes a function from the writer to one of its write methods, so formats with the same
    /// parameters share this code. The picture is always 3x2 RGBA.
    /// </summary>
    private static byte[] Encode(Func<ImageWriter, Action<byte[], int, int, ColorComponents, Stream>> write)
    {
        // 24 bytes with values from 0 to 230, so the cast to byte never wraps; the loop below then
        // makes every fourth byte, the alpha, opaque.
        var pixels = Enumerable.Range(0, 3 * 2 * 4).Select(i => (byte)(i * 10)).ToArray();
        for (var i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
        using var file = new MemoryStream();
        write(new ImageWriter())(pixels, 3, 2, ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }

    /// <summary>
    /// Just enough of a PNG to state a size: the 8-byte signature, then the IHDR chunk's length and
    /// type at 4 bytes each, which puts the width at offset 16 and the height at 20. The checksum
    /// is left zero and no pixel data follows.
    /// </summary>
    private static byte[] PngHeader(int width, int height)
    {
        var file = new byte[64];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(file, 0);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(20), height);
        file[24] = 8;
        file[25] = 6;
        return file;
    }

    private static byte[] JpegHeader(int width, int height)
    {
        // SOI, then a baseline frame header: length 17, precision 8, height, width, 3 components.
        var file = new byte[] { 0xFF, 0xD8, 0xFF, 0xC0, 0, 17, 8, 0, 0, 0, 0, 3, 1, 0x11, 0, 2, 0x11, 1, 3, 0x11, 1, 0xFF, 0xD9 };
        // JPEG stores the height before the width, 16 bits each, so the casts hold up to 65535.
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(7), (ushort)height);
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(9), (ushort)width);
        return file;
    }

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
        _log.Dispose();
    }
}

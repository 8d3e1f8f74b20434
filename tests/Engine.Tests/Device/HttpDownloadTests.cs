/*
 * Runs HttpDownloads against a loopback server whose canned answers, set up in the constructor,
 * cover good files and many broken ones. A test starts a download, runs frames until it is done,
 * then checks the result, the callback count and often the log. Completion and callbacks arrive
 * during frames, so a test that never stepped the host would wait in vain. The stall test uses a
 * host of its own with a short time-out; the others share the roomy limits.
 */
using System.Text;
using MotoStunt.Engine.Device;
using MotoStunt.Tests.Shared;

namespace MotoStunt.Engine.Tests.Device;

/// <summary>Real downloads from a server on 127.0.0.1: every way it can go wrong ends in a reported failure while frames keep running.</summary>
public sealed class HttpDownloadTests : IDisposable
{
    private readonly LoopbackHttpServer _server = new();
    private readonly GameHost _host = new();
    private readonly HttpDownloads _downloads;
    private readonly LogCapture _log = new();

    public HttpDownloadTests()
    {
        // Roomy limits, so a busy machine cannot fail a good download; the stall test has its own.
        _downloads = _host.AddSystem(new HttpDownloads(new HttpLimits { TotalTimeout = TimeSpan.FromSeconds(30) }));
        _host.Scenes.Add(new SceneDefinition("Net", _ => { }));
        _host.Start("Net");
        _server.Reply("/AdsetupXML.xml", 200, Encoding.UTF8.GetBytes("<QuorvelGames version=\"2\"/>"), "text/xml");
        _server.Reply("/icon.bmp", 200, TestPictures.Bmp(3, 2, 10, 20, 30));
        // The PNG signature is right, so the file passes as a PNG, but only 8 bytes follow it; the
        // expected error is that it is cut short, not that it is no picture.
        _server.Reply("/corrupt.png", 200, [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 1, 2, 3, 4, 5, 6, 7, 8]);
        _server.Reply("/broken.png", 200, TestPictures.PngWithGarbageData(16, 16));
        _server.Reply("/unknown-chunk.png", 200, TestPictures.PngWithUnknownChunk(16, 16));
        // One pixel over the limit of 4096 in width alone, which shows that each side is checked
        // and not just the area.
        _server.Reply("/huge.bmp", 200, TestPictures.Bmp(4097, 1, 0, 0, 0));
        // Holds the data of a single pixel while its header claims a height of 5000, so the
        // refusal must rest on the claimed size.
        _server.Reply("/tall.bmp", 200, TestPictures.Bmp(1, 1, 0, 0, 0, claimHeight: 5000));
        // One byte more than the 1 MiB limit.
        _server.Reply("/big.xml", 200, new byte[(1 << 20) + 1], "text/xml");
        _server.Stream("/endless.xml", 3 << 20);
        // The connection closes after 300 of the 1000 announced bytes; the part that did arrive
        // must not be taken for the whole document.
        _server.CutOff("/cut.xml", announced: 1000, sent: 300);
        _server.Stall("/stall.xml");
    }

    /// <summary>Runs frames until the download is picked up; the loop going on is part of what is tested.</summary>
    private int RunUntilDone(Download download)
    {
        // Each step runs one frame and then sleeps 5 ms, leaving the server and the background
        // work time to make progress.
        return Eventually.StepUntil(() => download.IsDone, () => { _host.RunFrame(1f / 60f); Thread.Sleep(5); }, $"the end of {download}");
    }

    [Fact]
    public void TextDownloadSucceedsAndArrivesThroughTheCallbackOnTheMainThread()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        // No thread has the id -1, so the comparison also fails when the callback is never called.
        var calledOn = -1;
        var download = _downloads.GetText(_server.Url("/AdsetupXML.xml"), d => calledOn = Environment.CurrentManagedThreadId);
        RunUntilDone(download);
        Assert.True(download.Succeeded, download.Error);
        Assert.Equal("<QuorvelGames version=\"2\"/>", download.Text);
        Assert.Equal(200, download.StatusCode);
        Assert.Equal(mainThread, calledOn);
    }

    [Fact]
    public void PictureDownloadDecodesIntoATexture()
    {
        var download = _downloads.GetPicture(_server.Url("/icon.bmp"));
        RunUntilDone(download);
        Assert.True(download.Succeeded, download.Error);
        var texture = download.Texture!;
        Assert.Equal((3, 2), (texture.Width, texture.Height));
        // The first pixel comes out as red, green, blue, alpha. BMP files store blue first, so a
        // decoder that kept the file's order would give 30, 20, 10.
        Assert.Equal(new byte[] { 10, 20, 30, 255 }, texture.Pixels[..4]);
    }

    /// <summary>
    /// Each reason is only a part of the expected error, so the wording around it may change. The
    /// last case asks for a picture and gets an XML document, which is judged by its content.
    /// </summary>
    [Theory]
    [InlineData(DownloadKind.Text, "/missing.xml", "HTTP 404")]
    [InlineData(DownloadKind.Text, "/cut.xml", "connection lost")]
    [InlineData(DownloadKind.Text, "/big.xml", "over the limit")]
    [InlineData(DownloadKind.Text, "/endless.xml", "over the limit")]
    [InlineData(DownloadKind.Picture, "/corrupt.png", "the picture is cut short")]
    [InlineData(DownloadKind.Picture, "/broken.png", "could not be decoded")]
    [InlineData(DownloadKind.Picture, "/unknown-chunk.png", "could not be decoded")]
    [InlineData(DownloadKind.Picture, "/huge.bmp", "over the limit of 4096x4096")]
    [InlineData(DownloadKind.Picture, "/tall.bmp", "over the limit of 4096x4096")]
    [InlineData(DownloadKind.Picture, "/AdsetupXML.xml", "not a picture")]
    public void BrokenDownloadsEndInAReportedFailure(DownloadKind kind, string path, string reason)
    {
        var calls = 0;
        var url = _server.Url(path);
        var download = kind == DownloadKind.Text ? _downloads.GetText(url, _ => calls++) : _downloads.GetPicture(url, _ => calls++);
        // Read after the download has started, so only frames run while waiting for it count.
        var framesBefore = _host.Clock.FrameCount;

        RunUntilDone(download);

        Assert.False(download.Succeeded, $"{path} should fail");
        Assert.True(download.Error!.Contains(reason), $"{path}: error '{download.Error}' should say '{reason}'");
        // Error text can carry bytes from a broken file into the log, so it must hold only
        // printable characters; the message makes a NUL visible when the check fails.
        Assert.False(download.Error.Any(char.IsControl), $"{path}: error '{download.Error.Replace("\0", "\\0")}' holds control characters");
        Assert.True(download.Text is null && download.Texture is null);
        // The callback comes exactly once for a failure too, so a caller waiting on it is never
        // left hanging.
        Assert.Equal(1, calls);
        Assert.True(_log.Contains($"Download failed: {url}", LogLevel.Warning), $"no log line for {path}");
        Assert.True(_host.Clock.FrameCount > framesBefore, "the game loop stopped while waiting");
    }

    [Fact]
    public void AServerThatStallsPastTheTimeOutEndsInAReportedFailure()
    {
        // The shared host allows 30 seconds, too long to wait for here, so this test sets half a
        // second on a host of its own.
        using var host = new GameHost();
        var downloads = host.AddSystem(new HttpDownloads(new HttpLimits { TotalTimeout = TimeSpan.FromSeconds(0.5) }));
        var calls = 0;
        var download = downloads.GetText(_server.Url("/stall.xml"), _ => calls++);
        Eventually.StepUntil(() => download.IsDone, () => { host.RunFrame(1f / 60f); Thread.Sleep(5); }, "the time-out of the stalled download");
        Assert.True(download.IsDone && !download.Succeeded && calls == 1, $"done {download.IsDone}, error '{download.Error}', calls {calls}");
        Assert.Contains("timed out after 0.5 s", download.Error);
        Assert.True(_log.Contains($"Download failed: {download.Url}: timed out", LogLevel.Warning));
        // With 5 ms of sleep a step, half a second allows up to about 100 frames; asking for more
        // than 10 leaves room for a slow machine and still shows that the loop was not blocked.
        Assert.True(host.Clock.FrameCount > 10, $"only {host.Clock.FrameCount} frames ran while waiting");
    }

    /// <summary>
    /// None of these reaches the server. The failure still arrives through frames like any other,
    /// instead of as an exception from GetText.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1/file.xml", "scheme 'ftp'")]
    [InlineData("javascript:alert(1)", "scheme 'javascript'")]
    [InlineData("not an address", "not an absolute address")]
    [InlineData("file:///no/such/motostunt/file.xml", "no such file")]
    public void UnusableAddressesFailWithoutThrowing(string url, string reason)
    {
        var download = _downloads.GetText(url);
        RunUntilDone(download);
        Assert.True(!download.Succeeded && download.Error!.Contains(reason), $"{url}: {download.Error}");
    }

    /// <summary>
    /// Only the scheme changes, so the client starts a TLS handshake on a port that answers in
    /// plain HTTP.
    /// </summary>
    [Fact]
    public void AnHttpsAddressWhoseServerSpeaksNoTlsFailsTheHandshakeAndSaysSo()
    {
        var download = _downloads.GetText(_server.Url("/AdsetupXML.xml").Replace("http://", "https://"));
        RunUntilDone(download);
        Assert.True(!download.Succeeded && download.Error!.Contains("SSL"), $"error '{download.Error}'");
    }

    [Fact]
    public void FileAddressesAreRead()
    {
        var path = Path.Combine(Path.GetTempPath(), $"motostunt-{Guid.NewGuid():N}.xml");
        File.WriteAllText(path, "<QuorvelGames/>");
        try
        {
            var download = _downloads.GetText(new Uri(path).AbsoluteUri);
            RunUntilDone(download);
            Assert.Equal("<QuorvelGames/>", download.Text);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// The stalled address keeps the download unfinished until its owner is destroyed, so it cannot
    /// complete first and call back. It must still reach its end and leave the running count at
    /// zero.
    /// </summary>
    [Fact]
    public void DestroyingTheOwnerDropsTheDownloadWithoutCallingBack()
    {
        var owner = _host.Scenes.Active.CreateObject("Reader").AddComponent<Recorder>();
        var calls = 0;
        var download = _downloads.GetText(_server.Url("/stall.xml"), _ => calls++, owner);
        owner.SceneObject.Destroy();
        RunUntilDone(download);
        // A few more frames give a late callback the chance to show up before the count is
        // checked.
        _host.RunFrames(3);
        Assert.True(calls == 0 && !download.Succeeded && _downloads.RunningCount == 0, $"calls {calls}, running {_downloads.RunningCount}");
    }

    /// <summary>
    /// An empty component that serves only as an owner to destroy.
    /// </summary>
    private sealed class Recorder : Component;

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
        _log.Dispose();
    }
}

using System.Collections.Concurrent;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Engine.Device;

/// <summary>
/// Downloads text and pictures from http, https and file addresses off the main thread. Finished
/// downloads are picked up at the start of the next frame, where their fields are filled in and
/// their callbacks run. Every problem (bad address, refused or lost connection, time-out, HTTP
/// error, oversized or undecodable body) ends as a failed download with a log line; nothing throws
/// into game code. Downloads owned by a component are dropped when it is destroyed.
/// </summary>
public sealed partial class HttpDownloads : EngineSystem
{
    private readonly ConcurrentQueue<Completion> _finished = new();
    private readonly List<Download> _running = [];
    private readonly HttpClient _client;

    public HttpDownloads(HttpLimits? limits = null)
    {
        Limits = limits ?? new HttpLimits();
        _client = CreateClient(Limits);
        Decodes = new DecodeGate(Limits.MaxDecodesAtOnce, Limits.MaxDecodedBytesInFlight);
    }

    /// <summary>The host's downloader with the default limits, added on first use.</summary>
    public static HttpDownloads Of(GameHost host) => host.GetSystem<HttpDownloads>() ?? host.AddSystem(new HttpDownloads());

    public HttpLimits Limits { get; }

    /// <summary>Downloads still running.</summary>
    public int RunningCount => _running.Count;

    /// <summary>Fetches a text document (UTF-8 unless it carries another byte-order mark). Call on the main thread.</summary>
    public Download GetText(string url, Action<Download>? onDone = null, Component? owner = null) =>
        Begin(new Download(url, DownloadKind.Text, owner, onDone));

    /// <summary>Fetches and decodes a picture (PNG, JPEG, BMP, GIF, TGA) into a texture. Call on the main thread.</summary>
    public Download GetPicture(string url, Action<Download>? onDone = null, Component? owner = null) =>
        Begin(new Download(url, DownloadKind.Picture, owner, onDone));

    private Download Begin(Download download)
    {
        _running.Add(download);
        _ = Task.Run(() => FetchAsync(download));
        return download;
    }

    protected internal override void OnFrameStart()
    {
        while (_finished.TryDequeue(out var completion)) Deliver(completion);
    }

    protected internal override void OnObjectDestroyed(SceneObject sceneObject)
    {
        foreach (var download in _running)
            if (download.Owner?.SceneObject == sceneObject) download.Cancel();
    }

    protected internal override void OnShutdown()
    {
        foreach (var download in _running) download.Cancel();
        _client.Dispose();
    }

    private void Deliver(Completion completion)
    {
        var download = completion.Download;
        _running.Remove(download);
        if (download.Cancellation.IsCancellationRequested || download.Owner is { IsDestroyed: true })
        {
            download.Fail("cancelled");
            return;
        }
        download.StatusCode = completion.Status;
        if (completion.Error is { } error)
        {
            Log.Warning($"Download failed: {LogText.Shorten(download.Url)}: {error}");
            download.Fail(error);
        }
        else
        {
            var texture = completion.Pixels is { } rgba ? new Texture(completion.Width, completion.Height, rgba, download.Url) : null;
            download.Finish(completion.Text, texture, completion.FinalUrl ?? download.Url);
        }
        try
        {
            download.OnDone?.Invoke(download);
        }
        catch (Exception ex)
        {
            Log.Error($"The completion call of {download} failed ({LogText.Reason(ex)}).");
        }
    }

    /// <summary>What a worker hands back to the main thread.</summary>
    private sealed record Completion(Download Download)
    {
        public int Status { get; init; }
        public string? Error { get; init; }
        public string? FinalUrl { get; init; }
        public string? Text { get; init; }
        public byte[]? Pixels { get; init; }
        public int Width { get; init; }
        public int Height { get; init; }
    }
}

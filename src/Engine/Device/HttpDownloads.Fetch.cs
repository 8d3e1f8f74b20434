using System.Net;
using StbImageSharp;

namespace MotoStunt.Engine.Device;

public sealed partial class HttpDownloads
{
    private static HttpClient CreateClient(HttpLimits limits)
    {
        var handler = new SocketsHttpHandler
        {
            ConnectTimeout = limits.ConnectTimeout,
            AllowAutoRedirect = true,
            MaxAutomaticRedirections = 5,
            AutomaticDecompression = DecompressionMethods.All,
        };
        var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        client.DefaultRequestHeaders.UserAgent.ParseAdd("MotoStunt/1.0");
        return client;
    }

    /// <summary>Runs on a worker: never throws, always queues exactly one completion.</summary>
    private async Task FetchAsync(Download download)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(download.Cancellation.Token);
        deadline.CancelAfter(Limits.TotalTimeout);
        var status = 0;
        Completion completion;
        try
        {
            var limit = download.Kind == DownloadKind.Text ? Limits.MaxDocumentBytes : Limits.MaxPictureBytes;
            var uri = ParseAddress(download.Url);
            byte[] body;
            if (uri.IsFile) body = await ReadFileAsync(uri.LocalPath, limit, deadline.Token);
            else (status, body) = await GetAsync(uri, limit, deadline.Token);
            completion = Decode(download, body) with { Status = status };
        }
        catch (OperationCanceledException) when (!download.Cancellation.IsCancellationRequested)
        {
            var error = deadline.IsCancellationRequested
                ? $"timed out after {Limits.TotalTimeout.TotalSeconds:0.#} s"
                : $"no connection within {Limits.ConnectTimeout.TotalSeconds:0.#} s";
            completion = new Completion(download) { Status = status, Error = error };
        }
        catch (Exception ex)
        {
            completion = new Completion(download) { Status = status, Error = Describe(ex) };
        }
        _finished.Enqueue(completion);
    }

    private static Uri ParseAddress(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
            throw new DownloadFailure("not an absolute address");
        if (uri.Scheme is not ("http" or "https" or "file"))
            throw new DownloadFailure($"the address scheme '{uri.Scheme}' is not http, https or file");
        return uri;
    }

    private async Task<(int Status, byte[] Body)> GetAsync(Uri uri, long limit, CancellationToken token)
    {
        using var response = await _client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, token);
        var status = (int)response.StatusCode;
        if (!response.IsSuccessStatusCode)
            throw new DownloadFailure($"HTTP {status} {response.ReasonPhrase}");
        if (response.Content.Headers.ContentLength > limit)
            throw new DownloadFailure($"body of {response.Content.Headers.ContentLength} bytes is over the limit of {limit}");
        await using var stream = await response.Content.ReadAsStreamAsync(token);
        return (status, await ReadLimitedAsync(stream, limit, token));
    }

    private static async Task<byte[]> ReadFileAsync(string path, long limit, CancellationToken token)
    {
        if (!File.Exists(path)) throw new DownloadFailure("no such file");
        // Opening a pipe or device can block without end; the time-out must still end the download.
        return await Task.Run(async () =>
        {
            await using var stream = File.OpenRead(path);
            return await ReadLimitedAsync(stream, limit, token);
        }, token).WaitAsync(token);
    }

    private static async Task<byte[]> ReadLimitedAsync(Stream stream, long limit, CancellationToken token)
    {
        using var body = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(buffer, token)) > 0)
        {
            if (body.Length + read > limit) throw new DownloadFailure($"body is over the limit of {limit} bytes");
            body.Write(buffer, 0, read);
        }
        return body.ToArray();
    }

    private Completion Decode(Download download, byte[] body)
    {
        if (download.Kind == DownloadKind.Text)
        {
            using var reader = new StreamReader(new MemoryStream(body), System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return new Completion(download) { Text = reader.ReadToEnd() };
        }
        // Check the size before decoding, so a small file cannot unpack into a huge picture.
        var info = ImageInfo.FromStream(new MemoryStream(body)) ?? throw new DownloadFailure("not a picture");
        if (info.Width < 1 || info.Height < 1 || info.Width > Limits.MaxPictureSide || info.Height > Limits.MaxPictureSide)
            throw new DownloadFailure($"picture of {info.Width}x{info.Height} is over the limit of {Limits.MaxPictureSide}x{Limits.MaxPictureSide}");
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(body, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception ex)
        {
            throw new DownloadFailure($"the picture could not be decoded ({ex.Message})");
        }
        if (image.Data is null || image.Data.Length != image.Width * image.Height * 4) throw new DownloadFailure("the picture could not be decoded");
        return new Completion(download) { Pixels = image.Data, Width = image.Width, Height = image.Height };
    }

    private static string Describe(Exception ex) => ex switch
    {
        DownloadFailure failure => failure.Message,
        HttpRequestException { InnerException: { } inner } http => $"{http.Message} ({inner.Message})",
        IOException io => $"connection lost: {io.Message}",
        _ => ex.Message,
    };
}

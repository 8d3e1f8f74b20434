using System.Net;

namespace MotoStunt.Engine.Device;

public sealed partial class HttpDownloads
{
    /// <summary>Redirects followed before a download is given up as a loop.</summary>
    public const int MaxRedirects = 5;

    private static HttpClient CreateClient(HttpLimits limits)
    {
        var handler = new SocketsHttpHandler
        {
            ConnectTimeout = limits.ConnectTimeout,
            // Followed by hand: each hop's address is checked, and a loop or a jump to file: says so.
            AllowAutoRedirect = false,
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
            else (status, body, uri) = await GetAsync(uri, limit, deadline.Token);
            completion = await DecodeAsync(download, body, deadline.Token) with { Status = status, FinalUrl = uri.AbsoluteUri };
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
            completion = new Completion(download) { Status = ex is DownloadFailure { Status: > 0 } failure ? failure.Status : status, Error = Describe(ex) };
        }
        _finished.Enqueue(completion);
    }

    private static Uri ParseAddress(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
            throw new DownloadFailure("not an absolute address");
        if (uri.Scheme is not ("http" or "https" or "file"))
            throw new DownloadFailure($"the address scheme '{LogText.Shorten(uri.Scheme, 20)}' is not http, https or file");
        return uri;
    }

    /// <summary>The body of uri and the address it came from, where the redirects led.</summary>
    private async Task<(int Status, byte[] Body, Uri From)> GetAsync(Uri uri, long limit, CancellationToken token)
    {
        for (var hop = 0; ; hop++)
        {
            using var response = await _client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, token);
            var status = (int)response.StatusCode;
            if (status is >= 300 and < 400 && response.Headers.Location is { } location)
            {
                if (hop == MaxRedirects) throw new DownloadFailure($"too many redirects (more than {MaxRedirects})", status);
                uri = Redirected(uri, location, status);
                continue;
            }
            if (!response.IsSuccessStatusCode)
                throw new DownloadFailure($"HTTP {status} {response.ReasonPhrase}", status);
            if (response.Content.Headers.ContentLength > limit)
                throw new DownloadFailure($"body of {response.Content.Headers.ContentLength} bytes is over the limit of {limit}", status);
            await using var stream = await response.Content.ReadAsStreamAsync(token);
            // The limit counts what comes out of the decompression, so a small packed body can't unpack past it.
            return (status, await ReadLimitedAsync(stream, limit, token), uri);
        }
    }

    /// <summary>The next hop of a redirect: only to http or https, never to a file on this machine.</summary>
    private static Uri Redirected(Uri from, Uri location, int status)
    {
        var next = location.IsAbsoluteUri ? location : new Uri(from, location);
        if (next.Scheme is not ("http" or "https"))
            throw new DownloadFailure($"redirected to a {LogText.Shorten(next.Scheme, 20)} address, which is not followed (only http and https)", status);
        return next;
    }

    private static async Task<byte[]> ReadFileAsync(string path, long limit, CancellationToken token)
    {
        // The file could still be swapped for a pipe after the check; the time-out must end the download then too.
        var read = await Task.Run(() => BoundedFile.Read(path, limit), token).WaitAsync(token);
        return read.Bytes ?? throw new DownloadFailure(read.Refusal!);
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

    private static string Describe(Exception ex) => ex switch
    {
        DownloadFailure failure => failure.Message,
        HttpRequestException { InnerException: { } inner } http => $"{LogText.Reason(http)} ({LogText.Reason(inner)})",
        IOException io => $"connection lost: {LogText.Reason(io)}",
        _ => LogText.Reason(ex),
    };
}

/*
 * Turns one HTTP request into one reply, driven by the server options. AnswerAsync waits if told
 * to, then takes the first ending that applies: the forced status, a 404, a truncated body or the
 * whole file. Text sends the short replies, and Log runs only after the sending calls have
 * returned. Requests can run concurrently on one instance, sharing only the options and the type
 * table, which are just read.
 */
using System.Net;
using System.Text;

namespace MotoStunt.Tools.ConfigServer;

/// <summary>Answers one request: a file of the folder by its plain name, or the misbehaviour the options ask for.</summary>
internal sealed class FileAnswers(ServerOptions options)
{
    private static readonly Dictionary<string, string> Types = new(StringComparer.OrdinalIgnoreCase)
    {
        [".xml"] = "text/xml; charset=utf-8", [".png"] = "image/png", [".jpg"] = "image/jpeg", [".jpeg"] = "image/jpeg",
        [".bmp"] = "image/bmp", [".gif"] = "image/gif", [".txt"] = "text/plain; charset=utf-8",
    };

    public async Task AnswerAsync(HttpListenerContext context, CancellationToken stop)
    {
        var response = context.Response;
        // Unescaped before the checks below, so an encoded slash (%2F) is judged as a real one.
        var name = Uri.UnescapeDataString(context.Request.Url?.AbsolutePath.TrimStart('/') ?? "");
        try
        {
            if (options.SlowSeconds > 0) await Task.Delay(TimeSpan.FromSeconds(options.SlowSeconds), stop);
            if (options.ErrorStatus is { } status)
            {
                await Text(response, status, $"error {status} on purpose (--status)");
                Log(context, status, "--status");
                return;
            }
            // Only plain names of files directly in the folder: no paths, no way out of it.
            var path = Path.Combine(options.Directory, name);
            // For "pics/a.png" GetFileName gives "a.png", which differs, so the answer is 404; a
            // name like "a..b.xml" is refused too.
            if (name.Length == 0 || Path.GetFileName(name) != name || name.Contains("..") || !File.Exists(path))
            {
                await Text(response, 404, "not found");
                Log(context, 404, "no such file");
                return;
            }
            var body = await File.ReadAllBytesAsync(path, stop);
            response.ContentType = Types.GetValueOrDefault(Path.GetExtension(name), "application/octet-stream");
            response.ContentLength64 = body.Length;
            // With a cut of 100, a 250-byte file announces 250 and sends 100; a cut of 250 or more
            // sends it whole.
            if (options.CutOffBytes is { } cut && cut < body.Length)
            {
                await response.OutputStream.WriteAsync(body.AsMemory(0, cut), stop);
                // Flush first, because Abort drops the connection without finishing the response.
                await response.OutputStream.FlushAsync(stop);
                response.Abort();
                Log(context, 200, $"cut off after {cut} of {body.Length} bytes");
                return;
            }
            await response.OutputStream.WriteAsync(body, stop);
            response.Close();
            Log(context, 200, $"{body.Length} bytes");
        }
        catch (Exception ex) when (ex is HttpListenerException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            // Cancelling the stop token during the delay also ends here, with no reply written.
            Console.WriteLine($"{context.Request.HttpMethod} /{name}: connection ended ({ex.Message})");
        }
    }

    private static async Task Text(HttpListenerResponse response, int status, string text)
    {
        var body = Encoding.UTF8.GetBytes(text);
        response.StatusCode = status;
        response.ContentType = "text/plain; charset=utf-8";
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body);
        response.Close();
    }

    private static void Log(HttpListenerContext context, int status, string what) =>
        Console.WriteLine($"{context.Request.HttpMethod} {context.Request.Url?.AbsolutePath} -> {status} ({what})");
}

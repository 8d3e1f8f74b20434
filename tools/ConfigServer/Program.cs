using System.Net;

namespace MotoStunt.Tools.ConfigServer;

/// <summary>
/// A small HTTP server on 127.0.0.1 that serves the files of one folder by name, for running the
/// game against a configuration document of your own (--config-url http://127.0.0.1:N/adsetup.xml),
/// with switches to answer slowly, with an error status, or with a body cut off part way.
/// </summary>
internal static class Program
{
    public static async Task<int> Main(string[] args)
    {
        if (ServerOptions.Parse(args, out var error) is not { } options)
        {
            Console.Error.WriteLine(error);
            return args.Contains("--help") || args.Contains("-h") ? 0 : 1;
        }
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{options.Port}/");
        try
        {
            listener.Start();
        }
        catch (HttpListenerException ex)
        {
            Console.Error.WriteLine($"Cannot listen on 127.0.0.1:{options.Port}: {ex.Message}");
            return 1;
        }
        Console.WriteLine($"Serving {options.Directory} on http://127.0.0.1:{options.Port}/ (Ctrl+C stops)");
        using var stop = new CancellationTokenSource();
        Console.CancelKeyPress += (_, e) => { e.Cancel = true; stop.Cancel(); listener.Stop(); };
        var files = new FileAnswers(options);
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception) when (stop.IsCancellationRequested)
            {
                break;
            }
            _ = Task.Run(() => files.AnswerAsync(context, stop.Token));
        }
        return 0;
    }
}

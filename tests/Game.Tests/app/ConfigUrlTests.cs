using System.Net;
using System.Net.Sockets;
using System.Text;

namespace MotoStunt.Game.Tests.App;

/// <summary>--config-url is where the start-up scene's configuration reader downloads from, not just a checked option.</summary>
public sealed class ConfigUrlTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "motostunt-config-" + Guid.NewGuid().ToString("N"));
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<string> _requests = [];

    [Fact]
    public void TheConfigurationRequestReachesTheServerTheOptionNames()
    {
        _listener.Start();
        var port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        var serving = Task.Run(Serve);
        var url = $"http://127.0.0.1:{port}/run-42/AdsetupXML.xml?from=cli";

        const string wanted = "GET /run-42/AdsetupXML.xml?from=cli";

        // The request goes out on the app's own threads: the app runs until it has come, then is stopped.
        AppProcess.RunUntil(() => { lock (_requests) return _requests.Contains(wanted); }, $"the request '{wanted}'",
            "--config-url", url, "--data-dir", _dataDir);
    }

    /// <summary>Answers every request with an empty configuration document and notes its request line.</summary>
    private async Task Serve()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var buffer = new byte[4096];
            var read = await stream.ReadAsync(buffer);
            var line = Encoding.ASCII.GetString(buffer, 0, read).Split("\r\n")[0];
            lock (_requests) _requests.Add(string.Join(' ', line.Split(' ').Take(2)));
            var body = "<QuorvelGames/>"u8.ToArray();
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Type: text/xml\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
            await stream.WriteAsync(body);
        }
    }

    public void Dispose()
    {
        _listener.Stop();
        try { Directory.Delete(_dataDir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

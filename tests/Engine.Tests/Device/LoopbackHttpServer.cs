using System.Net;
using System.Net.Sockets;
using System.Text;

namespace MotoStunt.Engine.Tests.Device;

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 that answers by path, including the ways real servers go
/// wrong: stalling, cutting a body off, sending far too much. Raw sockets, so every byte is ours.
/// </summary>
internal sealed class LoopbackHttpServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Dictionary<string, Func<NetworkStream, Task>> _routes = new();
    private readonly List<TcpClient> _clients = [];

    public LoopbackHttpServer()
    {
        _listener.Start();
        _ = Task.Run(AcceptLoopAsync);
    }

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}{path}";

    /// <summary>A complete answer with a Content-Length.</summary>
    public void Reply(string path, int status, byte[] body, string type = "application/octet-stream") =>
        _routes[path] = async stream =>
        {
            await stream.WriteAsync(Head(status, type, body.Length));
            await stream.WriteAsync(body);
        };

    /// <summary>Announces a length, sends only part of it and hangs up.</summary>
    public void CutOff(string path, int announced, int sent) =>
        _routes[path] = async stream =>
        {
            await stream.WriteAsync(Head(200, "text/xml", announced));
            await stream.WriteAsync(new byte[sent]);
        };

    /// <summary>Sends body bytes without a length until the client stops reading or size is reached.</summary>
    public void Stream(string path, int size) =>
        _routes[path] = async stream =>
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nConnection: close\r\n\r\n"));
            var chunk = new byte[64 * 1024];
            Array.Fill(chunk, (byte)'a');
            for (var sent = 0; sent < size; sent += chunk.Length) await stream.WriteAsync(chunk);
        };

    /// <summary>Answers with a redirect to location (absolute or relative).</summary>
    public void Redirect(string path, string location, int status = 302) =>
        _routes[path] = async stream => await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} Found\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));

    /// <summary>A body packed with gzip, sent with Content-Encoding: gzip.</summary>
    public void Gzipped(string path, byte[] body)
    {
        using var packed = new MemoryStream();
        using (var gzip = new System.IO.Compression.GZipStream(packed, System.IO.Compression.CompressionLevel.SmallestSize, leaveOpen: true))
            gzip.Write(body);
        var bytes = packed.ToArray();
        _routes[path] = async stream =>
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 200 OK\r\nContent-Type: text/xml\r\nContent-Encoding: gzip\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n"));
            await stream.WriteAsync(bytes);
        };
    }

    /// <summary>Reads the request and never answers.</summary>
    public void Stall(string path) => _routes[path] = _ => Task.Delay(Timeout.Infinite, _stop.Token);

    private static byte[] Head(int status, string type, int length) => Encoding.ASCII.GetBytes(
        $"HTTP/1.1 {status} {(status == 200 ? "OK" : "Not Found")}\r\nContent-Type: {type}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n");

    private async Task AcceptLoopAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await _listener.AcceptTcpClientAsync(_stop.Token); }
            catch (Exception) { return; }
            lock (_clients) _clients.Add(client);
            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var path = await ReadRequestPathAsync(stream);
            if (_routes.TryGetValue(path, out var route)) await route(stream);
            else
            {
                await stream.WriteAsync(Head(404, "text/plain", 9));
                await stream.WriteAsync("not found"u8.ToArray());
            }
            client.Close();
        }
        catch (Exception)
        {
            // The client hung up or the test ended: nothing to tell anyone.
        }
    }

    private static async Task<string> ReadRequestPathAsync(NetworkStream stream)
    {
        var request = new StringBuilder();
        var buffer = new byte[1024];
        while (!request.ToString().Contains("\r\n\r\n"))
        {
            var read = await stream.ReadAsync(buffer);
            if (read == 0) break;
            // A TLS hello: answer in plain text, as a misconfigured server would.
            if (request.Length == 0 && buffer[0] == 0x16) return "/";
            request.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        var line = request.ToString().Split("\r\n")[0].Split(' ');
        return line.Length > 1 ? line[1] : "/";
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        lock (_clients) foreach (var c in _clients) c.Dispose();
    }
}

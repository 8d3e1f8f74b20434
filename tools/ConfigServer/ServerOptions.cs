using System.Globalization;

namespace MotoStunt.Tools.ConfigServer;

/// <summary>The command line: where to listen, what to serve, and how to misbehave.</summary>
internal sealed record ServerOptions
{
    public int Port { get; init; } = 8787;
    public string Directory { get; init; } = "";
    /// <summary>Seconds to wait before answering at all.</summary>
    public double SlowSeconds { get; init; }
    /// <summary>When set, every answer is this HTTP status with a short text body.</summary>
    public int? ErrorStatus { get; init; }
    /// <summary>When set, the body announces its full length but only this many bytes are sent before the connection is cut.</summary>
    public int? CutOffBytes { get; init; }

    public const string Usage = """
        Serves a configuration document and its pictures on 127.0.0.1 for trying the game's start-up.
        usage: dotnet run --project tools/ConfigServer -- --port N --dir DIR [--slow S] [--status CODE] [--cut-off BYTES]
          --port N          port on 127.0.0.1 (default 8787)
          --dir DIR         folder whose files are served by name (required)
          --slow S          wait S seconds before each answer (longer than the game's 30 s is a time-out)
          --status CODE     answer every request with this HTTP status (400-599) instead of the file
          --cut-off BYTES   announce the whole file but send only its first BYTES bytes, then hang up
        """;

    /// <summary>Reads the arguments; null with a message for anything it does not understand.</summary>
    public static ServerOptions? Parse(string[] args, out string error)
    {
        error = "";
        var options = new ServerOptions();
        for (var i = 0; i < args.Length; i++)
        {
            var name = args[i];
            if (name is "--help" or "-h") { error = Usage; return null; }
            if (i + 1 >= args.Length) { error = $"{name} needs a value"; return null; }
            var value = args[++i];
            switch (name)
            {
                case "--port" when int.TryParse(value, out var port) && port is > 0 and < 65536:
                    options = options with { Port = port };
                    break;
                case "--dir" when System.IO.Directory.Exists(value):
                    options = options with { Directory = Path.GetFullPath(value) };
                    break;
                case "--slow" when double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var slow) && slow is >= 0 and <= 3600:
                    options = options with { SlowSeconds = slow };
                    break;
                case "--status" when int.TryParse(value, out var status) && status is >= 400 and <= 599:
                    options = options with { ErrorStatus = status };
                    break;
                case "--cut-off" when int.TryParse(value, out var bytes) && bytes >= 0:
                    options = options with { CutOffBytes = bytes };
                    break;
                default:
                    error = $"bad option or value: {name} {value}\n{Usage}";
                    return null;
            }
        }
        if (options.Directory.Length == 0) { error = "--dir DIR is required\n" + Usage; return null; }
        return options;
    }
}

namespace MotoStunt.Engine.Device;

/// <summary>Time-outs and size limits every download is held to.</summary>
public sealed record HttpLimits
{
    /// <summary>Longest wait for a connection to the server.</summary>
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(10);
    /// <summary>Longest time a whole download may take, connection included.</summary>
    public TimeSpan TotalTimeout { get; init; } = TimeSpan.FromSeconds(30);
    /// <summary>Largest text document, in bytes (1 MiB).</summary>
    public long MaxDocumentBytes { get; init; } = 1 << 20;
    /// <summary>Largest picture file, in bytes (8 MiB).</summary>
    public long MaxPictureBytes { get; init; } = 8 << 20;
    /// <summary>Largest picture width and height, in pixels.</summary>
    public int MaxPictureSide { get; init; } = 4096;
    /// <summary>Most pictures decoded at the same time.</summary>
    public int MaxDecodesAtOnce { get; init; } = 2;
    /// <summary>Most decoded picture bytes held by running decodes together (128 MiB: two full-size pictures).</summary>
    public long MaxDecodedBytesInFlight { get; init; } = 128L << 20;
}

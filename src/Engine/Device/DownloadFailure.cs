namespace MotoStunt.Engine.Device;

/// <summary>A download that cannot be used: the message says why, for the log; status is the HTTP status if a server answered.</summary>
internal sealed class DownloadFailure(string message, int status = 0) : Exception(message)
{
    public int Status { get; } = status;
}

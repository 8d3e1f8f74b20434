namespace MotoStunt.Engine.Device;

/// <summary>A download that cannot be used: the message says why, for the log.</summary>
internal sealed class DownloadFailure(string message) : Exception(message);

using MotoStunt.Engine.Rendering;

namespace MotoStunt.Engine.Device;

/// <summary>What a download fetches and how its body is read.</summary>
public enum DownloadKind { Text, Picture }

/// <summary>
/// One text or picture download. Its result fields are written on the main thread at the start of
/// the frame after the transfer ended, so game code (a sequence waiting on <see cref="IsDone"/>, or
/// the completion callback) only ever sees a finished or an unfinished download, never half of one.
/// </summary>
public sealed class Download
{
    internal Download(string url, DownloadKind kind, Component? owner, Action<Download>? onDone)
    {
        Url = url;
        Kind = kind;
        Owner = owner;
        OnDone = onDone;
    }

    public string Url { get; }
    /// <summary>Where the body of a download that succeeded came from: the address asked for, or where its redirects led.</summary>
    public string? FinalUrl { get; private set; }
    public DownloadKind Kind { get; }
    /// <summary>The component whose destruction drops this download (its callback is then never called).</summary>
    public Component? Owner { get; }

    /// <summary>True once the download succeeded, failed or was dropped.</summary>
    public bool IsDone { get; private set; }
    public bool Succeeded { get; private set; }
    /// <summary>Why it failed, for the log; null on success.</summary>
    public string? Error { get; private set; }
    /// <summary>The HTTP status, or 0 for a file or when no answer came.</summary>
    public int StatusCode { get; internal set; }
    /// <summary>The document of a text download that succeeded.</summary>
    public string? Text { get; private set; }
    /// <summary>The decoded picture of a picture download that succeeded.</summary>
    public Texture? Texture { get; private set; }

    internal Action<Download>? OnDone { get; }
    internal CancellationTokenSource Cancellation { get; } = new();

    /// <summary>Stops the transfer; the callback is not called.</summary>
    public void Cancel() => Cancellation.Cancel();

    internal void Finish(string? text, Texture? texture, string finalUrl)
    {
        FinalUrl = finalUrl;
        IsDone = true;
        Succeeded = true;
        Text = text;
        Texture = texture;
    }

    internal void Fail(string error)
    {
        IsDone = true;
        Error = error;
    }

    public override string ToString() => $"{Kind} download of {LogText.Shorten(Url)}";
}

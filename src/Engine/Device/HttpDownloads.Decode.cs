using StbImageSharp;

namespace MotoStunt.Engine.Device;

public sealed partial class HttpDownloads
{
    /// <summary>Most decodes at once (for tests: their peaks).</summary>
    internal DecodeGate Decodes { get; }

    private async Task<Completion> DecodeAsync(Download download, byte[] body, CancellationToken token)
    {
        if (download.Kind == DownloadKind.Text)
        {
            using var reader = new StreamReader(new MemoryStream(body), System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return new Completion(download) { Text = reader.ReadToEnd() };
        }
        // Format and size come from the header, before decoding: a small file must not unpack into a huge picture.
        var header = PictureHeader.Read(body, out var reason) ?? throw new DownloadFailure(reason!);
        var side = Limits.MaxPictureSide;
        if (header.Width < 1 || header.Height < 1)
            throw new DownloadFailure($"the picture claims a size of {header.Width}x{header.Height}");
        if (header.Width > side || header.Height > side)
            throw new DownloadFailure($"picture of {header.Width}x{header.Height} is too large (over the limit of {side}x{side})");
        using var turn = await Decodes.EnterAsync(header.DecodedBytes, token);
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(body, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception ex)
        {
            throw new DownloadFailure($"the picture could not be decoded ({LogText.Reason(ex)})");
        }
        if (image.Data is null || image.Data.Length != image.Width * image.Height * 4) throw new DownloadFailure("the picture could not be decoded");
        // The decoder read the size itself; a header that said otherwise was lying about what it holds.
        if (image.Width != header.Width || image.Height != header.Height) throw new DownloadFailure("the picture's size does not match its header");
        return new Completion(download) { Pixels = image.Data, Width = image.Width, Height = image.Height };
    }
}

namespace MotoStunt.Game.Config;

/// <summary>
/// Which addresses named by a configuration document the game will use. A relative address is read
/// against the document's own address, so a shipped document can name the pictures beside it. A
/// document fetched over http or https may lead only to http or https; a document read from a file
/// may name file pictures only inside its own folder, so a crafted document cannot make the game
/// read arbitrary files.
/// </summary>
public static class ConfigAddresses
{
    /// <summary>The absolute address to fetch a picture from, or null (with why) when it is not to be used.</summary>
    public static string? Picture(string? documentUrl, string? pictureUrl, out string why)
    {
        why = "";
        if (string.IsNullOrWhiteSpace(pictureUrl))
        {
            why = "no address";
            return null;
        }
        if (!Uri.TryCreate(documentUrl, UriKind.Absolute, out var document))
        {
            if (Uri.TryCreate(pictureUrl, UriKind.Absolute, out var alone) && IsWeb(alone)) return alone.AbsoluteUri;
            why = "only http and https addresses are used when the document's own address is unknown";
            return null;
        }
        if (!Uri.TryCreate(document, pictureUrl, out var picture))
        {
            why = "not an address";
            return null;
        }
        if (IsWeb(picture)) return picture.AbsoluteUri;
        if (document.IsFile && picture.IsFile && IsInsideFolderOf(document, picture)) return picture.AbsoluteUri;
        why = document.IsFile
            ? "a file document names only http, https or files inside its own folder"
            : "a document from the web names only http and https addresses";
        return null;
    }

    /// <summary>The address a tap on a picture opens: http or https only, whatever the document's source.</summary>
    public static string? Link(string? link, out string why)
    {
        why = "";
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && IsWeb(uri)) return uri.AbsoluteUri;
        why = string.IsNullOrWhiteSpace(link) ? "no address" : "only http and https addresses are opened";
        return null;
    }

    private static bool IsWeb(Uri uri) => uri.Scheme is "http" or "https" && uri.Host.Length > 0;

    private static bool IsInsideFolderOf(Uri document, Uri file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(document.LocalPath));
        if (folder is null || file.Host.Length > 0) return false;
        var path = Path.GetFullPath(file.LocalPath);
        return path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
    }
}

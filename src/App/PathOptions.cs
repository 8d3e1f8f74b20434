using System.CommandLine;
using MotoStunt.Engine;
using MotoStunt.Engine.Device;

namespace MotoStunt.App;

/// <summary>What a path option's value must be usable as.</summary>
internal enum PathUse
{
    /// <summary>A file the game reads: it must exist and be a regular, readable file.</summary>
    InputFile,
    /// <summary>A file the game writes: a regular file or none yet, in a folder it can write to (missing folders are made).</summary>
    OutputFile,
    /// <summary>A folder the game writes into: an existing writable folder, or one that can be made.</summary>
    Folder,
}

/// <summary>
/// Checks path options while the command line is read, so an unusable path ends the run before it
/// starts (exit 1, with the option's name in the message) instead of failing mid-run. Every path
/// option goes through here: add new ones with <see cref="Checked"/>.
/// </summary>
internal static class PathOptions
{
    /// <summary>Adds the check for use to option and returns the option.</summary>
    public static Option<string?> Checked(Option<string?> option, PathUse use)
    {
        option.Validators.Add(result =>
        {
            if (result.Tokens.Count == 0 || result.GetValueOrDefault<string?>() is not { } path) return;
            if (Problem(path, use) is { } problem) result.AddError($"{option.Name} {problem}.");
        });
        return option;
    }

    /// <summary>Why path can't serve for use, or null when it can.</summary>
    public static string? Problem(string path, PathUse use)
    {
        if (string.IsNullOrWhiteSpace(path)) return "needs a path, not an empty value";
        if (path.IndexOf('\0') >= 0) return "is not a usable path";
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"'{OptionValues.Shorten(path)}' is not a usable path";
        }
        return use switch
        {
            PathUse.InputFile => InputFileProblem(path, full),
            PathUse.OutputFile => OutputFileProblem(path, full),
            _ => FolderProblem(path, full),
        };
    }

    private static string? InputFileProblem(string path, string full)
    {
        if (Directory.Exists(full)) return $"'{path}' is a folder, not a file";
        if (!File.Exists(full)) return $"'{path}' does not exist";
        return ExistingFileProblem(path, full, FileAccess.Read);
    }

    private static string? OutputFileProblem(string path, string full)
    {
        if (Directory.Exists(full)) return $"'{path}' is a folder, not a file";
        if (!File.Exists(full)) return WritableFolderProblem(path, Path.GetDirectoryName(full));
        return ExistingFileProblem(path, full, FileAccess.Write);
    }

    /// <summary>A regular file that opens for access; opened without truncating, so the check destroys nothing.</summary>
    private static string? ExistingFileProblem(string path, string full, FileAccess access)
    {
        if (!FileKinds.IsRegularFile(full)) return $"'{path}' is not a regular file";
        try
        {
            using var _ = new FileStream(full, FileMode.Open, access);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"'{path}' cannot be {(access == FileAccess.Read ? "read" : "written")} ({LogText.Reason(e)})";
        }
    }

    private static string? FolderProblem(string path, string full) =>
        File.Exists(full) ? $"'{path}' is a file, not a folder" : WritableFolderProblem(path, full);

    /// <summary>The folder, or its nearest existing parent if it is still to be made, must take a new file.</summary>
    private static string? WritableFolderProblem(string path, string? folder)
    {
        var existing = folder;
        while (existing is not null && !Directory.Exists(existing))
        {
            if (File.Exists(existing)) return $"'{path}' cannot be made: '{existing}' is a file, not a folder";
            existing = Path.GetDirectoryName(existing);
        }
        if (existing is null) return $"'{path}' is not a usable path";
        var probe = Path.Combine(existing, $".motostunt-probe-{Environment.ProcessId}-{Guid.NewGuid():N}");
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var reason = LogText.Reason(e).Replace(probe, existing, StringComparison.Ordinal);
            return existing == folder
                ? $"'{path}': the folder '{existing}' cannot be written ({reason})"
                : $"'{path}' cannot be made in '{existing}' ({reason})";
        }
    }
}

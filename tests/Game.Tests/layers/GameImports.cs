/*
 * Scans the game's source text with regular expressions, without compiling it, to list the imports
 * between top-level folders. Read walks the source files, takes the namespaces each one names, and
 * maps the third part of each namespace to a folder. GameFolder is found by climbing from the test
 * binaries to the solution file.
 */
using System.Text.RegularExpressions;

namespace MotoStunt.Game.Tests.Layers;

/// <summary>One game file's import of another top-level folder of the game.</summary>
public sealed record FolderImport(string From, string To, string File, string Namespace);

/// <summary>
/// Reads which of the game's top-level folders each source file of src/Game imports: its using lines
/// (plain, static and alias) and any fully qualified name in its code. Namespaces follow folders, so
/// "MotoStunt.Game.LevelFormat" is the folder levelformat/.
/// </summary>
public static partial class GameImports
{
    public static string GameFolder { get; } = Path.Combine(RepositoryRoot(), "src", "Game");

    public static IReadOnlyList<FolderImport> Read(string gameFolder)
    {
        // Ignoring case lets the namespace part "LevelFormat" find the folder "levelformat", and
        // the value gives back the folder's spelling on disk for comparison with the importing
        // folder.
        var folders = TopFolders(gameFolder).ToDictionary(f => f, StringComparer.OrdinalIgnoreCase);
        var imports = new List<FolderImport>();
        foreach (var file in SourceFiles(gameFolder))
        {
            var relative = Path.GetRelativePath(gameFolder, file).Replace('\\', '/');
            var from = relative.Split('/')[0];
            foreach (var ns in ImportedNamespaces(File.ReadAllText(file)))
            {
                var segment = ns.Split('.')[2];
                // Names that match no folder are dropped, and so are a folder's references to
                // itself, including its own namespace declarations.
                if (folders.TryGetValue(segment, out var to) && to != from) imports.Add(new(from, to, relative, ns));
            }
        }
        return imports;
    }

    /// <summary>The top-level folders that hold code.</summary>
    public static IEnumerable<string> TopFolders(string gameFolder) =>
        Directory.GetDirectories(gameFolder).Select(Path.GetFileName).OfType<string>()
            .Where(d => d is not ("bin" or "obj") && SourceFiles(Path.Combine(gameFolder, d)).Any());

    private static IEnumerable<string> SourceFiles(string folder) =>
        Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}"));

    /// <summary>
    /// A using line that goes deeper than the folder's namespace can match both patterns, so the
    /// same import may be returned twice.
    /// </summary>
    private static IEnumerable<string> ImportedNamespaces(string source)
    {
        foreach (Match m in UsingLine().Matches(source)) yield return m.Groups[1].Value;
        foreach (Match m in QualifiedName().Matches(StripComments(source))) yield return m.Value;
    }

    private static string StripComments(string source) => Comment().Replace(source, "");

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "MotoStunt.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("No MotoStunt.sln above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// The group stops after the third part: "using static MotoStunt.Game.Core.SceneNames;" yields
    /// "MotoStunt.Game.Core".
    /// </summary>
    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?:static\s+)?(?:\w+\s*=\s*)?(MotoStunt\.Game\.\w+)[\w.]*\s*;", RegexOptions.Multiline)]
    private static partial Regex UsingLine();

    /// <summary>
    /// The name must be followed by a dot, so a plain using of a folder's namespace is left to
    /// UsingLine; the lookbehind rejects matches that start inside a longer name.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])MotoStunt\.Game\.\w+(?=\.)")]
    private static partial Regex QualifiedName();

    /// <summary>
    /// Singleline lets a block comment run over several lines, and the lazy match ends it at the
    /// first closing mark.
    /// </summary>
    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();
}

/*
 * Checks the imports that GameImports reads against two rules: no cycles, and no import of a
 * higher layer in the README's order. ImportCycles does the graph work for the first rule and is
 * itself tested here on small graphs written as "a>b" edges. Failure messages name the files and
 * namespaces behind each offending import.
 */
namespace MotoStunt.Game.Tests.Layers;

/// <summary>
/// The game's top-level folders form layers: each imports only the engine and the folders below it,
/// in the order written in src/Game/README.md, so no import cycle joins two of them.
/// </summary>
public class GameLayersTests
{
    /// <summary>
    /// Read once for the class, since it opens the game's source files; both rule tests and
    /// Describe use it.
    /// </summary>
    private static readonly IReadOnlyList<FolderImport> Imports = GameImports.Read(GameImports.GameFolder);

    [Fact]
    public void No_import_cycle_joins_the_games_top_level_folders()
    {
        var cycles = ImportCycles.Find(Imports.Select(i => (i.From, i.To)));
        Assert.True(cycles.Count == 0, "Import cycles between the game's folders:\n" + string.Join("\n", cycles.Select(Describe)));
    }

    [Fact]
    public void Each_folder_imports_only_folders_below_it_in_the_written_order()
    {
        var order = LayerOrder.Read(Path.Combine(GameImports.GameFolder, "README.md"));
        // Checked before ranking, because an unlisted folder would otherwise end in a missing-key
        // exception instead of a readable message.
        var unlisted = GameImports.TopFolders(GameImports.GameFolder).Except(order).ToList();
        Assert.True(unlisted.Count == 0, "Folders missing from the layer order in src/Game/README.md: " + string.Join(", ", unlisted));

        var rank = order.Select((folder, i) => (folder, i)).ToDictionary(p => p.folder, p => p.i);
        // The bottom layer has rank 0. With core at 0 and garage at 1, garage may import core, but
        // core importing garage is reported.
        var upward = Imports.Where(i => rank[i.To] > rank[i.From]).Select(i => $"  {i.File} imports {i.Namespace}, a layer above {i.From}/").ToList();
        Assert.True(upward.Count == 0, "Imports of a higher layer:\n" + string.Join("\n", upward));
    }

    /// <summary>
    /// Edges, then the expected cycles. In the fourth case c&gt;d&gt;c wins over c&gt;d&gt;e&gt;c,
    /// and in the last b&gt;c&gt;b wins over the longer loop through a.
    /// </summary>
    public static TheoryData<string[], string[]> CycleCases => new()
    {
        { ["a>b", "b>c", "c>a"], ["a>b>c>a"] },
        { ["a>b", "b>c", "a>c"], [] },
        { ["a>b", "b>a", "b>c", "c>d"], ["a>b>a"] },
        { ["a>b", "b>a", "c>d", "d>e", "e>c", "d>c"], ["a>b>a", "c>d>c"] },
        { ["a>b", "b>c", "c>a", "c>b"], ["b>c>b"] },
    };

    [Theory]
    [MemberData(nameof(CycleCases))]
    public void The_cycle_finder_gives_one_shortest_cycle_per_group(string[] edges, string[] expected)
    {
        var found = ImportCycles.Find(edges.Select(e => (e.Split('>')[0], e.Split('>')[1])));
        Assert.Equal(expected, found.Select(c => string.Join(">", c)).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Zipping the cycle with itself shifted by one gives its steps: a, b, a becomes a to b and b
    /// to a.
    /// </summary>
    private static string Describe(IReadOnlyList<string> cycle) =>
        string.Join(" -> ", cycle) + "\n" + string.Join("\n", cycle.Zip(cycle.Skip(1)).SelectMany(step =>
            Imports.Where(i => i.From == step.First && i.To == step.Second).Select(i => $"  {i.File} imports {i.Namespace}").Distinct()));
}

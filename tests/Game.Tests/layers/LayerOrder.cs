using System.Text.RegularExpressions;

namespace MotoStunt.Game.Tests.Layers;

/// <summary>The layer order of src/Game/README.md: the folder names in its first code block, bottom layer first.</summary>
public static partial class LayerOrder
{
    public static IReadOnlyList<string> Read(string readme)
    {
        var block = Regex.Match(File.ReadAllText(readme), "```[^\n]*\n(.*?)```", RegexOptions.Singleline);
        if (!block.Success) throw new InvalidDataException(readme + " has no code block with the layer order");
        return FolderLine().Matches(block.Groups[1].Value).Select(m => m.Groups[1].Value).ToList();
    }

    [GeneratedRegex(@"^(\w+)/", RegexOptions.Multiline)]
    private static partial Regex FolderLine();
}

using MotoStunt.Engine;
using MotoStunt.Game.Dev;
using MotoStunt.Game.Startup;

namespace MotoStunt.App;

/// <summary>The scenes this executable offers: the game's build list, then the development scenes.</summary>
internal static class AppScenes
{
    public static IEnumerable<string> AllNames => SceneCatalog.AllNames.Concat(DevScenes.All.Keys);

    public static bool Contains(string name) => SceneCatalog.Contains(name) || DevScenes.All.ContainsKey(name);

    /// <summary>Call right after the game's bootstrap has registered the build list.</summary>
    public static void Register(GameHost host) => DevScenes.Register(host.Scenes);
}

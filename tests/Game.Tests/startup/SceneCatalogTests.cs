/*
 * Checks scene registration and launch choice by configuring a real GameHost through GameBootstrap
 * and reading back the build list, the active scene or the chosen first scene.
 */
using MotoStunt.Engine;
using MotoStunt.Game.Core;
using MotoStunt.Game.Dev;
using MotoStunt.Game.Startup;

namespace MotoStunt.Game.Tests.Startup;

public class SceneCatalogTests
{
    [Fact]
    public void TheBuildListStartsWithTheStartUpSceneThenTheMenu()
    {
        using var host = new GameHost();
        GameBootstrap.Configure(host);
        // Only the first five entries and their order are pinned; later ones can change freely.
        var names = host.Scenes.BuildList.Take(5).Select(d => d.Name).ToArray();
        Assert.Equal(["F_Startup", "F_Menu", "F_Upgrade", "F_Game", "LoadingScene"], names);
    }

    [Fact]
    public void EveryCatalogSceneBuildsAndRuns()
    {
        foreach (var name in SceneCatalog.AllNames.Concat(DevScenes.All.Keys))
        {
            using var host = new GameHost();
            GameBootstrap.Configure(host);
            DevScenes.Register(host.Scenes);
            host.Start(name);
            host.RunFrames(3);
            // A scene that hands over to another within its first three frames fails here.
            Assert.Equal(name, host.Scenes.Active.Name);
        }
    }

    /// <summary>
    /// A level or a bike alone is enough to select F_Game.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, "F_Startup")]
    [InlineData("F_Menu", null, null, "F_Menu")]
    [InlineData(null, 3, null, "F_Game")]
    [InlineData(null, null, 2, "F_Game")]
    public void TheFirstSceneFollowsTheLaunchOptions(string? scene, int? level, int? bike, string expected) =>
        Assert.Equal(expected, GameBootstrap.FirstScene(new LaunchOptions { Level = level, Bike = bike }, scene));
}

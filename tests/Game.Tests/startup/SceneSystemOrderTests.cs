using MotoStunt.Engine;
using MotoStunt.Game.Dev;
using MotoStunt.Game.Dev.Gallery;
using MotoStunt.Game.Dev.TestTrack;
using MotoStunt.Game.Startup;

namespace MotoStunt.Game.Tests.Startup;

/// <summary>
/// The frame order does not depend on the scene: a riding scene, whose first objects wake physics
/// and animation, and an interface scene, whose first objects wake the interface and tweens, run
/// the systems they share in the same order, stage by stage.
/// </summary>
public class SceneSystemOrderTests
{
    [Fact]
    public void The_test_track_and_the_ui_gallery_run_their_systems_in_the_same_order()
    {
        var track = OneFrame(TestTrackScene.Name);
        var gallery = OneFrame(UiGalleryScene.Name);
        var shared = track.Select(t => t.System).Intersect(gallery.Select(g => g.System)).ToHashSet();
        Assert.True(shared.Count >= 4, $"the scenes share only {string.Join(", ", shared.Select(t => t.Name))}");

        foreach (var stage in Enum.GetValues<FrameStage>())
        {
            var inTrack = Names(track, stage, shared);
            var inGallery = Names(gallery, stage, shared);
            Assert.True(inTrack == inGallery, $"{stage}: test track runs {inTrack}, gallery runs {inGallery}");
        }
        var declared = GameHost.SystemOrder.Where(shared.Contains).Select(t => t.Name);
        Assert.Equal(string.Join(" > ", declared), Names(track, FrameStage.Render, shared));
    }

    private static string Names(List<(FrameStage Stage, Type System)> calls, FrameStage stage, HashSet<Type> shared) =>
        string.Join(" > ", calls.Where(c => c.Stage == stage && shared.Contains(c.System)).Select(c => c.System.Name));

    /// <summary>Which system ran in which stage during one steady frame of the scene.</summary>
    private static List<(FrameStage Stage, Type System)> OneFrame(string scene)
    {
        using var host = new GameHost();
        GameBootstrap.Configure(host);
        DevScenes.Register(host.Scenes);
        host.Start(scene);
        host.RunFrames(5);
        var calls = new List<(FrameStage, Type)>();
        host.SystemRunning = (stage, system) => calls.Add((stage, system.GetType()));
        // Exactly one fixed step, so the fixed-steps stage holds one round per system.
        host.RunFrame(host.Clock.FixedDeltaTime);
        return calls;
    }
}

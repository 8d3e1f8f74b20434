/*
 * Checks the contents and order of a scene's root list as objects are parented, released,
 * destroyed or moved to the survivors' scene. The list is flattened to a string of names, so one
 * comparison covers both membership and order. The steps in a test build on each other and can not
 * be reordered.
 */
using MotoStunt.Engine.Testing;

namespace MotoStunt.Engine.Tests.Core;

/// <summary>The scene's root list follows parenting and destruction and keeps creation order.</summary>
public class RootListTests
{
    private static string Roots(Scene scene) => string.Join(" ", scene.RootObjects.Select(r => r.Name));

    [Fact]
    public void Roots_keep_creation_order_through_parenting_unparenting_and_destruction()
    {
        using var game = HeadlessGame.With(s =>
        {
            foreach (var name in new[] { "a", "b", "c", "d", "e" }) s.CreateObject(name);
            s.CreateObject("child", s.Find("a")!.Transform);
        });
        var scene = game.Scene;
        Assert.Equal("a b c d e", Roots(scene));

        // Gaining a parent takes b out of the root list at once, without a frame, and the others
        // keep their places.
        scene.Find("b")!.Transform.SetParent(scene.Find("d")!.Transform);
        Assert.Equal("a c d e", Roots(scene));
        Assert.Same(scene.Find("d")!.Transform, scene.Find("d/b")!.Transform.Parent);

        game.Host.Destroy(scene.Find("c")!);
        // The destroyed root leaves the list at the end of the frame, so one has to run before the
        // check.
        game.Frames(1);
        Assert.Equal("a d e", Roots(scene));

        scene.Find("d/b")!.Transform.SetParent(null);
        scene.CreateObject("f");
        // A released child goes to the end of the list, not back to its old place after a, and f
        // then follows it.
        Assert.Equal("a d e b f", Roots(scene));
        Assert.Null(scene.Find("c"));
        Assert.NotNull(scene.Find("a/child"));
    }

    [Fact]
    public void An_object_that_survives_loads_leaves_its_scene_root_list_and_joins_the_survivors()
    {
        using var game = new HeadlessGame().AddScene("A", s => { s.CreateObject("x"); s.CreateObject("keeper"); s.CreateObject("y"); })
            .AddScene("B", s => s.CreateObject("z")).Start("A");
        game.Scene.Find("keeper")!.SurviveSceneLoad();
        // The object changes scene as soon as it is marked, before any load happens.
        Assert.Equal("x y", Roots(game.Scene));
        Assert.Equal("keeper", Roots(game.Host.Scenes.Survivors));
        game.Load("B");
        Assert.Equal("z", Roots(game.Scene));
        Assert.Equal("keeper", Roots(game.Host.Scenes.Survivors));
    }
}

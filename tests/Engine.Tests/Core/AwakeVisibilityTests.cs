/*
 * Checks what a component can find from inside its own Awake, both when a scene loads and when an
 * inactive object is switched on later. The gatherer stores what it saw in fields during Awake,
 * and the test reads them afterwards. No frames are run, so the results come from waking alone.
 */
using MotoStunt.Engine.Testing;

namespace MotoStunt.Engine.Tests.Core;

/// <summary>A manager that gathers objects when it wakes sees the whole live scene.</summary>
public class AwakeVisibilityTests
{
    private sealed class Marker : Component;

    private sealed class Gatherer : Component
    {
        /// <summary>
        /// Starts at -1 so that an Awake that never ran differs from one that found no children.
        /// </summary>
        public int ChildrenSeen = -1;
        public bool OtherRootSeen;
        protected internal override void Awake()
        {
            ChildrenSeen = GetComponentsInChildren<Marker>().Count;
            // The type search may return one of the gatherer's own children, so it is the lookup
            // of "later" that proves a root created afterwards is already active.
            OtherRootSeen = SceneObject.Scene.FindObjectOfType<Marker>() is not null && SceneObject.Scene.Find("later")!.ActiveInHierarchy;
        }
    }

    [Fact]
    public void AwakeOnSceneLoadFindsActiveChildrenAndLaterRoots()
    {
        using var game = HeadlessGame.With(scene =>
        {
            var manager = scene.CreateObject("manager");
            manager.AddComponent<Gatherer>();
            scene.CreateObject("a", manager.Transform).AddComponent<Marker>();
            scene.CreateObject("b", manager.Transform).AddComponent<Marker>();
            scene.CreateObject("later").AddComponent<Marker>();
        });
        var gatherer = game.Get<Gatherer>();
        Assert.True(gatherer.ChildrenSeen == 2, $"Awake saw {gatherer.ChildrenSeen} of 2 children");
        Assert.True(gatherer.OtherRootSeen, "Awake did not see a root created after it as active");
    }

    [Fact]
    public void AwakeOnLateActivationFindsTheChildrenActivatedWithIt()
    {
        using var game = HeadlessGame.With(scene =>
        {
            // Inactive, so Awake does not run on load. SetActive runs it before returning, when
            // the child must already count as active.
            var manager = scene.CreateObject("manager", active: false);
            manager.AddComponent<Gatherer>();
            scene.CreateObject("a", manager.Transform).AddComponent<Marker>();
            scene.CreateObject("later").AddComponent<Marker>();
        });
        game.Scene.Find("manager")!.SetActive(true);
        var gatherer = game.Scene.Find("manager")!.GetComponent<Gatherer>()!;
        Assert.True(gatherer.ChildrenSeen == 1, $"Awake saw {gatherer.ChildrenSeen} of 1 child");
    }
}

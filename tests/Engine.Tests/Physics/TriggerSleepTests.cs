/*
 * Checks that a crate left alone falls asleep, and that a trigger switched on around the sleeping
 * crate reports one entry and no exit. Scenes are built in a callback that hands objects out
 * through captured locals, then run for some seconds of simulated time. Recorder counts the
 * trigger calls on both the zone and the crate.
 */
using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>A body at rest falls asleep, and stays inside a trigger while it sleeps.</summary>
public class TriggerSleepTests
{
    private sealed class Recorder : Component, ITriggerEnterHandler, ITriggerExitHandler
    {
        public int Entered, Exited;
        public void OnTriggerEnter(Collider other) => Entered++;
        public void OnTriggerExit(Collider other) => Exited++;
    }

    [Fact]
    public void A_crate_at_rest_falls_asleep()
    {
        RigidBody box = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ground(s);
            box = PhysicsScene.Box(s, "Crate", new Vector3(0f, 1f, 0f), Vector3.One, mass: 20f);
        });
        scene.Seconds(4f);
        Assert.True(box.IsSleeping, $"a crate still for seconds should sleep (speed {box.Velocity.Length():F5} m/s)");
    }

    [Fact]
    public void A_sleeping_body_inside_a_trigger_is_not_reported_as_leaving_it()
    {
        RigidBody box = null!;
        Recorder zone = null!, crate = null!;
        SceneObject volume = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ground(s);
            // The zone starts inactive so that the crate can settle and fall asleep first;
            // switching it on later is what makes the overlap begin.
            volume = s.CreateObject("Zone", active: false);
            volume.Transform.Position = new Vector3(0f, 1.5f, 0f);
            var trigger = volume.AddComponent<BoxCollider>();
            // At this size and height the zone spans y 0 to 3 and 3 m to each side, so the resting
            // crate is well inside, not at an edge.
            trigger.Size = new Vector3(6f, 3f, 6f);
            trigger.IsTrigger = true;
            zone = volume.AddComponent<Recorder>();
            box = PhysicsScene.Box(s, "Crate", new Vector3(0f, 1f, 0f), Vector3.One, mass: 20f);
            crate = box.SceneObject.AddComponent<Recorder>();
        });
        scene.Seconds(4f);
        Assert.True(box.IsSleeping, "the crate should be asleep before the zone opens around it");

        volume.SetActive(true);
        scene.Seconds(3f);

        // Exactly one entry on each side also rules out a repeated enter while the crate sleeps.
        Assert.True(zone.Entered == 1 && crate.Entered == 1, $"entries: zone {zone.Entered}, crate {crate.Entered} (crate asleep: {box.IsSleeping})");
        Assert.True(zone.Exited == 0 && crate.Exited == 0, $"a crate asleep inside the zone was reported leaving: zone {zone.Exited}, crate {crate.Exited} (asleep: {box.IsSleeping})");
    }
}

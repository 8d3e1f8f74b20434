/*
 * Measures the managed memory allocated while a cart drives along a mesh road through a row of
 * trigger gates. The same run is repeated from the same starting point: two warm-up runs come
 * first, then a third is bracketed by readings of the allocation counter. A listener on the cart
 * counts contacts, which proves that the measured run did reach the event callbacks and was not
 * quiet for lack of work.
 */
using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>A steady physics step allocates nothing (the frame budget of the riding game depends on it).</summary>
public class SteadyStepAllocationTests
{
    private sealed class Listener : Component, ICollisionEnterHandler, ITriggerEnterHandler
    {
        public int Calls;
        public void OnCollisionEnter(Collision collision) => Calls++;
        public void OnTriggerEnter(Collider other) => Calls++;
    }

    [Fact]
    public void RepeatedRunOverMeshThroughTriggersAllocatesNothing()
    {
        TestVehicle cart = null!;
        using var scene = PhysicsScene.Build(s =>
        {
            var road = s.CreateObject("Road");
            road.Tag = "street";
            const int n = 40;
            // There are 41 rows of two vertices, 10 m apart from z = -20 to 380, joined by two
            // upward-facing triangles per strip.
            var vertices = new Vector3[(n + 1) * 2];
            for (var i = 0; i <= n; i++)
            {
                vertices[i * 2] = new Vector3(-5f, 0f, i * 10f - 20f);
                vertices[i * 2 + 1] = new Vector3(5f, 0f, i * 10f - 20f);
            }
            var indices = new List<int>();
            for (var i = 0; i < n; i++) indices.AddRange([i * 2, i * 2 + 2, i * 2 + 1, i * 2 + 1, i * 2 + 2, i * 2 + 3]);
            road.AddComponent<MeshCollider>().SetMesh(vertices, indices.ToArray());
            for (var i = 0; i < 20; i++)
            {
                var gate = s.CreateObject($"CP_{i}");
                // The gates stand every 15 m from z = 10 to 295.
                gate.Transform.Position = new Vector3(0f, 1f, 10f + i * 15f);
                var trigger = gate.AddComponent<BoxCollider>();
                trigger.IsTrigger = true;
                trigger.Size = new Vector3(8f, 3f, 0.5f);
            }
            cart = TestVehicle.Build(s, new Vector3(0f, 0.65f, 0f));
            cart.Body.ContinuousCollision = true;
            cart.Body.SceneObject.AddComponent<Listener>();
        });
        cart.SetMotor(300f);
        void Run()
        {
            // Going back to the start at zero speed sends the cart through the same gates again,
            // so a run meets nothing new that could make tables grow.
            cart.Body.Transform.Position = new Vector3(0f, 0.65f, 0f);
            cart.Body.Velocity = Vector3.Zero;
            scene.Seconds(4f);
        }
        // The first runs meet everything once: tables grow to their steady size and the code settles in.
        Run();
        Run();
        var listener = cart.Body.SceneObject.GetComponent<Listener>()!;
        var calls = listener.Calls;
        // The counter covers this thread alone, so tests running in parallel do not add to it. The
        // listener is looked up beforehand, and the assert messages are built after the second
        // reading, which keeps both out of the measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(listener.Calls > calls, "the cart should have passed some gates on the measured run");
        Assert.True(allocated == 0, $"200 steps of a repeated run allocated {allocated} bytes");
    }
}

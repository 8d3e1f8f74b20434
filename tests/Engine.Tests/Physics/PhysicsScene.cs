/*
 * Gives the physics tests a running host around a scene that each test fills in through a
 * callback. Build registers and starts that scene, Steps and Seconds then advance it by whole
 * fixed steps, and Dispose shuts the host down. Ground and Box are helpers to call from inside the
 * callback.
 */
using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>A headless host with one scene built by the test, stepped at the fixed step.</summary>
internal sealed class PhysicsScene : IDisposable
{
    public const float Step = 0.02f;

    private PhysicsScene(GameHost host, Scene scene)
    {
        Host = host;
        Scene = scene;
    }

    public GameHost Host { get; }
    public Scene Scene { get; }
    public PhysicsSystem Physics => Host.Physics();

    public static PhysicsScene Build(Action<Scene> build)
    {
        var host = new GameHost();
        Scene? built = null;
        // The callback's scene is captured here because Build hands it on after Start, so Start
        // must have run the callback by the time it returns.
        host.Scenes.Add(new SceneDefinition("Physics", s => { built = s; build(s); }));
        host.Start("Physics");
        return new PhysicsScene(host, built!);
    }

    /// <summary>Runs whole fixed steps (one frame each).</summary>
    public void Steps(int count) => Host.RunFrames(count, Step);

    /// <summary>
    /// Rounds rather than truncates, so a quotient that lands just under a whole number does not
    /// lose a step.
    /// </summary>
    public void Seconds(float seconds) => Steps((int)MathF.Round(seconds / Step));

    public void Dispose() => Host.Dispose();

    public static SceneObject Ground(Scene scene, float friction = 0.6f, string tag = "Untagged", float size = 200f)
    {
        var ground = scene.CreateObject("Ground");
        ground.Tag = tag;
        // Half the 1 m thickness below zero, which puts the top face at y = 0.
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        var box = ground.AddComponent<BoxCollider>();
        box.Size = new Vector3(size, 1f, size);
        box.Friction = friction;
        return ground;
    }

    public static RigidBody Box(Scene scene, string name, Vector3 position, Vector3 size, float mass = 1f)
    {
        var o = scene.CreateObject(name);
        o.Transform.Position = position;
        o.AddComponent<BoxCollider>().Size = size;
        var body = o.AddComponent<RigidBody>();
        body.Mass = mass;
        return body;
    }
}

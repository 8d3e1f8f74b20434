using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// A level of gates "CP_1".."CP_n" in a row (each a trigger with its own orange material), a
/// game manager with an inactive finish camera, and a bike body with its collision handler that
/// falls onto "LevelFail" water when <see cref="Drop"/> is called.
/// </summary>
internal sealed class CheckpointRig : IDisposable
{
    public static readonly Color GateOrange = new(1f, 0.5f, 0f, 1f);

    public CheckpointRig(int gates)
    {
        Game = new TestGame(scene =>
        {
            var manager = scene.CreateObject("GameManagers");
            Manager = manager.AddComponent<GameManager>();
            Manager.mg_LFCam = scene.CreateObject("mg_LFCam", active: false);
            var root = scene.CreateObject("Level_1");
            var parent = scene.CreateObject(LevelRoot.CheckpointParentName, root.Transform);
            for (var i = 1; i <= gates; i++)
            {
                var gate = scene.CreateObject(LevelRoot.CheckpointPrefix + i, parent.Transform);
                gate.Transform.Position = new Vector3(0f, 2f, 20f * i);
                var trigger = gate.AddComponent<BoxCollider>();
                trigger.IsTrigger = true;
                trigger.Size = new Vector3(8f, 4f, 1f);
                gate.AddComponent<MeshRenderer>().Material = new Material(GateOrange);
                Gates.Add(gate);
            }
            Handler = root.AddComponent<CheckPointHandler>();
            Handler.mg_CheckpointObj = parent;

            var water = scene.CreateObject("Water");
            water.Tag = LevelRoot.LevelFailTag;
            water.Transform.Position = new Vector3(0f, -50f, 0f);
            water.AddComponent<BoxCollider>().Size = new Vector3(100f, 1f, 100f);
            var pickUp = scene.CreateObject("Coin");
            pickUp.AddComponent<BoxCollider>().IsTrigger = true;
            PickUp = pickUp.GetComponent<Collider>()!;

            Bike = scene.CreateObject("Bike");
            Bike.Transform.Position = new Vector3(0f, -40f, 0f);
            Bike.AddComponent<RigidBody>().IsKinematic = true;
            Bike.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 1f, 2f);
            Bike.AddComponent<CollisionHandler>().scr_CheckpointHandler = Handler;
        });
        Game.Run(0.05f);
    }

    public TestGame Game { get; }
    public GameManager Manager { get; private set; } = null!;
    public CheckPointHandler Handler { get; private set; } = null!;
    public List<SceneObject> Gates { get; } = [];
    public SceneObject Bike { get; private set; } = null!;
    public Collider PickUp { get; private set; } = null!;
    public CollisionHandler Collisions => Bike.GetComponent<CollisionHandler>()!;

    /// <summary>The bike's collider enters gate n (1-based), as the physics step reports it.</summary>
    public void Enter(int n) => Collisions.OnTriggerEnter(Gates[n - 1].GetComponent<Collider>()!);

    /// <summary>Lets the bike fall onto the level-fail water and waits until it has landed.</summary>
    public void Drop()
    {
        Bike.GetComponent<RigidBody>()!.IsKinematic = false;
        Game.Run(4f);
    }

    public int Remaining => Handler.CheckpointList.Count;

    public void Dispose() => Game.Dispose();
}

using System.Numerics;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.Startup;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>Falling off the track fails the run, however the bike lands below it.</summary>
public sealed class FallingOffTests
{
    // Level 6 lies over a canyon floor, level 8 over water.
    [Theory]
    [InlineData(6)]
    [InlineData(8)]
    public void A_bike_that_lands_upright_on_the_ground_below_fails_the_run(int level)
    {
        using var game = new TestGame(configure: GameBootstrap.Configure);
        StaticVariables.iCurrentLevel = level;
        StaticVariables.iSelectedBike = 0;
        game.Load(SceneNames.GameScene);
        game.Run(0.5f, 0.02f);
        var manager = GameManager._instance!;
        var bike = manager.mg_SelectedBike!;
        var spawn = LevelManager._instance!.CurrentLevelRoot!.SpawnPoint!.Transform;
        Assert.False(manager.mb_IsLF);

        // Set down on its wheels beside the track, on the floor the level fails on.
        bike.Transform.Position = (spawn.Position + spawn.Right * 25f) with { Y = 0.9f };
        bike.Transform.Rotation = spawn.Rotation;
        var body = bike.GetComponent<RigidBody>()!;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        game.Run(1.5f, 0.02f);

        Assert.True(bike.Transform.Position.Y < 2f, $"the bike is at {bike.Transform.Position}");
        Assert.True(manager.mb_IsLF, $"the run goes on with the bike at {bike.Transform.Position}");
    }
}

using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Game.Core;
using MotoStunt.Game.Garage;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Tests.Menu;

/// <summary>
/// The whole front end as a player goes through it, by button names, on a real settings database:
/// menu, garage, a level run, back to the garage with the pay and the next level, a purchase, the
/// menu; then a new host on the same database finds everything where it was left.
/// </summary>
public sealed class SceneFlowTests
{
    [Fact]
    public void AFirstRunEarnsCoinsAndALevelThatBuyABikeAndAreThereAfterARestart()
    {
        using var save = new FreshSave();
        using (var front = new FrontEnd(save.Store))
        {
            front.Open(SceneNames.MenuScene);
            front.PressWhenShown("Btn_Play");
            front.WaitFor(SceneNames.UpgradeScene);
            front.Run(1.6f);
            Assert.Equal((0, 0), (UpgradeManager._instance!.mi_VehicleID, StaticVariables.iTotalCoins));

            front.Press("Btn_Play");
            front.PressWhenShown("Btn_Level1");
            front.WaitFor(SceneNames.GameScene);
            Assert.Equal((1, 0), (StaticVariables.iCurrentLevel, StaticVariables.iSelectedBike));

            front.PressWhenShown("Btn_ShowTask");
            front.PressWhenShown("Btn_CloseTask");
            RideThroughEveryGate(front);
            front.PressWhenShown("Btn_Next");
            front.WaitFor(SceneNames.UpgradeScene);
            front.Run(1.6f);
            Assert.Equal((200, 2), (StaticVariables.iTotalCoins, StaticVariables.iUnlockLevels));

            front.Press("Btn_NextUpgrade");
            front.Run(1.6f);
            front.Press("Btn_NextUpgrade");
            front.Run(1.6f);
            front.Press("Bnt_Buy");
            Assert.Equal((0, "10100000000000000000"), (StaticVariables.iTotalCoins, StaticVariables.strUnlockedVehicles));
            front.Press("Btn_Play");
            front.Run(0.5f);
            Assert.False(LevelSelectionHandler._instance!.mg_LevelLock[1].ActiveSelf, "level 2 is still locked");
            front.Press("Btn_LSBack");
            front.Run(1.6f);
            front.Press("Btn_UpBack");
            front.WaitFor(SceneNames.MenuScene);
        }

        save.Restart();
        using var again = new FrontEnd(save.Store);
        again.Open(SceneNames.UpgradeScene, 1.6f);
        Assert.Equal((0, 2, "10100000000000000000", 2), (StaticVariables.iTotalCoins, StaticVariables.iUnlockLevels,
            StaticVariables.strUnlockedVehicles, StaticVariables.iSelectedBike));
        Assert.Equal(2, UpgradeManager._instance!.mi_VehicleID);
        Assert.Equal("PLAY", UpgradeManager._instance.Text_PlayCaption!.Content);
    }

    /// <summary>Enters every gate of the level in order, as the bike's trigger would, and waits for the complete page.</summary>
    private static void RideThroughEveryGate(FrontEnd front)
    {
        var rider = front.Game.Scene.FindObjectsOfType<CollisionHandler>().Single();
        var gates = rider.scr_CheckpointHandler!;
        for (var guard = 0; gates.LiveNextCheckpoint is { } gate && guard < 100; guard++)
        {
            rider.OnTriggerEnter(gate.GetComponentsInChildren<Collider>(includeInactive: true).First(c => c.IsTrigger));
            front.Run(FrontEnd.Frame);
        }
        Assert.Empty(gates.CheckpointList);
        // The finish camera runs first; the complete page comes 3 s after the last gate and pays half a second later.
        for (var t = 0f; t < 10f && GameManager._instance!.m_GameState != e_GameState.LC; t += FrontEnd.Frame) front.Run(FrontEnd.Frame);
        Assert.Equal(e_GameState.LC, GameManager._instance!.m_GameState);
        front.Run(1f);
    }
}

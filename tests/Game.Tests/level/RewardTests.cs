/*
 * Tests the complete page's reward in a small scene with only a game manager, the in-game UI
 * handler and three counter texts. ResultRig builds it and seeds the static level, unlock and coin
 * values; each test then calls Call_LC and steps the time. The unlock is stored within that call,
 * the coins half a second later, and the counters run up to their final figures after that. Since
 * the seeded values are static, each test makes a rig of its own.
 */
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.Level.InGame;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>The complete page's reward and unlock, its counters, and the double reward on its real path only.</summary>
public sealed class RewardTests
{
    private sealed class ResultRig : IDisposable
    {
        public readonly ScriptedInputSource Keys = new();

        public ResultRig(int level, int unlocked, bool devKeys = false)
        {
            Game = new TestGame(scene =>
            {
                scene.CreateObject("GameManagers").AddComponent<GameManager>();
                var ui = scene.CreateObject("InGameUI").AddComponent<InGameUIHandler>();
                ui.mb_DevRewardKey = devKeys;
                ui.Text_LevelRewards = scene.CreateObject("Text_LevelRewards").AddComponent<Text>();
                ui.Text_TimerRewards = scene.CreateObject("Text_TimerRewards").AddComponent<Text>();
                ui.Text_TotalRewards = scene.CreateObject("Text_TotalRewards").AddComponent<Text>();
            }, configure: host => host.AddSystem(new InputSystem(Keys)));
            // Set after the scene is built, so that nothing done while building overwrites them,
            // and before the first step, so that the first frame already sees them.
            StaticVariables.iCurrentLevel = level;
            StaticVariables.iUnlockLevels = unlocked;
            StaticVariables.iTotalCoins = 100;
            Game.Run(0.05f);
        }

        public TestGame Game { get; }
        public InGameUIHandler Ui => InGameUIHandler._instance!;
        /// <summary>
        /// What has been paid on top of the 100 coins seeded in the constructor.
        /// </summary>
        public int Paid => StaticVariables.iTotalCoins - 100;
        public string[] Counters => [Ui.Text_LevelRewards!.Content, Ui.Text_TimerRewards!.Content, Ui.Text_TotalRewards!.Content];

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// Covers the frontier, a replay behind it and the last level: 5 with 5 unlocked opens 6, 3
    /// with 5 unlocked leaves 5, and 15 stays at 15 as there is no next level. The pay is 200 times
    /// the level in each row.
    /// </summary>
    public static TheoryData<int, int, int, int> Completions => new()
    {
        // level, unlocked before, coins paid, unlocked after
        { 15, 15, 3000, 15 },
        { 3, 5, 600, 5 },
        { 5, 5, 1000, 6 },
        { 1, 1, 200, 2 },
        { 14, 14, 2800, 15 },
    };

    [Theory]
    [MemberData(nameof(Completions))]
    public void Completing_a_level_pays_200_a_level_and_unlocks_the_next_only_from_the_frontier(int level, int unlocked, int paid, int unlockedAfter)
    {
        using var rig = new ResultRig(level, unlocked);
        rig.Ui.Call_LC();
        // Checked before any time is stepped, so the unlock must not wait for the reward's delay.
        Assert.True(unlockedAfter == StaticVariables.iUnlockLevels, $"level {level} at unlock {unlocked}: unlock {StaticVariables.iUnlockLevels}, expected {unlockedAfter}");
        rig.Game.Run(2f);
        Assert.True(paid == rig.Paid, $"level {level}: paid {rig.Paid}, expected {paid}");
        // The two parts add up to the total: for level 3, 450 + 150 = 600. The 2 s run before this
        // lets the counters reach their ends.
        Assert.Equal([(150 * level).ToString(), (50 * level).ToString(), paid.ToString()], rig.Counters);
    }

    [Fact]
    public void The_reward_is_stored_half_a_second_after_the_page_opens_before_the_counters_run()
    {
        using var rig = new ResultRig(4, 4);
        rig.Ui.Call_LC();
        // The steps of 0.48 s and 0.04 s put one reading on each side of the half second. The
        // total counter must not show 800 yet, which proves the coins do not wait for it.
        rig.Game.Run(0.48f);
        Assert.True(rig.Paid == 0, $"paid {rig.Paid} before 0.5 s");
        rig.Game.Run(0.04f);
        Assert.True(rig.Paid == 800, $"paid {rig.Paid} just after 0.5 s, expected 800");
        Assert.NotEqual("800", rig.Counters[2]);
    }

    [Fact]
    public void The_return_through_the_bridge_doubles_the_reward()
    {
        using var rig = new ResultRig(2, 2);
        rig.Ui.Call_LC();
        rig.Game.Run(2f);
        // Stands for the return from the ad. It pays twice the level's 400 on top of the 400
        // already paid, 1200 in all, while the counters show the doubled parts: 300 to 600, 100 to
        // 200 and 400 to 800.
        ExternalInterfaceHandler.Instance.OnReturn(eBUTTON_CALL_STATE.None, "");
        rig.Game.Run(2f);
        Assert.True(rig.Paid == 400 + 800, $"paid {rig.Paid}, expected 400 at completion and 800 more on the double reward");
        Assert.Equal(["600", "200", "800"], rig.Counters);
    }

    [Theory]
    [InlineData(false, 400)]
    [InlineData(true, 1200)]
    public void The_D_key_doubles_the_reward_only_behind_the_development_switch(bool devKeys, int paid)
    {
        using var rig = new ResultRig(2, 2, devKeys);
        rig.Ui.Call_LC();
        rig.Game.Run(2f);
        // Pressed after the normal 400 is paid, so with the switch off the total stays at 400, and
        // with it on the key adds the same 800 as the bridge.
        rig.Keys.Hold(Key.D);
        rig.Game.Run(0.1f);
        rig.Keys.Release(Key.D);
        rig.Game.Run(0.1f);
        Assert.True(paid == rig.Paid, $"dev keys {devKeys}: D paid {rig.Paid - 400} more (total {rig.Paid}), expected {paid}");
    }

    [Fact]
    public void A_completion_refused_by_its_guard_pays_and_unlocks_nothing()
    {
        using var rig = new ResultRig(5, 5);
        // In this state Call_LC refuses the completion. Level 5 with 5 unlocked would otherwise
        // pay 1000 and open level 6, so both checks would catch a completion that slipped through.
        GameManager._instance!.m_GameState = e_GameState.Revive;
        rig.Ui.Call_LC();
        rig.Game.Run(2f);
        Assert.Equal(0, rig.Paid);
        Assert.Equal(5, StaticVariables.iUnlockLevels);
    }
}

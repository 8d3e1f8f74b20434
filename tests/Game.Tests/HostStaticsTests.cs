/*
 * A table pairs each static with an action that sets it while a host's first scene is built, and
 * with a read that gives null as long as the static holds its unset value. Two theories walk that
 * table. One disposes the setting host and reads again under a new host; the other keeps the
 * setting host alive and reads from a second host on another thread. Both also check that the
 * setting host itself sees the value, so an entry whose action sets nothing fails instead of
 * passing as unset.
 */
using MotoStunt.Engine;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Cameras;
using MotoStunt.Game.Core;
using MotoStunt.Game.Kit;
using MotoStunt.Game.Level;
using MotoStunt.Game.Level.InGame;
using MotoStunt.Game.Pages.Anim;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Tests;

/// <summary>
/// Every static member the game publishes (live single instances, settings, launch options, level
/// hooks, run flags) belongs to the host it was set under: gone when that host is disposed, and
/// never seen by a host running beside it.
/// </summary>
public class HostStaticsTests
{
    /// <summary>
    /// Set runs as the scene's build callback, so it acts while its host is starting. Read must
    /// return null for the unset state and anything else once set, which lets one null check serve
    /// object references, flags, numbers and strings alike.
    /// </summary>
    public sealed record Member(string Name, Action<Scene> Set, Func<object?> Read)
    {
        /// <summary>
        /// A record's generated text would list both delegates as well; the bare name keeps the
        /// test's display name readable.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Adds the component to an object named after its type and leaves the static alone: the
    /// component has to publish itself, and the first theory fails with "was not set by its host"
    /// if it has not done so after 0.05 s.
    /// </summary>
    private static Action<Scene> Live<T>() where T : Component, new() => scene => scene.CreateObject(typeof(T).Name).AddComponent<T>();

    /// <summary>
    /// Each action picks a value that differs from the default, and statics whose default is not
    /// null are mapped by their read. For example, mi_UIPageEnableID is set to 4 and reads 4, while
    /// its default 0 reads as null; Sound is on by default, so it is set to false and reads "off".
    /// A new entry needs the same mapping, or it reads as set under a fresh host.
    /// </summary>
    public static TheoryData<Member> Members =>
    [
        new("Sound_Manager._instance", Live<Sound_Manager>(), () => Sound_Manager._instance),
        new("SoundsHandler.Instance", Live<SoundsHandler>(), () => SoundsHandler.Instance),
        new("PageEntryAnimation._instance", Live<PageEntryAnimation>(), () => PageEntryAnimation._instance),
        new("BikeCamera._instance", Live<BikeCamera>(), () => BikeCamera._instance),
        new("AutoCam.Instance", Live<AutoCam>(), () => AutoCam.Instance),
        new("AdScript._instance", Live<AdScript>(), () => AdScript._instance),
        new("ExternalInterfaceHandler.mInstance", _ => GC.KeepAlive(ExternalInterfaceHandler.Instance), () => ExternalInterfaceHandler.mInstance),
        new("GameSettings.Store", _ => GameSettings.Store.SetInt("probe", 5), () => GameSettings.Store.GetInt("probe", 0) == 0 ? null : "stored"),
        new("LaunchOptions.Current", _ => LaunchOptions.Current = new LaunchOptions { Autopilot = true }, () => LaunchOptions.Current.Autopilot ? "autopilot" : null),
        new("LevelPlayHooks.NextCheckpoint", s => LevelPlayHooks.NextCheckpoint = () => null, () => LevelPlayHooks.NextCheckpoint),
        new("LevelPlayHooks.SelectedBike", s => LevelPlayHooks.SelectedBike = () => null, () => LevelPlayHooks.SelectedBike),
        new("Sound_Pref.Sound", _ => Sound_Pref.Sound = false, () => Sound_Pref.Sound ? null : "off"),
        new("StaticVariables.str_SceneToLoad", _ => StaticVariables.str_SceneToLoad = "F_Game", () => StaticVariables.str_SceneToLoad == "MenuScene" ? null : StaticVariables.str_SceneToLoad),
        new("StaticVariables.isTutorialMode", _ => StaticVariables.isTutorialMode = true, () => StaticVariables.isTutorialMode ? "tutorial" : null),
        new("StaticVariables.mi_UIPageEnableID", _ => StaticVariables.mi_UIPageEnableID = 4, () => StaticVariables.mi_UIPageEnableID == 0 ? null : StaticVariables.mi_UIPageEnableID),
        new("GameManager._instance", Live<GameManager>(), () => GameManager._instance),
        new("LevelManager._instance", Live<LevelManager>(), () => LevelManager._instance),
        new("CheckPointHandler._instance", Live<CheckPointHandler>(), () => CheckPointHandler._instance),
        new("CollisionHandler._instance", Live<CollisionHandler>(), () => CollisionHandler._instance),
        new("TimerHandler._instance", Live<TimerHandler>(), () => TimerHandler._instance),
        new("InGameUIHandler._instance", Live<InGameUIHandler>(), () => InGameUIHandler._instance),
        new("LevelSources.Current", _ => LevelSources.Current = new OneLevelProbe(), () => LevelSources.Current is OneLevelProbe ? "probe" : null),
        new("GameEnumsData.showAdFromIndex", _ => GameEnumsData.showAdFromIndex = 3, () => GameEnumsData.showAdFromIndex == 0 ? null : GameEnumsData.showAdFromIndex),
    ];

    [Theory]
    [MemberData(nameof(Members))]
    public void DisposedHostLeavesTheMemberUnset(Member member)
    {
        // The block ends the first host's life before the next one is created, so the two never
        // overlap here.
        using (var game = new TestGame(buildFirst: member.Set))
        {
            // About five frames at the default 0.01 s, for components that publish themselves only
            // once frames run.
            game.Run(0.05f);
            Assert.True(member.Read() is not null, $"{member.Name} was not set by its host");
        }
        // The second read also happens under a live host, one built without the member's action,
        // so it shows what a new game starts with.
        using var next = new TestGame();
        Assert.True(member.Read() is null, $"{member.Name} still reads {member.Read()} after its host was disposed");
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void HostBesideItDoesNotSeeTheMember(Member member)
    {
        using var setter = new TestGame(buildFirst: member.Set);
        setter.Run(0.05f);
        // Starts as a non-null text, so the test fails if the thread ends without reading the
        // member.
        object? seenBeside = "not read";
        // The second host is created, run, read and disposed on its own thread while the first
        // host stays alive on the test's thread.
        var beside = new Thread(() =>
        {
            using var other = new TestGame();
            other.Run(0.05f);
            seenBeside = member.Read();
        });
        beside.Start();
        // Waits for the other host to be gone; after this the captured result can be read here
        // without a lock.
        beside.Join();
        Assert.True(seenBeside is null, $"{member.Name} reads {seenBeside} in a host beside the one that set it");
        // The first host must still see its value, so neither starting nor disposing the other
        // host may clear it.
        Assert.NotNull(member.Read());
    }

    /// <summary>
    /// A private type no game code can create, so finding it in LevelSources.Current proves that
    /// this test's action put it there.
    /// </summary>
    private sealed class OneLevelProbe : ILevelSource
    {
        public int Count => 1;
        public LevelInfo Info(int levelNumber) => new("probe", 1, 0, 0f);
        public SceneObject Build(Scene scene, int levelNumber) => scene.CreateObject("probe", active: false);
    }
}

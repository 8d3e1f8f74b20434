using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Core;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Level;

/// <summary>
/// Sets a level run up: activates the current level's root, gives its time limit to the clock,
/// starts the intro camera on level 1, and dresses the scenery with a texture picked at random.
/// </summary>
public sealed class LevelManager : Component
{
    public static LevelManager? _instance { get => LiveLevelManager.Value; set => LiveLevelManager.Value = value; }
    private static readonly HostStatic<LevelManager?> LiveLevelManager = new();
    /// <summary>Test switch: force the level in <see cref="mi_SelectedLevel"/>.</summary>
    public bool Is_Test;
    /// <summary>One root object per level; index = level number minus 1.</summary>
    public SceneObject[] mg_Levels = [];
    /// <summary>Time limit of each level, seconds; same indexing.</summary>
    public int[] mi_LevelTimes = [];
    public int mi_SelectedLevel;
    public SceneObject? mg_IntroCam;
    /// <summary>Level 1 starts without its intro (a re-ride, which matches the recording from the bike's first step).</summary>
    public bool mb_SkipIntro;
    public Material? mat_Well;
    public Texture[] texture_Well = [];

    /// <summary>The root of the level being played, once it is enabled.</summary>
    public LevelRoot? CurrentLevelRoot { get; private set; }

    protected override void Awake()
    {
        _instance = this;
        LevelPlayHooks.LiveGuidePath = static () => _instance?.CurrentLevelRoot?.GuidePath;
        LevelPlayHooks.WellMaterial = static () => _instance?.mat_Well;
    }

    /// <summary>
    /// Level 1 opens with its intro fly-over and the help and task pages, its clock held until they
    /// are read; a restart of it in the same session goes straight to riding.
    /// </summary>
    public static bool PlaysTutorial => StaticVariables.iCurrentLevel == 1 && !QuickRestart.RestartedRun;

    protected override void Start()
    {
        if (mat_Well is not null && texture_Well.Length > 0) mat_Well.MainTexture = texture_Well[Host.Random.Range(0, texture_Well.Length)];
        if (Is_Test) StaticVariables.iCurrentLevel = mi_SelectedLevel;
        if (PlaysTutorial && mg_IntroCam is not null && !mb_SkipIntro)
        {
            mg_IntroCam.SetActive(true);
            return;
        }
        Enable_Level();
    }

    /// <summary>Activates the current level, loads its time limit and places the bike.</summary>
    public void Enable_Level()
    {
        mi_SelectedLevel = StaticVariables.iCurrentLevel;
        if (mi_SelectedLevel < 1 || mi_SelectedLevel > mg_Levels.Length || mi_SelectedLevel > mi_LevelTimes.Length)
        {
            Log.Error($"---- No level {mi_SelectedLevel} in this scene ({mg_Levels.Length} levels)");
            return;
        }
        foreach (var level in mg_Levels) level.SetActive(false);
        var root = mg_Levels[mi_SelectedLevel - 1];
        CurrentLevelRoot = root.GetComponent<LevelRoot>();
        root.SetActive(true);
        var timer = TimerHandler._instance;
        if (timer is not null)
        {
            timer.TimeInSec = PracticeMode.On ? PracticeMode.ClockStart : mi_LevelTimes[mi_SelectedLevel - 1];
            if (!PlaysTutorial) StartCount.Begin(timer);
        }
        GameManager._instance?.Set_InitialProperties();
    }
}

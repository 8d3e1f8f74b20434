using MotoStunt.Engine;

namespace MotoStunt.Game.Core;

/// <summary>
/// The player's stored progress and the game's fixed counts, shared by every scene. Each progress
/// property reads or writes <see cref="GameSettings.Store"/> on every access (nothing is cached).
/// Callers keep what they write in range; a stored level or bike outside it (a file changed from
/// outside) reads as the first one, with a log line.
/// </summary>
public static partial class StaticVariables
{
    public static bool isTutorialMode { get => Run_isTutorialMode.Value; set => Run_isTutorialMode.Value = value; }
    private static readonly HostStatic<bool> Run_isTutorialMode = new(false);
    public static bool IsShowCameraInStart { get => Run_IsShowCameraInStart.Value; set => Run_IsShowCameraInStart.Value = value; }
    private static readonly HostStatic<bool> Run_IsShowCameraInStart = new(true);
    public static string str_InstructionPage { get => Run_str_InstructionPage.Value; set => Run_str_InstructionPage.Value = value; }
    private static readonly HostStatic<string> Run_str_InstructionPage = new("Ins_Game");
    /// <summary>Scene the loading scene opens next; every scene change writes it first.</summary>
    public static string str_SceneToLoad { get => Run_str_SceneToLoad.Value; set => Run_str_SceneToLoad.Value = value; }
    private static readonly HostStatic<string> Run_str_SceneToLoad = new("MenuScene");
    public static string str_LoadedSceneToLoad { get => Run_str_LoadedSceneToLoad.Value; set => Run_str_LoadedSceneToLoad.Value = value; }
    private static readonly HostStatic<string> Run_str_LoadedSceneToLoad = new("MenuScene");
    public static readonly string str_TotalCoins = "_TotalCoins";
    public static readonly string str_UnlockedLevels = "_UnlockedLevel";
    public static readonly string str_SelectedLevel = "SC_CurrentSelectedLevel";
    /// <summary>Levels are numbered 1 to 15.</summary>
    public static readonly int iTotalLevels = 15;
    /// <summary>Vehicles are indexed 0 to 19.</summary>
    public static readonly int iTotalVehicles = 20;
    /// <summary>The vehicles string when every vehicle is unlocked.</summary>
    public static readonly string strUnlockedVehiclesRef = "11111111111111111111";
    public static eDEVICEQUALITY mDeviceQuality { get => Run_mDeviceQuality.Value; set => Run_mDeviceQuality.Value = value; }
    private static readonly HostStatic<eDEVICEQUALITY> Run_mDeviceQuality = new(eDEVICEQUALITY.Low);
    public static bool isShowLevelsPage { get => Run_isShowLevelsPage.Value; set => Run_isShowLevelsPage.Value = value; }
    private static readonly HostStatic<bool> Run_isShowLevelsPage = new(false);
    public static int mi_UIPageEnableID { get => Run_mi_UIPageEnableID.Value; set => Run_mi_UIPageEnableID.Value = value; }
    private static readonly HostStatic<int> Run_mi_UIPageEnableID = new(0);
    public static readonly string SelectedVehicle = "SelectedVehicleA";
    public static readonly string str_SoundStatus = "SC_Sound";

    /// <summary>Stored key of the vehicles string (a literal, not one of the key fields).</summary>
    private const string VehiclesKey = "strUnlockedVehicles";
    private const string DefaultVehicles = "10000000000000000000";

    /// <summary>The player's coin balance.</summary>
    public static int iTotalCoins
    {
        get => GameSettings.Store.GetInt(str_TotalCoins, 0);
        set => GameSettings.Store.SetInt(str_TotalCoins, value);
    }

    /// <summary>Pays coins; a balance at the integer limit stays there rather than wrapping to a debt.</summary>
    public static void AddCoins(int amount) => iTotalCoins = (int)Math.Clamp((long)iTotalCoins + amount, int.MinValue, int.MaxValue);

    /// <summary>Highest level number the player may play.</summary>
    public static int iUnlockLevels
    {
        get => GameSettings.Store.GetInt(str_UnlockedLevels, 1);
        set => GameSettings.Store.SetInt(str_UnlockedLevels, value);
    }

    /// <summary>
    /// Lock state of every vehicle: character i is '1' when vehicle i is unlocked. Always written
    /// back as exactly <see cref="iTotalVehicles"/> characters (see <see cref="VehicleLocks"/>).
    /// </summary>
    public static string strUnlockedVehicles
    {
        get => GameSettings.Store.GetString(VehiclesKey, DefaultVehicles);
        set => GameSettings.Store.SetString(VehiclesKey, VehicleLocks.ToFullLength(value));
    }

    /// <summary>Number (1 to 15) of the level chosen for play.</summary>
    public static int iCurrentLevel
    {
        get => StoredSetting.ReadInt(GameSettings.Store, str_SelectedLevel, 1, iTotalLevels, 1);
        set => GameSettings.Store.SetInt(str_SelectedLevel, value);
    }

    /// <summary>1 = sound on, 0 = sound off.</summary>
    public static int iSoundStatus
    {
        get => GameSettings.Store.GetInt(str_SoundStatus, 1);
        set => GameSettings.Store.SetInt(str_SoundStatus, value);
    }

    /// <summary>Index (0 to 19) of the bike the player rides.</summary>
    public static int iSelectedBike
    {
        get => StoredSetting.ReadInt(GameSettings.Store, SelectedVehicle, 0, iTotalVehicles - 1, 0);
        set => GameSettings.Store.SetInt(SelectedVehicle, value);
    }

    /// <summary>True when vehicle index holds '1' in the stored string; a missing position is locked.</summary>
    public static bool IsVehicleUnlocked(int index) => VehicleLocks.IsUnlocked(strUnlockedVehicles, index);

    /// <summary>Sets vehicle index to '1' and stores the whole 20-character string.</summary>
    public static void UnlockVehicle(int index) => strUnlockedVehicles = VehicleLocks.WithUnlocked(strUnlockedVehicles, index);

    /// <summary>Takes the price and unlocks the vehicle as one stored change: a crash keeps both or neither.</summary>
    public static void BuyVehicle(int index, int price)
    {
        using (GameSettings.Store.Batch())
        {
            iTotalCoins -= price;
            UnlockVehicle(index);
        }
    }
}

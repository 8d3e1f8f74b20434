using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Garage;

/// <summary>
/// The level selection page: a scroll view of one button per level, numbered at start, with a lock
/// on every level above the highest unlocked one; the list is scrolled to the player's frontier and
/// an unlocked level starts through the loading page. Each level button has the number label as
/// child 0 and the lock picture as child 2.
/// </summary>
public partial class LevelSelectionHandler : Component
{
    private static readonly HostStatic<LevelSelectionHandler?> LiveLevelSelectionHandler = new();

    public static LevelSelectionHandler? _instance
    {
        get => LiveLevelSelectionHandler.Value;
        set => LiveLevelSelectionHandler.Value = value;
    }

    public ScrollRect? _scrRect;
    public RectTransform? _contentRect;
    public SceneObject? mg_LevelHolder;
    public List<SceneObject> mg_Levels = [];
    public List<SceneObject> mg_LevelLock = [];
    public List<SceneObject> mg_TextLevelNum = [];
    public int unlockedLvls;

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        unlockedLvls = StaticVariables.iUnlockLevels;
        if (mg_LevelHolder is { } holder)
            for (var i = 0; i < holder.Transform.ChildCount; i++) mg_Levels.Add(holder.Transform.GetChild(i).SceneObject);
        for (var i = 0; i < mg_Levels.Count; i++)
        {
            var button = mg_Levels[i].Transform;
            mg_TextLevelNum.Add(button.GetChild(0).SceneObject);
            mg_LevelLock.Add(button.GetChild(2).SceneObject);
            if (button.GetChild(0).SceneObject.GetComponent<Text>() is { } label) label.Content = "Level " + (i + 1);
        }
        Log.Info("---- Unlockd Levels:::: " + unlockedLvls);
        Check_LevelLock();
        Set_ScrollOnPosition();
        FocusFrontier();
    }

    /// <summary>Hides the locks of levels 1 to the highest unlocked; the others keep theirs.</summary>
    public void Check_LevelLock()
    {
        unlockedLvls = StaticVariables.iUnlockLevels;
        for (var i = 0; i < unlockedLvls && i < mg_LevelLock.Count; i++) mg_LevelLock[i].SetActive(false);
    }

    /// <summary>
    /// Scrolls so the level two below the highest unlocked one sits at the view's origin, shifted by
    /// half a button width and half the content height. Before the list is filled, nothing moves.
    /// </summary>
    public void Set_ScrollOnPosition()
    {
        var n = StaticVariables.iUnlockLevels;
        if (n < 3) return;
        if (_scrRect is null || _contentRect is null || mg_Levels.Count < n || mg_Levels.Count < unlockedLvls || unlockedLvls < 1) return;
        Canvas.ForceUpdateCanvases(Host);
        var view = _scrRect.Transform;
        var a = view.InverseTransformPoint(_contentRect.Transform.Position);
        var b = view.InverseTransformPoint(mg_Levels[n - 3].Transform.Position);
        var w = mg_Levels[unlockedLvls - 1].GetComponent<RectTransform>()?.Rect.Width ?? 0f;
        var h = _contentRect.Rect.Height;
        _contentRect.AnchoredPosition = new Vector2(a.X - b.X - w / 2f, a.Y - b.Y - h / 2f);
    }

    /// <summary>Bound to the level buttons, each passing its level number (1 to 15).</summary>
    public void SelectLevel(int _val)
    {
        if (StaticVariables.iUnlockLevels < _val)
        {
            Log.Info("---- This is Locked Level ");
            return;
        }
        StaticVariables.iCurrentLevel = _val;
        StaticVariables.str_SceneToLoad = SceneNames.GameScene;
        Host.Scenes.Load(SceneNames.LoadingScene);
    }
}

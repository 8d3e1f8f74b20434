using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Garage;

/// <summary>Binds one level button to the level selection with its level number (1 to 15).</summary>
public class LevelButton : Component
{
    public int Level;

    protected override void Awake()
    {
        if (GetComponent<Button>() is { } button)
        {
            button.SendsToHandler = false;
            button.Clicked += Select;
        }
    }

    private void Select()
    {
        Sound_Manager.PlayButtonClick();
        LevelSelectionHandler._instance?.SelectLevel(Level);
    }
}

using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Tests.Pages.Anim;

/// <summary>Builds interface elements for scene tests.</summary>
internal static class Ui
{
    public static Canvas Canvas(Scene scene) => scene.CreateObject("Canvas").AddComponent<Canvas>();

    /// <summary>A centred element at an anchored position; active unless asked otherwise.</summary>
    public static RectTransform Element(Transform parent, string name, Vector2 position, Vector2? size = null, bool active = true)
    {
        var rect = parent.SceneObject.Scene.CreateObject(name, parent, active).AddComponent<RectTransform>();
        var centre = new Vector2(0.5f, 0.5f);
        rect.Set(centre, centre, position, size ?? new Vector2(100f, 100f));
        return rect;
    }

    public static Image ImageOn(RectTransform rect) => rect.SceneObject.AddComponent<Image>();
}

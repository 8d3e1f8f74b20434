using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Pages.Anim;

namespace MotoStunt.Game.Pages;

/// <summary>
/// Makes pages and elements from their definitions; the only place interface elements are put
/// together from data. Every sprite it places is handed to the scene's resources, so whatever a
/// definition makes for one visit is freed when the scene is switched away (run-long interface art
/// is left alone).
/// </summary>
public static class PageBuilder
{
    /// <summary>Builds the page under parent (a canvas or another element) and returns it with its elements.</summary>
    public static BuiltPage Build(Transform parent, PageDefinition page)
    {
        var root = Place(parent, page.Root is { } placed ? placed with { Name = page.Name } : ElementDefinition.Filling(page.Name));
        var built = new BuiltPage(root.Transform);
        AddElements(root.Transform, page.Elements, built, "");
        // The page handler gathers its element tweens when it wakes, so it comes after them.
        if (page.PageAnimation) root.AddComponent<PageAnimHandler>();
        if (!page.Active) root.SceneObject.SetActive(false);
        return built;
    }

    /// <summary>Builds loose elements under parent (a shared backdrop on a canvas, say), found by path from parent.</summary>
    public static BuiltPage Add(Transform parent, params IReadOnlyList<ElementDefinition> elements)
    {
        var built = new BuiltPage(parent);
        AddElements(parent, elements, built, "");
        return built;
    }

    private static void AddElements(Transform parent, IReadOnlyList<ElementDefinition> elements, BuiltPage built, string prefix)
    {
        foreach (var element in elements)
        {
            var rect = Place(parent, element);
            var path = prefix + element.Name;
            built.Add(path, rect);
            AddElements(rect.Transform, element.Children, built, path + "/");
            Animate(rect, element);
            if (!element.Active) rect.SceneObject.SetActive(false);
        }
    }

    private static RectTransform Place(Transform parent, ElementDefinition element)
    {
        var rect = parent.SceneObject.Scene.CreateObject(element.Name, parent).AddComponent<RectTransform>();
        if (element.Stretch is { } insets) rect.Stretch(insets.Left, insets.Bottom, insets.Right, insets.Top);
        else rect.Set(element.AnchorMin, element.AnchorMax, element.Position, element.Size, element.Pivot);
        if (element.Rotation != 0f) rect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, element.Rotation * Mathf.Deg2Rad);
        if (element.Image is { } image) Show(rect, image, element.Button is not null);
        if (element.Text is { } text) Show(rect, text);
        if (element.Ramp is { } ramp)
        {
            var gradient = rect.AddComponent<Gradient>();
            gradient.StartColor = ramp.Start;
            gradient.EndColor = ramp.End;
        }
        if (element.Button is { } buttonName) rect.AddComponent<Button>().ButtonName = buttonName;
        if (element.ClickEffect) rect.AddComponent<ButtonClickEffect>();
        return rect;
    }

    private static void Show(RectTransform rect, ImageLook look, bool isButton)
    {
        var image = rect.AddComponent<Image>();
        if (look.Sprite is { } make) image.Sprite = rect.SceneObject.Scene.Resources.Own(make());
        image.Type = look.Type;
        image.FillMethod = look.FillMethod;
        image.FillAmount = look.FillAmount;
        image.Color = look.Color;
        image.RaycastTarget = look.RaycastTarget ?? isButton;
    }

    private static void Show(RectTransform rect, TextLook look)
    {
        var text = rect.AddComponent<Text>();
        text.Content = look.Content;
        text.FontSize = look.FontSize;
        text.Style = look.Style;
        text.Alignment = look.Alignment;
        text.Wrap = look.Wrap;
        text.RaycastTarget = look.RaycastTarget;
        text.Color = look.Color;
    }

    /// <summary>Movers go on last, once the element's picture and children exist for them to capture.</summary>
    private static void Animate(RectTransform rect, ElementDefinition element)
    {
        if (element.Tween is { } tween)
        {
            var handler = rect.AddComponent<TweenHandler>();
            handler.m_EffectType = tween.Effect;
            handler.mf_Time = tween.Time;
            handler.m_SlideFrom = tween.SlideFrom;
            handler.effectType = tween.Ease;
            handler.loopType = tween.Loop;
            handler.mf_AlphaVal = tween.Alpha;
            handler.mf_Delay = tween.Delay;
            handler.mf_RevDelay = tween.ReverseDelay;
            handler.mf_FillVal = tween.Fill;
            handler.mb_WithAlphaFade = tween.WithAlphaFade;
            handler.mb_isBG = tween.IsBackground;
            handler.mb_IsText = tween.IsText;
        }
        if (element.Pulse is { } pulse)
        {
            var breathe = rect.AddComponent<Pingpong>();
            breathe.x = pulse.X;
            breathe.y = pulse.Y;
            breathe.time = pulse.Time;
            breathe.startAfter = pulse.StartAfter;
        }
        if (element.Drift != 0f) rect.AddComponent<DriftingStripe>().Speed = element.Drift;
    }
}

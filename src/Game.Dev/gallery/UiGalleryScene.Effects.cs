/*
 * Fills the gallery below and around the demo page with effects that run by themselves once their
 * components are attached and set. UiGalleryScene.Build calls AddClouds first, so the clouds lie
 * behind what is added later, then BuildEffectsRow after the demo page, then BuildSoundToggle. The
 * toggle is returned because UiGalleryDriver presses it for the S key, while the other elements
 * are left to their own components.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Pages.Anim;
using MotoStunt.Game.Sound;
using static MotoStunt.Game.Pages.UiBuild;

namespace MotoStunt.Game.Dev.Gallery;

public static partial class UiGalleryScene
{
    private const float EffectRowY = -120f;

    /// <summary>Button presses, a pulse, a breathing button, a spinning wheel and a gradient banner.</summary>
    private static void BuildEffectsRow(Transform canvas)
    {
        var press = PressButton(canvas, "Btn_ClickEffect", 0, "Press me", Color.FromHex(0x3FA7FF));
        press.AddComponent<ButtonClickEffect>();
        var shake = PressButton(canvas, "Btn_Shake", 1, "Shake", Color.FromHex(0x4CD97B));
        shake.AddComponent<UIButtonClickAnimation>().mf_EffectVal = 0.15f;
        PressButton(canvas, "Btn_Highlight", 2, "Gift", Color.FromHex(0xFFC93C)).AddComponent<ButtonHighLightScript>();
        PressButton(canvas, "Btn_PingPong", 3, "Play", Accent).AddComponent<Pingpong>();

        // The wheel and the banner take slots 4 and 5 of the same row directly, since PressButton
        // serves slots 0 to 3.
        var wheel = Element(canvas, "Wheel", EffectPosition(4), new(120, 120)).AddComponent<Image>();
        wheel.Sprite = canvas.SceneObject.Scene.Resources.Own(GalleryArt.Wheel());
        wheel.Color = Ink;
        var spin = wheel.AddComponent<RotateObject>();
        spin.RoteationSpeed = -120f;
        spin.mb_ZAxis = true;

        var banner = Panel(Element(canvas, "GradientBanner", EffectPosition(5), new(160, 110)), Color.White);
        var gradient = banner.AddComponent<Gradient>();
        gradient.StartColor = new Color32(255, 200, 60, 255);
        gradient.EndColor = new Color32(120, 40, 170, 255);

        // Captions match the slots by index, so a change of order above needs the same change
        // here. They sit 85 below the row, at y -205 with their top at -190, which clears the
        // wheel, the tallest element, whose bottom is at -180.
        string[] captions = ["Click effect", "Shake", "Highlight", "Ping-pong", "Rotate", "Gradient"];
        for (var i = 0; i < captions.Length; i++)
            Label(canvas, $"EffectCaption{i}", EffectPosition(i) - new Vector2(0, 85), new(180, 30), captions[i]);
    }

    /// <summary>
    /// Six slots centred on the canvas: index 0 gives x -475 and index 5 gives -475 + 950 = 475.
    /// </summary>
    private static Vector2 EffectPosition(int index) => new(-475f + index * 190f, EffectRowY);

    private static SceneObject PressButton(Transform canvas, string name, int index, string caption, Color color)
    {
        var rect = Element(canvas, name, EffectPosition(index), new(160, 80));
        Panel(rect, color);
        // Presses stay with the button instead of going to a page handler, as these buttons exist
        // to show their effect.
        rect.AddComponent<Button>().SendsToHandler = false;
        var label = Label(rect.Transform, "Label", Vector2.Zero, new(160, 80), caption, 28f);
        label.Color = Color.FromHex(0x0B111E);
        return rect.SceneObject;
    }

    /// <summary>Two soft clouds drifting right across the top, each starting over when it reaches the edge.</summary>
    private static void AddClouds(Transform canvas)
    {
        (float X, float Y, float Width, float Time)[] clouds = [(-700f, 230f, 220f, 14f), (-250f, 300f, 150f, 9f)];
        for (var i = 0; i < clouds.Length; i++)
        {
            // Both clouds end at x 760 but start apart, so the first covers 1460 units with time
            // 14 and the second 1010 with time 9.
            var (x, y, width, time) = clouds[i];
            var cloud = Element(canvas, $"Cloud{i}", new(x, y), new(width, width * 0.4f));
            Panel(cloud, Color.White.WithAlpha(0.18f)).RaycastTarget = false;
            var drift = cloud.AddComponent<CloudMovement>();
            drift.mf_Moveto = 760f;
            drift.mf_Time = time;
        }
    }

    private static Sound_Pref BuildSoundToggle(Transform canvas)
    {
        // Both anchors are the canvas's bottom right corner, so the toggle keeps its place there
        // at any canvas size.
        var rect = Element(canvas, "Btn_Sound").Set(new(1f, 0f), new(1f, 0f), new(-70, 70), new(90, 90));
        Panel(rect, new Color(0.05f, 0.08f, 0.16f, 0.8f));
        var icon = Element(rect.Transform, "Icon", Vector2.Zero, new(70, 70)).AddComponent<Image>();
        icon.Color = Ink;
        // The icon lets the pointer through to the panel beneath it, which carries the button.
        icon.RaycastTarget = false;
        var toggle = rect.AddComponent<Sound_Pref>();
        toggle.Sound_Btn = icon;
        var owner = rect.SceneObject.Scene.Resources;
        toggle.Sound_On = owner.Own(GalleryArt.SpeakerOn());
        toggle.Sound_Off = owner.Own(GalleryArt.SpeakerOff());
        var button = rect.AddComponent<Button>();
        button.SendsToHandler = false;
        // A mouse click and the S key end in the same Btn_SoundClick, so the two cannot drift
        // apart.
        button.Clicked += toggle.Btn_SoundClick;
        return toggle;
    }
}

/*
 * Builds the riding HUD as a tree of UI objects under a new canvas. Build creates the gauges
 * first, hands the needle, boost bar, speed and gear widgets to the BikeCamera it is given, then
 * subscribes that camera's methods to three round buttons. Held touch buttons are added only for
 * touch riding. Element makes the rectangle behind each widget, and Label and RoundButton build on
 * it. The dial and disc pictures are painted in code on first use, then shared through static
 * lazies by later builds.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Bike;

/// <summary>
/// The riding interface: the gauge cluster (tachometer needle, speed in km/h, gear, boost bar) wired to
/// <see cref="BikeCamera.BikeUI"/>, the camera, police-light and rest buttons, and with touch riding
/// the on-screen throttle, back, steering, hand-brake and boost controls.
/// </summary>
public static class RidingHudBuilder
{
    public static void Build(Scene scene, BikeCamera controls, bool touch)
    {
        var canvas = scene.CreateObject("RidingCanvas").AddComponent<Canvas>();
        canvas.SceneObject.AddComponent<BikeHud>();
        var root = canvas.Transform;

        // Bottom right, clear of the bike; with touch riding the corners hold the controls, so top left.
        var corner = touch ? new Vector2(0f, 1f) : new Vector2(1f, 0f);
        var offset = touch ? new Vector2(20f, -20f) : new Vector2(-24f, 30f);
        // The corner serves as both anchor and pivot, so the offset is the gap between matching
        // corners: without touch, the dial's right edge sits 24 units in and its bottom 30 units
        // up.
        var cluster = Element(root, "Gauges", corner, offset, new Vector2(230f, 230f), corner);
        cluster.AddComponent<Image>().Sprite = Sprite.Create(DialTexture());
        // The pivot lies 6 units above the needle's lower end and on the dial's centre, so turning
        // it sweeps the tip at 94 units. The dial's radius is 115, which puts the tip at about
        // 0.82 of it, inside the tick band PaintDial draws.
        var needle = Element(cluster.Transform, "Needle", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(8f, 100f), new Vector2(0.5f, 0.06f));
        var needleImage = needle.AddComponent<Image>();
        needleImage.Color = new Color(1f, 0.3f, 0.15f);
        var speed = Label(cluster.Transform, "Speed", new Vector2(0f, -30f), new Vector2(140f, 52f), 46f);
        var unit = Label(cluster.Transform, "SpeedUnit", new Vector2(0f, -60f), new Vector2(80f, 22f), 18f);
        unit.Content = "km/h";
        unit.Color = new Color(0.75f, 0.78f, 0.82f);
        unit.Style = FontStyle.Normal;
        var gear = Label(cluster.Transform, "Gear", new Vector2(0f, -90f), new Vector2(60f, 36f), 30f);
        // Hangs 14 to 26 units below the dial. The 30-unit bottom offset used without touch leaves
        // room for it, so lowering the cluster can push the bar off the canvas.
        var barBack = Element(cluster.Transform, "BoostBack", new Vector2(0.5f, 0f), new Vector2(0f, -14f), new Vector2(200f, 12f), new Vector2(0.5f, 1f));
        barBack.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.55f);
        // Pivoted on its left edge, so a change of width or horizontal scale moves only the right
        // end.
        var bar = Element(barBack.Transform, "Boost", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(200f, 12f), new Vector2(0f, 0.5f));
        var barImage = bar.AddComponent<Image>();
        barImage.Color = new Color(0.2f, 0.75f, 1f);

        controls.BikeUI = new BikeCamera.BikeUIClass
        {
            tachometerNeedle = needleImage,
            barShiftGUI = barImage,
            speedText = speed,
            GearText = gear,
        };

        // Centres are 90 units apart and the discs 76 wide, leaving a 14-unit gap along the top
        // row.
        var camera = RoundButton(root, "Btn_Camera", new Vector2(1f, 1f), new Vector2(-60f, -60f), "CAM");
        camera.Clicked += controls.CameraSwitch;
        var police = RoundButton(root, "Btn_PoliceLight", new Vector2(1f, 1f), new Vector2(-150f, -60f), "LIGHTS");
        police.Clicked += controls.PoliceLightSwitch;
        var rest = RoundButton(root, "Btn_RestBike", new Vector2(1f, 1f), new Vector2(-240f, -60f), "RESET");
        rest.Clicked += controls.RestBike;
        if (touch) TouchControls(root);
    }

    private static void TouchControls(Transform root)
    {
        Held(root, "Btn_Left", new Vector2(0f, 0f), new Vector2(90f, 90f), "<", BikeTouchAction.Left);
        Held(root, "Btn_Right", new Vector2(0f, 0f), new Vector2(230f, 90f), ">", BikeTouchAction.Right);
        Held(root, "Btn_Throttle", new Vector2(1f, 0f), new Vector2(-90f, 200f), "GO", BikeTouchAction.Throttle);
        Held(root, "Btn_Back", new Vector2(1f, 0f), new Vector2(-90f, 70f), "BRAKE", BikeTouchAction.Back);
        Held(root, "Btn_HandBrake", new Vector2(1f, 0f), new Vector2(-230f, 70f), "DRIFT", BikeTouchAction.HandBrake);
        Held(root, "Btn_Boost", new Vector2(1f, 0f), new Vector2(-230f, 200f), "NITRO", BikeTouchAction.Boost);
    }

    private static void Held(Transform root, string name, Vector2 anchor, Vector2 position, string label, BikeTouchAction action)
    {
        // Nothing subscribes to Clicked here: the action goes to the BikeTouchButton on the same
        // object.
        var button = RoundButton(root, name, anchor, position, label, 110f);
        button.SceneObject.AddComponent<BikeTouchButton>().Action = action;
    }

    private static Button RoundButton(Transform root, string name, Vector2 anchor, Vector2 position, string label, float size = 76f)
    {
        var rect = Element(root, name, anchor, position, new Vector2(size, size), new Vector2(0.5f, 0.5f));
        rect.AddComponent<Image>().Sprite = Sprite.Create(DiscTexture());
        var button = rect.AddComponent<Button>();
        button.ButtonName = name;
        Label(rect.Transform, "Label", Vector2.Zero, new Vector2(size, size * 0.5f), size * 0.22f).Content = label;
        return button;
    }

    private static Text Label(Transform parent, string name, Vector2 position, Vector2 size, float fontSize)
    {
        var text = Element(parent, name, new Vector2(0.5f, 0.5f), position, size, new Vector2(0.5f, 0.5f)).AddComponent<Text>();
        text.FontSize = fontSize;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = false;
        text.Style = FontStyle.Bold;
        return text;
    }

    private static RectTransform Element(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2 pivot)
    {
        var rect = parent.SceneObject.Scene.CreateObject(name, parent).AddComponent<RectTransform>();
        // The same anchor is passed twice, as both ends of the anchor range, so the element keeps
        // its given size instead of stretching with its parent.
        rect.Set(anchor, anchor, position, size, pivot);
        return rect;
    }

    // Lazy: hosts on several threads (tests) must not each make their own run-long copy.
    private static readonly Lazy<Texture> Dial = new(PaintDial);
    private static readonly Lazy<Texture> Disc = new(PaintDisc);

    private static Texture DialTexture() => Dial.Value;
    private static Texture DiscTexture() => Disc.Value;

    /// <summary>A dark round dial with tick marks from −180° (idle side) to +90°, red above 4000 rpm.</summary>
    private static Texture PaintDial() => Paint(256, "Dial", (u, v) =>
    {
        var x = u * 2f - 1f;
        // v runs downwards, so it is flipped to make y point up: the top row gives y near 1.
        var y = 1f - v * 2f;
        var r = MathF.Sqrt(x * x + y * y);
        if (r > 1f) return Color.Clear;
        var fill = new Color(0.04f, 0.05f, 0.07f, 0.78f);
        if (r > 0.96f) return new Color(0.8f, 0.8f, 0.85f, 0.9f);
        // The needle turns by -(rpm / 20 - 175) degrees, counter-clockwise from up: ticks every 500 rpm.
        var a = MathF.Atan2(-x, y) * Mathf.Rad2Deg;
        // Inverts the needle formula, so a tick lies where the needle points at that speed.
        // Straight up (a = 0) is 3500 rpm, left (90) is 1700 and right (-90) is 5300, the end of
        // the scale. Change this together with the needle's formula.
        var rpm = (175f - a) * 20f;
        if (rpm < 0f || rpm > 5300f || r < 0.78f || r > 0.92f) return fill;
        // Within 0.06 of a 500 rpm step, that is 30 rpm or 1.5 degrees either side: 1020 rpm is on
        // a tick, 1050 is not.
        var tick = MathF.Abs(rpm / 500f - MathF.Round(rpm / 500f)) < 0.06f;
        var red = rpm > 4000f;
        if (tick) return red ? new Color(1f, 0.2f, 0.15f) : Color.White;
        // Ticks fill the whole band from 0.78 to 0.92; between them only the outer part, beyond
        // 0.88, is drawn as an arc.
        return r > 0.88f ? (red ? new Color(0.7f, 0.1f, 0.08f, 0.9f) : new Color(0.35f, 0.38f, 0.42f, 0.9f)) : fill;
    });

    private static Texture PaintDisc() => Paint(128, "Disc", (u, v) =>
    {
        // No flip of v is needed here, since only the distance from the centre is used.
        var x = u * 2f - 1f;
        var y = v * 2f - 1f;
        var r = MathF.Sqrt(x * x + y * y);
        if (r > 1f) return Color.Clear;
        return r > 0.9f ? new Color(1f, 1f, 1f, 0.85f) : new Color(0.08f, 0.1f, 0.14f, 0.6f);
    });

    /// <summary>A square picture painted pixel by pixel from (u, v) in 0..1, v downwards.</summary>
    private static Texture Paint(int size, string name, Func<float, float, Color> paint)
    {
        var rgba = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            // Samples pixel centres, so u and v stay strictly between 0 and 1 and the picture is
            // symmetric about its middle.
            var c = paint((x + 0.5f) / size, (y + 0.5f) / size);
            var i = (y * size + x) * 4;
            rgba[i] = Color.ToByte(c.R);
            rgba[i + 1] = Color.ToByte(c.G);
            rgba[i + 2] = Color.ToByte(c.B);
            rgba[i + 3] = Color.ToByte(c.A);
        }
        // The static lazies hand this same texture to later builds, so it has to outlive the scene
        // that first asked for it.
        return new Texture(size, size, rgba, name).KeepForRun();
    }
}

/*
 * Builds the replay viewer scene from the replay held in ReplayRequest.Current. Build first
 * rejects a replay that is missing or that ReRide.LevelProblem objects to, then puts up the level,
 * the display bike, the camera and the page of controls, in that order. It finally hands all of
 * these to a ReplayViewer, which from then on poses the bike, fills in the texts and moves the
 * scrub bar. The element names given in the page helpers are the paths Build looks up, so the two
 * must change together.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Art;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level.InGame;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Replays;

/// <summary>
/// The replay viewer, "F_Replay": the replay's level, the bike it was ridden on as a model without
/// physics (nothing in this scene rides, times or pays), the replay cameras, and the controls.
/// Opened with <see cref="ReplayRequest.Current"/> set.
/// </summary>
public static class ReplayScene
{
    public const string Name = "F_Replay";
    /// <summary>
    /// Width of the scrub bar. Gate marks are laid out with it once, while the viewer places fill
    /// and handle from the bar's own SizeDelta.X; both agree because ScrubBar sizes the bar with
    /// this value.
    /// </summary>
    private const float BarWidth = 1000f;

    /// <summary>
    /// Text only: the keys are handled in ReplayViewer, and the "2 s" repeats the jump in its Step
    /// method, so a change there needs one here.
    /// </summary>
    public const string Hints = "SPACE play / pause    LEFT RIGHT step (paused) or jump 2 s    UP DOWN speed    C camera    free camera: drag, J L I K, wheel    ESC back";

    public static void Build(Scene scene)
    {
        var replay = ReplayRequest.Current;
        // The null case is settled first because the level check reads replay.Info.
        var problem = replay is null ? "no replay to show" : ReRide.LevelProblem(replay.Info, LevelSources.Current);
        if (replay is null || problem is not null)
        {
            Log.Warning($"---- Replay viewer: {problem}");
            scene.CreateObject("Main Camera").AddComponent<Camera>();
            return;
        }
        var root = LevelSources.Current.Build(scene, replay.Info.Level);
        root.SetActive(true);
        // The clamp shows the nearest bike when the recorded index is outside the catalogue: with
        // 5 bikes, index 7 shows the one at index 4, while the title still says "bike 7".
        var (bike, body, rider) = DisplayBike(scene, BikeCatalog.All[Math.Clamp(replay.Info.Bike, 0, BikeCatalog.All.Count - 1)]);

        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.AddComponent<Camera>().FarClip = 900f;
        var cameras = cameraObject.AddComponent<ReplayCameras>();
        // The cameras follow the root, which takes the recorded position and rotation; the body's
        // and rider's own rotations are set below it and do not turn the target.
        cameras.Target = bike;
        cameras.Path = root.GetComponent<LevelRoot>()?.GuidePath;

        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
        var page = PageBuilder.Build(canvas.Transform, Page(replay));
        var viewer = page.Root.SceneObject.AddComponent<ReplayViewer>();
        // Replay has to be set before the viewer's Start runs: Start makes the playback from it,
        // and without a playback Update and the buttons do nothing.
        viewer.Replay = replay;
        viewer.Bike = bike;
        viewer.Body = body;
        viewer.Rider = rider;
        viewer.Cameras = cameras;
        viewer.Text_Clock = page.Get<Text>("ClockPanel/Text_Clock");
        viewer.Text_Split = page.Get<Text>("Text_Split");
        viewer.Text_Speed = page.Get<Text>("SpeedPanel/Text_Speed");
        viewer.Text_Play = page.Get<Text>("Btn_Play/Caption");
        viewer.Text_Rate = page.Get<Text>("Text_Rate");
        viewer.Text_Camera = page.Get<Text>("Btn_Camera/Caption");
        viewer.ScrubBar = page.Get<RectTransform>("ScrubBar");
        viewer.ScrubFill = page.Get<RectTransform>("ScrubBar/Fill");
        viewer.ScrubHandle = page.Get<RectTransform>("ScrubBar/Handle");
    }

    /// <summary>The bike and rider models as the run shows them, posed by the viewer: root, visible body, rider.</summary>
    private static (Transform Root, Transform Body, Transform Rider) DisplayBike(Scene scene, BikeDefinition definition)
    {
        var s = definition.Scale;
        var root = scene.CreateObject("ReplayBike");
        var body = SceneObject.Create("MainBody", root.Transform);
        // Sets the body's origin at the rear axle along z, so the LocalRotation the viewer gives
        // it turns the model about that point.
        body.Transform.LocalPosition = new Vector3(0f, -BikeBuilder.RootHeight, BikeMeshes.RearAxle.Z * s);
        var kit = BikeKit.Build(scene, definition.Look, body.Transform, "Kit_" + definition.Name);
        // Takes back the body's z offset, leaving the model at z 0 under the root: with a scaled
        // axle z of -0.6 the body sits at -0.6 and the kit at +0.6.
        kit.Root.Transform.LocalPosition = new Vector3(0f, 0f, -BikeMeshes.RearAxle.Z * s);
        kit.Root.Transform.LocalScale = new Vector3(s);
        var rider = RiderKit.Build(scene, definition.RiderLook, kit).Root;
        // Hung on the body without being moved, so the rider tilts with the body and the rider
        // rotation the viewer sets is relative to it.
        rider.Transform.SetParent(body.Transform, worldPositionStays: true);
        return (root.Transform, body.Transform, rider.Transform);
    }

    /// <summary>
    /// Button names must match the cases in ReplayViewer.OnBtnClick. Clock, split, speed, play,
    /// rate and camera texts are only starting values that the viewer's Show overwrites; the title
    /// is written here once.
    /// </summary>
    private static PageDefinition Page(Replay replay)
    {
        // Offsets count from the anchored edge, so y -44 under this anchor lies 44 units below the
        // top.
        var top = new Vector2(0.5f, 1f);
        var bottom = new Vector2(0.5f, 0f);
        var elements = new List<ElementDefinition>
        {
            ElementDefinition.At("ClockPanel", new(0f, -44f), new(220f, 64f)) with
            {
                AnchorMin = top, AnchorMax = top, Image = ImageLook.Panel(InGameLook.Card),
                Children = [InGameLook.Label("Text_Clock", Vector2.Zero, new(220f, 64f), "0:00.00", 36f, InGameLook.Gold, bold: true)],
            },
            InGameLook.Label("Text_Split", new(0f, -104f), new(520f, 40f), "", 26f, ShellLook.Ink, bold: true) with { AnchorMin = top, AnchorMax = top },
            InGameLook.Label("Text_Title", new(0f, -140f), new(900f, 30f), Title(replay), 20f, ShellLook.Muted) with { AnchorMin = top, AnchorMax = top },
            MenuLook.Button("Btn_Back", new(110f, -44f), new(170f, 60f), "BACK", 26f) with { AnchorMin = new(0f, 1f), AnchorMax = new(0f, 1f) },
            MenuLook.Button("Btn_Camera", new(-130f, -44f), new(220f, 60f), "CHASE", 24f) with { AnchorMin = Vector2.One, AnchorMax = Vector2.One },
            ElementDefinition.At("SpeedPanel", new(-120f, 190f), new(170f, 90f)) with
            {
                AnchorMin = new(1f, 0f), AnchorMax = new(1f, 0f), Image = ImageLook.Panel(InGameLook.Card),
                Children =
                [
                    InGameLook.Label("Text_Speed", new(0f, 10f), new(170f, 56f), "0", 44f, Color.White, bold: true),
                    InGameLook.Label("Text_Unit", new(0f, -28f), new(170f, 24f), "SPEED", 18f, ShellLook.Muted),
                ],
            },
            MenuLook.Button("Btn_StepBack", new(-250f, 128f), new(90f, 56f), "|<", 26f) with { AnchorMin = bottom, AnchorMax = bottom },
            MenuLook.Button("Btn_Play", new(-120f, 128f), new(150f, 56f), "PAUSE", 24f, MenuLook.Green) with { AnchorMin = bottom, AnchorMax = bottom },
            MenuLook.Button("Btn_StepForward", new(10f, 128f), new(90f, 56f), ">|", 26f) with { AnchorMin = bottom, AnchorMax = bottom },
            MenuLook.Button("Btn_Slower", new(140f, 128f), new(90f, 56f), "-", 30f) with { AnchorMin = bottom, AnchorMax = bottom },
            InGameLook.Label("Text_Rate", new(230f, 128f), new(90f, 56f), "1x", 28f, Color.White, bold: true) with { AnchorMin = bottom, AnchorMax = bottom },
            MenuLook.Button("Btn_Faster", new(320f, 128f), new(90f, 56f), "+", 30f) with { AnchorMin = bottom, AnchorMax = bottom },
            ScrubBar(replay),
            MenuLook.Hints(Hints),
        };
        return new PageDefinition("ReplayViewer", elements);
    }

    /// <summary>The bar along the bottom: its fill up to the step shown, a mark at each gate, the handle.</summary>
    private static ElementDefinition ScrubBar(Replay replay)
    {
        var first = replay.Info.BikeStep;
        // The same range the viewer's playback covers, from the bike's first step to the last
        // recorded one. At least 1, so a track of one step or none does not divide by zero below.
        var span = Math.Max(1, replay.Track.Count - 1 - first);
        // The fill starts with no width at the bar's left end and pivots on its left edge, so it
        // grows rightwards as the viewer widens it.
        var children = new List<ElementDefinition>
        {
            ElementDefinition.At("Fill", new(-BarWidth / 2f, 0f), new(0f, 18f)) with
            {
                Pivot = new(0f, 0.5f), Image = new ImageLook(ShellLook.Accent),
            },
        };
        for (var i = 0; i < replay.Info.GateSteps.Length; i++)
        {
            // Share of the span, shifted to count from the bar's centre: with first 100, span 1000
            // and a gate at step 350, 0.25 - 0.5 gives x = -250.
            var x = ((replay.Info.GateSteps[i] - first) / (float)span - 0.5f) * BarWidth;
            // The last gate is the finish only in a completed run, the rule SplitText also
            // follows; in a failed or unfinished run it keeps the checkpoint colour.
            var finish = i == replay.Info.GateSteps.Length - 1 && replay.Info.Result == ReplayResult.Complete;
            children.Add(ElementDefinition.At($"Gate_{i + 1}", new(x, 0f), new(6f, 34f)) with { Image = new ImageLook(finish ? InGameLook.Good : InGameLook.Gold) });
        }
        children.Add(ElementDefinition.At("Handle", Vector2.Zero, new(22f, 40f)) with { Image = ImageLook.Panel(Color.White) });
        return ElementDefinition.At("ScrubBar", new(0f, 72f), new(BarWidth, 18f)) with
        {
            AnchorMin = new(0.5f, 0f), AnchorMax = new(0.5f, 0f),
            Image = new ImageLook(new Color(1f, 1f, 1f, 0.25f)) { RaycastTarget = true },
            Children = children,
        };
    }

    private static string Title(Replay replay)
    {
        var info = replay.Info;
        var result = info.Result switch { ReplayResult.Complete => "complete", ReplayResult.Failed => "failed", _ => "unfinished" };
        // Tests the index instead of clamping it as Build does, so an unknown bike is shown by its
        // number and not under another bike's name.
        var bike = info.Bike >= 0 && info.Bike < BikeCatalog.All.Count ? BikeCatalog.All[info.Bike].Name : $"bike {info.Bike}";
        return $"REPLAY   level {info.Level} {info.LevelName.ToUpperInvariant()}   {bike.ToUpperInvariant()}   {result} in {RunTimeText.Time(info.Seconds)}";
    }
}

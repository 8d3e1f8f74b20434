using MotoStunt.Engine;
using MotoStunt.Game.Dev.Showroom;
using MotoStunt.Game.Dev.TestTrack;

namespace MotoStunt.Game.Dev;

/// <summary>
/// A leak check ("revisit-check"): visits the test track and the showroom in turn, twenty times
/// each, and logs the process memory once each visit has drawn a few frames. A scene that leaves
/// something behind shows as a line that keeps climbing; the app quits when the round is done.
/// </summary>
public sealed class SceneRevisits : Component
{
    public const string SceneName = "revisit-check";
    public const int VisitsEach = 20;
    // Time for the window to settle first; the scene checks run the start scene for fewer frames.
    private const int FramesBeforeFirstVisit = 60;
    private const int FramesPerVisit = 4;

    private static readonly string[] Targets = [TestTrackScene.Name, ShowroomScene.Name];

    private int _visits;
    private int _framesLeft = FramesBeforeFirstVisit;

    public static void Build(Scene scene) => scene.CreateObject("Revisits").AddComponent<SceneRevisits>();

    protected override void Awake() => SceneObject.SurviveSceneLoad();

    protected override void Update()
    {
        if (--_framesLeft > 0) return;
        if (_visits > 0) Log.Info($"Revisit {(_visits + 1) / 2} of '{Host.Scenes.Active.Name}': {ResidentMegabytes():0.0} MB");
        if (_visits == VisitsEach * Targets.Length)
        {
            Log.Info("Revisits done.");
            Host.RequestQuit();
            return;
        }
        Host.Scenes.Load(Targets[_visits % Targets.Length]);
        _visits++;
        _framesLeft = FramesPerVisit;
    }

    /// <summary>Resident memory after a full collection, so the figure is what is kept, not what awaits collection.</summary>
    private static double ResidentMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Environment.WorkingSet / (1024.0 * 1024.0);
    }
}

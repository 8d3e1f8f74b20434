/*
 * Runs small scenes and compares the exact order of lifecycle calls with a written list. Recorder
 * components append "id.Call" to a shared log. Each case gives a build action, which fills the
 * scene before it wakes, and a steps action, which runs frames or changes objects and may add its
 * own marker lines or clear the log. The single test method plays each case in a new headless game
 * and demands an identical sequence, so a missing, extra or swapped call fails.
 */
using MotoStunt.Engine.Testing;

namespace MotoStunt.Engine.Tests.Core;

/// <summary>Lifecycle calls arrive in the documented order, whatever the hierarchy does.</summary>
public class LifecycleOrderTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Has no usable default: it must be set before the component wakes, because Awake writes
        /// to it.
        /// </summary>
        public List<string> Log = null!;
        public string Id = "";
        /// <summary>Runs once, in the first Update.</summary>
        public Action<Recorder>? InFirstUpdate;
        protected internal override void Awake() => Log.Add($"{Id}.Awake");
        protected internal override void OnEnable() => Log.Add($"{Id}.OnEnable");
        protected internal override void OnDisable() => Log.Add($"{Id}.OnDisable");
        protected internal override void Start() => Log.Add($"{Id}.Start");
        protected internal override void FixedUpdate() => Log.Add($"{Id}.FixedUpdate");
        protected internal override void LateUpdate() => Log.Add($"{Id}.LateUpdate");
        protected internal override void OnDestroy() => Log.Add($"{Id}.OnDestroy");

        protected internal override void Update()
        {
            Log.Add($"{Id}.Update");
            var action = InFirstUpdate;
            // Cleared before the action runs, so the action happens once even though Update is
            // called every frame.
            InFirstUpdate = null;
            action?.Invoke(this);
        }
    }

    /// <summary>One case: build the scene, then run steps; the log must match exactly.</summary>
    public sealed record Case(string Name, Action<Scene, List<string>> Build, Action<HeadlessGame, List<string>> Steps, string[] Expected)
    {
        /// <summary>
        /// Gives the test runner a short name for the case instead of the record's full member
        /// list.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Passes a finished instance instead of adding by type. On a live object, adding wakes the
    /// component at once, so its log and id must already be set.
    /// </summary>
    private static Recorder Rec(SceneObject on, string id, List<string> log, Action<Recorder>? inFirstUpdate = null) =>
        on.AddComponent(new Recorder { Id = id, Log = log, InFirstUpdate = inFirstUpdate });

    // Frames of 0.02 s: exactly one fixed step each.
    private static void OneFrame(HeadlessGame game, List<string> log) => game.Frames(1);

    public static TheoryData<Case> Cases() =>
    [
        new("first frame", (s, log) => Rec(s.CreateObject("a"), "a", log), OneFrame,
            ["a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate"]),

        new("parents wake before children, in creation order", (s, log) =>
            {
                // Each component gets Awake and OnEnable as a pair before the next one wakes. No
                // frame runs, so no Start appears.
                var p = s.CreateObject("p");
                Rec(p, "p", log);
                Rec(s.CreateObject("c", p.Transform), "c", log);
                Rec(s.CreateObject("q"), "q", log);
            }, (_, _) => { },
            ["p.Awake", "p.OnEnable", "c.Awake", "c.OnEnable", "q.Awake", "q.OnEnable"]),

        new("object activated late wakes then starts before its first update", (s, log) =>
            {
                Rec(s.CreateObject("late", active: false), "late", log);
            }, (game, log) =>
            {
                // These two frames leave no trace, since the expected list begins with the marker:
                // an inactive object gets no calls at all.
                game.Frames(2);
                log.Add("activate");
                game.Scene.Find("late")!.SetActive(true);
                game.Frames(1);
            },
            ["activate", "late.Awake", "late.OnEnable", "late.Start", "late.FixedUpdate", "late.Update", "late.LateUpdate"]),

        new("child under an inactive parent waits for the parent", (s, log) =>
            {
                var parent = s.CreateObject("p", active: false);
                Rec(s.CreateObject("c", parent.Transform), "c", log);
            }, (game, log) =>
            {
                game.Frames(1);
                log.Add("activate parent");
                game.Scene.Find("p")!.SetActive(true);
                log.Add("deactivate parent");
                // Switched off again before a frame runs, so the child has woken but never gets
                // Start. The last frame adds nothing.
                game.Scene.Find("p")!.SetActive(false);
                game.Frames(1);
            },
            ["activate parent", "c.Awake", "c.OnEnable", "deactivate parent", "c.OnDisable"]),

        new("destroy during an update takes effect at the end of the frame", (s, log) =>
            {
                Rec(s.CreateObject("a"), "a", log, self => self.SceneObject.Destroy());
                Rec(s.CreateObject("b"), "b", log);
            }, (game, log) =>
            {
                game.Frames(1);
                // Drops the first frame, in which a destroyed itself. What remains shows that a is
                // gone, and that b has no second Start.
                log.Clear();
                game.Frames(1);
            },
            ["b.FixedUpdate", "b.Update", "b.LateUpdate"]),

        new("destroyed object still finishes its frame", (s, log) =>
            {
                // The object asks for its own destruction in Update and still gets LateUpdate.
                // OnDisable and OnDestroy follow within the same frame.
                Rec(s.CreateObject("a"), "a", log, self => self.SceneObject.Destroy());
            }, OneFrame,
            ["a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"]),

        new("component added at run time wakes at once and starts next frame", (s, log) =>
            {
                // Added from inside Update, so its Awake and OnEnable land between a.Update and
                // a.LateUpdate. It gets no LateUpdate in that frame, because it has not started
                // yet.
                Rec(s.CreateObject("a"), "a", log, self => Rec(self.SceneObject, "added", log));
            }, (game, log) =>
            {
                game.Frames(1);
                log.Add("next frame");
                game.Frames(1);
            },
            ["a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "added.Awake", "added.OnEnable", "a.LateUpdate",
             "next frame", "added.Start", "a.FixedUpdate", "added.FixedUpdate", "a.Update", "added.Update", "a.LateUpdate", "added.LateUpdate"]),

        new("disable and enable pause the frame calls and start only once", (s, log) =>
            {
                Rec(s.CreateObject("a"), "a", log);
            }, (game, log) =>
            {
                game.Frames(1);
                var a = game.Get<Recorder>();
                log.Clear();
                // OnDisable and OnEnable are logged by the assignments themselves. The frame
                // between them adds nothing, and the frame after has no second a.Start.
                a.Enabled = false;
                game.Frames(1);
                a.Enabled = true;
                game.Frames(1);
            },
            ["a.OnDisable", "a.OnEnable", "a.FixedUpdate", "a.Update", "a.LateUpdate"]),

        new("a disabled component wakes with its object but is not enabled", (s, log) =>
            {
                var obj = s.CreateObject("a", active: false);
                // Switched off while the object is still inactive, so before it wakes. Awake
                // depends on the object alone, while OnEnable, Start and the frame calls need the
                // component enabled as well.
                Rec(obj, "a", log).Enabled = false;
            }, (game, log) =>
            {
                game.Scene.Find("a")!.SetActive(true);
                game.Frames(1);
            },
            ["a.Awake"]),

        new("destroying a parent disables and destroys its children too", (s, log) =>
            {
                var p = s.CreateObject("p");
                Rec(p, "p", log);
                Rec(s.CreateObject("c", p.Transform), "c", log);
            }, (game, log) =>
            {
                // Removes the wake-up lines, so the list starts with the first frame.
                log.Clear();
                game.Scene.Find("p")!.Destroy();
                // A frame of zero length gives no fixed step, so FixedUpdate is missing while
                // Start, Update and LateUpdate still run. Both OnDisable calls come before the
                // first OnDestroy, parent first each time.
                game.Host.RunFrame(0f);
            },
            ["p.Start", "c.Start", "p.Update", "c.Update", "p.LateUpdate", "c.LateUpdate",
             "p.OnDisable", "c.OnDisable", "p.OnDestroy", "c.OnDestroy"]),
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void LifecycleCallsFollowTheDocumentedOrder(Case @case)
    {
        var log = new List<string>();
        // The scene is built and woken inside With, so the log has to exist before this line. A
        // frame time of 0.02 s gives one FixedUpdate per frame, as the expected lists assume.
        using var game = HeadlessGame.With(scene => @case.Build(scene, log), frameTime: 0.02f);
        @case.Steps(game, log);
        Assert.True(@case.Expected.SequenceEqual(log),
            $"expected:\n  {string.Join("\n  ", @case.Expected)}\nactual:\n  {string.Join("\n  ", log)}");
    }
}

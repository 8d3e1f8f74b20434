using MotoStunt.Engine;

namespace MotoStunt.Engine.Tests.Core;

/// <summary>Lifecycle calls arrive in the documented order, whatever the hierarchy does.</summary>
public class LifecycleOrderTests
{
    private sealed class Recorder : Component
    {
        public static readonly List<string> Calls = [];
        public string Id = "";
        public Action<Recorder>? OnUpdateAction;
        protected internal override void Awake() => Calls.Add($"{Id}.Awake");
        protected internal override void OnEnable() => Calls.Add($"{Id}.OnEnable");
        protected internal override void OnDisable() => Calls.Add($"{Id}.OnDisable");
        protected internal override void Start() => Calls.Add($"{Id}.Start");
        protected internal override void FixedUpdate() => Calls.Add($"{Id}.FixedUpdate");
        protected internal override void Update() { Calls.Add($"{Id}.Update"); OnUpdateAction?.Invoke(this); }
        protected internal override void LateUpdate() => Calls.Add($"{Id}.LateUpdate");
        protected internal override void OnDestroy() => Calls.Add($"{Id}.OnDestroy");
    }

    private static (GameHost Host, List<string> Calls) HostWith(Action<Scene> build)
    {
        var calls = new List<string>();
        var host = new GameHost();
        host.Scenes.Add(new SceneDefinition("Test", build));
        return (host, calls);
    }

    private static Recorder Add(SceneObject o, string id, List<string> log)
    {
        var r = new Recorder { Id = id };
        return o.AddComponent(r);
    }

    [Fact]
    public void FirstFrameRunsAwakeEnableStartThenFixedUpdateUpdateLate()
    {
        lock (Recorder.Calls)
        {
            Recorder.Calls.Clear();
            var (host, _) = HostWith(s => Add(s.CreateObject("a"), "a", []));
            host.Start("Test");
            host.RunFrame(0.02f);
            Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate"], Recorder.Calls);
        }
    }

    [Fact]
    public void ChildUnderInactiveParentWakesOnlyWhenParentActivates()
    {
        lock (Recorder.Calls)
        {
            Recorder.Calls.Clear();
            SceneObject parent = null!;
            var (host, _) = HostWith(s =>
            {
                parent = s.CreateObject("p", active: false);
                Add(s.CreateObject("c", parent.Transform), "c", []);
            });
            host.Start("Test");
            host.RunFrame(0.01f);
            Assert.Empty(Recorder.Calls);
            parent.SetActive(true);
            Assert.Equal(["c.Awake", "c.OnEnable"], Recorder.Calls);
            parent.SetActive(false);
            Assert.Equal("c.OnDisable", Recorder.Calls[^1]);
        }
    }

    [Fact]
    public void DestroyDuringUpdateTakesEffectAtEndOfFrame()
    {
        lock (Recorder.Calls)
        {
            Recorder.Calls.Clear();
            var (host, _) = HostWith(s =>
            {
                var r = Add(s.CreateObject("a"), "a", []);
                r.OnUpdateAction = self => self.SceneObject.Destroy();
            });
            host.Start("Test");
            host.RunFrame(0.01f);
            Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"], Recorder.Calls);
            host.RunFrame(0.01f);
            Assert.Equal(7, Recorder.Calls.Count);
        }
    }
}

namespace MotoStunt.Engine.Tweening;

/// <summary>
/// Runs every tween of a host after the frame updates and drops an object's tweens when it is
/// destroyed. Ended tweens go back to a pool, so a steady frame allocates nothing.
/// </summary>
public sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> _active = [];
    private readonly Stack<Tween> _pool = new();
    // Shake jitter only; a fixed seed keeps runs repeatable.
    private readonly GameRandom _random = new(7);

    /// <summary>The host's tween system, added on first use.</summary>
    public static TweenSystem Of(GameHost host) => host.GetSystem<TweenSystem>() ?? host.AddSystem(new TweenSystem());

    /// <summary>Tweens alive now, waiting or running.</summary>
    public int ActiveCount => _active.Count;

    internal Tween Rent(SceneObject owner)
    {
        var tween = _pool.Count > 0 ? _pool.Pop() : new Tween();
        tween.Begin(owner);
        _active.Add(tween);
        return tween;
    }

    internal bool IsTweening(SceneObject owner)
    {
        for (var i = 0; i < _active.Count; i++)
            if (_active[i].IsAlive && _active[i].Owner == owner) return true;
        return false;
    }

    internal void CancelAll(SceneObject owner)
    {
        for (var i = 0; i < _active.Count; i++)
            if (_active[i].Owner == owner) _active[i].Cancel();
    }

    protected internal override void OnAfterUpdate()
    {
        var gameSeconds = Host.Clock.FrameDeltaTime;
        var realSeconds = Host.Clock.UnscaledDeltaTime;
        // Tweens started by a callback of this pass wait for the next frame.
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _active[i];
            try
            {
                tween.Advance(tween.RealTime ? realSeconds : gameSeconds, _random);
            }
            catch (Exception ex)
            {
                Log.Error($"Tween on {tween.Owner} stopped: its callback failed: {LogText.Reason(ex)}");
                tween.Cancel();
            }
        }
        RecycleEnded();
    }

    protected internal override void OnObjectDestroyed(SceneObject sceneObject) => CancelAll(sceneObject);

    private void RecycleEnded()
    {
        var kept = 0;
        for (var i = 0; i < _active.Count; i++)
        {
            var tween = _active[i];
            if (tween.IsAlive)
            {
                _active[kept++] = tween;
                continue;
            }
            tween.Reset();
            _pool.Push(tween);
        }
        _active.RemoveRange(kept, _active.Count - kept);
    }
}

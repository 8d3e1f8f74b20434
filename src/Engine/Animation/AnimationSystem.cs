namespace MotoStunt.Engine.Animation;

/// <summary>
/// The animation and IK pass: after late updates, each live animator poses its bones, lets the IK
/// handlers on its object set goals, then solves its limbs. Added to the host on first use.
/// </summary>
public sealed class AnimationSystem : EngineSystem
{
    private readonly List<Animator> _animators = [];
    private readonly List<IAnimatorIKHandler> _handlerScratch = [];

    /// <summary>The host's animation system, added if it has none yet.</summary>
    public static AnimationSystem For(GameHost host) => host.GetSystem<AnimationSystem>() ?? host.AddSystem(new AnimationSystem());

    internal void Add(Animator animator)
    {
        if (!_animators.Contains(animator)) _animators.Add(animator);
    }

    internal void Remove(Animator animator) => _animators.Remove(animator);

    protected internal override void OnAfterLateUpdate()
    {
        var dt = Host.Clock.DeltaTime;
        for (var i = 0; i < _animators.Count; i++)
            if (_animators[i].IsActiveAndEnabled) _animators[i].RunPass(dt, _handlerScratch);
    }
}

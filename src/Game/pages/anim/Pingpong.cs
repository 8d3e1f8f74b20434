using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Tweening;

namespace MotoStunt.Game.Pages.Anim;

/// <summary>After a wait, breathes the element's scale out to (x, y) and back, for ever.</summary>
public class Pingpong : Component
{
    public float x = 1.1f;
    public float y = 1.1f;
    public float time = 0.5f;
    public float delay = 0.5f;
    public float startAfter = 1.1f;

    protected override void Start() => CallLater(PingPongAnim, startAfter);

    public void PingPongAnim() =>
        Tween.Scale(SceneObject, new Vector3(x, y, 0f), time, Axes.XY).SetLoop(LoopType.PingPong);
}

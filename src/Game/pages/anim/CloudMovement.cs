using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Tweening;

namespace MotoStunt.Game.Pages.Anim;

/// <summary>Drifts the object to local x = <see cref="mf_Moveto"/>, then starts over from where it began.</summary>
public class CloudMovement : Component
{
    public float mf_Time;
    public float mf_Moveto;

    protected override void Start() =>
        Tween.Move(SceneObject, new Vector3(mf_Moveto, 0f, 0f), mf_Time, TweenSpace.Local, Axes.X).SetLoop(LoopType.Loop);
}

using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Tweening;

namespace MotoStunt.Game.Pages.Anim;

/// <summary>After a wait, pulses an element at rest scale for as long as it lives.</summary>
public class ButtonHighLightScript : Component
{
    public float changeAmount = 0.1f;
    public float totalTime = 0.25f;
    public float delayTime = 2f;
    public bool isLocal;

    protected override void Start() => CallLater(StartPulse, delayTime);

    private void StartPulse()
    {
        // An element scaled by something else (a hidden page, say) is left alone.
        if (Transform.LocalScale != Vector3.One) return;
        Tween.PunchScale(SceneObject, new Vector3(changeAmount), totalTime * 2f).SetLoop(LoopType.Loop);
    }
}

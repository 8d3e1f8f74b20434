using MotoStunt.Engine;

namespace MotoStunt.Game.Pages.Anim;

/// <summary>
/// Shows and hides a whole page by playing the entrance or exit of every element animator under it.
/// The list is gathered once, when the page is created: elements inactive then, or added later,
/// are not animated by this page.
/// </summary>
public class PageAnimHandler : Component
{
    public TweenHandler[] Tween_Objs = [];
    public bool mb_FstTime;

    protected override void Awake()
    {
        var found = new List<TweenHandler>();
        Gather(SceneObject, found);
        Tween_Objs = [.. found];
    }

    /// <summary>
    /// Element animators of this object and of every descendant switched on. Judged by the objects'
    /// own flags: while the page wakes, its children's hierarchy state may not be updated yet.
    /// </summary>
    private static void Gather(SceneObject sceneObject, List<TweenHandler> found)
    {
        sceneObject.GetComponents(found);
        foreach (var child in sceneObject.Transform.Children)
            if (child.SceneObject.ActiveSelf) Gather(child.SceneObject, found);
    }

    protected override void OnEnable() => mb_FstTime = true;

    /// <summary>Starts every element's entrance and returns at once.</summary>
    public void Call_TweenIn()
    {
        foreach (var element in Tween_Objs)
            if (!element.IsDestroyed) element.Call_Anim();
    }

    /// <summary>Starts every element's exit and returns at once.</summary>
    public void Call_TweenOut()
    {
        foreach (var element in Tween_Objs)
            if (!element.IsDestroyed) element.Reverse_Anim();
    }
}

using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Pages.Anim;

/// <summary>
/// The transition overlay: a top bar, a bottom bar and fading images. It opens half a second after
/// it starts; a page switch closes it over the screen and opens it again, so the page can be swapped
/// behind it. Sequences are never cancelled: a second switch runs alongside the first.
/// </summary>
public class PageEntryAnimation : Component
{
    private const float FirstOpenDelay = 0.5f;
    private const float ReopenDelay = 0.27f;
    private const float OpenMoveTime = 0.15f;
    private const float FadeOutDelay = 0.15f;
    private const float FadeOutTime = 0.5f;
    private const float FadeInTime = 0.15f;
    private const float CloseMoveTime = 0.25f;

    public static PageEntryAnimation? _instance { get => LivePageEntryAnimation.Value; set => LivePageEntryAnimation.Value = value; }
    private static readonly HostStatic<PageEntryAnimation?> LivePageEntryAnimation = new();

    public RectTransform? m_rectTop;
    public RectTransform? m_rectBottom;
    public SceneObject? mg_DownBase;
    public SceneObject? mg_TopBase;
    public SceneObject[] mg_FadeObj = [];
    public float mf_moveval;

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        m_rectTop = mg_TopBase?.GetComponent<RectTransform>();
        m_rectBottom = mg_DownBase?.GetComponent<RectTransform>();
        Call_OpenAnim(FirstOpenDelay);
    }

    /// <summary>After delay seconds, closes the overlay over the screen; it reopens 0.27 s after the call.</summary>
    public void Call_PageEntryAnim(float _delay) => StartSequence(CloseThenOpen(_delay));

    /// <summary>After delay seconds, moves the bars apart and then fades the images out.</summary>
    public void Call_OpenAnim(float _delay) => StartSequence(Open(_delay));

    private IEnumerator<Wait> Open(float delay)
    {
        yield return Wait.ForSeconds(delay);
        MoveBars(mf_moveval, OpenMoveTime);
        FadeImages(0f, FadeOutTime, FadeOutDelay);
    }

    private IEnumerator<Wait> CloseThenOpen(float delay)
    {
        yield return Wait.ForSeconds(delay);
        FadeImages(1f, FadeInTime, 0f);
        MoveBars(0f, CloseMoveTime);
        Call_OpenAnim(ReopenDelay);
    }

    /// <summary>Top bar to y = +distance, bottom bar to y = −distance; x stays.</summary>
    private void MoveBars(float distance, float duration)
    {
        if (m_rectTop is { } top)
            Tween.Value(top.SceneObject, top.AnchoredPosition, new Vector2(top.AnchoredPosition.X, distance), duration).OnUpdate(MoveTopObj);
        if (m_rectBottom is { } bottom)
            Tween.Value(bottom.SceneObject, bottom.AnchoredPosition, new Vector2(bottom.AnchoredPosition.X, -distance), duration).OnUpdate(MoveBottomObj);
    }

    private void FadeImages(float alpha, float duration, float delay)
    {
        foreach (var fadeObject in mg_FadeObj)
            if (fadeObject.GetComponent<Image>() is { } image)
                Tween.Value(fadeObject, image.Alpha, alpha, duration).SetDelay(delay).OnUpdate(FadeObj);
    }

    public void MoveTopObj(Vector2 pos)
    {
        if (m_rectTop is not null) m_rectTop.AnchoredPosition = pos;
    }

    public void MoveBottomObj(Vector2 _pos)
    {
        if (m_rectBottom is not null) m_rectBottom.AnchoredPosition = _pos;
    }

    /// <summary>Writes one alpha to every fade image, keeping each image's r, g and b.</summary>
    public void FadeObj(float value)
    {
        foreach (var fadeObject in mg_FadeObj)
            if (fadeObject.GetComponent<Image>() is { } image) image.Alpha = value;
    }
}

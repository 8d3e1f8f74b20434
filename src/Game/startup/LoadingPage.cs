using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Startup;

/// <summary>
/// The loading scene's page: waits 2 s, then loads <see cref="StaticVariables.str_SceneToLoad"/> in
/// the background, showing the progress on a bar and as "N %", with an animated "Loading" caption.
/// The loaded scene replaces the loading scene as soon as it is built.
/// </summary>
public class LoadingPage : Component
{
    public SceneLoadOperation? _async;
    public Image? _ProgressBarSlider;
    public Text? txt_Loading1;
    public Text? txt_Loading;
    public int length = 0;
    public string _str = "Loading";
    public float timer = 0f;

    /// <summary>Seconds the page shows before the load starts, however small the wanted scene.</summary>
    public const float WaitBeforeLoad = 2f;

    protected override void Awake()
    {
        // No music or jingle carries into the loading page.
        if (Sound_Manager._instance is { IsDestroyed: false } sounds) sounds.Stop_AllSounds();
    }

    protected override void Start()
    {
        CallLater(RequestToLoadNextScene, WaitBeforeLoad);
        if (_ProgressBarSlider is not null) _ProgressBarSlider.FillAmount = 0f;
        if (txt_Loading1 is not null) txt_Loading1.Content = "0 %";
    }

    public void RequestToLoadNextScene() => StartSequence(LoadNextScene());

    private IEnumerator<Wait> LoadNextScene()
    {
        if (StaticVariables.str_SceneToLoad == "") yield break;
        // An unknown name is reported by the scene manager; the page then stays as it is.
        _async = Host.Scenes.LoadInBackground(StaticVariables.str_SceneToLoad);
        if (_async is null) yield break;
        var operation = _async;
        yield return Wait.Until(() => operation.IsDone);
    }

    protected override void Update()
    {
        if (_async is not null && _ProgressBarSlider is not null)
        {
            // The image clamps its fill to 0..1, so the text never passes 100 %.
            _ProgressBarSlider.FillAmount = _async.Progress + 0.1f;
            if (txt_Loading1 is not null) txt_Loading1.Content = (int)(_ProgressBarSlider.FillAmount * 100f) + " %";
        }
        SetLoadingText();
    }

    /// <summary>One step of the caption animation: a dot more every 0.1 s, back to none after three.</summary>
    public void SetLoadingText()
    {
        timer += Time.DeltaTime;
        if (timer < 0.1f) return;
        timer = 0f;
        var step = length;
        length++;
        switch (step)
        {
            case 0: _str = "Loading."; break;
            case 1: _str = "Loading.."; break;
            case 2: _str = "Loading..."; break;
            case 3:
                _str = "Loading";
                length = 0;
                break;
        }
        if (txt_Loading is not null) txt_Loading.Content = _str;
    }
}

using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Pages;

/// <summary>
/// A short message on a plate over a page: shown at once, replaced (and its time restarted) by a
/// newer one, and gone again after <see cref="Seconds"/> of real time. It sits on the plate, which
/// stays switched off while no message is up.
/// </summary>
public sealed class MessageLine : Component
{
    public Text? Text_Message;
    public float Seconds = 2f;

    private int _shown;

    public void Show(string message)
    {
        if (Text_Message is not null) Text_Message.Content = message;
        SceneObject.SetActive(true);
        var shown = ++_shown;
        StartSequence(HideLater(shown));
    }

    private IEnumerator<Wait> HideLater(int shown)
    {
        yield return Wait.ForRealSeconds(Seconds);
        if (shown == _shown) SceneObject.SetActive(false);
    }
}

using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Level;

/// <summary>
/// The short line under the clock at each checkpoint: the gate, the time since the start and the
/// difference to the best run at that gate, green ahead and red behind. It hides again after
/// <see cref="ShowSeconds"/>.
/// </summary>
public sealed class SplitDisplay : Component
{
    public const float ShowSeconds = 3f;
    public static readonly Color Ahead = Color.FromHex(0x4CD97B);
    public static readonly Color Behind = Color.FromHex(0xFF5A4A);
    public static readonly Color Even = Color.FromHex(0xF2F4F8);

    public Text? Text_Split;
    public Text? Text_Difference;
    public SceneObject? mg_Panel;

    private float _hideAt = float.PositiveInfinity;

    public void Show(int index, float seconds, float? difference, bool last)
    {
        if (Text_Split is not null) Text_Split.Content = (last ? "FINISH  " : $"CP {index + 1}  ") + RunTimeText.Time(seconds);
        if (Text_Difference is not null)
        {
            Text_Difference.Content = difference is { } d ? RunTimeText.Difference(d) : "";
            // Coloured by the figure shown, so a level "0.00" is neither green nor red.
            var shown = difference is { } diff ? RunTimeText.DifferenceHundredths(diff) : 0;
            Text_Difference.Color = shown == 0 ? Even : shown < 0 ? Ahead : Behind;
        }
        mg_Panel?.SetActive(true);
        _hideAt = Time.Time + ShowSeconds;
    }

    protected override void Update()
    {
        if (Time.Time < _hideAt) return;
        _hideAt = float.PositiveInfinity;
        mg_Panel?.SetActive(false);
    }
}

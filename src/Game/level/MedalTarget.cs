using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Level;

/// <summary>
/// Beside the clock: the time to beat for the next medal the player has not won on this level
/// ("SILVER 0:55.00"), or the best time once gold is won. It greys out when the run is past it.
/// </summary>
public sealed class MedalTarget : Component
{
    public static readonly Color Missed = Color.FromHex(0x8A94A6);

    public Text? Text_Target;

    private float? _target;
    private Color _colour;
    private bool _missed;

    protected override void Start()
    {
        var level = StaticVariables.iCurrentLevel;
        var medals = level >= 1 && level <= LevelSources.Current.Count ? LevelSources.Current.Info(level).Medals : null;
        // A level file has no medal of the player's yet: its first target is bronze.
        var won = LevelSources.Current.KeepsRecords ? BestTimes.Medal(level) : eMedal.None;
        var (caption, target, medal) = Pick(medals, won, LevelSources.Current.KeepsRecords ? BestTimes.Best(level) : null);
        _target = target;
        _colour = MedalColours.Of(medal);
        if (Text_Target is null) return;
        Text_Target.Content = target is { } t ? $"{caption} {RunTimeText.Time(t)}" : "";
        Text_Target.Color = _colour;
    }

    /// <summary>What to aim for: the next medal above the one won, or the best time at gold; nothing on a level without medals.</summary>
    public static (string Caption, float? Target, eMedal Medal) Pick(MedalTimes? medals, eMedal won, float? best)
    {
        if (medals is null) return ("", null, eMedal.None);
        if (medals.TargetAbove(won) is { } next)
        {
            var medal = won + 1;
            return (RunTimeText.Medal(medal), next, medal);
        }
        return ("BEST", best ?? medals.Gold, eMedal.Gold);
    }

    protected override void Update()
    {
        if (_target is not { } target || Text_Target is null || RunClock._instance is not { } clock) return;
        var missed = clock.Seconds > target;
        if (missed == _missed) return;
        _missed = missed;
        Text_Target.Color = missed ? Missed : _colour;
    }
}

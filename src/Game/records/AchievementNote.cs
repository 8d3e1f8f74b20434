using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Records;

/// <summary>
/// In a run, a short note at the foot of the screen for each achievement just earned
/// ("ACHIEVEMENT  FIRST GOLD: Win a gold medal"), one after another, <see cref="ShowSeconds"/> each.
/// </summary>
public sealed class AchievementNote : Component
{
    public const float ShowSeconds = 3f;

    public SceneObject? mg_Note;
    public Text? Text_Note;

    private float _left;

    protected override void Update()
    {
        // Unscaled: a note earned at the finish shows over the complete page, whatever the game's speed.
        if (_left > 0f)
        {
            _left -= Time.UnscaledDeltaTime;
            if (_left > 0f) return;
            mg_Note?.SetActive(false);
        }
        if (Achievements.NotShown.Count == 0) return;
        var next = Achievements.NotShown.Dequeue();
        if (Text_Note is not null) Text_Note.Content = $"ACHIEVEMENT   {next.Title}: {next.Note}";
        mg_Note?.SetActive(true);
        _left = ShowSeconds;
    }
}

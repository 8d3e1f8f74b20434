using MotoStunt.Engine.Audio;
using MotoStunt.Game.Core;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Tests.Sound;

/// <summary>
/// Both sound toggles flip the stored switch by one rule, whatever the save holds: a stored 1 turns
/// sound off, anything else (0, or a value a damaged save left) turns it on.
/// </summary>
public class SoundToggleTests
{
    [Theory]
    [InlineData("service", 1, 0)]
    [InlineData("service", 0, 1)]
    [InlineData("service", 5, 1)]
    [InlineData("service", -1, 1)]
    [InlineData("player", 1, 0)]
    [InlineData("player", 0, 1)]
    [InlineData("player", 5, 1)]
    [InlineData("player", -1, 1)]
    public void A_press_stores_off_only_when_sound_was_on(string toggle, int stored, int expected)
    {
        Action flip = null!;
        using var game = new TestGame(scene =>
        {
            var holder = scene.CreateObject("Sounds");
            if (toggle == "service") flip = holder.AddComponent<Sound_Manager>().ChangeSoundState;
            else flip = holder.AddComponent<SoundsHandler>().ChangeSoundState;
        });
        game.Settings.SetInt("SC_Sound", stored);

        flip();

        Assert.Equal(expected, game.Settings.GetInt("SC_Sound", -99));
        Assert.Equal(expected, StaticVariables.iSoundStatus);
        Assert.Equal(expected, AudioSystem.Of(game.Host).MasterVolume);
    }
}

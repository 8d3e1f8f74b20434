/*
 * Turns effect requests into one-shots on the shared effects source: callers pass a kind to
 * OnPlayEffect or call a named method, and both routes end in PlayEffect.
 */
using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Sound;

public partial class SoundsHandler
{
    /// <summary>Plays an effect by kind; the level-fail resume kind plays the level-fail clip.</summary>
    public void OnPlayEffect(eEffectSoundSource mEffects)
    {
        // There is no default case, so noSound and undefined values play nothing.
        switch (mEffects)
        {
            case eEffectSoundSource.Button: PlayButtonSound(); break;
            case eEffectSoundSource.LevelFail: PlayLevelFail(); break;
            case eEffectSoundSource.LevelComplete: PlayLevelComplete(); break;
            case eEffectSoundSource.ArrowPull: PlayArrowPull(); break;
            case eEffectSoundSource.ArrowHit: PlayArrowHit(); break;
            case eEffectSoundSource.ArrowRelease: PlayArrowRelease(); break;
            case eEffectSoundSource.LevelFailResume: PlayLevelFail(); break;
        }
    }

    public void PlayButtonSound() => PlayEffect(_ButtonSound);
    public void PlayLevelFail() => PlayEffect(_LFSound);
    public void PlayLevelComplete() => PlayEffect(_LCSound);
    public void PlayLevelFailResume() => PlayEffect(_LF_RESUMESound);
    public void PlayArrowPull() => PlayEffect(_ArrowPull);
    public void PlayArrowRelease() => PlayEffect(_ArrowRelease);

    /// <summary>One of the hit variants at random; nothing when there are none.</summary>
    public void PlayArrowHit()
    {
        // The array starts empty until SoundRig fills it, and indexing it then would throw.
        if (_ArrowHit.Length == 0) return;
        // The bound follows the array's length, so adding a variant needs no change here.
        PlayEffect(_ArrowHit[Host.Random.Range(0, _ArrowHit.Length)]);
    }

    private void PlayEffect(AudioClip? clip)
    {
        // A clip or source not yet assigned means silence, not an exception.
        if (clip is not null) _EffectsSoundssource?.PlayOneShot(clip);
    }
}

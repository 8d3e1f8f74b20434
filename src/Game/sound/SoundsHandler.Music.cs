using MotoStunt.Engine.Tweening;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Sound;

public partial class SoundsHandler
{
    /// <summary>Switches the music to a track, starting it silent and fading it in over 3 s.</summary>
    public void OnChangeBGSound(eBGSoundSource mSource)
    {
        if (mSource == mState) return;
        mState = mSource;
        if (_BGSoundsource is null) return;
        if (mSource == eBGSoundSource.NOSound)
        {
            _BGSoundsource.Stop();
            return;
        }
        var track = (int)mSource;
        _BGSoundsource.Clip = track < _BGSounds.Length ? _BGSounds[track] : null;
        _BGSoundsource.Play();
        _BGSoundsource.Volume = 0f;
        // Game-play music sits at half the level of the menu and garage music.
        BGVolume = MathF.Min(StaticVariables.iSoundStatus, mSource == eBGSoundSource.GamePlay ? GamePlayMusicLevel : MusicLevel);
        FadeVolumeOfBG(false);
    }

    /// <summary>Fades the music linearly over 3 s to silence or to <see cref="BGVolume"/>.</summary>
    public void FadeVolumeOfBG(bool FadeOut)
    {
        if (_BGSoundsource is null) return;
        Tween.Value(SceneObject, _BGSoundsource.Volume, FadeOut ? 0f : BGVolume, FadeTime).OnUpdate(updateVolumeTween);
    }

    public void updateVolumeTween(float vl)
    {
        if (_BGSoundsource is not null) _BGSoundsource.Volume = vl;
    }
}

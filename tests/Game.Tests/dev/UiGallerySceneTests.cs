/*
 * Exercises the UI gallery scene: its demo elements, the page that slides in and out, the page
 * switch, the music and the sound toggle. The nested Gallery class starts a host directly in the
 * scene and offers timed runs and key taps on scripted input. Tests compare positions, volumes and
 * labels at chosen moments of the animations, so the times passed to Run belong to the durations
 * under test and must change with them.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Dev;
using MotoStunt.Game.Dev.Gallery;
using MotoStunt.Game.Pages.Anim;
using MotoStunt.Game.Sound;
using MotoStunt.Game.Startup;

namespace MotoStunt.Game.Tests.Dev;

/// <summary>The UI gallery plays every interface animation by itself and on keys.</summary>
public class UiGallerySceneTests
{
    private sealed class Gallery : IDisposable
    {
        public readonly ScriptedInputSource Keys = new();
        public readonly GameHost Host = new();

        public Gallery()
        {
            Host.AddSystem(new InputSystem(Keys));
            GameBootstrap.Configure(Host);
            DevScenes.Register(Host.Scenes);
            Host.Start(UiGalleryScene.Name);
        }

        public Scene Scene => Host.Scenes.Active;
        /// <summary>
        /// Steps of 0.01 s keep the moments checked close to the requested times.
        /// </summary>
        public void Run(float seconds) => Host.RunSeconds(seconds, 0.01f);

        public void Tap(Key key) => Keys.Tap(key, () => Host.RunFrame(0.01f));

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// Fails unless the scene holds exactly one T, counting inactive objects too, so a bare call is
    /// already a check.
    /// </summary>
    private static T One<T>(Scene scene) where T : class => Assert.Single(scene.FindObjectsOfType<T>(includeInactive: true));

    [Fact]
    public void GalleryShowsOneElementOfEachEffect()
    {
        using var gallery = new Gallery();
        // Reduces each tween to its effect and three flags (text, with fade, background); the set
        // then answers whether a combination occurs, however often.
        var effects = gallery.Scene.FindObjectsOfType<TweenHandler>().Select(t => (t.m_EffectType, t.mb_IsText, t.mb_WithAlphaFade, t.mb_isBG)).ToHashSet();
        Assert.Contains((TweenHandler.e_EffectType.Slide, false, false, false), effects);
        Assert.Contains((TweenHandler.e_EffectType.Scale, false, false, false), effects);
        Assert.Contains((TweenHandler.e_EffectType.AlphaFade, false, false, true), effects);
        Assert.Contains((TweenHandler.e_EffectType.AlphaFade, true, false, false), effects);
        Assert.Contains((TweenHandler.e_EffectType.ImageFill, false, false, false), effects);
        Assert.Contains((TweenHandler.e_EffectType.Slide, false, true, false), effects);
        One<ButtonClickEffect>(gallery.Scene);
        One<UIButtonClickAnimation>(gallery.Scene);
        One<ButtonHighLightScript>(gallery.Scene);
        One<Pingpong>(gallery.Scene);
        One<RotateObject>(gallery.Scene);
        One<Gradient>(gallery.Scene);
        One<PageEntryAnimation>(gallery.Scene);
        One<Sound_Pref>(gallery.Scene);
        Assert.Equal(2, gallery.Scene.FindObjectsOfType<CloudMovement>().Count);
    }

    [Fact]
    public void PageComesInByItselfAndGoesOutAndInOnSpace()
    {
        using var gallery = new Gallery();
        var slide = gallery.Scene.Find("Canvas/DemoPage/Slide")!.GetComponent<RectTransform>()!;
        var home = new Vector2(-475f, 130f);
        // Checked before a frame has run: the element waits 1025 units to the left of its home at
        // the same height.
        Assert.Equal(new Vector2(-1500f, 130f), slide.AnchoredPosition);

        gallery.Run(1.75f);
        Assert.Equal(home, slide.AnchoredPosition);

        gallery.Tap(Key.Space);
        gallery.Run(0.75f);
        Assert.Equal(new Vector2(-1500f, 130f), slide.AnchoredPosition);
        // Four more seconds show that a page sent out stays out and does not come back by itself.
        gallery.Run(4f);
        Assert.Equal(new Vector2(-1500f, 130f), slide.AnchoredPosition);

        gallery.Tap(Key.Space);
        gallery.Run(0.75f);
        Assert.Equal(home, slide.AnchoredPosition);
    }

    [Fact]
    public void PageSwitchSwapsThePageWhileTheOverlayIsClosed()
    {
        using var gallery = new Gallery();
        var label = gallery.Scene.Find("Canvas/PageName")!.GetComponent<Text>()!;
        var top = gallery.Scene.Find("Canvas/PageEntry/TopBar")!.GetComponent<RectTransform>()!;
        gallery.Run(2f);

        gallery.Tap(Key.T);
        // Looks in the middle of the switch: the top bar has reached 0, so the overlay is closed,
        // and the label has already changed. After 0.7 s more the bar is back at 380.
        gallery.Run(0.34f);
        Assert.Equal((0f, "Page B"), (top.AnchoredPosition.Y, label.Content));
        gallery.Run(0.7f);
        Assert.Equal(380f, top.AnchoredPosition.Y);
    }

    [Fact]
    public void MusicKeyMovesToTheNextTrackWhichFadesIn()
    {
        using var gallery = new Gallery();
        var music = gallery.Host.FindObjectOfType<SoundsHandler>()!;
        // Gives the first track time to finish fading in, so 0.5 is its full volume.
        gallery.Run(3.1f);
        Assert.Equal((eBGSoundSource.Menu, 0.5f), (music.mState, music._BGSoundsource!.Volume));

        gallery.Tap(Key.M);
        // The track changes within the tap, while its volume starts near zero and needs the
        // following seconds to climb to 0.25.
        Assert.Equal(eBGSoundSource.GamePlay, music.mState);
        Assert.True(music._BGSoundsource.Volume < 0.05f, $"the new track starts near silence ({music._BGSoundsource.Volume})");
        gallery.Run(3f);
        Assert.Equal(0.25f, music._BGSoundsource.Volume, 4);
    }

    [Fact]
    public void SoundKeyPressesTheToggle()
    {
        using var gallery = new Gallery();
        gallery.Run(0.1f);
        gallery.Tap(Key.S);
        Assert.False(Sound_Pref.Sound, "sound switched off");
        // The same key must switch back, which tells a toggle from a key that only turns the sound
        // off.
        gallery.Tap(Key.S);
        Assert.True(Sound_Pref.Sound, "and on again");
    }
}

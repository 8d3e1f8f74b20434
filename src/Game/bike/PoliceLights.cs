using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Bike;

/// <summary>
/// Red and blue flashers with a siren. A 12-step cycle: red on steps 1 and 3, blue on 5 and 7, dark
/// on 2, 4, 6 and 8, and a dark pause on 9 to 12.
/// </summary>
public sealed class PoliceLights : Component
{
    // Off at spawn, matching the light switch's first state: its first press turns them on.
    public bool activeLight;
    /// <summary>Flash steps per second.</summary>
    public float time = 20f;
    public AudioSource? policeAudioSource;
    public AudioClip[] policeAudioClips = [];
    public PointLight[] RedLights = [];
    public PointLight[] BlueLights = [];
    public float timer;
    public int lightNum;

    protected override void Awake()
    {
        if (policeAudioClips.Length == 0 || policeAudioSource is null) return;
        policeAudioSource.Clip = RandomClip();
        policeAudioSource.Play();
    }

    protected override void Update()
    {
        if (!activeLight)
        {
            if (policeAudioSource is not null && !policeAudioSource.Mute)
            {
                if (policeAudioClips.Length > 0) policeAudioSource.Clip = RandomClip();
                policeAudioSource.Mute = true;
            }
            SetGroup(RedLights, false);
            SetGroup(BlueLights, false);
            return;
        }
        timer = Mathf.MoveTowards(timer, 0f, Time.DeltaTime * time);
        if (timer == 0f)
        {
            timer = 1f;
            lightNum = lightNum + 1 > 12 ? 1 : lightNum + 1;
        }
        if (policeAudioSource is not null)
        {
            policeAudioSource.Mute = false;
            if (!policeAudioSource.IsPlaying) policeAudioSource.Play();
        }
        switch (lightNum)
        {
            case 1 or 3:
                SetGroup(RedLights, true);
                SetGroup(BlueLights, false);
                break;
            case 5 or 7:
                SetGroup(BlueLights, true);
                SetGroup(RedLights, false);
                break;
            case 2 or 4 or 6 or 8:
                SetGroup(RedLights, false);
                SetGroup(BlueLights, false);
                break;
        }
    }

    private AudioClip RandomClip() => policeAudioClips[Host.Random.Range(0, policeAudioClips.Length)];

    private static void SetGroup(PointLight[] lights, bool on)
    {
        foreach (var light in lights) light.Enabled = on;
    }
}

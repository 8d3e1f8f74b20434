using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Level;

/// <summary>
/// The 3-2-1 start of every level: the count shows and sounds a beat a second, and the level clock
/// starts at GO. Until then the bike is held where it stands (it may settle on its wheels): the
/// throttle may be held through the count and spins the rear wheel up, but the bike leaves only at
/// GO, so there is no jump start. The count runs in physics steps: the pause page holds it, and
/// GO comes at the same step of a run whatever the frame rate (a replay re-rides it exactly).
/// </summary>
public sealed class StartCount : Component
{
    public static StartCount? _instance { get => LiveStartCount.Value; set => LiveStartCount.Value = value; }
    private static readonly HostStatic<StartCount?> LiveStartCount = new();

    /// <summary>Beats before GO; 0 starts the clock at once (scene tests of what comes after the start).</summary>
    public static int Beats { get => CountBeats.Value; set => CountBeats.Value = value; }
    private static readonly HostStatic<int> CountBeats = new(3);
    /// <summary>Seconds a beat lasts, and GO stays up after the start.</summary>
    public const float BeatSeconds = 1f;
    public const float GoSeconds = 0.8f;

    public SceneObject? mg_Count;
    public Text? Text_Count;
    public AudioSource? Sound_Beat;
    public AudioSource? Sound_Go;

    private TimerHandler? _timer;
    private int _stepsLeft;
    private int _shownBeat;
    private float _goLeft;
    private RigidBody? _body;
    private Vector3 _heldAt;

    /// <summary>True from the start of the count until GO.</summary>
    public bool IsCounting { get; private set; }

    protected override void Awake() => _instance = this;

    /// <summary>Starts the level: the count when there is one in the scene, else the clock at once.</summary>
    public static void Begin(TimerHandler timer)
    {
        if (_instance is { IsDestroyed: false } count && Beats > 0) count.Count(timer);
        else timer.TimerCanRun = true;
    }

    private void Count(TimerHandler timer)
    {
        _timer = timer;
        _stepsLeft = (int)MathF.Round(Beats * BeatSeconds / Time.FixedDeltaTime);
        _shownBeat = 0;
        _body = null;
        IsCounting = true;
        Show(Beats);
    }

    protected override void Update()
    {
        if (IsCounting || _goLeft <= 0f) return;
        _goLeft -= Time.DeltaTime;
        if (_goLeft <= 0f) mg_Count?.SetActive(false);
    }

    protected override void FixedUpdate()
    {
        if (!IsCounting) return;
        // A run decided before GO (a fall, a fail from the pause page) never starts its clock.
        if (GameManager._instance is not { mb_IsLF: false, mb_IsLC: false, m_GameState: e_GameState.GamePlay })
        {
            IsCounting = false;
            mg_Count?.SetActive(false);
            return;
        }
        Hold();
        _stepsLeft--;
        var beat = (int)MathF.Ceiling(_stepsLeft * Time.FixedDeltaTime / BeatSeconds - 1e-4f);
        if (beat <= 0) Go();
        else if (beat != _shownBeat) Show(beat);
    }

    /// <summary>
    /// Holds the bike on its spot: it may move up and down on its wheels, but not roll or turn. A bike
    /// the game puts somewhere else in the meantime (set up again, placed) is held where it was put.
    /// </summary>
    private void Hold()
    {
        if (GameManager._instance?.mg_SelectedBike?.GetComponent<BikeControl>() is not { myRigidbody: { } body } bike) return;
        var at = body.Position;
        if (body != _body || Vector2.Distance(new(at.X, at.Z), new(_heldAt.X, _heldAt.Z)) > MovedAway)
        {
            _body = body;
            _heldAt = at;
            return;
        }
        body.MovePosition(new Vector3(_heldAt.X, at.Y, _heldAt.Z));
        body.Velocity = new Vector3(0f, body.Velocity.Y, 0f);
        if (!bike.crash) body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Metres in one step further than the held bike creeps: it was put there.</summary>
    private const float MovedAway = 0.5f;

    private void Show(int beat)
    {
        _shownBeat = beat;
        SetText(beat.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Sound_Beat?.Play();
    }

    private void Go()
    {
        IsCounting = false;
        _goLeft = GoSeconds;
        SetText("GO!");
        Sound_Go?.Play();
        Log.Info("---- GO");
        if (_timer is { IsDestroyed: false } timer) timer.TimerCanRun = true;
    }

    private void SetText(string text)
    {
        if (Text_Count is not null) Text_Count.Content = text;
        mg_Count?.SetActive(true);
    }
}

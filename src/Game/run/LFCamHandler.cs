/*
 * Re-aims its object at the selected bike in each late update, so it uses the pose the bike's
 * Update left.
 */
using MotoStunt.Engine;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Run;

/// <summary>Turns its object towards the run's bike after every frame.</summary>
public sealed class LFCamHandler : Component
{
    public static LFCamHandler? _instance { get => LiveLFCamHandler.Value; set => LiveLFCamHandler.Value = value; }
    private static readonly HostStatic<LFCamHandler?> LiveLFCamHandler = new();

    protected override void Awake() => _instance = this;

    protected override void LateUpdate()
    {
        // Without a game manager or selected bike, the object keeps its last rotation.
        if (GameManager._instance?.mg_SelectedBike is { } bike) Transform.LookAt(bike.Transform);
    }
}

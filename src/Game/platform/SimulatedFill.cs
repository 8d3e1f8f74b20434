using MotoStunt.Engine;

namespace MotoStunt.Game.Platform;

/// <summary>
/// One ad slot of a simulated network: a load request finds an ad after the set delay with the set
/// chance, as a real network's fill and latency would; showing uses the ad up.
/// </summary>
internal sealed class SimulatedFill(AdPlatform platform, string label, Func<SimulatedAdSettings, float> fillChance)
{
    private double _dueAt = double.NaN;

    public bool Loaded { get; private set; }
    public bool Loading => !double.IsNaN(_dueAt);

    public event Action? Filled;
    public event Action<string>? NoFill;

    public void Request()
    {
        if (Loaded || Loading) return;
        if (platform.Settings.PagesOff)
        {
            Log.Info($"{label} :: ad pages are off, nothing loads");
            return;
        }
        _dueAt = platform.Now + platform.Settings.LoadSeconds;
    }

    public void Tick()
    {
        if (!Loading || platform.Now < _dueAt) return;
        _dueAt = double.NaN;
        if (platform.Host.Random.Value < fillChance(platform.Settings))
        {
            Loaded = true;
            Log.Info($"{label} :: ad loaded");
            Filled?.Invoke();
        }
        else
        {
            Log.Info($"{label} :: no fill");
            NoFill?.Invoke("no fill");
        }
    }

    /// <summary>Takes the loaded ad for showing; false when there is none.</summary>
    public bool Use()
    {
        if (!Loaded || platform.Settings.PagesOff) return false;
        Loaded = false;
        return true;
    }
}

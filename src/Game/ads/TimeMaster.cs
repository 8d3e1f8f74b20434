using MotoStunt.Engine;
using MotoStunt.Game.Core;
using MotoStunt.Game.Platform;

namespace MotoStunt.Game.Ads;

/// <summary>A saved date: stores the present time and tells how many seconds have passed since.</summary>
public class TimeMaster : Component
{
    public static TimeMaster? instance { get => LiveTimeMaster.Value; set => LiveTimeMaster.Value = value; }
    private static readonly HostStatic<TimeMaster?> LiveTimeMaster = new();
    public DateTime currentDate;
    public string saveLocation = "";

    protected override void Awake()
    {
        instance = this;
        saveLocation = "LastSavedDate1";
    }

    private DateTime LocalNow => AdPlatform.Of(Host).WallClock.GetLocalNow().DateTime;

    /// <summary>Seconds from the stored date to now (from the start of year 1 when nothing was stored).</summary>
    public float CheckDate()
    {
        currentDate = LocalNow;
        var stored = GameSettings.Store.GetString(saveLocation, "1");
        var saved = long.TryParse(stored, out var binary) ? FromBinary(binary) : new DateTime(1);
        Log.Info("Saved date :: " + saved);
        return (float)(currentDate - saved).TotalSeconds;
    }

    public void SaveDate()
    {
        var now = DateTime.SpecifyKind(LocalNow, DateTimeKind.Local);
        GameSettings.Store.SetString(saveLocation, now.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture));
        Log.Info("Date saved :: " + now);
    }

    /// <summary>A stored value that is no date reads as the start of year 1, like a missing one.</summary>
    private static DateTime FromBinary(long binary)
    {
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return new DateTime(1);
        }
    }
}

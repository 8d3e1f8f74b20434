using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Garage;

/// <summary>
/// The shown bike's name, class and four bars (top speed, acceleration, grip, boost), read from the
/// bike definitions and scaled against the strongest bike of the catalog, so a player can choose by
/// what a bike does.
/// </summary>
public class BikeStatsPanel : Component
{
    public Text? Text_Name;
    public Text? Text_Class;
    /// <summary>Top speed, acceleration, grip, boost, in that order; each image's fill is the bar.</summary>
    public Image[] mg_Bars = [];

    public int ShownVehicle { get; private set; } = -1;

    public void Show(int vehicle)
    {
        if (vehicle < 0 || vehicle >= BikeStats.All.Count || vehicle == ShownVehicle) return;
        ShownVehicle = vehicle;
        var definition = BikeCatalog.All[vehicle];
        if (Text_Name is not null) Text_Name.Content = definition.Name.ToUpperInvariant();
        if (Text_Class is not null) Text_Class.Content = definition.Class.ToString().ToUpperInvariant();
        var stats = BikeStats.All[vehicle];
        for (var i = 0; i < mg_Bars.Length && i < BikeStats.Count; i++) mg_Bars[i].FillAmount = stats[i];
    }
}

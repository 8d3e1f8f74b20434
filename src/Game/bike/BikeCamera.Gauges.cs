using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeCamera
{
    /// <summary>The gauge elements of the game-play interface.</summary>
    public sealed class BikeUIClass
    {
        public Image? tachometerNeedle;
        public Image? barShiftGUI;
        public Text? speedText;
        public Text? GearText;
    }

    private static readonly Color GearGreen = new(0.2f, 1f, 0.3f);
    private static readonly Color ReverseRed = new(1f, 0.25f, 0.2f);

    /// <summary>Kilometres per hour in one speed unit: the gauge shows km/h, the bike counts in speed units (m/s × 2.7).</summary>
    public const float KmhPerSpeedUnit = 3.6f / BikeControl.SpeedUnit;

    /// <summary>A speed in speed units as the gauge shows it: whole kilometres per hour, to the nearest.</summary>
    public static int Kmh(float speed) => (int)MathF.Round(speed * KmhPerSpeedUnit);

    // Speed and gear texts for every value they can show, so a refresh never builds a string.
    private static readonly string[] NumberTexts = BuildNumberTexts(400);

    /// <summary>Refreshes speed (km/h), gear, tachometer needle and boost bar from the live bike.</summary>
    public void ShowBikeUI()
    {
        var bike = bikeScript;
        if (bike is null) return;
        gearst = bike.currentGear;
        var ui = BikeUI;
        if (ui.speedText is not null) ui.speedText.Content = NumberText(Kmh(bike.speed));
        if (ui.GearText is not null) ShowGear(ui.GearText, bike);
        thisAngle = Mathf.Clamp(bike.motorRPM / 20f - 175f, -180f, 90f);
        if (ui.tachometerNeedle is not null) ui.tachometerNeedle.Transform.Rotation = Euler.ToQuaternion(0f, 0f, -thisAngle);
        if (ui.barShiftGUI is not null) ui.barShiftGUI.Transform.LocalScale = new Vector3(bike.powerShift / 100f, 1f, 1f);
    }

    private void ShowGear(Text gearText, BikeControl bike)
    {
        if (bike.bikeSetting.automaticGear)
        {
            // With automatic gears, speed decides first: at 1 or below the gauge shows N whatever
            // gear is engaged.
            if (gearst >= 1 && bike.speed > 1f) SetGear(gearText, NumberText(gearst), GearGreen);
            else if (bike.speed > 1f) SetGear(gearText, "R", ReverseRed);
            else SetGear(gearText, "N", Color.White);
            return;
        }
        // With manual gears, NeutralGear wins over the gear number, and gear 0 reads as reverse
        // even at a standstill.
        if (bike.NeutralGear) SetGear(gearText, "N", Color.White);
        else if (bike.currentGear != 0) SetGear(gearText, NumberText(bike.currentGear), GearGreen);
        else SetGear(gearText, "R", ReverseRed);
    }

    private static void SetGear(Text gearText, string text, Color color)
    {
        gearText.Content = text;
        gearText.Color = color;
    }

    /// <summary>
    /// Values 0 to 399 come from the table; others, such as 400 or -1, are formatted on each call.
    /// </summary>
    private static string NumberText(int value) =>
        value >= 0 && value < NumberTexts.Length ? NumberTexts[value] : value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string[] BuildNumberTexts(int count)
    {
        var texts = new string[count];
        for (var i = 0; i < count; i++) texts[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return texts;
    }
}

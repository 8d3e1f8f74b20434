/*
 * Plays the change of bike in the garage and brings the panel around it up to date. DisplayVehicle
 * sinks the turntable and queues Set_Details, which swaps in the model of mi_VehicleID, starts the
 * rise and finishes in Check_Proprties. That last step also runs alone after a purchase or a
 * share, when the bike stays but its lock has changed. Callers set mi_VehicleID before
 * DisplayVehicle, because the later steps read it when they run.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages.Anim;

namespace MotoStunt.Game.Garage;

/// <summary>The vehicle change: the turntable turns away and sinks, the model is swapped, it rises and turns back.</summary>
public partial class UpgradeManager
{
    public const float SinkTurnTime = 0.25f;
    public const float SinkDelay = 0.15f;
    /// <summary>
    /// Must outlast the sinking, which ends at SinkDelay + SinkTurnTime = 0.15 + 0.25 = 0.4 s, so
    /// the swap at 0.5 s happens with the turntable down.
    /// </summary>
    public const float DetailsDelay = 0.5f;
    public const float RiseTurnTime = 0.75f;
    public const float RiseTime = 0.5f;
    /// <summary>
    /// Counted from Set_Details, so the hide comes 0.5 + 0.95 = 1.45 s after the step, when the
    /// 0.75 s turn back is over.
    /// </summary>
    public const float NeighbourHideDelay = 0.95f;
    public const float SunkY = -6.9f;
    public const float RaisedY = -0.2f;
    private const float AwayAngle = -90f;
    private const float ShowAngle = 62.5f;

    private RotateObject? Spinner => mg_VehicleObj?.GetComponent<RotateObject>();

    public void DisplayVehicle()
    {
        if (Spinner is { } spinner) spinner.Enabled = false;
        mg_BtnNext?.SetActive(mi_VehicleID < StaticVariables.iTotalVehicles - 1);
        // The previous button stays active; without its image it is neither drawn nor pressable.
        if (mg_BtnPrev?.GetComponent<Image>() is { } previous) previous.Enabled = mi_VehicleID > 0;
        if (mg_VehicleObj is { } turntable)
        {
            Tween.Rotate(turntable, new Vector3(0f, AwayAngle, 0f), SinkTurnTime, TweenSpace.World, Axes.Y).SetEase(EaseType.Linear);
            Tween.Move(turntable, new Vector3(0f, SunkY, 0f), SinkTurnTime, TweenSpace.Local, Axes.Y).SetDelay(SinkDelay).SetEase(EaseType.Linear);
        }
        CallLater(Set_Details, DetailsDelay);
    }

    public void Set_Details()
    {
        foreach (var model in mg_Vehicles) model.SetActive(false);
        // An index outside mg_Vehicles, as with its empty default, leaves the models hidden
        // instead of throwing.
        if (mi_VehicleID >= 0 && mi_VehicleID < mg_Vehicles.Length) mg_Vehicles[mi_VehicleID].SetActive(true);
        if (mg_VehicleObj is { } turntable)
        {
            Tween.Rotate(turntable, new Vector3(0f, ShowAngle, 0f), RiseTurnTime, TweenSpace.World, Axes.Y).SetEase(EaseType.Linear);
            Tween.Move(turntable, new Vector3(0f, RaisedY, 0f), RiseTime, TweenSpace.Local, Axes.Y).SetEase(EaseType.Linear);
        }
        StartSequence(DisableVehicle(NeighbourHideDelay));
        Check_Proprties();
    }

    /// <summary>After delay, hides the neighbour the last step came from; the shown index is read when it runs.</summary>
    public IEnumerator<Wait> DisableVehicle(float delay)
    {
        yield return Wait.ForSeconds(delay);
        // After a step from 3 to 4 this hides 3; after a step back from 4 to 3 the next line hides
        // 4.
        if (is_Next && mi_VehicleID != 0) SetModel(mi_VehicleID - 1, false);
        if (is_Prev) SetModel(mi_VehicleID + 1, false);
    }

    /// <summary>
    /// Leaves the play button alone for a locked bike: Play then shares or buys, and the caption
    /// says which.
    /// </summary>
    public void Check_Proprties()
    {
        if (IsUnlocked(mi_VehicleID))
        {
            mg_BtnPlay?.SetActive(true);
            mg_BtnBuy?.SetActive(false);
            mg_BtnYoutube?.SetActive(false);
        }
        else if (mi_VehicleID == 1)
        {
            // Vehicle 1 opens by a share, not for coins, so its price text is not written.
            mg_BtnYoutube?.SetActive(true);
            mg_BtnBuy?.SetActive(false);
        }
        else
        {
            if (Text_VehicleCost is not null) Text_VehicleCost.Content = mi_VehicleCost[mi_VehicleID].ToString(System.Globalization.CultureInfo.InvariantCulture);
            mg_BtnBuy?.SetActive(true);
            mg_BtnYoutube?.SetActive(false);
        }
        if (Text_PlayCaption is not null) Text_PlayCaption.Content = PlayCaption(mi_VehicleID);
        scr_Stats?.Show(mi_VehicleID);
        mg_Btns?.GetComponent<PageAnimHandler>()?.Call_TweenIn();
        if (Spinner is { } spinner) spinner.Enabled = true;
    }

    /// <summary>What the play button does for a vehicle: ride it, share for it, or buy it.</summary>
    public static string PlayCaption(int vehicle) => IsUnlocked(vehicle) ? "PLAY" : vehicle == 1 ? "SHARE" : "BUY";

    private void SetModel(int index, bool shown)
    {
        if (index >= 0 && index < mg_Vehicles.Length) mg_Vehicles[index].SetActive(shown);
    }
}

namespace MotoStunt.Game.Bike;

public sealed partial class BikeControl
{
    /// <summary>Seconds of physics steps this bike has run: the clock the shift delays run on, the same at any frame rate.</summary>
    private float Now => _stepClock;
    private float _stepClock;

    /// <summary>One gear up (manual: reverse → neutral → 1 → … → 5); then no change for 1 second.</summary>
    public void ShiftUp()
    {
        if (Now < shiftDelay) return;
        if (currentGear >= bikeSetting.gears.Length - 1) return;
        PlayFromStart(bikeSounds.switchGear);
        if (!bikeSetting.automaticGear && currentGear == 0)
        {
            if (NeutralGear)
            {
                NeutralGear = false;
                currentGear = 1;
            }
            else
            {
                NeutralGear = true;
            }
        }
        else
        {
            currentGear++;
        }
        shiftTime = 1f;
        shiftDelay = Now + 1f;
    }

    /// <summary>One gear down (manual: 5 → … → 1 → neutral → reverse); then no change for 0.1 second.</summary>
    public void ShiftDown()
    {
        if (Now < shiftDelay) return;
        if (currentGear < 1 && !NeutralGear) return;
        PlayFromStart(bikeSounds.switchGear);
        if (bikeSetting.automaticGear)
        {
            currentGear--;
        }
        else if (currentGear == 0)
        {
            NeutralGear = false;
        }
        else if (currentGear == 1)
        {
            if (!NeutralGear)
            {
                NeutralGear = true;
                currentGear = 0;
            }
        }
        else
        {
            currentGear--;
        }
        shiftTime = 2f;
        shiftDelay = Now + 0.1f;
    }

    /// <summary>The automatic gearbox: the first rule whose gear-and-throttle condition holds decides.</summary>
    internal void AutomaticGearbox()
    {
        if (currentGear == 1 && accel < 0f)
        {
            if (speed < 1f) ShiftDown();
        }
        else if (currentGear == 0 && accel > 0f)
        {
            if (speed < 5f) ShiftUp();
        }
        else if (motorRPM > bikeSetting.shiftUpRPM && accel > 0f && speed > 10f && !brake)
        {
            ShiftUp();
        }
        else if (motorRPM < bikeSetting.shiftDownRPM && currentGear >= 2)
        {
            ShiftDown();
        }
    }
}

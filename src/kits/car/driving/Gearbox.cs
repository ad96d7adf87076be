namespace Wheelhouse.Kits.Car;

/// <summary>An automatic gearbox. Its gears share out the speed range evenly, and each change dips the pull.</summary>
internal sealed class Gearbox
{
    private const float ShiftSeconds = 0.2f;
    private const float ShiftUpRevs = 0.94f;
    private const float ShiftDownRevs = 0.75f;

    private float shiftLeft;

    /// <summary>From 1.</summary>
    public int Gear { get; private set; } = 1;

    public bool IsShifting => shiftLeft > 0;

    /// <summary>0 at a standstill, 1 at the red line.</summary>
    public float Revs { get; private set; }

    /// <param name="pace">The speed as a share of the top speed.</param>
    /// <param name="gears">How many gears there are to choose from.</param>
    public void Step(float pace, int gears)
    {
        shiftLeft -= Clock.Step;
        var inFirstGear = pace * gears;
        if (Gear > gears || inFirstGear < (Gear - 1) * ShiftDownRevs)
        {
            Gear--;
        }
        else if (Gear < gears && !IsShifting && inFirstGear > Gear * ShiftUpRevs)
        {
            Gear++;
            shiftLeft = ShiftSeconds;
        }

        Revs = Maths.Clamp01(inFirstGear / Gear);
    }
}

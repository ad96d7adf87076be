namespace Wheelhouse.Kits.Traffic;

/// <summary>
/// A traffic light that cycles by itself: red, yellow, green, yellow, and red again. Each phase lasts its time and one
/// second more, counted in real time so that a pause does not hold up the lights.
/// </summary>
public sealed class SignalController : Component
{
    public SceneObject? redlight { get; set; }

    public SceneObject? yellowlight { get; set; }

    public SceneObject? greenlight { get; set; }

    /// <summary>Whole seconds.</summary>
    public int redTime { get; set; } = 10;

    public int greenTime { get; set; } = 10;

    public int yellowTime { get; set; } = 3;

    public bool isRed { get; private set; }

    public bool isYellow { get; private set; }

    public bool isGreen { get; private set; }

    /// <summary>Whole seconds left in the phase that is lit; below 0 it is over.</summary>
    public int currentTime { get; private set; }

    public SignalStart signalStart { get; set; }

    protected override void OnFirstFrame()
    {
        foreach (var lamp in new[] { redlight, yellowlight, greenlight })
        {
            lamp?.SetActive(false);
        }

        StartRoutine(signalStart == SignalStart.GreenStart ? GreenSignal() : RedSignal());
    }

    public IEnumerable<Wait> RedSignal() => Phase(redlight, redTime, lit => isRed = lit, YellowSignal);

    /// <summary>The yellow that leads from red to green.</summary>
    public IEnumerable<Wait> YellowSignal() => Phase(yellowlight, yellowTime, lit => isYellow = lit, GreenSignal);

    public IEnumerable<Wait> GreenSignal() => Phase(greenlight, greenTime, lit => isGreen = lit, YellowAfterGreenSignal);

    public IEnumerable<Wait> YellowAfterGreenSignal() =>
        Phase(yellowlight, yellowTime, lit => isYellow = lit, RedSignal);

    private IEnumerable<Wait> Phase(SceneObject? lamp, int seconds, Action<bool> light, Func<IEnumerable<Wait>> next)
    {
        lamp?.SetActive(true);
        light(true);
        currentTime = seconds;
        while (currentTime >= 0)
        {
            yield return Wait.RealSeconds(1);
            currentTime--;
        }

        lamp?.SetActive(false);
        light(false);
        StartRoutine(next());
    }
}

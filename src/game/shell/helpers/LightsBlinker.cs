namespace Wheelhouse.Game.Shell;

/// <summary>Blinks two groups of lamps in turn, as on a beacon bar or at a level crossing. It keeps time through a pause.</summary>
public sealed class LightsBlinker : Component
{
    public List<SceneObject> lightsGroup1 { get; set; } = [];

    public List<SceneObject> lightsGroup2 { get; set; } = [];

    /// <summary>Seconds that each group stays lit.</summary>
    public float blinkSpeed { get; set; } = 1;

    private Routine? blinking;

    protected override void OnEnabled()
    {
        blinking?.Stop();
        blinking = StartRoutine(Blink());
    }

    private IEnumerable<Wait> Blink()
    {
        while (true)
        {
            Show(firstLit: false);
            yield return Wait.RealSeconds(blinkSpeed);
            Show(firstLit: true);
            yield return Wait.RealSeconds(blinkSpeed);
        }
    }

    private void Show(bool firstLit)
    {
        lightsGroup1.ForEach(lamp => lamp.SetActive(firstLit));
        lightsGroup2.ForEach(lamp => lamp.SetActive(!firstLit));
    }
}

/*
 * Eases a marker's scale up, then down to zero over successive frames, and deactivates it last.
 */
namespace Wheelhouse.Game.Vehicles;

/// <summary>The markers that show where to drive. A working vehicle that reaches one makes it swell and vanish.</summary>
public static class GreenMarker
{
    private const float Swell = 0.05f;
    private const float SwellSeconds = 0.5f;
    private const float ShrinkSeconds = 0.2f;

    public static IEnumerable<Wait> Vanish(SceneObject marker)
    {
        var swollen = marker.LocalScale + new Vector3(Swell);
        for (var elapsed = 0f; elapsed < SwellSeconds; elapsed += Clock.DeltaTime)
        {
            // Starts from the current scale, so the easing compounds: at 0.25 s it closes half the
            // remaining gap. The 2 is 1 / SwellSeconds and must change with it.
            marker.LocalScale = Maths.Lerp(marker.LocalScale, swollen, Maths.Clamp01(elapsed * 2));
            yield return Wait.NextFrame;
        }

        marker.LocalScale = swollen;
        for (var elapsed = 0f; elapsed < ShrinkSeconds; elapsed += Clock.DeltaTime)
        {
            marker.LocalScale = Maths.Lerp(marker.LocalScale, Vector3.Zero, Maths.Clamp01(elapsed / ShrinkSeconds));
            yield return Wait.NextFrame;
        }

        // The loop can end before its factor reaches 1, so the end scale is set outright.
        marker.LocalScale = Vector3.Zero;
        marker.SetActive(false);
    }
}

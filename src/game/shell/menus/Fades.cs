/*
 * Fades a panel's image through ToAlpha, around which In and Out add the switching on and off. The
 * fade counts real frame time.
 */
namespace Wheelhouse.Game.Shell;

/// <summary>Routines that darken and clear a full-screen panel, whose image is on it or below it.</summary>
public static class Fades
{
    public static IEnumerable<Wait> In(SceneObject panel, float seconds)
    {
        panel.SetActive(true);
        yield return Wait.For(ToAlpha(panel, 1, seconds));
    }

    public static IEnumerable<Wait> Out(SceneObject panel, float delay, float seconds)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.For(ToAlpha(panel, 0, seconds));
        panel.SetActive(false);
    }

    private static IEnumerable<Wait> ToAlpha(SceneObject panel, float alpha, float seconds)
    {
        var image = panel.FindInChildren<Image>()!;
        var start = image.Color;
        // With seconds at 0 the loop never runs and the colour stays as it was, so In only shows
        // the panel and Out only hides it.
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Clock.RealDeltaTime;
            image.Color = Color.Lerp(start, start.WithAlpha(alpha), elapsed / seconds);
            yield return Wait.NextStep;
        }
    }
}

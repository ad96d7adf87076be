/*
 * Places the rim's lights and runs their blinking patterns as routines. LayOutLights has to run
 * first, since it fills the list that the patterns index. After that ChangePattern swaps the idle
 * pattern for the spinning one and back, and the running routines are kept in a list so that the
 * next swap can stop them.
 */
namespace Wheelhouse.Game.Meta;

// The lights round the rim.
public sealed partial class FortuneWheel
{
    /// <summary>The rim has this many empty slots, after as many filled ones.</summary>
    private const int Gap = 7;

    private readonly List<Routine> patterns = [];
    private List<DotLight> lights = [];

    public required SceneObject lightsParent { get; init; }

    /// <summary>A light's two pictures: resting, then lit.</summary>
    public required IReadOnlyList<Sprite> illuminatiDots { get; init; }

    private void LayOutLights()
    {
        lights = lightsParent.FindAllInChildren<DotLight>();
        // Empty slots count towards the spacing. With 29 lights there are 36 slots of 10 degrees:
        // lights 0 to 6 sit at 0 to -60, and light 7 skips the gap to -140.
        var anglePerLight = 360 / (lights.Count + Gap);
        foreach (var (index, light) in lights.Index())
        {
            light.Owner.LocalRotation = Rotation.Roll(-(index < Gap ? index : index + Gap) * anglePerLight);
        }
    }

    private void ShowIdleLights() => ChangePattern(Idle());

    private void ShowSpinningLights() => ChangePattern(Chase(0), Chase(10), Chase(20));

    private void ChangePattern(params IEnumerable<Wait>[] next)
    {
        patterns.ForEach(pattern => pattern.Stop());
        patterns.Clear();
        // A stopped pattern leaves its lights as they were, so they are darkened after the stop
        // and before the new routines are started.
        LightUp(_ => false);
        patterns.AddRange(next.Select(StartRoutine));
    }

    private void Light(int index, bool lit) => lights[index].spRend.Sprite = illuminatiDots[lit ? 1 : 0];

    private void LightUp(Func<int, bool> isLit)
    {
        for (var i = 0; i < lights.Count; i++)
        {
            Light(i, isLit(i));
        }
    }

    private IEnumerable<Wait> Idle()
    {
        while (true)
        {
            for (var count = 0; count < Chance.Range(10, 30); count++)
            {
                // Even lights show on even counts and odd lights on odd ones, so the two halves
                // alternate.
                LightUp(index => index % 2 == count % 2);
                yield return Wait.Seconds(0.2f);
            }

            for (var swept = 0; swept < lights.Count; swept++)
            {
                LightUp(index => index == swept);
                yield return Wait.Seconds(0.05f);
            }
        }
    }

    private IEnumerable<Wait> Chase(int from)
    {
        // Lights a pair for 0.1 seconds, then moves on by two. Fewer than two lights end the loop
        // at once, as there would be no pair to index.
        for (var at = from; lights.Count >= 2; at += 2)
        {
            // Wraps when the pair would pass the end, which also covers a starting offset beyond
            // the list. With 30 lights, 28 is still allowed and 30 becomes 0.
            at = at + 2 > lights.Count ? 0 : at;
            yield return Wait.Seconds(0.05f);
            Light(at, true);
            Light(at + 1, true);
            yield return Wait.Seconds(0.1f);
            Light(at, false);
            Light(at + 1, false);
        }
    }
}

/*
 * Sorts the running lights into one sun and a short list of lamps for a camera view. Gather must
 * run first for each view, since it replaces the results that the properties and LampsReach then
 * give. A light without a range competes to be the sun, and the strongest wins; one with a range
 * goes to Consider, which keeps the nearest.
 */
namespace Wheelhouse.Desktop.Rendering;

/// <summary>The lights that count for a view: the sun, and the nearest lamps that shine into it.</summary>
internal sealed class Lighting
{
    public const int MostLamps = 4;

    // What lights a scene that brings no sun of its own.
    private static readonly Light Daylight = new();
    private static readonly Vector3 DaylightDirection = Rotation.FromAngles(48, 35, 0) * Vector3.Forward;

    public Vector3 SunDirection { get; private set; }

    public Color SunColor { get; private set; }

    public float SunIntensity { get; private set; }

    /// <summary>Nearest first.</summary>
    public List<Lamp> Lamps { get; } = new(MostLamps + 1);

    public void Gather(in CameraView view)
    {
        Light? sun = null;
        Lamps.Clear();
        foreach (var light in RunningSet<Light>.Items)
        {
            if (light.Range is { } range)
            {
                Consider(new Lamp(light.Owner.Position, range, light.Color, light.Intensity), view);
            }
            else if (sun is null || light.Intensity > sun.Intensity)
            {
                sun = light;
            }
        }

        // Must come before the fallback below: once sun is Daylight, the null that selects
        // DaylightDirection is gone.
        SunDirection = sun?.Owner.Forward ?? DaylightDirection;
        sun ??= Daylight;
        (SunColor, SunIntensity) = (sun.Color, sun.Intensity);
    }

    public bool LampsReach(in Bounds box)
    {
        foreach (var lamp in Lamps)
        {
            // Measured from the box's nearest point, so a large box counts even when its centre is
            // out of range.
            if (box.ClosestPoint(lamp.Position).DistanceTo(lamp.Position) < lamp.Range)
            {
                return true;
            }
        }

        return false;
    }

    private void Consider(Lamp lamp, in CameraView view)
    {
        // Tests the lamp's whole reach, because a lamp outside the view can still light what is in
        // it.
        var glow = Bounds.Around(lamp.Position, new Vector3(lamp.Range * 2));
        if (lamp.Intensity <= 0 || lamp.Range <= 0 || !view.Frustum.Touches(glow))
        {
            return;
        }

        var (eye, place) = (view.Pose.Position, 0);
        // Finds the place that keeps the list sorted: with lamps at 3 and 8 metres, one at 5 goes
        // to index 1.
        while (place < Lamps.Count && Lamps[place].Position.DistanceTo(eye) < lamp.Position.DistanceTo(eye))
        {
            place++;
        }

        Lamps.Insert(place, lamp);
        // A fifth lamp pushes out the farthest, which may be the one just inserted.
        if (Lamps.Count > MostLamps)
        {
            Lamps.RemoveAt(MostLamps);
        }
    }

    public readonly record struct Lamp(Vector3 Position, float Range, Color Color, float Intensity);
}

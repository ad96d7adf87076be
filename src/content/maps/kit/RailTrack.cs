/*
 * Lays a railway along a line: a bed of ballast, then sleepers, then two rails. The ballast goes
 * in as strips, which Scenery adds to the ground that can be driven on, while sleepers and rails
 * are only drawn.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>Ballast, sleepers and rails. They lie low enough to drive across.</summary>
public static class RailTrack
{
    /// <summary>Metres between the rails.</summary>
    public const float Gauge = 1.6f;

    /// <summary>Metres from the track's line up to where wheels run.</summary>
    public const float RailTop = 0.14f;

    internal const float Reach = 3.2f;

    private static readonly Color Ballast = Color.Hex(0xB0A79C);

    private static readonly Model Sleeper = new(sleeper =>
        sleeper.Trim.Panel(new Vector3(0, 0.04f, 0), new Vector2(2.7f, 0.4f), Vector3.Up, Palette.Bark));

    internal static void Lay(Scenery scenery, Polyline track)
    {
        var line = track.Divided(40);
        // The bed is level for 2 m either side of the line, then falls to 0.3 m below it at 3.9 m
        // out.
        var (left, right) = (line.Rail(-2, -0.02f), line.Rail(2, -0.02f));
        scenery.Strip(Surfaces.Rock, Ballast, line.Rail(-Reach - 0.7f, -0.3f), left);
        scenery.Strip(Surfaces.Rock, Ballast.Darker(0.1f), left, right);
        scenery.Strip(Surfaces.Rock, Ballast, right, line.Rail(Reach + 0.7f, -0.3f));
        foreach (var distance in line.Spread(1.1f))
        {
            scenery.Add(Sleeper, line.PoseAt(distance));
        }

        // Beams are centred at half of RailTop, so that a rail of that thickness ends at RailTop.
        foreach (var rail in new[] { line.Rail(-Gauge / 2, RailTop / 2), line.Rail(Gauge / 2, RailTop / 2) })
        {
            foreach (var (from, to) in rail.Zip(rail.Skip(1)))
            {
                scenery.At(from).Beam(from, to, RailTop, Finish.Paint(Palette.Steel));
            }
        }
    }
}

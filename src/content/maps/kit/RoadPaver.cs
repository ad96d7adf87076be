/*
 * Turns a road network into ground and paint. Streets come first, each with its earthworks, then
 * the junctions that join them. Both end in Verge, which builds the shoulder or the kerb and
 * pavement from a function that gives a line at any distance and height. Surfaces and verges can
 * be driven on, while markings are only drawn.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>Gives a road network its surfaces, kerbs, pavements and markings.</summary>
internal sealed class RoadPaver(Landscape land, Scenery scenery)
{
    /// <summary>A kerb slopes over this many metres, so that wheels ride up it.</summary>
    private const float KerbWidth = 0.4f;
    private const float LineWidth = 0.2f;
    private const float DashSpacing = 8;

    public void Pave(RoadNetwork roads)
    {
        var earthworks = new Earthworks(land, scenery);
        foreach (var street in roads.Streets)
        {
            earthworks.Lay(street.Centre, street.Style.Reach, street.HasBridge, street.HasTunnel);
            Pave(street);
        }

        foreach (var junction in roads.Junctions)
        {
            Pave(junction);
        }
    }

    private static Material SurfaceOf(RoadStyle style) => style.IsSealed ? Surfaces.Asphalt : Surfaces.Rock;

    private void Pave(Street street)
    {
        var (style, centre) = (street.Style, street.Centre.Divided(40));
        scenery.Strip(SurfaceOf(style), style.Color, centre.Rail(-style.HalfWidth), centre.Rail(style.HalfWidth));
        // Verge wants the road on its left, so the far side is done by running the centre line
        // backwards and using the same offsets.
        foreach (var side in new[] { centre, centre.Reversed() })
        {
            Verge(style, (behindKerb, up) => side.Rail(style.HalfWidth + behindKerb, up));
        }

        if (style.IsSealed)
        {
            MarkStreet(street);
        }
        else
        {
            // Unsealed roads get two pairs of darker ruts instead of lines, the ruts of a pair 1.8
            // m apart.
            foreach (var right in (float[])[-3.3f, -1.5f, 1.5f, 3.3f])
            {
                scenery.Mark(centre.Shifted(right), 0.55f, style.Color.Darker(0.14f));
            }
        }
    }

    private void Pave(Junction junction)
    {
        var outline = new List<Vector3>();
        foreach (var exit in junction.Exits)
        {
            land.Carry(junction.Position, exit.Mouth, exit.Style.Reach + 2);
            // The corners join up into the outline of the floor below, so the exits must come in
            // clockwise order, as Floor needs. The same corner is reversed for Verge, to put the
            // road on its left.
            outline.AddRange(junction.Corner(exit, 0));
            var verge = exit.Style.HasPavement ? exit.Style : junction.After(exit).Style;
            Verge(verge, (behindKerb, up) => [.. Enumerable.Reverse(junction.Corner(exit, behindKerb, up))]);
        }

        // A dead end has no exit opposite, so the land is carried 6 m further on that side too.
        if (junction.Exits is [var only])
        {
            land.Carry(junction.Position, junction.Position - only.Departure * 6, only.Style.Reach + 2);
        }

        // True sorts above false, so one sealed exit is enough to seal the whole junction.
        var style = junction.Exits.Select(exit => exit.Style).MaxBy(style => style.IsSealed)!;
        scenery.Floor(SurfaceOf(style), style.Color, [.. outline]);
    }

    /// <param name="rail">Gives the line some way behind the kerb and above the road, with the road on its left.</param>
    private void Verge(RoadStyle style, Func<float, float, Vector3[]> rail)
    {
        const float Buried = -2 * Landscape.Sink;
        if (!style.HasPavement)
        {
            scenery.Strip(Surfaces.Rock, style.ShoulderColor, rail(0, 0), rail(3, Buried));
            return;
        }

        // The kerb climbs over its first 0.4 m, the pavement runs level to its full width, and a
        // last 0.8 m slopes down behind it.
        var (kerb, back) = (rail(KerbWidth, RoadStyle.KerbHeight), rail(style.PavementWidth, RoadStyle.KerbHeight));
        scenery.Strip(Surfaces.Asphalt, Palette.White, rail(0, 0), kerb);
        scenery.Strip(Surfaces.Paving, Palette.Pavement, kerb, back);
        scenery.Strip(Surfaces.Paving, Palette.Concrete, back, rail(style.PavementWidth + 0.8f, Buried));
    }

    private void MarkStreet(Street street)
    {
        var style = street.Style;
        // The back lane ends where the centre line starts, so its crossing shortens the start and
        // the forward lane's shortens the end.
        var lined = street.Centre.Slice(Unlined(street.Back), street.Centre.Length - Unlined(street.Forward));
        if (style.LanesEachWay == 1)
        {
            Dash(lined, style.HasPavement ? Palette.White : Palette.Yellow);
        }

        foreach (var (lane, side) in new[] { (street.Forward, 1), (street.Back, -1) })
        {
            // With three lanes each way, dashes fall one and two lane widths out. With one lane
            // this loop does nothing, and the dashed centre line above serves instead.
            for (var between = 1; between < style.LanesEachWay; between++)
            {
                scenery.Mark(lined.Shifted(side * LineWidth), LineWidth, Palette.Yellow);
                Dash(lined.Shifted(side * between * style.LaneWidth), Palette.White);
            }

            if (style.ParkingWidth > 0 || !style.HasPavement)
            {
                // The edge line runs along the inside of the parking, or 0.4 m in from the edge
                // where there is none.
                var edge = style.HalfWidth - Math.Max(style.ParkingWidth, 0.4f);
                scenery.Mark(lined.Shifted(side * edge), LineWidth * 0.7f, Palette.Silver);
            }

            if (lane.Crossing is not null)
            {
                MarkCrossing(lane);
            }
        }

        static float Unlined(Lane lane) => lane.Crossing is null ? 0 : Lane.StopDistance;
    }

    private void Dash(Polyline line, Color color)
    {
        foreach (var distance in line.Spread(DashSpacing))
        {
            scenery.Mark(line.Slice(distance - 1.6f, distance + 1.6f), LineWidth, color);
        }
    }

    private void MarkCrossing(Lane lane)
    {
        var half = lane.Style.HalfWidth;
        var stripes = (int)(half / 0.7f);
        for (var i = 0; i < stripes; i++)
        {
            // Stripes are centred in equal shares of the full road width. A half width of 4 m
            // gives 5 stripes, 1.6 m apart, from -3.2 to 3.2.
            scenery.Mark(lane.Beside(-Lane.CrossingDistance, (i + 0.5f) / stripes * 2 * half - half), 0.75f, 3.4f,
                Palette.White);
        }

        // The stop line covers only this lane's side of the road, without its parking.
        var lanesWidth = half - lane.Style.ParkingWidth;
        scenery.Mark(lane.Beside(-Lane.StopDistance, lanesWidth / 2), lanesWidth, 0.5f, Palette.White);
        for (var i = 0; i < lane.Style.LanesEachWay; i++)
        {
            MarkArrow(lane.At(-Lane.StopDistance - 5, i));
        }
    }

    private void MarkArrow(Pose neck)
    {
        scenery.Mark(neck.Moved(forward: -1.1f), 0.3f, 2.2f, Palette.White);
        // The head starts where the 2.2 m shaft ends. Floor does not lift its corners as Mark
        // does, so Corner adds the paint's thickness itself.
        scenery.Floor(Surfaces.Marking, Palette.White, Corner(-0.65f, 0), Corner(0, 1.7f), Corner(0.65f, 0));

        Vector3 Corner(float right, float forward) => neck.Moved(right, Scenery.PaintThickness, forward).Position;
    }
}

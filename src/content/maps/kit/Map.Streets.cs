using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

// What lines the streets.
public sealed partial class Map
{
    private const float FurnitureSpacing = 13;

    /// <summary>Metres from a street's ends kept free of lamps and trees, where a long vehicle's turn cuts the kerb.</summary>
    public const float CornerClearance = 9;

    /// <summary>
    /// Lamps and trees in turn along a lane's kerb, with a bench, hydrant or letter box here and there.
    /// </summary>
    /// <param name="keepClear">Drives and bays that nothing may stand within nine metres of.</param>
    public void Furnish(Lane lane, IReadOnlyList<Vector3>? keepClear = null)
    {
        foreach (var (i, distance) in lane.Centre.Spread(FurnitureSpacing).Index())
        {
            var kerbside = lane.Frontage(distance, 1.1f - lane.Style.PavementWidth);
            var isByCorner = distance < CornerClearance || distance > lane.Length - CornerClearance;
            if (isByCorner || keepClear?.Any(spot => spot.DistanceTo(kerbside.Position) < 9) == true)
            {
                continue;
            }

            if (i % 2 == 0)
            {
                Scenery.Add(StreetFurniture.Lamp, kerbside);
            }
            else if (!lane.Street.HasBridge)
            {
                Scenery.Add(Pick(Greenery.StreetTrees), kerbside, Between(0.9f, 1.1f));
                Scenery.Add(Pick(StreetFurniture.Oddments), kerbside.Moved(right: 3.5f));
            }
        }
    }

    /// <summary>
    /// Buildings side by side behind a lane's pavement, between two distances along it. They may reach beyond its ends.
    /// </summary>
    /// <param name="building">Makes one for a width in metres.</param>
    public void Line(Lane lane, float from, float to, float width, Func<float, Model> building, float setback = 0)
    {
        var count = Math.Max(1, (int)MathF.Round((to - from) / width));
        var each = (to - from) / count;
        for (var i = 0; i < count; i++)
        {
            var distance = from + (i + 0.5f) * each;
            var within = Math.Clamp(distance, 0, lane.Length);
            Place(building(each), lane.Frontage(within, setback).Moved(right: distance - within));
        }
    }

    /// <summary>Repeats a model of <paramref name="length"/> metres, lying along z, from end to end of a line.</summary>
    public void Repeat(Model model, Polyline line, float length)
    {
        foreach (var distance in line.Spread(length))
        {
            Scenery.Add(model, line.PoseAt(distance));
        }
    }

    /// <summary>A fence, hedge or crash barrier from <see cref="Fences"/>, which nothing drives through.</summary>
    public void Fence(Model panel, Polyline line)
    {
        foreach (var (from, to) in line.Points.Zip(line.Points.Skip(1)))
        {
            Repeat(panel, new Polyline([from, to]), Math.Min(Fences.PanelLength * 0.97f, from.DistanceTo(to)));
        }

        Scenery.Wall(line, height: 2.2f);
    }

    /// <summary>
    /// A car or two in a lane's parking strip, if it has one, well away from the corners that trucks cut.
    /// </summary>
    public void ParkCars(Lane lane, IReadOnlyList<Vector3>? keepClear = null)
    {
        const float CornerClearance = 20;
        if (lane.Style.ParkingWidth == 0 || lane.Street.HasBridge)
        {
            return;
        }

        for (var distance = CornerClearance; distance < lane.Length - CornerClearance; distance += 7)
        {
            var spot = lane.AtKerb(distance);
            if (Random.Next(7) < 2 && keepClear?.Any(place => place.DistanceTo(spot.Position) < 22) != true)
            {
                Scenery.Add(Pick(Parked.Cars), spot);
            }
        }
    }

    /// <summary>Bays side by side, about half of them taken.</summary>
    public void ParkingRow(Pose middle, int bays)
    {
        for (var i = 0; i < bays; i++)
        {
            var bay = middle.Moved(right: (i - (bays - 1) / 2f) * 3.2f);
            MarkBay(bay);
            if (Random.Next(2) == 0)
            {
                Scenery.Add(Pick(Parked.Cars), bay);
            }
        }
    }

    /// <summary>
    /// Paints an arrow on the ground that points along <paramref name="tip"/>: a shaft 5 m long whose middle lies
    /// <paramref name="shaftBack"/> metres behind the tip, and a head of two strokes.
    /// </summary>
    public void PaintArrow(Pose tip, float line = 0.4f, float shaftBack = 3.2f)
    {
        Scenery.Mark(tip.Moved(forward: -shaftBack), line, 5, Palette.White);
        Scenery.Mark(tip.Moved(yaw: 40).Moved(forward: -1.1f), line, 2.4f, Palette.White);
        Scenery.Mark(tip.Moved(yaw: -40).Moved(forward: -1.1f), line, 2.4f, Palette.White);
    }

    /// <summary>Paints a parking bay, open at its back.</summary>
    public void MarkBay(Pose middle, float width = 3.2f, float length = 6, Color? color = null, float line = 0.16f)
    {
        Scenery.Mark(middle.Moved(-width / 2), line, length, color ?? Palette.White);
        Scenery.Mark(middle.Moved(width / 2), line, length, color ?? Palette.White);
        Scenery.Mark(middle.Moved(forward: length / 2), width + line, line, color ?? Palette.White);
    }
}

/*
 * Fills the coast's village: the four forecourts, the houses and shops, the beach and the pier.
 * Build calls these steps in that order, and Forecourts must precede Village, because it adds the
 * forecourts' entrances to keepClear before Village furnishes the pavements. Places come from the
 * poses in Coast, so a model follows its bay when the bay moves. Cottages, palms and parasols vary
 * by draws from the map's random source.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Content.Maps;

// The village, its beach and its pier.
internal sealed partial class CoastBuilder
{
    /// <summary>
    /// Terracotta is listed twice to double its share of an even pick.
    /// </summary>
    private static readonly Color[] Roofs = [Palette.Terracotta, Palette.Terracotta, Palette.Brick, Palette.Blue];

    /// <summary>Points on the pavements that vehicles cross or stop at.</summary>
    private readonly List<Vector3> keepClear = [Coast.ShowHouseKerb.Position, Coast.Pier.Start.Position];

    /// <summary>
    /// Made on first use, since a field initialiser cannot refer to map, another instance field.
    /// </summary>
    private Buildings Buildings => field ??= new Buildings(map);

    private void Forecourts()
    {
        (Pose, Model)[] yards =
        [
            (Coast.FireStationBay, Landmarks.FireStation), (Coast.WorkshopBay, Landmarks.Workshop),
            (Coast.FishMarketBay, Buildings.Warehouse(32, 14, "FISH MARKET")),
            (Coast.DairyBay, Buildings.Warehouse(32, 14, "HILLTOP DAIRY")),
        ];
        foreach (var (bay, building) in yards)
        {
            // A bay faces its building, with the road behind it. 47 deep round a middle 8 forward,
            // the paving runs from 15.5 behind the bay, just past its setback of 15 from the road,
            // to 31.5 in front, beneath the building.
            map.Pave(bay.Moved(forward: 8), new Vector2(54, 47), Surfaces.Paving, Palette.Pavement);
            map.Place(building, bay.Moved(forward: 15, yaw: 180));
            map.Place(Industry.Goods, bay.Moved(right: 22, forward: 8));
            map.ParkingRow(bay.Moved(right: -23, yaw: -90), bays: 4);
            foreach (var side in (int[])[-1, 1])
            {
                // A planted bed and a lamp at each front corner, well to the side of the way in and out.
                map.Place(StreetFurniture.Flowerbed(8, side < 0 ? Palette.Pink : Palette.Yellow),
                    bay.Moved(right: side * 20, forward: -13));
                map.Place(StreetFurniture.Lamp, bay.Moved(right: side * 25.5f, forward: -9, yaw: -side * 90));
            }

            // Three points across the way in, 17 behind the bay and so just beyond the paving, on
            // the road's pavement. Village reads them later.
            keepClear.AddRange(new[] { -12, 0, 12 }.Select(right => bay.Moved(right, forward: -17).Position));
        }

        // The two sheds load at their doors: a painted box before each, and stock stacked by the wall between.
        foreach (var bay in (Pose[])[Coast.FishMarketBay, Coast.DairyBay])
        {
            foreach (var side in (int[])[-1, 1])
            {
                // Middles 8 to each side and a width of 7 leave 9 clear between the boxes, where
                // the crate row stands.
                map.MarkBay(bay.Moved(right: side * 8, forward: 3.5f), width: 7, length: 8, Palette.Yellow, line: 0.35f);
                map.Place(side < 0 ? Yardware.Pallets : Yardware.Sacks(Palette.Cream),
                    bay.Moved(right: side * 14, forward: 7.2f, yaw: side * 8));
            }

            map.Place(Yardware.CrateRow, bay.Moved(forward: 7.4f, yaw: 90));
        }

        map.Place(Parked.Vehicle(VehicleModels.ForkLifter(Palette.Yellow)),
            Coast.DairyBay.Moved(right: -13.5f, forward: 2, yaw: 160));
        map.Place(Industry.Tank(Palette.Blue, 4, 13), Coast.DairyBay.Moved(right: 22, forward: 22));
        map.Place(StreetFurniture.Stall(Palette.Blue), Coast.FishMarketBay.Moved(right: 16, forward: 2, yaw: -90));
        map.Place(StreetFurniture.Stall(Palette.Teal), Coast.FishMarketBay.Moved(right: 16, forward: -6, yaw: -90));
    }

    private void Village()
    {
        foreach (var sides in Enumerable.Range(0, 3).Select(plan.Round))
        {
            // The fourth side of each block is all shops; the other three get cottages.
            map.Line(sides[3], 0, sides[3].Length, width: 14, Buildings.Shop);
            foreach (var lane in sides[..3])
            {
                // The shops run the full length of their side, so the two sides that meet it give
                // up 13 at the shared corner. With lanes of 100, and 3 more off each end, side 0
                // is built from 16 to 97, side 1 from 3 to 97 and side 2 from 3 to 84.
                var (from, to) = (lane == sides[0] ? 13 : 0, lane.Length - (lane == sides[2] ? 13 : 0));
                map.Line(lane, from + 3, to - 3, width: 13, _ => Cottage(), setback: 1);
            }
        }

        var middle = Coast.Roads[plan.Back[2], plan.Back[1]];
        map.Line(middle, 0, middle.Length, width: 15, Buildings.Shop);
        map.Place(Outdoors.Cottage(Palette.Butter, Palette.Terracotta, storeys: 2), Coast.ShowHouse);
        map.Land.Claim(Coast.ShowHouse, new Vector2(26, 18));
        foreach (var right in (float[])[-34, -20, 20, 34])
        {
            map.Place(Cottage(), Coast.ShowHouse.Moved(right, forward: 3));
        }

        // Has to run after Forecourts, or its entrances would be missing from keepClear.
        foreach (var lane in Coast.Roads.Lanes.Where(lane => lane.Style.HasPavement))
        {
            map.Furnish(lane, keepClear);
        }

        for (var i = 0; i < 14; i++)
        {
            // Two rows of seven, jittered. The remainder gives the column and the whole division
            // the row: i = 9 is column 2, row 1, so x is about -161 and z about 147.
            var plot = map.Land.Ground(i % 7 * 27 - 215 + map.Between(-4, 4), 105 + i / 7 * 42 + map.Between(-6, 6));
            // The height was read before the ground is levelled, so the patch and the cottage
            // share one Y.
            map.Land.Level(new Pose(plot + Vector3.Forward * 4), new Vector2(4));
            map.Place(Cottage(), new Pose(plot, 180));
        }
    }

    /// <summary>
    /// One in three is white, the others pastel. The upper bound of Next is exclusive, so a cottage
    /// has one or two storeys.
    /// </summary>
    private Model Cottage() => Outdoors.Cottage(
        map.Random.Next(3) == 0 ? Palette.White : map.Pick(Palette.Pastels), map.Pick(Roofs), map.Random.Next(1, 3));

    private void Beach()
    {
        for (var x = -420f; x < -110; x += 13)
        {
            // Leaves the foot of the pier at x -250 open. Of the steps of 13, x -251 and -238 are
            // skipped, while -264, exactly 14 away, is kept.
            if (MathF.Abs(x - Coast.Pier.Start.Position.X) < 14)
            {
                continue;
            }

            map.Stand(Greenery.Palm, x, -74, map.Between(0, 360), map.Between(1, 1.4f));
            map.Stand(StreetFurniture.Parasol(map.Pick(Palette.Brights)), x + map.Between(0, 9), map.Between(-108, -92));
            // Huts stand only towards the two ends of the beach, well away from the pier.
            if (x is < -330 or > -180)
            {
                map.Stand(Outdoors.BeachHut(map.Pick(Palette.Brights)), x + 6, -82);
            }
        }
    }

    private void Pier()
    {
        var (pier, head) = (Coast.Pier, Coast.Pier.End);
        map.LayPlanks(pier, width: 7);
        // The head carries straight on from the pier's end, 22 long and 24 wide. The café stands
        // at its middle, 11 along, turned back towards the shore; parasols and flags at 8 and 10
        // to the side stay within its half width of 12.
        map.LayPlanks(new Polyline([head.Position, head.Moved(forward: 22).Position]), width: 24);
        map.Place(Outdoors.Gateway("GULL PIER", Palette.Teal, span: 12), pier.PoseAt(9));
        var cafe = head.Moved(forward: 11, yaw: 180);
        map.Place(Outdoors.Cottage(Palette.Mint, Palette.Red), cafe);
        map.Place(StreetFurniture.Signboard("PIER CAFE", Palette.Red, width: 7, height: 2), cafe.Moved(up: 3.6f));
        foreach (var side in (int[])[-1, 1])
        {
            map.Place(StreetFurniture.Parasol(Palette.Red), head.Moved(side * 8, forward: 5));
            map.Place(StreetFurniture.Flag(Palette.Yellow), head.Moved(side * 10, forward: 14));
        }
    }
}

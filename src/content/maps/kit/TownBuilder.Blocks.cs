/*
 * Fills whole blocks and yards with buildings, paving, paint and furniture. Methods that take a
 * grid, column and row ask the grid for the lanes round that block and for its middle; the rest
 * work from one lane or pose. Offsets are in the pose's own frame, so moving or turning the pose
 * takes the whole layout with it. Rows of buildings go through Row and BetweenRows, and OpenTo
 * keeps the way in from the road clear. Random heights are drawn from the map's one generator, so
 * adding or reordering draws changes what is built later.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Content.Maps;

// Whole blocks of one kind.
internal abstract partial class TownBuilder
{
    protected void TowerBlock(StreetGrid plan, int column, int row, int storeys)
    {
        map.PaveBlock(plan.WestOf(column, row), Surfaces.Paving, Palette.Pavement);
        foreach (var lane in new[] { plan.WestOf(column, row), plan.EastOf(column, row) })
        {
            // Each tower is 5 m narrower than its plot, which leaves gaps between neighbours. The
            // upper bound of Next is exclusive, so 20 storeys become 14 to 26.
            Row(lane, 36, width => buildings.Tower(width - 5, 30, storeys + map.Random.Next(-6, 7)));
        }
    }

    protected void ShopBlock(StreetGrid plan, int column, int row, int towerStoreys)
    {
        map.PaveBlock(plan.WestOf(column, row), Surfaces.Paving, Palette.Pavement);
        // The south and north rows run into the corners, and the two sides then fill only what is
        // left between their backs. Using Row on all four sides would put buildings on top of each
        // other in the corners.
        Row(plan.SouthOf(column, row), ShopWidth, buildings.Shop);
        Row(plan.NorthOf(column, row), ShopWidth, buildings.Shop);
        BetweenRows(plan.WestOf(column, row), FlatsWidth, buildings.Flats);
        BetweenRows(plan.EastOf(column, row), ShopWidth, buildings.Shop);
        map.Place(buildings.Tower(24, 24, towerStoreys), plan.MiddleOf(column, row).Moved(forward: 12));
    }

    /// <param name="hasShowHouse">Leaves the west side free for <see cref="ShowHouse"/>.</param>
    protected void HouseBlock(StreetGrid plan, int column, int row, bool hasShowHouse)
    {
        Row(plan.SouthOf(column, row), PlotWidth, buildings.House);
        Row(plan.NorthOf(column, row), PlotWidth, buildings.House);
        // The neighbouring rows are houses here, so the space left for them goes by the plot's
        // depth and not the default depth of a shop.
        BetweenRows(plan.EastOf(column, row), PlotWidth, buildings.House, Buildings.PlotDepth);
        if (!hasShowHouse)
        {
            BetweenRows(plan.WestOf(column, row), PlotWidth, buildings.House, Buildings.PlotDepth);
        }
    }

    /// <summary>The town hall and its stalls, open to the road at a bay on the block's north side.</summary>
    protected void MarketSquare(StreetGrid plan, int column, int row, Pose bay)
    {
        var square = plan.MiddleOf(column, row);
        map.PaveBlock(plan.WestOf(column, row), Surfaces.Paving, Palette.Cream.Darker(0.04f));
        map.Place(Landmarks.TownHall, square.Moved(forward: -18));
        map.Place(StreetFurniture.Fountain, square.Moved(forward: 2));
        map.Scenery.Mark(Ring(square.Moved(forward: 2).Position, radius: 8.5f), 1.4f, Palette.Terracotta.Lighter(0.3f));
        // The square is paved right across, so the pavement is kept clear but no drive is painted.
        OpenTo(bay, hasDrive: false);
        foreach (var side in (int[])[-1, 1])
        {
            map.Place(StreetFurniture.Flowerbed(15, Palette.Pink), square.Moved(side * 14, 0, -14.5f));
            for (var i = 0; i < 6; i++)
            {
                // The six stalls on each side stand from 6 m behind the middle to 31.5 m in front,
                // turned by a quarter in opposite directions. Parasols and trees line up further
                // out.
                map.Place(StreetFurniture.Stall(map.Pick(Palette.Brights)),
                    square.Moved(side * 19, 0, i * 7.5f - 6, yaw: side * -90));
                map.Place(StreetFurniture.Parasol(map.Pick(Palette.Brights)), square.Moved(side * 26, 0, i * 7.5f - 6));
                map.Place(map.Pick(Greenery.StreetTrees), square.Moved(side * 31, 0, i * 12 - 30));
            }
        }
    }

    /// <summary>Shops along a lane that has no block beside it.</summary>
    protected void Parade(Lane lane)
    {
        // The paving is 16 m deep and centred 8 m back, so it starts at the edge of the frontage.
        // It runs 3 m past each end of the lane, 1 m more than the row of shops does.
        map.Pave(
            lane.Frontage(lane.Length / 2, 8), new Vector2(lane.Length + 6, 16), Surfaces.Paving, Palette.Pavement);
        Row(lane, ShopWidth, buildings.Shop);
    }

    protected void Depot(Pose yard, string name)
    {
        map.Place(buildings.Warehouse(48, 22, name), yard.Moved(right: -20, forward: 29, yaw: 180));
        map.Place(buildings.Warehouse(32, 20), yard.Moved(right: 26, forward: 31, yaw: 180));
        map.Place(Parked.Vehicle(VehicleModels.Van(map.Pick(Palette.Brights))),
            yard.Moved(right: 7, forward: 31, yaw: 180));
        OpenTo(yard);

        // Paint only, as the whole yard is worked in: a hatched walkway along the fronts, and lanes in from the gate.
        map.Scenery.Mark(yard.Moved(forward: 20, yaw: 90), 0.25f, 88, Palette.Yellow);
        map.Scenery.Mark(yard.Moved(forward: 23, yaw: 90), 0.25f, 88, Palette.Yellow);
        // The hatching lies midway between the lines at 20 and 23 m. At 45 degrees a 3.6 m stripe
        // is about 2.5 m deep, so it stays between them.
        for (var right = -43f; right < 44; right += 3)
        {
            map.Scenery.Mark(yard.Moved(right, forward: 21.5f, yaw: 45), 0.3f, 3.6f, Palette.Yellow);
        }

        // The third and sixth places get sacks and the others pallets, each turned 8 degrees more
        // than the last so that they look set down by hand.
        foreach (var (i, right) in new float[] { -31, -29.5f, -6, 19, 20.5f, 34 }.Index())
        {
            map.Place(i % 3 == 2 ? Yardware.Sacks(Palette.Cream) : Yardware.Pallets,
                yard.Moved(right, forward: 27, yaw: i * 8));
        }

        // Five dashes on each side mark a lane 8 m wide in from the gate.
        for (var forward = -22f; forward < 4; forward += 6)
        {
            map.Scenery.Mark(yard.Moved(right: -4, forward: forward), 0.2f, 3, Palette.White);
            map.Scenery.Mark(yard.Moved(right: 4, forward: forward), 0.2f, 3, Palette.White);
        }

        DepotFront(yard);
        foreach (var side in (int[])[-1, 1])
        {
            map.Place(StreetFurniture.Floodlight, yard.Moved(right: side * 44, forward: -18));
            map.Place(Industry.Goods, yard.Moved(right: side * 12 - 1, forward: 27));
            map.Place(map.Pick(Industry.Containers), yard.Moved(right: side * 44, forward: -8));
            for (var i = 0; i < 4; i++)
            {
                map.Place(Industry.Goods, yard.Moved(right: side * 44, forward: 4 + i * 4.5f, yaw: i * 90));
                // Bays are 5 m wide and 5 m apart, so the four on each side share their edges and
                // reach from 15 to 35 m out.
                map.MarkBay(
                    yard.Moved(right: side * (17.5f + i * 5), forward: 12), width: 5, length: 18, Palette.Yellow);
            }
        }
    }

    // Empties stored in the front corners, off the lanes that the yard's work takes, behind a painted line with a
    // bollard at each end. Their colours and heights are set, not picked, so that the rest of the map stays as it was.
    private void DepotFront(Pose yard)
    {
        const float RowForward = -21.5f;
        foreach (var side in (int[])[-1, 1])
        {
            for (var i = 0; i < 2; i++)
            {
                var place = yard.Moved(right: side * (27.4f + i * 12.4f), forward: RowForward, yaw: 90);
                // The sum is 0 or 1, for one container or two, and the sides mirror unevenly: on
                // the left the outer pile is the double one, on the right the inner.
                for (var level = 0; level <= (i + (side + 1) / 2) % 2; level++)
                {
                    // The sum before the remainder is at least 1, so the index cannot be negative,
                    // and the remainder wraps it to the length of the list.
                    var container = Industry.Containers[(i * 3 + side + 2 + level * 2) % Industry.Containers.Count];
                    map.Place(container, place.Moved(up: level * Industry.ContainerSize.Y));
                }
            }

            // 33.6 m is midway between the two piles at 27.4 and 39.8 m. The line is turned to run
            // across the yard, so the bollards' forward offsets of 12.8 m put them just past the
            // ends of its 25 m.
            var line = yard.Moved(right: side * 33.6f, forward: RowForward + 2.6f, yaw: 90);
            map.Scenery.Mark(line, 0.3f, 25, Palette.Yellow);
            foreach (var end in (int[])[-1, 1])
            {
                map.Place(Yardware.Bollard, line.Moved(forward: end * 12.8f));
            }
        }
    }

    /// <summary>The track belongs 50.5 m beyond the bay.</summary>
    protected void StationFront(Pose bay)
    {
        // The bay faces away from the road, so the station is turned round to face it.
        map.Place(Landmarks.RailwayStation, bay.Moved(forward: 18, yaw: 180));
        foreach (var side in (int[])[-1, 1])
        {
            map.Place(StreetFurniture.Flowerbed(20, Palette.Red), bay.Moved(right: side * 19, forward: 12));
            map.Place(StreetFurniture.Flag(Palette.Maroon), bay.Moved(right: side * 7.5f, forward: 15));
            map.Place(StreetFurniture.Parasol(Palette.Teal), bay.Moved(right: side * 20, forward: 17));

            // Lamps either side of the way in, and bollards and seats along the front, short of the doors.
            for (var i = 0; i < 3; i++)
            {
                map.Place(StreetFurniture.Lamp, bay.Moved(right: side * 12, forward: i * 10 - 16, yaw: side * -90));
            }

            for (var i = 0; i < 7; i++)
            {
                // Bollards run from 5 to 18.2 m out on each side. That leaves a 10 m opening in
                // the middle, where the white stripes below are painted.
                map.Place(Yardware.Bollard, bay.Moved(right: side * (5 + i * 2.2f), forward: 8));
            }

            map.Place(StreetFurniture.Bench, bay.Moved(right: side * 30, forward: 8, yaw: 180));
            map.Place(Props.Bin, bay.Moved(right: side * 27.5f, forward: 8.5f));
            map.Place(StreetFurniture.Flowerbed(18, Palette.Yellow), bay.Moved(right: side * 16, forward: -6, yaw: 90));
        }

        for (var stripe = -2; stripe <= 2; stripe++)
        {
            map.Scenery.Mark(bay.Moved(right: stripe * 1.2f, forward: 8), 0.6f, 4, Palette.White);
        }
    }
}

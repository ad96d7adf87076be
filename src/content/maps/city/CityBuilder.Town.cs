using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Content.Maps;

// Where people live, shop and work.
internal sealed partial class CityBuilder
{
    private const float ShopWidth = 12.5f;
    private const float FlatsWidth = 18;
    private const float PlotWidth = 22;

    /// <summary>Metres by which a row of buildings runs on past its street's ends, into the corners.</summary>
    private const float IntoCorner = 2;

    /// <summary>The lanes on the city's edge that have shops on their outer side.</summary>
    private Lane[] Parades => [plan.NorthOf(0, 3).Opposite, plan.SouthOf(1, 0).Opposite, plan.SouthOf(2, 0).Opposite];

    private static Polyline Ring(Vector3 center, float radius) =>
        new(Outline.Arc(Vector2.Zero, radius, 0, 375, 25).Select(point => center + new Vector3(point.X, 0, point.Y)));

    private void Downtown()
    {
        foreach (var (column, row, storeys) in new[] { (2, 1, 13), (2, 2, 19) })
        {
            map.PaveBlock(plan.WestOf(column, row), Surfaces.Paving, Palette.Pavement);
            foreach (var lane in new[] { plan.WestOf(column, row), plan.EastOf(column, row) })
            {
                Row(lane, 36, width => buildings.Tower(width - 5, 30, storeys + map.Random.Next(-6, 7)));
            }
        }

        foreach (var (column, row) in new[] { (1, 2), (1, 0) })
        {
            map.PaveBlock(plan.WestOf(column, row), Surfaces.Paving, Palette.Pavement);
            Row(plan.SouthOf(column, row), ShopWidth, buildings.Shop);
            Row(plan.NorthOf(column, row), ShopWidth, buildings.Shop);
            BetweenRows(plan.WestOf(column, row), FlatsWidth, buildings.Flats);
            BetweenRows(plan.EastOf(column, row), ShopWidth, buildings.Shop);
            map.Place(buildings.Tower(24, 24, 9 + 3 * row), plan.MiddleOf(column, row).Moved(forward: 12));
        }
    }

    private void Market()
    {
        var square = plan.MiddleOf(1, 1);
        map.PaveBlock(plan.WestOf(1, 1), Surfaces.Paving, Palette.Cream.Darker(0.04f));
        map.Place(Landmarks.TownHall, square.Moved(forward: -18));
        map.Place(StreetFurniture.Fountain, square.Moved(forward: 2));
        map.Scenery.Mark(Ring(square.Moved(forward: 2).Position, radius: 8.5f), 1.4f, Palette.Terracotta.Lighter(0.3f));
        OpenTo(City.MarketSquare, hasDrive: false);
        foreach (var side in (int[])[-1, 1])
        {
            map.Place(StreetFurniture.Flowerbed(15, Palette.Pink), square.Moved(side * 14, 0, -14.5f));
            for (var i = 0; i < 6; i++)
            {
                map.Place(StreetFurniture.Stall(map.Pick(Palette.Brights)),
                    square.Moved(side * 19, 0, i * 7.5f - 6, yaw: side * -90));
                map.Place(StreetFurniture.Parasol(map.Pick(Palette.Brights)), square.Moved(side * 26, 0, i * 7.5f - 6));
                map.Place(map.Pick(Greenery.StreetTrees), square.Moved(side * 31, 0, i * 12 - 30));
            }
        }

        foreach (var lane in Parades)
        {
            map.Pave(
                lane.Frontage(lane.Length / 2, 8), new Vector2(lane.Length + 6, 16), Surfaces.Paving, Palette.Pavement);
            Row(lane, ShopWidth, buildings.Shop);
        }
    }

    private void Services()
    {
        Forecourt(plan.SouthOf(2, 3), City.HospitalBay, Landmarks.Hospital, VehicleModels.Ambulance(), Palette.Green);
        Forecourt(plan.SouthOf(1, 3), City.PoliceBay, Landmarks.PoliceStation, VehicleModels.PoliceCar(), Palette.Blue);
        Forecourt(plan.NorthOf(2, 0), City.FireStationBay, Landmarks.FireStation, VehicleModels.FireTruck(), Palette.Red);
        Forecourt(plan.NorthOf(4, 0), City.WorkshopBay, Landmarks.Workshop, VehicleModels.TowTruck(Palette.Orange),
            Palette.Orange);
        Row(plan.NorthOf(2, 3), FlatsWidth, buildings.Flats);
        Row(plan.NorthOf(1, 3), ShopWidth, buildings.Shop);
        Row(plan.SouthOf(2, 0), FlatsWidth, buildings.Flats);

        map.Place(Landmarks.PetrolStation, City.PetrolBay.Moved(right: 24, forward: 13, yaw: 180));
        map.Place(
            buildings.Warehouse(32, 18, "BUBBLES CAR WASH"), City.PetrolBay.Moved(right: -28, forward: 2, yaw: 180));
        OpenTo(City.PetrolBay);

        var carPark = City.CarParkBay;
        map.PaveBlock(plan.WestOf(0, 0), Surfaces.Asphalt, Tarmac);
        map.Place(Landmarks.Supermarket, carPark.Moved(forward: 30, yaw: 180));
        OpenTo(carPark);
        foreach (var side in (int[])[-1, 1])
        {
            map.ParkingRow(carPark.Moved(right: side * 19.2f), bays: 9);
            map.ParkingRow(carPark.Moved(right: side * 25, forward: -18, yaw: 180), bays: 6);
            map.ParkingRow(carPark.Moved(right: side * 19.2f, forward: 19), bays: 9);
        }
    }

    private void Suburbs()
    {
        foreach (var (column, row) in new[] { (0, 1), (0, 2), (0, 3), (5, 1), (5, 2) })
        {
            Row(plan.SouthOf(column, row), PlotWidth, buildings.House);
            Row(plan.NorthOf(column, row), PlotWidth, buildings.House);
            BetweenRows(plan.EastOf(column, row), PlotWidth, buildings.House, Buildings.PlotDepth);
            if ((column, row) != (5, 2))
            {
                BetweenRows(plan.WestOf(column, row), PlotWidth, buildings.House, Buildings.PlotDepth);
            }
        }

        ShowHouse();
        for (var row = 0; row < 4; row++)
        {
            Row(plan.EastOf(5, row).Opposite, PlotWidth, buildings.House);
            if (row is 0 or 3)
            {
                Row(plan.WestOf(0, row).Opposite, PlotWidth, buildings.House);
            }
        }

        var (inside, outside) = (plan.Crescent.Forward, plan.Crescent.Back);
        map.Line(inside, 92, inside.Length - 92, PlotWidth, buildings.House);
        map.Line(outside, 30, outside.Length - 30, PlotWidth - 1, buildings.House);
        Row(plan.WestOf(0, 1).Opposite, PlotWidth, buildings.House);
        Row(plan.WestOf(0, 2).Opposite, PlotWidth, buildings.House);
    }

    private void ShowHouse()
    {
        var size = new Vector2(13, 10);
        var house = new Model();
        var eaves = house.Walls(new Vector3(0, 0, -size.Y / 2), size, 2, Facades.Shuttered, Palette.Butter);
        house.PitchedRoof(eaves, size, 4, Palette.Brick, Palette.Butter);
        house.Door(Vector3.Zero, Palette.Blue);
        map.Pave(City.ShowHouse.Moved(forward: -3), new Vector2(22, 20), Surfaces.Paving, Palette.Pavement);
        map.Place(house, City.ShowHouse);
    }

    private void Park()
    {
        var (south, north) = (plan.MiddleOf(4, 1), plan.MiddleOf(4, 2).Moved(right: 30, forward: 16));
        map.Pave(south, new Vector2(26), Surfaces.Paving, Palette.Sand);
        map.Place(StreetFurniture.Fountain, south, scale: 1.3f);
        map.Stand(Landmarks.Bandstand, north.Position.X, north.Position.Z);
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var path = south.Moved(yaw: yaw);
            var length = yaw == 0 ? 41.5f : yaw == 180 ? 25.8f : 35.8f;
            map.Pave(path.Moved(forward: 13 + length / 2), new Vector2(5, length), Surfaces.Paving, Palette.Sand);
            map.Place(StreetFurniture.Flowerbed(14, Palette.Brights[yaw / 40]), path.Moved(
                right: 6, up: -0.15f, forward: 22, yaw: 90));
            map.Place(StreetFurniture.Bench, path.Moved(right: 7, forward: 11, yaw: 180));
            map.Place(StreetFurniture.Bench, path.Moved(right: -7, forward: 11, yaw: 180));
        }

        var park = new Bounds(plan[4, 1].Position, plan[5, 3].Position);
        map.Scatter([.. Greenery.Broadleaves, Greenery.Pines[1], .. Greenery.Bushes], attempts: 300,
            spot => spot.Y > -0.3f, park);
    }

    private void Row(Lane lane, float width, Func<float, Model> building) =>
        map.Line(lane, -IntoCorner, lane.Length + IntoCorner, width, building);

    /// <summary>Fills the side of a block between the backs of the rows on its two neighbouring sides.</summary>
    private void BetweenRows(Lane lane, float width, Func<float, Model> building, float rowDepth = Buildings.ShopDepth) =>
        map.Line(lane, rowDepth - 3.5f, lane.Length - rowDepth + 3.5f, width, building);

    private void Forecourt(Lane lane, Pose bay, Model building, VehicleModel vehicle, Color color)
    {
        map.PaveBlock(lane, Surfaces.Asphalt, Tarmac);
        map.Place(building, bay.Moved(forward: 17, yaw: 180));
        OpenTo(bay);
        foreach (var side in (int[])[-1, 1])
        {
            map.ParkingRow(bay.Moved(right: side * 31, forward: 2, yaw: side * 90), bays: 5);
            map.Place(StreetFurniture.Flowerbed(17, color.Lighter(0.3f)), bay.Moved(right: side * 27, forward: -11));
            map.Place(StreetFurniture.Flag(color), bay.Moved(right: side * 15, forward: 15.5f));
            map.MarkBay(bay.Moved(right: side * 20, forward: 11), width: 4.5f, length: 10, Palette.Yellow);
        }

        map.Place(Parked.Vehicle(vehicle), bay.Moved(right: -20, forward: 11, yaw: 180));
        map.Scenery.Mark(bay.Moved(forward: 15), 60, 4, Palette.Pavement);
        map.Scenery.Mark(Ring(bay.Position, radius: 8), 0.5f, color.Lighter(0.25f));
        for (var right = -13.5f; right < 14; right += 1.5f)
        {
            map.Scenery.Mark(bay.Moved(right, forward: 11, yaw: 35), 0.4f, 3, Palette.Yellow);
        }
    }

    /// <summary>Keeps the pavement clear between a bay and the road behind it.</summary>
    private void OpenTo(Pose bay, bool hasDrive = true)
    {
        var lane = map.Roads.NearestLane(bay.Position);
        var drive = lane.OnPavement(lane.Centre.DistanceNearest(bay.Position));
        keepClear.AddRange(drive.Moved(forward: -8).Position, drive.Position, drive.Moved(forward: 8).Position);
        if (hasDrive)
        {
            map.Scenery.Mark(drive.Moved(right: -0.28f), 3.6f, 18, Tarmac.Darker(0.07f));
        }
    }
}

/*
 * Fills the city's blocks with towers, shops, public services, houses and a park. Blocks go by
 * column and row, and a lane's Opposite reaches the land across the road from its block. No block
 * is filled by two of these methods, so giving one a new use means taking it out of its present
 * method. City's places can be read here because they come from the plan and fixed coordinates,
 * not from City.Map, which is still being made.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Content.Maps;

// Where people live, shop and work.
internal sealed partial class CityBuilder
{
    /// <summary>The lanes on the city's edge that have shops on their outer side.</summary>
    private Lane[] Parades => [plan.NorthOf(0, 3).Opposite, plan.SouthOf(1, 0).Opposite, plan.SouthOf(2, 0).Opposite];

    private void Downtown()
    {
        TowerBlock(plan, 2, 1, storeys: 13);
        TowerBlock(plan, 2, 2, storeys: 19);
        ShopBlock(plan, 1, 2, towerStoreys: 15);
        ShopBlock(plan, 1, 0, towerStoreys: 9);
    }

    private void Market()
    {
        MarketSquare(plan, 1, 1, City.MarketSquare);
        foreach (var lane in Parades)
        {
            Parade(lane);
        }
    }

    private void Services()
    {
        // The lane and the bay in each call must name the same side of the same block, as
        // HospitalBay is itself derived from SouthOf(2, 3). The rows further down fill the other
        // side of three of these blocks.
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
            // The rows nearest the road are shorter and set further out than the others, which
            // leaves a wider way in through the middle.
            map.ParkingRow(carPark.Moved(right: side * 25, forward: -18, yaw: 180), bays: 6);
            map.ParkingRow(carPark.Moved(right: side * 19.2f, forward: 19), bays: 9);
        }
    }

    private void Suburbs()
    {
        foreach (var (column, row) in new[] { (0, 1), (0, 2), (0, 3), (5, 1), (5, 2) })
        {
            // Only block (5, 2) passes true: City.ShowHouse stands on its west side and is built
            // separately below. Move one and the other must follow.
            HouseBlock(plan, column, row, hasShowHouse: (column, row) == (5, 2));
        }

        ShowHouse(City.ShowHouse);
        for (var row = 0; row < 4; row++)
        {
            Row(plan.EastOf(5, row).Opposite, PlotWidth, buildings.House);
            // The west edge's rows 1 and 2 are laid at the end of this method, so widening this
            // test would lay them twice.
            if (row is 0 or 3)
            {
                Row(plan.WestOf(0, row).Opposite, PlotWidth, buildings.House);
            }
        }

        var (inside, outside) = (plan.Crescent.Forward, plan.Crescent.Back);
        // Trimming both ends equally makes the lane's direction irrelevant. With a 300 m lane, the
        // inside would have houses from 92 to 208 m and the outside from 30 to 270 m.
        map.Line(inside, 92, inside.Length - 92, PlotWidth, buildings.House);
        map.Line(outside, 30, outside.Length - 30, PlotWidth - 1, buildings.House);
        Row(plan.WestOf(0, 1).Opposite, PlotWidth, buildings.House);
        Row(plan.WestOf(0, 2).Opposite, PlotWidth, buildings.House);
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
            // The square is 26 m wide, so each path starts at its edge, 13 m out. The one at yaw 0
            // is centred at 13 + 20.75 = 33.75 m and ends at 54.5 m.
            map.Pave(path.Moved(forward: 13 + length / 2), new Vector2(5, length), Surfaces.Paving, Palette.Sand);
            // Integer division turns the yaws 0, 90, 180 and 270 into colours 0, 2, 4 and 6, so
            // Brights needs at least seven entries.
            map.Place(StreetFurniture.Flowerbed(14, Palette.Brights[yaw / 40]), path.Moved(
                right: 6, up: -0.15f, forward: 22, yaw: 90));
            map.Place(StreetFurniture.Bench, path.Moved(right: 7, forward: 11, yaw: 180));
            map.Place(StreetFurniture.Bench, path.Moved(right: -7, forward: 11, yaw: 180));
        }

        var park = new Bounds(plan[4, 1].Position, plan[5, 3].Position);
        // Planting covers both park blocks at once, but a spot more than 0.3 m below height zero
        // is refused, so any deeper hollow stays bare.
        map.Scatter([.. Greenery.Broadleaves, Greenery.Pines[1], .. Greenery.Bushes], attempts: 300,
            spot => spot.Y > -0.3f, park);
    }
}

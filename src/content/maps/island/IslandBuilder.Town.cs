/*
 * Fills the town's blocks and streets with buildings. Downtown lays towers, shops, the market
 * square and the supermarket, and calls Home for the villa's block. Services sets the police,
 * fire, workshop and hospital forecourts and the depot, and Suburbs lines streets with houses.
 * Lanes come from the plan by column and row while arrival poses and bays come from Island, so a
 * block used here has to match the one Island names.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Content.Maps;

// Where people live, shop and work.
internal sealed partial class IslandBuilder
{
    private void Downtown()
    {
        TowerBlock(plan, 3, 1, storeys: 19);
        TowerBlock(plan, 3, 2, storeys: 13);
        ShopBlock(plan, 2, 0, towerStoreys: 8);
        ShopBlock(plan, 3, 0, towerStoreys: 12);
        MarketSquare(plan, 4, 1, Island.MarketSquare);
        Home();

        foreach (var lane in new[] { plan.EastOf(4, 1).Opposite, plan.NorthOf(4, 2).Opposite })
        {
            Parade(lane);
        }

        var carPark = Bay(plan.SouthOf(1, 0), setback: 12);
        // Column 1, row 0 is taken by this car park, so Suburbs has no houses on that block.
        map.PaveBlock(plan.WestOf(1, 0), Surfaces.Asphalt, Tarmac);
        map.Place(Landmarks.Supermarket, carPark.Moved(forward: 36, yaw: 180));
        OpenTo(carPark);
        MarkBays(Island.SeafrontBays);
        map.ParkingRow(carPark.Moved(right: -33, forward: 12, yaw: -90), bays: 9);
        map.ParkingRow(carPark.Moved(right: 33, forward: 12, yaw: 90), bays: 9);
    }

    private void Home()
    {
        var (home, middle) = (Island.Home, plan.MiddleOf(2, 1));
        map.PaveBlock(plan.WestOf(2, 1), Surfaces.Paving, Palette.Cream.Darker(0.04f));
        map.Place(Resort.Villa, home.Moved(forward: -12));
        // Reaches from 7 to 39 m ahead of the arrival pose, which takes in both rows of
        // Island.HomeBays.
        map.Scenery.Mark(home.Moved(forward: 23), 36, 32, Tarmac);
        OpenTo(home.Moved(forward: 22));
        // The tarmac is itself a painted mark, so the bay lines are raised one paint thickness to
        // show above it.
        MarkBays(Island.HomeBays.Select(bay => bay.Moved(up: Scenery.PaintThickness)));
        foreach (var side in (int[])[-1, 1])
        {
            map.Place(StreetFurniture.Flowerbed(26, Palette.Pink), middle.Moved(right: 20, forward: side * 23));
            map.Place(StreetFurniture.Flowerbed(26, Palette.Yellow), middle.Moved(right: -20, forward: side * 32));
            map.Place(StreetFurniture.Parasol(Palette.Teal), middle.Moved(right: -7, forward: side * 17));
            for (var i = 0; i < 4; i++)
            {
                map.Place(Greenery.Palm, middle.Moved(right: 3 + i * 10, forward: side * 31, yaw: i * 100));
            }
        }
    }

    private void Services()
    {
        Forecourt(plan.SouthOf(2, 2), Island.PoliceBay, Landmarks.PoliceStation, VehicleModels.PoliceCar(), Palette.Blue);
        Forecourt(
            plan.SouthOf(4, 2), Island.FireStationBay, Landmarks.FireStation, VehicleModels.FireTruck(), Palette.Red);
        Forecourt(plan.NorthOf(4, 0), Island.WorkshopBay, Landmarks.Workshop, VehicleModels.Van(Palette.Orange),
            Palette.Orange);
        Row(plan.NorthOf(2, 2), ShopWidth, buildings.Shop);
        Row(plan.NorthOf(4, 2), FlatsWidth, buildings.Flats);
        Row(plan.SouthOf(4, 0), ShopWidth, buildings.Shop);

        var hospital = Island.HospitalBay;
        // Centred 14 m ahead, so it runs from 15 m behind the bay to 43 m in front of it.
        map.Pave(hospital.Moved(forward: 14), new Vector2(84, 58), Surfaces.Asphalt, Tarmac);
        Forecourt(hospital, Landmarks.Hospital, VehicleModels.Ambulance(), Palette.Green);
        Row(plan.EastOf(4, 2).Opposite, FlatsWidth, buildings.Flats);

        // Unlike the overloads above, this lays only the filling station's ground. FillingStation
        // puts the buildings on it.
        Forecourt();
        PaveYard(211.2f, -387.6f, 328.8f, -300, Surfaces.Paving, Hardstanding);
        Depot(Island.WarehouseYard, "BOXWELL & SONS");
    }

    private void Suburbs()
    {
        foreach (var (column, row) in new[] { (0, 0), (0, 1), (0, 2), (1, 1), (1, 2) })
        {
            // Island.ShowHouse stands on column 1, row 1, and is built by the ShowHouse call
            // below, so this test has to follow if that pose moves.
            HouseBlock(plan, column, row, hasShowHouse: (column, row) == (1, 1));
        }

        ShowHouse(Island.ShowHouse);
        var crescent = plan.Crescent.Back;
        map.Line(crescent, 32, crescent.Length - 32, PlotWidth - 1, buildings.House);
        Row(plan.WestOf(0, 1).Opposite, PlotWidth, buildings.House);
        Row(plan.WestOf(0, 0).Opposite, PlotWidth, buildings.House);
        Row(plan.WestOf(0, 2).Opposite, PlotWidth, buildings.House);
        Row(plan.NorthOf(0, 2).Opposite, PlotWidth, buildings.House);
        Row(plan.NorthOf(1, 2).Opposite, PlotWidth, buildings.House);
        map.Stand(Landmarks.Bandstand, -364, -250);
    }
}

/*
 * Lays out the airport from north to south: terminal and drop-off, hardstanding with its gates,
 * parallel taxiway, then runway. Airport does the landward part and calls Airfield, which paves
 * and marks the rest before Stands fills the apron. The paved rectangles share their edges, so
 * moving one means moving its neighbours.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Content.Maps;

internal sealed partial class CityBuilder
{
    private void Airport()
    {
        PaveYard(-345, -265, -232, -212.4f, Surfaces.Asphalt, Tarmac);
        map.Place(Landmarks.AirTerminal, City.Yard(-286, -243));
        OpenTo(City.AirportDropOff);
        map.ParkingRow(City.AirportDropOff.Moved(right: 38, forward: 8), bays: 6);
        map.ParkingRow(City.AirportDropOff.Moved(right: -38, forward: 8), bays: 6);

        PaveYard(-380, -331, -100, -265, Surfaces.Paving, Hardstanding);
        // Stands and ServiceKit use the same 72 m offset for this stand, and Stands brings no
        // plane to it, so the three must move together.
        map.Place(Parked.Vehicle(VehicleModels.Plane(Palette.Red)), City.Gate.Moved(right: -72));
        map.Place(
            Parked.Vehicle(VehicleModels.OlliBus(Palette.Yellow)), City.Gate.Moved(right: -32, forward: 20, yaw: 90));
        map.Place(Industry.Tank(Palette.Orange, radius: 6, height: 8), City.Yard(-212, -274));
        map.Place(Industry.Goods, City.Gate.Moved(right: 14, forward: 23));
        foreach (var x in (float[])[-350, -228, -105])
        {
            map.Place(StreetFurniture.Floodlight, City.Yard(x, -268));
        }

        map.Place(Landmarks.ControlTower, City.Yard(-362, -280, yaw: 180));
        map.Place(Landmarks.Hangar, City.Yard(-125, -296, yaw: 180));
        map.Place(Landmarks.Hangar, City.Yard(-168, -296, yaw: 180));
        // This fence and the next leave a gap from x = -332 to -240, centred on the terminal at x
        // = -286.
        map.Fence(Fences.Security, Line(0, new(-458, -262), new(-332, -262)));
        map.Fence(Fences.Security, Line(0, new(-240, -262), new(-9, -262)));
        map.Fence(Fences.Security, Line(0, new(-9, -215), new(-9, -431), new(-458, -431)));
        Airfield();
    }

    private void Airfield()
    {
        var asphalt = RoadStyle.Town.Color;
        PaveYard(-440, -359, -45, -331, Surfaces.Asphalt, Tarmac);
        foreach (var x in (float[])[-420, -245, -65])
        {
            // Each link fills the strip between the taxiway's south edge at z = -359 and the
            // runway's north edge at z = -382.
            PaveYard(x - 20, -382, x + 20, -359, Surfaces.Asphalt, Tarmac);
        }

        PaveYard(-440, -418, -40, -382, Surfaces.Asphalt, asphalt);
        // The route's first leg is 360 m along the runway, less 22 m for the rounded corner.
        // Starting at 330 m leaves that leg unpainted until 8 m before the curve.
        map.Scenery.Mark(City.Taxiway.Slice(330, City.Taxiway.Length), 0.5f, Palette.Yellow);
        map.Scenery.Mark(City.Gate, 8, 0.6f, Palette.Yellow);
        MarkRunway(City.Yard(-240, -400, yaw: 90), new Vector2(36, 400));
        Stands();
    }
}

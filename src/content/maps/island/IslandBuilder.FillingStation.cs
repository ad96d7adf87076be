using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

// The filling station: a concrete forecourt with a way in and a way out, pumps under the canopy, the
// kiosk behind them, a car wash to one side and bays for the shop to the other.
internal sealed partial class IslandBuilder
{
    private const float ForecourtFront = -211.2f;

    // Where the ways in and out cross the front, metres east: in on the west, out on the east.
    private static readonly float[] WaysIn = [260, 308];

    // The ground and its ways in and out are laid with the other yards, before the streets are furnished round them.
    private void Forecourt()
    {
        PaveYard(228, -268.8f, 324, ForecourtFront, Surfaces.Paving, Hardstanding);
        foreach (var x in WaysIn)
        {
            OpenTo(Yard(x, ForecourtFront - 10));
        }
    }

    // Dressed last, so that what it picks at random leaves the rest of the island as it was.
    private void FillingStation()
    {
        map.Place(Landmarks.PetrolStation, Yard(284, -240));
        map.Place(Landmarks.FuelPylon, Yard(231.5f, ForecourtFront - 3, yaw: 90));
        map.Place(buildings.Warehouse(14, 12, "BUBBLES CAR WASH"), Yard(240, -256.5f));
        map.Place(Landmarks.AirAndWater, Yard(299.5f, -246, yaw: 90));

        map.PaintArrow(Yard(WaysIn[0], ForecourtFront - 10, yaw: 180));
        map.PaintArrow(Yard(WaysIn[1], ForecourtFront - 10));

        // Planting along the front between the ways in and out, kept low where it would hide the pumps from the road.
        map.Place(StreetFurniture.Flowerbed(16, Palette.Yellow), Yard(243, ForecourtFront - 2.5f));
        map.Place(StreetFurniture.Flowerbed(26, Palette.Pink, isLow: true), Yard(284, ForecourtFront - 2.5f));
        map.Place(StreetFurniture.Flowerbed(8, Palette.Yellow), Yard(320, ForecourtFront - 2.5f));

        // The shop's bays, nose in against the back, and a hatched box kept clear at its door.
        map.ParkingRow(Yard(312, -264.8f, yaw: 180), bays: 6);
        for (var x = -3f; x <= 3; x += 1.5f)
        {
            map.Scenery.Mark(Yard(284 + x, -238.2f, yaw: 45), 0.3f, 2.6f, Palette.Yellow);
        }

        map.MarkBay(Yard(284, -238.2f, yaw: 180), width: 8, length: 1.8f, Palette.Yellow);
        map.Scenery.Mark(Yard(284, -236.2f, yaw: 90), 0.3f, 8, Palette.Yellow);
        foreach (var x in (float[])[270, 298])
        {
            map.Place(Props.Bin, Yard(x, -241));
        }
    }
}

using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

// What stands about the dry port: trailers waiting for a tractor, goods waiting for a train, and the fence.
internal sealed partial class CityBuilder
{
    private void DryPortYard()
    {
        // Trailers wait in pairs between the stacks and the lorry bays, nose to the fence by the track.
        foreach (var x in (float[])[164, 167.4f, 272.6f, 276])
        {
            map.Place(Yardware.Trailer(map.Pick(Industry.Containers)), City.Yard(x, 254));
            map.MarkBay(City.Yard(x, 254, yaw: 180), width: 3.4f, length: 14, Palette.White);
        }

        // Goods along the track, west of the way that the cranes' lorries take to the train.
        map.Place(Yardware.CrateRow, City.Yard(186, 271, yaw: 90));
        foreach (var (i, x) in new float[] { 193, 195.5f, 198 }.Index())
        {
            map.Place(i == 1 ? Yardware.Sacks(Palette.Cream) : Yardware.Pallets, City.Yard(x, 272.5f, yaw: i * 7));
        }

        map.Place(Yardware.Sacks(Palette.Sand), City.Yard(193.5f, 269.5f));
        map.Place(Yardware.CrateRow, City.Yard(124, 252, yaw: 90));
        map.Place(Yardware.CrateRow, City.Yard(316, 246, yaw: 90));

        // The road side is fenced but for the gates, with a walkway painted along it.
        map.Fence(Fences.Security, Line(0, new(111, 213), new(198, 213)));
        map.Fence(Fences.Security, Line(0, new(242, 213), new(329, 213)));
        foreach (var x in (float[])[198, 242])
        {
            map.Place(StreetFurniture.Floodlight, City.Yard(x, 216));
        }

        map.Scenery.Mark(Line(RoadStyle.KerbHeight, new(112, 216), new(194, 216)), 0.2f, Palette.Yellow);
        map.Scenery.Mark(Line(RoadStyle.KerbHeight, new(246, 216), new(328, 216)), 0.2f, Palette.Yellow);
        foreach (var x in (float[])[120, 320])
        {
            map.Place(Yardware.Barriers, City.Yard(x, 226));
        }
    }
}

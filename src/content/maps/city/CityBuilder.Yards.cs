using Wheelhouse.Content.Art;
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

        YardOffice();
        LorryLane();
        Weighbridge(City.Yard(220, 226));
        foreach (var (x, z, model) in new[] { (262f, 262.5f, Yardware.Pallets), (263.6f, 262.8f, Yardware.Pallets),
            (262.6f, 265, Yardware.Sacks(Palette.Blue)) })
        {
            map.Place(model, City.Yard(x, z, yaw: x * 3));
        }
    }

    // Empties stored along the fence on the road side, clear of the gates and the lorry bays, behind a painted line,
    // with masts at the ends and bollards where the lorries turn. Added last, so that what it picks at random leaves
    // the rest of the city as it was.
    private void DryPortEdges()
    {
        const float FenceRowZ = 219;
        foreach (var (from, to) in new[] { (113f, 173f), (267f, 327f) })
        {
            for (var x = from + Industry.ContainerSize.Z / 2; x < to; x += Industry.ContainerSize.Z + 0.4f)
            {
                for (var level = 0; level <= map.Random.Next(2); level++)
                {
                    map.Place(map.Pick(Industry.Containers),
                        City.Yard(x, FenceRowZ, yaw: 90).Moved(up: level * Industry.ContainerSize.Y));
                }
            }

            map.Scenery.Mark(Line(RoadStyle.KerbHeight, new(from, FenceRowZ + 2.4f), new(to, FenceRowZ + 2.4f)), 0.3f,
                Palette.Yellow);
            foreach (var end in (float[])[from - 1.5f, to + 1.5f])
            {
                map.Place(Yardware.Bollard, City.Yard(end, FenceRowZ + 2.4f));
            }
        }

        map.Place(StreetFurniture.Floodlight, City.Yard(112, 240));
        map.Place(StreetFurniture.Floodlight, City.Yard(328, 244));
    }

    // Beside the trailers, beyond the space kept clear for the cranes' work, its windows on the yard.
    private void YardOffice()
    {
        map.Place(Yardware.SiteOffice, City.Yard(172, 246, yaw: 90));
        map.Scenery.Mark(Line(RoadStyle.KerbHeight, new(174.6f, 239.5f), new(174.6f, 252.5f)), 0.2f, Palette.Yellow);
    }

    // The lorries' lane from the gates to the train, in dashes either side of the weighbridge's line, with arrows.
    private void LorryLane()
    {
        foreach (var x in (float[])[212, 228])
        {
            for (var z = 238f; z < 266; z += 6)
            {
                map.Scenery.Mark(City.Yard(x, z), 0.25f, 3, Palette.White);
            }
        }

        foreach (var z in (float[])[240, 258])
        {
            map.PaintArrow(City.Yard(220, z + 2), line: 0.35f, shaftBack: 3.5f);
        }
    }

    // A steel plate flush with the yard, edged in yellow, that the lorries cross on their way in; its hut at the gate.
    private void Weighbridge(Pose middle)
    {
        map.Scenery.Mark(middle, 3.6f, 16, Palette.Steel);
        foreach (var side in (float[])[-1, 1])
        {
            map.Scenery.Mark(middle.Moved(right: side * 1.9f), 0.3f, 16, Palette.Yellow);
            map.Scenery.Mark(middle.Moved(forward: side * 8), 4.1f, 0.3f, Palette.Yellow);
        }

        map.Place(Yardware.Hut, City.Yard(194.5f, 218.5f));
    }
}

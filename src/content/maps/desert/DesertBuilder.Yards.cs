/*
 * Lays out and furnishes the desert's four work sites, one method each, which Build calls in turn.
 * All of them add to the shared map and take their poses from Desert, whose Yard helper gives
 * things one height: the highway's level plus a kerb. The three paved sites lay their slabs first
 * and then use world coordinates. The scrapyard shapes the land instead and works in offsets from
 * its own middle pose, so its parts stay together if that pose moves.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Content.Maps;

// The depot, the fuel stop, the refinery and the scrapyard.
internal sealed partial class DesertBuilder
{
    private static readonly Color Slabs = Color.Hex(0xD8CBBB);

    private void Depot()
    {
        // The slabs span x -465 to -335 and z -289 to -207, so the yard's north edge stops 7 m
        // short of the highway's line at z -200.
        map.Pave(Desert.Yard(-400, -248), new Vector2(130, 82), Surfaces.Paving, Slabs);
        map.Place(new Buildings(map).Warehouse(48, 20, "DRY GULCH DEPOT"), Desert.Yard(-395, -264));
        map.Place(Industry.Tank(Palette.Orange), Desert.Yard(-448, -274));
        map.Place(Industry.Tank(Palette.Orange, 6, 8), Desert.Yard(-430, -276));
        map.Place(Parked.Vehicle(VehicleModels.Van(Palette.Teal)), Desert.Yard(-364, -268));
        // The fence runs a metre inside the west, south and east edges of the slabs. It leaves the
        // north side open to the highway and ends at z -240 in the east, which keeps the way out
        // eastwards free.
        map.Fence(Fences.Security, new Polyline(new[] { (-464, -208), (-464, -288), (-336, -288), (-336, -240) }
            .Select(corner => Desert.Yard(corner.Item1, corner.Item2).Position)));
        // One counter spaces three separate rows. The floodlights, for example, stand at x -455,
        // -417, -379 and -341.
        for (var i = 0; i < 4; i++)
        {
            map.Place(map.Pick(Industry.Containers), Desert.Yard(-356 + i * 4, -272));
            map.Place(Industry.Goods, Desert.Yard(-459, -250 + i * 8, yaw: i * 90));
            map.Place(StreetFurniture.Floodlight, Desert.Yard(-455 + i * 38, -260));
        }

        // The south-west corner, off the roller's lane and the tankers' turn: trailers waiting by the tanks.
        foreach (var z in (float[])[-254.5f, -257.9f, -261.3f])
        {
            map.Place(Yardware.Trailer(map.Pick(Industry.Containers)), Desert.Yard(-449, z, yaw: 90));
            // The trailers stand 3.4 m apart and each bay is 3.4 m wide, so neighbouring bays
            // share a line. Change the width and the z values together.
            map.MarkBay(Desert.Yard(-449, z, yaw: -90), width: 3.4f, length: 14, Palette.White);
        }

        map.Place(Yardware.CrateRow, Desert.Yard(-436, -251));
        foreach (var (i, x) in new float[] { -458, -455.5f, -453, -450.5f }.Index())
        {
            map.Place(i % 2 == 0 ? Yardware.Pallets : Yardware.Sacks(Palette.Cream), Desert.Yard(x, -285, yaw: i * 9));
        }

        // Stock waits along the warehouse's front, between its doors.
        foreach (var (i, x) in new float[] { -414, -411.5f, -390, -387.5f, -385, -376 }.Index())
        {
            map.Place(i % 3 == 1 ? Yardware.Sacks(Palette.Cream) : Yardware.Pallets, Desert.Yard(x, -252, yaw: i * 7));
        }

        map.Place(Yardware.CrateRow, Desert.Yard(-400, -251.5f, yaw: 90));
        foreach (var z in (float[])[-232, -240])
        {
            map.Place(Yardware.Barriers, Desert.Yard(-440, z));
        }

        for (var x = -452f; x < -420; x += 4)
        {
            map.Scenery.Mark(Desert.Yard(x, -244, yaw: 45), 0.5f, 4, Palette.Yellow);
        }

        // Painted loading boxes before the doors, and a dashed lane edge clear of the new asphalt.
        foreach (var x in (float[])[-411, -395, -379])
        {
            map.MarkBay(Desert.Yard(x, -248.5f), width: 7.5f, length: 9, Palette.Yellow, line: 0.35f);
        }

        // Dashes of 3 m every 6 m leave gaps of 3 m. The last of the eleven is at x -354, because
        // the loop stops before -348.
        for (var x = -414f; x < -348; x += 6)
        {
            map.Scenery.Mark(Desert.Yard(x, -241.5f, yaw: 90), 0.2f, 3, Palette.White);
        }

        // The yard office keeps to the east fence, away from the lanes.
        map.Place(Yardware.SiteOffice, Desert.Yard(-340.5f, -255, yaw: -90));
    }

    private void FuelStop()
    {
        map.Pave(Desert.Yard(5, -62), new Vector2(70, 42), Surfaces.Paving, Slabs);
        map.Place(Landmarks.PetrolStation, Desert.Yard(15, -53, yaw: 180));
        map.Place(Outdoors.Cottage(Palette.Rose, Palette.Teal), Desert.Yard(-16, -54, yaw: 180));
        map.ParkingRow(Desert.Yard(-17, -62), bays: 4);
        // This spot is 6 m west of the slabs' edge at x -30, so it is given by x and z alone and
        // not by a Yard pose, which carries the paving's height.
        map.Stand(StreetFurniture.Signboard("LAST FUEL", Palette.Red, width: 10, height: 6), -36, -76, yaw: 90);
    }

    private void Refinery()
    {
        map.Pave(Desert.Yard(390, 267), new Vector2(170, 120), Surfaces.Paving, Slabs);
        map.Place(new Buildings(map).Warehouse(32, 14, "SUNBAKE REFINERY"), Desert.Yard(390, 266, yaw: 180));
        map.Repeat(OilWorks.PipeRack, new Polyline([Desert.Yard(312, 286).Position, Desert.Yard(468, 286).Position]), 12);
        foreach (var (i, color) in new[] { Palette.Red, Palette.Blue, Palette.Yellow, Palette.Teal }.Index())
        {
            // The remainder is taken before the addition, so the four columns are 26, 33, 40 and
            // 31 high.
            map.Place(OilWorks.Column(26 + i * 7 % 16, color), Desert.Yard(366 + i * 15, 298, yaw: i * 70));
            // The remainder and quotient of i by 2 turn one row of colours into a grid of two by
            // two: i = 3 gives x 340 and z 268.
            map.Place(Industry.Tank(color), Desert.Yard(318 + i % 2 * 22, 244 + i / 2 * 24));
            map.Place(i % 2 == 0 ? OilWorks.GasBall : Industry.Tank(color, 7, 16),
                Desert.Yard(440 + i % 2 * 22, 244 + i / 2 * 24));
            map.Place(StreetFurniture.Floodlight, Desert.Yard(354 + i % 2 * 72, 222 + i / 2 * 38));
        }

        var flare = Desert.Yard(340, 308);
        map.Place(OilWorks.FlareStack, flare);
        // The flame starts from the stack's own pose, so the two move together.
        map.Enliven(Flames.Fire, flare.Moved(up: OilWorks.FlareHeight), scale: 3.5f);
    }

    private void Scrapyard()
    {
        var (yard, size) = (Desert.Scrapyard, new Vector2(150, 230));

        // The hole is dug first, because the first yard to shape a spot keeps it.
        map.Land.Level(Desert.WaterHole.Moved(up: -3.5f), new Vector2(21, 1));
        // Adding Sink back gives the level the full Floor height, while the gate, fence and scrap
        // use the pose as it is, lower by Sink.
        map.Land.Level(yard.Moved(up: Landscape.Sink), size);
        // The sheet of water is larger than the hole so that it reaches under the banks, and its
        // level of 0.5 m below the yard keeps the excess out of sight.
        map.Flood(Desert.WaterHole.Moved(up: -0.5f).Position, new Vector2(32, 12));
        map.Place(Outdoors.Gateway("RUSTY'S SCRAP", Palette.Orange), yard.Moved(right: -50, forward: -108));

        // The outline starts and ends on the south side, at -58 and -42. That leaves a 16 m
        // opening centred on -50, where the gateway stands and the track arrives.
        Vector2[] corners = [new(-58, -115), new(-75, -115), new(-75, 115), new(75, 115), new(75, -115), new(-42, -115)];
        map.Fence(Fences.Hoarding, new Polyline(corners.Select(corner => yard.Moved(corner.X, 0, corner.Y).Position)));
        map.Place(Industry.TowerCrane, yard.Moved(right: -25, forward: 10, yaw: 60));
        // The columns at 25 and 68 leave room for the water hole, which is centred on 50.
        foreach (var right in (float[])[-67, -25, 25, 68])
        {
            for (var forward = -60; forward <= 60; forward += 24)
            {
                // The pile's random turn is applied to a copy of the spot, so the flag still
                // stands exactly 12 m further on, midway between two rows.
                var spot = yard.Moved(right + map.Between(-2, 2), forward: forward);
                map.Place(map.Pick(Scrap.Piles), spot.Moved(yaw: map.Between(0, 360)));
                map.Place(StreetFurniture.Flag(map.Pick(Palette.Brights)), spot.Moved(forward: 12));
            }
        }
    }
}

/*
 * Builds the south shore in three separate passes, Harbour, Fairground and Beach, that write to
 * the shared map. Harbour and Fairground pave their ground up to SeafrontZ and then stand their
 * pieces on it, while Beach works along the sand in even steps. Positions mix fixed coordinates
 * with poses from Island, and the ship and yachts take their height from Island.SeaLevel. Colours
 * and some angles are random picks, so their order decides what later picks give.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

// The south shore: the harbour, the fairground and the beach.
internal sealed partial class IslandBuilder
{
    /// <summary>The back of the promenade's seaward pavement.</summary>
    private const float SeafrontZ = -412.4f;
    private const float QuayZ = -494;

    private void Harbour()
    {
        const float QuayWidth = 18;
        PaveYard(145, QuayZ + QuayWidth, 345, SeafrontZ, Surfaces.Paving, Hardstanding);
        var quay = new Model();
        var size = new Vector3(228, 6, QuayWidth + 24);
        quay.Body.Box(Vector3.Up * size.Y / 2, size, Palette.Steel, bottom: false);
        quay.Solid(Vector3.Zero, size);
        // The top lands 0.03 m below the yard. The paving starts at z -476 and the block reaches
        // back to -452, so they overlap, and two surfaces at one height would flicker.
        map.Place(quay, Yard(245, QuayZ + size.Z / 2).Moved(up: -size.Y - 0.03f));
        map.Scenery.Mark(Line(RoadStyle.KerbHeight, new(178, QuayZ + 1), new(357, QuayZ + 1)), 0.6f, Palette.Yellow);
        // The two railings leave 8 m open between x 166 and 174 for the jetty, which is centred on
        // 170.
        map.Fence(Fences.Railing, Line(0, new(132, -452), new(132, QuayZ + 0.4f), new(166, QuayZ + 0.4f)));
        map.Fence(Fences.Railing, Line(0, new(174, QuayZ + 0.4f), new(358, QuayZ + 0.4f), new(358, -452)));
        map.Place(Resort.Jetty, Yard(170, QuayZ, yaw: 180));
        QuaySide(QuayWidth);
        OpenTo(Island.Harbour);
        OpenTo(Yard(170, -430));

        map.Place(buildings.Warehouse(32, 16, "FISH MARKET"), Yard(196, -440, yaw: -90));
        Stacks(Yard(315, -432), rows: 12);
        Stacks(Yard(318, -456), rows: 10);
        map.Place(Industry.QuayCrane(Palette.Red), Yard(260, -482, yaw: 180));
        map.Place(Industry.QuayCrane(Palette.Blue), Yard(315, -482, yaw: 180));
        map.Place(StreetFurniture.Floodlight, Yard(208, -472));
        map.Place(StreetFurniture.Signboard("HARBOUR", Palette.Blue), Yard(222, -416));
        map.Scenery.Add(Industry.Ship, new Pose(new Vector3(290, Island.SeaLevel, QuayZ - 13), 90));
        map.Stand(Landmarks.Lighthouse, 412, -452);
        foreach (var (x, z) in new (float, float)[] { (162, -512), (161, -527), (140, -520), (122, -548), (-150, -540) })
        {
            map.Scenery.Add(Landmarks.Yacht(map.Pick(Palette.Brights)),
                new Pose(new Vector3(x, Island.SeaLevel, z), map.Between(170, 190)));
        }
    }

    private void Fairground()
    {
        var (gate, middle) = (Yard(0, -418), Yard(0, -455));
        PaveYard(-66, -512, 72, SeafrontZ, Surfaces.Paving, Palette.Peach.Lighter(0.35f));
        map.Fence(Fences.Railing, Line(0, new(-65, -420), new(-65, -511), new(71, -511), new(71, -420)));
        map.Place(Resort.Archway("FUN FAIR", Palette.Purple, width: 18), gate);
        keepClear.Add(gate.Position + Vector3.Forward * 6);
        // The path runs from z -414 to -480, stopping 12 m short of the ferris wheel's hub, the
        // distance Island keeps clear there.
        map.Scenery.Mark(middle.Moved(forward: 8), 12, 66, Palette.Rose);
        map.Place(Resort.BigTop, middle.Moved(right: -46, forward: -8));
        map.Place(Resort.Carousel, middle.Moved(right: 32, forward: 8));
        map.Place(Resort.HelterSkelter, middle.Moved(right: 52, forward: -24));
        for (var i = 0; i < 5; i++)
        {
            foreach (var side in (int[])[-1, 1])
            {
                // The yaw turns both rows inward to the path: side 1 stands east of it and faces
                // west.
                var stall = middle.Moved(right: side * 13, forward: 26 - i * 9, yaw: side * -90);
                map.Place(StreetFurniture.Stall(map.Pick(Palette.Brights)), stall);
                map.Place(StreetFurniture.Flag(map.Pick(Palette.Brights)), stall.Moved(right: 4.5f, forward: 3));
                map.Place(StreetFurniture.Parasol(map.Pick(Palette.Brights)), middle.Moved(side * (24 + i * 9), 0, 32));
            }
        }
    }

    private void Beach()
    {
        for (var x = -400f; x < -90; x += 9)
        {
            // Picked once before the tests, so a hut and the sunshade in front of it share a
            // colour.
            var color = map.Pick(Palette.Brights);
            if (x is < -230 and > -330)
            {
                map.Stand(Resort.BeachHut(color), x, -421, yaw: 180);
            }

            // Leaves out the sunshades at x -193 and -184, which are 3 and 6 m from the arrival
            // point at -190, so a walker arrives on open sand.
            if (MathF.Abs(x - Island.Beach.Position.X) > 6)
            {
                map.Stand(Resort.Sunshade(color), x, map.Between(-456, -436), map.Between(150, 210));
            }
        }

        for (var x = -420f; x < -75; x += 22)
        {
            map.Stand(Greenery.Palm, x, -415.5f, map.Between(0, 360), map.Between(1.1f, 1.4f));
        }

        map.Stand(Resort.LifeguardTower, -172, -460, yaw: 180);
        map.Stand(Resort.LifeguardTower, -330, -466, yaw: 180);
    }
}

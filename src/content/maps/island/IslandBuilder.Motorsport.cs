/*
 * Builds the race circuit with its paddock, and the stunt park. Circuit shapes the land under the
 * lap first, then lays asphalt, run-off, kerbs and barriers as offsets from the centre line in
 * Island, where a positive offset lies to the right of travel and so outside an anticlockwise lap.
 * It then hands the start pose to StartStraight and finishes with Paddock. StuntPark stands apart
 * and takes its runs and bays from Island too.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

// The race circuit and the stunt park.
internal sealed partial class IslandBuilder
{
    private const float GateWidth = 24;

    private void Circuit()
    {
        const float Edge = Island.CircuitHalfWidth;
        const float Barrier = Island.CircuitBarrierOffset;
        var lap = Island.Circuit.Divided(30);
        foreach (var (from, to) in lap.Points.Zip(lap.Points.Skip(1)))
        {
            map.Land.Carry(from.Flat, to.Flat, Barrier + 1);
        }

        map.Scenery.Strip(Surfaces.Asphalt, RoadStyle.Town.Color.Darker(0.12f), lap.Rail(-Edge), lap.Rail(Edge));
        // Reversing the lap swaps its sides, so the same positive offsets serve the inside.
        // Run-off spans 8 to 14.5 m from the centre line, and the kerb, centred at 8.7 and 1.4
        // wide, starts exactly at the asphalt's edge.
        foreach (var side in new[] { lap, lap.Reversed() })
        {
            map.Scenery.Strip(Surfaces.Asphalt, Palette.Teal.Lighter(0.15f), side.Rail(Edge), side.Rail(Barrier + 0.5f));
            map.Scenery.Mark(side.Shifted(Edge - 0.3f), 0.3f, Palette.White);
            Kerbs(side.Shifted(Edge + 0.7f));
        }

        var (inside, outside) = (Island.Circuit.Shifted(-Barrier), Island.Circuit.Shifted(Barrier));
        var gate = outside.DistanceNearest(Island.CircuitGate.Position);
        RaceBarrier(inside);
        // The gate lies 30 m before the lap's end, so one slice covers the last 18 m and the other
        // runs from the start to 42 m before the end. Joined in that order, they make one line
        // that crosses the start unbroken.
        RaceBarrier(Polyline.Join(
            outside.Slice(gate + GateWidth / 2, outside.Length), outside.Slice(0, gate - GateWidth / 2)));
        StartStraight(lap.Start);
        Paddock();
    }

    /// <summary>Red and white blocks, wherever the line bends.</summary>
    private void Kerbs(Polyline line)
    {
        const float Block = 3;
        for (var i = 0; (i + 1) * Block < line.Length; i++)
        {
            // Compares headings 8 m before and 10 m after the block's start, so kerbs begin ahead
            // of a bend and run on past it.
            if (line.PoseAt(i * Block - 8).Forward.AngleTo(line.PoseAt(i * Block + 10).Forward) > 4)
            {
                var block = new Polyline([line.PointAt(i * Block), line.PointAt((i + 1) * Block)]);
                map.Scenery.Mark(block, 1.4f, i % 2 == 0 ? Palette.Red : Palette.White);
            }
        }
    }

    /// <summary>A low wall in stretches of two colours.</summary>
    private void RaceBarrier(Polyline line)
    {
        var wall = line.Divided(16);
        foreach (var (i, (from, to)) in wall.Points.Zip(wall.Points.Skip(1)).Index())
        {
            var mesh = map.Scenery.At(from);
            // Within this scope the mesh's coordinates start at one end of the stretch and face
            // the other. Only the heading is applied, so the line must be level, as the circuit
            // is.
            using var _ = mesh.At(from, (to - from).Heading);
            Vector3[] near = [new(-0.4f, -0.4f, 0), new(0, 1.1f, 0), new(0.4f, -0.4f, 0)];
            var run = Vector3.Forward * from.DistanceTo(to);
            var color = i % 2 == 0 ? Palette.White : Palette.Blue;
            mesh.Quad(near[0], near[0] + run, near[1] + run, near[1], color);
            mesh.Quad(near[1], near[1] + run, near[2] + run, near[2], color);
        }

        map.Scenery.Wall(line, height: 2.5f);
    }

    private void StartStraight(Pose line)
    {
        const int Squares = 16;
        const float Square = 2 * Island.CircuitHalfWidth / Squares;
        // Three rows of sixteen 1 m squares. Square 17 has across 1 and along 1, which puts it 6.5
        // m left of centre, on the line itself, and the even sum makes it white.
        for (var i = 0; i < Squares * 3; i++)
        {
            var (across, along) = (i % Squares, i / Squares);
            map.Scenery.Mark(line.Moved((across + 0.5f - Squares / 2f) * Square, 0, (along - 1) * Square), Square, Square,
                (across + along) % 2 == 0 ? Palette.White : Palette.Black);
        }

        map.Place(Motorsport.Gantry(2 * Island.CircuitBarrierOffset + 3), line.Moved(yaw: 180));
        foreach (var (forward, color) in new[] { (-50, Palette.Red), (-8, Palette.Blue), (70, Palette.Orange) })
        {
            map.Place(Motorsport.Grandstand(color), line.Moved(right: -18, forward: forward, yaw: 90));
        }

        map.Place(Motorsport.Grandstand(Palette.Green), line.Moved(right: 18, forward: 150, yaw: -90));
        foreach (var pose in Island.Circuit.Spread(70).Select(Island.Circuit.PoseAt))
        {
            map.Place(StreetFurniture.Flag(map.Pick(Palette.Brights)), pose.Moved(right: -15.5f, up: -0.3f));
        }
    }

    private void Paddock()
    {
        var gate = Island.CircuitGate;
        // The north edge, z 305.5, meets the run-off exactly, as that ends 14.5 m south of the
        // centre line at z 320.
        PaveYard(30, 257, 230, 305.5f, Surfaces.Asphalt, Tarmac);
        map.Place(Resort.Archway("ISLAND RACEWAY", Palette.Red, GateWidth + 2), gate.Moved(forward: 16, yaw: 180));
        MarkBays(Island.PaddockBays);
        PaddockEdge();
        map.Place(buildings.Warehouse(64, 12, "PIT LANE"), gate.Moved(right: 72, forward: 5, yaw: 180));
        for (var i = 0; i < 5; i++)
        {
            var tent = new Model();
            // Steps of two through the palette reach index 8, so it needs at least nine colours.
            tent.Canopy(Vector3.Zero, new Vector2(8, 6), Palette.Brights[i * 2], height: 3.4f);
            map.Place(tent, gate.Moved(right: -72 + i * 11, forward: 12));
        }
    }

    private void StuntPark()
    {
        const float RunLength = 290;
        Color[] colors = [Palette.Orange, Palette.Purple, Palette.Teal];
        PaveYard(-93, 24, 250, 156, Surfaces.Paving, Palette.Sand.Darker(0.05f));
        map.Place(Resort.Archway("STUNT PARK", Palette.Orange, width: 22), Yard(-88, 100, yaw: -90));
        MarkBays(Island.StuntParkBays);
        // Zip stops at the shorter list, so a fourth run needs a fourth colour or it is not drawn.
        foreach (var (start, color) in Island.StuntRuns.Zip(colors))
        {
            map.Scenery.Strip(Surfaces.Asphalt, RoadStyle.Town.Color, Edge(-8), Edge(8));
            map.Scenery.Mark(new Polyline(Edge(-7.4f)), 1.2f, color);
            map.Scenery.Mark(new Polyline(Edge(7.4f)), 1.2f, color);
            for (var along = 12f; along < RunLength; along += 24)
            {
                var tip = start.Moved(up: 0.03f, forward: along);
                map.Scenery.Mark(new Polyline(
                    [tip.Moved(-3, 0, -3).Position, tip.Position, tip.Moved(3, 0, -3).Position]), 1, color.Lighter(0.3f));
            }

            Vector3[] Edge(float right) =>
                [start.Moved(right, 0.03f, -6).Position, start.Moved(right, 0.03f, RunLength).Position];
        }

        // Between the run-ups there is always something to jump off.
        foreach (var (row, z) in new[] { 69f, 111 }.Index())
        {
            for (var i = 0; i < 3; i++)
            {
                // Height grows with i: 1.4, 2 and 2.6 m. Row 0 points east and row 1 west, 20 m
                // further along. The last of row 1 stands at x 200 and is orange, since (2 + 1) %
                // 3 is 0.
                var size = new Vector3(8, 1.4f + 0.6f * i, 11);
                var middle = Yard(10 + i * 85 + row * 20, z, yaw: row == 0 ? 90 : -90);
                map.Place(Motorsport.Ramp(size, colors[(i + row) % 3]), middle.Moved(forward: -size.Z));
                map.Place(Motorsport.Ramp(size, Palette.Yellow), middle.Moved(forward: size.Z, yaw: 180));
            }
        }

        for (var x = -40f; x < 240; x += 55)
        {
            map.Place(x is > 60 and < 130 ? Motorsport.Grandstand(map.Pick(colors)) : Motorsport.TyreStacks,
                Yard(x, 150, yaw: 180));
            map.Place(map.Pick(Industry.Containers), Yard(x, 28, yaw: 90));
            map.Place(StreetFurniture.Flag(map.Pick(colors)), Yard(x + 14, 28));
            map.Place(StreetFurniture.Floodlight, Yard(x + 27, 153));
        }

        map.Fence(Fences.Hoarding, Line(0, new(249, 25), new(249, 155)));
    }
}

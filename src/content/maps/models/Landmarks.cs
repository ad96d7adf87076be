/*
 * Builds a town's single buildings and other landmarks, from the hospital to the lighthouse,
 * making a new Model each time a member is used. Most of the buildings stack up from the ground:
 * Walls and FlatRoof return the middle of the top they made, and that point places the next
 * storey, roof or mast. Block wraps the two for flat-roofed wings, and ClockTower, PumpIsland,
 * PlatformCanopy and BoardingBridge add larger parts to a model they are given. Frames opened with
 * At move what is drawn in that mesh until they are disposed, so their scope decides which
 * coordinates apply.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>The buildings that a town has one of. Each has the middle of its front at the origin and faces +z.</summary>
public static class Landmarks
{
    public static Model Hospital => new(hospital =>
    {
        var ward = Block(hospital, 0, new Vector2(26, 20), 6, Facades.Ribbon, Palette.White, Palette.Teal);
        // The side wings meet the ward exactly: their centre at 22 less half their width of 18 is
        // 13, which is half of the ward's 26. Change one width and the offsets must follow.
        Block(hospital, -22, new Vector2(18, 17), 3, Facades.Flats, Palette.Mint, Palette.White, setback: 2);
        Block(hospital, 22, new Vector2(18, 17), 3, Facades.Flats, Palette.Mint, Palette.White, setback: 2);
        hospital.Canopy(new Vector3(0, 0, 4), new Vector2(16, 8), Palette.Red, height: 4.6f);
        hospital.Door(Vector3.Zero, Palette.Teal, width: 3);
        // The canopy is centred at z = 4 and 8 m deep, so this sign sits 0.1 m in front of its
        // edge.
        hospital.Sign("HOSPITAL", Palette.Red, new Vector3(0, 6.2f, 8.1f), 10);

        // The ward's roof point is 10 m behind the front, so adding 8 puts the cross 2 m back from
        // the edge. The lift of 3.2 is half the board's height, which stands it on the roof.
        var cross = ward + new Vector3(0, 3.2f, 8);
        hospital.Body.Box(cross, new Vector3(6.4f, 6.4f, 1), Palette.White);
        // The two lit bars are 0.3 m deeper than the white board, so they stand out by 0.15 m on
        // both its faces and the cross reads from front and back.
        hospital.Body.Box(cross, new Vector3(4.8f, 1.6f, 1.3f), Finish.Lamp(Palette.Green, 0.5f));
        hospital.Body.Box(cross, new Vector3(1.6f, 4.8f, 1.3f), Finish.Lamp(Palette.Green, 0.5f));
    });

    public static Model FireStation => new(station =>
    {
        var plan = new Vector2(34, 18);
        var top = station.Walls(new Vector3(0, 0, -9), plan, 2, Facades.Tiles, Palette.Brick);
        // The upper storey starts from the point the lower walls returned, and top then moves up
        // again to carry the pitched roof.
        top = station.Walls(top, plan, 1, Facades.Arched, Palette.Cream);
        station.PitchedRoof(top, plan, 4, Palette.Red, Palette.Cream);
        foreach (var x in (float[])[-10, 0, 10])
        {
            station.Shutter(Vector3.Right * x, new Vector2(7, 4.8f), Palette.Red);
        }

        station.Sign("FIRE STATION", Palette.Red, new Vector3(0, 6.5f, 0.2f), 11);
        // The tower's centre at 20.5 is half the hall's width plus half its own, 17 + 3.5, so the
        // two share a wall line.
        var drillTower = Block(station, 20.5f, new Vector2(7), 6, Facades.Arched, Palette.Brick, Palette.Cream);
        // Tapering to a zero-sized top makes a pyramid, and its base is 0.5 m wider than the tower
        // to give it eaves.
        station.Body.TaperedBox(drillTower, new Vector2(7.5f), Vector2.Zero, 4, Palette.Red);
    });

    public static Model PoliceStation => new(station =>
    {
        var roof = Block(station, 0, new Vector2(22, 18), 4, Facades.Flats, Palette.Powder, Palette.Navy);
        // As the main block is 22 m wide and each wing 16, an offset of 19 makes them touch at 11.
        // The setback leaves the main block standing 2 m forward.
        Block(station, -19, new Vector2(16, 15), 2, Facades.Ribbon, Palette.White, Palette.Blue, setback: 2);
        Block(station, 19, new Vector2(16, 15), 2, Facades.Ribbon, Palette.White, Palette.Blue, setback: 2);
        station.Door(Vector3.Zero, Palette.Navy, width: 2.6f);
        station.Sign("POLICE", Palette.Navy, new Vector3(0, 4.9f, 0.2f), 11);
        // The mast starts from the middle of the main roof, and the lamp uses the same 12 m so
        // that it sits on the tip.
        station.Body.Cone(roof, roof + Vector3.Up * 12, 0.5f, 0.1f, Palette.White, sides: 4);
        station.Body.Sphere(roof + Vector3.Up * 12, 0.7f, Finish.Lamp(Palette.Blue), sides: 5);
    });

    public static Model Workshop => new(workshop =>
    {
        Block(workshop, 0, new Vector2(28, 16), 2, Facades.Ribbed, Palette.Amber, Palette.Charcoal);
        Block(workshop, 19, new Vector2(10, 12), 1, Facades.Shopfront, Palette.Cream, Palette.Orange);
        foreach (var x in (float[])[-8.5f, 0, 8.5f])
        {
            workshop.Shutter(Vector3.Right * x, new Vector2(6.4f, 4.8f), Palette.Slate);
            // An offset of 4.2 clears the shutter's half width of 3.2, so the first two drums
            // stand between doors and the last beyond the third.
            workshop.Add(Props.Drum(Palette.Blue), new Vector3(x + 4.2f, 0, 1));
        }

        workshop.Add(StreetFurniture.Signboard("FIX-IT WORKSHOP", Palette.Orange, 14, 2), new Vector3(0, 7, -0.6f));
        for (var tyre = 0; tyre < 7; tyre++)
        {
            // Integer division picks the pile and the remainder the height in it: four tyres in
            // the first pile, three in the next. Tyre 5 lies at x = -16.9, y = 0.38, one up in the
            // second pile. The step of 0.38 leaves 5 cm between tyres 0.33 thick.
            var foot = new Vector3(-15.5f - tyre / 4 * 1.4f, tyre % 4 * 0.38f, 0);
            workshop.Trim.Cylinder(foot, foot + Vector3.Up * 0.33f, 0.6f, Finish.Rubber, sides: 8);
        }
    });

    /// <summary>Its pumps stand on two kerbed islands under the canopy, 12 m in front of the kiosk.</summary>
    public static Model PetrolStation => new(station =>
    {
        Block(station, 0, new Vector2(18, 9), 1, Facades.Shopfront, Palette.White, Palette.Green);
        station.Canopy(new Vector3(0, 0, 12), new Vector2(22, 11), Palette.Green);
        // The canopy's front edge is at 12 + 5.5 = 17.5, so the name hangs just before it and not
        // on the kiosk.
        station.Sign("ZIP FUEL", Palette.Yellow, new Vector3(0, 6.2f, 17.6f), 8);
        // The islands are 7 m long, so centres at 5.2 either side leave a lane of 3.4 m between
        // their ends.
        foreach (var x in (float[])[-5.2f, 5.2f])
        {
            PumpIsland(station, new Vector3(x, 0, 12));
        }
    });

    /// <summary>A tall sign for the roadside, lit on both faces: the brand over three price panels.</summary>
    public static Model FuelPylon => new(pylon =>
    {
        pylon.Body.Box(Vector3.Up * 3.5f, new Vector3(2.4f, 7, 0.5f), Palette.Green);
        pylon.Trim.Box(Vector3.Up * 0.3f, new Vector3(2.8f, 0.6f, 0.9f), Palette.Pavement, bottom: false);
        foreach (var side in (float[])[-1, 1])
        {
            // The side flips both the direction a panel faces and its z offset. Flipping only one
            // would turn the panel towards the inside of the sign.
            var face = Vector3.Forward * side;
            pylon.Sign("ZIP FUEL", Palette.Yellow, new Vector3(0, 6.1f, 0.27f * side), 2.2f, face);
            for (var row = 0; row < 3; row++)
            {
                var panel = new Vector3(0, 4.6f - row * 1.1f, 0.27f * side);
                pylon.Trim.Panel(panel, new Vector2(2, 0.8f), face, Palette.Charcoal);
                // The lit price lies 1 cm in front of its dark panel, which itself lies 2 cm off
                // the body. Surfaces in the same plane would flicker against each other.
                pylon.Trim.Panel(panel + new Vector3(0.35f, 0, 0.01f * side), new Vector2(1, 0.45f), face,
                    Finish.Lamp(row == 0 ? Palette.Yellow : Palette.Orange, 0.8f));
            }
        }

        pylon.Solid(Vector3.Zero, new Vector3(2.4f, 7, 0.6f));
    });

    /// <summary>A post with a coiled line for tyres and a tap, and a bin for the cloths.</summary>
    public static Model AirAndWater => new(post =>
    {
        // The box is centred at half its height, so it stands on the ground.
        post.Body.BevelledBox(Vector3.Up * 0.8f, new Vector3(0.6f, 1.6f, 0.45f), 0.1f, Finish.Paint(Palette.Blue));
        post.Trim.Panel(new Vector3(0, 1.2f, 0.24f), new Vector2(0.42f, 0.3f), Vector3.Forward, Palette.Charcoal);
        post.Trim.Cylinder(new Vector3(0.38f, 0.7f, 0), new Vector3(0.38f, 1.1f, 0), 0.12f, Finish.Rubber, sides: 6);
        post.Add(Props.Bin, new Vector3(-0.9f, 0, 0));
        post.Solid(Vector3.Zero, new Vector3(0.6f, 1.6f, 0.45f));
    });

    // A raised island along x with a pump either side of its middle, and a bollard at each end against the wheels.
    private static void PumpIsland(Model station, Vector3 middle)
    {
        var kerb = new Vector3(7, 0.25f, 1.8f);
        station.Body.Box(middle + Vector3.Up * kerb.Y / 2, kerb, Palette.White, bottom: false);
        // The slate top floats 5 mm above the kerb to avoid sharing its plane, and is 0.3 m
        // smaller each way, which leaves a white rim of 0.15 m.
        station.Trim.Panel(middle + Vector3.Up * (kerb.Y + 0.005f), new Vector2(kerb.X - 0.3f, kerb.Z - 0.3f), Vector3.Up,
            Palette.Slate);
        station.Solid(middle, kerb);
        foreach (var end in (float[])[-1, 1])
        {
            // The yellow ends are slightly larger than the kerb they wrap, by 1 cm at each long
            // side and 1.5 cm on top, so they cover both the white kerb and the slate.
            station.Trim.Box(middle + new Vector3(end * 3.25f, 0.13f, 0), new Vector3(0.52f, 0.27f, 1.82f), Palette.Yellow,
                bottom: false);
            station.Add(Yardware.Bollard, middle + new Vector3(end * 3.1f, kerb.Y, 0));
            // The foot is the kerb's top and not the ground, so a change to the kerb's height
            // carries the pumps and bollards with it.
            Pump(station, middle + new Vector3(end * 1.5f, kerb.Y, 0));
        }
    }

    // A pump that serves both sides of its island, a lit price over a nozzle on each face.
    private static void Pump(Model station, Vector3 foot)
    {
        station.Trim.BevelledBox(foot + Vector3.Up * 0.95f, new Vector3(1.1f, 1.9f, 0.6f), 0.12f, Finish.Paint(Palette.Red));
        station.Trim.Box(foot + Vector3.Up * 1.75f, new Vector3(1.14f, 0.3f, 0.64f), Palette.White);
        // Distant gets a plain box with the centre and size of the bevelled body in Trim, so a
        // change to one has to be made to both.
        station.Distant.Box(foot + Vector3.Up * 0.95f, new Vector3(1.1f, 1.9f, 0.6f), Palette.Red);
        foreach (var side in (float[])[-1, 1])
        {
            var face = Vector3.Forward * side;
            station.Trim.Panel(foot + new Vector3(0, 1.35f, 0.31f * side), new Vector2(0.7f, 0.32f), face,
                Finish.Lamp(Palette.Cream, 0.5f));
            // The nozzle's centre is at 0.36 and it is 0.12 deep, so its back just touches the
            // pump's face at 0.3.
            station.Trim.Box(foot + new Vector3(0.3f, 0.8f, 0.36f * side), new Vector3(0.16f, 0.34f, 0.12f),
                Palette.Charcoal);
        }

        station.Solid(foot, new Vector3(1.1f, 1.9f, 0.6f));
    }

    public static Model TownHall => new(hall =>
    {
        var plan = new Vector2(44, 16);
        // The hall's front lies at z = -2, as it is 16 m deep around -10. The clock tower's front
        // is at 0, so it stands 2 m proud of the hall and carries the door and the name.
        var top = hall.Walls(new Vector3(0, 0, -10), plan, 3, Facades.Arched, Palette.Rose, storey: 4);
        hall.PitchedRoof(top, plan, 5, Palette.Teal.Darker(0.15f), Palette.Rose);
        ClockTower(hall, storeys: 6, Palette.Peach, Palette.Teal.Darker(0.15f));
        hall.Sign("TOWN HALL", Palette.Navy, new Vector3(0, 4.4f, 0.15f), 7);
    });

    /// <summary>Its platform lies behind it, from 17 to 30 m back.</summary>
    public static Model RailwayStation => new(station =>
    {
        var plan = new Vector2(60, 15);
        // Centred at -9.5 and 15 m deep, the hall ends at z = -17, where the platform begins.
        var top = station.Walls(
            new Vector3(0, 0, -9.5f), plan, 2, Facades.Arched, Palette.Terracotta.Lighter(0.15f), storey: 4.4f);
        station.PitchedRoof(top, plan, 4.5f, Palette.Slate, Palette.Cream);
        ClockTower(station, storeys: 4, Palette.Cream, Palette.Slate);
        station.Sign("CENTRAL STATION", Palette.Maroon, new Vector3(0, 4.6f, 0.15f), 8.6f);

        var platform = new Vector3(0, 0, -23.5f);
        // The slab reaches 0.4 m below ground and its top is at 0.8 m. The solid, the canopies and
        // the benches all use that 0.8, so it must change in each of them.
        station.Body.Box(platform + Vector3.Up * 0.2f, new Vector3(110, 1.2f, 13), Palette.Pavement, bottom: false);
        // The warning line runs 0.7 m in from the platform's far edge, and 3 cm above its surface.
        station.Body.Panel(platform + new Vector3(0, 0.83f, -5.8f), new Vector2(110, 0.4f), Vector3.Up, Palette.Yellow);
        station.Solid(platform, new Vector3(110, 0.8f, 13));
        foreach (var x in (float[])[-40, -20, 0, 20, 40])
        {
            // Each canopy is 19.5 m long on a spacing of 20, which leaves a gap of 0.5 m between
            // neighbours.
            PlatformCanopy(station, platform + new Vector3(x, 0.8f, 0), new Vector2(19.5f, 8), Palette.Maroon, 4.2f);
            station.Add(StreetFurniture.Bench, platform + new Vector3(x, 0.8f, 0), yaw: 180);
        }
    });

    /// <summary>22 m deep, with two boarding bridges at the back.</summary>
    public static Model AirTerminal => new(terminal =>
    {
        terminal.Walls(new Vector3(0, 0, -11), new Vector2(90, 22), 3, Facades.Glass, Finish.Paint(Palette.Sky));
        // The roof's cross-section, as z and height. It reaches 5 m in front of the glass and 3 m
        // behind the back wall at z = -22, and the extrusion adds 2 m beyond each end.
        Vector2[] wing = [new(5, 11.4f), new(-4, 14), new(-14, 14), new(-25, 11), new(-22, 10.1f), new(0, 10.1f)];
        terminal.Body.ExtrudeX(wing, -47, 47, Palette.White);
        terminal.Add(StreetFurniture.Signboard("AIRPORT", Palette.Navy, 20, 3), new Vector3(0, 12, 1));
        foreach (var (gate, x) in new[] { ("GATE 1", 30f), ("GATE 2", -30f) })
        {
            terminal.Door(Vector3.Right * x / 2, Palette.Navy, width: 3);
            BoardingBridge(terminal, new Vector3(x, 0, -22));
            // Only a post near the bridge's leg is solid, at -33 where the leg is drawn at -22 -
            // 10.6, so there is room to pass beneath the tube.
            terminal.Solid(new Vector3(x, 0, -33), new Vector3(1, 4, 1));
            // This is on the back wall, so it faces -z, towards the aircraft. At 0.55 of x it runs
            // from 11 to 22 m out and clears the bridge at 30.
            terminal.Sign(gate, Palette.Yellow, new Vector3(x * 0.55f, 8, -22.2f), 11, -Vector3.Forward);
        }
    });

    /// <summary>
    /// An umbrella roof over a platform: a shallow ridge along the track under a white valance, held up by brackets
    /// on two columns down the platform's middle, which leaves its edges clear.
    /// </summary>
    private static void PlatformCanopy(Model station, Vector3 foot, Vector2 plan, Color color, float height)
    {
        const float Rise = 0.8f;
        var half = plan / 2;
        // The frame puts y = 0 at the eaves, and the braces end it before the columns, which are
        // placed from the foot in the model's own coordinates.
        using (station.Body.At(foot + Vector3.Up * height))
        {
            // The section is a bent strip, as z and height: up over the ridge on top and back
            // along an underside 0.25 to 0.3 m lower.
            Vector2[] roof = [new(-half.Y, -0.25f), new(-half.Y, 0), new(0, Rise), new(half.Y, 0), new(half.Y, -0.25f),
                new(0, Rise - 0.3f)];
            // In panels of two shades, so that a long run of canopies seen from above reads as a roof, not a slab.
            const int Panels = 8;
            for (var panel = 0; panel < Panels; panel++)
            {
                // Both ends of a panel come from the same division, so neighbours meet and the
                // last ends at the canopy's edge. A 19.5 m canopy has panels of about 2.44 m.
                var from = -half.X + plan.X * panel / Panels;
                var shade = panel % 2 == 0 ? color : color.Lighter(0.14f);
                station.Body.ExtrudeX(roof, from, from + plan.X / Panels, Finish.Satin(shade));
            }

            station.Body.Panel(new Vector3(0, Rise - 0.32f, 0), new Vector2(plan.X - 1, 1.2f), Vector3.Down,
                Finish.Lamp(Palette.White, 0.4f));
            station.Body.BothSides(() => station.Body.Box(new Vector3(half.X, -0.35f, 0), new Vector3(0.1f, 0.25f, plan.Y),
                Palette.White));
            foreach (var side in (float[])[-1, 1])
            {
                station.Body.Box(new Vector3(0, -0.35f, side * half.Y), new Vector3(plan.X, 0.35f, 0.1f), Palette.White);
            }
        }

        foreach (var x in (float[])[-plan.X / 4, plan.X / 4])
        {
            var column = foot + Vector3.Right * x;
            // The column ends at the underside of the ridge, which is 0.3 m below its top: 4.2 +
            // 0.8 - 0.3 = 4.7 m above the foot.
            station.Body.Cylinder(column, column + Vector3.Up * (height + Rise - 0.3f), 0.2f, Palette.White, sides: 6);
            foreach (var side in (float[])[-1, 1])
            {
                // The bracket ends 0.6 of the way to the eaves. With the 0.8 m rise the roof there
                // lies between 0.05 and 0.32 above the eaves, so the end at 0.16 is buried in it.
                station.Body.Beam(column + Vector3.Up * (height - 1.4f),
                    column + new Vector3(0, height + Rise * 0.2f, side * half.Y * 0.6f), 0.14f, Palette.White);
            }

            station.Solid(column, new Vector3(0.4f, height, 0.4f));
        }
    }

    /// <summary>
    /// A walkway that reaches 13 m out from a terminal's back wall at <paramref name="root"/>: a glazed tube in two
    /// telescoping sections, a cab with a rubber hood for the aircraft door, and a leg on a pair of wheels.
    /// </summary>
    private static void BoardingBridge(Model terminal, Vector3 root)
    {
        var mesh = terminal.Body;
        // Lasts to the end of the method, so all that follows is measured from the root on the
        // back wall, with -z leading away from the terminal. BothSides then mirrors about the
        // bridge's own middle, which is not the terminal's.
        using var _ = mesh.At(root);
        mesh.Cylinder(new Vector3(0, 0, -1.8f), new Vector3(0, 6.4f, -1.8f), 1.7f, Palette.Silver, sides: 8);
        mesh.BevelledBox(new Vector3(0, 4.6f, -5.2f), new Vector3(3.2f, 3, 5), 0.25f, Finish.Satin(Palette.Silver));
        // The outer section is narrower and lower than the inner one and starts 0.4 m inside its
        // end, as a telescope does. The steel collar drawn next covers the joint.
        mesh.BevelledBox(new Vector3(0, 4.55f, -9.6f), new Vector3(2.9f, 2.7f, 4.6f), 0.25f, Finish.Satin(Palette.White));
        mesh.Box(new Vector3(0, 4.6f, -7.6f), new Vector3(3.3f, 3.1f, 0.3f), Palette.Steel);
        mesh.BothSides(() =>
        {
            mesh.Panel(new Vector3(1.61f, 4.9f, -5.2f), new Vector2(4.4f, 0.8f), Vector3.Right, Finish.Glass);
            mesh.Panel(new Vector3(1.46f, 4.85f, -9.6f), new Vector2(4, 0.7f), Vector3.Right, Finish.Glass);
            // The legs rise to 3.2 m, exactly the underside of the outer section, as 4.55 less
            // half of 2.7. The wheels' radius equals their height of 0.45, so they touch the
            // ground.
            mesh.Cylinder(new Vector3(0.7f, 0.45f, -10.6f), new Vector3(0.7f, 3.2f, -10.6f), 0.16f, Palette.Slate, 6);
            mesh.Cylinder(new Vector3(0.55f, 0.45f, -10.6f), new Vector3(1.05f, 0.45f, -10.6f), 0.45f, Finish.Rubber, 8);
        });
        mesh.Box(new Vector3(0, 0.75f, -10.6f), new Vector3(1.3f, 0.5f, 1.2f), Palette.Yellow);
        mesh.BevelledBox(new Vector3(0, 4.6f, -13), new Vector3(4, 3.4f, 2.4f), 0.3f, Finish.Satin(Palette.White));
        mesh.Box(new Vector3(0, 3.3f, -13), new Vector3(4.05f, 0.35f, 2.45f), Palette.Orange);
        mesh.BothSides(() => mesh.Panel(new Vector3(2.01f, 5.1f, -13), new Vector2(1.6f, 1), Vector3.Right, Finish.Glass));
        mesh.Box(new Vector3(0, 4.6f, -14.5f), new Vector3(3.2f, 3, 0.7f), Palette.Charcoal);
    }

    public static Model ControlTower => new(tower =>
    {
        Block(tower, 0, new Vector2(12), 1, Facades.Ribbon, Palette.White, Palette.Red);
        // Moves the origin to the middle of the 12 m block, because a lathe turns its profile
        // around the frame's y axis.
        using var _ = tower.Body.At(new Vector3(0, 0, -6));
        tower.Body.Lathe([new(3, 3), new(2.2f, 22), new(5, 25)], Palette.White, sides: 8, smooth: false);
        // The glass starts on the ring where the shaft ends, radius 5 at 25 m, and the roof starts
        // where the glass stops. Alter these heights together or the cab comes apart.
        tower.Body.Lathe([new(5, 25), new(5.8f, 28.5f)], Finish.Glass, sides: 8, smooth: false);
        tower.Body.Lathe([new(0, 28.5f), new(6.4f, 28.5f), new(6.2f, 29.3f), new(0.3f, 30.5f), new(0, 36)], Palette.Red,
            sides: 8, smooth: false);
    });

    /// <summary>A one-storey office for flights from a helipad, with its name on the roof's front edge.</summary>
    public static Model HeliportOffice => new(office =>
    {
        var plan = new Vector2(11, 6);
        // The returned roof point supplies the height for both the sign and the solid below, so
        // they follow the office if its storeys change.
        var roof = Block(office, 0, plan, 1, Facades.Ribbon, Palette.White, Palette.Teal);
        office.Door(Vector3.Zero, Palette.Teal, width: 2);
        office.Sign("HELI TOURS", Palette.Teal, new Vector3(0, roof.Y + 0.8f, 0.2f), 7);
        office.Solid(new Vector3(0, 0, -plan.Y / 2), new Vector3(plan.X, roof.Y, plan.Y));
    });

    public static Model Hangar => new(hangar =>
    {
        // The shell is an arc of radius 19 centred 4 m below ground, from 10 to 170 degrees, so
        // its crown is at 15 m and its ends dip below the ground. The shutter's upper corners, at
        // 12 by 9, still fall inside it.
        hangar.Body.ExtrudeZ(Outline.Arc(new Vector2(0, -4), 19, 10, 170, 8), -30, 0, Finish.Satin(Palette.Silver));
        hangar.Shutter(Vector3.Zero, new Vector2(24, 9), Palette.Blue);
        hangar.Sign("SKYLARK AIR", Palette.Orange, new Vector3(0, 11.6f, 0.15f), 12);
        hangar.Solid(new Vector3(0, 0, -15), new Vector3(36, 12, 30));
    });

    public static Model Bandstand => new(stand =>
    {
        stand.Body.Lathe([new(6.4f, -0.4f), new(6, 0.7f), new(0, 0.7f)], Palette.Cream, sides: 8, smooth: false);
        stand.Body.Lathe([new(0, 4.6f), new(6.8f, 4.4f), new(2, 6.6f), new(0, 9)], Palette.Teal, sides: 8, smooth: false);
        // The eight posts match the eight sides of floor and roof. They start on the floor at 0.7
        // m and end at 4.6, slightly inside the sloping roof, so no gap shows.
        foreach (var post in Outline.Circle(5.3f, 8).Select(point => new Vector3(point.X, 0.7f, point.Y)))
        {
            stand.Body.Cylinder(post, post + Vector3.Up * 3.9f, 0.18f, Palette.White, sides: 4, caps: false);
        }

        stand.Solid(Vector3.Zero, new Vector3(10, 4, 10));
    });

    public static Model Supermarket => new(market =>
    {
        var plan = new Vector2(60, 22);
        var top = market.Walls(new Vector3(0, 0, -11), plan, 1, Facades.Shopfront, Palette.Cream, storey: 4.6f);
        market.FlatRoof(market.Walls(top, plan, 1, Facades.Ribbed, Palette.Lime), plan, Palette.Green);
        // The board straddles the front wall line, with half of its 1.4 m in front, so its face is
        // at 0.7 and the name is set at 0.8.
        market.Body.Box(new Vector3(0, 7.6f, 0), new Vector3(20, 5.6f, 1.4f), Palette.White);
        market.Sign("BIG BASKET", Palette.Red, new Vector3(0, 7.8f, 0.8f), 18);
        // The mirror is opened on Trim because the awning is drawn into Trim. Each awning covers 9
        // to 29 m from the middle, which leaves the entrance between them uncovered.
        market.Trim.BothSides(() => Architecture.Awning(market.Trim, new Vector3(19, 4.2f, 0), 20, Palette.Green));
    });

    public static Model WindTurbine => new(turbine =>
    {
        // The hub lies 2 m in front of the mast so that the blades turn clear of it, while the
        // mast and the housing use the same point with z set to 0.
        var hub = new Vector3(0, 38, 2);
        turbine.Body.Cone(Vector3.Down * 3, hub with { Z = 0 }, 1.5f, 0.8f, Palette.White, sides: 5, caps: false);
        turbine.Body.Box(hub with { Z = 0 }, new Vector3(2, 2, 5), Palette.Red);
        for (var blade = 0; blade < 3; blade++)
        {
            // The blades are rolled to 15, 135 and 255 degrees. The frame ends with each pass of
            // the loop, so the turns do not add up.
            using var _ = turbine.Body.At(hub, Rotation.Roll(15 + blade * 120));
            turbine.Body.TaperedBox(
                Vector3.Zero, new Vector2(2, 0.5f), new Vector2(0.5f, 0), 18, Palette.White, bottom: false);
        }
    });

    /// <summary>Moored, with its waterline at the origin.</summary>
    public static Model Yacht(Color sail) => new(yacht =>
    {
        yacht.Body.ExtrudeY(
            [new(-1.2f, -4), new(-1.5f, 1), new(0, 5), new(1.5f, 1), new(1.2f, -4)], -0.2f, 1, Palette.White);
        // The mainsail and the headsail are thin slabs outlined in z and height, 0.1 m thick
        // across x. Only the mainsail takes the given colour.
        yacht.Body.ExtrudeX([new(0.6f, 1), new(0.6f, 11), new(-3.8f, 2), new(0.3f, 2)], -0.05f, 0.05f, sail);
        yacht.Body.ExtrudeX([new(0.9f, 1.6f), new(0.9f, 9.5f), new(4.6f, 1.3f)], -0.05f, 0.05f, Palette.White);
    });

    public static Model Lighthouse => new(tower =>
    {
        for (var band = 0; band < 5; band++)
        {
            // Each band starts where the one below ended, in height and in radius. Band 2 runs
            // from 6.8 to 11.2 m and narrows from 3 to 2.7. The first starts 2 m under the ground
            // and the last ends at 20, where the gallery sits.
            var (foot, radius) = (Vector3.Up * (band * 4.4f - 2), 3.6f - band * 0.3f);
            tower.Body.Cone(foot, foot + Vector3.Up * 4.4f, radius, radius - 0.3f,
                band % 2 == 0 ? Palette.Red : Palette.White, caps: false);
        }

        tower.Body.Cylinder(Vector3.Up * 20, Vector3.Up * 20.6f, 3.2f, Palette.Charcoal);
        tower.Body.Cylinder(Vector3.Up * 20.6f, Vector3.Up * 23, 1.7f, Finish.Lamp(Palette.Butter), caps: false);
        tower.Body.Cone(Vector3.Up * 23, Vector3.Up * 25.4f, 2.4f, 0, Palette.Red);
        tower.Solid(Vector3.Zero, new Vector3(6, 20, 6));
    });

    /// <summary>
    /// A flat-roofed wing, <paramref name="x"/> metres along the front. Returns the middle of its roof.
    /// </summary>
    private static Vector3 Block(Model model, float x, Vector2 plan, int storeys, Material facade, Color wall,
        Color cornice, float setback = 0) =>
        model.FlatRoof(model.Walls(new Vector3(x, 0, -setback - plan.Y / 2), plan, storeys, facade, wall), plan, cornice);

    private static void ClockTower(Model model, int storeys, Color wall, Color roof)
    {
        // From here foot is the roof of the lower block, on which the clock stage and the spire
        // stand. That block is 9 m square with its front at z = 0, so callers must keep their own
        // walls behind it.
        var foot = Block(model, 0, new Vector2(9), storeys, Facades.Arched, wall, Palette.White);
        model.Door(Vector3.Zero, Palette.Maroon, width: 3);
        model.Body.Box(foot + Vector3.Up * 3, new Vector3(7, 6, 7), wall, bottom: false);
        model.Body.TaperedBox(foot + Vector3.Up * 6, new Vector2(8.4f), Vector2.Zero, 8, roof);
        for (var side = 0; side < 4; side++)
        {
            // Each pass turns the frame a quarter round the middle of the clock stage, so one face
            // drawn towards +z serves all four sides.
            using var _ = model.Body.At(foot + Vector3.Up * 3, side * 90);
            // The stage's wall is 3.5 m from the middle. Rim, dial and hands lie at 3.6, 3.7 and
            // 3.8, each in front of the last, or the nearer ones would be hidden.
            model.Body.Disc(Vector3.Forward * 3.6f, 2.6f, Vector3.Forward, Palette.Navy);
            model.Body.Disc(Vector3.Forward * 3.7f, 2.2f, Vector3.Forward, Finish.Lamp(Palette.White, 0.5f));
            // Both hands reach a little past the centre, so they cross there instead of meeting at
            // a corner.
            model.Body.Panel(new Vector3(0, 0.8f, 3.8f), new Vector2(0.28f, 2), Vector3.Forward, Palette.Black);
            model.Body.Panel(new Vector3(-0.55f, 0, 3.8f), new Vector2(1.4f, 0.32f), Vector3.Forward, Palette.Black);
        }
    }
}

/*
 * Models a tow truck, a fire engine and an ambulance by calling the Coachwork passed in; nothing
 * is returned, so the result is what has been added to that object. Hull, cabin and box calls hand
 * back a shell, on which patches then place bands, lamps and panels. Coordinates are shared across
 * a vehicle: x is across, y up and z forward, so rear positions are negative. TowTruck and
 * FireEngine leave their special gear to private helpers, which chain parts from parent to child
 * but still give pivots in the vehicle's own space.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

internal static class RescueVehicles
{
    private static readonly Finish Yellow = Finish.Paint(Palette.Yellow);

    public static void TowTruck(Coachwork work, Finish paint)
    {
        work.Wheels(new WheelDesign(45, 36, RimStyle.Dish, Palette.White, 6), 110, front: 180, -135);
        // Sections run from back to front as z, bottom, top and half-width: this shell spans z 0
        // to 262, and its top falls from 128 to 118 at the nose.
        var nose = work.Hull(
            paint, [new(0, 40, 128, 106), new(150, 40, 128, 106, 6), new(262, 44, 118, 98, 7)], shoulder: 18,
            flares: Trims.Plastic);
        nose.Headlamps(Patch.Round(70, 94, 12));
        nose.Grille(Elevation.Front, Patch.Across(48, 70, 112, 6), bars: 3);
        nose.Doors(50, 124, paint, 22, 118);
        // Cabin sections run upwards as height, rear z, front z and half-width. The first, at 122,
        // lies below the hull's top of 128, so the cab is sunk into it and leaves no gap at the
        // join.
        var cab = work.Cabin(paint, [new(122, 4, 152, 96), new(192, 10, 108, 84)]);
        cab.Glaze(136, 186, rearQuarter: 4);
        cab.PaintRoof(Trims.White);
        work.LightBar(62, 200, 68, Palette.Amber, Palette.Amber);

        var deck = work.Hull(
            paint, [new(-240, 46, 118, 106, 0), new(-4, 40, 118, 106, 0)], shoulder: 6, endRound: 3,
            flares: Trims.Plastic);
        deck.Top(Patch.Across(84, -228, -14), Trims.Plastic);
        deck.Chevrons(98, 52, 80, Yellow, Trims.Black);
        deck.TailLamps(Patch.Round(84, 98, 9), Patch.Round(61, 98, 9));
        deck.ReverseLamps(Patch.Round(41, 98, 6));
        deck.Side(Patch.Box(-72, 58, -14, 104, 4), Trims.Chrome);
        work.Slab(new(76, 134, -34), new(44, 34, 54), Trims.Chrome);

        work.Bumper(272, 54, 106, Trims.Chrome, height: 26);
        work.Mirrors(new(116, 150, 116), Trims.Black, height: 24);
        work.Stack(new(-84, 116, -10), top: 215);
        TowBoom(work);
    }

    public static void FireEngine(Coachwork work, Finish paint)
    {
        work.Wheels(LorryFittings.Wheel, 120, front: 205, -175);
        var cab = work.FlatCab(paint, rear: 95, front: 335, eaves: 246);
        cab.Window(Elevation.Side, Patch.Box(118, 168, 184, 235, 5));
        cab.PaintRoof(Trims.White);
        cab.Band(122, 138, Trims.White);
        work.LightBar(275, 254, 88, Palette.Blue, Palette.Blue);

        // The box stops at z 88, 7 short of the cab's back at 95. Its white band repeats the cab's
        // 122 to 138 so that the two read as one stripe; move them together.
        var tank = work.BoxBody(paint, 118, bottom: 52, top: 256, rear: -325, front: 88);
        tank.Band(122, 138, Trims.White);
        // Lockers start at z -305, -175 and -45 and are 114 long, which leaves 16 between
        // neighbours. Slats fall at y 162, 177, 192, 207 and 222; the next, 237, would pass the
        // panel's top at 236.
        foreach (var z in (float[])[-305, -175, -45])
        {
            tank.Side(Patch.Box(z, 148, z + 114, 236), Finish.Satin(Palette.Silver));
            for (var y = 162; y < 230; y += 15)
            {
                tank.Fine(Elevation.Side, Patch.Box(z, y, z + 114, y + 2), Trims.Steel);
            }
        }

        tank.Grille(Elevation.Side, Patch.Box(-70, 66, 60, 112, 5), bars: 2);
        tank.Chevrons(110, 62, 118, Yellow, paint);
        tank.Rear(Patch.Across(56, 144, 236, 5), Trims.Plastic);
        tank.Rear(Patch.Box(76, 144, 108, 228, 8), Trims.Chrome);
        tank.TailLamps(Patch.Round(92, 160, 11), Patch.Round(92, 188, 11));
        tank.ReverseLamps(Patch.Round(92, 214, 8));
        tank.Top(Patch.Across(88, -298, 60), Trims.Steel);
        work.Beacons(new(94, 264, -304), new(22, 24, 22), Palette.Blue, Palette.Blue);
        HoseReel(work, new Vector3(0, 190, -332));
        new Vector3(62, 268, -285).Paired(foot => work.Ladder(foot, foot with { Z = 20 }, 36, 8, Trims.Chrome));

        work.Chassis(-300, 230);
        work.Bumper(-345, 48, 118, Trims.Chrome, height: 14);
        work.Tailpipes(new(-70, 36, -335));
        WaterCannon(work, new Vector3(0, 255, 160), paint);
    }

    public static void Ambulance(Coachwork work, Finish paint)
    {
        var red = Finish.Paint(Palette.Red);
        work.Wheels(new WheelDesign(41, 30, RimStyle.Dish, Palette.Silver), 104, front: 180, -140);
        var nose = work.Hull(
            paint, [new(40, 30, 122, 100), new(175, 30, 120, 100), new(262, 34, 98, 92)], shoulder: 18,
            flares: Trims.Plastic);
        nose.Band(88, 104, red);
        nose.Headlamps(Patch.Box(50, 68, 82, 86, 5));
        nose.Grille(Elevation.Front, Patch.Across(42, 62, 86, 5), bars: 2);
        nose.Doors(40, 118, paint, 62, 128);
        var cab = work.Cabin(paint, [new(114, 40, 196, 92), new(188, 40, 128, 82)]);
        cab.Windscreen(128, 183);
        cab.SideWindows(128, 180, rearQuarter: 10);

        var ward = work.BoxBody(paint, 110, bottom: 38, top: 250, rear: -255, front: 56);
        ward.Band(96, 122, red);
        ward.Band(222, 230, red);
        ward.Side(Patch.Round(-100, 172, 40), Finish.Paint(Palette.Blue));
        // Three bars cross the blue disc to make a six-armed star: their half-lengths are about 29
        // and their directions 60 degrees apart. The centre (-100, 172) is written out for the
        // disc and for both ends of a bar, so change all three together.
        foreach (var arm in (Vector2[])[new(0, 29), new(25, 14.5f), new(25, -14.5f)])
        {
            ward.Side(Patch.Line(new Vector2(-100, 172) - arm, new Vector2(-100, 172) + arm, 13), Trims.White);
        }

        ward.Chevrons(102, 54, 94, Yellow, red);
        ward.Window(Elevation.Rear, Patch.Box(10, 152, 66, 208, 7));
        ward.Fine(Elevation.Rear, Patch.Across(1.2f, 96, 220), Trims.Plastic);
        ward.Fine(Elevation.Rear, Patch.Box(7, 132, 24, 138), Trims.Plastic);
        ward.TailLamps(Patch.Box(82, 130, 99, 176, 4));
        ward.ReverseLamps(Patch.Box(82, 182, 99, 196, 3));
        work.Beacons(new(84, 252, -236), new(40, 20, 28), Palette.Red, Palette.Blue);
        work.LightBar(28, 248, 84, Palette.Red, Palette.Blue);
        work.Slab(new(0, 254, -110), new(80, 16, 90), Trims.Steel);

        work.Bumper(270, 44, 99, Trims.Plastic, height: 24);
        work.Bumper(-270, 42, 110, Trims.Plastic, height: 14);
        work.Mirrors(new(112, 140, 150), Trims.Black, height: 22);
        work.Tailpipes(new(-66, 28, -262));
    }

    /// <summary>
    /// Builds the chain lift, turret, boom, jaw, forks, passing each piece as the parent of the
    /// next so that moving one carries those after it. Turret and boom share one pivot. Shapes use
    /// vehicle coordinates, not offsets from the parent, so the constants are what keeps a pivot
    /// and its mesh together.
    /// </summary>
    private static void TowBoom(Coachwork work)
    {
        const float Pivot = -85, Height = 186, Tip = -296, ForkHeight = 24;
        var lift = work.Part(VehiclePart.TowLift, new(0, 118, Pivot));
        var turret = work.Part(VehiclePart.TowBase, new(0, Height, Pivot), lift);
        turret.Shape.Cylinder(new(0, 112, Pivot), new(0, 130, Pivot), 40, Trims.Steel, 12);
        turret.Shape.ExtrudeX(
            [new(Pivot + 30, 128), new(Pivot + 22, Height + 22), new(Pivot - 22, Height + 22), new(Pivot - 34, 128)],
            -22, 22, Yellow, bevel: 3);
        turret.Shape.BevelledBox(new(0, Height, -165), new(32, 32, 200), 4, Yellow);
        turret.Shape.Cylinder(new(0, 134, Pivot - 26), new(0, Height - 14, -205), 7, Trims.Chrome, 6);
        turret.Shape.Cylinder(new(-20, Height + 30, Pivot), new(20, Height + 30, Pivot), 15, Trims.Plastic);

        var boom = work.Part(VehiclePart.TowBoom, turret.Pivot, turret);
        boom.Shape.Block(new(-11, Height - 11, Tip), new(11, Height + 11, -80), Trims.Plastic);
        boom.Shape.BevelledBox(new(0, 152, Tip), new(26, 104, 26), 4, Yellow);
        // Bands fall at y 116, 144 and 172; being 27 across on a 26 post, they stand half a unit
        // proud and stay visible.
        for (var y = 116; y < 190; y += 28)
        {
            boom.Shape.Box(new(0, y, Tip), new(27, 12, 27), Trims.Black);
        }

        var jaw = work.Part(VehiclePart.TowJaw, new(0, ForkHeight, Tip), boom);
        jaw.Shape.Beam(jaw.Pivot, new(0, 130, Tip), 15, Trims.Chrome);

        var forks = work.Part(VehiclePart.TowForks, jaw.Pivot, jaw).Shape;
        forks.BevelledBox(jaw.Pivot, new(170, 14, 18), 3, Yellow);
        forks.BothSides(() => forks.ExtrudeX(
            [new(Tip, 18), new(Tip, 30), new(Tip - 44, 26), new(Tip - 60, 36), new(Tip - 52, 18)], 62, 76,
            Trims.Plastic));
    }

    /// <summary>
    /// The hinge lies 52 above the foot: with the foot at y 255 it is at 307, so the barrel passes
    /// over the light bar at 254. The cheeks' inner faces are at x 15, which is just the barrel's
    /// radius at its rear end.
    /// </summary>
    private static void WaterCannon(Coachwork work, Vector3 foot, Finish paint)
    {
        var hinge = foot + Vector3.Up * 52;
        var turret = work.Part(VehiclePart.NozzleBase, foot);
        turret.Shape.Cone(foot, foot + Vector3.Up * 20, 38, 28, Trims.Steel, 12);
        turret.Shape.BothSides(() => turret.Shape.BevelledBox(foot + new Vector3(19, 40, 0), new(8, 48, 28), 3, paint));

        var barrel = work.Part(VehiclePart.NozzleBarrel, hinge, turret);
        var tip = hinge + Vector3.Forward * 125;
        barrel.Shape.Cone(hinge - Vector3.Forward * 28, tip - Vector3.Forward * 20, 15, 9, Trims.Chrome);
        barrel.Shape.Cone(tip - Vector3.Forward * 26, tip, 10, 15, Finish.Paint(Palette.Gold));
        barrel.Shape.Disc(tip + Vector3.Forward, 11, Vector3.Forward, Trims.Shadow, 10);
        // No shape is added here: the piece marks the muzzle, as a child of the barrel so that it
        // follows it.
        work.Part(VehiclePart.NozzleTip, tip, barrel);
    }

    /// <summary>
    /// Models the reel round the local y axis, which At tips a quarter turn to lie along the
    /// vehicle. The using keeps that transform until the method ends, so both shapes must stay
    /// below it. The hub's radius of 17 meets the innermost lathe point and closes the hole.
    /// </summary>
    private static void HoseReel(Coachwork work, Vector3 at)
    {
        using var _ = work.Trim.At(at, Rotation.Pitch(-90));
        work.Trim.Lathe(
            [new(40, -8), new(40, 6), new(34, 11), new(29, 6), new(23, 11), new(17, 6)], Palette.Cream, 12,
            creaseAngle: 20);
        work.Trim.Cylinder(Vector3.Zero, Vector3.Up * 13, 17, Trims.Chrome, 8);
    }
}

/*
 * Models a forklift, a road roller, a bulldozer and a mobile crane on the Coachwork passed in,
 * which holds the result. Fixed bodywork goes into shells and the shared body and trim meshes,
 * while drum, mast, forks, blade and crane arms become parts with pivots of their own. The crane's
 * turret must be built before its boom, since the boom hangs from the piece that call returns.
 * Sizes in the helpers are matched to the bodies that call them, so change the two together.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>The machines of yards and building sites.</summary>
internal static class SiteMachines
{
    public static void Forklift(Coachwork work, Finish paint)
    {
        work.Wheels(new WheelDesign(33, 28, RimStyle.Dish, Palette.Amber), 72, front: 68, -78);
        // Two sections 14 apart, at z -70 and -56, drop the top from 116 to 86 and so form the
        // step between the engine hump and the low floor in front of it.
        var body = work.Hull(
            paint,
            [
                new(-138, 26, 116, 64), new(-70, 20, 116, 68), new(-56, 20, 86, 68), new(22, 20, 84, 68),
                new(104, 24, 86, 66),
            ],
            shoulder: 12, endRound: 9, flares: Trims.Plastic);
        body.Repaint(Patch.Box(-150, 0, -112, 130), Trims.Plastic);
        body.Chevrons(46, 40, 62, Finish.Paint(Palette.Yellow), Trims.Black);
        body.Grille(Elevation.Rear, Patch.Across(22, 74, 100, 4), bars: 2, Trims.Steel);
        body.TailLamps(Patch.Box(30, 86, 46, 100, 3));
        body.ReverseLamps(Patch.Box(30, 74, 46, 81));
        body.Top(Patch.Across(46, -50, 60), Trims.Black);
        work.Trim.Cylinder(new(-38, 134, -104), new(38, 134, -104), 17, Trims.White);
        work.Slab(new(0, 104, 66), new(84, 44, 26), Trims.Plastic);
        work.Cockpit(new(0, 104, -20), Palette.Charcoal);
        Canopy(work, paint, halfWidth: 58, floor: 84, roof: 216, rear: -66, front: 74);
        work.Pipe(new(-52, 110, -80), new(-52, 176, -82), 4);
        Mast(work, z: 118);
    }

    public static void RoadRoller(Coachwork work, Finish paint)
    {
        const float DrumZ = 135, DrumRadius = 66;
        work.Axle(new WheelDesign(DrumRadius, 50, RimStyle.Hidden, default), 98, DrumZ, steers: true);
        work.Axle(new WheelDesign(DrumRadius, 50, RimStyle.OffRoad, paint.Color, Spokes: 6), 108, -105);
        var engine = work.Hull(
            paint,
            [
                new(-225, 62, 142, 54), new(-150, 50, 166, 56), new(-66, 50, 170, 56), new(-54, 50, 132, 56),
                new(56, 50, 132, 56),
            ],
            shoulder: 18);
        EngineCover(engine, lampHeight: 84, louvres: Patch.Box(-190, 112, -90, 142, 5));
        // Axles[1] is the rear axle because it was added second; swapping the Axle calls above
        // would put the mudguards round the drum.
        work.Mudguards(work.Axles[1], 95, 54, 112, Trims.Plastic);
        work.Slab(new(0, 134, 2), new(150, 10, 116), Trims.Plastic);
        work.Trim.Box(new(0, 142, -14), new(36, 8, 36), Trims.Black);
        work.Cockpit(new(0, 162, -22), Palette.Charcoal);
        Canopy(work, Trims.White, halfWidth: 68, floor: 136, roof: 276, rear: -54, front: 54);
        work.Stack(new(34, 150, -130), top: 250);
        work.Solid(108, 40, 130, -172, 215);

        // The side plates begin at x 102, 4 clear of the drum's end at 98. The two slabs below
        // close the frame: their inner faces are at z 207 and 64, while the drum spans 69 to 201.
        work.Body.BothSides(() => work.Body.ExtrudeX(
            [new(46, 62), new(DrumZ, 44), new(222, 62), new(222, 100), new(46, 112)], 102, 114, paint, bevel: 3));
        work.Slab(new(0, 82, 217), new(216, 38, 20), paint);
        work.Slab(new(0, 88, 54), new(216, 44, 20), paint);
        work.SpotLamps(112, 224, 76);

        var drum = work.Part(VehiclePart.RollerDrum, new(0, DrumRadius, DrumZ));
        // Roll turns the lathe's upright axis across the vehicle, so local y now runs along the
        // drum. The transform holds until the method returns, and the seam rotations below nest
        // inside it.
        using var _ = drum.Shape.At(drum.Pivot, Rotation.Roll(90));
        drum.Shape.Lathe(
            [new(58, -98), new(DrumRadius, -98), new(DrumRadius, 98), new(58, 98)], Finish.Paint(Palette.Steel), 20);
        drum.Shape.Cylinder(Vector3.Down * 94, Vector3.Up * 94, 59, Trims.Plastic, 10);
        // Five seams at 72 degrees close the circle. The inner using ends with each pass, so the
        // turns don't add up: the third seam lies at 144 degrees, not at 216.
        for (var seam = 0; seam < 5; seam++)
        {
            using var turned = drum.Shape.At(Vector3.Zero, seam * 72);
            drum.Shape.Box(new(0, 0, DrumRadius - 0.5f), new(3, 195, 1.5f), Palette.Slate);
        }
    }

    public static void Bulldozer(Coachwork work, Finish paint)
    {
        // The axle positions 105 and -125 are repeated as Front and Rear in Track; change both, or
        // the belt no longer wraps the sprockets.
        work.Wheels(new WheelDesign(46, 54, RimStyle.Sprocket, paint.Color), 124, front: 105, -125);
        var engine = work.Hull(
            paint, [new(-182, 48, 150, 66), new(10, 44, 150, 66), new(22, 44, 182, 62), new(160, 48, 170, 56)],
            shoulder: 12, endRound: 4);
        EngineCover(engine, lampHeight: 92, louvres: Patch.Box(50, 120, 136, 156, 5));
        engine.Grille(Elevation.Front, Patch.Across(40, 80, 156, 5), bars: 4, Trims.Steel);
        var cab = work.Cabin(
            paint, [new(140, -140, 24, 76), new(180, -146, 28, 84), new(268, -132, 8, 72)], corner: 10, bow: 6);
        cab.Glaze(186, 260, rearQuarter: 0, -78);
        cab.PaintRoof(Trims.White);
        work.SpotLamps(282, 8, 48);
        work.Beacons(new(48, 284, -110), new(16, 20, 16), Palette.Amber, Palette.Amber);
        work.Stack(new(30, 170, 90), top: 280);
        work.Solid(124, 35, 95, -170, 150);
        work.Body.BothSides(() => Track(work.Body, paint));

        work.Slab(new(0, 72, -205), new(150, 20, 22), paint);
        foreach (var x in (float[])[-58, 0, 58])
        {
            work.Body.ExtrudeX(
                [new(-196, 92), new(-220, 92), new(-228, 46), new(-204, 22), new(-208, 50)], x - 5, x + 5,
                Trims.Plastic);
        }

        work.Body.BothSides(() => work.Body.Beam(new(34, 66, -175), new(34, 72, -202), 14, Trims.Plastic));
        Blade(work, paint);
    }

    public static void MobileCrane(Coachwork work, Finish paint)
    {
        const float Deck = 138;
        work.Wheels(LorryFittings.Wheel with { Radius = 54, Rim = Palette.Red }, 126, front: 215, -105, -228);
        work.FlatCab(paint, rear: 235, front: 395, eaves: 218, halfWidth: 120, rake: 30);
        var carrier = work.Hull(
            paint, [new(-365, 62, Deck, 122, 0), new(270, 56, Deck, 122, 0)], shoulder: 5, endRound: 3,
            flares: Trims.Plastic);
        carrier.Top(Patch.Across(104, -350, 230), Trims.Plastic);
        carrier.Chevrons(114, 68, 98, Trims.White, Finish.Paint(Palette.Red));
        carrier.TailLamps(Patch.Box(72, 108, 108, 124, 4));
        carrier.ReverseLamps(Patch.Box(54, 108, 66, 124));
        carrier.NumberPlate(116);
        foreach (var z in (float[])[-325, 70])
        {
            work.Slab(new(0, 96, z), new(276, 28, 32), Trims.Plastic);
            new Vector3(130, 40, z).Paired(foot =>
            {
                work.Body.Cylinder(foot, foot with { Y = 126 }, 8, Trims.Chrome, 6);
                work.Body.Cone(foot, foot with { Y = 48 }, 22, 12, Finish.Paint(Palette.Red), 8);
            });
        }

        work.Beacons(new(86, 234, 300), new(18, 20, 18), Palette.Amber, Palette.Amber);
        work.Stack(new(-100, Deck, 218), top: 240);
        work.Solid(110, Deck, 260, -340, -40);
        CraneBoom(work, CraneTurret(work, new Vector3(0, Deck, -170), paint), paint);
    }

    /// <summary>
    /// Shapes here are local to the foot through At, unlike CraneBoom, which works in vehicle
    /// coordinates. The brackets are z -84 to -40 at their top of 186, so with the foot at y 138, z
    /// -170 they carry the boom's hinge at y 300, z -232, midway between their edges.
    /// </summary>
    private static ModelPiece CraneTurret(Coachwork work, Vector3 foot, Finish paint)
    {
        var turret = work.Part(VehiclePart.CraneTurret, foot);
        var shape = turret.Shape;
        using var _ = shape.At(foot);
        shape.Cylinder(Vector3.Zero, Vector3.Up * 18, 86, Trims.Steel, 14);
        shape.BevelledBox(new(0, 50, -30), new(200, 66, 190), 8, paint);
        shape.BevelledBox(new(0, 62, -146), new(224, 86, 56), 12, Finish.Paint(Palette.Red));
        shape.Panel(new(0, 62, -174.6f), new(180, 18), -Vector3.Forward, Trims.White);
        shape.Cylinder(new(-30, 112, -112), new(30, 112, -112), 24, Trims.Plastic);
        shape.BothSides(() => shape.ExtrudeX([new(-100, 80), new(-84, 186), new(-40, 186), new(50, 80)], 31, 41, paint));

        Vector2[] cab = [new(-10, 20), new(-10, 150), new(84, 150), new(124, 76), new(124, 20)];
        shape.ExtrudeX(cab, -122, -46, Trims.White, bevel: 5);
        // The glass is one unit wider than the cab on either side, so it shows on both walls.
        shape.ExtrudeX([new(6, 80), new(6, 138), new(76, 138), new(108, 80)], -123, -45, Trims.DarkGlass(0.5f));
        shape.Beam(new(-84, 142, 88), new(-84, 82, 120.5f), 58, Trims.DarkGlass(0.7f), depth: 3);
        return turret;
    }

    /// <summary>
    /// Three arms share one hinge and nest by width, 60, 46 and 32. Their front ends are at z 360,
    /// 395 and 440, so 35 and 45 units of the inner two show as modelled. Each inner arm is a child
    /// of the one round it, and the tip hangs from the third. The first arm's half-width of 30 just
    /// fits between the turret's brackets, which begin at x 31.
    /// </summary>
    private static void CraneBoom(Coachwork work, ModelPiece turret, Finish paint)
    {
        const float Height = 300, Heel = -232, Tip = 450, RopeLength = 100, HookHeight = 70;
        var hinge = new Vector3(0, Height, Heel);
        var first = work.Part(VehiclePart.CraneFirstArm, hinge, turret);
        first.Shape.BevelledBox(new(0, Height, 50), new(60, 62, 620), 10, paint);
        first.Shape.BevelledBox(new(0, Height, 348), new(68, 70, 28), 10, Trims.Plastic);
        first.Shape.BothSides(() => first.Shape.Panel(
            new(30.6f, Height, 110), new(260, 20), Vector3.Right, Finish.Paint(Palette.Red)));
        var second = work.Part(VehiclePart.CraneSecondArm, hinge, first);
        second.Shape.BevelledBox(new(0, Height, 130), new(46, 48, 530), 8, Trims.White);
        var third = work.Part(VehiclePart.CraneThirdArm, hinge, second);
        third.Shape.BevelledBox(new(0, Height, 180), new(32, 34, 520), 6, paint);
        third.Shape.Cylinder(new(-20, Height, Tip - 8), new(20, Height, Tip - 8), 27, Finish.Paint(Palette.Red), 12);

        var sheave = work.Part(VehiclePart.CraneTip, new(0, Height, Tip), third);
        var ropeEnd = sheave.Pivot + Vector3.Down * RopeLength;
        var rope = work.Part(VehiclePart.CraneRope, sheave.Pivot, sheave).Shape;
        rope.BothSides(() => rope.Cylinder(
            sheave.Pivot with { X = 7 }, ropeEnd with { X = 7 }, 2, Trims.Black, 4, caps: false));
        // The hook's parent is the sheave rather than the rope, so a change to the rope piece
        // alone doesn't reach the hook or the magnet below it.
        var hook = work.Part(VehiclePart.CraneHook, ropeEnd, sheave);
        hook.Shape.BevelledBox(ropeEnd + Vector3.Down * 14, new(26, 34, 22), 7, Finish.Paint(Palette.Yellow));
        hook.Shape.Beam(ropeEnd, ropeEnd + Vector3.Down * 50, 7, Trims.Black);
        var magnet = work.Part(VehiclePart.CraneMagnet, ropeEnd + Vector3.Down * HookHeight, hook);
        magnet.Shape.Cylinder(magnet.Pivot, magnet.Pivot + Vector3.Up * 12, 44, Trims.Plastic, 12);
        magnet.Shape.Cone(
            magnet.Pivot + Vector3.Up * 12, magnet.Pivot + Vector3.Up * 26, 42, 14, Finish.Paint(Palette.Red), 12);
    }

    /// <summary>
    /// Lamps and rear grille are placed from lampHeight, so one number shifts the group: 84 puts
    /// the grille at y 100 to 130 and the tail lamps at 78 to 91. The louvres come as a patch of
    /// their own because their place along the side differs between the roller and the bulldozer.
    /// </summary>
    private static void EngineCover(BodyShell engine, float lampHeight, Patch louvres)
    {
        engine.Grille(Elevation.Side, louvres, bars: 2, Trims.Steel);
        engine.Grille(Elevation.Rear, Patch.Across(36, lampHeight + 16, lampHeight + 46, 4), bars: 2, Trims.Steel);
        engine.TailLamps(Patch.Box(20, lampHeight - 6, 40, lampHeight + 7, 3));
        engine.ReverseLamps(Patch.Across(10, lampHeight - 5, lampHeight + 6, 3));
    }

    /// <summary>A roof on four posts, with a pair of beacons.</summary>
    private static void Canopy(
        Coachwork work, Finish top, float halfWidth, float floor, float roof, float rear, float front)
    {
        work.Body.BothSides(() =>
        {
            work.Body.Beam(new(halfWidth, floor, rear), new(halfWidth - 4, roof, rear + 4), 7, Trims.Black);
            work.Body.Beam(new(halfWidth, floor, front), new(halfWidth - 4, roof, front - 18), 7, Trims.Black);
        });
        // The slab is given by centre and size. With rear -66 and front 74 it spans z -76 to 72,
        // which is 14 beyond the tops of the rear posts and 16 beyond the front ones. Its
        // underside lies 2.5 below roof, so the posts end inside it.
        work.Slab(new(0, roof + 3, (rear + front) / 2 - 6), new(halfWidth * 2 + 10, 11, front - rear + 8), top);
        work.Beacons(new(halfWidth - 16, roof + 15, rear + 14), new(14, 18, 14), Palette.Amber, Palette.Amber);
        work.Solid(halfWidth, floor, roof + 8, rear, front);
    }

    /// <summary>
    /// The fixed rails go on the body, while the inner rails and the forks are parts, the forks a
    /// child of the mast. Rails nest by width: the inner ones end at x 33 and the fixed ones begin
    /// at 34. The forks' pivot is midway along the tines, level with their upper face.
    /// </summary>
    private static void Mast(Coachwork work, float z)
    {
        const float TineTop = 14, TineLength = 115, Height = 225;
        work.Body.BothSides(() => work.Body.Block(new(34, 16, z - 12), new(45, Height, z + 4), Trims.Plastic));
        work.Body.Box(new(0, Height - 5, z - 12), new(88, 10, 6), Trims.Plastic);
        work.Solid(45, 30, Height, z - 14, z + 4);

        var mast = work.Part(VehiclePart.LiftMast, Vector3.Zero);
        mast.Shape.BothSides(() => mast.Shape.Block(new(25, 12, z - 7), new(33, Height - 8, z + 7), Trims.Chrome));
        mast.Shape.Box(new(0, Height - 14, z), new(52, 10, 10), Trims.Steel);

        var heel = z + 8;
        var forks = work.Part(VehiclePart.LiftForks, new(0, TineTop, heel + TineLength / 2), mast).Shape;
        foreach (var y in (float[])[26, 62, 98])
        {
            forks.Box(new(0, y, heel + 1), new(104, 8, 5), Trims.Black);
        }

        Vector2[] tine =
        [
            new(heel + 2, 102), new(heel + 9, 102), new(heel + 9, TineTop), new(heel + TineLength, TineTop),
            new(heel + TineLength, TineTop - 2), new(heel + 2, TineTop - 7),
        ];
        forks.BothSides(() => forks.ExtrudeX(tine, 26, 39, Finish.Satin(Palette.Red)));
    }

    /// <summary>
    /// Models the track at positive x; the caller mirrors it with BothSides. The belt's bottom is
    /// at 46 - 42 = 4, and the cleats are 8 high about that line, so they reach down to y 0.
    /// </summary>
    private static void Track(MeshBuilder mesh, Finish paint)
    {
        const float Inner = 68, Outer = 122, Radius = 42, Front = 105, Rear = -125;
        Vector2[] belt =
        [
            .. Outline.Arc(new(Front, 46), Radius, -90, 90, 5), .. Outline.Arc(new(Rear, 46), Radius, 90, 270, 5),
        ];
        mesh.ExtrudeX(belt, Inner, Outer - 4, Trims.Black, creaseAngle: 0);
        mesh.BevelledBox(new(Outer - 4, 46, (Front + Rear) / 2), new(12, 32, 140), 4, paint);

        // The arcs already give points at both ends of the straight runs, so i goes from 1 to 7
        // eighths and skips them; otherwise cleats would double up there.
        var runs = Enumerable.Range(1, 7).Select(i => Maths.Lerp(Rear, Front, i / 8f));
        foreach (var cleat in belt.Concat(runs.SelectMany(z => new Vector2[] { new(z, 46 + Radius), new(z, 46 - Radius) })))
        {
            // Clamping leaves no z part on the straight runs, so cleats there point straight up or
            // down. On an arc the result is the radius from its centre: a foremost point of z 147,
            // y 46 gives (0, 0, 42) and a pitch of 90 degrees.
            var outwards = new Vector3(0, cleat.Y - 46, cleat.X - Math.Clamp(cleat.X, Rear, Front));
            using var _ = mesh.At(
                new Vector3((Inner + Outer) / 2, cleat.Y, cleat.X),
                Rotation.Pitch(Maths.Atan2(outwards.Z, outwards.Y)));
            mesh.Box(Vector3.Zero, new(Outer - Inner + 2, 8, 17), Finish.Satin(Palette.Slate), bottom: false);
        }
    }

    /// <summary>
    /// Arms and rams are modelled into the blade's own part, so they move with it. The profile is z
    /// and y, hollow in front: its face retreats from 236 at the foot to 203, then comes forward to
    /// 226 near the top. The end plates start at x 146, where the scoop stops.
    /// </summary>
    private static void Blade(Coachwork work, Finish paint)
    {
        var blade = work.Part(VehiclePart.DozerBlade, new(0, 50, 0)).Shape;
        Vector2[] scoop =
        [
            new(236, 10), new(212, 34), new(203, 68), new(208, 104), new(226, 132), new(210, 134), new(188, 104),
            new(186, 30),
        ];
        blade.ExtrudeX(scoop, -146, 146, paint, creaseAngle: 45);
        blade.Beam(new(0, 28, 219), new(0, 8, 242), 294, Trims.Chrome, depth: 5);
        blade.BothSides(() =>
        {
            blade.ExtrudeX([new(240, 10), new(228, 134), new(196, 134), new(184, 24)], 146, 152, paint.Darker(0.15f));
            blade.Beam(new(134, 50, -10), new(134, 46, 190), 12, paint, depth: 20);
            blade.Cylinder(new(66, 156, 130), new(66, 90, 190), 6, Trims.Chrome, 6);
        });
        work.Solid(152, 20, 134, 186, 232);
    }
}

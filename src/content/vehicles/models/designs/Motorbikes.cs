/*
 * Builds the motorbike models once, when the class is first used, and keeps them in static
 * properties. Each property hands Draw its sizes, rider points and a callback that fills two
 * meshes, one for the body and one for whatever turns with the handlebars. Draw opens a scale on
 * both meshes, runs the callback, adds the pegs, builds the wheels separately and converts the
 * remaining measures to metres. The helpers below Draw are shared by the callbacks and work in
 * centimetres, with the ground at y = 0 and the front towards +z.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>The three motorbikes, drawn in centimetres from the side.</summary>
public static class Motorbikes
{
    private const float Metres = 0.01f;

    /// <summary>
    /// Static members are initialised from top to bottom, and the bikes below draw themselves at
    /// once. These finishes must stay above them, or the bikes would be drawn with unset values.
    /// </summary>
    private static readonly Finish Frame = Finish.Satin(Palette.Charcoal);
    private static readonly Finish Seat = Finish.Satin(Palette.Black.Lighter(0.08f));

    /// <summary>Low and long, with a full fairing, clip-on bars and a tail that rises.</summary>
    public static BikeModel SportsBike { get; } = Draw("SportsBike", new Sizes(31, 31, 12, 18, 70, -68), (body, fork, paint) =>
    {
        var (red, white) = (Finish.Paint(Palette.Red), Finish.Paint(Palette.White));
        Engine(body, new Vector3(0, 44, 6), new Vector3(28, 32, 40));
        // Outlines are (z, y) points seen from the side; the two numbers after them are the left
        // and right limits in x.
        body.ExtrudeX([new(96, 76), new(90, 92), new(64, 104), new(38, 100), new(28, 58), new(52, 40), new(82, 52)], -19, 19, red, bevel: 5);
        body.ExtrudeX([new(66, 103), new(80, 97), new(58, 118), new(46, 116)], -13, 13, Finish.Glass, bevel: 1);
        body.ExtrudeX([new(38, 100), new(12, 105), new(-10, 97), new(-10, 80), new(30, 78)], -16, 16, red, bevel: 5);
        body.ExtrudeX([new(-8, 93), new(-40, 91), new(-42, 85), new(-8, 85)], -13, 13, Seat, bevel: 3);
        body.ExtrudeX([new(-28, 88), new(-76, 101), new(-83, 97), new(-46, 77), new(-24, 73)], -12, 12, white, bevel: 3);
        body.ExtrudeX([new(30, 40), new(60, 38), new(50, 26), new(20, 26)], -15, 15, Finish.Satin(Palette.Black), bevel: 3);
        body.Box(new Vector3(0, 97, -82), new Vector3(14, 5, 3), Trims.TailLamp);
        Headlamps(body, new Vector3(0, 82, 95), pair: true);
        // The wheel radius and axle position repeat those in Sizes, here and in the fork and
        // fender calls. Sizes places the wheels, these place the metal that holds them, so change
        // both.
        Swingarm(body, 31, -68, 38);
        // The pipe ends at (19, 60, -70) in centimetres. The exhaust pose at the end of this call
        // is already in metres and lies 2 cm further back, at z = -0.72.
        Exhaust(body, new Vector3(16, 36, -14), new Vector3(19, 60, -70), 6);
        Fork(fork, 31, 70, new Vector3(0, 94, 56), 8, Finish.Satin(Palette.Gold));
        // The last point is the same as the grip argument below; if they differ, the bar no longer
        // ends at the bike's Grip point.
        Bars(fork, new Vector3(0, 92, 52), new Vector3(33, 90, 44));
        FrontFender(fork, 31, 70, red);
    }, seat: new Vector3(0, 91, -22), grip: new Vector3(33, 90, 44), peg: new Vector3(18, 48, -27), crouch: 34,
        exhausts: [new Pose(new Vector3(0.19f, 0.6f, -0.72f), 180)], rim: Palette.Charcoal);

    /// <summary>Upright, with a bare engine, a trellis frame, a round lamp and wide bars.</summary>
    public static BikeModel StreetBike { get; } = Draw("StreetBike", new Sizes(30, 30, 12, 17, 69, -67), (body, fork, paint) =>
    {
        var (blue, orange) = (Finish.Paint(Palette.Blue), Finish.Satin(Palette.Orange));
        Engine(body, new Vector3(0, 46, 4), new Vector3(32, 36, 42));
        // Stacks four plates above the engine block, whose top is at y = 64. They stand at 66, 70,
        // 74 and 78 and narrow from 34 to 28.
        for (var fin = 0; fin < 4; fin++)
        {
            body.Box(new Vector3(0, 66 + fin * 4, 12), new Vector3(34 - fin * 2, 1.5f, 26), Trims.Steel);
        }

        body.Tube([new(-9, 96, 52), new(-9, 62, -22), new(-9, 40, -20)], 2.2f, orange);
        body.Tube([new(9, 96, 52), new(9, 62, -22), new(9, 40, -20)], 2.2f, orange);
        body.Tube([new(-9, 96, 48), new(-9, 50, 30)], 2.2f, orange);
        body.Tube([new(9, 96, 48), new(9, 50, 30)], 2.2f, orange);
        body.ExtrudeX([new(46, 100), new(22, 108), new(-8, 101), new(-8, 84), new(38, 86)], -17, 17, blue, bevel: 6);
        body.ExtrudeX([new(-6, 95), new(-46, 93), new(-49, 87), new(-6, 87)], -14, 14, Seat, bevel: 3);
        body.ExtrudeX([new(-40, 92), new(-64, 97), new(-66, 93), new(-44, 86)], -10, 10, blue, bevel: 2);
        body.Box(new Vector3(0, 95, -66), new Vector3(12, 4, 3), Trims.TailLamp);
        Swingarm(body, 30, -67, 38);
        Exhaust(body, new Vector3(13, 30, -4), new Vector3(16, 44, -46), 7);
        Fork(fork, 30, 69, new Vector3(0, 98, 52), 9, Trims.Chrome);
        Bars(fork, new Vector3(0, 101, 48), new Vector3(38, 104, 38));
        // The lamp is drawn into the fork mesh, so it turns with the bars; the sports bike's lamps
        // are in the body and do not.
        fork.Sphere(new Vector3(0, 90, 74), 11, Trims.Chrome, 12);
        fork.Disc(new Vector3(0, 90, 84.5f), 8.5f, Vector3.Forward, Trims.Headlamp, 12);
        FrontFender(fork, 30, 69, blue);
    }, seat: new Vector3(0, 93, -24), grip: new Vector3(38, 104, 38), peg: new Vector3(17, 45, -21), crouch: 16,
        exhausts: [new Pose(new Vector3(0.16f, 0.44f, -0.48f), 180)], rim: Palette.Silver);

    /// <summary>Tall and light, on knobbly tyres, with long forks, a high fender and a number board.</summary>
    public static BikeModel DirtBike { get; } = Draw("DirtBike", new Sizes(36, 34, 10, 14, 76, -72), (body, fork, paint) =>
    {
        var (green, white) = (Finish.Paint(Palette.Lime), Finish.Paint(Palette.White));
        Engine(body, new Vector3(0, 50, 4), new Vector3(24, 30, 34));
        body.Tube([new(0, 108, 50), new(0, 66, -10), new(0, 42, -14)], 2.6f, Frame);
        body.ExtrudeX([new(42, 104), new(16, 109), new(-6, 103), new(0, 84), new(36, 86)], -19, 19, green, bevel: 5);
        body.ExtrudeX([new(6, 105), new(-62, 103), new(-64, 97), new(6, 99)], -11, 11, Seat, bevel: 3);
        body.ExtrudeX([new(-44, 101), new(-96, 109), new(-97, 105), new(-50, 95)], -12, 12, white, bevel: 2);
        body.ExtrudeX([new(-20, 96), new(-40, 98), new(-42, 76), new(-22, 72)], -16, 16, white, bevel: 2);
        Swingarm(body, 34, -72, 44);
        Exhaust(body, new Vector3(13, 56, 0), new Vector3(15, 86, -62), 5);
        Fork(fork, 36, 76, new Vector3(0, 110, 50), 9, Finish.Satin(Palette.Gold));
        Bars(fork, new Vector3(0, 113, 46), new Vector3(40, 115, 40));
        fork.Box(new Vector3(0, 109, 42), new Vector3(40, 3, 3), Frame);
        // Takes the place of FrontFender. Its lowest point is y = 80, leaving 8 above a tyre of
        // radius 36.
        fork.ExtrudeX([new(52, 84), new(102, 92), new(104, 88), new(56, 80)], -8, 8, green, bevel: 2);
        fork.ExtrudeX([new(58, 108), new(64, 92), new(60, 88), new(54, 104)], -15, 15, white, bevel: 2);
        fork.Disc(new Vector3(0, 98, 62.5f), 6, Vector3.Forward, Palette.Black, 10);
        // Half a centimetre ahead of the black disc, so the lamp is not hidden in it.
        fork.Disc(new Vector3(0, 96, 63), 4, Vector3.Forward, Trims.Headlamp, 8);
    }, seat: new Vector3(0, 103, -16), grip: new Vector3(40, 115, 40), peg: new Vector3(16, 55, -14), crouch: 12,
        exhausts: [new Pose(new Vector3(0.15f, 0.86f, -0.64f), 180)], rim: Palette.Steel, offRoad: true);

    /// <summary>
    /// Must come after the bikes, because their properties are still null until their own
    /// initialisers have run.
    /// </summary>
    public static IReadOnlyList<BikeModel> All { get; } = [SportsBike, StreetBike, DirtBike];

    /// <summary>
    /// Turns one bike's centimetre measures into a finished model. The callback runs straight away,
    /// and both meshes are built only after it and the pegs are done.
    /// </summary>
    private static BikeModel Draw(
        string name, Sizes sizes, Action<MeshBuilder, MeshBuilder, Finish> draw, Vector3 seat, Vector3 grip, Vector3 peg,
        float crouch, Pose[] exhausts, Color rim, bool offRoad = false)
    {
        var (body, fork) = (new MeshBuilder(), new MeshBuilder());
        // While these scopes are open, what is added is scaled by 0.01, so y = 91 becomes 0.91.
        // Anything drawn after they close would come out a hundred times too large.
        using (body.Scaled(new Vector3(Metres)))
        using (fork.Scaled(new Vector3(Metres)))
        {
            draw(body, fork, default);
            Pegs(body, peg);
        }

        var style = offRoad ? RimStyle.OffRoad : RimStyle.Alloy;
        // The meshes are scaled already, so only the loose numbers are converted here. Exhausts
        // come in as metres and Crouch is passed on unchanged.
        return new BikeModel
        {
            Name = name,
            Frame = body.Build(),
            Fork = fork.Build(),
            FrontWheel = Wheel(new WheelDesign(sizes.FrontRadius, sizes.FrontWidth, style, rim, Spokes: offRoad ? 12 : 5)),
            RearWheel = Wheel(new WheelDesign(sizes.RearRadius, sizes.RearWidth, style, rim, Spokes: offRoad ? 12 : 5)),
            FrontRadius = sizes.FrontRadius * Metres,
            RearRadius = sizes.RearRadius * Metres,
            FrontWidth = sizes.FrontWidth * Metres,
            RearWidth = sizes.RearWidth * Metres,
            FrontAxle = sizes.FrontAxle * Metres,
            RearAxle = sizes.RearAxle * Metres,
            Seat = seat * Metres,
            Grip = grip * Metres,
            Peg = peg * Metres,
            Exhausts = exhausts,
            Crouch = crouch,
        };
    }

    /// <summary>
    /// Builds a wheel about its own centre with the axle along x, in a mesh separate from the frame
    /// and fork. It needs its own scale, which lasts until the callback returns.
    /// </summary>
    private static Mesh Wheel(WheelDesign design) => MeshBuilder.Make(mesh =>
    {
        using var _ = mesh.Scaled(new Vector3(Metres));
        design.AddTo(mesh, ModelDetail.Full);
        // Sticks out 1 cm beyond the tyre's width at each side, so the axle's ends can be seen.
        mesh.Cylinder(new Vector3(-design.Width / 2 - 1, 0, 0), new Vector3(design.Width / 2 + 1, 0, 0), 4, Trims.Steel, 8);
        mesh.Cylinder(new Vector3(-design.Width / 2 - 0.5f, 0, 0), new Vector3(-design.Width / 2, 0, 0), design.Radius * 0.55f, Trims.Steel, 14);
    });

    private static void Engine(MeshBuilder body, Vector3 middle, Vector3 size)
    {
        body.BevelledBox(middle, size, 4, Frame);
        // The lower casing is 8% wider, so it stands out at both sides. Its bottom is level with
        // the block's, since 0.3 of the height down plus half of 0.4 makes 0.5.
        body.BevelledBox(middle + new Vector3(0, -size.Y * 0.3f, -size.Z * 0.15f), size * new Vector3(1.08f, 0.4f, 0.7f), 3, Trims.Steel);
        body.Cylinder(middle + new Vector3(-size.X / 2 - 1, -4, 8), middle + new Vector3(-size.X / 2 - 3, -4, 8), 8, Trims.Steel, 10);
    }

    /// <summary>
    /// The radius doubles as the axle's height, because the tyre stands on y = 0. Both arms run
    /// from a fixed z of -14 back to the axle.
    /// </summary>
    private static void Swingarm(MeshBuilder body, float radius, float rearAxle, float pivotHeight)
    {
        foreach (var side in (float[])[-1, 1])
        {
            body.Beam(new Vector3(side * 10, pivotHeight, -14), new Vector3(side * 10, radius, rearAxle), 3.5f, Frame, 6);
        }

        body.Box(new Vector3(-11, radius + 8, rearAxle + 24), new Vector3(2, 6, 30), Trims.Steel);
    }

    private static void Exhaust(MeshBuilder body, Vector3 from, Vector3 to, float radius)
    {
        body.Tube([new(from.X * 0.5f, from.Y - 8, from.Z + 24), from], radius * 0.45f, Trims.Steel);
        body.Cone(from, to, radius * 0.8f, radius, Trims.Chrome, 10);
        // Moved 0.3 past the end of the silencer along its axis, so the dark opening does not lie
        // in the same plane as the end.
        body.Disc(to + (to - from).Normalized * 0.3f, radius * 0.65f, to - from, Trims.Shadow, 10);
    }

    private static void Headlamps(MeshBuilder body, Vector3 middle, bool pair)
    {
        // A single lamp uses side 0, which removes both the sideways shift and the outward tilt.
        foreach (var side in pair ? (float[])[-1, 1] : [0])
        {
            body.Disc(middle + new Vector3(side * 7, 0, 0), 4.5f, new Vector3(side * 0.3f, 0.1f, 1), Trims.Headlamp, 10);
        }
    }

    /// <summary>
    /// Draws both pegs from the right-hand point, so peg.X is expected to be positive. For 18 the
    /// metal runs from x = 10 to 22, with the rider's point in between.
    /// </summary>
    private static void Pegs(MeshBuilder body, Vector3 peg)
    {
        foreach (var side in (float[])[-1, 1])
        {
            body.Cylinder(new Vector3(side * (peg.X - 8), peg.Y, peg.Z), new Vector3(side * (peg.X + 4), peg.Y, peg.Z), 1.6f, Trims.Steel, 6);
        }
    }

    private static void Fork(MeshBuilder fork, float radius, float axle, Vector3 head, float halfWidth, Finish legs)
    {
        foreach (var side in (float[])[-1, 1])
        {
            var foot = new Vector3(side * halfWidth, radius, axle);
            var top = head with { X = side * halfWidth };
            // The lower tube stops at 55% of the leg and the thinner chrome one starts at 50%, so
            // it emerges from inside. On the sports bike they overlap between about y = 62.5 and
            // 65.7.
            fork.Cylinder(foot, Vector3.Lerp(foot, top, 0.55f), 2.6f, legs, 8);
            fork.Cylinder(Vector3.Lerp(foot, top, 0.5f), top, 2, Trims.Chrome, 8);
        }

        fork.Box(head + new Vector3(0, -2, 0), new Vector3(halfWidth * 2 + 6, 4, 8), Frame);
        fork.Cylinder(new Vector3(-halfWidth - 1.5f, radius, axle), new Vector3(halfWidth + 1.5f, radius, axle), 2, Trims.Steel, 6);
        fork.Cylinder(new Vector3(halfWidth - 3, radius, axle), new Vector3(halfWidth - 2, radius, axle), radius * 0.62f, Trims.Steel, 14);
    }

    /// <summary>
    /// Mirrors one grip to both sides, so grip.X should be positive. The clamp's x is ignored and
    /// replaced by 4 at each side.
    /// </summary>
    private static void Bars(MeshBuilder fork, Vector3 clamp, Vector3 grip)
    {
        foreach (var side in (float[])[-1, 1])
        {
            var end = grip with { X = side * grip.X };
            fork.Tube([clamp with { X = side * 4 }, Vector3.Lerp(clamp with { X = side * 4 }, end, 0.7f), end], 1.3f, Trims.Black);
            fork.Cylinder(end, end + new Vector3(side * 8, 0, 0), 1.9f, Finish.Rubber, 8);
            fork.Box(end + new Vector3(-side * 6, 4, 4), new Vector3(4, 3, 8), Trims.Steel);
        }
    }

    private static void FrontFender(MeshBuilder fork, float radius, float axle, Finish paint)
    {
        var arc = Outline.Arc(new Vector2(axle, radius), radius + 5, 20, 160, 8);
        // Runs the opposite way to the outer arc, so the two join into one closed loop without
        // crossing. For a radius of 31 the fender lies between 33.5 and 36, which leaves 2.5 above
        // the tyre.
        var inner = Outline.Arc(new Vector2(axle, radius), radius + 2.5f, 160, 20, 8);
        var outline = arc.Concat(inner).Select(point => new Vector2(point.X, point.Y)).ToArray();
        fork.ExtrudeX(outline, -7, 7, paint, bevel: 1);
    }

    /// <summary>Centimetres of the wheels and where their axles are.</summary>
    private sealed record Sizes(float FrontRadius, float RearRadius, float FrontWidth, float RearWidth, float FrontAxle, float RearAxle);
}

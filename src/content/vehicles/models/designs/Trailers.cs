/*
 * Builds four semi-trailers that differ only in what they carry: a container, an open deck, a tank
 * or car decks. Each method calls RunningGear for axles, frame, legs and hitch, then adds its
 * load; Container and FlatBed also lay the shared Platform. Heights hang on
 * LorryFittings.HitchHeight through Deck, so changing that constant moves the trailers' upper
 * works with it.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>Semi-trailers, all on the same running gear.</summary>
internal static class Trailers
{
    /// <summary>
    /// Rear and Front must stay equal and opposite: the tank's far dome is made by negating the
    /// near one, and the deck slab and planks are centred on z = 0.
    /// </summary>
    private const float Rear = -340;
    private const float Front = 340;
    /// <summary>
    /// The 14 is the thickness of the Platform slab, whose underside therefore lies at hitch
    /// height.
    /// </summary>
    private const float Deck = LorryFittings.HitchHeight + 14;

    public static void Container(Coachwork work, Finish paint)
    {
        RunningGear(work);
        Platform(work, Trims.Plastic);
        work.Container(paint, Deck, height: 225, Rear, Front);
    }

    public static void FlatBed(Coachwork work, Finish paint)
    {
        const int Planks = 7;
        const float PlankWidth = 32;
        RunningGear(work);
        Platform(work, paint);
        for (var plank = 0; plank < Planks; plank++)
        {
            // Planks / 2 is whole-number division, 3 for seven planks, so centres run from -96 to
            // 96. That is even about the middle only for an odd count. The boards lie 1 above the
            // slab so the two surfaces don't coincide.
            var center = new Vector3((plank - Planks / 2) * PlankWidth, Deck + 1, 0);
            work.Body.Panel(
                center, new(PlankWidth - 2, Front - Rear - 16), Vector3.Up, Palette.Wood.Darker(plank % 3 * 0.07f));
        }

        work.Slab(new(0, Deck + 48, Front - 6), new(240, 100, 12), paint);
        // Matches the headboard drawn above: 12 thick at the front and up to Deck + 98.
        work.Solid(120, Deck, Deck + 98, Front - 12, Front);
        work.Part(VehiclePart.Deck, new(0, Deck, 0));
    }

    public static void Tank(Coachwork work, Finish paint)
    {
        const float Radius = 108;
        // Puts the underside of the tank 4 below Deck, so it settles into the beam and saddles
        // instead of resting on a line.
        const float Axis = Deck + Radius - 4;
        RunningGear(work);
        work.Solid(Radius, Deck, Axis + Radius, Rear, Front);
        work.Body.Block(new(-55, LorryFittings.HitchHeight, Rear + 20), new(55, Deck + 16, Front - 20), Trims.Plastic);
        // Lathe profiles are radius and distance along y; the turn lays that axis along z. The
        // shapes are symmetrical end to end, so the direction of the turn doesn't show. Close this
        // frame before drawing the saddles, which use the trailer's own axes.
        using (work.Body.At(new Vector3(0, Axis, 0), Rotation.Pitch(90)))
        {
            Vector2[] dome = [new(0, Rear), new(55, Rear + 7), new(94, Rear + 24), new(Radius, Rear + 48)];
            work.Body.Lathe(
                [.. dome, .. dome.Reverse().Select(point => point with { Y = -point.Y })], Trims.Chrome.Lighter(0.35f),
                18);
            foreach (var z in (float[])[-220, 0, 220])
            {
                work.Body.Lathe(
                    [new(Radius, z - 36), new(Radius + 2, z - 34), new(Radius + 2, z + 34), new(Radius, z + 36)], paint,
                    18);
            }
        }

        foreach (var z in (float[])[-220, 0, 220])
        {
            work.Body.TaperedBox(new(0, Deck - 10, z), new(130, 30), new(190, 24), 62, Trims.Plastic);
            work.Body.Cylinder(new(0, Axis + Radius - 6, z), new(0, Axis + Radius + 14, z), 28, Trims.Steel);
        }

        work.Ladder(new(52, 100, Rear - 8), new(52, Axis + Radius, Rear + 2), 38, 7, Trims.Plastic);
        // Rolling the frame 45 degrees stands the square plate on its corner. The frame lasts to
        // the end of the method, so Trim calls added below it would be tilted too.
        using var placard = work.Trim.At(new Vector3(-30, Axis - 10, Rear - 2), Rotation.Roll(45));
        work.Trim.Box(Vector3.Zero, new(52, 52, 8), Trims.White);
        work.Trim.Panel(new(0, 0, -4.6f), new(42, 42), -Vector3.Forward, Palette.Red);
    }

    public static void CarCarrier(Coachwork work, Finish paint)
    {
        RunningGear(work);
        work.CarDecks(paint, Deck, Rear, Front, (Palette.Yellow, false, -160), (Palette.Teal, true, 140));
    }

    private static void Platform(Coachwork work, Finish finish)
    {
        work.Slab(new(0, Deck - 7, 0), new(242, 14, Front - Rear), finish, bevel: 2);
        work.Solid(120, Deck - 12, Deck, Rear, Front);
    }

    private static void RunningGear(Coachwork work)
    {
        const float LegsZ = 95;
        work.Axle(LorryFittings.Wheel, 120, -135);
        work.Axle(LorryFittings.Wheel, 120, -247);
        work.Chassis(Rear + 10, -40);
        work.Body.ExtrudeX(
            [new(Rear + 10, 100), new(LegsZ, 100), new(LegsZ + 50, Deck - 12), new(Rear + 10, Deck - 12)], -46, 46,
            Trims.Plastic);
        work.RearMudguards(Trims.Black);
        work.TailBar(Rear - 4, y: 92);
        work.Hitch = new Vector3(0, LorryFittings.HitchHeight, Front - 75);

        var legs = work.Part(VehiclePart.TrailerLegs, new(0, LorryFittings.HitchHeight, LegsZ)).Shape;
        // The legs go into their own part's shape, yet are drawn in the trailer's coordinates, not
        // from the part's pivot. The feet reach from the ground to height 6.
        legs.BothSides(() =>
        {
            legs.Beam(new(62, 4, LegsZ), new(62, Deck - 10, LegsZ), 12, Trims.Steel);
            legs.Box(new(62, 3, LegsZ), new(28, 6, 32), Trims.Black);
        });
    }
}

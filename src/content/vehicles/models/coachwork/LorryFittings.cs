/*
 * Adds lorry and trailer parts to a Coachwork as extension methods, measured in its centimetres.
 * Large shapes go to the body, middling ones to the fittings and small ones to the trim, so the
 * far model can shed detail. Chassis and RearMudguards read the axle list, and FlatCab and TailBar
 * fit their shells to it through Cabin, so axles must be laid before these are called. The heights
 * of the chassis and the coupling are shared constants, which keeps separately drawn parts in
 * line.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>What lorries and trailers are built from.</summary>
internal static class LorryFittings
{
    /// <summary>The height of every coupling.</summary>
    public const float HitchHeight = 125;

    public const float ChassisTop = 104;

    public static readonly WheelDesign Wheel = new(50, 40, RimStyle.Dish, Palette.Silver, Spokes: 6);

    extension(Coachwork work)
    {
        /// <summary>A flat-fronted cab over the front axle.</summary>
        public CabinShell FlatCab(
            Finish paint, float rear, float front, float eaves, float halfWidth = 118, float rake = 16)
        {
            // The window line hangs from the eaves, so a taller cab gets longer lower panels and
            // the same depth of glass. Eaves at 270 put the sill at 192 and the windscreen between
            // 192 and 261. The walls stay upright to 6 below the sill, and only above that do the
            // front and sides lean in.
            var sill = eaves - 78;
            var cab = work.Cabin(
                paint,
                [
                    new(52, rear, front, halfWidth), new(sill - 6, rear, front, halfWidth),
                    new(eaves, rear, front - rake, halfWidth - 8),
                ],
                corner: 18, bow: 8);
            cab.Windscreen(sill, eaves - 9);
            // A cab 200 long passes 50 here; one of 156 or less passes the minimum of 6.
            cab.SideWindows(sill, eaves - 11, rearQuarter: Math.Max(front - rear - 150, 6));
            cab.RearWindow(sill + 16, eaves - 16, margin: 24);
            cab.Doors(116, sill - 4, paint, front - 140, front - 30);
            cab.Grille(Elevation.Front, Patch.Across(halfWidth - 56, 82, sill - 24, 8), bars: 4);
            cab.Headlamps(Patch.Box(halfWidth - 48, 84, halfWidth - 16, 104, 4));
            cab.Indicators(Elevation.Front, Patch.Box(halfWidth - 48, 110, halfWidth - 16, 117));
            work.Bumper(front + 9, 58, halfWidth + 3, Trims.Plastic, height: 32);
            work.Mirrors(new(halfWidth + 16, sill + 26, front - 34), Trims.Black, height: 36);
            return cab;
        }

        /// <summary>Two rails, and the axles that hang from them.</summary>
        public void Chassis(float rear, float front)
        {
            work.Body.Block(new(-48, 68, rear), new(48, ChassisTop, front), Trims.Plastic);
            // The collision box is 110 to a side where the drawn frame is only 48, so it also
            // takes in much of the space beside the rails.
            work.Solid(110, 45, ChassisTop, rear, front);
            foreach (var axle in work.Axles)
            {
                // Axles hang at wheel-centre height, so the beam joins the two hubs whatever the
                // wheel's size.
                var hub = new Vector3(axle.HalfTrack, axle.Wheel.Radius, axle.Z);
                work.Trim.Beam(hub, hub with { X = -hub.X }, 14, Trims.Black);
                work.Trim.Box(hub with { X = 0 }, new(36, 38, 34), Trims.Black);
            }
        }

        /// <summary>The lamp bar across the back, with mud flaps under it.</summary>
        public void TailBar(float z, float y = 80, float halfWidth = 116)
        {
            // Building the bar as a cabin gives it faces to carry lamps and a plate, and a
            // collision box as well. The lamps are set from the outside in: with a half width of
            // 116, tail lamps span 72 to 108, indicators 56 to 68 and reversing lamps 42 to 53.
            var bar = work.Cabin(
                Trims.Plastic, [new(y - 16, z, z + 30, halfWidth), new(y + 14, z, z + 30, halfWidth)], corner: 3,
                bow: 0);
            bar.TailLamps(Patch.Box(halfWidth - 44, y - 8, halfWidth - 8, y + 8, 4));
            bar.Indicators(Elevation.Rear, Patch.Box(halfWidth - 60, y - 8, halfWidth - 48, y + 8));
            bar.ReverseLamps(Patch.Box(halfWidth - 74, y - 8, halfWidth - 63, y + 8));
            bar.NumberPlate(y);
            // The flaps end at y - 16, the bar's lower edge, so they follow it when y changes.
            work.Trim.BothSides(() => work.Trim.Block(
                new(halfWidth - 42, 26, z + 16), new(halfWidth - 2, y - 16, z + 19), Finish.Rubber));
        }

        /// <summary>Mudguards over every axle but the first.</summary>
        public void RearMudguards(Finish finish)
        {
            // The choice goes by steering and not by position, so if no axle steers, the first
            // gets mudguards too.
            foreach (var axle in work.Axles.Where(axle => !axle.Steers))
            {
                // A foot above the wheel's centre leaves out the arch's straight legs, so the
                // guard covers only the upper part of the wheel.
                work.Mudguards(axle, axle.Wheel.Radius * 1.4f, axle.HalfTrack - 26, axle.HalfTrack + 24, finish);
            }
        }

        public void FuelTanks(float rear, float front) => work.Fittings.BothSides(() =>
        {
            // With a radius of 28 about x = 86, the tank runs from 58 to 114, leaving 10 between
            // it and the chassis at 48.
            work.Fittings.Cylinder(
                new(86, 68, rear), new(86, 68, front), 28, Trims.Chrome, work.Detail == ModelDetail.Full ? 10 : 6);
            // The straps are 6 long and drawn forwards from z, so 14 and 20 leave the same 14 at
            // either end. Their radius is 1 more than the tank's, which keeps them visible on its
            // surface.
            foreach (var z in (float[])[rear + 14, front - 20])
            {
                work.Trim.Cylinder(new(86, 68, z), new(86, 68, z + 6), 29, Trims.Black, caps: false);
            }
        });

        public void Stack(Vector3 foot, float top)
        {
            work.Trim.Cylinder(foot, foot with { Y = top - 60 }, 10, Trims.Chrome, 8);
            work.Trim.Cylinder(foot with { Y = top - 60 }, foot with { Y = top - 12 }, 6, Trims.Chrome, 8, caps: false);
            // The mouth starts 4 below the end of the narrow pipe, so the two overlap where it
            // bends back.
            work.Pipe(foot with { Y = top - 16 }, foot with { Y = top, Z = foot.Z - 12 }, 6);
        }

        /// <summary>The plate that a trailer's pin drops into.</summary>
        public void FifthWheel(float z)
        {
            work.Hitch = new Vector3(0, HitchHeight, z);
            // The block rises to 117 and the plate starts at 116, so they overlap by 1. The
            // plate's top, at 124, ends just under the hitch point.
            work.Body.Block(new(-30, ChassisTop, z - 25), new(30, HitchHeight - 8, z + 25), Trims.Black);
            Vector2[] plate =
            [
                .. Outline.Arc(new(0, z), 46, -10, 190, 6), new(-30, z - 58), new(-6, z - 5), new(6, z - 5),
                new(30, z - 58),
            ];
            work.Body.ExtrudeY(plate, HitchHeight - 9, HitchHeight - 1, Trims.Steel);
        }

        /// <summary>Two rails and their rungs. The rungs lie along x.</summary>
        public void Ladder(Vector3 from, Vector3 to, float width, int rungs, Finish finish)
        {
            var half = Vector3.Right * (width / 2);
            work.Trim.Beam(from - half, to - half, 5, finish, depth: 7);
            work.Trim.Beam(from + half, to + half, 5, finish, depth: 7);
            for (var rung = 0; rung < rungs; rung++)
            {
                // The half step centres the rungs between the ends: four of them fall at 1/8, 3/8,
                // 5/8 and 7/8 of the way. With none asked for, the loop does not run and nothing
                // is divided by zero.
                var at = Vector3.Lerp(from, to, (rung + 0.5f) / rungs);
                work.Trim.Cylinder(at - half, at + half, 2.4f, finish, 4, caps: false);
            }
        }

        /// <summary>A ribbed shipping container with its doors at the back.</summary>
        public void Container(Finish paint, float floor, float height, float rear, float front)
        {
            const float HalfWidth = 120;
            const float RibPitch = 38;
            var (top, frame) = (floor + height, paint.Darker(0.22f));
            work.Solid(HalfWidth, floor, top, rear, front);
            work.Body.Block(
                new(-HalfWidth + 6, floor, rear + 5), new(HalfWidth - 6, top - 3, front - 5), paint.Darker(0.1f));
            work.Trim.BothSides(() =>
            {
                for (var z = rear + 32; z < front - 25; z += RibPitch)
                {
                    // The roll turns the tapered box on its side, so its long measure runs up the
                    // wall and its 5 of thickness points outwards. The ribs reach 119, inside the
                    // frame's 121. The transform ends with each pass, before the next rib sets its
                    // own.
                    using var _ = work.Trim.At(new Vector3(HalfWidth - 6, floor + height / 2, z), Rotation.Roll(-90));
                    work.Trim.TaperedBox(Vector3.Zero, new(height - 26, 24), new(height - 32, 12), 5, paint, bottom: false);
                }

                // The leaf starts 2 from the middle, so mirroring it leaves a gap of 4 between the
                // doors.
                work.Trim.Block(new(2, floor + 14, rear + 2), new(HalfWidth - 16, top - 14, rear + 6), paint);
                foreach (var x in (float[])[22, 74])
                {
                    work.Trim.Beam(new(x, floor + 6, rear), new(x, top - 6, rear), 4, Trims.Chrome);
                    work.Trim.Box(new(x + 10, floor + 70, rear - 1), new(24, 5, 4), Trims.Chrome);
                }

                work.Trim.Panel(new(48, top - 60, rear + 1), new(34, 40), -Vector3.Forward, Trims.White);
            });
            work.Fittings.BothSides(() =>
            {
                // Each pair does two jobs: its z places an upright at one end, and its y places a
                // rail at the bottom or top. The last box uses only y, so both crossbars are at
                // the back, framing the doors.
                foreach (var (z, y) in ((float, float)[])[(rear + 6, floor + 6), (front - 6, top - 6)])
                {
                    work.Fittings.Box(new(HalfWidth - 6, floor + height / 2, z), new(14, height + 2, 14), frame);
                    work.Fittings.Box(new(HalfWidth - 6, y, (rear + front) / 2), new(12, 12, front - rear - 4), frame);
                    work.Trim.Box(new(HalfWidth / 2 - 3, y, rear + 6), new(HalfWidth - 6, 12, 12), frame);
                }
            });
        }

        /// <summary>Two decks on posts, with cars on them.</summary>
        public void CarDecks(
            Finish paint, float floor, float rear, float front, params (Color Paint, bool IsUpper, float Z)[] cars)
        {
            const float CarScale = 0.9f;
            var upper = floor + 165;
            work.Solid(120, floor, upper, rear, front);
            work.Body.BothSides(() =>
            {
                foreach (var y in (float[])[floor, upper])
                {
                    work.Body.Block(new(44, y - 7, rear), new(112, y, front), Trims.Steel);
                    work.Body.Block(new(110, y - 12, rear), new(120, y + 8, front), paint);
                }

                var (first, bay) = (rear + 8, (front - rear - 16) / 4);
                for (var post = 0; post <= 4; post++)
                {
                    var z = first + bay * post;
                    // Even posts stand upright and odd ones lean away from the middle by a whole
                    // bay. With bays of 200 and the first post at 8, post 1 runs from 208 to a
                    // head at 8 and post 3 from 608 to 808, meeting the heads of the end posts.
                    work.Body.Beam(
                        new(115, floor, z), new(115, upper, z + (post % 2 == 0 ? 0 : bay * (post - 2))), 8, paint,
                        depth: 12);
                }

                // The ramps stand almost upright behind the lower deck, rising 62 while leaning
                // back 14.
                work.Body.Beam(
                    new(78, floor, rear + 2), new(78, floor + 62, rear - 12), 46, Finish.Satin(Palette.Amber),
                    depth: 6);
            });
            foreach (var car in cars)
            {
                // The drawing is later shrunk by Metres, so a car must first be enlarged: 0.9 /
                // 0.01 = 90 drawing units for each of its own, which ends up as nine tenths of its
                // size.
                using var _ = work.Body.At(
                    new Vector3(0, car.IsUpper ? upper : floor, car.Z), scale: CarScale / Coachwork.Metres);
                work.Body.Append(StreetVehicles.Near(StreetVehicle.Hatchback, car.Paint));
            }
        }
    }
}

using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>Things bolted onto a vehicle. Those given a place right of the middle come in pairs.</summary>
internal static class CarFittings
{
    extension(Coachwork work)
    {
        /// <summary>A box whose edges are rounded when seen close up.</summary>
        public void Slab(Vector3 center, Vector3 size, Finish finish, float bevel = 4)
        {
            if (work.Detail == ModelDetail.Full)
            {
                center.Paired(at => work.Body.BevelledBox(at, size, bevel, finish));
            }
            else
            {
                center.Paired(at => work.Body.Box(at, size, finish));
            }
        }

        /// <summary>A bar that wraps round the end at <paramref name="z"/>.</summary>
        public void Bumper(float z, float y, float halfWidth, Finish finish, float height = 16)
        {
            var inwards = -MathF.Sign(z);
            Vector2[] right =
            [
                new(halfWidth - 22, z), new(halfWidth - 6, z + inwards * 7), new(halfWidth, z + inwards * 24),
                new(halfWidth, z + inwards * 40),
            ];
            Vector2[] plan = [.. right, .. right.Reverse().Select(point => point with { X = -point.X })];
            work.Fittings.ExtrudeY(
                plan, y - height / 2, y + height / 2, finish, work.Detail == ModelDetail.Full ? 3 : 0, 50);
        }

        public void Mirrors(Vector3 at, Finish finish, float height = 12) => work.Trim.BothSides(() =>
        {
            work.Trim.Beam(at + new Vector3(-22, -5, 4), at - Vector3.Up * 3, 4, Trims.Black);
            work.Trim.BevelledBox(at, new Vector3(19, height, 10), 3, finish);
            work.Trim.Panel(
                at - Vector3.Forward * 5.4f, new Vector2(13, height - 6), -Vector3.Forward,
                Finish.Paint(Palette.Powder));
        });

        public void Tailpipes(Vector3 mouth, float radius = 5) =>
            mouth.Paired(at => work.Pipe(at + Vector3.Forward * 30, at, radius));

        /// <summary>One exhaust pipe, open at <paramref name="mouth"/>.</summary>
        public void Pipe(Vector3 from, Vector3 mouth, float radius)
        {
            var blow = (mouth - from).Normalized;
            work.Trim.Cylinder(from, mouth, radius, Trims.Chrome, 8);
            work.Trim.Disc(mouth + blow * 0.4f, radius * 0.72f, blow, Trims.Shadow, 8);
            work.Exhausts.Add(new Pose(mouth, Rotation.Look(blow)));
        }

        /// <summary>
        /// A rear wing on two struts that stand on the deck, with end plates if it is given their height.
        /// </summary>
        public void Wing(float z, float y, float halfSpan, float deck, Finish finish, float chord = 32, float endPlates = 0)
        {
            var (tail, nose) = (z - chord / 2, z + chord / 2);
            work.Trim.ExtrudeX(
                [new(tail, y + 5), new(z, y + 3), new(nose, y), new(z, y - 3), new(tail, y + 2)], -halfSpan, halfSpan,
                finish);
            work.Trim.BothSides(() =>
            {
                work.Trim.ExtrudeX(
                    [new(z - 7, y), new(z + 7, y), new(z + 24, deck - 8), new(z + 4, deck - 8)], halfSpan * 0.55f,
                    halfSpan * 0.55f + 4, Trims.Black);
                if (endPlates > 0)
                {
                    var (low, high) = (y - endPlates / 2, y + endPlates / 2);
                    work.Trim.ExtrudeX(
                        [new(tail - 3, high + 3), new(z, high), new(nose + 2, low), new(tail + 3, low)], halfSpan,
                        halfSpan + 3, Trims.Black);
                }
            });
        }

        /// <summary>A dark tray under the tail, with upright fins.</summary>
        public void Diffuser(float z, float halfWidth)
        {
            work.Fittings.ExtrudeX(
                [new(z + 50, 16), new(z + 2, 26), new(z, 40), new(z + 50, 40)], -halfWidth, halfWidth, Trims.Black);
            foreach (var x in (float[])[-0.9f, -0.45f, 0, 0.45f, 0.9f])
            {
                work.Trim.ExtrudeX(
                    [new(z + 40, 17), new(z + 3, 21), new(z - 3, 38)], x * halfWidth - 1, x * halfWidth + 1,
                    Trims.Plastic);
            }
        }

        /// <summary>A thin lip under the nose.</summary>
        public void Splitter(float z, float halfWidth) => work.Bumper(z, 17, halfWidth, Trims.Black, height: 7);

        /// <summary>A lamp on each side, in two colours that flash in turn.</summary>
        public void Beacons(Vector3 at, Vector3 size, Color left, Color right)
        {
            work.LeftBeacons.BevelledBox(at with { X = -at.X }, size, 4, Finish.Lamp(left, glow: 0.15f));
            work.RightBeacons.BevelledBox(at, size, 4, Finish.Lamp(right, glow: 0.15f));
        }

        public void LightBar(float z, float roof, float halfWidth, Color left, Color right)
        {
            work.Body.Box(new Vector3(0, roof + 1, z), new Vector3(halfWidth * 2 - 6, 8, 20), Trims.Black);
            work.Body.Box(new Vector3(0, roof + 10, z), new Vector3(22, 11, 22), Trims.Chrome);
            work.Beacons(new Vector3(halfWidth / 2 + 5, roof + 11, z), new Vector3(halfWidth - 10, 14, 26), left, right);
        }

        /// <summary>A row of round spot lamps that shine forwards.</summary>
        public void SpotLamps(float y, float z, params float[] offsets) => work.Trim.BothSides(() =>
        {
            foreach (var x in offsets)
            {
                work.Trim.Cone(new(x, y, z - 10), new(x, y, z), 6, 10, Trims.Black, 8);
                work.Trim.Disc(new(x, y, z + 0.5f), 8, Vector3.Forward, Trims.Headlamp, 8);
            }
        });

        /// <summary>A tube that rises from the floor on one side, crosses over and comes down on the other.</summary>
        public void Hoop(Vector3 foot, Vector3 top, float radius, Finish finish)
        {
            Vector3[] right = [foot, top + (foot - top).Normalized * 12, top - Vector3.Right * 12];
            work.Trim.Tube(
                [.. right, .. right.Reverse().Select(point => point with { X = -point.X })], radius, finish, 5,
                caps: false);
        }

        public void SpareWheel(WheelDesign wheel, Vector3 at, Quaternion facing)
        {
            using var _ = work.Trim.At(at, facing * Rotation.Yaw(-90));
            wheel.AddTo(work.Trim, work.Detail);
        }

        /// <summary>A seat for each offset across it, with its cushion's top at <paramref name="at"/>.</summary>
        public void Bench(Vector3 at, float width, Color cloth, params float[] places)
        {
            work.Trim.Box(at + new Vector3(0, -9, 10), new Vector3(width, 18, 46), cloth, bottom: false);
            work.Trim.TaperedBox(
                at + new Vector3(0, -4, -21), new(width, 18), new(width - 8, 14), 52, cloth, new(0, -7), bottom: false);
            work.Seats.AddRange(places.Select(x => at + Vector3.Right * x));
        }

        /// <summary>The driver's seat, and a steering wheel in front of it.</summary>
        public void Cockpit(Vector3 seat, Color cloth)
        {
            work.DriverSeat = seat;
            work.Bench(seat, 50, cloth);
            using var _ = work.Trim.At(seat + new Vector3(0, 42, 48), Rotation.Pitch(-55));
            work.Trim.Lathe([new(17, -1), new(18, 2), new(13, 1), new(17, -1)], Trims.Black, 10);
            work.Trim.Box(Vector3.Zero, new Vector3(30, 2, 6), Trims.Black);
            work.Trim.Beam(Vector3.Zero, Vector3.Down * 40, 6, Trims.Black);
        }
    }

    /// <summary>Draws something at a point, and at its mirror image unless it lies on the centre line.</summary>
    public static void Paired(this Vector3 at, Action<Vector3> draw)
    {
        draw(at);
        if (at.X > 0)
        {
            draw(at with { X = -at.X });
        }
    }
}

namespace Wheelhouse.Kits.Car;

// Where the car is along its line, and how fast the line lets it go.
public partial class CarAIController
{
    /// <summary>Metres from a segment beyond which the driver looks for the nearest one again.</summary>
    private const float LostDistance = 25;

    /// <summary>Metres short of the last point of a line that is not a loop at which the car stops.</summary>
    private const float EndStop = 3;

    private float LineLength => distances[^1];

    private bool MeasureLine()
    {
        if (Waypoints is not { Count: > 1 } line)
        {
            return false;
        }

        var count = line.IsLoop ? line.Count + 1 : line.Count;
        points = [.. Enumerable.Range(0, count).Select(i => line[i % line.Count])];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + points[i - 1].DistanceTo(points[i]);
        }

        segment = NearestSegment();
        return true;
    }

    private void FollowLine()
    {
        if (GapTo(segment) > LostDistance)
        {
            segment = NearestSegment();
        }

        // A segment is done once the car is past its end, or nearer the next one. The last of a line ends early,
        // where the car has been braking for.
        var isLast = !Waypoints!.IsLoop && segment == points.Length - 2;
        if (isLast && Along(segment) >= SegmentLength(segment) - EndStop - 1)
        {
            WaypointsPassed++;
            PathComplete = true;
            (Car.GasInput, Car.BrakeInput, Car.SteerInput) = (0, 1, 0);
            return;
        }

        while (Along(segment) >= SegmentLength(segment) || GapTo(Next(segment)) < GapTo(segment) - 0.5f)
        {
            if (!Waypoints.IsLoop && segment == points.Length - 2)
            {
                WaypointsPassed++;
                PathComplete = true;
                (Car.GasInput, Car.BrakeInput, Car.SteerInput) = (0, 1, 0);
                return;
            }

            segment = Next(segment);
            WaypointsPassed++;
        }
    }

    /// <summary>Metres along the line, and metres to the right of it.</summary>
    private (float Along, float Across) Progress()
    {
        var along = Math.Clamp(Along(segment), 0, SegmentLength(segment));
        var from = points[segment];
        var across = Vector3.Dot(Owner.Position - from, SideOf(distances[segment] + along));
        return (distances[segment] + along, across);
    }

    /// <summary>The fastest speed now from which every bend in braking distance can be taken.</summary>
    private float SpeedForLine(float along)
    {
        var speed = Car.ForwardSpeed;
        var braking = Car.Tuning.Braking * BrakingMargin;
        var reach = speed * speed / (2 * braking) + 2 * BendSample;
        var wanted = TopSpeed;
        for (var ahead = 0f; ahead < reach; ahead += BendSample / 2)
        {
            var (a, b, c) = (Point(along + ahead), Point(along + ahead + BendSample), Point(along + ahead + 2 * BendSample));
            var turn = (b - a).Flat.AngleTo((c - b).Flat);
            var bend = BendSpeed(turn, BendSample, Car.MaxCornering * CorneringMargin) / Maths.KmhPerMps;
            var now = MathF.Sqrt(bend * bend + 2 * braking * ahead) * Maths.KmhPerMps;
            wanted = Math.Min(wanted, now);
        }

        var end = Waypoints!.IsLoop ? float.PositiveInfinity : LineLength - along;
        return Math.Min(wanted, MathF.Sqrt(2 * braking * Math.Max(end - EndStop, 0)) * Maths.KmhPerMps);
    }

    private Vector3 Point(float distance)
    {
        distance = Waypoints!.IsLoop ? Maths.Repeat(distance, LineLength) : Math.Clamp(distance, 0, LineLength);
        var found = Array.BinarySearch(distances, distance);
        var i = Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Length - 2);
        return Vector3.Lerp(points[i], points[i + 1], Maths.InverseLerp(distances[i], distances[i + 1], distance));
    }

    /// <summary>The horizontal unit vector to the right of the line at a distance along it.</summary>
    private Vector3 SideOf(float distance)
    {
        var direction = (Point(distance + 1) - Point(distance - 1)).Flat.Normalized;
        return new Vector3(direction.Z, 0, -direction.X);
    }

    private int Next(int index) =>
        Waypoints!.IsLoop ? (index + 1) % (points.Length - 1) : Math.Min(index + 1, points.Length - 2);

    private float SegmentLength(int index) => distances[index + 1] - distances[index];

    private float Along(int index) =>
        Vector3.Dot(Owner.Position - points[index], (points[index + 1] - points[index]).Normalized);

    private float GapTo(int index)
    {
        var along = Math.Clamp(Along(index), 0, SegmentLength(index));
        var nearest = points[index] + (points[index + 1] - points[index]).Normalized * along;
        return nearest.Flat.DistanceTo(Owner.Position.Flat);
    }

    private int NearestSegment() => Enumerable.Range(0, points.Length - 1).MinBy(GapTo);
}

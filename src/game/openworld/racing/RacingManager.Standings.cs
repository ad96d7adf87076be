using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

// How far along the track each car is, the places that follow, and the AI cars' top speed, which hangs on who leads.
public sealed partial class RacingManager
{
    /// <summary>The track's line, along which every car's progress is measured.</summary>
    public required IReadOnlyList<SceneObject> waypoints { get; init; }

    /// <summary>Metres from the next waypoint within which a car's stored waypoint moves on to it.</summary>
    public float waypointProximityThreshold { get; set; } = 10;

    /// <summary>The nearest waypoint of each car, as last measured.</summary>
    public Dictionary<SceneObject, int> carWaypointIndices { get; } = [];

    /// <summary>Kilometres per hour added to an AI car's top speed while the player leads: at most, and at least.</summary>
    public float maxSpeedIncrease { get; set; } = 20;

    public float minSpeedIncrease { get; set; } = 5;

    /// <summary>The least boost in a bike race.</summary>
    public float MinChaseSpeedForBike { get; init; }

    private readonly List<(RacingCar Record, float Progress, int Order)> runningCars = [];
    private readonly Dictionary<int, string> placeTexts = [];

    /// <summary>The boost last drawn.</summary>
    public float speedIncrease { get; private set; }

    /// <summary>Gives every car the track's line, and notes the waypoint nearest each.</summary>
    public void SetWayPoints()
    {
        var distances = CalculateCumulativeDistances(waypoints);
        foreach (var record in cars)
        {
            record.waypoints = waypoints;
            record.cumulativeDistances = distances;
            if (record.Car is { } car)
            {
                carWaypointIndices[car] = FindClosestWaypointIndex(car.Position, waypoints);
            }
        }
    }

    /// <summary>Metres along the line at each of its points, from 0 at the first.</summary>
    public static float[] CalculateCumulativeDistances(IReadOnlyList<SceneObject> line)
    {
        var distances = new float[line.Count];
        for (var i = 0; i + 1 < line.Count; i++)
        {
            distances[i + 1] = distances[i] + line[i].Position.DistanceTo(line[i + 1].Position);
        }

        return distances;
    }

    /// <summary>The index of the point nearest a position; the first of equals, and 0 for an empty line.</summary>
    public static int FindClosestWaypointIndex(Vector3 position, IReadOnlyList<SceneObject> line)
    {
        var (best, nearest) = (0, float.PositiveInfinity);
        for (var i = 0; i < line.Count; i++)
        {
            var distance = position.DistanceTo(line[i].Position);
            if (distance < nearest)
            {
                (best, nearest) = (i, distance);
            }
        }

        return best;
    }

    /// <summary>Metres along the track, never below 0. Notes the car's nearest waypoint on the way.</summary>
    public float CalculateProgress(RacingCar record)
    {
        var car = record.Car!;
        var index = FindClosestWaypointIndex(car.Position, record.waypoints);
        carWaypointIndices[car] = index;
        return ProgressOf(record, index);
    }

    /// <summary>Metres along the track of a car whose nearest waypoint is known, never below 0.</summary>
    public static float ProgressOf(RacingCar record, int nearest) => Math.Max(0, Along(record, nearest, clamped: true));

    /// <summary>
    /// The cumulative distance at a waypoint plus the car's reach along the segment that starts there, which runs on to
    /// the next point or from the last back to the first.
    /// </summary>
    public static float Along(RacingCar record, int index, bool clamped)
    {
        var line = record.waypoints;
        var from = line[index].Position;
        var segment = line[(index + 1) % line.Count].Position - from;
        var length = segment.Length();
        var direction = length > 0.00001f ? segment / length : Vector3.Zero;
        var reach = Vector3.Dot(record.Car!.Position - from, direction);
        return record.cumulativeDistances[index] + (clamped ? Math.Clamp(reach, -length, length) : reach);
    }

    /// <summary>Ranks the cars still racing by their progress and writes every car's place on its label.</summary>
    public void UpdateCarPositions()
    {
        runningCars.Clear();
        foreach (var record in cars)
        {
            if (record.Car is { } car && !finishedCars.ContainsKey(car))
            {
                runningCars.Add((record, CalculateProgress(record), runningCars.Count));
            }
        }

        runningCars.Sort(static (a, b) => a.Progress != b.Progress ? b.Progress.CompareTo(a.Progress) : a.Order.CompareTo(b.Order));
        for (var k = 0; k < runningCars.Count; k++)
        {
            runningCars[k].Record.PositionText?.Text = CachedText(finishedCars.Count + k + 1, ordinal: true);
        }

        AdjustAICarSpeeds(runningCars.Count > 0 && runningCars[0].Record.Car == Hub.OwVehicleManager.ActiveVehicle);
        foreach (var record in cars)
        {
            if (record.Car is { } car && finishedCars.TryGetValue(car, out var place))
            {
                record.PositionText?.Text = CachedText(place, ordinal: false);
            }
        }
    }

    /// <summary>A place's label text, made once, since the labels are written every frame.</summary>
    private string CachedText(int place, bool ordinal)
    {
        var key = ordinal ? place : -place - 1;
        return placeTexts.TryGetValue(key, out var text) ? text : placeTexts[key] = ordinal ? GetOrdinal(place) : $"{place}";
    }

    /// <summary>1st, 2nd, 3rd, 4th, 11th, 12th, 13th, 21st. Zero and below have no suffix.</summary>
    public static string GetOrdinal(int number)
    {
        if (number <= 0)
        {
            return $"{number}";
        }

        var suffix = (number % 100, number % 10) switch
        {
            (11 or 12 or 13, _) => "th",
            (_, 1) => "st",
            (_, 2) => "nd",
            (_, 3) => "rd",
            _ => "th",
        };
        return $"{number}{suffix}";
    }

    /// <summary>
    /// While the player leads, every AI car still racing gets its own top speed and a fresh random boost, each frame.
    /// While anyone else leads, they crawl.
    /// </summary>
    public void AdjustAICarSpeeds(bool playerLeads)
    {
        var bikeRace = InitialControlsType == ControlsType.Bike;
        foreach (var record in cars)
        {
            if (record.aiController is not { } driver || (record.Car is { } car && finishedCars.ContainsKey(car)))
            {
                continue;
            }

            if (playerLeads)
            {
                speedIncrease = Chance.Range(bikeRace ? MinChaseSpeedForBike : minSpeedIncrease, maxSpeedIncrease);
                driver.TopSpeed = record.originalMaxSpeed + speedIncrease;
            }
            else
            {
                driver.TopSpeed = record.originalMaxSpeed * (bikeRace ? BikeSpeedReductionFactor : 0.1f);
            }
        }
    }

    /// <summary>Moves a car's stored waypoint on to the next once the car is near it, and returns it.</summary>
    public int UpdateCarProgressAgainstReference(RacingCar record)
    {
        var car = record.Car!;
        var index = carWaypointIndices.GetValueOrDefault(car);
        var next = (index + 1) % record.waypoints.Count;
        if (car.Position.DistanceTo(record.waypoints[next].Position) < waypointProximityThreshold)
        {
            carWaypointIndices[car] = index = next;
        }

        return index;
    }
}

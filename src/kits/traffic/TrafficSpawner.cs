using Wheelhouse.Kits.PathMover;

namespace Wheelhouse.Kits.Traffic;

/// <summary>
/// Keeps a few traffic cars about a centre, such as a follower of the player: a car is put on one of the paths in a ring
/// round it, clear of other cars, and taken away once it is far behind. Far away, the town is empty. It looks first for
/// room in the half of the ring that the centre faces, where a player on the move is going to meet the cars.
/// </summary>
public sealed class TrafficSpawner : Component
{
    /// <summary>Places along a path tried for each car that is wanted, ahead of the centre and then anywhere.</summary>
    private const int Tries = 12;

    private readonly List<SceneObject> cars = [];
    private float untilCheck;
    private int made;

    /// <summary>What the cars are kept round.</summary>
    public required SceneObject Centre { get; init; }

    public required IReadOnlyList<WaypointPath> Paths { get; init; }

    /// <summary>Makes a car of a serial number on a path, so many metres along it.</summary>
    public required Func<int, WaypointPath, float, SceneObject> MakeCar { get; init; }

    public int MaxCars { get; set; } = 12;

    /// <summary>Metres from the centre within which cars are put, and not nearer than this, so none appears at hand.</summary>
    public float SpawnRadius { get; set; } = 170;

    public float MinSpawnDistance { get; set; } = 40;

    /// <summary>Metres from the centre beyond which a car is taken away.</summary>
    public float RemoveRadius { get; set; } = 230;

    /// <summary>Metres of road kept clear round a new car.</summary>
    public float Clearance { get; set; } = 16;

    /// <summary>Seconds between looks at what is wanted; one car at most is put each time.</summary>
    public float CheckSeconds { get; set; } = 0.25f;

    /// <summary>Also kept clear of a new car, such as the player.</summary>
    public Func<IEnumerable<Vector3>>? KeepClear { get; init; }

    public IReadOnlyList<SceneObject> Cars => cars;

    protected override void OnFrame()
    {
        untilCheck -= Clock.DeltaTime;
        if (untilCheck > 0)
        {
            return;
        }

        untilCheck = CheckSeconds;
        var centre = Centre.Position;
        cars.RemoveAll(car => car.IsDestroyed);
        foreach (var far in cars.Where(car => car.Position.DistanceTo(centre) > RemoveRadius).ToList())
        {
            cars.Remove(far);
            far.Destroy();
        }

        if (cars.Count < MaxCars && Paths.Count > 0 && FindRoom(centre) is var (path, distance))
        {
            cars.Add(Scene.Add(MakeCar(made++, path, distance)));
        }
    }

    protected override void OnDisabled()
    {
        foreach (var car in cars)
        {
            car.Destroy();
        }

        cars.Clear();
    }

    private (WaypointPath Path, float Distance)? FindRoom(Vector3 centre)
    {
        var others = cars.Select(car => car.Position).Concat(KeepClear?.Invoke() ?? []).ToList();
        var facing = Centre.Forward.Flat;
        for (var i = 0; i < 2 * Tries; i++)
        {
            var path = Chance.Pick(Paths);
            var distance = Chance.Value * path.Spline.Length;
            var point = path.Spline.PointAt(distance);
            var away = point.Flat.DistanceTo(centre.Flat);
            var isAhead = Vector3.Dot((point - centre).Flat, facing) >= 0;
            if (away >= MinSpawnDistance && away <= SpawnRadius && (isAhead || i >= Tries)
                && others.All(other => other.DistanceTo(point) > Clearance))
            {
                return (path, distance);
            }
        }

        return null;
    }
}

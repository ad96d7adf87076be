namespace Wheelhouse.Content.Maps;

/// <summary>
/// A place to drive: land, roads and everything that stands on them. Make one once, furnish it, and keep it;
/// <see cref="Build"/> then puts it into a scene as often as needed. Lay yards and tracks before standing things on
/// the ground, and scatter last.
/// </summary>
public sealed partial class Map
{
    public const int WaterLayer = 4;

    private readonly string name;
    private readonly List<Bounds> waters = [];
    private readonly List<(Template Effect, Pose Pose, float Scale)> effects = [];

    public Map(string name, Landscape land, RoadNetwork roads)
    {
        (this.name, Land, Roads) = (name, land, roads);
        new RoadPaver(land, Scenery).Pave(roads);
    }

    public Landscape Land { get; }

    public RoadNetwork Roads { get; }

    public Scenery Scenery { get; } = new();

    /// <summary>Each sea, river or pond, down to 30 m below its surface.</summary>
    public IReadOnlyList<Bounds> Waters => waters;

    /// <summary>For choices made while furnishing, so that the map is the same on every run.</summary>
    public Random Random { get; } = new(7);

    public Atmosphere Atmosphere { get; init; } =
        new() { SkyLight = Color.Hex(0xB6C8F0), GroundLight = Color.Hex(0xDACCBC) };

    public Quaternion Sunlight { get; init; } = Rotation.FromAngles(48, 35, 0);

    /// <summary>The map with its sun and sky. It lies in world space: keep it at the origin.</summary>
    public SceneObject Build()
    {
        var map = new SceneObject(name);
        map.Add(new Weather { Atmosphere = Atmosphere });
        map.AddChild(new SceneObject("Sun") { LocalRotation = Sunlight }).Add(new Light());
        map.AddChild(Scenery.Build(out var trees));
        map.AddChild(Land.Build(trees));
        foreach (var water in waters)
        {
            var body = map.AddChild(new SceneObject("Water") { LocalPosition = water.Center, Layer = WaterLayer });
            body.Add(new BoxCollider { Size = water.Size, IsTrigger = true });
        }

        foreach (var (effect, pose, scale) in effects)
        {
            var shown = map.AddChild(effect());
            (shown.Pose, shown.LocalScale) = (pose, new Vector3(scale));
        }

        return map;
    }

    /// <summary>Something that moves, such as a flame, made afresh for each scene.</summary>
    public void Enliven(Template effect, Pose pose, float scale = 1) => effects.Add((effect, pose, scale));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Random.Next(choices.Count)];

    public float Between(float low, float high) => float.Lerp(low, high, Random.NextSingle());

    /// <summary>Puts a model at a pose, and keeps scattered things off it.</summary>
    public void Place(Model model, Pose pose, float scale = 1)
    {
        Scenery.Add(model, pose, scale);
        var bounds = model.Bounds;
        Land.Claim(pose with { Position = pose.PointToWorld(bounds.Center * scale) },
            new Vector2(bounds.Size.X, bounds.Size.Z) * scale);
    }

    /// <summary>Places a model on the ground.</summary>
    public void Stand(Model model, float x, float z, float yaw = 0, float scale = 1) =>
        Place(model, new Pose(Land.Ground(x, z), yaw), scale);

    /// <summary>
    /// Tries <paramref name="attempts"/> random spots, and plants one of the models on each that is free and suits.
    /// </summary>
    public void Scatter(
        IReadOnlyList<Model> models, int attempts, Func<Vector3, bool> suits, Bounds? area = null, float scale = 1)
    {
        var (low, high) = area ?? Land.Area;
        for (var i = 0; i < attempts; i++)
        {
            var spot = Land.Ground(Between(low.X, high.X), Between(low.Z, high.Z));
            if (Land.IsFree(spot) && suits(spot))
            {
                Place(Pick(models), new Pose(spot, Between(0, 360)), scale * Between(0.9f, 1.5f));
            }
        }
    }

    /// <summary>A level yard with gently sloping edges. The land is shaped to it. Yards must not overlap.</summary>
    public void Pave(Pose center, Vector2 size, Material surface, Color color)
    {
        Land.Level(center.Moved(up: -RoadStyle.KerbHeight), size);
        var (top, foot) = (Corners(size / 2, 0), Corners(size / 2 + new Vector2(1.5f), -0.4f));
        Scenery.Floor(surface, color, top);
        Scenery.Strip(surface, color.Darker(0.08f), [.. foot, foot[0]], [.. top, top[0]]);

        Vector3[] Corners(Vector2 half, float up) =>
        [
            center.Moved(-half.X, up, -half.Y).Position, center.Moved(-half.X, up, half.Y).Position,
            center.Moved(half.X, up, half.Y).Position, center.Moved(half.X, up, -half.Y).Position,
        ];
    }

    /// <summary>Paves the whole of the level block on a lane's right, up to the backs of its pavements.</summary>
    public void PaveBlock(Lane first, Material surface, Color color)
    {
        var outline = new List<Vector3>();
        var lane = first;
        do
        {
            var next = lane.RoundTheBlock;
            outline.AddRange(lane.Centre.Rail(lane.Style.Reach, RoadStyle.KerbHeight)[1..^1]);
            outline.AddRange(Enumerable.Reverse(lane.To.Corner(next, next.Style.PavementWidth, RoadStyle.KerbHeight)));
            lane = next;
        }
        while (lane != first);

        Scenery.Floor(surface, color, [.. outline]);
        var bounds = outline.Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        Land.Claim(new Pose(bounds.Center), new Vector2(bounds.Size.X, bounds.Size.Z));
    }

    /// <summary>A sea, river or pond. It shows wherever the land is lower than <paramref name="center"/>.</summary>
    public void Flood(Vector3 center, Vector2 size)
    {
        const float Depth = 30;
        Scenery.Water(center, size);
        waters.Add(Bounds.Around(center + Vector3.Down * Depth / 2, new Vector3(size.X, Depth, size.Y)));
    }

    /// <summary>Unseen walls through (x, z) corners and back to the first, which keep the player on the map.</summary>
    public void Enclose(params Vector2[] corners) =>
        Scenery.Wall(
            new Polyline(corners.Append(corners[0]).Select(corner => new Vector3(corner.X, -40, corner.Y))), 200, 4);

    /// <summary>A railway whose rails' tops are <see cref="RailTrack.RailTop"/> above the line.</summary>
    public void LayTrack(Polyline line, bool bridges = true, bool tunnels = true)
    {
        new Earthworks(Land, Scenery).Lay(line, RailTrack.Reach, bridges, tunnels);
        RailTrack.Lay(Scenery, line);
    }
}

using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Scenes;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>
/// Builds a level from a short declaration. Begin with <see cref="On"/> and <see cref="Start"/>; each stretch of the
/// route then goes on from where the last one ended. It converts to the finished object.
/// </summary>
public sealed partial class Level
{
    private LevelStartingVehicle vehicle;
    private SceneObject? spawnPoint;

    private Level(Map map)
    {
        Map = map;
        Root.Add(Course);
    }

    public SceneObject Root { get; } = new("Level");

    public Map Map { get; }

    /// <summary>It exists once the level has its <see cref="Objective"/>.</summary>
    public LevelControl Control => Root.Get<LevelControl>();

    /// <summary>Where the route has got to.</summary>
    public Pose Here { get; set; }

    private LevelCourse Course { get; } = new();

    /// <summary>A level that brings its map along.</summary>
    public static Level On(Map map)
    {
        var level = new Level(map);
        level.Root.AddChild(Surroundings(map));
        return level;
    }

    /// <summary>A level for a map that is in the scene already.</summary>
    public static Level Within(Map map) => new(map);

    /// <summary>A map on which sinking into water fails the level.</summary>
    public static SceneObject Surroundings(Map map)
    {
        var surroundings = map.Build();
        foreach (var water in surroundings.Children.Where(child => child.Layer == Map.WaterLayer))
        {
            water.Tag = Tags.MissionFail;
            water.Add(new FailReason { Text = "You ended up in the water. Stay on dry land and have another go!" });
        }

        return surroundings;
    }

    public static implicit operator SceneObject(Level level) => level.Root;

    public Level Start(LevelStartingVehicle vehicle, Pose at)
    {
        this.vehicle = vehicle;
        spawnPoint = Mark("Spawn point", at.Moved(up: 0.05f));
        Here = at;
        return this;
    }

    public Level Objective(string text)
    {
        var start = spawnPoint ?? throw new InvalidOperationException("A level needs its start before its objective.");
        Root.Add(new LevelControl
        {
            levelStartingVehicle = vehicle,
            playerSpawnPoint = start,
            objectiveText = text,
            menuCamera = IntroCamera(start.Pose),
        });
        return this;
    }

    public Level InReverse() => With(level => level.Control.startInReverse = StartInReverse.Yes);

    /// <summary>Winning offers a steering-wheel skin.</summary>
    public Level OffersWheel(int skin) => With(level =>
    {
        level.Control.levelCompleteCustomizationType = LevelCompleteCustomizationType.steering;
        level.Control.steeringNum = skin;
        level.Control.steeringPercentage = 100;
    });

    /// <summary>For whatever is special to one level.</summary>
    public Level With(Action<Level> addition)
    {
        addition(this);
        return this;
    }

    /// <summary>Puts something into the level and returns it.</summary>
    public SceneObject Put(SceneObject thing, Pose at)
    {
        Root.AddChild(thing).Pose = at;
        return thing;
    }

    /// <summary>An empty object that stands for a pose.</summary>
    public SceneObject Mark(string name, Pose at) => Put(new SceneObject(name), at);

    // It stands where the chase camera has just swung to, so the intro is one move rather than a cut.
    private SceneObject IntroCamera(Pose start)
    {
        var camera = Put(DrivingRig.NewCamera("Intro camera"), start.Moved(right: 6.5f, up: 3.6f, forward: -9.5f));
        camera.LookAt(start.Position);
        camera.Add(new LookAtConstraint { Offset = Vector3.Up * 1.5f });
        return camera;
    }
}

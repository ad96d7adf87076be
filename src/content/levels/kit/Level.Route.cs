using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

// The way through a level, and what lies along it.
public sealed partial class Level
{
    /// <summary>Metres at each end of a stretch that have no coins.</summary>
    private const float CoinFreeEnds = 18;
    private const float TriggerHeight = 5;

    /// <summary>The latest stretch of the route.</summary>
    public Polyline Stretch => Course.Stretches[^1];

    /// <summary>The latest stretch's arrows, for a script that shows and hides them.</summary>
    public SceneObject Arrows { get; private set; } = null!;

    /// <summary>The latest trigger, for a script that shows and hides it.</summary>
    public SceneObject Goal { get; private set; } = null!;

    /// <summary>A stretch along the roads through each stop in turn, with arrows and coins.</summary>
    public Level Route(int coins, params Pose[] stops) => Along(Map.Roads.Route(Here, stops), coins);

    /// <summary>A stretch along any line on the ground, with arrows and coins.</summary>
    public Level Along(Polyline line, int coins = 0)
    {
        Course.Stretches.Add(line);
        Arrows = Root.AddChild(RouteArrows.Along(line.Points));
        for (var i = 0; i < coins; i++)
        {
            Coin(line.PointAt(Maths.Lerp(CoinFreeEnds, line.Length - CoinFreeEnds, (i + 0.5f) / coins)));
        }

        Here = line.End;
        return this;
    }

    /// <summary>Ends the level in a green bay where the route has got to.</summary>
    public Level Park(float width = 4.4f, float length = 7.5f) =>
        StopAt(Tags.MissionComplete, width, length, fromMiddle: true);

    /// <summary>
    /// A marked bay where the route has got to. Its trigger lies towards the far end, so that a vehicle comes to rest
    /// in the bay rather than with its nose on the line. A bay that only has to be reached counts <paramref
    /// name="fromMiddle"/> on, so that a car stopped wholly inside its near half counts too; a job's bay keeps its
    /// trigger to the far part, where the job's tools expect the vehicle to stand.
    /// </summary>
    public Level StopAt(string tag, float width = 4.4f, float length = 7.5f, Color? color = null, bool fromMiddle = false)
    {
        var marker = GoalMarker.ParkingBay(width, length, color).WithBeacon();
        var (from, to) = (fromMiddle ? -0.1f : 0.1f, 0.5f);
        Goal = Trigger(tag, Here, width, length * (to - from), ahead: length * (from + to) / 2);
        Root.Find<LevelControl>()?.Destinations.Add(Goal);
        Goal.AddChild(marker.Root).Add(new TurnOffOnQuestComplete
        {
            particles = marker.Particles,
            square = marker.Square,
            arrow = marker.Arrow,
            parkhereAnim = marker.ParkHere,
        });
        return this;
    }

    /// <summary>An unseen box standing on a pose, or some metres ahead of it.</summary>
    public SceneObject Trigger(string tag, Pose at, float width, float length, float ahead = 0)
    {
        var trigger = Put(new SceneObject(tag) { Tag = tag }, at);
        trigger.Add(new BoxCollider
        {
            Center = new Vector3(0, TriggerHeight / 2, ahead),
            Size = new Vector3(width, TriggerHeight, length),
            IsTrigger = true,
        });
        return trigger;
    }

    public Level Coin(Vector3 ground)
    {
        var coin = Put(new SceneObject("Coin") { Tag = Tags.Coin }, new Pose(ground + Vector3.Up * 1.1f));
        coin.Add(new SphereCollider { Radius = 1.1f, IsTrigger = true });
        coin.Add(new CoinComponents { coinMesh = coin.AddChild(SpinningCoin.Create()), height = 2.2f });
        return this;
    }

    /// <summary>Things that stand until they are hit, and then fly.</summary>
    public Level Knockable(Model prop, params IEnumerable<Pose> places)
    {
        foreach (var place in places)
        {
            Put(KnockableThing(prop), place);
        }

        return this;
    }

    /// <summary>A prop that a player's vehicle sends flying as it drives through.</summary>
    public static SceneObject KnockableThing(Model prop)
    {
        var thing = prop.ToObject("Prop");
        thing.FindAllInChildren<Collider>().ForEach(solid => solid.DestroyNow());
        thing.Tag = Tags.MovableProp;
        thing.Add(new BoxCollider { Center = prop.Bounds.Center, Size = prop.Bounds.Size, IsTrigger = true });
        return thing;
    }

    /// <summary>A row of knockable things beside the latest stretch. Negative distances count back from its end.</summary>
    public Level Lined(Model prop, float from, float to, float right, float spacing = 4)
    {
        var line = Stretch.Slice(FromEitherEnd(from), FromEitherEnd(to));
        return Knockable(prop, line.Spread(spacing).Select(distance => line.PoseAt(distance).Moved(right: right)));

        float FromEitherEnd(float distance) => distance < 0 ? Stretch.Length + distance : distance;
    }
}

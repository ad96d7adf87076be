using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.People;

namespace Wheelhouse.Content.Levels;

// What the jobs that are done in stages share.
public sealed partial class Level
{
    /// <summary>A stretch along the roads whose last metres run dead straight, as into a bay that is out of its lane.</summary>
    public Level RouteInto(Pose bay, float straightFor, int coins) =>
        Along(new Polyline([.. Map.Roads.Route(Here, bay.Moved(forward: -straightFor)).Points, bay.Position]), coins);

    /// <summary>Something solid that belongs to this level rather than to its map.</summary>
    public Level Standing(Model model, params IEnumerable<Pose> places)
    {
        foreach (var place in places)
        {
            Put(model.ToObject("Fixture"), place);
        }

        return this;
    }

    /// <summary>People who stand and watch. Hitting one fails the level.</summary>
    public Level Onlookers(params IEnumerable<Pose> places)
    {
        foreach (var place in places)
        {
            Put(Person.Pedestrian(Look.Citizen(Root.Children.Count)), place);
        }

        return this;
    }

    /// <summary>A yellow bay, where the route has got to, in which work begins.</summary>
    private SceneObject WorkAt(string tag, float length, WorkBay bay)
    {
        StopAt(tag, width: 4.6f, length, Palette.Yellow).Goal.Add(bay);
        return Goal;
    }

    /// <summary>Lays out a later stage, and returns its goal: hidden, with the stage's arrows under it.</summary>
    private SceneObject Later(Func<Level, Level> stage)
    {
        stage(this);
        Arrows.SetParent(Goal);
        Goal.SetActive(false);
        return Goal;
    }

    private SceneObject Viewpoint(string name, Pose eye, Pose subject) =>
        Mark(name, eye with { Rotation = Rotation.Look(subject.Position - eye.Position) });

    /// <summary>A little wider than the chase camera's view of a vehicle, which follows it.</summary>
    private SceneObject ViewFromBehind(string name, Pose vehicle, float length) => Viewpoint(
        name, vehicle.Moved(up: 2.4f + length * 0.35f, forward: -length / 2 - 7), vehicle.Moved(up: 1.5f, forward: 5));
}

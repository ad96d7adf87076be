/*
 * Shows the open world in two ways: still views of parked cars, framed by MapExhibits.FromTheRoad,
 * and staged play in which the player walks up to a car, gets in and drives. The staged ones share
 * a sequence: enter the world, walk until the hub reports the wanted car as triggered, then press
 * E and wait for the GetOut button.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Content.Scenes;
using Wheelhouse.Game.Career;
using Wheelhouse.Playtest.Exhibits;
using Wheelhouse.Playtest.Scenarios;

namespace Wheelhouse.Playtest;

/// <summary>The open world as the player first meets it: on foot at home, beside a car, and at the wheel.</summary>
internal sealed class OpenWorldExhibits : IExhibitSource
{
    /// <summary>
    /// The bays with a yaw of 180 are seen from 14 or 16 in front, looking back at them; the others
    /// are seen from 6 further back along the bay's own direction.
    /// </summary>
    private static (string Name, Pose Place)[] Parking =>
    [
        ("home", Island.HomeBays[1].Moved(forward: 14, yaw: 180)),
        ("fire-station", Island.FireStationBay.Moved(forward: -6)),
        ("workshop", Island.WorkshopBay.Moved(forward: -6)),
        ("police", Island.PoliceBay.Moved(forward: -6)),
        ("seafront", Island.SeafrontBays[1].Moved(right: -3, forward: 16, yaw: 180)),
        ("paddock", Island.PaddockBays[2].Moved(forward: 14, yaw: 180)),
    ];

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. Parking.Select(view => MapExhibits.FromTheRoad($"openworld-parked-{view.Name}", WithParkedCars, view.Place)),
        new("openworld-on-foot", play =>
        {
            Roaming.Enter(play);
            play.Hold(Key.W);
            play.Run(1.2f);
        }),
        new("openworld-by-a-car", play =>
        {
            Roaming.Enter(play);
            var car = Roaming.Parked("Car");
            // The walk ends when the hub names this very car, not merely when the player is near,
            // so that the E pressed in the similar exhibits below acts on the right vehicle.
            Roaming.WalkTo(play, () => car.Owner.Position, within: 1, until: () => Roaming.Hub.OWController.triggeredVehicle == car);
            play.Run(0.5f);
        }),
        new("openworld-police-car", play =>
        {
            // Builds a scene of its own with a single police car, already unlocked, 7 ahead of
            // Island.Home, so the walk is short and no other parked car can be triggered instead.
            play.LaunchScene(() => OpenWorldScene.Build(
                Island.Build, [new ParkedCar(LevelStartingVehicle.PoliceCar, Island.Home.Moved(forward: 7), Unlocked: true)], Island.Home, []));
            play.Run(1);
            var car = Roaming.Parked("PoliceCar");
            Roaming.WalkTo(play, () => car.Owner.Position, within: 1, until: () => Roaming.Hub.OWController.triggeredVehicle == car);
            play.Tap(Key.E);
            // A clickable GetOut button is the sign that the player is at the wheel; the step has
            // 3 seconds to get there.
            play.RunUntil(() => play.CanClick("GetOut"), within: 3, "the car to be taken");
            play.Run(1);
            play.ExpectTidyScreen();
        }),
        new("openworld-in-a-car", play =>
        {
            Roaming.Enter(play);
            var car = Roaming.Parked("Car");
            Roaming.WalkTo(play, () => car.Owner.Position, within: 1, until: () => Roaming.Hub.OWController.triggeredVehicle == car);
            play.Tap(Key.E);
            play.RunUntil(() => play.CanClick("GetOut"), within: 3, "the car to be taken");
            var road = Island.Roads.Route(car.Owner.Pose, Island.SeafrontBays[3]);
            // Driving ends once the car is more than 120 from the start of the route, measured in
            // a straight line and not along the road.
            new Driver(play).Follow(road, until: () => road.Start.Position.DistanceTo(Driver.Car.Owner.Position) > 120);
        }),
    ];

    /// <summary>
    /// The island with its parked cars and cones but without a player, as the still views need only
    /// the scenery.
    /// </summary>
    private static SceneObject WithParkedCars()
    {
        var scene = Island.Build();
        foreach (var car in IslandParking.Cars)
        {
            scene.AddChild(car.Build().Owner);
        }

        scene.AddChild(IslandProps.Build(IslandProps.Cones));
        return scene;
    }
}

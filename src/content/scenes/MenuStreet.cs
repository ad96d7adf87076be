/*
 * Dresses the street corner behind the main menu with parked vehicles, two waving or idle heroes,
 * cones, traffic, pedestrians, a plane and a slowly moving camera. Everything becomes a child of
 * the street, so positions are in its space. Still things go through Put, while traffic and the
 * plane go through AddPath and Send, which attach a mover that starts over at the path's end.
 * Pedestrians turn back instead.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.People;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.PathMover;

namespace Wheelhouse.Content.Scenes;

/// <summary>What the main menu stands in front of: a line-up of vehicles in a side street, and the town going by.</summary>
public static class MenuStreet
{
    /// <summary>Metres to either side of the corner at which traffic comes and goes, out of sight.</summary>
    private const float TrafficReach = 75;

    public static SceneObject Build()
    {
        var street = StreetCorner.Build();
        AddLineUp(street);
        AddTraffic(street, heading: 1, StreetVehicle.Taxi, StreetVehicle.Bus, StreetVehicle.Hatchback, StreetVehicle.PickUp);
        AddTraffic(street, heading: -1, StreetVehicle.Van, StreetVehicle.Coupe, StreetVehicle.Lorry);
        AddPassersBy(street);
        // The path is about 751 metres long, so at a speed of 24 a pass takes some 31 seconds.
        // Starting 220 along it puts the plane well on its way when the menu opens.
        Send(street, VehicleModels.Plane().Root, AddPath(street, new(-330, 52, 230), new(420, 84, 200)), speed: 24, distance: 220);
        AddCamera(street);
        return street;
    }

    private static void AddLineUp(SceneObject street)
    {
        Put(street, VehicleModels.Supra().Root, 1.6f, -17.2f, yaw: 222);
        Put(street, VehicleModels.FireTruck().Root, 6.2f, -10.4f, yaw: 212);
        Put(street, VehicleModels.MonsterTruck().Root, -2.2f, -10.2f, yaw: 160);
        Put(street, Person.Doing(Look.HeroBoy, Moves.Wave), -1.3f, -17.6f, yaw: 172);
        Put(street, Person.Doing(Look.HeroGirl, Moves.Idle), 4.3f, -16.4f, yaw: 205);
        foreach (var x in new[] { -5.6f, 0.9f, 2.3f })
        {
            Put(street, Props.Cone.ToObject("Cone"), x, -7.5f);
        }
    }

    /// <param name="heading">1 for eastwards, −1 for westwards.</param>
    private static void AddTraffic(SceneObject street, int heading, params StreetVehicle[] kinds)
    {
        // Multiplying by the heading flips both the end and the side of the road. Eastwards starts
        // at x = −75 on the negative side, and westwards at x = 75 on the positive side, so the
        // two streams keep to separate lanes.
        var start = new Vector3(-TrafficReach, 0, -RoadStyle.Town.LaneOffset()) * heading;
        var lane = AddPath(street, start, start with { X = -start.X });
        foreach (var (index, kind) in kinds.Index())
        {
            var vehicle = new SceneObject($"{kind}");
            vehicle.Add(new MeshRenderer { Mesh = StreetVehicles.Near(kind, StreetVehicles.Paints[(int)kind]) });
            // Spreads the vehicles evenly over the lane's 150 metres. Four of them start at 11.25,
            // 48.75, 86.25 and 123.75; the 0.3 keeps the first off the very start, and the last
            // always falls short of the end. Equal speeds keep the gaps.
            Send(street, vehicle, lane, speed: 7, distance: 2 * TrafficReach * (index + 0.3f) / kinds.Length);
        }
    }

    private static void AddPassersBy(SceneObject street)
    {
        foreach (var (index, lane) in StreetCorner.Map.Roads.Junctions[0].Exits.Index())
        {
            foreach (var side in new[] { -1, 1 })
            {
                // The walkway lies 2.4 metres beyond the road's half width, on either side
                // according to the sign.
                var walkway = side * (RoadStyle.Town.HalfWidth + 2.4f);
                var path = AddPath(
                    street, lane.Beside(0, walkway, RoadStyle.KerbHeight).Position, lane.Beside(18, walkway, RoadStyle.KerbHeight).Position);
                // The two sides of exit 0 get citizens 0 and 2, those of exit 1 get 3 and 5, and
                // so on, so no number is used twice.
                var person = street.AddChild(Person.Pedestrian(Look.Citizen(index * 3 + side + 1), path, PathEnd.TurnBack));
                // Staggers the walkers along their paths: 2 and 12 at exit 0, 4 and 14 at exit 1.
                // A fourth exit reaches 18, the far end of the path, so more exits would need
                // smaller steps.
                person.Get<WaypointMover>().Distance = 7 + index * 2 + side * 5;
            }
        }
    }

    private static void AddCamera(SceneObject street)
    {
        // This marker is both the camera's starting place and pos2 of its movement, so the view
        // begins at one end of the travel without a jump.
        var near = street.AddChild("Near view", new Vector3(-1.6f, 1.7f, -26));
        var view = street.AddChild(DrivingRig.NewCamera("Menu camera"));
        view.SetActive(true);
        view.LocalPosition = near.LocalPosition;
        view.Get<Camera>().FieldOfView = 44;
        // The constraint aims at a fixed point in the line-up, which keeps the vehicles in view
        // while the camera moves between the two markers.
        view.Add(new LookAtConstraint()).AddSource(street.AddChild("Focus", new Vector3(0.5f, 2.1f, -14)));
        view.Add(new MainMenuCamMovement { pos1 = street.AddChild("High view", new Vector3(2.6f, 3, -27)), pos2 = near, duration = 14 });
    }

    /// <summary>
    /// The thing is added to the street first and placed afterwards, so x and z are measured from
    /// the street's origin, with the ground at a height of 0.
    /// </summary>
    private static void Put(SceneObject street, SceneObject thing, float x, float z, float yaw = 0) =>
        (street.AddChild(thing).LocalPosition, thing.LocalRotation) = (new Vector3(x, 0, z), Rotation.Yaw(yaw));

    private static WaypointPath AddPath(SceneObject street, Vector3 from, Vector3 to) =>
        street.AddChild("Path").Add(new WaypointPath([from, to], smooth: false));

    /// <summary>
    /// Nothing sets a position here: the mover works it out from the path and the starting
    /// distance.
    /// </summary>
    private static void Send(SceneObject street, SceneObject thing, WaypointPath path, float speed, float distance) =>
        street.AddChild(thing).Add(new WaypointMover { Path = path, Speed = speed, Distance = distance, AtEnd = PathEnd.StartOver });
}

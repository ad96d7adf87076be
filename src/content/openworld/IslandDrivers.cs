using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;
using static Wheelhouse.Game.Career.LevelStartingVehicle;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>Cars that go round and round for the show: one drifts round the paddock, a taxi tours the town.</summary>
public static class IslandDrivers
{
    /// <summary>The corners of the drift loop, on the free asphalt east of the paddock's gate.</summary>
    public static IReadOnlyList<Vector3> DriftLoop { get; } =
        [.. new Vector2[] { new(160, 263), new(222, 263), new(222, 279), new(160, 279) }
            .Select(corner => new Vector3(corner.X, RoadStyle.KerbHeight + 0.1f, corner.Y))];

    /// <summary>The taxi's round, kerb to kerb.</summary>
    public static Polyline TaxiRound =>
        Island.Roads.Route(Island.TaxiRank, Island.MarketBusStop, Island.StationBusStop, Island.SuburbBusStop, Island.TaxiRank);

    public static void AddTo(SceneObject scene)
    {
        var drivers = scene.AddChild("Show drivers");
        drivers.AddChild(DriftingCar(drivers));
        drivers.AddChild(TouringTaxi(drivers));
    }

    private static SceneObject DriftingCar(SceneObject parent)
    {
        var loop = parent.AddChild("Drift loop");
        var corners = DriftLoop.Select((point, i) => loop.AddChild(new SceneObject($"Corner {i}") { LocalPosition = point })).ToList();
        var model = PlayerModels.Of(Supra, Palette.Orange);
        CarBuilder.AddSolids(model.Root, model);
        model.Root.Name = "Drifting car";
        model.Root.Add(new AICarController { waypoints = [.. corners], baseSpeed = 11 });
        return model.Root;
    }

    private static SceneObject TouringTaxi(SceneObject parent)
    {
        var round = TaxiRound;
        var route = parent.AddChild(WaypointContainer.Lay("Taxi round", [.. round.Divided(12).Points.SkipLast(1)]));
        var model = PlayerModels.Of(Taxi);
        CarBuilder.Build(model, Handlings.All[Taxi], new CarPhysicsController());
        (model.Root.Name, model.Root.Tag) = ("Touring taxi", VehicleTags.Car);
        model.Root.Pose = round.Start.Moved(up: 0.4f);
        model.Root.Add(new Veko_AICarController_NonNavmesh
        {
            waypointsContainer = route.Get<WaypointContainer>(),
            nextWaypointPassRadius = 8,
            limitSpeed = true,
            maximumSpeed = 40,
        });
        return model.Root;
    }
}

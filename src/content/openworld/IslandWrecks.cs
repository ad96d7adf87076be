using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>A crashed car left on the workshop's forecourt, behind the tow truck and within its boom's reach.</summary>
public static class IslandWrecks
{
    /// <summary>Where the tow truck stands, nose to the road, and so where it is first driven from.</summary>
    public static Pose TowTruckAt => Island.WorkshopBay.Moved(yaw: 180);

    public static WreckSite Site { get; } = new(TowTruckAt, Side: -1, Skew: 20);

    public static void AddTo(SceneObject parking)
    {
        var wreck = parking.AddChild(Wreck.Build(VehicleModels.CrashedCar(Palette.Blue)));
        (wreck.Name, wreck.Pose) = ("Crashed car", Site.Eye);
        wreck.Add(new AccidentCar { accidentCar = wreck });
        var fumes = wreck.AddChild(Clouds.Smoke());
        (fumes.LocalPosition, fumes.LocalScale) = (new Vector3(0, 1, -1), new Vector3(0.3f));
    }
}

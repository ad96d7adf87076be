using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.Levels;

// The forklift's jobs.
public sealed partial class Level
{
    /// <summary>Metres of air left under a box that is set down on a deck.</summary>
    private const float DeckClearance = 0.01f;

    /// <summary>Metres in from a deck's edge to the middle of a box set down on it.</summary>
    private const float InFromTheEdge = 0.6f;

    private SceneObject? box;

    /// <summary>Metres from a forklift's origin to the middle of a box that has settled on its forks.</summary>
    private static float ForksReach =>
        PlayerModels.Of(LevelStartingVehicle.ForkLifter)[VehiclePart.LiftForks].Position.Z + ForkGear.Seat.Position.Z;

    /// <summary>
    /// The route has led a forklift towards a box on a pallet, which stands on a pose that faces the same way. The
    /// route goes on from where the forklift is once the box is on its forks.
    /// </summary>
    public Level LiftBox(Pose at)
    {
        box = Put(PalletBox.Build(), at);
        Here = at.Moved(forward: -ForksReach);
        return this;
    }

    /// <summary>
    /// <paramref name="carry"/> lays one stretch from the box, which is to be set down in a green area at its end.
    /// </summary>
    public Level SetDownAtTheEnd(Func<Level, Level> carry)
    {
        Root.Add(new ForklifterLevel { checkpoints = [Later(level => carry(level).DropArea())] });
        return this;
    }

    /// <summary>
    /// A truck with a flat trailer stands parked, facing north, because the forklift backs away west once it has
    /// loaded the box from the trailer's west side. <paramref name="carry"/> lays one stretch from the box to the
    /// pose it is given, which is where a green area beside the trailer begins, facing the deck;
    /// <paramref name="haul"/> lays one stretch and a goal for the truck, from where it stands.
    /// </summary>
    public Level LoadOntoTruck(Pose truck, Func<Level, Pose, Level> carry, Func<Level, Level> haul)
    {
        var load = box ?? throw new InvalidOperationException("A box must be lifted before it can be loaded.");
        var parked = Put(ParkedTruckAndTrailer(out var deck), truck);
        var deckEdge = new Pose(truck.PointToWorld(deck + Vector3.Right * InFromTheEdge), truck.Rotation).Moved(yaw: 90);
        var driven = Put(DrivableTruckAndTrailer(deck + Vector3.Right * InFromTheEdge), truck.Moved(up: 0.05f));
        driven.SetActive(false);

        var dropArea = Later(level => carry(level, deckEdge.Moved(up: -deck.Y, forward: -ForksReach - 2)).DropArea());
        Here = truck;
        var goal = Later(haul);
        Root.Add(new Forklifter_TruckTrailer_Level
        {
            checkpoints = [dropArea, goal],
            playerBoxDropPos = Mark("Loading place", deckEdge.Moved(up: -deck.Y, forward: -ForksReach)),
            newMinYLim = deck.Y + DeckClearance,
            spriteHeight = deck.Y + DeckClearance * 2,
            box = load,
            vekoTruckTrailer = driven,
            staticTruckTrailer = parked,
        });
        return this;
    }

    /// <summary>Where the box is to be set down.</summary>
    private Level DropArea() => StopAt(Tags.Checkpoint, width: 4.4f, length: 6);

    /// <param name="deck">The middle of the deck's west edge, from the truck's origin.</param>
    private static SceneObject ParkedTruckAndTrailer(out Vector3 deck)
    {
        var (tractor, trailer) = Coupled(VehicleModels.Truck(Palette.Blue), VehicleModels.FlatBedTrailer(Palette.Blue));
        var trailerAt = trailer.Root.Position;
        deck = trailer[VehiclePart.Deck].Position + Vector3.Right * (-trailer.Size.X / 2);
        var model = new Model(parked =>
        {
            parked.Add(Parked.Vehicle(tractor), Vector3.Zero);
            foreach (var solid in trailer.Colliders)
            {
                parked.Solid(trailerAt + solid.Center with { Y = solid.Min.Y }, solid.Size);
            }
        });
        return model.ToObject("Parked truck");
    }

    /// <param name="box">Where the box stands on the deck, from the truck's origin.</param>
    private static SceneObject DrivableTruckAndTrailer(Vector3 box)
    {
        var tractor = PlayerVehicles.Build(LevelStartingVehicle.Truck, Palette.Blue);
        var trailer = VehicleModels.FlatBedTrailer(Palette.Blue);
        CarBuilder.Hitch(tractor, trailer);
        var cargo = trailer.Root.AddChild(PalletBox.Cargo());
        cargo.LocalPosition = trailer.Root.PointToLocal(tractor.Root.PointToWorld(box));
        cargo.LocalRotation = Rotation.Yaw(90);
        tractor.Root.Get<CarController>().Enabled = false;
        tractor.Root.Get<CarComponents>().pathCurve?.SetActive(false);
        return tractor.Root;
    }

    private static (VehicleModel Tractor, VehicleModel Trailer) Coupled(VehicleModel tractor, VehicleModel trailer)
    {
        var coupling = tractor.Root.AddChild("Trailer", tractor.Hitch!.Value);
        coupling.AddChild(trailer.Root).LocalPosition = -trailer.Hitch!.Value;
        trailer.Parts.GetValueOrDefault(VehiclePart.TrailerLegs)?.SetActive(false);
        return (tractor, trailer);
    }
}

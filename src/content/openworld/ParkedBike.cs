using Wheelhouse.Content.Art;
using Wheelhouse.Content.People;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>A motorbike standing in the open world for the walker to ride, and the rideable bike that replaces it.</summary>
/// <param name="Unlocked">False: a rewarded ad opens it.</param>
/// <param name="Name">Its object's name, which names its ad too; the model's name when not given.</param>
public sealed record ParkedBike(BikeModel Model, Pose At, bool Unlocked, string? Name = null)
{
    /// <summary>Metres beyond the bike's sides within which the walker can get on.</summary>
    private const float Reach = 1.2f;

    /// <summary>Kilograms of the parked bike, as it drops back onto the ground when it is left.</summary>
    private const float Mass = 200;

    /// <summary>The parked placeholder, frozen upright where it stands, with its reach and its markers.</summary>
    public DummyOW_Vehical Build()
    {
        var root = PlayerBikes.Standing(Model, Name ?? Model.Name);
        root.Pose = At;

        // It stands as if on its side stand: a body that may not tip.
        root.Add(new Body { Mass = Mass, IsKinematic = true, Drag = 0.05f, Constraints = BodyConstraints.FreezeRotation });
        var solid = root.Get<BoxCollider>();
        return ParkedMarkings.Mark(
            root, OW_VehicleType.Bike, Unlocked, (solid.Center, solid.Size + new Vector3(Reach * 2, 1, Reach * 2)),
            solid.Size.Z / 2 + 0.6f, Model.Seat.Y + 2, Icons.Motorbike);
    }

    /// <summary>The bike ridden in the placeholder's stead, with the walker on it.</summary>
    public Template Rideable => () =>
    {
        var root = PlayerBikes.Build(Model, Look.HeroBoy);
        root.Tag = Tags.Player;

        // The body never turns; the Rotator carries the heading, so the player's arrow rides on it.
        NavigationScreens.AddMinimapArrow(root.Find<KestruneBikeController>()!.bikeReferences.Rotator);
        return root;
    };
}

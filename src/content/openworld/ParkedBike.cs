using Wheelhouse.Content.Art;
using Wheelhouse.Content.Effects;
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

    private static readonly Color Unlocks = Color.Hex(0x4BD7F5);
    private static readonly Color ForAnAd = Color.Hex(0xFFB23D);

    /// <summary>The parked placeholder, frozen upright where it stands, with its reach and its markers.</summary>
    public DummyOW_Vehical Build()
    {
        var root = PlayerBikes.Standing(Model, Name ?? Model.Name);
        root.Pose = At;

        // It stands as if on its side stand: a body that may not tip.
        root.Add(new Body { Mass = Mass, IsKinematic = true, Drag = 0.05f, Constraints = BodyConstraints.FreezeRotation });
        var solid = root.Get<BoxCollider>();
        var reach = root.AddChild("Reach");
        reach.Add(new BoxCollider { Center = solid.Center, Size = solid.Size + new Vector3(Reach * 2, 1, Reach * 2), IsTrigger = true });

        var marker = GoalMarker.Circle(solid.Size.Z / 2 + 0.6f, Unlocked ? Unlocks : ForAnAd, arrowHeight: 0);
        var funnel = root.AddChild(marker.Root);
        funnel.Name = "Funnel";
        marker.Arrow.SetParent(root, keepWorldPose: false);
        marker.Arrow.LocalPosition = Vector3.Up * (Model.Seat.Y + 2);
        NavigationScreens.AddMinimapIcon(root, Icons.Motorbike, Unlocked ? Theme.Secondary : Theme.Reward, metres: 12);
        return root.Add(new DummyOW_Vehical
        {
            VehicleTpe_ = OW_VehicleType.Bike,
            Unlocked = Unlocked,
            Funnel = funnel,
            ArrowPoint = marker.Arrow,
            RaycastInitPoint = root.AddChild("Cast origin", Vector3.Up * 1),
        });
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

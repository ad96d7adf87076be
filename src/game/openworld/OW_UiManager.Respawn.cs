using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

// Setting the car or bike back on its wheels, clear of whatever it landed on.
public sealed partial class OW_UiManager
{
    /// <summary>Metres to each side, and half as far again behind and ahead, at which a vehicle is set down clear.</summary>
    private const float SetDownStep = 4;

    /// <summary>Metres above a spot from which the ground under it is looked for.</summary>
    private const float SetDownSearch = 6;

    /// <summary>Metres above the ground at which a bike is set back upright, to drop onto its wheels.</summary>
    private const float BikeRightingLift = 0.5f;

    /// <summary>
    /// Sets the car or bike being driven back on its wheels, a little above where it is. One that stands on another
    /// vehicle is set down on clear ground beside it instead, or it would only land on that vehicle again.
    /// </summary>
    public void OnClickRespawnVehicle()
    {
        if (Vehicles.ActiveVehicle?.Find<KestruneBikeController>() is { } bike)
        {
            RightBike(bike);
            return;
        }

        if (Kits.Car.CarRegistry.ActivePlayerVehicle?.Owner.Find<CarPhysicsController>() is not { } car)
        {
            return;
        }

        if (!car.Body.IsKinematic)
        {
            car.Owner.Position = ClearGround(car.Owner.Position, car.Owner.Angles.Y, car.Body);
        }

        car.RespawnCar();
    }

    /// <summary>Brings a thrown rider back and stands the bike upright, at rest, facing the way it was going.</summary>
    private static void RightBike(KestruneBikeController bike)
    {
        var references = bike.bikeReferences;
        references.ragdollActivator?.ReEnableBike();
        var heading = references.Rotator.Angles.Y;
        var ground = ClearGround(bike.Owner.Position, heading, references.BikeRb);
        (references.BikeRb.Velocity, references.BikeRb.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        bike.Owner.SetPose(ground + Vector3.Up * BikeRightingLift, Rotation.Yaw(bike.Owner.Angles.Y));
        references.Rotator.Rotation = Rotation.Yaw(heading);
    }

    /// <summary>
    /// <paramref name="at"/> when what lies under it is the ground; otherwise the ground at the first open spot to
    /// either side, behind or ahead, no higher than the vehicle, with no other vehicle or anything else that moves on it.
    /// </summary>
    private static Vector3 ClearGround(Vector3 at, float heading, Body own)
    {
        // Not up on a roof or a wall beside it, nor inside anything.
        var search = new ClearSpotSearch
        {
            Ignore = own,
            CastFrom = SetDownSearch,
            CastReach = SetDownSearch * 2,
            RoomHeight = 1.2f,
            RoomRadius = 0.8f,
            HighestRise = 1,
            FixedGroundOnly = true,
        };
        if (search.TryGround(at, out _))
        {
            return at;
        }

        var turn = Rotation.Yaw(heading);
        ReadOnlySpan<Vector3> offsets =
        [
            turn * Vector3.UnitX * -SetDownStep, turn * Vector3.UnitX * SetDownStep,
            turn * Vector3.UnitZ * -SetDownStep * 1.5f, turn * Vector3.UnitZ * SetDownStep * 1.5f,
        ];
        return search.TryFind(at, offsets, out var ground) ? ground : at;
    }
}

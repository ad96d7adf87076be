using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

// Where the walker is stood on getting out: beside the vehicle, clear of it and of anything else, facing it.
public sealed partial class OW_VehicleManager
{
    /// <summary>Metres of space kept between the walker and the side of the car that it gets out of.</summary>
    private const float StepOut = 0.9f;

    /// <summary>Metres above the ground at which the walker is stood, to settle onto it.</summary>
    private const float WalkerLift = 0.05f;

    /// <summary>The walker on the ground beside a vehicle that stays where it is, facing it.</summary>
    private static void StepOff(SceneObject vehicle) => StandFacing(vehicle, PlaceBeside(vehicle));

    /// <summary>Stands the walker at a spot, facing the vehicle, and has the walker's camera follow it again.</summary>
    private static void StandFacing(SceneObject vehicle, Vector3 at)
    {
        var walker = Hub.ChrController;
        walker.Position = at;
        walker.Rotation = Facing(walker, vehicle);
        Hub.ChrCamera.Find<WalkerCamera>()?.SetMainTarget(walker);
    }

    /// <summary>The turn that faces the walker towards the vehicle, level.</summary>
    private static Quaternion Facing(SceneObject walker, SceneObject vehicle)
    {
        var facing = (vehicle.Position - walker.Position).Flat.Normalized;
        return facing == Vector3.Zero ? Quaternion.Identity : Rotation.Look(facing);
    }

    /// <summary>
    /// The first clear spot out of the driver's door, the other door, behind and in front, at ground height. A tall or
    /// long vehicle would otherwise swallow a walker put a fixed distance from its middle.
    /// </summary>
    private static Vector3 PlaceBeside(SceneObject vehicle)
    {
        var bounds = MeasuredHalfSize(vehicle);
        ReadOnlySpan<Vector3> sides =
        [
            (-vehicle.Right * (bounds.X + StepOut)).Flat, (vehicle.Right * (bounds.X + StepOut)).Flat,
            (-vehicle.Forward * (bounds.Z + StepOut)).Flat, (vehicle.Forward * (bounds.Z + StepOut)).Flat,
        ];
        return (WalkerRoom with { OpenAirCounts = true }).TryFind(vehicle.Position, sides, out var ground)
            ? ground + Vector3.Up * WalkerLift
            : vehicle.Position + vehicle.Up * (bounds.Y * 2 + 0.2f);
    }

    /// <summary>Room for the walker: a 0.4 m sphere a metre up, on the ground from 3 m above a spot to 5 m below.</summary>
    private static ClearSpotSearch WalkerRoom => new()
    {
        Ignore = Hub.ChrController.Find<Body>(),
        CastFrom = 3,
        CastReach = 8,
        RoomHeight = 1,
        RoomRadius = 0.4f,
    };

    /// <summary>Metres from the vehicle's origin to the far sides of its solid boxes, in its own axes.</summary>
    private static Vector3 MeasuredHalfSize(SceneObject vehicle)
    {
        var half = new Vector3(0.9f, 0.8f, 2.2f);
        foreach (var box in vehicle.FindAllInChildren<BoxCollider>().Where(box => !box.IsTrigger))
        {
            var middle = vehicle.PointToLocal(box.Owner.PointToWorld(box.Center));
            half = Vector3.Max(half, Vector3.Abs(middle) + box.Size / 2);
        }

        return half;
    }
}

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// A vehicle's looks and measurements, with no behaviour. Its origin is on the ground under the middle and it faces +z.
/// Points and boxes are in metres, in the root's space. Meshes are shared between models; lamp materials are not.
/// </summary>
public sealed class VehicleModel
{
    /// <summary>Dormant, so that a template can add to it.</summary>
    public required SceneObject Root { get; init; }

    /// <summary>A child of the root that carries everything but the wheels.</summary>
    public required SceneObject Body { get; init; }

    /// <summary>From the front axle to the last, left before right.</summary>
    public required IReadOnlyList<ModelWheel> Wheels { get; init; }

    /// <summary>Boxes to collide with, high enough to clear a kerb.</summary>
    public required IReadOnlyList<Bounds> Colliders { get; init; }

    public required Bounds Bounds { get; init; }

    public Vector3 Size => Bounds.Size;

    /// <summary>Set the material's glow to 1 to light them.</summary>
    public required MeshRenderer BrakeLamps { get; init; }

    public required MeshRenderer ReverseLamps { get; init; }

    /// <summary>None, or the two halves of the warning lights, to be flashed in turn.</summary>
    public required IReadOnlyList<MeshRenderer> Beacons { get; init; }

    /// <summary>On the cushion, under the hips. Null where dark glass hides the driver.</summary>
    public required SceneObject? DriverSeat { get; init; }

    /// <summary>The passengers' seats, nearest the door first, each on the cushion under the hips.</summary>
    public required IReadOnlyList<SceneObject> Seats { get; init; }

    /// <summary>The mouths of the pipes, each facing the way it blows.</summary>
    public required IReadOnlyList<Pose> Exhausts { get; init; }

    /// <summary>A tractor's coupling or a trailer's pin. All are at one height.</summary>
    public required Vector3? Hitch { get; init; }

    public required IReadOnlyDictionary<VehiclePart, SceneObject> Parts { get; init; }

    public SceneObject this[VehiclePart part] => Parts[part];
}

using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Content.Maps;

/// <summary>Vehicles that are only scenery.</summary>
public static class Parked
{
    public static IReadOnlyList<Model> Cars { get; } =
        [.. StreetVehicles.Paints.Select((paint, i) => Car(StreetVehicles.Cars[i % StreetVehicles.Cars.Count], paint))];

    /// <summary>In full detail, so unless it is as big as a building it is drawn only from nearby.</summary>
    public static Model Vehicle(VehicleModel vehicle) => new(parked =>
    {
        var mesh = vehicle.Size.X > 8 ? parked.Body : parked.Trim;
        var parts = vehicle.Root.FindAllInChildren<MeshRenderer>();
        foreach (var part in parts.Where(part => part.Material.Blending == Blending.Opaque))
        {
            using var _ = mesh.At(part.Owner.Position, part.Owner.Rotation, part.Owner.Scale);
            mesh.Append(part.Mesh);
        }

        foreach (var box in vehicle.Colliders)
        {
            parked.Solid(box.Center with { Y = box.Min.Y }, box.Size);
        }
    });

    /// <summary>A town has hundreds, so from afar each is only a body and a cabin.</summary>
    private static Model Car(StreetVehicle kind, Color paint) => new(car =>
    {
        var mesh = StreetVehicles.Near(kind, paint);
        var (foot, size) = (mesh.Bounds.Center.Flat, mesh.Bounds.Size - new Vector3(0.3f, 0, 0));
        var plan = new Vector2(size.X, size.Z);
        car.Trim.Append(mesh);
        car.Distant.Box(foot + Vector3.Up * 0.6f, size with { Y = 0.8f },
            kind == StreetVehicle.Taxi ? Palette.Yellow : paint, bottom: false);
        car.Distant.TaperedBox(foot + Vector3.Up, plan * new Vector2(1, 0.6f), plan * new Vector2(0.8f, 0.4f),
            size.Y - 1, Palette.Glass, bottom: false);
        car.Solid(foot, size);
    });
}

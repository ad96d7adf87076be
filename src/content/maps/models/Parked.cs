using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Content.Maps;

/// <summary>Vehicles that are only scenery.</summary>
public static class Parked
{
    public static IReadOnlyList<Model> Cars { get; } =
        [.. StreetVehicles.Paints.Select((paint, i) => Car(StreetVehicles.Cars[i % StreetVehicles.Cars.Count], paint))];

    /// <summary>In full detail, so it is drawn only from nearby.</summary>
    public static Model Vehicle(VehicleModel vehicle) => new(parked =>
    {
        foreach (var renderer in vehicle.Root.FindAllInChildren<MeshRenderer>().Where(part => part.Material.Blending == Blending.Opaque))
        {
            using var _ = parked.Trim.At(renderer.Owner.Position, renderer.Owner.Rotation, renderer.Owner.Scale);
            parked.Trim.Append(renderer.Mesh);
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
        car.Distant.Box(foot + Vector3.Up * 0.6f, size with { Y = 0.8f }, kind == StreetVehicle.Taxi ? Palette.Yellow : paint, bottom: false);
        car.Distant.TaperedBox(foot + Vector3.Up, plan * new Vector2(1, 0.6f), plan * new Vector2(0.8f, 0.4f), size.Y - 1, Palette.Glass, bottom: false);
        car.Solid(foot, size);
    });
}

using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Playtest;

internal sealed class VehicleExhibits : IExhibitSource
{
    private const float FrontQuarter = 38;
    private const float RearQuarter = 148;

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. VehicleModels.All.SelectMany(make => BothEnds(make.Method.Name.ToLowerInvariant(), () => make(null).Root)),
        .. BothEnds("wrecks", () => Row([StreetVehicles.Wreck(), StreetVehicles.Burnt()])),
        .. BothEnds("traffic", () => Traffic(StreetVehicles.Near)),
        .. BothEnds("traffic-far", () => Traffic(StreetVehicles.Far)),
    ];

    private static Exhibit[] BothEnds(string name, Template subject) =>
    [
        Studio.Portrait($"vehicle-{name}-front", subject, FrontQuarter),
        Studio.Portrait($"vehicle-{name}-rear", subject, RearQuarter),
    ];

    private static SceneObject Traffic(Func<StreetVehicle, Color, Mesh> meshOf) =>
        Row(Enum.GetValues<StreetVehicle>().Select((kind, i) => meshOf(kind, StreetVehicles.Paints[i])));

    private static SceneObject Row(IEnumerable<Mesh> meshes)
    {
        const float Spacing = 3.4f;
        var row = new SceneObject("Row");
        foreach (var mesh in meshes)
        {
            row.AddChild("Vehicle", Vector3.Right * -Spacing * row.Children.Count).Add(new MeshRenderer { Mesh = mesh });
        }

        return row;
    }
}

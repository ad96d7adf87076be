/*
 * Portrays the vehicles through Studio.Portrait, which frames whatever a builder returns. BothEnds
 * makes a front and a rear exhibit from one builder, while AtWork makes a rear one with the
 * vehicle's tools moved. Whole models get people in their seats from Occupied; wrecks and traffic
 * are bare meshes that Row lines up.
 */
using Wheelhouse.Content.People;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Playtest;

internal sealed class VehicleExhibits : IExhibitSource
{
    /// <summary>
    /// Degrees that the camera stands round from the vehicle's front: 38 shows the nose and a side,
    /// and 148 is 32 short of straight behind.
    /// </summary>
    private const float FrontQuarter = 38;
    private const float RearQuarter = 148;

    /// <summary>
    /// A model's exhibits are named after its builder method in lower case, so renaming that method
    /// renames its pictures.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
    [
        .. VehicleModels.All.SelectMany(make => BothEnds(make.Method.Name.ToLowerInvariant(), () => Occupied(make(null)))),
        .. BothEnds("wrecks", () => Row([StreetVehicles.Wreck(), StreetVehicles.Burnt()])),
        .. BothEnds("traffic", () => Traffic(StreetVehicles.Near)),
        .. BothEnds("traffic-far", () => Traffic(StreetVehicles.Far)),
        AtWork("towtruck", VehicleModels.TowTruck, model =>
        {
            model[VehiclePart.TowBase].Turn(yaw: -30);
            model[VehiclePart.TowBoom].LocalPosition = Vector3.Forward * -1.7f;
            model[VehiclePart.TowForks].Turn(yaw: 30);
        }),
        AtWork("dumptruck", VehicleModels.DumpTruck, model =>
        {
            model[VehiclePart.DumpBody].Turn(pitch: -25);
            model[VehiclePart.DumpGate].Turn(pitch: 90);
        }),
        AtWork(
            "forklifter", VehicleModels.ForkLifter,
            model => model[VehiclePart.LiftMast].LocalPosition = Vector3.Up * 1.6f),
        AtWork("mobilecrane", VehicleModels.MobileCrane, model =>
        {
            model[VehiclePart.CraneTurret].Turn(yaw: 50);
            model[VehiclePart.CraneFirstArm].Turn(pitch: -30);
            model[VehiclePart.CraneThirdArm].LocalPosition = Vector3.Forward * 3;
            model[VehiclePart.CraneTip].Turn(pitch: 30);
        }),
    ];

    private static Exhibit[] BothEnds(string name, Template subject) =>
    [
        Studio.Portrait($"vehicle-{name}-front", subject, FrontQuarter),
        Studio.Portrait($"vehicle-{name}-rear", subject, RearQuarter),
    ];

    private static Exhibit AtWork(string name, Func<Color?, VehicleModel> make, Action<VehicleModel> moveTools) =>
        Studio.Portrait($"vehicle-{name}-working", yaw: RearQuarter, subject: () =>
        {
            // The tools move before Portrait measures the model, so a raised mast or boom is
            // counted in the framing.
            var model = make(null);
            moveTools(model);
            return Occupied(model);
        });

    private static SceneObject Occupied(VehicleModel model)
    {
        // A model without a driver's seat gets no driver, but its other seats are still filled,
        // each by a citizen seeded with the seat's index.
        model.DriverSeat?.AddChild(Person.Doing(Look.HeroBoy, Moves.Drive));
        foreach (var (seed, seat) in model.Seats.Index())
        {
            seat.AddChild(Person.Doing(Look.Citizen(seed), Moves.Sit));
        }

        return model.Root;
    }

    /// <summary>
    /// Paints are taken by the position of each kind in the enum, so there must be at least as many
    /// paints as kinds.
    /// </summary>
    private static SceneObject Traffic(Func<StreetVehicle, Color, Mesh> meshOf) =>
        Row(Enum.GetValues<StreetVehicle>().Select((kind, i) => meshOf(kind, StreetVehicles.Paints[i])));

    private static SceneObject Row(IEnumerable<Mesh> meshes)
    {
        const float Spacing = 3.4f;
        var row = new SceneObject("Row");
        foreach (var mesh in meshes)
        {
            // The count is read before the new child joins, so the vehicles stand at 0, -3.4, -6.8
            // and so on along the right axis.
            row.AddChild("Vehicle", Vector3.Right * -Spacing * row.Children.Count).Add(new MeshRenderer { Mesh = mesh });
        }

        return row;
    }
}

/*
 * Checks the built vehicle models for the geometry that driving, lighting and tipping rely on. The
 * first two tests run over VehicleModels.All, so a model added there is checked without further
 * work here. The others build cars, a dump truck and street vehicles directly and need no
 * simulated time.
 */
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Tests.Content;

public class VehicleModelsTests : WorldTest
{
    [Fact]
    public void Every_model_stands_on_its_wheels_clears_a_kerb_and_has_lamps_at_the_back()
    {
        Assert.All(VehicleModels.All.Select(make => make(null)), model =>
        {
            Assert.InRange(model.Bounds.Min.Y, -0.02f, 0.03f);
            // A wheel whose centre is as high as its radius touches height 0 exactly, to three
            // decimals.
            Assert.All(model.Wheels, wheel => Assert.Equal(wheel.Radius, wheel.Center.Y, 3));
            // The lower limit is the kerb clearance of 0.25. Using the box's own top as the upper
            // limit also rejects a box turned upside down.
            Assert.All(model.Colliders, box => Assert.InRange(box.Min.Y, 0.25f, box.Max.Y));
            Assert.All([model.BrakeLamps.Mesh, model.ReverseLamps.Mesh], lamps =>
                Assert.True(lamps.TriangleCount > 0 && lamps.Bounds.Max.Z < 0, $"{model.Root.Name} lacks rear lamps."));
        });
    }

    [Fact]
    public void A_models_bounds_are_those_of_all_its_meshes_at_rest()
    {
        Assert.All(VehicleModels.All.Select(make => make(null)), model =>
        {
            // Inactive renderers count as well, since parts may be hidden at rest. Meshes without
            // triangles are left out, so that their bounds can't stretch the box.
            var shown = model.Root.FindAllInChildren<MeshRenderer>(includeInactive: true)
                .Where(renderer => renderer.Mesh.TriangleCount > 0)
                .Aggregate(Bounds.Empty, (box, renderer) => box.Including(renderer.WorldBounds));
            Assert.True(
                Vector3.Distance(shown.Min, model.Bounds.Min) < 1e-3f && Vector3.Distance(shown.Max, model.Bounds.Max) < 1e-3f,
                $"{model.Root.Name}: {model.Bounds} against {shown}");
        });
    }

    [Fact]
    public void Lighting_one_cars_lamps_leaves_the_others_dark()
    {
        var (braking, cruising) = (VehicleModels.Car(), VehicleModels.Car());

        // Glow is written to the material itself, so a material shared between two cars, or
        // between brake and reverse lamps, would light both.
        braking.BrakeLamps.Material.Glow = 1;

        Assert.All([braking.ReverseLamps, cruising.BrakeLamps], lamps => Assert.Equal(0, lamps.Material.Glow));
    }

    [Fact]
    public void Tipping_raises_the_front_of_the_dump_body_and_its_gate_swings_out_backwards()
    {
        var truck = VehicleModels.DumpTruck();
        var (load, gate) = (truck[VehiclePart.DumpLoad], truck[VehiclePart.DumpGate]);
        var (loadHeight, gateFoot) = (load.Position.Y, gate.PointToWorld(Vector3.Down));

        // A negative pitch lifts the front. Only the body is turned, so the load rises only if it
        // hangs below the body in the hierarchy.
        truck[VehiclePart.DumpBody].LocalRotation = Rotation.Pitch(-25);
        gate.LocalRotation = Rotation.Pitch(90);

        Assert.True(load.Position.Y > loadHeight + 0.5f);
        // The point one unit below the gate's pivot stands for its lower edge. A positive quarter
        // turn carries it towards -Z, the rear.
        Assert.True(gate.PointToWorld(Vector3.Down).Z < gateFoot.Z - 1);
    }

    [Fact]
    public void Street_vehicles_stay_cheap()
    {
        Assert.All(Enum.GetValues<StreetVehicle>(), kind =>
        {
            // The lower limits matter too: they catch a model that came out empty or lost parts.
            Assert.InRange(StreetVehicles.Near(kind, Palette.Red).TriangleCount, 250, 800);
            Assert.InRange(StreetVehicles.Far(kind, Palette.Red).TriangleCount, 50, 280);
        });
    }
}

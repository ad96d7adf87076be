using Wheelhouse.Content.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Tests.Kits;

public class CarControllerTests : CarTest
{
    [Fact]
    public void The_brake_stops_the_car_then_backs_it_and_the_gas_takes_it_forward_again()
    {
        SpeedUpTo(70);
        Assert.True(Car.Gear > 1);

        Car.BrakeInput = 1;
        Host.RunUntil(() => Car.Direction == -1);
        Assert.InRange(Car.Speed, 0, 1);
        Host.Run(5);
        Assert.Equal(-Car.Tuning.ReverseSpeed, Car.ForwardSpeed * Maths.KmhPerMps, 1f);

        (Car.BrakeInput, Car.GasInput) = (0, 1);
        Host.Run(3);
        Assert.True(Car is { Direction: 1, ForwardSpeed: > 5 });
    }

    [Fact]
    public void A_car_that_may_not_be_driven_stops_and_stays_whatever_its_pedals_say()
    {
        SpeedUpTo(50);
        (Car.CanControl, Car.BrakeInput, Car.GasInput) = (false, 1, 1);
        Host.Run(5);
        Assert.Equal(0, Car.Speed, 0.01f);
    }

    [Theory]
    [InlineData(0.01f, 94, 99)]
    [InlineData(2, 82, 88)]
    [InlineData(6, 0, 1)]
    public void Lifting_off_coasts_but_a_stopping_drag_stops(float drag, float slowest, float fastest)
    {
        SpeedUpTo(100);
        Car.Body.Drag = drag;
        Host.Run(1);
        Assert.InRange(Car.Speed, slowest, fastest);
    }

    [Fact]
    public void A_pull_of_the_handbrake_slides_round_a_corner_leaves_marks_and_grips_again()
    {
        SpeedUpTo(65);
        (Car.HandbrakeInput, Car.SteerInput) = (1, 1);
        Host.Run(0.8f);
        Assert.InRange(Car.Body.Velocity.AngleTo(Car.Owner.Forward), 15, 45);

        (Car.HandbrakeInput, Car.GasInput) = (0, 1);
        Host.Run(0.4f);
        Car.SteerInput = 0;
        Host.Run(1);
        Assert.InRange(Car.Owner.Forward.Heading, 70, 115);
        Assert.InRange(Car.Body.Velocity.AngleTo(Car.Owner.Forward), 0, 2);
        Assert.True(Car.Speed > 35);
        Assert.True(Scene.FindNamed("Skid Marks")!.Get<MeshRenderer>().Mesh.TriangleCount > 40);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(180)]
    public void An_overturned_car_is_put_back_on_its_wheels_facing_the_same_way(float roll)
    {
        Car.Owner.SetPose(Vector3.Up * 1.7f, Rotation.FromAngles(0, 40, roll));
        Host.Run(6);
        Near.Equal(Vector3.Up, Car.Owner.Up, 0.02f);
        Assert.Equal(40, Car.Owner.Forward.Heading, 8f);
    }

    [Fact]
    public void The_registry_holds_the_last_car_enabled_that_no_program_drives()
    {
        var changes = 0;
        CarRegistry.ActiveVehicleChanged += () => changes++;
        Park(new CarController { ExternalControl = true }, Vector3.Right * 5);
        Assert.Equal((Car, 0), (CarRegistry.ActivePlayerVehicle, changes));

        var second = Park(new CarController(), Vector3.Right * 10);
        Assert.Equal((second, 1), (CarRegistry.ActivePlayerVehicle, changes));

        second.ExternalControl = true;
        Assert.Equal((Car, 2), (CarRegistry.ActivePlayerVehicle, changes));

        Car.Owner.DestroyNow();
        Assert.Equal((null, 3), (CarRegistry.ActivePlayerVehicle, changes));
    }

    [Fact]
    public void A_trailer_swings_inside_a_bend_and_lines_up_after_it()
    {
        var model = VehicleModels.Truck();
        var trailer = CarBuilder.Hitch(model, VehicleModels.ContainerTrailer());
        var lorry = Park(new CarController(), Vector3.Right * 20, model);
        (lorry.TopSpeed, lorry.GasInput, lorry.SteerInput) = (20, 1, 0.4f);
        Host.Run(6);
        Assert.InRange(trailer.Forward.SignedAngleTo(lorry.Owner.Forward, Vector3.Up), 15, 60);

        lorry.SteerInput = 0;
        Host.Run(8);
        Assert.InRange(trailer.Forward.AngleTo(lorry.Owner.Forward), 0, 2);
    }
}

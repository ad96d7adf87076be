/*
 * Checks the rival car of a checkpoint race, from its choice of speed to its start and its inputs.
 * The speed rule is called directly with made-up player offsets. The other tests build a rival on
 * a straight 100 m path, tie it to a checkpoint mission and let the host run, so their results
 * depend on how many seconds have passed.
 */
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.OpenWorld.Palvern;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Tests.Game;

public sealed class CheckpointRaceTests : OpenWorldTest
{
    private const float MaxSpeed = 50;
    private const float Follow = 2;

    /// <summary>
    /// The player's offset picks a share of the top speed of 50: 20 m ahead gives 50, 6 m gives 35,
    /// and 1.5 m, inside the follow distance of 2, gives 25. Behind, or far more to the side than
    /// ahead, gives 15. Steering of 1 or -2 cuts the full speed to 30, so the sign does not matter.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 0, MaxSpeed)]
    [InlineData(0, 6, 0, MaxSpeed * 0.7f)]
    [InlineData(0, 1.5f, 0, MaxSpeed * 0.5f)]
    [InlineData(0, -20, 0, MaxSpeed * 0.3f)]
    [InlineData(20, 5, 0, MaxSpeed * 0.3f)]
    [InlineData(0, 20, 1, MaxSpeed * 0.6f)]
    [InlineData(0, 20, -2, MaxSpeed * 0.6f)]
    public void A_rival_aims_for_a_speed_by_where_the_player_is(float right, float ahead, float steering, float speed) =>
        Assert.Equal(speed, DemoVehicleController.TargetSpeed(MaxSpeed, Follow, new Vector3(right, 0, ahead), Vector3.Forward, steering), 3);

    [Fact]
    public void A_rival_stands_until_the_countdown_ends_and_then_takes_the_player()
    {
        Open();
        DriveFreeCar();
        var start = Spawn(new CheckPointMission { RaceStartElements = RaceHud.CountdownSprites });
        var signals = 0;
        start.OnCheckPointStart += () => signals++;
        var path = Spawn(new SplineContainer { Spline = Spline.Joining([new Vector3(-10, 0, 0), new Vector3(-10, 0, 100)]) });
        var rival = Scene.Add(RivalCar.Build(LevelStartingVehicle.BMW_M4, Color.White, path, start), new Vector3(-10, 0.3f, 0), Quaternion.Identity);
        var input = rival.Get<DemoInputProvider>();

        // A pause before the countdown shows its picture on resuming, early.
        Host.Run(1);
        Interface.OnPauseClicked();
        Assert.False(start.RaceStartImage_!.Owner.IsActive);
        Interface.OnClickResume();
        Assert.True(start.RaceStartImage_.Owner.IsActive);

        // The countdown is still running 6 s into the run and over at 8 s, so the two waits stand
        // on either side of its end.
        Host.Run(5);
        Assert.True(start.RunningCountDown);
        Assert.False(input.StartNow);
        Assert.Equal(0, rival.Get<DemoVehicleController>().frontLeftWheel.MotorTorque);
        Assert.True(rival.Position.DistanceTo(new Vector3(-10, 0, 0)) < 1);

        Host.Run(2);
        Assert.False(start.RunningCountDown || start.RaceStartImage_.Owner.IsActive);
        // Counted rather than flagged, so that a start signal raised twice would fail the test.
        Assert.Equal(1, signals);
        Assert.True(input.StartNow);
        Assert.Equal(Vehicles.ActiveVehicle, rival.Get<DemoVehicleController>().playerTransform);
        Assert.True(Hub.CarCanvas.IsActive);
    }

    [Fact]
    public void The_demo_bridge_hands_the_drivers_outputs_to_a_car_on_plain_wheels_without_a_start_signal()
    {
        Open();
        // The mission has no countdown elements and no player car is driven, so the inputs have to
        // reach the car without a race start.
        var start = Spawn(new CheckPointMission());
        var path = Spawn(new SplineContainer { Spline = Spline.Joining([new Vector3(-10, 0, 0), new Vector3(-10, 0, 100)]) });
        var rival = Scene.Add(RivalCar.Build(LevelStartingVehicle.BMW_M4, Color.White, path, start), new Vector3(-10, 0.3f, 0), Quaternion.Identity);
        var (driver, car) = (rival.Get<AIVehicleController>(), rival.Get<DemoVehicleController>());
        rival.Add(new Demo_Input_Provider_Generated { vehicleController = car, aiVehicleController = driver });
        // Three different values show up a swapped pair: -0.5 has to arrive as acceleration, 0.3
        // as steering and 1 as handbrake.
        driver.OverrideInput(-0.5f, 0.3f, 1);
        Host.Run(0.1f);
        Assert.Equal((-0.5f, 0.3f, 1f), (car.accelerationInput, car.steeringInput, car.handbrakeInput));
    }
}

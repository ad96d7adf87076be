using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Tests.Game;

public sealed class TrainTests : WorldTest
{
    private const float Front = 40;

    private static Spline Straight => Spline.Joining([Vector3.Zero, Vector3.Forward * 400]);

    private static Spline Loop =>
        Spline.Through([.. Enumerable.Range(0, 16).Select(i => Rotation.Yaw(i * 22.5f) * Vector3.Forward * 60)], closed: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_cars_keep_their_places_on_the_track_as_it_pulls_away(bool round)
    {
        var (train, track) = Train(round ? Loop : Straight);
        Host.RunFrames(2);
        train.Manager.slider!.Value = 1;

        Host.Run(10);

        // From rest the speed closes a tenth of its gap to the top speed each second.
        var travelled = FreightTrain.TopSpeed * (10 - 10 * (1 - MathF.Exp(-1)));
        var (engine, wagon) = (train.Manager.Cars[0], train.Manager.Cars[1]);
        Assert.InRange(engine.Position - (Front - 5), travelled - 1, travelled + 1);
        Assert.InRange(engine.Position - wagon.Position, 10.8f, 11.2f);
        foreach (var car in train.Manager.Cars)
        {
            Assert.InRange(car.FrontAxis.AbsolutePosition - car.BackAxis.AbsolutePosition, 7.8f, 8.2f);
            Near.Equal(track.PoseAt(car.Position).Position, car.Waggon.Owner.Position, 0.01f);
        }
    }

    [Theory]
    [InlineData(true, 4.49f)]
    [InlineData(false, 9.05f)]
    public void The_brake_shuts_the_throttle_in_five_frames_and_slows_the_train_hard(bool braking, float speedAfterASecond)
    {
        var (train, _) = Train(Straight);
        Host.RunFrames(2);
        (train.Manager.slider!.Value, train.Manager.Speed) = (1, 10);
        if (braking)
        {
            train.Manager.HandBrakeDown();
        }
        else
        {
            train.Manager.slider.Value = 0;
        }

        Host.RunFrames(5);
        Assert.Equal(0, train.Manager.slider.Value, 1e-5f);

        Host.RunFrames(55);
        Assert.InRange(train.Manager.Speed, speedAfterASecond - 0.1f, speedAfterASecond + 0.1f);
        train.Manager.HandBrakeUp();
        Assert.Equal(0, train.Manager.slider.Value);
    }

    [Fact]
    public void A_stop_slows_the_train_that_runs_into_it_and_says_so_only_once_it_stands()
    {
        var (train, track) = Train(Straight);
        var stops = 0;
        TrainStopTrigger.OnEnteredTrainStop += () => stops++;
        var stop = Spawn(new TrainStopTrigger(), track.PoseAt(Front + 30).Position);
        stop.Owner.Add(new BoxCollider { Size = new Vector3(4, 5, 4), Center = Vector3.Up * 2.5f, IsTrigger = true });
        Host.RunFrames(2);
        train.Manager.Speed = 12;

        Host.RunUntil(() => stop.isOnce, within: 5);
        Assert.Equal(1, train.Manager.Speed, 0.05f);
        Host.Run(1.9f);
        Assert.Equal(0, stops);
        Host.Run(0.2f);

        Assert.Equal((0f, 1), (train.Manager.Speed, stops));
        train.Manager.Speed = -12;
        Host.Run(3);
        train.Manager.Speed = 12;
        Host.Run(3);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void The_pump_cars_lever_rocks_from_stop_to_stop_as_it_rolls()
    {
        var track = Spawn(new SplineContainer { Spline = Straight });
        var car = Wheelhouse.Content.Vehicles.PumpCar.Build(track, Front, Palette.Orange);
        car.Manager.slider = new SceneObject("Throttle").Add(new Slider());
        Scene.Add(car.Manager.slider.Owner);
        Scene.Add(car.Root);
        Host.RunFrames(2);
        car.Manager.slider.Value = 1;
        var (lowest, highest, turns, lastDirection) = (90f, -90f, 0, car.Manager.direction);

        for (var frame = 0; frame < 60 * 30; frame++)
        {
            Host.RunFrames(1);
            (lowest, highest) = (Math.Min(lowest, car.Manager.newRotation), Math.Max(highest, car.Manager.newRotation));
            turns += car.Manager.direction == lastDirection ? 0 : 1;
            lastDirection = car.Manager.direction;
        }

        Assert.Equal(6, lowest, 0.01f);
        Assert.Equal(36, highest, 0.01f);
        Assert.InRange(turns, 3, 30);
    }

    [Fact]
    public void A_vehicle_nearing_another_on_its_loop_stands_short_of_it()
    {
        var track = Spawn(new SplineContainer { Spline = Loop });
        var train = FreightTrain.Build(track, Front, Palette.Red);
        var ahead = Wheelhouse.Content.Vehicles.PumpCar.Build(track, Front + 60, Palette.Orange);
        train.Manager.slider = new SceneObject("Throttle").Add(new Slider());
        Scene.Add(train.Manager.slider.Owner);
        Scene.Add(train.Root);
        Scene.Add(ahead.Root);
        var clearance = train.Root.Add(new TrackClearance { Train = train.Manager, Others = [ahead.Manager] });
        Host.RunFrames(2);
        train.Manager.slider.Value = 1;
        var closest = float.PositiveInfinity;

        for (var frame = 0; frame < 60 * 200; frame++)
        {
            Host.RunFrames(1);
            closest = Math.Min(closest, clearance.GapAhead());
        }

        Assert.Equal(0, train.Manager.Speed, 0.05f);
        Assert.InRange(closest, TrackClearance.Margin - 0.5f, TrackClearance.Margin + 1);
    }

    [Fact]
    public void The_riding_camera_looks_down_no_steeper_than_its_limit_and_steps_round_its_distances()
    {
        var target = Scene.Add(new SceneObject("Target") { Position = new Vector3(5, 1, 5) });
        var camera = Spawn(new LookCamera
        {
            playerTarget = target,
            distances = [20, 30],
            distanceFromPlayer = 20,
            currentVerticalAngle = 80,
        });
        Host.RunFrames(1);
        Near.Equal(target.Position + Rotation.Pitch(45) * -Vector3.UnitZ * 20, camera.Owner.Position, 0.01f);

        camera.shuffleCam();
        camera.shuffleCam();
        Host.RunFrames(1);

        Assert.Equal(0, camera.camDistanceindex);
        Assert.Equal(20, camera.Owner.Position.DistanceTo(target.Position), 0.01f);
    }

    [Fact]
    public void The_riding_camera_comes_in_front_of_a_wall_between_it_and_its_target()
    {
        var target = Scene.Add(new SceneObject("Target") { Position = new Vector3(0, 1, 0) });
        Spawn(new BoxCollider { Size = new Vector3(20, 20, 1) }, new Vector3(0, 1, -8));
        var camera = Spawn(new LookCamera { playerTarget = target, distanceFromPlayer = 20 });
        Host.RunFrames(1);

        Near.Equal(new Vector3(0, 1, -7.1f), camera.Owner.Position, 0.05f);
        Near.Equal(Vector3.UnitZ, camera.Owner.Forward, 0.01f);
    }

    [Fact]
    public void Each_axle_takes_the_junction_mode_of_the_last_knot_it_passed()
    {
        // Knot 2 keeps movers on their spline; every other knot, with a junction or without, sends them its way.
        var junctions = new Dictionary<int, JunctionControl> { [2] = new(UseJunction: false), [3] = new(UseJunction: true) };
        var (train, track) = Train(Loop, junctions);
        Host.RunFrames(2);
        var movers = train.Manager.Cars.SelectMany(car => new[] { car.Waggon, car.FrontAxis, car.BackAxis }).ToList();
        train.Manager.Speed = 20;
        train.Manager.slider!.Value = 1;

        var seen = movers.ToDictionary(mover => mover, _ => new HashSet<(int Knot, int Mode)>());
        Host.RunUntil(() =>
        {
            foreach (var mover in movers)
            {
                seen[mover].Add((track.Spline.KnotBefore(mover.AbsolutePosition), mover.JunctionMode));
            }

            return seen.Values.All(pairs => pairs.Contains((4, 2)));
        }, within: 30);

        Assert.All(seen.Values, pairs =>
        {
            Assert.Contains((2, 0), pairs);
            Assert.Contains((3, 2), pairs);
            Assert.DoesNotContain((3, 0), pairs);
        });
    }

    private static (FreightTrain Train, SplineContainer Track) Train(Spline spline, Dictionary<int, JunctionControl>? junctions = null)
    {
        var track = Spawn(new SplineContainer { Spline = spline, Junctions = junctions ?? [] });
        var train = FreightTrain.Build(track, Front, Palette.Red);
        var controls = new SceneObject("Throttle");
        train.Manager.slider = controls.Add(new Slider());
        Scene.Add(controls);
        Scene.Add(train.Root);
        return (train, track);
    }
}

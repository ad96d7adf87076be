/*
 * Runs PassengerPickDropLevel through rounds of pick-up and drop stops and reads off where the
 * fares are, what they play and whether the level has ended. The constructor opens a level and
 * fits the player's car with seats and a door. Round then builds the stops, the fares and the
 * level under the shared root, and must come after that opening because it places things by the
 * car's position. Each test alternates Meet with a timed run, so that walking, gliding and seating
 * have time to play out before the checks.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.PathMover;

namespace Wheelhouse.Tests.Game;

/// <summary>Rounds of stops on a bare floor, with seats and a door fitted to the level's car.</summary>
public sealed class PassengerPickDropLevelTests : CareerTest
{
    /// <summary>
    /// Parent of the stops, fares, places and paths. Round adds it to the scene only when the stops
    /// and fares are complete, and a fare that steps off is parented to it again.
    /// </summary>
    private readonly SceneObject root = new("Passenger level");

    public PassengerPickDropLevelTests()
    {
        Open();
        var car = Player.Get<CarComponents>();
        // Taxi and tuk-tuk share one seat, so the same fitting serves whichever of the two kinds
        // Round is given.
        car.taxiPassengerSittingPos1 = car.tuktukPassengerSittingPos1 = Player.AddChild("Front seat", new(0.4f, 0.5f, 0));
        car.taxiPassenger = car.tuktukPassenger = car.busPassenger = Player.AddChild("Fare already aboard");
        // Four seats a metre apart, at Z 0, -1, -2 and -3, so that two fares put in one seat would
        // fail the position checks.
        car.busPassengerSittingPositions = [.. Enumerable.Range(0, 4).Select(row => Player.AddChild("Seat", new(0.4f, 0.5f, -row)))];
        car.busPassengerSittingPos1 = car.busPassengerSittingPositions[0];
        car.passengerDoor = Player.AddChild("Door", new(1.5f, 0, 0));
    }

    private static SceneObject Canvas => Interface.vekoCanvas;

    [Fact]
    public void A_fare_walks_up_rides_in_the_seat_and_walks_off_at_the_drop()
    {
        var level = Round(VehicleType.taxi, FirstTask.pickPassenger, fares: 1, PickOrDrop.pickOnly, PickOrDrop.dropEnd);
        var fare = level.passengers[0];
        Host.Run(2);
        // The spot two metres ahead of the car's start, where the car should end up while the fare
        // boards.
        var glideTo = level.triggers[0].Get<PassengerPickDropTrigger>().taxiPos!;

        Meet(Tags.PassengerTrigger);
        Host.Run(2);
        // Two seconds in, the fare is still on its way to the door and the controls are hidden.
        // With the 4.5 seconds that follow, boarding gets 6.5 seconds in all, the time the other
        // tests allow in one go.
        Assert.Equal(("Walking", false), (fare.Get<Animator>().State, Canvas.IsActive));
        Assert.True(fare.Position.DistanceTo(Player.Get<CarComponents>().passengerDoor!.Position) < 2);
        Host.Run(4.5f);

        Assert.Equal((Player, "SittingIdle", true), (fare.Parent, fare.Get<Animator>().State, fare.IsActive));
        Near.Equal(Player.Get<CarComponents>().taxiPassengerSittingPos1!.Position, fare.Position);
        Near.Equal(glideTo.Position, Player.Position, 0.05f);
        // Boarding moves the count from 0 to 1 and switches on the second stop, which Round had
        // left off.
        Assert.Equal((1, true, true), (level.numOfCurrentTrigger, level.triggers[1].IsActive, Canvas.IsActive));

        Meet(Tags.PassengerTrigger);
        Host.Run(1);
        var drop = level.triggers[1].Get<PassengerPickDropTrigger>();
        Assert.Equal((root, true), (fare.Parent, fare.Get<WaypointMover>().IsMoving));
        // The car is drawn to the kerb of the drop, not to the glide spot used for the pick-up.
        Near.Equal(drop.vehiclePos!.Position, Player.Position, 0.05f);
        Host.Run(2);
        // Play ends about three seconds after the drop, and the count stays at 1 because no stop
        // follows. The fare is removed only later, once it has had time to walk its path.
        Assert.False(Interface.IsInPlay);
        Assert.Equal(1, level.numOfCurrentTrigger);
        Host.Run(3);
        Assert.False(fare.Exists());
    }

    [Fact]
    public void A_bus_seats_each_pair_apart_and_its_last_pick_up_fills_it_and_ends_the_level()
    {
        // Four fares over two stops board two at a time, and the closing stop is a pick-up, so the
        // level must end with everyone still seated.
        var level = Round(VehicleType.bus, FirstTask.pickPassenger, fares: 4, PickOrDrop.pickOnly, PickOrDrop.pickEnd);
        var seats = Player.Get<CarComponents>().busPassengerSittingPositions;
        Host.Run(2);

        Meet(Tags.PassengerTrigger);
        Host.Run(6.5f);
        Assert.Equal(level.passengers.Take(2), level.Aboard);
        // Zip ends with the shorter list: two fares aboard are compared with seats 0 and 1 here,
        // and all four with their seats after the second stop.
        Assert.All(level.Aboard.Zip(seats), pair => Near.Equal(pair.Second.Position, pair.First.Position));
        Assert.True(Interface.IsInPlay);

        Meet(Tags.PassengerTrigger);
        Host.Run(4.5f);
        Assert.Equal(level.passengers, level.Aboard);
        Assert.All(level.Aboard.Zip(seats), pair => Near.Equal(pair.Second.Position, pair.First.Position));
        Assert.All(level.Aboard, fare => Assert.True(fare.IsActive));
        Assert.False(Interface.IsInPlay);
    }

    [Fact]
    public void A_fare_waiting_at_the_start_boards_once_however_often_play_begins()
    {
        // With this first task the click that begins play starts the boarding, so no trigger has
        // to be met.
        var level = Round(VehicleType.taxi, FirstTask.pickPassengerOnSpawn, fares: 1, PickOrDrop.pickOnSpawn, PickOrDrop.dropEnd);
        var fare = level.passengers[0];
        GameplayUIController.RaisePlayClicked();
        Host.Run(1);
        // The controls are shown again by hand so that the second click has something to hide.
        // That proves the click was handled, while the single fare aboard later proves that it
        // started no second boarding.
        Canvas.SetActive(true);
        GameplayUIController.RaisePlayClicked();
        Assert.False(Canvas.IsActive);

        Host.Run(7.5f);

        Assert.Equal([fare], level.Aboard);
        Assert.Equal((Player, "SittingIdle", true, true), (fare.Parent, fare.Get<Animator>().State, fare.IsActive, Canvas.IsActive));

        Meet(Tags.PassengerTrigger);
        Host.Run(3);
        // Meeting a passenger trigger after such a boarding neither moves the count on from 0 nor
        // ends play.
        Assert.Equal((0, true), (level.numOfCurrentTrigger, Interface.IsInPlay));
    }

    [Fact]
    public void A_stop_reached_before_the_level_has_looked_up_its_vehicle_is_served()
    {
        // Only the single frame inside Round passes before the stop is met, where other tests wait
        // two seconds. The level may not have its vehicle yet, so the check on level.player
        // matters as much as the boarding.
        var level = Round(VehicleType.taxi, FirstTask.pickPassenger, fares: 1, PickOrDrop.pickOnly, PickOrDrop.dropEnd);

        Meet(Tags.PassengerTrigger);
        Host.Run(6.5f);

        Assert.Equal((1, 1), (level.Aboard.Count, level.numOfCurrentTrigger));
        Assert.Equal(Player, level.player);
        Assert.True(Canvas.IsActive);
    }

    [Fact]
    public void A_drop_with_nobody_aboard_still_ends_the_level()
    {
        // The closing drop is the first and only stop, so it is reached with an empty car.
        Round(VehicleType.taxi, FirstTask.pickPassenger, fares: 1, PickOrDrop.dropEnd);
        Host.Run(2);

        Meet(Tags.PassengerTrigger);
        Host.Run(3);

        Assert.False(Interface.IsInPlay);
    }

    [Fact]
    public void A_tuk_tuk_sets_its_fare_down_where_the_stop_before_says_and_sends_the_plane_off_at_the_end()
    {
        // Stops 0 and 1 carry the first fare, stops 2 and 3 the second. This covers both a drop in
        // mid-level and the one that ends it.
        var level = Round(VehicleType.tuktuk, FirstTask.pickPassenger, fares: 2, PickOrDrop.pickOnly, PickOrDrop.dropOnly, PickOrDrop.pickOnly, PickOrDrop.dropEnd);
        var plane = root.AddChild("Plane");
        plane.Add(new Animator(new AnimatorController().State("Waiting").State(PlayPlaneAnimation.TakeOffState)));
        root.Add(new PlayPlaneAnimation { aeroplane = plane });
        var (first, second) = (level.passengers[0], level.passengers[1]);
        Host.Run(2);

        Meet(Tags.PassengerTrigger);
        Host.Run(6.5f);
        Meet(Tags.PassengerTrigger);
        Host.Run(0.8f);
        // A mid-level drop uses the path of the stop before it, here stop 0. The closing drop,
        // checked at the end of the test, uses its own path, that of stop 3.
        Assert.Equal(WalkOf(level.triggers[0]), first.Get<WaypointMover>().Path);
        Assert.Equal((new Vector3(0.8f), true), (first.LocalScale, first.IsActive));
        Assert.Empty(level.Aboard);
        Host.Run(3);

        Meet(Tags.PassengerTrigger);
        Host.Run(6.5f);
        Assert.Equal([second], level.Aboard);
        // The plane has to sit through both pick-ups and the first drop; only the closing drop
        // sets it off.
        Assert.Equal("Waiting", plane.Get<Animator>().State);
        Meet(Tags.PassengerTrigger);
        Host.Run(1);
        Assert.Equal(PlayPlaneAnimation.TakeOffState, plane.Get<Animator>().State);
        Assert.Equal(WalkOf(level.triggers[3]), second.Get<WaypointMover>().Path);
    }

    /// <summary>
    /// Path 0 is right for the second fare too, because each drop in the tuk-tuk test sets down
    /// just one fare.
    /// </summary>
    private static WaypointPath WalkOf(SceneObject stop) => stop.Get<PassengerPickDropTrigger>().paths[0].Get<WaypointPath>();

    /// <summary>A level of stops in a row ahead of the car, each with its own places to step off and walk away.</summary>
    private PassengerPickDropLevel Round(VehicleType kind, FirstTask first, int fares, params PickOrDrop[] stops)
    {
        // Four stops stand 20, 40, 60 and 80 metres ahead. The query is lazy, so ToList is needed
        // to build each stop once and not again on every pass over it.
        var triggers = stops.Select((what, i) => Stop(what, ahead: 20 * (i + 1), fares)).ToList();
        // Only the first stop starts active; the level switches on the next one as its count
        // advances.
        triggers.Skip(1).ToList().ForEach(stop => stop.SetActive(false));
        var passengers = Enumerable.Range(0, fares).Select(i => Fare(Player.Position + new Vector3(4, 0, i))).ToList();
        var level = root.Add(new PassengerPickDropLevel { vehicleType = kind, firstTask = first, triggers = triggers, passengers = passengers });
        Scene.Add(root);
        // One frame lets the new objects start before a test touches them.
        Host.RunFrames(1);
        return level;
    }

    /// <summary>
    /// Builds one stop with a step-off point and a path for each fare, matched by index. The glide
    /// spot is measured from the car as it stands now, whereas the kerb and the step-off points are
    /// measured from the stop.
    /// </summary>
    private SceneObject Stop(PickOrDrop what, float ahead, int fares)
    {
        var stop = root.AddChild(what.ToString(), Vector3.Forward * ahead);
        var place = root.AddChild("Glide to", Player.Position + new Vector3(0.5f, 0, 2));
        var starts = Enumerable.Range(0, fares).Select(i => root.AddChild("Step off", stop.Position + new Vector3(2, 0, i))).ToList();
        stop.Add(new PassengerPickDropTrigger
        {
            pickOrDrop = what,
            nextObjectiveText = "Onwards",
            taxiPos = place,
            tuktukPos = place,
            vehiclePos = root.AddChild("Kerb", stop.Position),
            passengersPositions = starts,
            paths = [.. starts.Select(start => Walk(start.Position))],
        });
        return stop;
    }

    private SceneObject Walk(Vector3 from)
    {
        var path = root.AddChild("Walk away");
        // Ten metres straight to the side, beginning exactly where the fare steps off.
        path.Add(new WaypointPath([from, from + new Vector3(10, 0, 0)]));
        return path;
    }

    private SceneObject Fare(Vector3 at)
    {
        var fare = root.AddChild("Fare", at);
        // The tests compare these state names as text, so they must match the ones the level
        // plays.
        fare.Add(new Animator(new AnimatorController().State("Standing Idle").State("Walking").State("SittingIdle")));
        // The mover starts disabled so that the fare stands still until the level sends it
        // walking.
        fare.Add(new WaypointMover { Enabled = false });
        var smoke = fare.AddChild("Smoke");
        smoke.SetActive(false);
        fare.Add(new PassengerComponents { passengeSmoke = smoke });
        return fare;
    }
}

/*
 * Plays the helicopter, balloon, sky wheel and boat through from the first step to the last,
 * checking state and screen on the way. Each scenario enters the island, walks up to the parked
 * ride, boards it, works its controls, leaves it, then boards again and restarts the island from
 * aboard, so both ways out are covered. The order matters: Board needs the walker on foot, while
 * Leave and RestartMidRide need a rider aboard and end with the walker on the ground. FlyTo and
 * Sail steer by holding and releasing keys inside the condition they wait on.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// The island's rides, each reached on foot from the walker's home, taken, worked through its keys, and left with
/// the walker on the ground.
/// </summary>
internal sealed class IslandRideScenarios : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("ride-helicopter", Helicopter),
        new("ride-balloon", Balloon),
        new("ride-wheel", Wheel),
        new("ride-boat", Boat),
    ];

    /// <summary>
    /// Fetched through the hub at each use and not kept, because RestartMidRide swaps the hub for a
    /// new one and a stored controller would go on describing the old island.
    /// </summary>
    private static OW_Controller Modes => Roaming.Hub.OWController;

    private static OW_VehicleManager Vehicles => Roaming.Hub.OwVehicleManager;

    private static void Helicopter(Play play)
    {
        Roaming.Enter(play);
        var parked = Ride(OW_VehicleType.Helicopter);
        WalkUpTo(play, Island.HelipadArrival, parked);
        play.Shot("by-the-helicopter");
        Board(play, parked, ControlsType.Helicopter);
        var flier = parked.Owner.Get<HelicopterController>();
        var body = flier.HelicopterModel;
        // The height and distance checks below are measured from here, so it has to be read before
        // the engine is wound up.
        var pad = body.Position;
        play.Shot("at-the-controls");
        play.ExpectTidyScreen();

        // The first climb by the on-screen button, the rest by keys.
        play.Grab("Climb");
        play.RunUntil(() => flier.EngineForce >= 18, within: 10);
        play.LetGo();
        // Nothing is held during this wait, so the climb depends on the engine force staying up
        // after the button is let go.
        play.RunUntil(() => body.Position.Y > pad.Y + 20, within: 25, "the helicopter to climb");
        play.Expect(flier.HelicopterSound!.IsPlaying, "the rotor to be heard");
        play.Expect(!play.CanClick("GetOut") && play.IsShowing("Exit hint"), "no way out in mid-air, and a line to say so");
        play.Shot("lifting-off");

        // High over the town, where the whole island is in view.
        play.Hold(Key.Space);
        play.RunUntil(() => flier.EngineForce >= 30, within: 10);
        play.Release(Key.Space);
        play.RunUntil(() => body.Position.Y > pad.Y + 55, within: 40, "the helicopter to climb high");
        play.Shot("high-over-the-town");
        IslandFlightScenarios.PauseInFlight(play, body.Owner);

        // Out over the airport to the runway, and down onto it.
        var runway = Island.Runway.Moved(forward: 60).Position;
        FlyTo(play, flier, runway);
        play.Shot("over-the-island");
        SetDown(play, flier);
        play.RunUntil(() => play.CanClick("GetOut"), within: 5, "the way out once landed");
        var landedAt = body.Position;
        // Heights are left out of the distance, so the climb cannot stand in for ground covered.
        play.Expect(landedAt.Flat.DistanceTo(pad.Flat) > 80, $"a flight of over 80 m, not {landedAt.Flat.DistanceTo(pad.Flat):0} m");
        play.Shot("landed");
        Console.WriteLine($"  the flight took {Clock.Time:0} s of play");

        Leave(play, parked);
        play.Expect(!flier.HelicopterSound.IsPlaying, "the rotor to fall silent once left");
        play.Expect(body.Position.DistanceTo(landedAt) < 1, "the helicopter to stay where it landed");
        play.Shot("after-leaving");

        // Up again, and the island left for a fresh one mid-flight.
        Board(play, parked, ControlsType.Helicopter);
        play.Hold(Key.Space);
        play.Run(4);
        play.Release(Key.Space);
        RestartMidRide(play);
    }

    private static void Balloon(Play play)
    {
        Roaming.Enter(play);
        var parked = Ride(OW_VehicleType.AirBalloon);
        WalkUpTo(play, Island.MeadowArrival, parked);
        play.Shot("by-the-balloon");
        Board(play, parked, ControlsType.Balloon);
        var balloon = parked.Owner.Get<HotAirBalloonController>();
        var body = balloon.rb!;
        var start = body.Position;
        play.Shot("in-the-basket");
        play.ExpectTidyScreen();
        play.Expect(balloon.FireSound!.IsPlaying, "the burner to be heard");

        play.Hold(Key.Space);
        play.Run(7);
        play.Release(Key.Space);
        play.Expect(body.Position.Y - start.Y > 25, $"a climb of over 25 m, not {body.Position.Y - start.Y:0} m");
        play.Expect(!play.CanClick("GetOut") && play.IsShowing("Exit hint"), "no way out in mid-air");
        play.Grab("Look", new Vector2(160, 0));
        play.Run(1);
        play.LetGo();
        play.Shot("over-the-island");
        play.Hold(Key.W);
        play.Run(8);
        play.Release(Key.W);
        var drift = body.Position.Flat.DistanceTo(start.Flat);
        play.Expect(drift > 25, $"a drift of over 25 m, not {drift:0} m");
        play.Shot("drifting");
        IslandFlightScenarios.PauseInFlight(play, body.Owner);

        // The vent stays grabbed for the whole descent, since LetGo comes only once the way out is
        // offered.
        play.Grab("Vent");
        play.Expect(balloon.isDescending, "the vent to open from the screen");
        play.RunUntil(() => play.CanClick("GetOut"), within: 40, "the balloon to come down");
        play.LetGo();
        play.Run(1);
        play.Shot("landed");
        Console.WriteLine($"  the flight took {Clock.Time:0} s of play");
        Leave(play, parked);
        play.Expect(!balloon.FireSound.IsPlaying, "the burner to fall silent once left");
        // The body need not be kinematic as soon as the rider is off, so these 4 s, on top of the
        // 2 s run in Leave, give it time to settle.
        play.Run(4);
        play.Expect(body.IsKinematic, "the balloon to settle where it landed");
        play.Shot("after-leaving");

        Board(play, parked, ControlsType.Balloon);
        play.Hold(Key.Space);
        play.Run(3);
        play.Release(Key.Space);
        RestartMidRide(play);
    }

    private static void Wheel(Play play)
    {
        Roaming.Enter(play);
        var parked = Ride(OW_VehicleType.SkyWheel);
        WalkUpTo(play, Island.FairgroundArrival, parked);
        play.Shot("by-the-wheel");
        var wheel = Roaming.Hub.Skywheel!;
        var rest = wheel.Owner.Rotation;
        // Boarding puts the walker under the cart's seat, so the parent to return to has to be
        // noted first.
        var home = Roaming.Walker.Parent;
        Board(play, parked, ControlsType.SkyWheel);
        play.Expect(Roaming.Walker.Parent == Roaming.Hub.skywheelPlayerPos, "the walker to sit in the cart");
        play.Hold(Key.W);
        play.Run(1);
        play.Release(Key.W);
        play.Run(3);
        play.Expect(wheel.Owner.Rotation.AngleTo(rest) > 20, "the wheel to turn with its rider");
        play.Expect(wheel.audioSource!.IsPlaying, "the wheel to be heard");
        play.Shot("turning");
        play.ExpectTidyScreen();
        play.Click("Camera");
        play.Run(4);
        play.Expect(Roaming.Hub.SkyWheelSecondCam!.ActiveSelf, "the view from the cart");
        play.Shot("from-the-cart");

        Leave(play, parked);
        play.Expect(Roaming.Walker.Parent == home, "the walker out of the cart");
        play.Expect(!Roaming.Hub.SkyWheelSecondCam.ActiveSelf && !wheel.audioSource.IsPlaying, "the cart's view gone and the wheel quiet");
        play.Shot("after-leaving");

        Board(play, parked, ControlsType.SkyWheel);
        play.Run(2);
        // W is not held this time: after 1 s in Board and 2 s here, the wheel must have picked up
        // speed by itself.
        play.Expect(wheel.speed > 5, "the wheel to set off again for its next rider");
        RestartMidRide(play);
    }

    private static void Boat(Play play)
    {
        Roaming.Enter(play);
        var parked = WalkUpToTheBoat(play);
        play.Shot("on-the-jetty");
        Board(play, parked, ControlsType.Car);
        // The motor is looked up only once aboard, because the boat that sails is a different
        // object from the parked one: leaving destroys it and the parked one is active again, as
        // the checks after Leave show. Single throws unless there is exactly one.
        var motor = Scene.FindAll<BoatMotor>().Single();
        play.Run(2);
        play.Expect(motor.Buoyancy.IsAfloat, "the boat to float");
        play.Expect(motor.EngineSound!.IsPlaying, "the motor to be heard");
        // The boat is boarded in the Car controls mode, so the mode cannot tell it from a car;
        // this check does, by asking for the boat's controls with the car's canvas and camera off.
        play.Expect(play.IsShowing("Boat controls") && !Roaming.Hub.CarCanvas.ActiveSelf && !Roaming.Hub.CarCamera.ActiveSelf, "the boat's own controls");
        play.Shot("aboard");
        play.ExpectTidyScreen();

        // Out of the harbour and along the coast to the beach, then ashore.
        var setOff = Clock.Time;
        // With slowAt at 0 the throttle is never eased, as no distance is below 0, and the leg
        // ends within 8 m of the point.
        Sail(play, motor, Island.Mooring.Position + new Vector3(-40, 0, -50), slowAt: 0);
        play.Expect(play.IsShowing("Exit hint") && !play.CanClick("GetOut"), "no way ashore out at sea");
        play.Shot("at-sea");
        // Well out past the rocks off the fairground, then in to the beach.
        Sail(play, motor, new Vector3(-80, 0, -585), slowAt: 0);
        var beach = new Vector3(Island.Beach.Position.X, 0, -472);
        // This leg can end well before the usual 8 m, as soon as the hull is within 50 m of the
        // beach point and the way out is offered. In the last 40 m W is held only while the speed
        // is 3 or less.
        Sail(play, motor, beach, slowAt: 40, until: () => motor.Hull.Position.Flat.DistanceTo(beach.Flat) < 50 && play.CanClick("GetOut"));
        Console.WriteLine($"  the voyage took {Clock.Time - setOff:0} s");
        play.Run(2);
        play.Shot("off-the-beach");
        var boat = motor.Owner;
        // Read before Leave, which destroys this boat; the parked one must then turn up within 1 m
        // of here.
        var sailedTo = boat.Position;
        Leave(play, parked);
        play.Expect(Roaming.Walker.Position.Y > Island.SeaLevel && !Roaming.Hub.OwUiManager.isLevelFailed,
            $"the walker on dry land, at {Roaming.Walker.Position}");
        play.Expect(boat.IsDestroyed && parked.Owner.IsActive && parked.Owner.Position.Flat.DistanceTo(sailedTo.Flat) < 1,
            "the boat left afloat where it was sailed to");
        play.Expect(play.CanClick("Drive"), "the boat to be in reach from the shore, to be taken again");
        play.Shot("ashore");

        Board(play, parked, ControlsType.Car);
        play.Hold(Key.W);
        play.Run(2);
        play.Release(Key.W);
        RestartMidRide(play);
    }

    /// <summary>
    /// Single throws if no parked ride, or more than one, is of the kind.
    /// </summary>
    internal static DummyOW_Vehical Ride(OW_VehicleType kind) =>
        Scene.FindAll<DummyOW_Vehical>().Single(dummy => dummy.VehicleTpe_ == kind);

    /// <summary>Walks from home to the jetty and along it, past the harbour wall, up to the parked boat.</summary>
    internal static DummyOW_Vehical WalkUpToTheBoat(Play play)
    {
        var boat = Vehicles.OW_Vehicles.Select(record => record.Dummy).Single(dummy => dummy.isBoat);
        WalkUpTo(play, Island.JettyArrival, boat, along: [boat.Owner.Position with { X = 170 }]);
        return boat;
    }

    /// <summary>Walks from home along the roads to a place, then up to the ride until it is offered.</summary>
    internal static void WalkUpTo(Play play, Pose arrival, DummyOW_Vehical ride, params Vector3[] along)
    {
        // Out of the home yard by its drive, then along the roads.
        var drive = Island.Home.Moved(forward: 24);
        var route = Island.Roads.Route(drive, arrival);
        var setOff = Clock.Time;
        Roaming.WalkTo(play, () => drive.Position, within: 2, seconds: 20);

        // The target runs on along the road ahead of the walker, so that it keeps to the road round the corners.
        var progress = 0f;
        Roaming.WalkTo(play, () =>
        {
            // Progress only grows, 1 m at a time, until the route point is at least 6 m from the
            // walker. On a straight road with the walker at its start, the points at 0 to 5 m are
            // too near, so the target is the one at 6 m. While road is left the target stays
            // outside the 3 m arrival distance, so the walk can end only at the route's end.
            while (progress < route.Length && route.PointAt(progress).Flat.DistanceTo(Roaming.Walker.Position.Flat) < 6)
            {
                progress += 1;
            }

            return route.PointAt(progress);
        }, within: 3, seconds: 200);
        foreach (var point in along)
        {
            Roaming.WalkTo(play, () => point, within: 2, seconds: 30);
        }

        Roaming.WalkIntoReach(play, ride, within: 0.5f, seconds: 30);
        Console.WriteLine($"  the walk took {Clock.Time - setOff:0} s over {route.Length:0} m of road");
        play.Run(0.5f);
    }

    internal static void Board(Play play, DummyOW_Vehical ride, ControlsType mode)
    {
        // A Drive button alone is not enough, as it may be offering another ride; the walk is
        // skipped only if triggeredVehicle is this one.
        if (!play.CanClick("Drive") || Modes.triggeredVehicle != ride)
        {
            Roaming.WalkIntoReach(play, ride, within: 0.5f);
        }

        play.Tap(Key.E);
        // The mode alone does not name one ride, so the active dummy has to be this one too.
        play.RunUntil(() => Modes.CurrentControls == mode && Vehicles.ActiveDummyRef == ride, within: 3, "the ride to be taken");
        play.Run(1);
        play.Expect(!Roaming.Walker.IsActive && !play.IsShowing("Drive"), "the walker aboard, and no offer of another ride");
    }

    /// <summary>Gets off by the get-out key, and checks that the walker stands on the ground and the ride is parked.</summary>
    internal static void Leave(Play play, DummyOW_Vehical ride)
    {
        // E gets off just as it gets on, so this needs a rider aboard; on foot beside a ride the
        // key would board it.
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Walker.IsActive && Roaming.Motor.isGrounded, within: 4, "the walker to get off");
        play.Run(2);
        play.ExpectEqual(ControlsType.Humanoid, Modes.CurrentControls);
        play.Expect(Vehicles.ActiveVehicle is null && ride.Funnel!.ActiveSelf, "the ride parked, with its marker");
        play.Expect(!play.IsShowing("GetOut") && !play.IsShowing("Exit hint"), "no way out once out");
        play.Expect(Roaming.Motor.isGrounded && Roaming.Walker.Up.Y > 0.99f, "the walker to stand upright on the ground");
        var body = Roaming.Walker.Get<Body>();
        // The sphere has a radius of 0.3 m and sits 1 m above the walker's position. The walker's
        // own body is ignored, or it could be counted as an obstacle.
        play.Expect(Physics.OverlapSphere(Roaming.Walker.Position + Vector3.Up, 0.3f, hitTriggers: false, ignore: body).Count == 0,
            "the walker to stand clear of the ride");
    }

    /// <summary>Restarts the island from the pause panel while riding; the fresh island starts on foot at home.</summary>
    private static void RestartMidRide(Play play)
    {
        // The old hub is kept so that the wait below can tell the new island from the old one.
        // Instance may be null in between, which the pattern treats as not ready yet.
        var old = Roaming.Hub;
        play.Tap(Key.Escape);
        play.Run(0.5f);
        play.CloseAnyAd();
        play.ClickWhenReady("Restart");
        play.RunUntil(() => OW_RefrenceManager.Instance is { } hub && hub != old && Roaming.Walker.IsActive, within: 20, "a fresh island");
        play.RunUntil(() => !play.IsShowing("Open world loading") && Roaming.Motor.isGrounded, within: 10, "the walker to stand");
        play.ExpectEqual(ControlsType.Humanoid, Modes.CurrentControls);
        play.Expect(Roaming.Walker.Position.DistanceTo(Island.Home.Position) < 2, "the walker back home");
        play.Run(1);
        play.Shot("restarted");
    }

    /// <summary>Flies on at cruising height, turning with the yaw keys, and lets go of the stick short of the point.</summary>
    private static void FlyTo(Play play, HelicopterController flier, Vector3 point)
    {
        var body = flier.HelicopterModel;
        var turning = Key.None;
        play.RunUntil(() =>
        {
            var away = (point - body.Position).Flat;
            // A turn key is held beyond 10° either way, and W only within 30° and farther than 45
            // m out. At 60 m, an off of 20 holds E and W together, 40 holds E alone, and 5 holds W
            // alone. The band around zero keeps E and Q from alternating over small errors.
            var off = Maths.DeltaAngle(body.Owner.Forward.Heading, away.Heading);
            Steer(play, ref turning, off > 10 ? Key.E : off < -10 ? Key.Q : Key.None);
            if (MathF.Abs(off) < 30 && away.Length() > 45)
            {
                play.Hold(Key.W);
            }
            else
            {
                play.Release(Key.W);
            }

            // Both must hold: when near but turned away, the helicopter goes on turning with W
            // released until it faces the point.
            return away.Length() < 45 && MathF.Abs(off) < 30;
        }, within: 60, "the helicopter to get there");
        Steer(play, ref turning, Key.None);
        play.Release(Key.W);
        play.RunUntil(() => body.Velocity.Flat.Length() < 2, within: 30, "the helicopter to slow to a hover");
    }

    /// <summary>
    /// Lowers the engine under the force that holds the helicopter up, <paramref name="sinkBelow"/>, waits for it to
    /// touch down, then winds the engine down to nothing.
    /// </summary>
    internal static void SetDown(Play play, HelicopterController flier, float sinkBelow = 9)
    {
        play.Hold(Key.C);
        play.RunUntil(() => flier.EngineForce < sinkBelow, within: 10, "the engine to fall");
        play.Release(Key.C);
        play.RunUntil(() => flier.IsOnGround, within: 60, "the helicopter to touch down");
        play.Hold(Key.C);
        // The test is for exactly 0, so it passes only if winding down stops the force there and
        // does not run below it.
        play.RunUntil(() => flier.EngineForce == 0, within: 10, "the engine to wind down");
        play.Release(Key.C);
    }

    /// <summary>Sails for a point, throttling back within <paramref name="slowAt"/> metres of it.</summary>
    private static void Sail(Play play, BoatMotor motor, Vector3 point, float slowAt, Func<bool>? until = null)
    {
        var hull = motor.Hull;
        var turning = Key.None;
        play.Hold(Key.W);
        play.RunUntil(() =>
        {
            var away = (point - hull.Position).Flat;
            var off = Maths.DeltaAngle(hull.Owner.Angles.Y, away.Heading);
            Steer(play, ref turning, off > 5 ? Key.D : off < -5 ? Key.A : Key.None);
            // Inside slowAt W is released above a speed of 3 and held again at 3 or less, so the
            // boat keeps moving instead of stopping short. With slowAt at 40, at 30 m out, W is up
            // at speed 5 and down at speed 2.
            if (away.Length() < slowAt && motor.Speed > 3)
            {
                play.Release(Key.W);
            }
            else
            {
                play.Hold(Key.W);
            }

            return away.Length() < 8 || until?.Invoke() == true;
        }, within: 120, "the boat to get there");
        Steer(play, ref turning, Key.None);
        play.Release(Key.W);
    }

    /// <summary>
    /// Keeps at most one turn key down and acts only on a change: going from E to Q releases E
    /// first, then holds Q. The caller owns held, starts it at None and must finish with a call for
    /// None, or the key stays down after the leg.
    /// </summary>
    private static void Steer(Play play, ref Key held, Key wanted)
    {
        if (wanted == held)
        {
            return;
        }

        if (held != Key.None)
        {
            play.Release(held);
        }

        if (wanted != Key.None)
        {
            play.Hold(wanted);
        }

        held = wanted;
    }
}

/*
 * Flies, turns and sails four rides, each in a scene of its own, and fails when one does not
 * answer its controls. Each script hands LaunchScene a function that builds the field, the ride,
 * its camera and its controls, then fetches the ride's controller from the running scene. From
 * there it holds keys, lets the clock run and compares positions, speeds and angles with values
 * noted earlier in the same script. The steps depend on their order, since each phase begins from
 * the height, speed or heading that the one before left behind.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.People;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Each ride on a field of its own, worked through its on-screen controls' keys.</summary>
internal sealed class RideScenarios : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("ride-helicopter-field", Helicopter),
        new("ride-balloon-field", Balloon),
        new("ride-wheel-field", Wheel),
        new("ride-boat-field", Boat),
    ];

    private static void Helicopter(Play play)
    {
        play.LaunchScene(() =>
        {
            var scene = RideFields.Meadow.Build();
            var helicopter = scene.AddChild(HelicopterRide.Build(Palette.Red));
            // Starts 5 cm above kerb height, so the second run before the first check lets the
            // ride settle onto the ground.
            helicopter.Position = new Vector3(0, RoadStyle.KerbHeight + 0.05f, 0);
            scene.AddChild(HelicopterRide.Camera(helicopter));
            scene.AddChild(HelicopterRide.Controls());
            return scene;
        });
        var flier = Scene.FindAll<HelicopterController>()[0];
        var body = flier.HelicopterModel;
        // Noted before the helicopter has settled, which does no harm because only its flat part
        // is used, to measure the trip.
        var pad = body.Position;
        play.Run(1);
        play.Shot("on-the-pad");
        play.ExpectTidyScreen();
        play.Expect(flier.IsOnGround, "the helicopter to stand on its pad");

        play.Hold(Key.Space);
        // The key is let go at a force, not after a time, so the hover height tested below follows
        // from the engine and not from how long the key was down.
        play.RunUntil(() => flier.EngineForce >= 13, within: 10);
        play.Release(Key.Space);
        play.RunUntil(() => body.Position.Y > 15, within: 20);
        play.Shot("climbing");

        // With the engine held steady, the fading lift settles the helicopter at a height of its own.
        play.Run(14);
        var settled = body.Position.Y;
        play.Run(4);
        // Two readings 4 s apart must lie within 1.5 m, and the first must be above 18 m: 24.0
        // then 25.0 passes, while 24.0 then 26.0 is still climbing and fails. The message gives
        // the first reading.
        play.Expect(MathF.Abs(body.Position.Y - settled) < 1.5f && settled > 18, $"a hover near 24 m, at {settled:0.0} m");
        play.Shot("hovering");

        play.Hold(Key.W);
        play.Run(6);
        play.Shot("travelling");
        play.Release(Key.W);
        // Waits for the glide to die down, so that it counts towards the trip and the turn that
        // follows starts from near rest.
        play.RunUntil(() => body.Velocity.Flat.Length() < 3, within: 20);
        // Measured flat, so the height gained in the climb adds nothing to the distance.
        var travelled = body.Position.Flat.DistanceTo(pad.Flat);
        play.Expect(travelled > 50, $"a trip of over 50 m, not {travelled:0} m");

        var heading = body.Owner.Angles.Y;
        play.Hold(Key.E);
        play.Run(2);
        play.Release(Key.E);
        play.Run(1);
        // The signed difference copes with the wrap at a full circle: from 350° to 30° is a turn
        // of 40°, not of -320°.
        var turned = Maths.DeltaAngle(heading, body.Owner.Angles.Y);
        play.Expect(turned > 30, $"a turn to the right of over 30°, not {turned:0}°");

        IslandRideScenarios.SetDown(play, flier, sinkBelow: 9.2f);
        play.Run(2);
        play.Expect(body.Velocity.Length() < 0.5f, "the helicopter to rest where it landed");
        play.Shot("landed");
        Console.WriteLine($"  the flight took {Clock.Time:0} s");
    }

    private static void Balloon(Play play)
    {
        play.LaunchScene(() =>
        {
            var scene = RideFields.Meadow.Build();
            // The controls come first because the balloon is built with the stick; the burner and
            // the vent can be wired only once the balloon exists.
            var (canvas, stick, look, burn, vent) = BalloonRide.Controls();
            // Building the balloon takes a camera object, and building its camera takes the
            // balloon, so a plain object goes in first to break the circle.
            var camera = new SceneObject("Balloon camera stand-in");
            var balloon = scene.AddChild(BalloonRide.Build(stick, camera, Palette.Orange, Palette.Yellow));
            balloon.Position = new Vector3(0, RoadStyle.KerbHeight + 0.05f, 0);
            var view = scene.AddChild(BalloonRide.Camera(balloon, look));
            // Hangs the controller's camera transform under the real view without keeping its
            // world pose, so it moves and turns with that view from here on.
            balloon.Get<HotAirBalloonController>().cameraTransform.SetParent(view, keepWorldPose: false);
            BalloonRide.Wire(burn, vent, balloon);
            scene.AddChild(canvas);
            return scene;
        });
        var balloon = Scene.FindAll<HotAirBalloonController>()[0];
        var body = balloon.rb!;
        var start = body.Position;
        play.Run(1);
        play.Shot("on-the-ground");
        play.ExpectTidyScreen();

        play.Hold(Key.Space);
        play.Run(6);
        play.Release(Key.Space);
        play.Expect(body.Position.Y - start.Y > 20, $"a climb of over 20 m, not {body.Position.Y - start.Y:0} m");
        play.Shot("burning");

        var top = body.Position;
        play.Hold(Key.W);
        play.Run(10);
        play.Release(Key.W);
        var drift = body.Position.Flat.DistanceTo(top.Flat);
        play.Expect(drift > 25, $"a drift of over 25 m, not {drift:0} m");
        // Drags the view sideways while the balloon drifts; the result is left to the shot below.
        play.Grab("Look", new Vector2(120, 0));
        play.Run(1);
        play.LetGo();
        play.Shot("drifting");
        // Waits until the balloon is really sinking, since it may go on rising for a while after
        // the burner stops. A steady 0.5 m/s would give just 3 m in the 6 s that follow, so the
        // check there needs slightly more.
        play.RunUntil(() => body.Velocity.Y < -0.5f, within: 20, "the balloon to sink with the burner off");
        var sinking = body.Position.Y;
        play.Run(6);
        play.Expect(body.Position.Y < sinking - 3, $"a sink of 3 m in 6 s, not {sinking - body.Position.Y:0.0} m");

        play.Hold(Key.C);
        // Ends within 3 m of the starting height, or once the descent has all but stopped below a
        // world height of 8 m. The height in the second case keeps a balloon that levels off at 20
        // m from counting as down.
        play.RunUntil(() => body.Position.Y < start.Y + 3 || body.Velocity.Y > -0.1f && body.Position.Y < 8, within: 30);
        play.Release(Key.C);
        play.Run(4);
        play.Expect(MathF.Abs(body.Velocity.Y) < 0.3f, "the balloon to have come down");
        play.Shot("landed");
        Console.WriteLine($"  the flight took {Clock.Time:0} s");
    }

    private static void Wheel(Play play)
    {
        play.LaunchScene(() =>
        {
            var scene = RideFields.Fairground.Build();
            // The slider must exist before the ride is built, and the wheel is found only after
            // that. The handlers capture this variable, not its value, so they see the wheel by
            // the time a button is pressed.
            SkyWheel? wheel = null;
            var (canvas, slider, _) = FerrisWheelRide.Controls(() => wheel!.ShuffleCam());
            var ride = scene.AddChild(FerrisWheelRide.Build(slider));
            wheel = ride.FindInChildren<SkyWheel>();
            canvas.AddButton("Board", Icons.Play, "Ride", Widget.At(Anchor.TopLeft, 20, -20, 200, 72), Theme.Primary,
                () => wheel!.StartWheel(), Key.E);
            scene.AddChild(canvas);
            return scene;
        });
        var wheel = Scene.FindAll<SkyWheel>()[0];
        play.Run(1);
        play.Shot("standing");
        play.ExpectTidyScreen();
        play.Tap(Key.E);
        var boarded = Clock.Time;
        play.Hold(Key.W);
        play.Run(0.5f);
        play.Release(Key.W);

        var turned = 0f;
        var hub = wheel.Owner.Position;
        var last = Angle();
        var worstTilt = 0f;
        // The condition also does the measuring: each call adds the small angle turned since the
        // last one. Summing differences gets past the jump in Atan2, as going from 179° to -179°
        // adds 2° and not -358°. Either direction counts, because the sum is compared without its
        // sign.
        play.RunUntil(() =>
        {
            var now = Angle();
            turned += Maths.DeltaAngle(last, now);
            last = now;
            // Each cart is compared with its own starting rotation, and the largest lean over the
            // whole turn is kept, so a brief tilt is not missed.
            var tilts = wheel.carts.Select((cart, i) => cart.Rotation.AngleTo(wheel.InitialRotations[i]));
            worstTilt = MathF.Max(worstTilt, tilts.Max());
            return MathF.Abs(turned) >= 360;
        }, within: 30);
        play.Expect(worstTilt < 0.5f, $"the carts to stay level, but one leaned {worstTilt:0.0}°");
        Console.WriteLine($"  a full turn took {Clock.Time - boarded:0} s");
        play.Shot("turned");
        play.Tap(FerrisWheelRide.SwapView);
        play.Run(1);
        play.Expect(wheel.SkyWheelSecondCam!.ActiveSelf && wheel.SkyWheelDummyPlayer!.ActiveSelf, "the rider's view");
        play.Shot("rider-view");

        play.Hold(Key.S);
        play.Run(2);
        play.Release(Key.S);
        // The reference angle may be taken only once the wheel has run down, or the last of its
        // motion would count as creeping.
        play.RunUntil(() => wheel.speed < 0.01f, within: 10);
        var stopped = Angle();
        play.Run(1);
        play.Expect(MathF.Abs(Maths.DeltaAngle(stopped, Angle())) < 0.1f, "the wheel to stay stopped");
        play.Hold(Key.W);
        play.Run(0.3f);
        play.Release(Key.W);
        play.Run(1);
        play.Expect(wheel.speed > 5, "a stopped wheel to set off again when the slider is raised");
        play.Tap(FerrisWheelRide.SwapView);
        play.Run(1);
        play.Shot("wide-view");

        // The first cart's angle about the hub, in the upright plane of X and Y.
        float Angle() => Maths.Atan2(wheel.carts[0].Position.Y - hub.Y, wheel.carts[0].Position.X - hub.X);
    }

    private static void Boat(Play play)
    {
        play.LaunchScene(() =>
        {
            var scene = RideFields.Seaside.Build();
            var boat = scene.AddChild(BoatRide.Build(Palette.Navy));
            boat.Pose = new Pose(new Vector3(-30, 0, -190), 10);
            scene.AddChild(BoatRide.Camera(boat));
            var canvas = scene.AddChild(BoatRide.Controls());
            var walker = scene.AddChild(Person.Doing(Look.HeroBoy, Moves.Idle));
            (walker.Name, walker.Position) = ("Walker", boat.Position);
            walker.SetActive(false);
            canvas.AddButton("Ashore", Icons.Walk, "Step ashore", Widget.At(Anchor.TopLeft, 20, -20, 260, 72), Theme.Primary,
                () =>
                {
                    // As on the island, where the way ashore opens only once land has been found, the finder looks
                    // afresh until it finds some, and the skipper stays aboard if there is none.
                    var (finder, nowhere) = (boat.Get<boatController>(), boat.Position + Vector3.Up);
                    // This one value is both what the finder is given to return and the sign that
                    // no land was found, so a landing counts only when it differs.
                    var landing = nowhere;
                    for (var look = 0; look < 10 && landing == nowhere; look++)
                    {
                        landing = finder.FindLanding(nowhere);
                    }

                    if (landing != nowhere)
                    {
                        // The finder leaves a metre for a walker's own controller to settle; this figure has none.
                        walker.SetActive(true);
                        walker.Position = landing + Vector3.Down;
                    }
                }, Key.E);
            return scene;
        });
        var motor = Scene.FindAll<BoatMotor>()[0];
        var hull = motor.Hull;
        play.Run(3);
        play.Expect(
            motor.Buoyancy.IsAfloat && hull.Position.Y is > -0.6f and < 0.1f, $"the boat to float, at {hull.Position.Y:0.00} m");
        play.Shot("afloat");
        play.ExpectTidyScreen();

        var mooring = new Vector3(6, 0, RideFields.JettyEnd + 6);
        var castOff = Clock.Time;
        play.Hold(Key.W);
        var steering = Key.None;
        play.RunUntil(() =>
        {
            var toGo = mooring - hull.Position;
            // Atan2 takes X before Z so that 0° points along Z and 90° along X, as the hull's yaw
            // does. A mooring 10 m along both lies at 45°; with the hull at 30°, off is 15 and D
            // is wanted.
            var off = Maths.DeltaAngle(hull.Owner.Angles.Y, Maths.Atan2(toGo.X, toGo.Z));
            var wanted = off > 4 ? Key.D : off < -4 ? Key.A : Key.None;
            // Keys change only when the wanted side changes, and the old one is released before
            // the new one goes down, so A and D are never held together.
            if (wanted != steering)
            {
                (steering != Key.None ? (Action<Key>)play.Release : _ => { })(steering);
                (wanted != Key.None ? (Action<Key>)(key => play.Hold(key)) : _ => { })(wanted);
                steering = wanted;
            }

            // Inside 60 m the boat coasts while faster than 4 and gets power again below that, so
            // it arrives slowly enough to lie still at the jetty.
            if (toGo.Flat.Length() < 60 && motor.Speed > 4)
            {
                play.Release(Key.W);
            }
            else
            {
                play.Hold(Key.W);
            }

            return toGo.Flat.Length() < 7;
        }, within: 90);
        play.Release(Key.W);
        play.Release(steering);
        Console.WriteLine($"  the trip to the jetty took {Clock.Time - castOff:0} s");
        play.Shot("under-way");
        play.Run(3);
        play.Expect(motor.Buoyancy.IsAfloat && motor.Speed < 2, "the boat to lie afloat at the jetty");
        play.Shot("at-the-jetty");

        play.Tap(Key.E);
        play.Run(1);
        var walker = Scene.FindNamed("Walker")!;
        // The walker was placed at height 0 and the button is what moves it, so a greater height
        // shows that a landing was found.
        play.Expect(walker.Position.Y > 0.05f, $"the walker to stand on dry land, at {walker.Position}");
        play.Shot("ashore");
    }
}

using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// On foot to the aeroplanes on the island's apron: one flown round the island and landed, the other flown into the
/// ground, which hands the player back to the walker.
/// </summary>
internal sealed class IslandFlightScenarios : IScenarioSource
{
    /// <summary>Metres above the sea or the ground under it that the circuit is flown at.</summary>
    private const float CircuitHeight = 80;

    /// <summary>Metres: the height of the glide slope where the turn onto the final approach ends.</summary>
    private const float BaseLegHeight = 40;

    /// <summary>Metres east of the origin of the runway's centre line.</summary>
    private static readonly float CentreLine = Island.Runway.Position.X;

    /// <summary>Where the approach aims to touch down: a fifth of the way along the runway.</summary>
    private static readonly float AimingPoint = Island.Runway.Position.Z + Island.RunwayLength * 0.2f;

    public IEnumerable<Scenario> Scenarios => [new("ride-plane", Circuit), new("plane-crash", Crash)];

    private static void Circuit(Play play)
    {
        var (pilot, parked) = Board(play, stand: 0);
        var plane = pilot.Plane;
        play.Expect(plane.yellowPlaneBody!.IsActive && !plane.RedPlaneBody!.IsActive, "the yellow aeroplane to be the one flown");
        var started = Clock.Time;
        var hint = plane.Owner.FindInChildren<FlightHints>()!.Line;
        play.Run(0.2f);
        play.Expect(hint.Text.StartsWith("Taxi onto the runway"), $"the stand's hint to lead to the runway, not \"{hint.Text}\"");
        LineUp(play, pilot);
        play.Run(0.2f);
        play.Expect(hint.Text.StartsWith("Hold W"), $"the runway's hint to be the take-off, not \"{hint.Text}\"");
        play.Shot("lined up");
        TakeOff(pilot);
        Console.WriteLine($"  off the ground after {Clock.Time - started:0} s at {plane.GetHSpeed():0} km/h");
        pilot.Until(() => plane.Owner.Position.Z > 450, () => Cruise(pilot, 0), 90, "the climb out to sea");
        play.Shot("climbing");
        PauseInFlight(play, pilot);

        // Left-hand, round the island over the sea.
        var ailerons = plane.Owner.Get<FlightControlSurfaceAnimator>().m_ControlSurfaces
            .Where(surface => surface.type == ControlSurface.Type.Aileron && surface.transform.IsActive).ToList();
        var aileronMost = 0f;
        pilot.Until(() => MathF.Abs(Maths.DeltaAngle(pilot.Heading, 270)) < 4, () =>
        {
            pilot.TurnLeft(CircuitHeight, throttle: 0.6f);
            aileronMost = Math.Max(aileronMost, ailerons.Max(surface => surface.transform.LocalRotation.AngleTo(surface.originalLocalRotation)));
        }, 90, "the turn to the west");
        play.Expect(aileronMost > 3, $"the ailerons to move in a turn, not {aileronMost:0.0}°");
        pilot.Until(() => plane.Owner.Position.X < -750, () => Cruise(pilot, 270), 120, "the north coast");
        play.Shot("over the north coast");
        var gear = plane.Owner.Get<FlightLandingGear>();
        var engine = plane.Owner.Get<AirplaneAudio>().EngineSource!;
        play.Expect(gear.m_State == GearState.Raised, "the wheels up at the circuit's height");
        play.Expect(plane.Owner.Get<FlightPropellerAnimator>().m_PropellorBlurState > 0, "the propeller a blur at cruise");
        play.Expect(engine.IsPlaying && engine.Volume > 0.3f, $"the engine heard at cruise, not at {engine.Volume:0.00}");
        TurnTo(pilot, 180, "the turn to the south");
        pilot.Until(() => plane.Owner.Position.Z < -800, () => Cruise(pilot, 180), 120, "the west coast");
        play.Shot("over the west coast");
        TurnTo(pilot, 90, "the turn to the east");
        // Down to the height of the glide slope's start along the south coast, so that the final approach is a glide.
        pilot.Until(() => plane.Owner.Position.X > CentreLine - 200, () => Cruise(pilot, 90, BaseLegHeight), 120, "the south coast");
        play.Shot("over the south coast");
        TurnTo(pilot, 0, "the turn onto the final approach");
        play.Shot("the island ahead");
        Console.WriteLine($"  on final after {Clock.Time - started:0} s, {plane.Owner.Position.X - CentreLine:0} m off the centre line");

        pilot.Until(() => (plane.currentPlaneState == PlaneState.Taxi && plane.isPlaneGrounded) || plane.Destroyed, () =>
        {
            pilot.Approach(Math.Clamp(-(plane.Owner.Position.X - CentreLine) * 0.6f, -25, 25), GlidePath(plane));
        }, 150, "a landing");
        play.Shot("landing");
        play.Expect(!plane.Destroyed, "the aeroplane to land whole");
        play.Expect(gear.m_State == GearState.Lowered, "the wheels down to land on");
        Console.WriteLine($"  down after {Clock.Time - started:0} s at {plane.GetHSpeed():0} km/h, z {plane.Owner.Position.Z:0}");
        pilot.BrakeToStop(() => Math.Clamp(-(plane.Owner.Position.X - CentreLine) * 2, -10, 10));
        var stoppedAt = plane.Owner.Position;
        Console.WriteLine($"  stopped after {Clock.Time - started:0} s at x {stoppedAt.X:0}, z {stoppedAt.Z:0}");
        play.Expect(!plane.Destroyed, "the aeroplane to land whole");
        play.Expect(MathF.Abs(stoppedAt.X - CentreLine) < Island.RunwayWidth / 2, "the aeroplane to stop on the runway");
        play.Shot("stopped");

        play.Tap(Key.E);
        LeftForTheWalker(play, parked);
        play.Shot("got out");
    }

    private static void Crash(Play play)
    {
        var (pilot, parked) = Board(play, stand: 1);
        var plane = pilot.Plane;
        play.Expect(plane.RedPlaneBody!.IsActive && !plane.yellowPlaneBody!.IsActive, "the red aeroplane to be the one flown");
        LineUp(play, pilot);
        TakeOff(pilot);
        // Round, back over the island from the north, and down into it.
        pilot.Until(() => plane.Altitude > 30, () => Cruise(pilot, 0), 60, "a climb");
        TurnTo(pilot, 200, "the turn back to the island");
        pilot.Until(() => plane.Owner.Position.Z < 200, () => Cruise(pilot, 200), 90, "the coast");
        play.Shot("over the island");
        pilot.Until(() => plane.Owner.Position.Z < 0, () => Cruise(pilot, 200), 60, "the middle of the island");

        // Flat out into the side of the nearest tall building ahead, halfway up it, so that where the aeroplane ends
        // does not hang on what else stands about.
        var tower = TallBuildingAhead(plane.Owner.Pose);
        pilot.LetGo();
        pilot.Until(() => plane.Destroyed, () =>
        {
            pilot.Throttle(1);
            pilot.Steer((tower.Position - plane.Owner.Position).Heading, 0.5f);
            if (plane.Altitude > tower.Size.Y / 2)
            {
                play.Hold(Key.Down);
            }
            else
            {
                pilot.KeepClimb(0);
            }
        }, 40, "the crash");
        var wreck = plane.Owner.Position;
        Console.WriteLine($"  crashed at x {wreck.X:0}, z {wreck.Z:0}, {plane.GetHSpeed():0} km/h");
        pilot.LetGo();
        play.Shot("crash");
        play.RunUntil(() => plane.FailPanel!.IsActive, 5, "the crash card");
        play.Shot("crashed");
        play.Expect(Roaming.Hub.OWController.CurrentControls == ControlsType.Plane, "the wreck to be seen before the player is taken out");
        play.RunUntil(() => !plane.FailPanel!.IsActive, within: 4, "the crash card to go");
        play.CloseAnyAd();
        LeftForTheWalker(play, parked);
        play.Expect(!plane.Destroyed && !plane.ExplosionParticle!.ActiveSelf, "the wreck to be cleared once the player is out");
        play.Expect(plane.ThisPlaneMeshRen!.Material == plane.OrignalMat, "the wreck's burnt look to go");
        play.Shot("walked away");
    }

    private static void PauseInFlight(Play play, PlanePilot pilot)
    {
        pilot.LetGo();
        PauseInFlight(play, pilot.Plane.Owner);
    }

    /// <summary>Esc stops a flight where it is, and again lets it fly on.</summary>
    internal static void PauseInFlight(Play play, SceneObject flying)
    {
        var at = flying.Position;
        play.Tap(Key.Escape);
        play.Run(0.5f);

        // Pausing may bring an interstitial up over the panel.
        play.CloseAnyAd();
        play.Expect(play.CanClick("Resume") && Clock.TimeScale == 0, "Esc to pause in flight");
        play.Expect(flying.Position.DistanceTo(at) < 1, $"the {flying.Name} to hold still while paused");
        play.Shot("paused in flight");
        play.Tap(Key.Escape);
        play.RunFrame();
        play.Expect(!play.IsShowing("Resume") && Clock.TimeScale == 1, "Esc again to fly on");
    }

    /// <summary>From home to an aeroplane's stand on foot, and into it.</summary>
    internal static (PlanePilot Pilot, DummyOW_Vehical Parked) Board(Play play, int stand)
    {
        Roaming.Enter(play);
        var hub = Roaming.Hub;
        var parked = Scene.FindAll<DummyOW_Vehical>()
            .Single(dummy => dummy.VehicleTpe_ == OW_VehicleType.Plane && dummy.PlaneBodyIndex == stand);
        var setOff = Clock.Time;

        // The road south of the hangars ends at the apron; the last steps keep behind the aeroplanes' tails.
        Roaming.WalkOnRoads(play, () => parked.Owner.Position, until: () => hub.OWController.triggeredVehicle == parked && play.CanClick("Drive"),
            last: [new Vector3(450, 0, -252), new Vector3(452, 0, -232)]);
        Console.WriteLine($"  walked to the aeroplane in {Clock.Time - setOff:0} s");
        play.Shot("by the aeroplane");
        play.ExpectEqual("Fly", play.TextOf("Drive/Face/Text"), "the word on the button by an aeroplane");
        play.Click("Drive");
        play.RunUntil(() => hub.OWController.CurrentControls == ControlsType.Plane, within: 3, "boarding");
        play.Run(1);
        play.Expect(!parked.Owner.IsActive && hub.Plane!.IsActive && !Roaming.Walker.IsActive, "the flown aeroplane in place of the parked one");
        play.Expect(play.CanClick("GetOut"), "a way out of the aeroplane");
        play.Expect(hub.MiniMapRendere.Camera?.Follow == hub.Plane && hub.Plane.Get<MinimapItem>().IsRunning,
            "the minimap to follow the aeroplane, with the player's arrow on it");
        play.Shot("in the cockpit");
        play.ExpectTidyScreen();
        return (new PlanePilot(play, hub.PlaneController!), parked);
    }

    /// <summary>Out onto the runway and round to face along it.</summary>
    private static void LineUp(Play play, PlanePilot pilot)
    {
        var plane = pilot.Plane;
        pilot.Until(() => plane.Owner.Position.X > CentreLine - 14, () =>
        {
            pilot.Throttle(0.4f);
            Taxi(play, pilot, 90);
        }, 60, "the taxi out to the runway");
        pilot.Until(() => MathF.Abs(Maths.DeltaAngle(pilot.Heading, 0)) < 3, () =>
        {
            pilot.Throttle(plane.GetHSpeed() > 12 ? 0.2f : 0.35f);
            Taxi(play, pilot, 0);
        }, 30, "the turn onto the runway");
        pilot.LetGo();
    }

    private static void Taxi(Play play, PlanePilot pilot, float heading)
    {
        var turn = Maths.DeltaAngle(pilot.Heading, heading);
        play.Hold(Key.D, turn > 2);
        play.Hold(Key.A, turn < -2);
    }

    private static void TakeOff(PlanePilot pilot)
    {
        var plane = pilot.Plane;
        pilot.Until(() => plane.currentPlaneState == PlaneState.Flying && plane.Altitude > 3, () =>
        {
            pilot.Throttle(1);
            pilot.Steer(Math.Clamp(-(plane.Owner.Position.X - CentreLine) * 0.6f, -10, 10), 0.2f);
            pilot.Pitch(-0.17f);
        }, 40, "the aeroplane to leave the runway");
    }

    /// <summary>The nearest solid at least 35 m tall within 45° of the nose, from 200 m to 600 m away.</summary>
    private static (Vector3 Position, Vector3 Size) TallBuildingAhead(Pose from) => Island.Map.Scenery.Solids
        .Where(solid => solid.Size.Y > 35)
        .Select(solid => (solid.Pose.Position, solid.Size, Away: (solid.Pose.Position - from.Position).Flat))
        .Where(solid => solid.Away.Length() is > 200 and < 600
            && Vector3.Dot(solid.Away.Normalized, from.Forward.Flat.Normalized) > 0.7f)
        .OrderBy(solid => solid.Away.Length())
        .Select(solid => (solid.Position, solid.Size))
        .First();

    private static void Cruise(PlanePilot pilot, float heading, float height = CircuitHeight)
    {
        pilot.Throttle(0.7f);
        pilot.Steer(heading, 0.3f);
        pilot.KeepClimb(Math.Clamp((height - pilot.Plane.Altitude) * 0.2f, -3, 6));
    }

    private static void TurnTo(PlanePilot pilot, float heading, string what) =>
        pilot.TurnLeftTo(heading, CircuitHeight, throttle: 0.6f, what);

    /// <summary>
    /// The climb, in metres a second, that keeps the aeroplane on a slope of four degrees down to the aiming point:
    /// below the slope it holds its height until it meets it, above it it sinks faster, and over the runway it flares.
    /// </summary>
    private static float GlidePath(RefactoredFlightController plane)
    {
        const float Slope = 0.07f;
        if (plane.Altitude < 4)
        {
            return -1;
        }

        var onSlope = (AimingPoint - plane.Owner.Position.Z) * Slope;
        return Math.Clamp(-plane.Body.Velocity.Z * Slope + (onSlope - plane.Altitude) * 0.3f, -6, 1);
    }

    internal static void LeftForTheWalker(Play play, DummyOW_Vehical parked)
    {
        var hub = Roaming.Hub;
        play.RunUntil(() => Roaming.Walker.IsActive && Roaming.Motor.isGrounded, within: 12, "the walker to be out");
        play.Run(2);
        play.Expect(hub.OWController.CurrentControls == ControlsType.Humanoid && !hub.Plane!.IsActive, "walking again, with the aeroplane gone");
        play.Expect(parked.Owner.IsActive, "the parked aeroplane back on its stand");
        play.Expect(!play.IsShowing("GetOut"), "no way out once out");
        Roaming.ExpectOnTheGround(play);
    }
}

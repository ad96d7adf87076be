/*
 * Plays two long sessions with the island's motorbikes: one takes, swaps, rides and parks three of
 * them, the other crashes one twice. A bike exists as two objects, a parked one that is hidden
 * while in use and a ridden one that is destroyed when the player leaves it. Both scenarios
 * therefore walk to a parked bike, let GetOn confirm the change, and only then build a BikeRider
 * for the ridden one. The steps follow on from each other in place and state, so a step that ends
 * elsewhere upsets those after it.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Taking, riding, swapping and crashing the island's motorbikes, through the keys alone.</summary>
internal sealed class IslandBikeScenarios : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios => [new("ride-bike", RideBike), new("bike-crash", CrashBike)];

    /// <summary>
    /// Looked up from the hub at each use, as is Ridden below, so both follow the current state
    /// after a swap. Ridden needs an active vehicle and can't be read on foot.
    /// </summary>
    private static OW_VehicleManager Vehicles => Roaming.Hub.OwVehicleManager;

    /// <summary>The bike being ridden.</summary>
    private static KestruneBikeController Ridden => Vehicles.ActiveVehicle!.Find<KestruneBikeController>()!;

    private static void RideBike(Play play)
    {
        Roaming.Enter(play);

        // The locked dirt bike at home opens for a rewarded ad.
        var locked = Roaming.Parked("DirtBike");
        // The walk ends when the game itself names this bike as the one in reach, which is what E
        // then acts on.
        Roaming.WalkTo(play, () => locked.Owner.Position, within: 1, until: () => Roaming.Hub.OWController.triggeredVehicle == locked);
        play.Expect(play.IsShowing("Drive/AdMark"), "the ad mark on a locked bike");
        play.Shot("by a locked bike");
        play.Tap(Key.E);
        play.Run(0.5f);
        // E on a locked bike only brings up the offer, so there must still be no active vehicle
        // half a second later.
        play.Expect(Vehicles.ActiveVehicle is null, "nothing to be ridden before the ad pays");
        play.WatchAd();
        // No second press of E comes before this: once the ad has paid, the walker is expected to
        // be put on the bike.
        GetOn(play, locked);
        play.Expect(locked.Unlocked, "the bike to stay open once paid for");
        play.Shot("on the dirt bike");
        play.ExpectTidyScreen();

        // Round the car park and up to the street bike, which it is swapped for.
        var street = Roaming.Parked("StreetBike");
        // This is the ridden object, while locked is its parked counterpart. The swap should
        // destroy the first and show the second again.
        var dirt = Vehicles.ActiveVehicle!;
        var rider = new BikeRider(play, Ridden);
        rider.RideTo(new Vector3(-30, 0, -256), speed: 7);
        rider.RideTo(new Vector3(-29, 0, -245), speed: 5);
        // The goal is 2 m behind the street bike, measured along its own heading. The ride stops
        // early only when the swap is offered and the street bike is the one in reach, since the
        // button alone would not tell which bike it is for.
        rider.RideTo(street.Owner.PointToWorld(Vector3.Forward * -2), speed: 4,
            until: () => play.CanClick("Swap") && Roaming.Hub.OWController.triggeredVehicle == street, within: 30);
        rider.Stop();
        play.Expect(play.CanClick("Swap"), "the swap to be offered beside another bike");
        play.Shot("beside the street bike");
        // Read before the swap, because the ridden dirt bike is destroyed by it.
        var leftAt = dirt.Position;
        play.Tap(Key.X);
        play.RunUntil(() => Vehicles.ActiveDummyRef == street, within: 3, what: "the swap");
        play.Run(2);
        play.Expect(dirt.IsDestroyed && locked.Owner.IsActive, "the dirt bike to be parked where it was left");
        play.Expect(locked.Owner.Position.DistanceTo(leftAt) < 2, $"the dirt bike to stand where it was left, not {locked.Owner.Position.DistanceTo(leftAt):0.0} m off");
        play.ExpectEqual(ControlsType.Bike, Roaming.Hub.OWController.CurrentControls);
        // A count of one shows that the old ridden bike went away as the new one came.
        play.ExpectEqual(1, Scene.FindAll<KestruneBikeController>().Count, "the number of bikes after a swap");
        play.Shot("swapped");

        // Along the streets to the stunt park.
        rider = new BikeRider(play, Ridden);
        // The ride is planned from the bike's present pose to a point 10 m back from the first
        // stunt run and 20 m to its left.
        var road = Island.Roads.Route(Ridden.bikeReferences.Rotator.Pose, Island.StuntRuns[0].Moved(forward: -10, right: -20));
        var (setOff, deepestLean, fastest) = (Clock.Time, 0f, 0f);
        var pictured = 0;
        rider.Follow(road, speed: 24, each: () =>
        {
            // The streets bend both ways, so the lean is taken without its sign.
            var lean = Math.Abs(Maths.DeltaAngle(0, Ridden.bikeReferences.LeanTransform.LocalAngles.Z));
            deepestLean = Math.Max(deepestLean, lean);
            fastest = Math.Max(fastest, rider.Speed);
            // Deep leans may take two pictures, while speed may take only the first. Reaching 21
            // m/s on a straight gives street-0, a later 13° lean gives street-1, and nothing is
            // taken after that.
            if (lean > 12 && pictured < 2 || fastest > 20 && pictured == 0)
            {
                play.Shot($"street-{pictured++}");
            }
        });
        var took = Clock.Time - setOff;
        Console.WriteLine($"ride-bike: {road.Length:0} m of road in {took:0} s, top speed {fastest * 3.6f:0} km/h, deepest lean {deepestLean:0}°");
        play.Expect(road.Length > 250, $"a ride of a few hundred metres, not {road.Length:0} m");
        play.Expect(fastest > 18, $"the street bike to get up to speed on the streets, not {fastest:0.0} m/s");
        play.Expect(deepestLean > 10, $"the bike to lean into the corners, not {deepestLean:0}°");
        play.Expect(!Ridden.bikeReferences.ragdollActivator!.isRagdollActivated, "the rider to stay on through the streets");
        var engine = Ridden.bikeAudio.engineSound!;
        // Being played is not enough: the sound must also be unmuted, louder than 0.4 and pitched
        // above its lowest.
        play.Expect(engine is { IsPlaying: true, Muted: false, Volume: > 0.4f } && engine.Pitch > Ridden.bikeAudio.minPitch,
            $"the engine to be heard revving, not at volume {engine.Volume:0.00} and pitch {engine.Pitch:0.00}");
        play.Shot("at the stunt park");

        // The camera drone goes up from the bike as from a car, and comes down to it again.
        rider.Stop();
        play.Tap(Key.V);
        // The drone takes time to become steerable, so the check on the bike's controls waits for
        // that.
        play.RunUntil(() => Roaming.Hub.DroneController!.cancontrol, within: 6, "the drone to be ready to fly from the bike");
        play.Expect(!play.IsShowing("GetOut"), "no way off the bike while the drone flies");
        play.Run(0.5f);
        play.Shot("drone from the bike");
        play.Tap(Key.V);
        // Both halves matter: the way off the bike must be offered again and the drone must be
        // gone before the ride goes on.
        play.RunUntil(() => play.CanClick("GetOut") && !Roaming.Hub.Drone!.IsActive, within: 2, "the bike's controls again");

        // In the stunt park: a wheelie on the run-up, then over the first pair of ramps.
        var bike = Ridden;
        rider.RideTo(new Vector3(-40, 0, 69), speed: 10);
        var (highest, views) = (0f, bike.bikeReferences.cameraController!);
        // Kept so that the view can be put back after the wheelie, however many views C steps
        // through.
        var view = views.currentCameraIndex;
        play.Tap(Key.C);
        play.Expect(views.currentCameraIndex != view, "C to change the view");
        rider.RideTo(new Vector3(-16, 0, 69), speed: 12, wheelie: true, each: () =>
            highest = Math.Max(highest, -Maths.DeltaAngle(0, bike.bikeReferences.WheelieTransform.LocalAngles.X)));
        play.Shot("wheelie");
        // Relies on C coming round again to the view the bike started with.
        while (views.currentCameraIndex != view)
        {
            play.Tap(Key.C);
        }

        play.Expect(highest > 10, $"the front to lift in a wheelie, not {highest:0}°");
        var (airborne, tookOff) = (0f, false);
        rider.RideTo(new Vector3(50, 0, 69), speed: 20, each: () =>
        {
            // Time in the air counts only past X -8, which leaves out the wheelie run before it.
            // The picture waits for 0.3 s in all, so a short hop does not use it up.
            if (!bike.bikeIsGrounded && rider.Position.X > -8)
            {
                airborne += Clock.DeltaTime;
                if (!tookOff && airborne > 0.3f)
                {
                    play.Shot("jump");
                    tookOff = true;
                }
            }
        });
        play.Expect(airborne > 0.5f, $"the bike to fly off the ramp, not {airborne:0.00} s");
        play.Expect(!bike.bikeReferences.ragdollActivator!.isRagdollActivated, "the rider to land the jump");

        // A turn with the rear brake on drifts: the bike swings round twice as fast, its back tyre sliding and marking.
        var (plain, plainSlip, _) = Turn(play, bike, drift: false);
        // A straight 20 m between the two turns brings the bike back to speed, so that the drift
        // is compared with a plain turn on fair terms.
        rider.RideTo(rider.Position + bike.bikeReferences.Rotator.Forward.Flat * 20, speed: 15);
        var (drifted, driftSlip, screeched) = Turn(play, bike, drift: true);
        play.Shot("drift");
        Console.WriteLine($"ride-bike: {plain:0}° in a plain turn, {drifted:0}° in a drift, rear slip {plainSlip:0.00} against {driftSlip:0.00}");
        // Right turns are positive, so a plain turn of 40° asks for a drift of more than 56°. The
        // rear slip must also pass 0.5 and beat that of the plain turn.
        play.Expect(drifted > plain * 1.4f && driftSlip > 0.5f && driftSlip > plainSlip,
            $"a drift to turn tighter than a plain turn, not {drifted:0}° against {plain:0}°, with rear slip {driftSlip:0.00}");
        play.Expect(screeched, "the drift's skid to be heard");
        rider.Stop();

        // A burnout on the spot, then off the bike.
        var (turned, smoked) = rider.BurnOut(Key.D, seconds: 2);
        play.Shot("burnout");
        rider.LetGo();
        // Either direction passes here, as only the size of the spin is checked.
        play.Expect(smoked && Math.Abs(turned) > 45, $"a burnout to spin the bike in smoke, not {turned:0}°, smoke {smoked}");
        play.Run(1);

        // Back across the yard to the stunt park's own bike, and off a few metres short of its nose.
        var stunt = Roaming.Parked("StuntParkDirtBike");
        // Comes in from 30 m ahead of the parked bike's nose and then slowly to 9 m, in line with
        // it.
        rider.RideTo(stunt.Owner.PointToWorld(Vector3.Forward * 30), speed: 14, within: 40);
        // Far enough off that the bike parked there leaves the other one room to be taken.
        rider.RideTo(stunt.Owner.PointToWorld(Vector3.Forward * 9), speed: 5);
        rider.Stop();
        // Held on to because ActiveVehicle goes back to null once the walker is off, and the check
        // needs the old object.
        var ridden = Vehicles.ActiveVehicle!;

        // An offer turned down on the way may bring up an ad, which is sat out first.
        play.RunUntil(() => !Roaming.IsInterrupted(play) && play.CanClick("GetOut"), within: 15, "the way off the bike");
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Walker.IsActive && Roaming.Motor.isGrounded, within: 3, what: "the walker to get off");
        play.Run(3);
        play.Expect(ridden.IsDestroyed && street.Owner.IsActive && Vehicles.ActiveVehicle is null, "the bike to be parked again");
        play.Expect(street.Owner.Position.DistanceTo(Roaming.Walker.Position) < 4, "the bike to be parked beside the walker");
        // A dot product above 0.95 allows a tilt of about 18° at most.
        play.Expect(Vector3.Dot(street.Owner.Up, Vector3.Up) > 0.95f, "the parked bike to stand upright");
        play.Expect(!play.IsShowing("GetOut") && !play.IsShowing("Throttle"), "the bike's controls to go with it");
        play.Shot("got off");

        // The stunt park's own dirt bike, ridden home along the streets.
        Roaming.WalkIntoReach(play, stunt, seconds: 15);
        play.Tap(Key.E);
        GetOn(play, stunt);
        // The earlier rider steers a bike that has been destroyed, so a new one is made for the
        // bike just taken.
        rider = new BikeRider(play, Ridden);
        var home = Island.Roads.Route(Ridden.bikeReferences.Rotator.Pose, Island.HomeBays[1].Moved(forward: -9));
        setOff = Clock.Time;
        rider.Follow(home, speed: 24);
        rider.Stop();
        Console.WriteLine($"ride-bike: the dirt bike rode {home.Length:0} m home in {Clock.Time - setOff:0} s");
        play.Expect(rider.Position.DistanceTo(home.End.Position) < 15, "the dirt bike to get home");
        play.Expect(!Ridden.bikeReferences.ragdollActivator!.isRagdollActivated, "the rider to stay on the dirt bike");
        play.Shot("home on the dirt bike");
    }

    private static void CrashBike(Play play)
    {
        Roaming.Enter(play);
        var sports = Roaming.Parked("SportsBike");
        Roaming.WalkIntoReach(play, sports, seconds: 40);
        play.Tap(Key.E);
        GetOn(play, sports);
        // Taken once, as this scenario stays with one bike to the end. The views are still looked
        // at after the bike has gone.
        var (bike, crash) = (Ridden, Ridden.bikeReferences.ragdollActivator!);
        var views = bike.bikeReferences.cameraController!;
        var rider = new BikeRider(play, bike);
        var road = Island.Roads.Route(bike.bikeReferences.Rotator.Pose, Island.StuntRuns[0].Moved(forward: -10, right: -20));
        var setOff = Clock.Time;
        rider.Follow(road, speed: 26);
        Console.WriteLine($"bike-crash: the sports bike rode {road.Length:0} m of road in {Clock.Time - setOff:0} s");
        play.Expect(!crash.isRagdollActivated, "the rider to stay on through the streets");

        // Head on into a container on the edge of the stunt park, aiming beyond it.
        var container = new Vector3(15, 0, 20);
        rider.RideTo(new Vector3(-10, 0, 52), speed: 10);
        rider.RideTo(new Vector3(15, 0, 52), speed: 8);
        // The last two points leave the bike at Z 52 with the same X as the container, which gives
        // it a straight run of about 32 m at the target.
        rider.RideTo(container, speed: 25, until: () => crash.isRagdollActivated);
        play.Expect(crash.isRagdollActivated, "a hit at speed to throw the rider");
        var thrown = crash.characterRagdollInstance!;
        // Noted at the moment of the throw, to be compared with where the bike stands when it
        // comes back.
        var stopped = bike.Owner.Position;
        play.Expect(views.CurrentCamera.Follow == crash.hipTransform, "the view to follow the thrown rider");
        play.Run(0.4f);
        play.Shot("thrown");
        play.Run(1);
        play.Shot("landed");
        // With the 1.4 s already run, the bike has about 3.4 s from the throw to come back.
        play.RunUntil(() => !crash.isRagdollActivated, within: 2, what: "the bike to come back");
        play.Expect(!thrown.Exists(), "the ragdolls to go when the bike comes back");
        play.Expect(bike.Owner.Position.DistanceTo(stopped) < 1.5f, "the bike to come back where it stopped");
        play.Expect(views.CurrentCamera.Follow == bike.bikeReferences.Rotator, "the view to be back on the bike");
        play.Run(0.5f);
        play.Shot("back on");
        play.ExpectTidyScreen();

        // Thrown again, and off the bike while thrown: the ragdolls and the bike's views go, and the walker stands.
        play.Hold(Key.S);
        // Backing away for 3 s makes room to reach throwing speed again.
        play.Run(3);
        rider.LetGo();
        rider.RideTo(container, speed: 25, until: () => crash.isRagdollActivated, within: 20);
        play.Expect(crash.isRagdollActivated, "a second hit to throw the rider");
        // Rider and bike each have a ragdoll, and both references must be taken before leaving, so
        // that their removal can be checked afterwards.
        var second = crash.characterRagdollInstance!;
        var wreck = crash.bikeRagdollInstance!;
        play.Run(0.3f);
        // Pressed 0.3 s after the throw, while the crash is still going on, so that leaving has to
        // clean up what the comeback would otherwise have dealt with.
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Walker.IsActive && Roaming.Motor.isGrounded, within: 3, what: "the walker to be on his feet");
        play.Run(2);
        play.Expect(!second.Exists() && !wreck.Exists() && Roaming.Hub.BikeCanvas.RagDummychrRef is null, "leaving the bike to clear the ragdolls");
        play.Expect(bike.Owner.IsDestroyed && !views.Owner.Exists() && sports.Owner.IsActive, "the bike and its views to be parked away");
        play.Expect(Vector3.Dot(sports.Owner.Up, Vector3.Up) > 0.95f, "the bike to be parked upright after a crash");
        play.ExpectEqual(ControlsType.Humanoid, Roaming.Hub.OWController.CurrentControls);
        play.Shot("left while thrown");
        play.ExpectTidyScreen();
    }

    /// <summary>
    /// Degrees turned in 0.6 s of steering right from the speed the bike has, the rear tyre's greatest slip, and
    /// whether its skid was heard.
    /// </summary>
    private static (float Turned, float Slip, bool Screeched) Turn(Play play, KestruneBikeController bike, bool drift)
    {
        // Starts from the present heading, and the caller sets the speed beforehand.
        var (heading, turned, slip, screeched) = (bike.bikeReferences.Rotator.Forward.Flat.Heading, 0f, 0f, false);
        play.Hold(Key.D);
        // With drift false the brake key is not held, so both kinds of turn run through the same
        // steps.
        play.Hold(Key.Space, drift);
        for (var until = Clock.Time + 0.6f; Clock.Time < until;)
        {
            play.RunFrame();
            var now = bike.bikeReferences.Rotator.Forward.Flat.Heading;
            (turned, heading) = (turned + Maths.DeltaAngle(heading, now), now);
            slip = Math.Max(slip, bike.TotalSlip_rearWheel);
            // Once heard, the skid stays noted, even if the sound has stopped by the end of the
            // turn.
            screeched |= bike.bikeAudio.SkidSound is { IsPlaying: true, Muted: false };
        }

        // Both keys go up after either kind of turn, so that no steering or braking carries over
        // into the next ride.
        play.Release(Key.D);
        play.Release(Key.Space);
        return (turned, slip, screeched);
    }

    /// <summary>Waits for the walker to be on the parked bike, with its controls, views and dials up.</summary>
    internal static void GetOn(Play play, DummyOW_Vehical parked)
    {
        // The caller must already have pressed E or watched the ad, as this only waits. The active
        // parked reference shows which bike was taken, and the button shows that its controls are
        // up.
        play.RunUntil(() => Vehicles.ActiveDummyRef == parked && play.CanClick("GetOut"), within: 3, what: "the bike to be taken");
        play.Run(1);
        play.ExpectEqual(ControlsType.Bike, Roaming.Hub.OWController.CurrentControls);
        play.Expect(!parked.Owner.IsActive && !Roaming.Walker.IsActive, "the parked bike and the walker to give way to the ridden one");
        // The shared bike HUD must point at this very controller, or its buttons would drive some
        // other bike.
        play.Expect(play.CanClick("Throttle") && Roaming.Hub.BikeCanvas.kestruneBikeController == Ridden, "the bike's controls to drive the bike taken");
    }
}

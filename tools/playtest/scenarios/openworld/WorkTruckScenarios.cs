/*
 * Tries the special equipment of four vehicles in one session, one after another. For the first
 * three, Take has the phone bring the vehicle and seats the player, a method works its tools by
 * key and compares the moving parts with readings taken beforehand, and GetOut clears the space
 * for the next. The forklift is different: the phone takes the walker to it. The checks read both
 * the buttons on screen and the state of the controllers, so a tool that moves without its
 * interface, or the reverse, fails.
 */
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// The working vehicles about the island, each brought by the phone: the fire engine's water and siren, the tow
/// truck's boom, a burst of NOS and setting the car back on its wheels, and the forklift's forks.
/// </summary>
internal sealed class WorkTruckScenarios : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios => [new("work-trucks", WorkTrucks)];

    private static OW_UiManager Interface => Roaming.Hub.OwUiManager;

    private static void WorkTrucks(Play play)
    {
        Roaming.Enter(play);
        // Take runs before FireEngine is entered, so the player is already at the wheel when its
        // first check is made.
        FireEngine(play, Take(play, "FireTruck"));
        GetOut(play);
        TowTruck(play, Take(play, "TowTruck"));
        GetOut(play);
        NosAndRespawn(play, Take(play, "PoliceCar"));
        GetOut(play);
        Forklift(play);
    }

    private static void FireEngine(Play play, SceneObject truck)
    {
        var nozzle = truck.FindInChildren<FireTruckController>()!;
        var siren = truck.Get<CarComponents>().specificAudioSource!.Get<AudioSource>();
        play.Expect(play.CanClick("Water") && play.CanClick("Siren"), "the water and siren buttons in the fire engine");
        // The siren is expected to sound on entry, without a key press. Q then mutes the source,
        // and the check reads Muted, not whether it is playing.
        play.Expect(siren.IsPlaying && !siren.Muted, "the siren to sound");
        play.Tap(Key.Q);
        play.Run(0.2f);
        play.Expect(siren.Muted, "the siren button to silence it");

        // Read before the water is switched on, so that the swing is measured from the nozzle's
        // resting angle.
        var aim = nozzle.rotatingObj.LocalAngles.Y;
        play.Tap(Key.G);
        play.Run(0.3f);
        play.Expect(Interface.Firetruckenabled && nozzle.water.IsActive, "the water to run");
        play.Expect(play.CanClick("Tool stick") && !play.IsShowing("Respawn"), "the stick in place of the driving controls");
        play.Expect(!play.IsShowing("Drone"), "no drone while the water runs");
        // A and S push the tool stick while the water runs. If they still reached the driving
        // controls, the speed check below would catch the engine moving off.
        play.Hold(Key.A);
        play.Hold(Key.S);
        play.Run(2);
        play.Release(Key.A);
        play.Release(Key.S);
        // DeltaAngle takes the short way round, so a turn from 350° to 10° counts as 20° and not
        // 340°.
        var turned = Math.Abs(Maths.DeltaAngle(aim, nozzle.rotatingObj.LocalAngles.Y));
        play.Expect(turned > 15, $"the stick to swing the nozzle round, not {turned:0}°");
        play.Expect(Driver.Car.Speed < 1, "the fire engine to stand while it sprays");
        play.Shot("water on");

        play.Tap(Key.G);
        play.Run(0.3f);
        play.Expect(!nozzle.water.IsActive && !play.IsShowing("Tool stick") && play.CanClick("Respawn"), "the water off and the driving controls back");
        play.Tap(Key.Q);
        play.Run(0.2f);
        play.Expect(!siren.Muted, "the siren to sound again");
    }

    private static void TowTruck(Play play, SceneObject truck)
    {
        var boom = truck.FindInChildren<TowTruckController>()!;
        play.Expect(play.CanClick("Boom") && !play.IsShowing("Water"), "the boom button in the tow truck");
        // Both readings come before the boom is worked, since D and S are held together and the
        // swing and the slide are then checked separately.
        var (swing, reach) = (boom.rotatingObj.LocalAngles.Y, boom.movingObj.LocalPosition.Z);
        play.Tap(Key.B);
        play.Run(0.3f);
        play.Expect(Interface.Towtruckenabled && play.CanClick("Tool stick"), "the stick to work the boom");
        play.Hold(Key.D);
        play.Hold(Key.S);
        play.Run(1);
        play.Release(Key.D);
        play.Release(Key.S);
        play.Expect(Math.Abs(Maths.DeltaAngle(swing, boom.rotatingObj.LocalAngles.Y)) > 10, "the boom to swing");
        play.Expect(Math.Abs(boom.movingObj.LocalPosition.Z - reach) > 0.05f, "the boom to slide");
        play.Shot("boom out");
        play.Tap(Key.B);
        play.Run(0.3f);
        play.Expect(!Interface.Towtruckenabled && play.CanClick("Respawn"), "the driving controls back");
    }

    private static void NosAndRespawn(Play play, SceneObject car)
    {
        var physics = car.Get<CarPhysicsController>();
        play.Expect(play.CanClick("Nos"), "a NOS button in the car");
        play.Hold(Key.W);
        play.Run(0.5f);
        play.Tap(Key.N);
        play.Run(0.3f);
        // Checked 0.3 seconds after the tap and with W still down, while the burst should be under
        // way.
        play.Expect(physics.startNos, "a burst of NOS");
        play.Run(1);
        play.Release(Key.W);
        play.Shot("nos");
        play.Hold(Key.S);
        // The car is brought almost to rest first, so that the position and heading saved next
        // still describe it when R is pressed.
        play.RunUntil(() => Driver.Car.Speed < 1, within: 6, "the car to stop");
        play.Release(Key.S);

        var (at, heading) = (car.Position, car.Angles.Y);
        play.Tap(Key.R);
        play.Run(0.1f);
        // A tenth of a second after the key the car should still be in the air, more than 1 m up.
        // An Up.Y above 0.99 allows a tilt of about 8°.
        play.Expect(car.Position.Y > at.Y + 1 && car.Up.Y > 0.99f, "the respawn button to lift the car and set it level");
        play.Expect(Math.Abs(Maths.DeltaAngle(heading, car.Angles.Y)) < 5, "the car to keep its heading");
        play.Run(2);
        // After two seconds it must be down again, less than half a metre above where it stood.
        // The looser 0.95 allows about 18° for uneven ground.
        play.Expect(car.Up.Y > 0.95f && car.Position.Y < at.Y + 0.5f, "the car to land on its wheels");
        play.Shot("respawned");
    }

    private static void Forklift(Play play)
    {
        var parked = Roaming.Parked("ForkLifter");
        play.Tap(Key.M);
        play.RunUntil(() => MobilePhoneController.Instance!.MobStatus, within: 1, "the phone to open");
        play.Run(0.4f);
        play.Tap(Key.Digit8);
        // The phone must have closed and the walker be standing before the walk starts, as
        // WalkUpAndTake needs the stick free.
        play.RunUntil(() => !MobilePhoneController.Instance!.MobStatus && Roaming.Motor.isGrounded, within: 3, "the walk to the station");
        play.Run(1);
        Roaming.WalkUpAndTake(play, parked, seconds: 40);
        play.Expect(play.CanClick("Raise") && play.CanClick("Lower"), "the fork buttons in the forklift");
        var forks = Driver.Car.Owner.FindInChildren<ForklifterController>()!;
        var height = forks.lifterLeg.LocalPosition.Y;
        // Raising is tried with the pointer on the button and lowering with the B key, so the two
        // ways of working the forks are both covered.
        play.Grab("Raise");
        play.Run(1.5f);
        play.LetGo();
        var raised = forks.lifterLeg.LocalPosition.Y;
        play.Expect(raised > height + 0.2f, "the raise button to lift the forks");
        play.Shot("forks up");
        play.Hold(Key.B);
        play.Run(0.8f);
        play.Release(Key.B);
        // Compared with the raised height, not the first one: the forks need to come down by more
        // than 0.1, not all the way.
        play.Expect(forks.lifterLeg.LocalPosition.Y < raised - 0.1f, "B to lower the forks");
        play.Expect(play.CanClick("GetOut") && Roaming.Hub.OwVehicleManager.ActiveVehicle is not null, "still at the wheel after working the forks");
    }

    /// <summary>Has the phone bring a parked vehicle, walks up to it and takes it.</summary>
    private static SceneObject Take(Play play, string name)
    {
        var parked = Roaming.Parked(name);
        play.Tap(Key.M);
        play.RunUntil(() => MobilePhoneController.Instance!.MobStatus, within: 1, "the phone to open");
        play.Run(0.4f);
        play.Tap(Key.Digit0);
        play.RunUntil(() => play.CanClick("Vehicles/" + name), within: 1, "the list of vehicles");
        play.Click("Vehicles/" + name);
        // The vehicle counts as brought when its body is kinematic and the phone has closed. The
        // closed phone matters for the walk that follows.
        play.RunUntil(() => parked.Owner.Get<Body>().IsKinematic && !MobilePhoneController.Instance!.MobStatus, within: 8, $"the {name} to be brought");
        Roaming.WalkUpAndTake(play, parked, seconds: 15);
        play.Run(0.5f);
        // Returns the owner of the vehicle now being driven, not of the parked one that was looked
        // up, because the tools are searched for on the driven object.
        return CarRegistry.ActivePlayerVehicle!.Owner;
    }

    /// <summary>Gets out, and steps away from the vehicle so that there is room in front to bring the next.</summary>
    private static void GetOut(Play play)
    {
        // Read while still at the wheel, since it is the point that the walker will step away
        // from.
        var left = Driver.Car.Owner.Position;
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Walker.IsActive && Roaming.Motor.isGrounded, within: 3, "the walker to get out");
        play.Run(1);
        play.Expect(!play.IsShowing("Water") && !play.IsShowing("Boom") && !play.IsShowing("Siren"), "the truck's buttons to go with it");
        // Goes 8 m further along the line from the vehicle to the walker, ignoring height. With
        // the vehicle at x = 0 and the walker at x = 2, the target is x = 10.
        var away = Roaming.Walker.Position + (Roaming.Walker.Position - left).Flat.Normalized * 8;
        Roaming.WalkTo(play, () => away, within: 1, seconds: 10);
        play.Run(0.5f);
    }
}

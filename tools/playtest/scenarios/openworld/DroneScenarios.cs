/*
 * Flies the drone from two starting points and checks that input reaches one thing at a time. From
 * the walker it tests lift, forward flight, turning by drag, the leash and the landing, with the
 * walker standing still meanwhile. From a car it repeats the launch and checks that the car
 * neither moves nor can be left until the drone is down. V both launches and lands, and cancontrol
 * has to be true before flight keys are pressed.
 */
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The camera drone: launched from the walker, flown, landed; then launched from a car.</summary>
internal sealed class DroneScenarios : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios => [new("drone", FlyDrone)];

    /// <summary>
    /// Fetched from the hub at each use, so it needs the island to be entered first.
    /// </summary>
    private static DroneController Drone => Roaming.Hub.DroneController!;

    private static void FlyDrone(Play play)
    {
        Roaming.Enter(play);
        var walkerAt = Roaming.Walker.Position;
        play.Expect(play.CanClick("Drone"), "a drone button on foot");
        play.Tap(Key.V);
        play.Run(1.6f);
        play.Shot("letting the drone go");
        play.RunUntil(() => Drone.cancontrol && play.CanClick("Rise"), within: 6, "the drone to be ready to fly");
        play.Run(0.6f);
        play.Shot("drone ready");
        play.ExpectTidyScreen();
        // Read once the drone is ready, as both the distance flown and the leash are measured from
        // this point.
        var start = Drone.startPosition;

        play.Hold(Key.W);
        play.Hold(Key.Space);
        play.Run(1.5f);
        play.Release(Key.Space);
        play.Run(1);
        play.Release(Key.W);
        play.Run(1);
        // W was held for 2.5 s in all and Space for the first 1.5 s of them, so one flight shows
        // both movements. The second of rest lets the drone settle before it is measured.
        var flown = Drone.Owner.Position - start;
        play.Expect(flown.Flat.Length() > 2, $"the stick to fly the drone forwards, but it went {flown.Flat.Length():0.0} m");
        play.Expect(flown.Y > 1.5f, $"Space to lift the drone, but it rose {flown.Y:0.0} m");
        play.Expect(Roaming.Walker.Position.DistanceTo(walkerAt) < 0.5f, "the walker to stand still while the drone flies");

        var heading = Drone.Owner.Angles.Y;
        DragOnTheRight(play, new Vector2(200, 60));
        play.Run(0.5f);
        // The shortest angle is compared, so a turn from 350 to 20 degrees counts as 30 and not
        // 330.
        var turned = Math.Abs(Maths.DeltaAngle(heading, Drone.Owner.Angles.Y));
        play.Expect(turned > 20, $"a drag on the right to turn the drone, but it turned {turned:0} degrees");
        play.Shot("looking round");

        // Far past the leash it stops at its end, on the same bearing.
        play.Hold(Key.W);
        play.Run(5);
        play.Release(Key.W);
        var reach = Drone.Owner.Position.DistanceTo(start);
        // Measured in a straight line, height included. The lower limit shows that the drone got
        // to the end of the leash, and the upper one leaves 5 cm of slack.
        play.Expect(reach is > 9 and < 10.05f, $"the leash to hold the drone 10 m out, not {reach:0.00} m");
        play.Shot("at the end of the leash");

        play.Tap(Key.V);
        play.RunUntil(() => Roaming.Hub.ChrCamera.IsActive && play.CanClick("Phone"), within: 2, "the walker's view again");
        play.Expect(!Drone.Owner.IsActive && !play.IsShowing("Rise"), "the drone and its controls to go");
        play.Run(0.5f);
        // Aims 3 m away and stops within 1 m of that, which leaves the walker about 2 m from where
        // it stood, clear of the 1 m asked for next.
        Roaming.WalkTo(play, () => walkerAt + new Vector3(0, 0, 3), within: 1, seconds: 8);
        play.Expect(Roaming.Walker.Position.DistanceTo(walkerAt) > 1, "the walker to walk again");

        // From a car: it rises off the roof.
        var parked = Roaming.Parked("Car");
        Roaming.WalkUpAndTake(play, parked);
        new Driver(play).DriveTo(Driver.Car.Owner.PointToWorld(Vector3.Forward * 12));
        var car = Driver.Car;
        play.Tap(Key.V);
        play.Run(0.6f);
        play.Shot("rising off the roof");
        play.RunUntil(() => Drone.cancontrol, within: 6, "the drone to be ready to fly from the car");
        play.Expect(!play.IsShowing("GetOut"), "no way out of the car while the drone flies");
        play.Run(0.5f);
        play.Shot("flying from the car");
        // The car is driven with the same keys, so S would move it if the input still reached it
        // while the drone flies.
        play.Hold(Key.S);
        play.Run(1.5f);
        play.Release(Key.S);
        play.Expect(car.Owner.Get<Body>().Velocity.Length() < 0.5f, "the car to stay put while the drone flies");

        play.Tap(Key.V);
        play.RunUntil(() => play.CanClick("GetOut"), within: 2, "the car's controls again");
        // Taken after landing, so that only driving done with the controls back in hand counts.
        var from = car.Owner.Position;
        play.Hold(Key.W);
        play.Run(3);
        play.Release(Key.W);
        var driven = car.Owner.Position.DistanceTo(from);
        play.Expect(driven > 6, $"the car to drive on freely after the drone lands, but it went {driven:0.0} m");
        play.Shot("driving on");
    }

    /// <summary>
    /// Drags from a point 70% across the screen and halfway up. The distance is in canvas units:
    /// (200, 60) becomes ten steps of (20, 6), scaled to the screen, with a frame after each so
    /// that it is seen as movement and not as one jump.
    /// </summary>
    private static void DragOnTheRight(Play play, Vector2 by)
    {
        var devices = play.World.Devices;
        devices.Pointer = new Vector2(Screen.Size.X * 0.7f, Screen.Size.Y * 0.5f);
        // Lets a frame see the pointer in place before the press, so the jump to it is not part of
        // the drag.
        play.RunFrame();
        devices.SetPointerButton(true);
        play.RunFrame();
        for (var i = 0; i < 10; i++)
        {
            devices.Pointer += by / 10 * Canvas.Scale;
            play.RunFrame();
        }

        // Held a moment, as a finger is, before it lifts.
        play.Run(0.3f);
        devices.SetPointerButton(false);
        play.RunFrame();
    }
}

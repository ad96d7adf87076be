/*
 * Drives a car to the tow truck, changes over on foot, picks up the crashed car with the boom,
 * tows it and sets it down. TowTheWreck runs the whole course, and SteerBoom does the one part
 * that needs feedback, correcting the keys frame by frame until the pick button can be clicked.
 * The steps depend on each other: the boom must be out to find the car, the car found before it is
 * lifted, and the boom's controls put away before driving on.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The tow truck in free roam: its boom is swung out by its button, finds the crashed car and lifts it.</summary>
internal sealed class FreeRoamTow : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios => [new("tow-wreck", TowTheWreck)];

    private static void TowTheWreck(Play play)
    {
        Roaming.Enter(play);
        var truck = Roaming.Parked("TowTruck");
        var home = Roaming.Parked("Car");
        Roaming.WalkUpAndTake(play, home);
        play.Run(1);
        // A spot 8 m to the right of the tow truck's place and 10 m ahead of it, so the car is
        // parked near enough to walk over without standing in the truck's way.
        var forecourt = IslandWrecks.TowTruckAt.Moved(right: 8, forward: 10);
        // The roads are followed first, at traffic speed, and the slower drive that comes next
        // closes the gap to the exact spot.
        Roaming.InTraffic(play, kmh: 55).Follow(Island.Roads.Route(Driver.Car.Owner.Pose, forecourt));
        new Driver(play) { CruiseSpeed = 10 }.DriveTo(forecourt.Position);
        new Driver(play).Stop();
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Walker.IsActive, within: 3, "to get out");
        play.Run(1);
        Roaming.WalkIntoReach(play, truck, seconds: 30);
        play.Tap(Key.E);
        play.RunUntil(() => play.CanClick("Boom"), within: 3, "the tow truck to be taken");
        play.Run(1);
        play.Shot("tow truck");
        play.ExpectTidyScreen();

        // Driver.Car now means the tow truck, as the player has changed vehicles since the drive
        // here.
        var boom = Driver.Car.Owner.Get<TowTruckController>();
        var wreck = Scene.FindNamed("Crashed car")!;
        play.Tap(Key.B);
        play.Run(1);
        // Nothing may be found yet, otherwise the steering that follows would prove nothing.
        play.Expect(!play.CanClick("Gas") && !play.CanClick("GetOut") && boom.accidentedCar is null, "the boom's stick instead of driving");
        play.Shot("boom out");
        play.ExpectTidyScreen();
        SteerBoom(play, boom, wreck);
        play.Expect(boom.accidentedCar == wreck, "the boom to have found the crashed car");
        play.Run(0.4f);
        play.Shot("found");
        play.Tap(Key.E);
        play.RunUntil(() => boom.jawHandler.Get<ClipPlayer>().Enabled, within: 4, "the crashed car to be lifted");
        // Only the distance over the ground counts, because the forks and the car's origin may
        // differ in height.
        play.Expect((boom.forksParent.Position - wreck.Position).Flat.Length() < 0.6f, "the forks to hold the crashed car");
        play.Shot("lifted");

        play.Tap(Key.B);
        play.Run(0.5f);
        play.Expect(play.CanClick("Gas") && play.CanClick("GetOut") && play.CanClick("Boom"), "to drive on, towing");
        var setOff = Driver.Car.Owner.Position;
        // The route's end is only a direction to drive in. The drive stops once the truck is 40 m
        // from where it set off, far enough to show that the car is pulled along and not left
        // standing.
        new Driver(play) { CruiseSpeed = 25 }.Follow(Island.Roads.Route(Driver.Car.Owner.Pose, Island.WorkshopBay.Moved(right: 60, forward: -30)),
            until: () => Driver.Car.Owner.Position.DistanceTo(setOff) > 40);
        play.Expect(wreck.Position.DistanceTo(Driver.Car.Owner.Position) < 6, "the crashed car to come along");
        play.Shot("towing");
        play.ExpectTidyScreen();

        new Driver(play).Stop();
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Walker.IsActive, within: 3, "to get out of the tow truck");
        play.Run(1);
        // Getting out has to detach the car: it must still exist but no longer be a child of the
        // truck.
        play.Expect(!wreck.IsDestroyed && !wreck.IsWithin(truck.Owner), "the crashed car to stay behind, off the truck");
        // An upward part of 0.99 allows a tilt of about 8 degrees.
        play.Expect(wreck.Up.Y > 0.99f && truck.Owner.Position.DistanceTo(wreck.Position) < 9, "the crashed car set down level behind the truck");
        play.Shot("set down");
    }

    /// <summary>Works the boom's stick with the keys until the pick button shows.</summary>
    private static void SteerBoom(Play play, TowTruckController boom, SceneObject wreck)
    {
        play.RunUntil(() =>
        {
            // The aim is to have the car at 180 degrees, straight behind in the boom's own space.
            // At 170 the result is 10, so D is held; at 190 it is -10, so A is held; within one
            // degree both are let go.
            var off = -Maths.DeltaAngle(180, boom.rotatingObj.PointToLocal(wreck.Position).Heading);
            play.Hold(Key.D, off > 1);
            play.Hold(Key.A, off < -1);
            // Held throughout, so the boom keeps moving on this key while the other two correct
            // its direction.
            play.Hold(Key.S, true);
            return play.CanClick("PickDrop");
        }, within: 15, "the boom to find the crashed car");
        // Held keys stay down after the wait ends, so they are released here before the next step
        // uses the keyboard.
        foreach (var key in (Key[])[Key.A, Key.D, Key.S])
        {
            play.Hold(key, false);
        }
    }
}

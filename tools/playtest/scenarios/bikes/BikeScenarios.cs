/*
 * Rides each bike model through a run of manoeuvres on the test track, then crashes the street
 * bike three ways. Each scenario opens a BikeTrack, steers its bike through a BikeRider, and
 * judges the result from the bike's own transforms, wheel flags and crash state. Callbacks run
 * during a ride gather peaks and times into locals, which are checked once the ride ends. Each
 * manoeuvre starts where the last one left the bike, so moving one changes the next.
 */
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Rides, leans, wheelies, jumps and crashes the bikes on the test track, through the keys alone.</summary>
internal sealed class BikeScenarios : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("ride-bike-track", RideTheTrack),
        new("bike-crash-track", CrashIntoTheBarrier),
    ];

    private static void RideTheTrack(Play play)
    {
        foreach (var model in Motorbikes.All)
        {
            var track = BikeTrack.Open(play, model);
            var (bike, rider) = (track.Bike, new BikeRider(play, track.Bike));
            var start = Clock.Time;
            play.Shot($"{model.Name}-start");
            rider.RideTo(new Vector3(2.4f, 0, -40), speed: 22);
            play.Shot($"{model.Name}-speed");

            // The right turn into the east arm: the bike must lean into it.
            var (deepestLean, pictured) = (0f, false);
            rider.RideTo(new Vector3(4, 0, -6), speed: 12);
            rider.RideTo(new Vector3(24, 0, -2.6f), speed: 12, each: () =>
            {
                // DeltaAngle gives a signed angle, so 350° counts as -10°. A lean to the right is
                // negative, hence Min keeps the deepest, and a lean to the left leaves the
                // starting 0 alone.
                deepestLean = Math.Min(deepestLean, Maths.DeltaAngle(0, bike.bikeReferences.LeanTransform.LocalAngles.Z));
                if (deepestLean < -10 && !pictured)
                {
                    play.Shot($"{model.Name}-lean");
                    pictured = true;
                }
            });
            play.Expect(deepestLean < -8, $"the {model.Name} to lean right into the turn, not {deepestLean:0}°");

            // A wheelie down the arm, with the flames lit, seen from the side view.
            play.Tap(Key.C);
            var highest = 0f;
            rider.RideTo(new Vector3(38, 0, -2.6f), speed: 14, wheelie: true, each: () =>
            {
                // Front up is a negative turn about X, so the sign is flipped; a dipping nose
                // never beats the starting 0.
                highest = Math.Max(highest, -Maths.DeltaAngle(0, bike.bikeReferences.WheelieTransform.LocalAngles.X));
            });
            play.Shot($"{model.Name}-wheelie");
            play.Tap(Key.C);
            play.Tap(Key.C);
            play.Expect(highest > 10, $"the {model.Name} to lift its front, not {highest:0}°");

            // Up the ramp and off the end: airborne, then down on both wheels.
            var (tookOff, airborne) = (false, 0f);
            rider.RideTo(new Vector3(BikeTrack.RampFoot.X + BikeTrack.RampLength + 20, 0, -2.6f), speed: 20, each: () =>
            {
                // Counting starts past the ramp's foot at X 46, so a hop on the way there adds
                // nothing. The sum takes in each ungrounded frame after that, bounces included.
                if (!bike.bikeIsGrounded && bike.Owner.Position.X > BikeTrack.RampFoot.X)
                {
                    airborne += Clock.DeltaTime;
                    if (!tookOff)
                    {
                        play.Shot($"{model.Name}-jump");
                    }

                    tookOff = true;
                }
            });
            play.Expect(airborne > 0.4f, $"the {model.Name} to fly off the ramp, not {airborne:0.00} s");
            var down = 0f;
            // The timer falls back to 0 whenever either wheel is off the ground: 0.4 s down and
            // then a bounce counts for nothing, and only an unbroken half second passes.
            play.RunUntil(() => (down = bike.frontWheelIsGrounded && bike.rearWheelIsGrounded ? down + Clock.DeltaTime : 0) > 0.5f, within: 3,
                what: $"the {model.Name} to land on both wheels and stay down");
            play.Expect(!track.Crash.isRagdollActivated, $"the {model.Name}'s rider to stay on");
            rider.Stop();
            play.Shot($"{model.Name}-stopped");

            // A burnout: throttle and brake together spin the bike on the spot in a cloud of smoke.
            var spot = rider.Position;
            var (turned, smoked) = rider.BurnOut(Key.A, seconds: 2.5f);
            play.Shot($"{model.Name}-burnout");
            rider.LetGo();
            // A spin to the left gives negative degrees, so one to the right fails however far it
            // goes.
            play.Expect(smoked && turned < -45, $"the {model.Name} to spin left in smoke, not {turned:0}°, smoke {smoked}");
            play.Expect(rider.Position.DistanceTo(spot) < 2, $"the spin to pivot on the spot, not {rider.Position.DistanceTo(spot):0.0} m off");
            Console.WriteLine($"{model.Name}: {Clock.Time - start:0.0} s, top lean {-deepestLean:0}°, wheelie {highest:0}°, {airborne:0.00} s in the air");
        }
    }

    private static void CrashIntoTheBarrier(Play play)
    {
        var track = BikeTrack.Open(play, Motorbikes.StreetBike);
        var (bike, rider) = (track.Bike, new BikeRider(play, track.Bike));
        var barrier = BikeTrack.Barrier;
        // The aim is 10 m past the front face, at Z 50, so that the barrier stands in the way of
        // the ride and not at its end.
        var beyond = barrier + Vector3.Forward * 10;
        rider.RideTo(beyond, speed: 20, until: () => track.Crash.isRagdollActivated);
        play.Expect(track.Crash.isRagdollActivated, "a hit at speed to throw the rider");
        // Taken while the rider is thrown, so that the same ragdoll can be looked for after the
        // bike comes back.
        var rider0 = track.Crash.characterRagdollInstance!;
        var hips = track.Crash.hipTransform!;
        var stopped = bike.Owner.Position;
        play.Expect(track.Views.CurrentCamera.Follow == hips, "the view to follow the thrown rider");
        play.Run(0.3f);
        play.Shot("thrown");
        // The barrier is 0.9 m high with its front at Z 40: the hips must be past that face or
        // still above 1.5 m.
        play.Expect(hips.Position.Z > barrier.Z + 0.0f || hips.Position.Y > 1.5f, $"the rider to fly over the barrier, not to {hips.Position}");
        play.Run(1.2f);
        play.Shot("landed");
        play.RunUntil(() => !track.Crash.isRagdollActivated, within: 1);
        play.Expect(!rider0.Exists(), "the ragdolls to go when the bike comes back");
        play.Expect(bike.Owner.Position.DistanceTo(stopped) < 1, "the bike to come back where it stopped");
        play.Expect(track.Views.CurrentCamera.Follow == bike.bikeReferences.Rotator, "the view to be back on the bike");
        play.Shot("back");

        // Backing away, the rider paddles with his feet; then a gentle knock does not throw him.
        play.Tap(Key.C);
        play.Hold(Key.S);
        play.Run(1.2f);
        play.Expect(bike.localBikeVelocity.Z < -0.5f, "holding S at rest to reverse");
        play.Shot("reversing");
        play.Run(0.3f);
        play.Tap(Key.C);
        play.Tap(Key.C);
        rider.LetGo();
        // The goal lies behind the barrier, so the ride ends once the bike passes Z 38.4, 1.6 m
        // short of the face. The run after it leaves time for a knock to throw the rider.
        rider.RideTo(beyond, speed: 3, until: () => bike.Owner.Position.Z > barrier.Z - 1.6f, within: 10);
        play.Run(1.5f);
        play.Expect(!track.Crash.isRagdollActivated, "a knock at walking pace to leave the rider on");

        // Thrown again, and off the bike while thrown: the ragdolls and the views go with the player.
        play.Hold(Key.S);
        play.Run(2.5f);
        rider.LetGo();
        rider.RideTo(beyond, speed: 18, until: () => track.Crash.isRagdollActivated, within: 20);
        var second = track.Crash.characterRagdollInstance!;
        play.Run(0.3f);
        // F presses the track's Get off button, which clears the crash and hides the HUD.
        play.Tap(Key.F);
        play.Run(0.2f);
        play.Expect(!second.Exists() && track.Hud.RagDummychrRef is null, "leaving the bike to clear the ragdolls");
        play.Shot("left");
        play.Run(2.5f);
    }
}

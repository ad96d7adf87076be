/*
 * Runs one long check of the cameras in BikeCameraScene: the bike's own views, the chase camera,
 * the lens and shake at speed, and the free camera, followed by changing, crashing and restarting
 * a bike. The steps share one running scene and depend on their order. B and V are toggles, so
 * each is tapped a second time to put its camera away before the next part. Results are read
 * straight from the camera and bike scripts, with pictures taken along the way.
 */
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The bike's views, the switcher and reset buttons, the free follow camera and the chase camera.</summary>
internal sealed class BikeCameraDemos : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios => [new("demo-bike-cameras", LookThroughEveryCamera)];

    private static void LookThroughEveryCamera(Play play)
    {
        play.LaunchScene(BikeCameraScene.Build);
        play.Run(0.5f);
        var switcher = Scene.Find<BikeSwitcher>()!;
        var bike = switcher.GetCurrentBike()!;
        var views = bike.bikeReferences.cameraController!;
        play.ExpectEqual("CameraController_SportsBike", views.Owner.Name);
        play.Expect(views.Owner.Parent is null, "the views to leave the bike");
        play.Shot("chase-view");

        // C steps through the three views in turn, starting from the second.
        var order = new List<int> { views.currentCameraIndex };
        for (var i = 0; i < 3; i++)
        {
            play.Tap(Key.C);
            play.Run(0.4f);
            order.Add(views.currentCameraIndex);
            play.Shot($"view-{views.currentCameraIndex}");
        }

        // One string compares the whole order, including the wrap from 2 back to 0.
        play.ExpectEqual("1 2 0 1", string.Join(' ', order));

        var rider = new BikeRider(play, bike);

        // The chase camera: behind the bike, and turned round while Q is held.
        play.Tap(Key.B);
        play.Run(1);
        var chase = Scene.Find<VekoPCamerScript>()!;
        play.Expect(Camera.Main == chase.actualCamera, "the chase camera to show");
        play.Shot("chase-camera");
        // The dot product with the bike's forward direction gives the metres ahead of it, so a
        // camera 6 m behind reads -6.
        var behind = Vector3.Dot(chase.Owner.Position - bike.Owner.Position, bike.bikeReferences.Rotator.Forward);
        play.Expect(behind < -4, $"the chase camera to stand behind the bike, not {behind:0.0} m ahead");

        // A drag orbits the view; two seconds after it, riding at speed swings it back behind.
        play.Grab("Orbit", new Vector2(240, 0));
        play.LetGo();
        play.Expect(chase.orbitX > 10, $"a drag to orbit the view, not {chase.orbitX:0}°");
        play.Run(0.5f);
        play.Shot("orbited");
        // The ride ends as soon as orbitX is 0. The test is for exactly 0, so the camera has to
        // settle there and not merely come close.
        new BikeRider(play, bike).RideTo(new Vector3(2.4f, 0, -30), speed: 10, until: () => chase.orbitX == 0, within: 8);
        play.Expect(chase.orbitX == 0 && chase.orbitY == 0, "riding on to swing the view back behind");
        new BikeRider(play, bike).Stop();
        play.Hold(Key.Q);
        play.Run(0.3f);
        // Measured while Q is still down, since the look back lasts only as long as the key is
        // held.
        var ahead = Vector3.Dot(chase.Owner.Position - bike.Owner.Position, bike.bikeReferences.Rotator.Forward);
        play.Release(Key.Q);
        play.Expect(ahead > 4, $"looking back to put the camera in front, not {ahead:0.0} m");
        play.Shot("looking-back");
        play.Tap(Key.B);

        // Flat out, the lens widens with speed and the view shakes above its threshold.
        var (shook, widest) = (0f, 0f);
        // The callback keeps the peaks during the ride, as shake and lens may have changed again
        // by the time it ends.
        rider.RideTo(new Vector3(2.4f, 0, 30), speed: 60, each: () =>
        {
            shook = Math.Max(shook, views.CurrentCamera.Owner.Get<Kits.Cameras.CameraNoise>().AmplitudeGain);
            widest = Math.Max(widest, views.smoothFOV);
        });
        // The lens should widen in a straight line from minFOV to maxFOV with the share of top
        // speed, held between 0 and 1. With limits of 60 and 80, half of top speed would give 70.
        // This compares the present values, not the peaks.
        var expected = views.minFOV + (views.maxFOV - views.minFOV) * Maths.Clamp01(bike.bikeReferences.BikeRb.Velocity.Length() / bike.bikeSettings.maxSpeed);
        play.Expect(MathF.Abs(views.smoothFOV - expected) < 2, $"a lens of about {expected:0}° at speed, not {views.smoothFOV:0}°");
        play.Expect(shook > 0 && widest > views.minFOV + 8, $"the view to shake ({shook:0.00}) and widen ({widest:0}°) at speed");
        play.Shot("flat-out");
        rider.Stop();
        play.Expect(!views.isShaking, "the shake to stop once slow");

        // The free camera: C steps through its fixed views and back to the chase.
        play.Tap(Key.V);
        play.Run(0.5f);
        var free = Scene.Find<BikeCamera1>()!;
        play.Shot("free-chase");
        play.Tap(Key.C);
        play.Run(1.5f);
        // Two fixed views and the chase make a ring of three, so the taps lead from 0 to 1, then
        // 2, then 0 again.
        play.ExpectEqual(1, free.Switch);
        play.Shot("free-fixed-1");
        play.Tap(Key.C);
        play.Run(0.2f);
        play.Tap(Key.C);
        play.Run(0.2f);
        play.ExpectEqual(0, free.Switch);
        play.Tap(Key.G);
        play.Run(0.1f);
        // The first push must leave a pause of more than 1.5 s. An accepted second push would set
        // it back up, so a lower reading after the next tap shows that the push was refused.
        var pause = free.restTime;
        play.Tap(Key.G);
        play.Run(0.1f);
        play.Expect(pause > 1.5f && free.restTime < pause, "a second righting push within 2 s to be refused");
        play.Run(2);
        play.Tap(Key.V);

        // Another bike, and back again.
        play.ClickWhenReady("Next bike");
        play.Run(0.5f);
        var second = switcher.GetCurrentBike()!;
        play.Expect(second != bike && !bike.Owner.ActiveSelf && second.Owner.ActiveSelf, "the next bike to replace the first");
        play.ExpectEqual("CameraController_StreetBike", second.bikeReferences.cameraController!.Owner.Name);
        play.Shot("next-bike");

        // Thrown and picked up at once, then put back at the start.
        rider = new BikeRider(play, second);
        var crash = second.bikeReferences.ragdollActivator!;
        // The aim lies 10 m past the barrier's face, so the bike meets the barrier before it can
        // arrive. The ride is ended by the ragdoll switching on.
        rider.RideTo(BikeCameraScene.Barrier + Vector3.Forward * 10, speed: 20, until: () => crash.isRagdollActivated, within: 20);
        play.Run(0.3f);
        play.Shot("thrown");
        play.ClickWhenReady("Pick up");
        play.Run(0.2f);
        play.Expect(!crash.isRagdollActivated && second.Owner.ActiveSelf, "picking up to bring the bike back at once");
        play.ClickWhenReady("Restart");
        play.Run(0.5f);
        play.Expect(second.Owner.Position.DistanceTo(BikeCameraScene.Start.Position) < 0.5f, "restarting to put the bike at its start");
        play.ClickWhenReady("Previous bike");
        play.Run(0.3f);
        // This compares objects, so the very same bike must return, not another of its kind.
        play.Expect(switcher.GetCurrentBike() == bike, "the previous bike to come back");
    }
}

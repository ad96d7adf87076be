using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>
/// The island's rides, each with its camera and controls: the helicopter on its pad, the Ferris wheel in the
/// fairground, the balloon in its meadow and the boat at the harbour's jetty. Each waits for the walker with a marker.
/// </summary>
public sealed record IslandRides(
    SceneObject Helicopter, SceneObject HeliCamera, SceneObject HeliCanvas,
    SkyWheel Wheel, SceneObject WheelSeat, SceneObject WheelCanvas,
    HotAirBalloonController Balloon, SceneObject BalloonCamera, SceneObject BalloonCanvas,
    ParkedBoat Boat, SmoothFollow BoatCamera, SceneObject BoatCanvas, RideExitGuard Guard)
{
    /// <summary>Metres above a flying helicopter that the minimap sees from, wider than on the ground for its speed.</summary>
    private const float FlyingMinimapHeight = 260;

    /// <summary>Metres from the wheel's foot, towards the town, at which the rider boards.</summary>
    private const float BoardingStep = 7;

    /// <param name="scene">Where the cameras and controls go.</param>
    /// <param name="parking">Where the rides themselves stand, with the parked cars.</param>
    /// <param name="hud">The open world's own canvas, where the line that stands in for the get-out button goes.</param>
    /// <param name="places">Where each ride stands.</param>
    public static IslandRides Build(SceneObject scene, SceneObject parking, SceneObject hud, RidePlaces places)
    {
        var (helicopter, heliCamera, heliCanvas) = BuildHelicopter(scene, parking, places.Helipad);
        var (wheel, seat, wheelCanvas) = BuildWheel(scene, parking, places.FerrisWheel);
        var (balloon, balloonCamera, balloonCanvas) = BuildBalloon(scene, parking, places.BalloonLaunch);
        var boat = new ParkedBoat(places.Mooring, Palette.Navy);
        parking.AddChild(boat.Build().Owner);
        var boatCamera = scene.AddChild(BoatRide.Camera(boat.Build().Owner));
        boatCamera.FindInChildren<Camera>()!.Owner.Add(new MinimapCamera());
        boatCamera.SetActive(false);
        var boatCanvas = scene.AddChild(BoatRide.Controls());
        boatCanvas.SetActive(false);

        var hint = hud.AddPlate("Exit hint", Widget.At(Anchor.TopRight, -Theme.Margin - 90, -Theme.Margin, 380, 66), Theme.Smoke).Owner;
        hint.AddText("Words", "", Widget.Fill(14, 0, 14, 0), size: 22, color: Color.White);
        hint.SetActive(false);
        return new IslandRides(
            helicopter, heliCamera, heliCanvas, wheel, seat, wheelCanvas, balloon, balloonCamera, balloonCanvas,
            boat, boatCamera.Get<SmoothFollow>(), boatCanvas, new RideExitGuard { Hint = hint });
    }

    private static (SceneObject Ride, SceneObject Camera, SceneObject Canvas) BuildHelicopter(SceneObject scene, SceneObject parking, Pose pad)
    {
        var helicopter = parking.AddChild(HelicopterRide.Build(Palette.Red));
        helicopter.Pose = pad.Moved(up: 0.05f);
        helicopter.Get<Body>().IsKinematic = true;
        var flier = helicopter.Get<HelicopterController>();
        flier.Enabled = flier.ControlPanel.Enabled = false;
        Reach(helicopter, new Vector3(0, 1.5f, -0.8f), new Vector3(6, 3, 9));
        var (funnel, arrow) = ParkedMarkings.Ring(helicopter, radius: 4.5f, arrowHeight: 4.8f);
        helicopter.Add(new DummyOW_Vehical { VehicleTpe_ = OW_VehicleType.Helicopter, Unlocked = true, Funnel = funnel, ArrowPoint = arrow });

        OnMinimap(helicopter, Icons.Helicopter);

        var camera = scene.AddChild(HelicopterRide.Camera(helicopter));
        camera.FindInChildren<Camera>()!.Owner.Add(new MinimapCamera { Height = FlyingMinimapHeight });
        camera.SetActive(false);
        var canvas = scene.AddChild(HelicopterRide.Controls());
        canvas.SetActive(false);
        return (helicopter, camera, canvas);
    }

    private static (SkyWheel Wheel, SceneObject Seat, SceneObject Canvas) BuildWheel(SceneObject scene, SceneObject parking, Pose foot)
    {
        SkyWheel? wheel = null;
        var (canvas, slider, _) = FerrisWheelRide.Controls(() => wheel!.ShuffleCam());
        scene.AddChild(canvas);
        canvas.SetActive(false);
        var ride = parking.AddChild(FerrisWheelRide.Build(slider));
        ride.Pose = foot;
        wheel = ride.FindInChildren<SkyWheel>()!;
        wheel.SkyWheelCam!.SetActive(false);

        var boarding = ride.AddChild("Boarding", Vector3.Forward * BoardingStep);
        boarding.Add(new BoxCollider { Center = Vector3.Up * 1.2f, Size = new Vector3(6, 2.4f, 5), IsTrigger = true });
        var (funnel, arrow) = ParkedMarkings.Ring(boarding, radius: 2.2f, arrowHeight: 3);
        boarding.Add(new DummyOW_Vehical { VehicleTpe_ = OW_VehicleType.SkyWheel, Unlocked = true, Funnel = funnel, ArrowPoint = arrow });
        return (wheel, wheel.SkyWheelDummyPlayer!.Parent!, canvas);
    }

    private static (HotAirBalloonController Balloon, SceneObject Camera, SceneObject Canvas) BuildBalloon(SceneObject scene, SceneObject parking, Pose launch)
    {
        var (canvas, stick, look, burn, vent) = BalloonRide.Controls();
        scene.AddChild(canvas);
        canvas.SetActive(false);
        var heading = new SceneObject("Balloon heading");
        var balloon = parking.AddChild(BalloonRide.Build(stick, heading, Palette.Orange, Palette.Yellow));
        balloon.Pose = launch.Moved(up: 0.05f);
        var camera = scene.AddChild(BalloonRide.Camera(balloon, look));
        camera.FindInChildren<Camera>()!.Owner.Add(new MinimapCamera());
        camera.SetActive(false);
        heading.SetParent(camera, keepWorldPose: false);
        BalloonRide.Wire(burn, vent, balloon);

        var rider = balloon.Get<HotAirBalloonController>();
        rider.Enabled = false;
        rider.OnExit();
        rider.FireSound!.PlaysOnEnable = false;
        balloon.Get<Body>().IsKinematic = true;
        Reach(balloon, new Vector3(0, 1, 0), new Vector3(6, 2.5f, 6));
        OnMinimap(balloon, Icons.Balloon);
        var (funnel, arrow) = ParkedMarkings.Ring(balloon, radius: 2.4f, arrowHeight: 19);
        balloon.Add(new DummyOW_Vehical
        {
            VehicleTpe_ = OW_VehicleType.AirBalloon,
            Unlocked = true,
            Funnel = funnel,
            ArrowPoint = arrow,
            RaycastInitPoint = balloon.AddChild("Cast origin", Vector3.Up * 0.5f),
        });
        return (rider, camera, canvas);
    }

    /// <summary>
    /// The ride's icon on the minimap, and the player's arrow that stands in for it while it is ridden, hidden until
    /// then.
    /// </summary>
    private static void OnMinimap(SceneObject ride, Sprite icon)
    {
        NavigationScreens.AddMinimapIcon(ride, icon, Theme.Special, metres: 16);
        NavigationScreens.AddMinimapArrow(ride.AddChild("Minimap arrow")).Enabled = false;
    }

    private static void Reach(SceneObject ride, Vector3 centre, Vector3 size) =>
        ride.AddChild("Reach").Add(new BoxCollider { Center = centre, Size = size, IsTrigger = true });
}

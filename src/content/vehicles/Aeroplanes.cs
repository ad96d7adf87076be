using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.People;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// The light aeroplane, ready to fly: both bodies, wheels, flight controls, instruments, sound and moving parts, a
/// canvas to fly it from and a camera to follow it.
/// </summary>
public static class Aeroplanes
{
    /// <summary>Kilograms.</summary>
    private const float Mass = 1100;

    /// <summary>Kilogram square metres about its own x (pitch), y (yaw) and z (roll).</summary>
    private static readonly Vector3 Inertia = new(3000, 5000, 2500);

    /// <summary>
    /// Metres above the ground at which the tyres push: near the centre of mass, so that a hard turn on the runway
    /// skids the aeroplane rather than tipping it onto a wing.
    /// </summary>
    private const float TyreForceHeight = 0.85f;

    /// <summary>Metres above the ground that the crash sensor starts at, well clear of the sprung wheels.</summary>
    private const float SensorFloor = 0.62f;

    /// <summary>
    /// Forgiving: it lifts off by itself at 100 km/h on full throttle, goes where the nose points, banks only to 45°
    /// and glides in at idle at about 80 km/h.
    /// </summary>
    public static FlightConfigs LightPlaneFlight { get; } = new()
    {
        m_MaxEnginePower = 4500,
        m_RollEffect = 340,
        m_PitchEffect = 350,
        m_YawEffect = 60,
        m_BankedTurnEffect = 180,
        m_AerodynamicEffect = 0.3f,
        maxRollAngle = 45,
        maxPitchAngle = 25,
        yawMultiplier = 0.6f,
        steerAngle = 15,
        steerSpeed = 0.2f,
        brakeForce = 1500,
        maxSpeedToFly = 100,
        fakeDragForTaxiControlls = 6,
        maxTaxiSpeed = 230,
        minTaxiSpeed = -15,
        DestroySpeed = 70,
    };

    /// <summary>The look of the wreck.</summary>
    public static Material Burnt { get; } = new() { Color = Palette.Charcoal.Darker(0.4f) };

    /// <summary>A dormant light aeroplane flying the yellow body (0) or the red one (1), and its canvas.</summary>
    public static (SceneObject Plane, PlaneControls Controls) LightPlane(int body = 0)
    {
        var model = VehicleModels.LightPlane();
        var red = VehicleModels.LightPlane(Palette.Red);
        var root = model.Root;
        root.Tag = Tags.Player;
        var redBody = root.AddChild(red.Body);
        root.Add(new Body
        {
            Mass = Mass,
            Drag = 0.02f,
            AngularDrag = 0.09f,
            CenterOfMass = new Vector3(0, 1.1f, 0.1f),
            Inertia = Inertia,
        });
        CarBuilder.AddSolids(root, model);
        AddCrashSensor(model);
        var wheels = model.Wheels.Select(wheel => AddWheel(model, wheel)).ToList();
        model.DriverSeat?.AddChild(Person.Doing(Look.HeroBoy with { Backpack = null }, Moves.Drive));

        var explosion = root.AddChild(Flames.Explosion());
        explosion.AddChild(Flames.Fire());
        explosion.SetActive(false);
        var controls = PlaneControls.Build();
        root.AddChild(controls.Canvas);
        var plane = root.Add(new RefactoredFlightController
        {
            flights = LightPlaneFlight,
            m_WheelColliders = [.. wheels.Select(wheel => wheel.Collider)],
            turnWheel = [.. wheels.Where(wheel => wheel.Steers).Select(wheel => wheel.Collider)],
            ExplosionParticle = explosion,
            ThisPlaneMeshRen = model.Body.Get<MeshRenderer>(),
            DestroyedMat = Burnt,
            OrignalMat = model.Body.Get<MeshRenderer>().Material,
            FailPanel = root.AddChild(CrashCard()),
            yellowPlaneBody = model.Body,
            RedPlaneBody = redBody,
            planeBodyindex = body,
        });
        controls.Instruments.flightController = plane;
        controls.Hints.Plane = plane;
        root.Add(new FlightHandler { controller = plane });
        root.Add(new AircraftControllerNew());
        var input = root.Add(new FlightUserInput { flightConfigs = LightPlaneFlight });
        controls.Lever.Changed += input.OnThrottleValueUpdate;
        root.Add(new AirplaneAudio { m_EngineSound = PlaneSounds.Propeller, m_WindSound = WorldSounds.Wind });
        root.Add(new FlightControlSurfaceAnimator
        {
            m_Plane = plane,
            m_ControlSurfaces = [.. Surfaces(model), .. Surfaces(red)],
        });
        root.Add(new FlightLandingGear
        {
            m_Plane = plane,
            m_Animator = [.. Legs(model), .. Legs(red)],
            wheelPosers = [.. wheels],
        });
        FoldWheelsIntoLegs(model, wheels);
        AddPropeller(root, plane, model);
        AddPropeller(root, plane, red);
        root.Add(new Beacons { Lamps = model.Beacons });
        return (root, controls);
    }

    /// <summary>A camera that trails the aeroplane, a little above and behind.</summary>
    public static FlightAutoCam FollowCamera(SceneObject target)
    {
        var rig = new SceneObject("Plane camera");
        var pivot = rig.AddChild("Pivot", new Vector3(0, 2.4f, 0));
        var lens = pivot.AddChild("Camera", new Vector3(0, 1.2f, -13));
        lens.LocalRotation = Rotation.Pitch(8);
        lens.Add(new Camera { FieldOfView = 62, FarClip = 2500 });
        var camera = rig.Add(new FlightAutoCam
        {
            m_AutoTargetPlayer = false,
            m_UpdateType = UpdateType.LateUpdate,
            m_MoveSpeed = 9,
            m_TurnSpeed = 3,
            m_RollSpeed = 0.6f,
            m_FollowVelocity = false,
        });
        camera.SetTarget(target);
        rig.Pose = target.Pose;
        return camera;
    }

    private static void AddCrashSensor(VehicleModel model)
    {
        var sensor = model.Root.AddChild("Crash sensor");
        foreach (var box in model.Colliders)
        {
            var bottom = Math.Max(box.Min.Y, SensorFloor);
            var size = new Vector3(box.Size.X + 0.2f, box.Max.Y - bottom + 0.1f, box.Size.Z + 0.2f);
            var center = new Vector3(box.Center.X, bottom + size.Y / 2, box.Center.Z);
            sensor.Add(new BoxCollider { Center = center, Size = size, IsTrigger = true });
        }
    }

    private static CarWheel AddWheel(VehicleModel model, ModelWheel shape)
    {
        var hub = model.Root.AddChild("Hub", shape.Center);
        var collider = hub.Add(new WheelCollider
        {
            Radius = shape.Radius,
            Travel = 0.14f,
            Spring = Mass / 3 * 25,
            Damper = Mass / 3 * 5,
            Grip = 1.1f,
            ForceHeight = TyreForceHeight,
        });
        return hub.Add(new CarWheel { Collider = collider, Model = shape.Visual, Steers = shape.Steers, Width = shape.Width });
    }

    // Each wheel rides on its leg while the gear is folded; the wheel poser puts it back on its spring once it is down.
    private static void FoldWheelsIntoLegs(VehicleModel model, List<CarWheel> wheels)
    {
        foreach (var wheel in wheels)
        {
            var leg = wheel.Collider.Owner.LocalPosition.X switch
            {
                < -0.5f => VehiclePart.LeftLeg,
                > 0.5f => VehiclePart.RightLeg,
                _ => VehiclePart.NoseLeg,
            };
            wheel.Model!.SetParent(model[leg]);
        }
    }

    private static IEnumerable<ControlSurface> Surfaces(VehicleModel model) =>
    [
        new() { transform = model[VehiclePart.LeftAileron], amount = 25, type = ControlSurface.Type.Aileron },
        new() { transform = model[VehiclePart.RightAileron], amount = -25, type = ControlSurface.Type.Aileron },
        new() { transform = model[VehiclePart.Elevator], amount = 25, type = ControlSurface.Type.Elevator },
        new() { transform = model[VehiclePart.Rudder], amount = 25, type = ControlSurface.Type.Rudder },
    ];

    private static IEnumerable<(SceneObject Leg, Quaternion Stowed)> Legs(VehicleModel model) =>
    [
        (model[VehiclePart.NoseLeg], Rotation.Pitch(-95)),
        (model[VehiclePart.LeftLeg], Rotation.Roll(-80)),
        (model[VehiclePart.RightLeg], Rotation.Roll(80)),
    ];

    private static void AddPropeller(SceneObject root, RefactoredFlightController plane, VehicleModel model)
    {
        var propeller = model[VehiclePart.Propeller];
        var blur = propeller.AddChild("Blur");
        blur.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Make(mesh => mesh.Disc(Vector3.Forward * 0.04f, 0.98f, Vector3.Forward, Color.White, 24)),
            Material = new Material { Blending = Blending.Alpha, TwoSided = true, Texture = PropellerBlurs.Textures[1] },
            CastsShadows = false,
        });
        root.Add(new FlightPropellerAnimator
        {
            m_Plane = plane,
            m_PropellorModel = propeller,
            m_PropellorBlur = blur,
            m_PropellorBlurTextures = [.. PropellerBlurs.Textures],
        });
    }

    private static SceneObject CrashCard()
    {
        var canvas = Theme.NewCanvas("Crashed", PlayLayers.Results);
        var card = canvas.AddPlate("Card", Widget.Centred(0, 60, 520, 150), Theme.Danger).Owner;
        card.AddTitle("Title", "Crashed!", Widget.Across(Anchor.Top, -16, 70), size: 56);
        card.AddTitle("Line", "The aeroplane hit the ground too hard.", Widget.Across(Anchor.Bottom, 18, 40), size: 22);
        canvas.SetActive(false);
        return canvas;
    }
}

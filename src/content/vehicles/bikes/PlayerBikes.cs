/*
 * Builds a motorbike from a BikeModel as a chain of nested objects, each with its own movement:
 * root, rotator, lean, wheelie, frame and steering. Build finds the tuning by the model's name,
 * works out from the springs how high the wheel probes sit, and hands the objects to the bike
 * controller. The rider and the cameras come after the controller because they refer to it, and
 * the ragdoll activator after both because it needs the rider's animator and the views. Standing
 * puts the same meshes together without physics or rider, and Wreck gives that a body for the
 * crash.
 */
using Wheelhouse.Content.Effects;
using Wheelhouse.Content.People;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Cameras;
using Wheelhouse.Kits.Rigging;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// Rideable bikes: the model, the rider on it, the physics, the crash and the views. The root's origin is on the
/// ground under the middle of the bike, and it faces +z.
/// </summary>
public static class PlayerBikes
{
    /// <summary>Kilograms with the rider.</summary>
    private const float Mass = 230;

    /// <summary>Metres of the body's capsule.</summary>
    private const float CapsuleRadius = 0.3f;

    /// <summary>
    /// Keyed by model name, in metres per second: 44 is about 158 km/h. A bike that is to be built
    /// needs an entry here and one in Kinds, because Build looks it up in both and throws if either
    /// is missing.
    /// </summary>
    public static IReadOnlyDictionary<string, BikeHandling> Handlings { get; } = new Dictionary<string, BikeHandling>
    {
        [Motorbikes.SportsBike.Name] = new(TopSpeed: 44, Acceleration: 11, TurnAngle: 28, LeanAngle: 40, WheelieAngle: 24, EngineSounds.FourInLine),
        [Motorbikes.StreetBike.Name] = new(TopSpeed: 38, Acceleration: 10, TurnAngle: 32, LeanAngle: 36, WheelieAngle: 30, EngineSounds.Twin),
        [Motorbikes.DirtBike.Name] = new(TopSpeed: 32, Acceleration: 10, TurnAngle: 36, LeanAngle: 32, WheelieAngle: 34, EngineSounds.TwoStroke, Grip: 0.4f),
    };

    /// <summary>The bike that a level asks for by its kind.</summary>
    public static IReadOnlyDictionary<LevelStartingVehicle, BikeModel> Kinds { get; } = new Dictionary<LevelStartingVehicle, BikeModel>
    {
        [LevelStartingVehicle.DirtBikeBlue] = Motorbikes.StreetBike,
        [LevelStartingVehicle.DirtBikeYellow] = Motorbikes.DirtBike,
        [LevelStartingVehicle.SuperBike] = Motorbikes.SportsBike,
    };

    /// <summary>
    /// The steering lock falls off fast with speed, so that a held key turns about 90° a second in town and about 40° a
    /// second flat out, and the lean comes in early.
    /// </summary>
    private static BikeCurves Curves => new()
    {
        SteeringCurve = Curve.Smooth((0, 1), (0.1f, 0.75f), (0.25f, 0.38f), (0.5f, 0.14f), (1, 0.05f)),
        LeanCurve = Curve.Smooth((0, 0.25f), (0.4f, 0.85f), (1, 1)),
    };

    /// <summary>A bike with a rider in the given clothes, dormant, so that a scene can add to it.</summary>
    public static SceneObject Build(BikeModel model, Look? rider = null)
    {
        var look = rider ?? Look.Biker;
        var handling = Handlings[model.Name];
        var root = new SceneObject(CameraController.BikeNamePrefix + model.Name);
        // Gravity is off on the body, as the bike's settings carry their own gravity value, the
        // one ProbeHeight balances against the springs. With rotation frozen, a collision can't
        // tip the root over; leaning and wheelies are turns of the child objects instead.
        var body = root.Add(new Body { Mass = Mass, UseGravity = false, Constraints = BodyConstraints.FreezeRotation });
        body.CenterOfMass = Vector3.Up * 0.6f;
        // The collider, the mission trigger and the camera points hang on the rotator beside the
        // lean object, not under it, so they turn with the rotator but stay upright while the
        // visible bike leans or lifts its nose.
        var rotator = root.AddChild("Rotator");
        // Tilted nose-up, so that a head-on hit lands above its middle while a landing lands below.
        var collider = rotator.AddChild("Collider").Add(new CapsuleCollider
        {
            Axis = Rotation.Pitch(-10) * Vector3.Forward,
            Radius = CapsuleRadius,
            Height = model.Wheelbase + 2 * model.FrontRadius,
            Center = new Vector3(0, model.Seat.Y - 0.12f, (model.FrontAxle + model.RearAxle) / 2 + 0.08f),
            Friction = 0.3f,
        });
        var lean = rotator.AddChild("LeanTransform");
        // Puts the wheelie's pivot on the ground under the rear axle, and the frame then steps
        // back by the same amount. With the axle at -0.7, the pivot is at -0.7 and the frame at
        // +0.7 inside it, so the model's origin stays at 0 while the bike turns about its rear
        // wheel.
        var wheelie = lean.AddChild("WheelieTransform", Vector3.Forward * model.RearAxle);
        var frame = wheelie.AddChild("BikeModel", -Vector3.Forward * model.RearAxle);
        frame.Add(new MeshRenderer { Mesh = model.Frame });
        // The same shift and counter-shift as for the wheelie: the steering turns about the front
        // axle, while the fork's mesh, modelled in the bike's own space, stays where it was drawn.
        var steering = frame.AddChild("BikeSteering", Vector3.Forward * model.FrontAxle);
        steering.AddChild("Fork", -Vector3.Forward * model.FrontAxle).Add(new MeshRenderer { Mesh = model.Fork });
        var geometry = new BikeGeometry
        {
            FrontWheelRadius = model.FrontRadius,
            FrontWheelWidth = model.FrontWidth,
            RearWheelRadius = model.RearRadius,
            RearWheelWidth = model.RearWidth,
        };
        var suspension = new BikeSuspension { SpringForce = handling.Spring, DamperForce = handling.Damper };
        // These settings and the suspension go both into ProbeHeight and to the controller. Tuning
        // that is changed for the controller only would leave the wheel parents at a height that
        // no longer balances the springs.
        var settings = Settings(handling);
        var probeHeight = ProbeHeight(geometry, suspension, settings);
        var frontParent = steering.AddChild("FrontWheelParent", Vector3.Up * probeHeight);
        var rearParent = frame.AddChild("RearWheelParent", new Vector3(0, probeHeight, model.RearAxle));
        var frontWheel = frontParent.AddChild("FrontWheel");
        frontWheel.Add(new MeshRenderer { Mesh = model.FrontWheel });
        var rearWheel = rearParent.AddChild("RearWheel");
        rearWheel.Add(new MeshRenderer { Mesh = model.RearWheel });
        // The parent's height cancels out, so the rear wheel's centre rests one radius above the
        // ground: with a radius of 0.3 and a probe height of 0.24, it sits 0.06 above its parent.
        frontWheel.LocalPosition = rearWheel.LocalPosition = Vector3.Up * (model.RearRadius - probeHeight);
        // The controller takes the first and the last flame. With one exhaust both are the same
        // system, with three the middle one is not handed over, and a model needs at least one, or
        // the indexing below throws.
        var flames = model.Exhausts.Select(pose => Flame(frame, pose)).ToArray();
        var sounds = root.AddChild("Sounds");
        var bike = root.Add(new KestruneBikeController
        {
            bikeReferences = new BikeReferences
            {
                Rotator = rotator,
                WheelieTransform = wheelie,
                LeanTransform = lean,
                FrontWheelParent = frontParent,
                RearWheelParent = rearParent,
                FrontWheel = frontWheel,
                RearWheel = rearWheel,
                BikeSteering = steering,
                BikeModel = frame,
                BikeRb = body,
                collider = collider,
                skidmarksTemplate = SkidMarks,
                tireSmokeTemplate = Clouds.TyreSmoke,
                WindParticles = Wind(frame, model),
                NoSParticleone = flames[0],
                NosParticleTwo = flames[^1],
            },
            bikeGeometry = geometry,
            bikeSuspension = suspension,
            bikeSettings = settings,
            bikeCurves = Curves,
            bikeAudio = new BikeAudio
            {
                engineSound = sounds.Add(Loop(handling.Engine, volume: 1)),
                gearShiftSound = sounds.AddChild("Shift").Add(new AudioSource { Clip = WorldSounds.Knock, IsPositional = true, Volume = 0.5f }),
                SkidSound = sounds.AddChild("Skid").Add(Loop(WorldSounds.Skid, volume: 0)),
            },
        });
        rotator.AddChild("Camera target", Vector3.Up * 0.8f).Add(new VekoPCameraTarget { Rigid = body });
        var person = AddRider(frame, steering, bike, model, look);
        var views = Views(root, rotator, bike);
        // The views and the ragdoll activator are built from the bike, so these two references
        // can't be part of its initializer and are filled in here.
        bike.bikeReferences.cameraController = views;
        // Wreck and ragdoll are functions, so nothing is built for a crash until they are called.
        // The limp body gets the same look as the rider, so the clothes match.
        bike.bikeReferences.ragdollActivator = root.Add(new RagdollActivator
        {
            bikeController = bike,
            cameraController = views,
            dummyBikeTemplate = () => Wreck(model),
            characterRagdollTemplate = () => Person.Limp(look),
            characterAnimator = person,
        });
        AddContract(root, rotator, model);
        return root;
    }

    /// <summary>
    /// What every vehicle the player drives carries for levels and the open world: its kind, its mode of control, the
    /// trigger that meets a level's triggers, the objective card and the views a level's end and a knocked pedestrian
    /// are seen from.
    /// </summary>
    private static void AddContract(SceneObject root, SceneObject rotator, BikeModel model)
    {
        var (popup, objective) = ObjectiveCard.Build("Objective");
        // Centre of the trigger box, which reaches from 0.2 m below the ground to 0.6 m above the
        // seat and from tyre edge to tyre edge. With a seat at 0.8, the centre is at 0.6 and the
        // height 1.6, so it spans -0.2 to 1.4.
        var middle = new Vector3(0, model.Seat.Y / 2 + 0.2f, (model.FrontAxle + model.RearAxle) / 2);
        var dispatcher = rotator.AddChild("MissionCollider");
        dispatcher.Add(new BoxCollider
        {
            Center = middle,
            Size = new Vector3(0.8f, model.Seat.Y + 0.8f, model.Wheelbase + model.FrontRadius + model.RearRadius),
            IsTrigger = true,
        });
        var nose = rotator.AddChild("Pedestrian-hit view", new Vector3(-4, 2.5f, model.FrontAxle + 4));
        // The point above the front axle is given in the rotator's space and has to be turned into
        // a world point before the view can be aimed at it.
        nose.LookAt(rotator.PointToWorld(new Vector3(0, 0.8f, model.FrontAxle)));
        // The kind is found by looking the model up backwards in Kinds. First throws when no kind
        // uses the model, and if two kinds shared one, the vehicle would carry the name of
        // whichever came first.
        root.Add(new CarComponents
        {
            vehicleName = Kinds.First(kind => kind.Value == model).Key,
            ControlType = ControlsType.Bike,
            missionCollider = dispatcher.Add(new MissionCollider()),
            objectivePopup = root.AddChild(popup),
            objectiveText = objective,
            stoppingDrag = 6,
            npcHitCamPos = nose,
            levelEndCamTarget = rotator.AddChild(new SceneObject("Level-end target")
            {
                LocalPosition = middle,
                LocalRotation = Rotation.Yaw(140),
            }),
        });
    }

    /// <summary>
    /// Metres above the ground of both wheels' probe origins, less a radius: the height at which the springs hold the
    /// bike's weight with the wheels on the ground.
    /// </summary>
    internal static float ProbeHeight(BikeGeometry geometry, BikeSuspension suspension, BikeSettings settings)
    {
        // Share of its reach by which a spring must be pressed to carry the bike. With a gravity
        // of 10, a force of 100 and no ground stick, it is 0.1. Mass plays no part, so the force
        // counts per kilogram. The stick factor has to stay below 1, or the divisor becomes zero
        // or negative.
        var loaded = settings.gravity / (suspension.SpringForce * (1 - suspension.groundStickFactor));
        var (front, rear) = (Reach(geometry.FrontWheelRadius, geometry.FrontWheelAngle), Reach(geometry.RearWheelRadius, geometry.RearWheelAngle));
        // Adds up how far each spring would be pressed if its probe stood just one radius above
        // the ground. Raising both probes by h takes h / reach off each, and the height sought
        // leaves a sum of twice the loaded share.
        var free = (front - geometry.FrontWheelRadius) / front + (rear - geometry.RearWheelRadius) / rear;
        // With both radii 0.3 and both angles 0, each reach is 0.6 and the free sum 1. A loaded
        // share of 0.1 then gives (1 - 0.2) / (2 / 0.6) = 0.24. The probes stand at 0.54, which
        // presses each spring by 0.06 of 0.6, the share asked for.
        return (free - 2 * loaded) / (1 / front + 1 / rear);

        static float Reach(float radius, float angle) => radius + radius / Maths.Cos(angle);
    }

    private static SceneObject SkidMarks()
    {
        var marks = new SceneObject("Skid marks");
        marks.Add(new SkidmarkController());
        return marks;
    }

    /// <summary>
    /// Gravity is not set here, so ProbeHeight and the controller both work with the default of
    /// BikeSettings.
    /// </summary>
    private static BikeSettings Settings(BikeHandling handling) => new()
    {
        maxSpeed = handling.TopSpeed,
        acceleration = handling.Acceleration,
        deceleration = handling.Brake,
        maxTurnAngle = handling.TurnAngle,
        maxLeanAngle = handling.LeanAngle,
        maxWheelieAngle = handling.WheelieAngle,
        frictionCoefficient = handling.Grip,
        reverseMaxSpeed = 3,
        handBrakeDeceleration = 9,

        // The spin's sideways speed stays under the 1 m/s that ends it, and is enough to make the rear tyre smoke.
        burnoutRotationSpeed = 60,
    };

    /// <summary>
    /// The loop runs from the moment its object is enabled. The skid is made with volume 0, so it
    /// plays unheard until its volume is raised, while the engine is heard at once.
    /// </summary>
    private static AudioSource Loop(AudioClip clip, float volume) =>
        new() { Clip = clip, Loops = true, PlaysOnEnable = true, Volume = volume, IsPositional = true, NearDistance = 12 };

    /// <summary>
    /// Turned half round from the exhaust's pose. Unlike the car's flames, the object stays active
    /// and the particle system itself waits to be played.
    /// </summary>
    private static ParticleSystem Flame(SceneObject frame, Pose mouth)
    {
        var flame = frame.AddChild(Flames.Boost());
        flame.Name = "ExhaustFlame";
        flame.SetLocalPose(mouth.Position, mouth.Rotation * Rotation.Yaw(180));
        var system = flame.Get<ParticleSystem>();
        system.PlaysOnEnable = false;
        return system;
    }

    private static ParticleSystem Wind(SceneObject frame, BikeModel model)
    {
        // Starts 3 m ahead of the front axle so that the bike rides into the streaks. They hardly
        // move by themselves, 0.1 m/s for 0.35 s, and at 40 a second about 14 are alive at once.
        var wind = frame.AddChild("Wind", new Vector3(0, model.Seat.Y + 0.4f, model.FrontAxle + 3));
        return wind.Add(new ParticleSystem
        {
            Material = EffectMaterials.Drop,
            PlaysOnEnable = false,
            Facing = ParticleFacing.Motion,
            Shape = EmitterShape.Sphere(1.6f),
            Rate = 40,
            StartLifetime = 0.35f,
            StartSpeed = 0.1f,
            StartSize = 0.05f,
            Stretch = 0.08f,
            StartColor = Color.White.WithAlpha(0.5f),
        });
    }

    /// <summary>
    /// The bike without rider, physics or body: frame, fork and wheels, with its origin on the ground under the middle
    /// of the bike, and one box round it from the ground to below the seat.
    /// </summary>
    public static SceneObject Standing(BikeModel model, string name)
    {
        var bike = new SceneObject(name);
        // With a seat at 0.8, the box is 0.7 high and centred at 0.4, so it spans 0.05 to 0.75.
        bike.Add(new BoxCollider
        {
            Size = new Vector3(0.35f, model.Seat.Y - 0.1f, model.Wheelbase + model.FrontRadius + model.RearRadius),
            Center = new Vector3(0, (model.Seat.Y - 0.1f) / 2 + 0.05f, (model.FrontAxle + model.RearAxle) / 2),
            Friction = 0.8f,
        });
        bike.Add(new MeshRenderer { Mesh = model.Frame });
        // Frame and fork are modelled in the bike's space and need no offset; the wheels are
        // modelled round their own centres, so each is moved to its axle and raised by its radius.
        bike.AddChild("Fork").Add(new MeshRenderer { Mesh = model.Fork });
        bike.AddChild("Front wheel", new Vector3(0, model.FrontRadius, model.FrontAxle)).Add(new MeshRenderer { Mesh = model.FrontWheel });
        bike.AddChild("Rear wheel", new Vector3(0, model.RearRadius, model.RearAxle)).Add(new MeshRenderer { Mesh = model.RearWheel });
        return bike;
    }

    private static SceneObject Wreck(BikeModel model)
    {
        var wreck = Standing(model, "Fallen bike");
        // Lighter than the ridden bike's 230 kg, as the rider is thrown separately, and with no
        // frozen rotation set, so it can tumble.
        wreck.Add(new Body { Mass = 180, Drag = 0.2f, AngularDrag = 0.8f });
        return wreck;
    }

    // Three views around the bike; the middle one is live at the start. A mission moves on one, to the far view, which
    // shows more of the way ahead.
    private static CameraController Views(SceneObject root, SceneObject rotator, KestruneBikeController bike)
    {
        var look = rotator.AddChild("Camera look", new Vector3(0, 1.1f, 1.6f));
        var holder = root.AddChild("CameraController");
        VirtualCamera View(string name, Vector3 offset, float damping)
        {
            var view = holder.AddChild(name);
            view.Add(new CameraNoise());
            view.Add(new CameraOffset());
            return view.Add(new VirtualCamera { Follow = rotator, LookAt = look, FollowOffset = offset, PositionDamping = damping });
        }

        // The order of the cameras matters, since the start view and the step to the far view go
        // by position in this list. The shake threshold scales with the bike: a top speed of 44
        // gives 30.8 m/s.
        return holder.Add(new CameraController
        {
            bikeController = bike,
            cameras = [View("Side view", new Vector3(2.6f, 1.1f, -2.4f), 14), View("Chase view", new Vector3(0, 1.9f, -4.6f), 14),
                View("Far view", new Vector3(0, 3f, -8f), 8)],
            speedThresholdForShake = bike.bikeSettings.maxSpeed * 0.7f,
            minFOV = 58,
            maxFOV = 74,
        });
    }

    /// <summary>
    /// Seats the rider and sets up two groups of markers: the poses, fixed spots for each state of
    /// riding, and the rig targets, which the bones follow through the constraints.
    /// BikerAnimationController gets both groups. The animator is returned for the ragdoll
    /// activator.
    /// </summary>
    private static Animator AddRider(SceneObject frame, SceneObject steering, KestruneBikeController bike, BikeModel model, Look look)
    {
        var person = frame.AddChild(Person.Doing(look, Moves.Ride));
        person.LocalPosition = model.Seat;
        var animator = person.Get<Animator>();
        var (seat, grip, peg) = (model.Seat, model.Grip, model.Peg);
        SceneObject Mark(SceneObject on, string name, Vector3 at, float pitch = 0) =>
            on.AddChild(new SceneObject(name) { LocalPosition = at, LocalRotation = Rotation.Pitch(pitch) });

        var hips = seat + Vector3.Up * Skeleton.SeatedHipsHeight;
        // Mirrors a point to the left by a product per axis. The model gives the right-hand grip
        // and peg, so a peg at x 0.2 becomes -0.2 with height and depth unchanged.
        var side = new Vector3(-1, 1, 1);
        // The back's pitch grows with the model's crouch: 30 degrees gives 9 idle, 21 riding, 38
        // crouched and 6 reversing. Hand marks hang on the steering so that they swing with the
        // bars. Its origin is at the front axle, hence the subtraction: a grip at z 0.4 with the
        // axle at 0.7 lies at -0.3. The 0.04 moves each hand inwards along the bar.
        var poses = new BikerAnimationTargets
        {
            hipIdleTarget = Mark(frame, "Hips idle", hips + Vector3.Forward * 0.02f),
            hipNormalSpeedTarget = Mark(frame, "Hips riding", hips + Vector3.Forward * 0.05f, pitch: 8),
            hipHighSpeedTarget = Mark(frame, "Hips crouched", hips + new Vector3(0, -0.03f, 0.08f), pitch: 14),
            hipInAirTarget = Mark(frame, "Hips in the air", hips + new Vector3(0, 0.1f, 0.1f), pitch: 10),
            hipReverseTarget = Mark(frame, "Hips reversing", hips + Vector3.Forward * 0.04f),
            spineIdleTarget = Mark(frame, "Back idle", hips, pitch: model.Crouch * 0.3f),
            spineNormalSpeedTarget = Mark(frame, "Back riding", hips, pitch: model.Crouch * 0.7f),
            spineHighSpeedTarget = Mark(frame, "Back crouched", hips, pitch: model.Crouch + 8),
            spineReverseTarget = Mark(frame, "Back reversing", hips, pitch: model.Crouch * 0.2f),
            // A rider's legs are too short to reach the ground from the saddle, so at a standstill too the feet stay on
            // the pegs, a touch forward, and the knees bend.
            leftlegIdleTarget = Mark(frame, "Left foot resting", peg * side + new Vector3(-0.03f, 0.04f, 0.06f)),
            rightlegIdleTarget = Mark(frame, "Right foot resting", peg + new Vector3(0.03f, 0.04f, 0.06f)),
            leftlegInMotionTarget = Mark(frame, "Left foot on the peg", peg * side + Vector3.Up * 0.04f),
            rightlegInMotionTarget = Mark(frame, "Right foot on the peg", peg + Vector3.Up * 0.04f),
            leftlegReverseTarget = Mark(frame, "Left foot paddling", new Vector3(-0.32f, 0.1f, seat.Z + 0.3f)),
            rightlegReverseTarget = Mark(frame, "Right foot paddling", new Vector3(0.32f, 0.1f, seat.Z + 0.3f)),
            leftHandTarget = Mark(steering, "Left grip", (grip * side) - Vector3.Forward * model.FrontAxle + new Vector3(0.04f, 0, 0)),
            rightHandTarget = Mark(steering, "Right grip", grip - Vector3.Forward * model.FrontAxle - new Vector3(0.04f, 0, 0)),
            leftHandReverseTarget = Mark(steering, "Left grip reversing", (grip * side) - Vector3.Forward * model.FrontAxle + new Vector3(0.04f, 0, 0)),
            rightHandReverseTarget = Mark(steering, "Right grip reversing", grip - Vector3.Forward * model.FrontAxle - new Vector3(0.04f, 0, 0)),
        };
        // These hang on the frame, the hands' too, so they don't turn with the bars by themselves
        // as the marks on the steering do. The knee hints lie ahead of and above the pegs, which
        // makes the knees bend forwards.
        var targets = new BikerRigTargets
        {
            hipTarget_rig = Mark(frame, "Hip target", hips),
            spineRootTarget_rig = Mark(frame, "Spine target", hips),
            spineTipTarget_rig = Mark(frame, "Chest target", hips),
            rightLegTarget_rig = Mark(frame, "Right foot target", peg),
            rightLegHint_rig = Mark(frame, "Right knee hint", new Vector3(0.22f, peg.Y + 0.3f, peg.Z + 0.6f)),
            leftLegTarget_rig = Mark(frame, "Left foot target", peg * side),
            leftLegHint_rig = Mark(frame, "Left knee hint", new Vector3(-0.22f, peg.Y + 0.3f, peg.Z + 0.6f)),
            rightHandTarget_rig = Mark(frame, "Right hand target", grip),
            leftHandTarget_rig = Mark(frame, "Left hand target", grip * side),
            headLookAtTarget_rig = Mark(frame, "Look ahead", new Vector3(0, seat.Y + 0.5f, model.FrontAxle + 8)),
        };
        var elbows = (Left: Mark(frame, "Left elbow hint", new Vector3(-0.6f, grip.Y + 0.1f, seat.Z)),
            Right: Mark(frame, "Right elbow hint", new Vector3(0.6f, grip.Y + 0.1f, seat.Z)));
        // The constraints run from the hips outwards, since moving the hips or the spine carries
        // the limbs along and would pull a hand or foot off a target it had already reached. A
        // rotation weight of 0 lets hands and feet reach the place without taking on the marker's
        // rotation.
        var rig = person.Add(new Rig());
        rig.Add(new MultiParentConstraint(animator.Bone(HumanBone.Hips), targets.hipTarget_rig));
        rig.Add(new MultiRotationConstraint(animator.Bone(HumanBone.Spine), targets.spineRootTarget_rig));
        rig.Add(new MultiRotationConstraint(animator.Bone(HumanBone.Chest), targets.spineTipTarget_rig));
        rig.Add(new TwoBoneIkConstraint(animator.Bone(HumanBone.RightFoot), targets.rightLegTarget_rig, targets.rightLegHint_rig) { RotationWeight = 0 });
        rig.Add(new TwoBoneIkConstraint(animator.Bone(HumanBone.LeftFoot), targets.leftLegTarget_rig, targets.leftLegHint_rig) { RotationWeight = 0 });
        rig.Add(new TwoBoneIkConstraint(animator.Bone(HumanBone.RightHand), targets.rightHandTarget_rig, elbows.Right) { RotationWeight = 0 });
        rig.Add(new TwoBoneIkConstraint(animator.Bone(HumanBone.LeftHand), targets.leftHandTarget_rig, elbows.Left) { RotationWeight = 0 });
        rig.Add(new MultiAimConstraint(animator.Bone(HumanBone.Head), targets.headLookAtTarget_rig) { Limit = 50 });
        // While Build runs the bike has no parent, so the frame's topmost object is the bike's
        // root, and the animation controller lands beside the bike controller.
        frame.Root.Add(new BikerAnimationController { bikeController = bike, rig = targets, poses = poses });
        return animator;
    }
}

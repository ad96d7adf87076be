/*
 * Makes the player's vehicles on demand: each entry in Templates is a function that builds a fresh
 * object when it is called, through Build for the kinds with a car handling and through
 * PlayerBikes for the rest. Build starts from the painted model, hangs the driver, mission
 * trigger, flames, guide line and view points on its root, and records them in one CarComponents.
 * CarBuilder then adds the driving parts and Equipment the gear of the kind. A kind may be listed
 * as a car or as a bike but not as both, since a duplicate key makes ToDictionary throw.
 */
using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.People;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Vehicles;

/// <summary>The templates of the vehicles that the player drives: a model, its handling, and what the rules need on it.</summary>
public static class PlayerVehicles
{
    /// <summary>Kilometres per hour of top speed from which a vehicle carries a NOS bottle.</summary>
    private const float NosFromTopSpeed = 150;

    /// <summary>Every kind a level may start in: the cars and trucks, and the motorbikes.</summary>
    public static IReadOnlyDictionary<LevelStartingVehicle, Template> Templates { get; } = Handlings.All.Keys
        .Select(kind => KeyValuePair.Create(kind, (Template)(() => Build(kind).Root)))
        .Concat(PlayerBikes.Kinds.Select(bike => KeyValuePair.Create(bike.Key, (Template)(() => PlayerBikes.Build(bike.Value)))))
        .ToDictionary();

    /// <summary>A dormant vehicle, with its model so that a level can add to it.</summary>
    public static VehicleModel Build(LevelStartingVehicle kind, Color? paint = null)
    {
        var model = PlayerModels.Of(kind, paint);
        var handling = Handlings.All[kind];
        var root = model.Root;
        var (popup, objective) = ObjectiveCard.Build("Objective");
        root.Tag = Tags.Player;
        // A model without a driver's seat simply gets no driver.
        model.DriverSeat?.AddChild(Person.Doing(Look.HeroBoy with { Backpack = null }, Moves.Drive));
        // The NOS limit is inclusive: a top speed of 150 gets it, 149 doesn't.
        var components = root.Add(new CarComponents
        {
            vehicleName = kind,
            missionCollider = AddDispatcher(model),
            objectivePopup = root.AddChild(popup),
            objectiveText = objective,
            stoppingDrag = 6,
            canUseNos = handling.TopSpeed >= NosFromTopSpeed,
            boostParticles = AddBoostFlames(model),
            pathCurve = AddGuideLine(model),
            npcHitCamPos = AddViewOfTheNose(model),
            levelEndCamTarget = root.AddChild(new SceneObject("Level-end target")
            {
                LocalPosition = model.Bounds.Center,
                LocalRotation = Rotation.Yaw(140),
            }),
        });
        CarBuilder.Build(model, handling, new CarPhysicsController());
        // Fit fills in further fields of the components made above, so it can only run once they
        // exist.
        Equipment.Fit(kind, model, components);
        return model;
    }

    private static MissionCollider AddDispatcher(VehicleModel model)
    {
        var dispatcher = model.Root.AddChild("MissionCollider");
        dispatcher.Add(new BoxCollider { Center = model.Bounds.Center, Size = model.Size, IsTrigger = true });
        return dispatcher.Add(new MissionCollider());
    }

    /// <summary>
    /// Flames and roar share one parent that starts inactive, so a single SetActive turns both on
    /// or off, and PlaysOnEnable restarts the sound each time.
    /// </summary>
    private static SceneObject AddBoostFlames(VehicleModel model)
    {
        var flames = model.Root.AddChild("Boost flames");
        foreach (var pipe in model.Exhausts)
        {
            flames.AddChild(Flames.Boost()).Pose = pipe.Moved(yaw: 180);
        }

        flames.Add(new AudioSource { Clip = Sound.WorldSounds.Boost, Loops = true, PlaysOnEnable = true, Volume = 0.6f });
        flames.SetActive(false);
        return flames;
    }

    private static SceneObject AddViewOfTheNose(VehicleModel model)
    {
        var nose = new Vector3(0, 0.8f, model.Bounds.Max.Z);
        // Five metres to the left, three up and five ahead of the nose, looking back at it.
        var view = model.Root.AddChild("Pedestrian-hit view", nose + new Vector3(-5, 3, 5));
        view.LookAt(nose);
        return view;
    }

    private static SceneObject AddGuideLine(VehicleModel model)
    {
        const float Reach = 13;
        var nose = model.Bounds.Max.Z;
        // A nose at 2 m puts the middle point at 8.5 m and the end at 15 m; the start stays at the
        // vehicle's origin.
        var (middle, end) = (Vector3.Forward * (nose + Reach / 2), Vector3.Forward * (nose + Reach));
        // The roll turns about the forward axis, so points placed along z stay straight ahead of
        // the vehicle.
        var guide = model.Root.AddChild(new SceneObject("Guide line") { LocalPosition = Vector3.Up * 0.12f, LocalRotation = Rotation.Roll(-90) });
        guide.Add(new BezierCurveCar
        {
            lineRenderer = guide.Add(new LineRenderer
            {
                LiesFlat = true,
                Width = Math.Min(model.Size.X * 0.7f, 2),
                StartColor = Palette.Sky.WithAlpha(0.9f),
                EndColor = Palette.Sky.WithAlpha(0),
            }),
            position1 = guide.AddChild("Start"),
            position2 = guide.AddChild("Middle", middle),
            position3 = guide.AddChild("End", end),
            pos2Original = middle,
            pos3Original = end,
            curvelenght2 = 0.4f,
            curvelenght3 = 6,
        });
        return guide;
    }
}

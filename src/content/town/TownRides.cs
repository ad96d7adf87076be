/*
 * Sets up the square's ride-ons in two halves: pickups standing under one "Ride-ons" object, and
 * hidden ride models fastened to the walker or to its feet. AddTo makes both, pairs them in the
 * controller with an icon and an animator controller, then binds each pickup to the controller's
 * matching award method. A repositioner gets the same four pickups and the two lists of spots,
 * seven places in total. Pickups must exist before they are bound, and the controller before its
 * award methods can be handed out.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.People;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Meta;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Town;

/// <summary>The four ride-ons: their pickups about the square, and what the walker rides on once one is taken.</summary>
public static class TownRides
{
    /// <summary>Metres a second on foot in the square, whatever the input.</summary>
    public const float OnFoot = 4;

    /// <summary>
    /// Sizes both the trigger and the painted spot on the ground, so what is drawn and what is
    /// touched change together.
    /// </summary>
    private const float PickUpRadius = 1.1f;

    /// <summary>
    /// Loops without a seam: in 4 seconds the yaw covers 4 × 90 = 360 degrees and the sine 4 × 180
    /// = 720, one turn and two bobs between 0.27 and 0.43 metres. A new length or rate has to keep
    /// whole cycles.
    /// </summary>
    private static readonly AnimationClip Turn = new AnimationClip("Turn", 4, loops: true)
        .Rotation("", time => Vector3.Up * time * 90)
        .Position("", time => Vector3.Up * (0.35f + 0.08f * Maths.Sin(time * 180)));

    /// <summary>Where the next ride in turn waits: in sight of the arrival.</summary>
    public static IReadOnlyList<Pose> PrimarySpots { get; } =
        [new(new Vector3(-4, 0, -8), yaw: 20), new(new Vector3(4, 0, -8), yaw: -20)];

    /// <summary>Where the others are shuffled to, round the fountain.</summary>
    public static IReadOnlyList<Pose> SecondarySpots { get; } =
    [
        new(new Vector3(-9.5f, 0, 7), yaw: 120), new(new Vector3(9.5f, 0, 7), yaw: -120), new(new Vector3(0, 0, 12.5f), yaw: 180),
        new(new Vector3(-9.5f, 0, -5), yaw: 60), new(new Vector3(9.5f, 0, -5), yaw: -60),
    ];

    /// <summary>Builds the pickups and the rides, and hands the walker over to the rides' controller.</summary>
    /// <param name="person">The walker's animated person, with a model for each look it can take.</param>
    /// <param name="icon">Shows the ride under way.</param>
    public static MetaRewardedController AddTo(
        SceneObject scene, SceneObject walker, SceneObject person, MetaRewardTimer timer, Image icon)
    {
        var picks = scene.AddChild("Ride-ons");
        // Every look gets its own pair of skates, since the foot bones belong to the model. ToList
        // matters: the query adds objects as it runs, so reading it lazily twice would add the
        // skates twice.
        var skates = person.Children.Where(child => child.Find<SkinnedMeshRenderer>() is not null).SelectMany(Skates).ToList();
        var board = Ride(walker, "Skateboard", RideOnModels.Skateboard);
        var scooter = Ride(walker, "Gyro scooter", RideOnModels.Scooter);
        var handled = Ride(walker, "Handle scooter", RideOnModels.HandledScooter);
        var grip = RideOnModels.Grip;
        // Both scooters share one animator controller and differ in their limb targets: the gyro
        // scooter places the feet alone, while the handled one also places the hands, the left
        // grip being the right one mirrored in X.
        var rides = new MetaRewardedController
        {
            PlayerThirdPersonController = walker.Get<WalkerController>(),
            MetaRewardTimer = timer,
            PlayerAnimatorController = person.Get<Animator>(),
            GyroScooterIK = person.Get<GenericIks>(),
            rewardIconImg = icon,
            TransVFX = [TownEffects.Carried(walker, Celebrations.StarBurst(), height: 1)],
            WalkSpeed_Normal = OnFoot,
            AnimatorController_NormalWalk = Controllers.Walker,
            SkateShoes = new(PickUp(picks, "Skate shoes", RideOnModels.Skate, Icons.Skate), Icons.Skate, 6, Controllers.SkateShoes, skates),
            SkateBoard = new(PickUp(picks, "Skateboard", RideOnModels.Skateboard, Icons.Board), Icons.Board, 7, Controllers.Skateboard, [board]),
            GyroScooter = new(
                PickUp(picks, "Gyro scooter", RideOnModels.Scooter, Icons.Scooter), Icons.Scooter, 5, Controllers.GyroScooter, [scooter],
                new LimbTargets(leftFootIK: Foot(scooter, -1), rightFootIK: Foot(scooter, 1))),
            GyroScooterH = new(
                PickUp(picks, "Handle scooter", RideOnModels.HandledScooter, Icons.HandleScooter), Icons.HandleScooter, 5.5f,
                Controllers.GyroScooter, [handled],
                new LimbTargets(
                    Hold(handled, "Left grip", grip with { X = -grip.X }), Hold(handled, "Right grip", grip),
                    Foot(handled, -1), Foot(handled, 1))),
        };
        // Done after the initializer because the award methods belong to the finished controller.
        // The skates and the board are given 20 seconds, the scooters 25.
        Bind(rides.SkateShoes, rides.AwardSkateShoes, seconds: 20);
        Bind(rides.SkateBoard, rides.AwardSkateBoard, seconds: 20);
        Bind(rides.GyroScooter, rides.AwardGyroScooter, seconds: 25);
        Bind(rides.GyroScooterH, rides.AwardGyroScooterHandle, seconds: 25);
        picks.Add(new RewardPickUpRePositioner
        {
            AllRewardedPicks = [rides.SkateShoes.RewardedAdBtn, rides.SkateBoard.RewardedAdBtn, rides.GyroScooter.RewardedAdBtn, rides.GyroScooterH.RewardedAdBtn],
            PrimaryPositions = PrimarySpots,
            SecondaryPositions = SecondarySpots,
        });
        return picks.Add(rides);
    }

    private static void Bind(MetaVehicle ride, Action award, float seconds) =>
        ride.RewardedAdBtn.Add(new MetaRidePickUp { Award = award, Seconds = seconds });

    // A skate under each shoe of a model: it rides with the foot's bone.
    private static IEnumerable<SceneObject> Skates(SceneObject model) =>
        new[] { HumanBone.LeftFoot, HumanBone.RightFoot }.Select(bone =>
        {
            // The bone sits at the ankle, so the skate drops by the ankle's height and the skate's
            // own. The lookup relies on skeleton objects being named exactly like the HumanBone
            // values.
            var skate = model.Descendant(bone.ToString()).AddChild("Skate", Vector3.Down * (Skeleton.AnkleHeight + RideOnMoves.SkatesHeight));
            skate.Add(new MeshRenderer { Mesh = RideOnModels.Skate });
            skate.SetActive(false);
            return skate;
        });

    /// <summary>
    /// A child of the walker, so it moves along without code of its own; it starts hidden.
    /// </summary>
    private static SceneObject Ride(SceneObject walker, string name, Mesh mesh)
    {
        var ride = walker.AddChild(name);
        ride.Add(new MeshRenderer { Mesh = mesh });
        ride.SetActive(false);
        return ride;
    }

    /// <summary>
    /// Takes -1 for left and 1 for right, which picks both the name and the sign of X. The target
    /// is raised by the ankle's height above the deck because it stands for the ankle, not the
    /// sole.
    /// </summary>
    private static SceneObject Foot(SceneObject ride, int side) =>
        ride.AddChild(side < 0 ? "Left foot" : "Right foot", new Vector3(side * Skeleton.LegOffset, RideOnMoves.ScooterHeight + Skeleton.AnkleHeight, 0));

    private static SceneObject Hold(SceneObject ride, string name, Vector3 at) => ride.AddChild(name, at);

    private static SceneObject PickUp(SceneObject picks, string name, Mesh mesh, Sprite icon)
    {
        var pick = picks.AddChild(name);
        var shown = pick.AddChild("Model");
        // A skate is one shoe's worth, so that mesh is drawn twice, 0.16 to either side; other
        // meshes stand once in the middle. The scale of 1.5 below widens the offset to 0.24
        // metres.
        shown.AddChild("Mesh", new Vector3(mesh == RideOnModels.Skate ? -0.16f : 0, 0, 0)).Add(new MeshRenderer { Mesh = mesh });
        if (mesh == RideOnModels.Skate)
        {
            shown.AddChild("Mesh", new Vector3(0.16f, 0, 0)).Add(new MeshRenderer { Mesh = mesh });
        }

        shown.LocalScale = new Vector3(1.5f);
        // The clip plays on the inner model, not on the pickup itself, so the label, spot and
        // trigger stay still and the pickup's own position is left free for the repositioner.
        shown.Add(new ClipPlayer(Turn) { PlaysOnEnable = true });
        pick.AddChild(Celebrations.Sparkles(new Vector3(1.2f, 1.4f, 1.2f)));
        AddSpot(pick);
        var label = pick.AddChild("Label", Vector3.Up * 2.3f);
        label.Add(new WorldCanvas(250, 64) { FacesCamera = true });
        var plate = label.AddPlate("Plate", Widget.Fill(), Theme.Smoke, radius: 30).Owner;
        plate.AddImage("Icon", icon, Widget.At(Anchor.Left, 8, 0, 50, 50));
        // The left inset of 62 clears the icon, which ends at 8 + 50 = 58.
        plate.AddTitle("Title", name, Widget.Fill(62, 0, 12, 0), size: 28, alignment: Anchor.Left, color: Color.White);
        // Centred 0.6 metres up, where the sphere is widest and matches the painted disc's radius.
        pick.Add(new SphereCollider { Center = Vector3.Up * 0.6f, Radius = PickUpRadius, IsTrigger = true });
        return pick;
    }

    private static void AddSpot(SceneObject pick)
    {
        // Lifted 4 centimetres so that the discs don't flicker against the paving.
        var ground = pick.AddChild("Spot", Vector3.Up * 0.04f);
        ground.LocalRotation = Rotation.FromAngles(90, 180, 0);
        // Makes 100 canvas units span the trigger's diameter: 2.2 / 100 = 0.022 metres a unit. The
        // images are stacked from the back, so the dark edge shows as a rim 4 units, about 9
        // centimetres, wide.
        ground.Add(new WorldCanvas(100, 100) { MetresPerUnit = PickUpRadius * 2 / 100 });
        ground.AddImage("Edge", Shapes.Disc, Widget.Fill(), Theme.Ink);
        ground.AddImage("Base", Shapes.Disc, Widget.Fill(4), Theme.Reward);
        ground.AddImage("Ring", Shapes.Ring, Widget.Fill(14), Color.White.WithAlpha(0.8f));
    }
}

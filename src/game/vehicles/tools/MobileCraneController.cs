using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// The standing crane of the train level. The stick swings the superstructure and slides the telescopic arm; a ray
/// down from the magnet finds the car to lift, and then the wagon to set it on. This file has the steering and the
/// search; the lift and the set-down are in the other.
/// </summary>
public sealed partial class MobileCraneController : Component
{
    /// <summary>The superstructure, which turns about its up axis.</summary>
    public required SceneObject rotatingObj { get; init; }

    /// <summary>The telescopic arm, which slides along its local z.</summary>
    public required SceneObject thirdArm { get; init; }

    /// <summary>The search ray leaves along its forward direction.</summary>
    public required SceneObject raycastObj { get; init; }

    /// <summary>Marks what the ray hits. Its first child carries a <see cref="WorldSprite"/>.</summary>
    public required SceneObject circleInstance { get; init; }

    /// <summary>The hoist rope, as many metres long as its local y scale.</summary>
    public required SceneObject wireParent { get; init; }

    /// <summary>The collider of the car to lift. Its parent is the car, which the magnet carries.</summary>
    public required SceneObject cargoCar { get; init; }

    /// <summary>A point on the car that the superstructure turns toward.</summary>
    public required SceneObject cargocarcenterCube { get; init; }

    /// <summary>Shows the car to lift until the ray finds it.</summary>
    public required SceneObject carPickGreen { get; init; }

    /// <summary>Shows the wagon while the car is carried, until the ray finds it.</summary>
    public required SceneObject trainGreen { get; init; }

    /// <summary>What the car hangs from.</summary>
    public required SceneObject magnet { get; init; }

    /// <summary>Degrees a second at full stick.</summary>
    public required float rotationSpeed { get; init; }

    /// <summary>Metres a second at full stick.</summary>
    public required float movementSpeed { get; init; }

    /// <summary>The telescopic arm's local z, fully out and fully in.</summary>
    public required float thirdArmMax { get; init; }

    public required float thirdArmMin { get; init; }

    public float raycastDistance { get; init; } = 10;

    public LayerMask layerMask { get; init; } = LayerMask.All;

    /// <summary>The marker's sprite once the car is found.</summary>
    public required Sprite greenSprite { get; init; }

    /// <summary>The marker's sprite while the wagon is looked for, and once it is found.</summary>
    public required Sprite squareWhite { get; init; }

    public required Sprite squareGreen { get; init; }

    /// <summary>Degrees of yaw of the magnet and the superstructure, the arm's local z and the rope's length in
    /// metres, for setting the car down on the wagon.</summary>
    public required float magnetYRot { get; init; }

    public required float rotatingObjYRot { get; init; }

    public required float thirdArmZPos { get; init; }

    public required float wireParentYScale { get; init; }

    public TrainNCraneLevel? trainNCraneLevelController { get; private set; }

    public bool giveInput { get; private set; } = true;

    public float rotationInput { get; private set; }

    public float movementInput { get; private set; }

    public bool isHitWithAccidentedCar { get; private set; }

    public bool isHitWithCarDropTrain { get; private set; }

    /// <summary>The car hangs from the magnet, and the wagon may be looked for.</summary>
    public bool isCarrying { get; private set; }

    public Vector3 cargoCarCenterPoint { get; private set; }

    private static Joystick joystick => GameplayUIController.Required.joystick;

    private static Button pickDropButton => ReferenceManager.Required.pickDropBttn;

    private WorldSprite MarkerSprite => circleInstance.Children[0].Get<WorldSprite>();

    public void OnPickButtonClicked()
    {
        StartRoutine(CraneOp());
        pickDropButton.Owner.SetActive(false);
    }

    public void OnPickButtonClickedCarDrop()
    {
        StartRoutine(CarDropOp());
        pickDropButton.Owner.SetActive(false);
    }

    public void FindCenterPointOfAccCar() => cargoCarCenterPoint = cargoCar.Get<Collider>().Bounds.Center;

    protected override void OnFirstFrame()
    {
        trainNCraneLevelController = Owner.Parent?.Find<TrainNCraneLevel>();
        circleInstance.SetActive(true);
    }

    // Until the stick is handed over the crane is still being set up, and nothing that the ray meets is a find.
    protected override void OnLateFrame()
    {
        if (GameplayUIController.Instance is not { } ui || !ui.joystick.IsRunning)
        {
            return;
        }

        var input = ui.joystick.Value;
        if (giveInput)
        {
            rotationInput = input.X;
            rotatingObj.Turn(yaw: -rotationInput * rotationSpeed * Clock.DeltaTime);
        }

        movementInput = input.Y;
        if (giveInput)
        {
            Slide(movementInput * movementSpeed * Clock.DeltaTime);
        }

        Search();
    }

    /// <summary>Moves the arm by some metres along itself, and keeps it within its travel.</summary>
    private void Slide(float metres)
    {
        var z = thirdArm.LocalPosition.Z;
        if ((metres > 0 && z < thirdArmMax) || (metres < 0 && z > thirdArmMin))
        {
            thirdArm.Position += thirdArm.Forward * metres;
            var slid = thirdArm.LocalPosition;
            thirdArm.LocalPosition = slid with { Z = Math.Clamp(slid.Z, thirdArmMin, thirdArmMax) };
        }
    }

    private void Search()
    {
        if (!Physics.Raycast(raycastObj.Position, raycastObj.Forward, out var hit, raycastDistance, layerMask))
        {
            return;
        }

        if (hit.Owner.Tag == Tags.AccidentedCar && !isHitWithAccidentedCar)
        {
            isHitWithAccidentedCar = true;
            OnCarFound();
        }
        else if (hit.Owner.Tag == Tags.CarDropTrain && isCarrying && !isHitWithCarDropTrain)
        {
            isHitWithCarDropTrain = true;
            OnWagonFound();
        }

        circleInstance.Position = hit.Point;
    }

    private void OnCarFound()
    {
        Log.Info("Raycast hit collider with tag AccidentedCar");
        TakeStickAway();
        pickDropButton.Owner.Widget.TakePlaceOf(ReferenceManager.Required.pickdropBttnLeftRef);
        pickDropButton.Owner.LocalScale = ReferenceManager.Required.pickdropBttnLeftRef.Owner.LocalScale;
        OfferButton(OnPickButtonClicked);
        MarkerSprite.Sprite = greenSprite;
        carPickGreen.SetActive(false);
    }

    private void OnWagonFound()
    {
        Log.Info("Raycast hit collider with tag CarDropTrain");
        TakeStickAway();
        OfferButton(OnPickButtonClickedCarDrop);
        MarkerSprite.Sprite = squareGreen;
        trainGreen.SetActive(false);
    }

    private static void TakeStickAway()
    {
        joystick.Recentre();
        joystick.Owner.SetActive(false);
    }

    private static void OfferButton(Action clicked)
    {
        pickDropButton.Owner.SetActive(true);
        pickDropButton.RemoveAllListeners();
        pickDropButton.Clicked += clicked;
    }
}

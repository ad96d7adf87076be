using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Vehicles;

/// <summary>The tow truck's boom. This file has the player steering it until it is over the car to tow.</summary>
public sealed partial class TowTruckController : Component
{
    private Vector3 movingObjInitPos;
    private Quaternion rotatingObjInitRot;

    /// <summary>The truck's body, whose <see cref="ClipPlayer"/> works the forks.</summary>
    public required SceneObject towTruckObj { get; init; }

    /// <summary>The boom's base.</summary>
    public required SceneObject rotatingObj { get; init; }

    /// <summary>The boom, which slides along its z.</summary>
    public required SceneObject movingObj { get; init; }

    /// <summary>The search ray leaves along its forward direction.</summary>
    public required SceneObject raycastObj { get; init; }

    /// <summary>Marks what the ray hits. Its first child carries a <see cref="WorldSprite"/>.</summary>
    public required SceneObject circleInstance { get; init; }

    public required Sprite greenSprite { get; init; }

    public LayerMask layerMask { get; init; } = LayerMask.All;

    public float raycastDistance { get; init; } = 10;

    /// <summary>Degrees per second.</summary>
    public required float rotationSpeed { get; init; }

    /// <summary>Metres per second.</summary>
    public required float movementSpeed { get; init; }

    /// <summary>The boom's local z when it is drawn right in, which is the highest.</summary>
    public required float movObjZLimMin { get; init; }

    /// <summary>The boom's local z when it is right out, which is the lowest.</summary>
    public required float movObjZLimMax { get; init; }

    public SceneObject? accidentedCar { get; set; }

    /// <summary>Where the forks go: the middle of the car's own collider.</summary>
    public Vector3 accCarCenterPoint { get; set; }

    public bool isHitWithAccidentedCar { get; private set; }

    public bool giveInput { get; private set; } = true;

    private static bool IsInMainMenu => GameManager.Instance is not { isMainMenu: false };

    private static Joystick joystick => GameplayUIController.Required.joystick;

    private static Button pickDropButton => ReferenceManager.Required.pickDropBttn;

    public void GetInitPosAndRot() =>
        (movingObjInitPos, rotatingObjInitRot) = (movingObj.LocalPosition, rotatingObj.LocalRotation);

    public void SetInitPosAndRot() =>
        (movingObj.LocalPosition, rotatingObj.LocalRotation) = (movingObjInitPos, rotatingObjInitRot);

    public void OnPickButtonClicked()
    {
        StartRoutine(PickCar());
        pickDropButton.Owner.SetActive(false);
    }

    protected override void OnEnabled() => MissionCollider.OnEnteredAccidentCarPickTrigger += OnEnteredCarPickupTrigger;

    protected override void OnFirstFrame()
    {
        GetInitPosAndRot();
        if (GameManager.Instance is { isMainMenu: false, CurrentMode: not GameMode.OpenWorld, level: { } level }
            && level.Find<AccidentCar>() is { } job)
        {
            accidentedCar = job.accidentCar;
            accCarCenterPoint = accidentedCar.Get<Collider>().Bounds.Center;
        }
    }

    // Without the stick the player is still driving, and a car that the boom merely passes over is not a find.
    protected override void OnLateFrame()
    {
        if (IsInMainMenu || !joystick.IsRunning)
        {
            return;
        }

        if (giveInput)
        {
            MoveBoom(joystick.Value);
        }

        if (!isHitWithAccidentedCar)
        {
            Search();
        }
    }

    protected override void OnDisabled() => MissionCollider.OnEnteredAccidentCarPickTrigger -= OnEnteredCarPickupTrigger;

    private void MoveBoom(Vector2 input)
    {
        rotatingObj.Turn(yaw: -input.X * rotationSpeed * Clock.DeltaTime);
        var slide = movingObj.LocalPosition.Z + input.Y * movementSpeed * Clock.DeltaTime;
        movingObj.LocalPosition = movingObj.LocalPosition with { Z = Math.Clamp(slide, movObjZLimMax, movObjZLimMin) };
    }

    private void Search()
    {
        if (!Physics.Raycast(raycastObj.Position, raycastObj.Forward, out var hit, raycastDistance, layerMask, hitTriggers: false))
        {
            return;
        }

        circleInstance.Position = hit.Point;
        if (hit.Owner.Tag == Tags.AccidentedCar && (accidentedCar ?? TakeFoundCar(hit.Owner)) is not null)
        {
            isHitWithAccidentedCar = true;
            OnRaycastHitWithAccidentedCar();
        }
    }

    /// <summary>
    /// In free roam no level names the car to tow, so the one that the ray has found is taken, if it is a car that is
    /// there to be towed.
    /// </summary>
    private SceneObject? TakeFoundCar(SceneObject found)
    {
        if (GameManager.Instance is not { CurrentMode: GameMode.OpenWorld } || found.FindInParents<AccidentCar>() is not { } job)
        {
            return null;
        }

        accidentedCar = job.accidentCar;
        accCarCenterPoint = accidentedCar.Get<Collider>().Bounds.Center;
        return accidentedCar;
    }

    private void OnEnteredCarPickupTrigger()
    {
        joystick.Recentre();
        joystick.Owner.SetActive(true);
        circleInstance.SetActive(true);
        VekoCustomizations_H.Required.AllVekoInputsZero();
        GameplayUIController.Required.vekoCanvas.SetActive(false);
    }

    private void OnRaycastHitWithAccidentedCar()
    {
        Log.Info("Raycast hit collider with tag AccidentedCar");
        joystick.Recentre();
        joystick.Owner.SetActive(false);
        pickDropButton.Owner.SetActive(true);
        pickDropButton.RemoveAllListeners();
        pickDropButton.Clicked += OnPickButtonClicked;
        circleInstance.Children[0].Get<WorldSprite>().Sprite = greenSprite;
    }
}

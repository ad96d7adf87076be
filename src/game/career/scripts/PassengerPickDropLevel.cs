using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.Career;

/// <summary>
/// A level of stops. At a pick-up the waiting passengers walk to the vehicle, vanish in a puff and appear in their
/// seats; at a drop-off the screen fades, the vehicle stands at the kerb and its passengers walk away. The last pick-up
/// of a bus, or the last drop-off, ends the level. This file holds the set-up and the order of the stops.
/// </summary>
public sealed partial class PassengerPickDropLevel : Component
{
    /// <summary>Seconds after the start at which the level looks up the vehicle, unless a stop has needed it sooner.</summary>
    private const float SetUpSeconds = 1.5f;

    private readonly List<SceneObject> aboard = [];
    private bool isSetUp;

    /// <summary>Raised as a tuk-tuk's fare is set down at the end.</summary>
    public static event Action? OnDropEnd;

    public VehicleType vehicleType { get; init; }

    public FirstTask firstTask { get; init; }

    /// <summary>The stops in order, each carrying a <see cref="PassengerPickDropTrigger"/>. Only the current one shows.</summary>
    public required IReadOnlyList<SceneObject> triggers { get; init; }

    /// <summary>In the order they board. Each has an animator, a <see cref="PassengerComponents"/> and a waypoint mover.</summary>
    public required IReadOnlyList<SceneObject> passengers { get; init; }

    public SceneObject? player { get; private set; }

    public CarComponents? carComponents { get; private set; }

    public SceneObject? currentTrigger { get; private set; }

    /// <summary>The stop before the current one; at the start, the first stop.</summary>
    public PassengerPickDropTrigger? previousTrigger { get; private set; }

    public int numOfCurrentTrigger { get; private set; }

    public PassengerPickDropTrigger? passengerPickDropTrigger { get; private set; }

    /// <summary>The passengers in the vehicle, in the order they boarded.</summary>
    public IReadOnlyList<SceneObject> Aboard => aboard;

    public bool IfFirstPick => firstTask == FirstTask.pickPassenger;

    private static bool IsMenuDecoration => GameManager.Instance is { isMainMenu: true };

    private static GameplayUIController Interface => GameplayUIController.Required;

    /// <summary>
    /// Looks up the vehicle and shows the first stop. It runs once: a stop that is reached, or a boarding that starts,
    /// before the delayed call runs it first, so that nothing early finds the level without its vehicle.
    /// </summary>
    public void MissionInit()
    {
        if (isSetUp)
        {
            return;
        }

        isSetUp = true;
        player = GameManager.Required.player;
        carComponents = player?.Get<CarComponents>();
        numOfCurrentTrigger = 0;
        currentTrigger = triggers[0];
        currentTrigger.SetActive(true);
        passengerPickDropTrigger = currentTrigger.Find<PassengerPickDropTrigger>();
        previousTrigger = passengerPickDropTrigger;
        if (firstTask == FirstTask.dropPassenger)
        {
            aboard.AddRange(passengers);
            return;
        }

        if (vehicleType != VehicleType.bus)
        {
            RiderOf()?.SetActive(false);
        }

        foreach (var passenger in passengers)
        {
            passenger.Get<Animator>().Play(StandingIdle);
        }
    }

    /// <summary>Shows the next stop. At the last one nothing changes; the stop just served stays as it is.</summary>
    public void ActivateNextTrigger()
    {
        if (numOfCurrentTrigger >= triggers.Count - 1)
        {
            return;
        }

        previousTrigger = passengerPickDropTrigger;
        numOfCurrentTrigger++;
        currentTrigger = triggers[numOfCurrentTrigger];
        currentTrigger.SetActive(true);
        passengerPickDropTrigger = currentTrigger.Find<PassengerPickDropTrigger>() ?? passengerPickDropTrigger;
    }

    /// <summary>Glides the vehicle onto a target, which may itself move, over game time; zero seconds snaps.</summary>
    public IEnumerable<Wait> LerpVehicleToPos(SceneObject target, float seconds)
    {
        var vehicle = player!;
        var (body, from) = (vehicle.Get<Body>(), vehicle.Pose);
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.IsKinematic = true;
        if (seconds > 0)
        {
            yield return Glide.Over(seconds, t => vehicle.Pose = Pose.Lerp(from, target.Pose, t));
        }

        vehicle.Pose = target.Pose;
        yield return Wait.NextStep;
        body.IsKinematic = false;
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    protected override void OnEnabled()
    {
        if (IsMenuDecoration)
        {
            return;
        }

        MissionCollider.OnEnteredPassengerTrigger += OnEnteredPassengerTrigger_;
        GameplayUIController.OnPlayClicked += PickOnSpawn;
    }

    protected override void OnFirstFrame()
    {
        if (!IsMenuDecoration)
        {
            CallAfter(SetUpSeconds, MissionInit);
        }
    }

    protected override void OnDisabled()
    {
        MissionCollider.OnEnteredPassengerTrigger -= OnEnteredPassengerTrigger_;
        GameplayUIController.OnPlayClicked -= PickOnSpawn;
    }

    private void OnEnteredPassengerTrigger_()
    {
        MissionInit();
        var stop = passengerPickDropTrigger
            ?? throw new InvalidOperationException($"The stop {currentTrigger?.Path} has no settings.");
        switch (stop.pickOrDrop, vehicleType)
        {
            case (PickOrDrop.pickOnly, _):
                PickUp(stop, vehicleType == VehicleType.bus ? BusLoad : 1);
                break;
            case (PickOrDrop.pickEnd, VehicleType.bus):
                FillTheBus(stop);
                break;
            case (PickOrDrop.dropEnd, _):
                DropAtTheEnd(stop);
                break;
            case (PickOrDrop.dropOnly, VehicleType.tuktuk):
                DropOnTheWay(stop);
                break;
            case (PickOrDrop.pickOnSpawn, _):
                break;
            default:
                ActivateNextTrigger();
                break;
        }
    }

    private void ShowNextObjective(string text, float delay) =>
        (Owner.Find<LevelControl>() ?? GameManager.Required.LevelControl)?.ShowSecondObjective(text, delay);
}

using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.PathMover;

namespace Wheelhouse.Game.Career;

// What happens at each kind of stop. The waits are milliseconds of real time, so a pause does not hold them up.
public sealed partial class PassengerPickDropLevel
{
    public const string StandingIdle = "Standing Idle";
    public const string Walking = "Walking";
    public const string SittingIdle = "SittingIdle";

    /// <summary>Passengers who board a bus at a stop on the way.</summary>
    private const int BusLoad = 2;

    private const float GlideSeconds = 1.5f;

    /// <summary>Seconds from setting off for the door to the boarding puff.</summary>
    private const float WalkToDoorSeconds = 1.5f;

    /// <summary>Metres per second, however far a passenger stands from the door.</summary>
    private const float FastestWalk = 3;

    private const float CareerTukTukFareScale = 0.8f;

    private readonly HashSet<SceneObject> hasBoarded = [];
    private bool hasBoardedOnSpawn;
    private bool isBoardingOnSpawn;

    private static VekoCustomizations_H Veko => VekoCustomizations_H.Required;

    /// <summary>
    /// The first passenger boards as play begins. Play can begin more than once for one level; the boarding runs on
    /// the first, and a later start only keeps the controls away until the passenger has sat down.
    /// </summary>
    private async void PickOnSpawn()
    {
        if (firstTask != FirstTask.pickPassengerOnSpawn)
        {
            return;
        }

        if (hasBoardedOnSpawn)
        {
            if (isBoardingOnSpawn)
            {
                Interface.vekoCanvas.SetActive(false);
            }

            return;
        }

        (hasBoardedOnSpawn, isBoardingOnSpawn) = (true, true);
        Interface.vekoCanvas.SetActive(false);
        await Delay(1000);
        MissionInit();
        Veko.AllVekoInputsZero();
        Interface.vekoCanvas.SetActive(false);
        await Delay(1500);
        var boarding = NextWaiting(1);
        await Board(boarding);
        await Delay(1000);
        isBoardingOnSpawn = false;
        GiveControlsBack();
        await Delay(1000);
        boarding.ForEach(passenger => passenger.SetActive(true));
    }

    private async void PickUp(PassengerPickDropTrigger stop, int count)
    {
        await Approach(stop);
        var boarding = NextWaiting(count);
        await Board(boarding);
        ShowNextObjective(stop.nextObjectiveText, 1);
        await Delay(1000);
        GiveControlsBack();
        await Delay(1000);
        boarding.ForEach(passenger => passenger.SetActive(true));
        ActivateNextTrigger();
    }

    private async void FillTheBus(PassengerPickDropTrigger stop)
    {
        await Approach(stop);
        var boarding = NextWaiting(passengers.Count);
        await Board(boarding);
        boarding.ForEach(passenger => passenger.SetActive(true));
        Interface.MissionCompleted();
        ActivateNextTrigger();
    }

    private async void DropAtTheEnd(PassengerPickDropTrigger stop)
    {
        await PullIn(stop);
        if (vehicleType == VehicleType.tuktuk)
        {
            OnDropEnd?.Invoke();
        }

        var leaving = aboard.Take(vehicleType == VehicleType.bus ? BusLoad : 1).ToList();
        leaving.ForEach(passenger => GetOff(passenger, leaving.IndexOf(passenger), stop));
        leaving.FirstOrDefault()?.DestroyAfter(vehicleType == VehicleType.bus ? 7 : 5);
        await Delay(2000);
        Interface.MissionCompleted();
        ActivateNextTrigger();
    }

    /// <summary>A tuk-tuk's first passenger gets off. Where they walk is kept on the stop before, where they boarded.</summary>
    private async void DropOnTheWay(PassengerPickDropTrigger stop)
    {
        await PullIn(stop);
        if (aboard.FirstOrDefault() is { } passenger)
        {
            GetOff(passenger, 0, previousTrigger ?? stop);
            passenger.DestroyAfter(5);
        }

        await Delay(1500);
        ShowNextObjective(stop.nextObjectiveText, 2);
        await Delay(1000);
        GiveControlsBack();
        ActivateNextTrigger();
    }

    /// <summary>The vehicle stops and glides to its place at the stop, without the driver's controls.</summary>
    private async Task Approach(PassengerPickDropTrigger stop)
    {
        Veko.AllVekoInputsZero();
        if (stop.PickUpPose(vehicleType) is { } pose)
        {
            StartRoutine(LerpVehicleToPos(pose, GlideSeconds));
        }

        Interface.vekoCanvas.SetActive(false);
        await Delay(1500);
    }

    /// <summary>The screen goes dark, and while it is, the vehicle is put at the kerb and its rider leaves the seat.</summary>
    private async Task PullIn(PassengerPickDropTrigger stop)
    {
        Veko.AllVekoInputsZero();
        Interface.vekoCanvas.SetActive(false);
        await Delay(100);
        Interface.FadeInFadeOut();
        await Delay(500);
        RiderOf()?.SetActive(false);
        var vehicle = player!;
        var body = vehicle.Get<Body>();
        vehicle.Pose = (stop.vehiclePos ?? throw new InvalidOperationException($"{stop} has no place for the vehicle.")).Pose;
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>The passengers walk to the door, vanish in a puff, and are seated out of sight.</summary>
    private async Task Board(List<SceneObject> boarding)
    {
        var speeds = boarding.Select(WalkToTheDoor).ToList();
        await Delay(1500);
        boarding.ForEach(Puff);
        await Delay(100);
        boarding.ForEach(passenger => passenger.SetActive(false));
        await Delay(1000);
        boarding.ForEach(passenger => passenger.Get<PassengerComponents>().passengeSmoke.SetActive(false));
        foreach (var (passenger, speed) in boarding.Zip(speeds))
        {
            var mover = passenger.Get<WaypointMover>();
            (mover.Enabled, mover.Speed) = (false, speed);
            Sit(passenger, SeatFor(aboard.Count));
            aboard.Add(passenger);
            hasBoarded.Add(passenger);
        }
    }

    /// <summary>Sets off along a straight way to the vehicle's door, if it has one, and returns the walking speed.</summary>
    private float WalkToTheDoor(SceneObject passenger)
    {
        var mover = passenger.Get<WaypointMover>();
        var speed = mover.Speed;
        passenger.Get<Animator>().Play(Walking);
        if (carComponents?.passengerDoor is { } door)
        {
            var way = Owner.AddChild(new SceneObject("Way to the door") { Position = Vector3.Zero });
            var path = way.Add(new WaypointPath([passenger.Position, door.Position], smooth: false));
            mover.Speed = Math.Min(passenger.Position.DistanceTo(door.Position) / WalkToDoorSeconds, FastestWalk);
            mover.SetPath(path);
            mover.Enabled = true;
            way.DestroyAfter(WalkToDoorSeconds * 2);
        }

        return speed;
    }

    private void Puff(SceneObject passenger)
    {
        passenger.Get<Animator>().Play(StandingIdle);
        var smoke = passenger.Get<PassengerComponents>().passengeSmoke;
        smoke.SetParent(Owner);
        smoke.SetActive(true);
    }

    private void Sit(SceneObject passenger, SceneObject seat)
    {
        passenger.SetParent(player!);
        passenger.Pose = seat.Pose;
        passenger.LocalScale = seat.LocalScale;
        passenger.Get<Animator>().Play(SittingIdle);
    }

    private void GetOff(SceneObject passenger, int index, PassengerPickDropTrigger stop)
    {
        aboard.Remove(passenger);
        passenger.SetParent(Owner);
        passenger.Pose = stop.passengersPositions[index].Pose;
        passenger.LocalScale = vehicleType == VehicleType.tuktuk && GameManager.Required.CurrentMode == GameMode.Career
            ? new Vector3(CareerTukTukFareScale)
            : Vector3.One;
        passenger.SetActive(true);
        passenger.Get<Animator>().Play(Walking);
        var mover = passenger.Get<WaypointMover>();
        mover.SetPath(stop.paths[index].Get<WaypointPath>());
        mover.Enabled = true;
    }

    private List<SceneObject> NextWaiting(int count) =>
        [.. passengers.Where(passenger => passenger.Exists() && !hasBoarded.Contains(passenger)).Take(count)];

    /// <summary>A bus seats its passengers in turn; the smaller vehicles have one seat for their fare.</summary>
    private SceneObject SeatFor(int alreadyAboard)
    {
        var car = carComponents!;
        var seat = vehicleType switch
        {
            VehicleType.tuktuk => car.tuktukPassengerSittingPos1,
            VehicleType.taxi => car.taxiPassengerSittingPos1,
            _ => alreadyAboard < car.busPassengerSittingPositions.Count
                ? car.busPassengerSittingPositions[alreadyAboard]
                : car.busPassengerSittingPos1,
        };
        return seat ?? throw new InvalidOperationException($"{player} has no seat for a passenger.");
    }

    /// <summary>The figure that the vehicle itself carries in the passenger's place.</summary>
    private SceneObject? RiderOf() => vehicleType switch
    {
        VehicleType.tuktuk => carComponents?.tuktukPassenger,
        VehicleType.taxi => carComponents?.taxiPassenger,
        _ => carComponents?.busPassenger,
    };

    private static void GiveControlsBack() => Interface.vekoCanvas.SetActive(Interface.IsInPlay);
}

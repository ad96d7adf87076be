namespace Wheelhouse.Kits.Traffic;

/// <summary>
/// The space just ahead of a traffic car, on a kinematic body of its own. A car that comes into it holds its car up
/// for a while; the player or a person in it holds the car up for as long as they stay, so that it never drives
/// into them.
/// </summary>
public sealed class FrontTrigger : Component
{
    /// <summary>Seconds that a car ahead holds this one up at most: a wreck is not waited behind for ever.</summary>
    private const float CarAheadSeconds = 50;

    /// <summary>Seconds of pause that are kept topped up while the player or a person is in the way.</summary>
    private const float InTheWaySeconds = 0.5f;

    private const int DriveOnMilliseconds = 1000;

    /// <summary>Facing within about 45 degrees of straight back.</summary>
    private const float OncomingDot = -0.7f;

    private readonly HashSet<Collider> inside = [];

    public required TrafficCar myCar { get; init; }

    public string trafficCarTag { get; set; } = TrafficTags.TrafficCar;

    /// <summary>The tag of the people that traffic stops for.</summary>
    public string? pedestrianTag { get; set; }

    /// <summary>Something is in the way.</summary>
    public bool IsBlocked => inside.Count > 0;

    /// <summary>The car waits for this thing, or for a part of it.</summary>
    public bool IsHeldUpBy(SceneObject thing) => inside.Any(collider => collider.Owner.IsWithin(thing));

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == trafficCarTag && !other.Owner.IsWithin(myCar.Owner) && !IsOncoming(other.Owner)
            && !WaitsForUs(other.Owner))
        {
            inside.Add(other);
            myCar.StopCar(CarAheadSeconds);
        }
        else if (IsInTheWay(other))
        {
            inside.Add(other);
            HoldUp();
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (IsInTheWay(other))
        {
            HoldUp();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (inside.Remove(other))
        {
            DriveOnSoon();
        }
    }

    // Something that is switched off or destroyed in the trigger raises no exit.
    protected override void OnStep()
    {
        if (inside.RemoveWhere(static collider => collider.IsDestroyed || !collider.IsRunning) > 0)
        {
            DriveOnSoon();
        }
    }

    /// <summary>A car coming the other way passes by in its own lane; waiting for it would only stop them both.</summary>
    private bool IsOncoming(SceneObject car) => Vector3.Dot(car.Forward, myCar.Owner.Forward) < OncomingDot;

    /// <summary>Two cars that each waited for the other would stand for good; the one that came second goes first.</summary>
    private bool WaitsForUs(SceneObject car) => car.FindInChildren<FrontTrigger>()?.IsHeldUpBy(myCar.Owner) == true;

    private bool IsInTheWay(Collider other) =>
        TrafficTags.IsPlayer(other) || (pedestrianTag is not null && other.Owner.Tag == pedestrianTag);

    private void HoldUp()
    {
        if (myCar.Mover is { } mover && mover.PauseLeft < InTheWaySeconds)
        {
            myCar.StopCar(InTheWaySeconds);
        }
    }

    private async void DriveOnSoon()
    {
        await Delay(DriveOnMilliseconds);
        if (!IsBlocked)
        {
            myCar.StartCar(true);
        }
    }
}

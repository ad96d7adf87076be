using Wheelhouse.Kits.PathMover;

namespace Wheelhouse.Kits.Traffic;

/// <summary>
/// A car that follows a waypoint path, waits at red lights and behind other cars, and is wrecked for good when the
/// player hits it. Its object carries the path mover and a kinematic body; its solid shape is tagged
/// <see cref="TrafficTags.TrafficCar"/>.
/// </summary>
public sealed class TrafficCar : Component
{
    /// <summary>A stop line counts only for cars that cross it within about 8 degrees of its own direction.</summary>
    private const float SameWay = 0.99f;

    private const int WreckSettlesMilliseconds = 1000;

    /// <summary>Full glows per second.</summary>
    private const float LampFadeRate = 8;

    private int redWaits;

    /// <summary>The light this car obeys.</summary>
    public SignalController? signal { get; set; }

    public List<RotateTyres> rotateTyres { get; set; } = [];

    /// <summary>This car's own brake-lamp material, lit while it waits.</summary>
    public Material? brakeLamps { get; init; }

    /// <summary>Waiting, at a light or behind something, or wrecked.</summary>
    public bool isStationary { get; private set; }

    /// <summary>Hit by the player, and stopped for good.</summary>
    public bool IsWrecked { get; private set; }

    public WaypointMover? Mover => Owner.Find<WaypointMover>();

    /// <summary>While the car waits out a red light, nothing else sends it on.</summary>
    private bool IsHeldAtRed => redWaits > 0;

    public void StopCar(float pauseTime)
    {
        Mover?.Pause(pauseTime);
        isStationary = true;
        rotateTyres.ForEach(tyre => tyre.Enabled = false);
    }

    /// <param name="isResumeManually">End the mover's pause too, rather than leave it to end by itself.</param>
    public void StartCar(bool isResumeManually)
    {
        if (IsDestroyed || IsWrecked)
        {
            return;
        }

        if (isResumeManually && !IsHeldAtRed && Mover is { } mover)
        {
            mover.Resume();
        }

        isStationary = !(Mover?.IsMoving ?? true) && (IsHeldAtRed || Mover?.PauseLeft > 0);
        rotateTyres.ForEach(tyre => tyre.Enabled = !isStationary);
    }

    protected override void OnFrame()
    {
        if (brakeLamps is { } lamps)
        {
            lamps.Glow = Maths.MoveTowards(lamps.Glow, isStationary && !IsWrecked ? 1 : 0, LampFadeRate * Clock.DeltaTime);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsWrecked)
        {
            return;
        }

        if (TrafficTags.IsPlayer(other))
        {
            Wreck();
        }
        else if (other.Owner.Tag == TrafficTags.SignalCheckTrigger
            && Vector3.Dot(Owner.Forward, other.Owner.Forward) >= SameWay
            && (other.Owner.Find<StopLine>()?.signal ?? signal) is { isRed: true } light)
        {
            StartRoutine(WaitForGreen(light));
        }
    }

    // A car let go at the end of red would meet the cross traffic, which still has its yellow; so it waits for green.
    private IEnumerable<Wait> WaitForGreen(SignalController light)
    {
        redWaits++;
        StopCar(light.currentTime + light.yellowTime + 2);
        yield return Wait.Until(() => light.isGreen || IsWrecked);
        redWaits--;
        StartCar(isResumeManually: Owner.FindInChildren<FrontTrigger>() is not { IsBlocked: true });
    }

    // The player's push carries the car for a moment, and then it stays where it ended.
    private async void Wreck()
    {
        (IsWrecked, isStationary) = (true, true);
        Mover?.Stop();
        rotateTyres.ForEach(tyre => tyre.Destroy());
        rotateTyres.Clear();
        if (Owner.Find<Body>() is not { } body)
        {
            return;
        }

        body.IsKinematic = false;
        await Delay(WreckSettlesMilliseconds);
        body.IsKinematic = true;
    }
}

namespace Wheelhouse.Game.Shell;

/// <summary>
/// A door that swings away from whatever comes through it, by the way it faces, and swings shut again behind it.
/// </summary>
public sealed class DoorTrigger : Component
{
    public const string OuterClip = "DoorAnimOuter";
    public const string InnerClip = "DoorAnimInner";

    /// <summary>Seconds that the door takes to close.</summary>
    private const float ClosingSeconds = 0.5f;

    /// <summary>On the door, with the two clips.</summary>
    public required ClipPlayer doorAnim { get; init; }

    public bool isOnce { get; private set; }

    public Quaternion currentRot { get; private set; }

    public Quaternion targetRot { get; private set; } = Quaternion.Identity;

    public float elapsedTime { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isOnce)
        {
            return;
        }

        var yaw = Maths.Repeat(other.Owner.LocalAngles.Y, 360);
        if (yaw < 90)
        {
            Log.Info("Outer");
            doorAnim.Play(OuterClip);
        }
        else
        {
            if (yaw is > 90 and < 270)
            {
                Log.Info("Inner");
            }

            doorAnim.Play(InnerClip);
        }

        isOnce = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        isOnce = false;
        StartRoutine(Close());
    }

    private IEnumerable<Wait> Close()
    {
        doorAnim.Stop();
        var door = doorAnim.Owner;
        currentRot = door.LocalRotation;
        elapsedTime = 0;
        while (elapsedTime < 1)
        {
            elapsedTime += Clock.DeltaTime / ClosingSeconds;
            door.LocalRotation = Quaternion.Slerp(currentRot, targetRot, Math.Min(elapsedTime, 1));
            yield return Wait.EndOfFrame;
        }

        door.LocalRotation = targetRot;
    }
}

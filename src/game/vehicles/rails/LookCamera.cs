namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// The camera while riding: it orbits its target at one of a few distances, and a drag on the right half of the
/// screen (its <see cref="lookPad"/>) turns it round.
/// </summary>
public sealed class LookCamera : Component
{
    /// <summary>Metres that the camera keeps in front of a wall or bank that stands between it and its target.</summary>
    private const float WallGap = 0.4f;

    private float vertical;
    private float horizontal;

    public SceneObject? playerTarget { get; set; }

    /// <summary>The unseen pad over the right half of the screen.</summary>
    public DragArea? lookPad { get; init; }

    /// <summary>Degrees per canvas unit dragged, per second.</summary>
    public float m_TurnSpeed { get; init; } = 1.5f;

    /// <summary>Metres.</summary>
    public float distanceFromPlayer { get; set; } = 5;

    public float maxVerticalAngle { get; init; } = 45;

    public float minVerticalAngle { get; init; } = -45;

    /// <summary>Degrees of pitch (positive looks down on the target) and of yaw.</summary>
    public float currentVerticalAngle { get => vertical; init => vertical = value; }

    public float currentHorizontalAngle { get => horizontal; init => horizontal = value; }

    /// <summary>The distances that <see cref="shuffleCam"/> steps through, in metres.</summary>
    public IReadOnlyList<float> distances { get; init; } = [];

    public int camDistanceindex { get; private set; }

    /// <summary>Steps to the next of <see cref="distances"/>, and round to the first.</summary>
    public void shuffleCam()
    {
        if (distances.Count == 0)
        {
            return;
        }

        camDistanceindex = (camDistanceindex + 1) % distances.Count;
        distanceFromPlayer = distances[camDistanceindex];
    }

    protected override void OnEnabled() => camDistanceindex = 0;

    protected override void OnLateFrame()
    {
        if (Clock.TimeScale == 0 || playerTarget is null)
        {
            return;
        }

        if (lookPad is { Delta: var drag } && drag != Vector2.Zero)
        {
            horizontal += drag.X * m_TurnSpeed * Clock.DeltaTime;
            vertical -= drag.Y * m_TurnSpeed * Clock.DeltaTime;
        }

        vertical = Math.Clamp(vertical, minVerticalAngle, maxVerticalAngle);
        var target = playerTarget.Position;
        var back = Rotation.FromAngles(vertical, horizontal, 0) * -Vector3.UnitZ;
        var reach = distanceFromPlayer;
        // A cutting's side or a building between them would fill the view: the camera comes in to its near side.
        if (Physics.Raycast(target, back, out var hit, reach, hitTriggers: false, ignore: playerTarget.FindInParents<Body>()))
        {
            reach = Math.Max(hit.Distance - WallGap, 0);
        }

        Owner.Position = target + back * reach;
        Owner.LookAt(target);
    }
}

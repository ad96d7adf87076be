namespace Wheelhouse.Game.Vehicles;

/// <summary>One set of the walker's speeds, in metres per second, and how quickly it eases into them.</summary>
public sealed class WalkerSpeeds
{
    /// <summary>The share of the gap to the wanted speed closed in a second.</summary>
    public float movementSmooth { get; set; } = 6;

    /// <summary>Seconds over which the animator's blend values are damped.</summary>
    public float animationSmooth { get; set; } = 0.2f;

    /// <summary>Radians a second.</summary>
    public float rotationSpeed { get; set; } = 16;

    /// <summary>Walk unless sprinting, rather than run.</summary>
    public bool walkByDefault { get; set; }

    public bool rotateWithCamera { get; set; }

    public float walkSpeed { get; set; } = 2;

    public float runningSpeed { get; set; } = 4;

    public float sprintSpeed { get; set; } = 6;
}

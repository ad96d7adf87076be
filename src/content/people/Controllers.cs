namespace Wheelhouse.Content.People;

/// <summary>Ready animator controllers for people.</summary>
public static class Controllers
{
    private const string Locomotion = "Locomotion";

    /// <summary>Metres above the ground at which stepping down becomes falling.</summary>
    private const float FallHeight = 0.6f;

    /// <summary>"Standing Idle", "Walking", "SittingIdle", "Waving", "Driving" and "Riding", each played by name.</summary>
    public static AnimatorController Townsfolk { get; } =
        AnimatorController.Of(Moves.Idle, Moves.Stroll, Moves.Sit, Moves.Wave, Moves.Drive, Moves.Ride);

    /// <summary>The player on foot. "InputMagnitude" 0.5 walks, 1 runs and 1.5 sprints.</summary>
    public static AnimatorController Walker { get; } = new AnimatorController()
        .Blend(Locomotion, "InputMagnitude", (0, Moves.Idle), (0.5f, Moves.Walk), (1, Moves.Run), (1.5f, Moves.Sprint))
        .With(Moves.Jump, Moves.Leap, Moves.Fall, Moves.LaunchDrone)
        .Transition(
            Locomotion, "Fall", 0.25f, animator => !IsGrounded(animator) && animator.GetFloat("GroundDistance") > FallHeight)
        .Transition("Jump", Locomotion, 0.15f, HasLanded)
        .Transition("JumpMove", Locomotion, 0.15f, HasLanded)
        .Transition("Jump", "Fall", 0.35f)
        .Transition("JumpMove", "Fall", 0.45f)
        .Transition("Fall", Locomotion, 0.12f, IsGrounded)
        .Transition("flyDrone", Locomotion, 0.5f);

    public static AnimatorController SkateShoes { get; } = Rolling(RideOnMoves.OnSkates, RideOnMoves.Skating);

    public static AnimatorController Skateboard { get; } = Rolling(RideOnMoves.OnBoard, RideOnMoves.Boarding);

    /// <summary>For both scooters: the one with a handle takes the hands by IK.</summary>
    public static AnimatorController GyroScooter { get; } = Rolling(RideOnMoves.OnScooter, RideOnMoves.Scooting);

    private static bool IsGrounded(Animator animator) => animator.GetBool("IsGrounded");

    // The feet are still near the ground for the first moments of a jump.
    private static bool HasLanded(Animator animator) => animator.Progress > 0.6f && IsGrounded(animator);

    // A rider keeps the pose through a jump, or the feet would leave the ride.
    private static AnimatorController Rolling(AnimationClip standing, AnimationClip moving) => new AnimatorController()
        .Blend(Locomotion, "InputMagnitude", (0, standing), (0.5f, moving))
        .State("Jump", standing)
        .State("JumpMove", moving)
        .Transition(null, Locomotion, 0.3f, IsGrounded);
}

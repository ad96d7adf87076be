using Wheelhouse.Kits.PathMover;

namespace Wheelhouse.Content.People;

/// <summary>
/// Keeps a pedestrian's legs and progress in agreement. On a path, the legs follow the mover; without one, a person
/// who is told to walk goes straight ahead.
/// </summary>
public sealed class Footwork : Component
{
    private const float FadeSeconds = 0.2f;

    private bool wasMoving;

    public required Animator Animator { get; init; }

    public required WaypointMover Mover { get; init; }

    // The legs start from what they were last set to, so that a move given while the person was away, as to a fare
    // seated out of sight, stands until the mover next starts or stops.
    protected override void OnEnabled() => wasMoving = Animator.State == Moves.Stroll.Name;

    protected override void OnFrame()
    {
        if (!Animator.Enabled)
        {
            return;
        }

        if (Mover.IsMoving != wasMoving)
        {
            wasMoving = Mover.IsMoving;
            Animator.CrossFade((wasMoving ? Moves.Stroll : Moves.Idle).Name, FadeSeconds);
        }

        Animator.Speed = wasMoving ? Mover.Speed / Moves.StrollSpeed : 1;
        if (!Mover.IsRunning && Animator.State == Moves.Stroll.Name)
        {
            Owner.Position += Owner.Forward * Moves.StrollSpeed * Clock.DeltaTime;
        }
    }
}

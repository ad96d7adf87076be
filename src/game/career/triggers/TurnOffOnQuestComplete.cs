/*
 * Plays a goal marker's exit and then deactivates its object. While enabled, the component listens
 * to seven MissionCollider events, and each one leads through TurnOff to the Hide routine. Hide
 * swells the particles while the arrow shrinks, then shrinks the particles, and switches the
 * object off last so that the animation has time to show.
 */
namespace Wheelhouse.Game.Career;

/// <summary>The marker on a goal. Every marker that is showing goes out when any goal is reached.</summary>
public sealed class TurnOffOnQuestComplete : Component
{
    public required SceneObject particles { get; init; }

    public required SceneObject arrow { get; init; }

    public SceneObject? square { get; init; }

    public ClipPlayer? parkhereAnim { get; init; }

    public void TurnOff() => StartRoutine(Hide());

    protected override void OnEnabled()
    {
        MissionCollider.OnMissionCompleted += TurnOff;
        MissionCollider.OnEnteredAttachTrailerTrigger += TurnOff;
        MissionCollider.OnEnteredAccidentCarPickTrigger += TurnOff;
        MissionCollider.OnEnteredPassengerTrigger += TurnOff;
        MissionCollider.OnEnteredCraneCarPickTrigger += TurnOff;
        MissionCollider.OnEnteredStartFireTruckTrigger += TurnOff;
        MissionCollider.OnEnteredCheckpoint += TurnOff;
    }

    /// <summary>
    /// Must mirror OnEnabled line for line: an event left out here would keep a reference to this
    /// marker and go on calling TurnOff after it is disabled.
    /// </summary>
    protected override void OnDisabled()
    {
        MissionCollider.OnMissionCompleted -= TurnOff;
        MissionCollider.OnEnteredAttachTrailerTrigger -= TurnOff;
        MissionCollider.OnEnteredAccidentCarPickTrigger -= TurnOff;
        MissionCollider.OnEnteredPassengerTrigger -= TurnOff;
        MissionCollider.OnEnteredCraneCarPickTrigger -= TurnOff;
        MissionCollider.OnEnteredStartFireTruckTrigger -= TurnOff;
        MissionCollider.OnEnteredCheckpoint -= TurnOff;
    }

    private IEnumerable<Wait> Hide()
    {
        // Both extras are optional and skipped when null; for the square only the mesh renderer
        // goes off, not its object.
        square?.Find<MeshRenderer>()?.Enabled = false;
        parkhereAnim?.Play("ParkHereOffAnim");
        // Taken once before the glide, so the goal stays put while the scale changes; 0.05 is
        // added per axis, so a scale of 1 aims for 1.05.
        var swollen = particles.LocalScale + new Vector3(0.05f);
        yield return Glide.Over(0.5f, t =>
        {
            particles.LocalScale = Maths.Lerp(particles.LocalScale, swollen, t);
            arrow.LocalScale *= 1 - t;
        });
        yield return Glide.Over(0.2f, t => particles.LocalScale *= 1 - t);
        Owner.SetActive(false);
    }
}

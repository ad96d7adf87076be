/*
 * Starts one endless routine on the first frame, which rests for a second, then glides the camera
 * to pos1, then pos2, and so on.
 */
namespace Wheelhouse.Game.Shell;

/// <summary>Moves the menu's camera to and fro between two points.</summary>
public sealed class MainMenuCamMovement : Component
{
    private const float RestSeconds = 1;

    /// <summary>Seconds for each leg.</summary>
    public required float duration { get; init; }

    public required SceneObject pos1 { get; init; }

    public required SceneObject pos2 { get; init; }

    /// <summary>
    /// Starts slowly and ends at full speed: 0.5 gives about 0.29.
    /// </summary>
    public static float EaseInSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    protected override void OnFirstFrame() => StartRoutine(Patrol());

    private IEnumerable<Wait> Patrol()
    {
        for (var target = pos1; ; target = target == pos1 ? pos2 : pos1)
        {
            yield return Wait.Seconds(RestSeconds);
            // Both ends are fixed here because the glide itself changes Owner.Position.
            var (from, to) = (Owner.Position, target.Position);
            yield return Glide.Over(duration, t => Owner.Position = Maths.Lerp(from, to, EaseInSine(t)));
        }
    }
}

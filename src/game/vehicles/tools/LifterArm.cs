using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Outline;

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Sits on a forklift's forks, with a trigger round them, and catches the box whose pick trigger they touch. The box is
/// then the forks' to carry, and the forklift is held still until the mast first moves.
/// </summary>
public sealed class LifterArm : Component
{
    /// <summary>Milliseconds between the catch and the forklift being held in place.</summary>
    public const int HoldAfter = 200;

    private static readonly Color Caught = new(0, 1, 0, 1);

    static LifterArm() => World.ResetEachRun(() => boxpick = false);

    /// <summary>A box has been caught and has not yet been lifted. The forklift's controller clears it.</summary>
    public static bool boxpick { get; set; }

    /// <summary>Seconds that a caught box takes to settle square on the forks.</summary>
    private const float SettlingSeconds = 0.25f;

    /// <summary>Where on the forks a caught box settles, if anywhere; otherwise it stays as it was caught.</summary>
    public Pose? seat { get; init; }

    /// <summary>This arm has caught its box.</summary>
    public bool isOnce { get; private set; }

    protected override void OnFirstFrame() => boxpick = false;

    protected override async void OnTriggerEnter(Collider other)
    {
        if (isOnce || other.Owner.Tag != Tags.LifterPickTrigger || other.Owner.Parent is not { } box)
        {
            return;
        }

        var game = GameManager.Required;
        if (game.player is not { } forklift)
        {
            return;
        }

        VekoCustomizations_H.Required.AllVekoInputsZero();
        VekoCustomizations_H.Required.TurnOffSkidSound();
        forklift.Get<Body>().Drag = forklift.Get<CarComponents>().stoppingDrag;
        box.Find<OutlineHighlight>()?.Color = Caught;

        var buttons = GameplayUIController.Required.forklifterUpDownBttns;
        buttons.SetActive(true);
        if (Preferences.GetInt(StaticVariables.lifterUpHandShown) == 0)
        {
            buttons.Get<ForklifterButtons>().upHand.SetActive(true);
            Preferences.SetInt(StaticVariables.lifterUpHandShown, 1);
        }

        boxpick = true;
        box.SetParent(Owner);
        isOnce = true;
        if (seat is { } place)
        {
            StartRoutine(Settle(box, place));
        }

        await Delay(HoldAfter);

        // A box that the player is quick to lift has let the forklift go already, and it must not be held again.
        if (boxpick)
        {
            game.player?.Get<Body>().IsKinematic = true;
        }
    }

    private static IEnumerable<Wait> Settle(SceneObject box, Pose place)
    {
        var (from, rotation) = (box.LocalPosition, box.LocalRotation);
        yield return Glide.Over(SettlingSeconds, t =>
            box.SetLocalPose(Maths.Lerp(from, place.Position, t), Maths.Lerp(rotation, place.Rotation, t)));
    }
}

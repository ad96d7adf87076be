using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Outline;

namespace Wheelhouse.Game.Career;

/// <summary>
/// The forklift loads the box onto a parked truck's trailer and backs away. The truck, with the box on board, then
/// takes over and drives to the green area.
/// </summary>
public sealed class Forklifter_TruckTrailer_Level : ForklifterLevel
{
    /// <summary>Metres that the forklift backs away from the trailer.</summary>
    private const float BackAway = 3;

    /// <summary>Metres above the deck that a box carried too low is raised to, to be lowered onto it.</summary>
    private const float LoweringRoom = 0.15f;

    /// <summary>Where the forklift is put, with its forks over the trailer's deck.</summary>
    public required SceneObject playerBoxDropPos { get; init; }

    /// <summary>The mast's lowest local y while loading: the box comes to rest on the deck there.</summary>
    public required float newMinYLim { get; init; }

    /// <summary>The local y of the forklift's marker while loading: the deck's height.</summary>
    public required float spriteHeight { get; init; }

    public required SceneObject box { get; init; }

    /// <summary>The drivable truck and trailer, with a box of its own on the deck, that takes over.</summary>
    public required SceneObject vekoTruckTrailer { get; init; }

    /// <summary>The parked truck and trailer that the box is loaded onto, and which gives way to the drivable one.</summary>
    public required SceneObject staticTruckTrailer { get; init; }

    public ForklifterController? forklifterController { get; private set; }

    protected override async void OnEnteredCheckpoint_()
    {
        var forklift = player!;
        MarkDropReady(forklift);
        Interface.FadeInFadeOut();
        await Delay(SettlingTime);

        forklift.Get<Body>().IsKinematic = true;
        boxDrop = true;
        ShowDownHand();
        forklift.Pose = playerBoxDropPos.Pose;
        var controller = forklifterController = forklift.Get<ForklifterController>();
        controller.minYLim = newMinYLim;

        // Under cover of the fade, a box carried lower than the deck is raised clear of it, still to be lowered.
        var mast = controller.lifterLeg;
        if (mast.LocalPosition.Y <= newMinYLim)
        {
            mast.LocalPosition = mast.LocalPosition with { Y = Math.Min(newMinYLim + LoweringRoom, controller.maxYLim) };
        }
        controller.sprite.LocalPosition = controller.sprite.LocalPosition with { Y = spriteHeight };
    }

    protected override void OnBoxDropped()
    {
        box.SetParent(staticTruckTrailer);
        box.Find<OutlineHighlight>()?.Enabled = false;
        box.FindAllInChildren<BoxCollider>(includeInactive: true).ForEach(solid => solid.Enabled = false);
        forklifterController?.sprite.SetActive(false);
        StartRoutine(MoveLifterAway());
    }

    private IEnumerable<Wait> MoveLifterAway()
    {
        var forklift = player!;
        var from = forklift.LocalPosition;
        var inMission = GameManager.Required.CurrentMode == GameMode.OW_Mission;
        var to = from - (inMission ? Vector3.Forward : Vector3.Right) * BackAway;
        yield return Wait.Seconds(1);
        yield return Glide.Over(1, t => forklift.Position = Maths.Lerp(from, to, t));
        if (inMission)
        {
            forklift.SetActive(false);
        }

        staticTruckTrailer.SetActive(false);
        vekoTruckTrailer.SetActive(true);
        Interface.forklifterUpDownBttns.SetActive(false);
        HandOver.To(vekoTruckTrailer);
        player = vekoTruckTrailer;
        checkpoints[1].SetActive(true);
        GameManager.Required.LevelControl?.ShowSecondObjective("Go to the green area!", 1);
    }
}

using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.Career;

/// <summary>The forklift lifts a box, carries it to the green area and lowers it there, which ends the level.</summary>
public class ForklifterLevel : Component
{
    /// <summary>Degrees round the forklift from which the chase camera watches, so that the forks are in view.</summary>
    protected const float WatchingOrbit = 30;

    /// <summary>Milliseconds after the start at which the level looks up its vehicle.</summary>
    private const int SetUpAfter = 3000;

    /// <summary>Milliseconds that the forklift is given to come to rest in the drop area before it is held there.</summary>
    protected const int SettlingTime = 500;

    private static readonly Color Ready = new(0, 1, 0, 1);

    static ForklifterLevel() => World.ResetEachRun(() => boxDrop = false);

    /// <summary>
    /// The forklift is at the drop area and may lower the box. The forklift clears it again when it arms the drop.
    /// </summary>
    public static bool boxDrop { get; set; }

    /// <summary>The drop area, shown once the box is lifted, and for a level that goes on, its next goal.</summary>
    public required IReadOnlyList<SceneObject> checkpoints { get; init; }

    /// <summary>The vehicle that the player drives. Until the level has looked it up, the game manager's.</summary>
    public SceneObject? player
    {
        get => field.OrNull() ?? GameManager.Instance?.player;
        protected set;
    }

    protected static GameplayUIController Interface => GameplayUIController.Required;

    protected static ForklifterButtons LiftButtons => Interface.forklifterUpDownBttns.Get<ForklifterButtons>();

    private static bool IsInMainMenu => GameManager.Instance is { isMainMenu: true };

    /// <summary>The forklift has come into the drop area.</summary>
    protected virtual async void OnEnteredCheckpoint_()
    {
        var forklift = player!;
        MarkDropReady(forklift);
        await Delay(SettlingTime);
        forklift.Get<Body>().IsKinematic = true;
        ShowDownHand();
        boxDrop = true;
    }

    /// <summary>The box has been lowered.</summary>
    protected virtual void OnBoxDropped() => Interface.MissionCompleted();

    /// <summary>The marker under the box turns green, and the forklift is brought to a halt.</summary>
    protected static void MarkDropReady(SceneObject forklift)
    {
        forklift.Get<ForklifterController>().sprite.Children[0].Get<WorldSprite>().Color = Ready;
        forklift.Get<Body>().Drag = forklift.Get<CarComponents>().stoppingDrag;
    }

    /// <summary>Points at the down button, once per install.</summary>
    protected static void ShowDownHand()
    {
        if (Preferences.GetInt(StaticVariables.lifterDownHandShown) == 0)
        {
            LiftButtons.downHand.SetActive(true);
            Preferences.SetInt(StaticVariables.lifterDownHandShown, 1);
        }
    }

    protected override void OnEnabled()
    {
        ForklifterController.onPropPicked += OnBoxPicked;
        GameplayUIController.OnPlayClicked += CameraOrbit;
        MissionCollider.OnEnteredFirstCheckpoint += OnEnteredCheckpoint_;
        ForklifterController.onPropDropped += OnBoxDropped;
        GameplayUIController.OnMissionComplete += OnLevelComplete;
    }

    // A drop area reached before the level has looked up its vehicle must still be armed, so the flag is cleared
    // now rather than with the look-up.
    protected override async void OnFirstFrame()
    {
        if (IsInMainMenu)
        {
            return;
        }

        boxDrop = false;
        await Delay(SetUpAfter);
        ReferenceManager.Required.ChaseCamera.OrbitX = WatchingOrbit;
        player = GameManager.Required.player;
    }

    protected override void OnDisabled()
    {
        ForklifterController.onPropPicked -= OnBoxPicked;
        GameplayUIController.OnPlayClicked -= CameraOrbit;
        MissionCollider.OnEnteredFirstCheckpoint -= OnEnteredCheckpoint_;
        ForklifterController.onPropDropped -= OnBoxDropped;
        GameplayUIController.OnMissionComplete -= OnLevelComplete;
    }

    private static void CameraOrbit()
    {
        if (!IsInMainMenu)
        {
            Interface.StopAllRoutines();
            ReferenceManager.Required.ChaseCamera.OrbitX = WatchingOrbit;
        }
    }

    private static void OnLevelComplete() => Interface.forklifterUpDownBttns.SetActive(false);

    private void OnBoxPicked()
    {
        var game = GameManager.Required;
        game.LevelControl?.ShowSecondObjective("Now drop the box in green area!", 1);
        game.player?.Get<Body>().IsKinematic = false;
        checkpoints[0].SetActive(true);
    }
}

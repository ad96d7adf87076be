/*
 * Runs the level in two stages, each set off by a static event: reaching the pick-up trigger
 * highlights the car, and picking it up opens the finish and gives back the driving controls. It
 * must sit on the same object as the LevelControl, through which both stages show their
 * objectives.
 */
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.Career;

/// <summary>The tow truck picks up a damaged car and takes it to the workshop.</summary>
public sealed class AccidentCarPickLevel : SceneSingleton<AccidentCarPickLevel>
{
    public required SceneObject missionCompleteTrigger { get; init; }

    public SceneObject? carHighlighParticles { get; init; }

    private LevelControl Level => Owner.Get<LevelControl>();

    protected override void OnEnabled()
    {
        MissionCollider.OnEnteredAccidentCarPickTrigger += OnEnteredAccidentCarPickTrigger_;
        TowTruckController.OnAccidentedCarPicked += OnCarPicked;
    }

    /// <summary>
    /// Keeps the level from being completed at the workshop before the car has been picked up.
    /// </summary>
    protected override void OnFirstFrame() => missionCompleteTrigger.SetActive(false);

    protected override void OnDisabled()
    {
        MissionCollider.OnEnteredAccidentCarPickTrigger -= OnEnteredAccidentCarPickTrigger_;
        TowTruckController.OnAccidentedCarPicked -= OnCarPicked;
    }

    private void OnEnteredAccidentCarPickTrigger_()
    {
        carHighlighParticles?.SetActive(true);
        // The old pop-up is hidden first and the new one follows after 0.5 s, so the change is
        // noticeable.
        Level.ShowSecondObjective("Pick up the damaged car!", 0.5f);
    }

    private void OnCarPicked()
    {
        var ui = GameplayUIController.Required;
        missionCompleteTrigger.SetActive(true);
        ui.joystick.Owner.SetActive(false);
        ReferenceManager.Required.pickDropBttn.Owner.SetActive(false);
        ui.vekoCanvas.SetActive(true);
        carHighlighParticles?.SetActive(false);
        Level.ShowSecondObjective("Drive to the workshop!", 0.5f);
    }
}

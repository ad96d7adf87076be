using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Off the island to the career from its pause panel, and back to the island afterwards.</summary>
internal sealed class CareerFromIslandScenarios : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios => [new("island-to-career", IslandToCareer)];

    private static void IslandToCareer(Play play)
    {
        Roaming.Enter(play);
        var car = Roaming.Parked("Car");
        Roaming.WalkTo(play, () => car.Owner.Position, within: 1, seconds: 20, until: () => Roaming.Hub.OWController.triggeredVehicle == car && play.CanClick("Drive"));
        play.Click("Drive");
        play.RunUntil(() => play.CanClick("GetOut"), within: 3, "the car to be taken");
        play.Run(1);
        var driven = Roaming.Hub.OwVehicleManager.ActiveVehicle!;

        play.Tap(Key.Escape);
        play.RunUntil(() => play.CanClick("Career"), within: 2, "the pause panel's way to the career");
        play.Run(0.5f);
        play.Shot("paused");
        play.ExpectTidyScreen();
        play.Click("Career");
        play.RunFrame();
        play.Expect(play.IsShowing("Open world loading") && Clock.TimeScale == 1, "the loading screen, with time running again");
        play.Expect(!Audio.Paused, "the sound let go of by the pause");
        play.ExpectEqual(MainMenuManager.CareerMode, Preferences.GetInt(StaticVariables.OWMode), "the mode stored for the menu");
        play.Expect(DataManager.Instance!.UseSavedPlayerState, "the island's state flagged to be restored");
        play.Expect(!driven.IsActive && !Roaming.Hub.CarCanvas.IsActive, "the car and its controls put away under the cover");
        play.Run(1.5f);
        play.Shot("loading");
        play.ExpectEqual(SceneNames.OpenWorld, Scene.Name, "the island still loaded before the two seconds are up");
        var run = CareerRun.Begin(play);
        play.ExpectEqual(SceneNames.Gameplay, Scene.Name);
        play.ExpectEqual(GameMode.Career, GameManager.Required.CurrentMode);
        play.Shot("career");
        play.Expect(run.CanDrive, "the career level to be driven");

        play.Click("Pause");
        play.ClickWhenReady("Home");
        Roaming.Enter(play);
        play.Expect(!DataManager.Instance!.UseSavedPlayerState, "the flag cleared once the island has restored its state");
        play.ExpectEqual(ControlsType.Humanoid, Roaming.Hub.OWController.CurrentControls);
        play.Expect(Roaming.Hub.ChrCanvas.IsActive && Roaming.Hub.ChrCamera.IsActive && !Roaming.Hub.CarCanvas.IsActive, "the island back on foot");
        play.Expect(Roaming.Walker.Position.DistanceTo(Roaming.Hub.playerinitialPos.Position) < 3, "the walker back at home");
        play.ExpectEqual(MainMenuManager.OpenWorldMode, Preferences.GetInt(StaticVariables.OWMode), "the mode stored once the island is open again");
        play.Shot("back on the island");
        play.ExpectTidyScreen();
    }
}

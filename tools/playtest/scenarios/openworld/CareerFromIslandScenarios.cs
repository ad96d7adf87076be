/*
 * Checks the way between the island and the career, and the look of the curtains round parked
 * vehicles. IslandToCareer takes a car, leaves through the pause panel, plays into a career level
 * and comes home, comparing the stored mode and the restore flag on both sides of the trip.
 * Funnels measures how far the stripes' texture moves in a fixed time, then looks at a curtain
 * from close by. Both start with Roaming.Enter and read the island's state through Roaming.Hub.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Off the island to the career from its pause panel, and back to the island afterwards.</summary>
internal sealed class CareerFromIslandScenarios : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios => [new("island-to-career", IslandToCareer), new("island-funnels", Funnels)];

    /// <summary>The stripes of the curtains round the parked vehicles rise at the hub's pace, all together.</summary>
    private static void Funnels(Play play)
    {
        Roaming.Enter(play);
        var hub = Roaming.Hub;
        // Filtering by the hub's material as well as by name makes the single offset measured
        // below stand for all the curtains counted here.
        var curtains = Scene.FindAll<MeshRenderer>().Where(renderer => renderer.Owner.Name == "Curtain" && renderer.Material == hub.FunnelMat).ToList();
        play.Expect(curtains.Count >= hub.OwVehicleManager.OW_Vehicles.Count, $"a striped curtain round every parked vehicle, but {curtains.Count}");
        var before = hub.FunnelMat!.TextureOffset.Y;
        play.Shot("funnel");
        play.Run(0.3f);
        play.Shot("funnel later");
        var risen = before - hub.FunnelMat.TextureOffset.Y;
        // Brings the difference into 0 to 1, since the offset may wrap. From 0.10 to 0.85 gives
        // -0.75, whose floor is -1, so the rise is 0.25. This can only match while the stripes
        // move less than one repeat in 0.3 s.
        risen -= MathF.Floor(risen);
        play.Expect(Math.Abs(risen - hub.FunnelSpeed * 0.3f) < 0.05f, $"the stripes to rise {hub.FunnelSpeed * 0.3f:0.00} in 0.3 s, not {risen:0.00}");

        // Close by, looking down on the curtain, as the walker does just before taking a vehicle.
        var car = Roaming.Parked("Car");
        Roaming.WalkTo(play, () => car.Owner.Position, within: 3.5f, seconds: 20);
        play.Grab("Look", drag: new Vector2(0, -160));
        play.Run(0.4f);
        play.LetGo();
        play.Run(0.3f);
        play.Shot("funnel from above");
    }

    private static void IslandToCareer(Play play)
    {
        Roaming.Enter(play);
        var car = Roaming.Parked("Car");
        Roaming.WalkIntoReach(play, car);
        play.Click("Drive");
        play.RunUntil(() => play.CanClick("GetOut"), within: 3, "the car to be taken");
        play.Run(1);
        // Kept now because the check under the loading screen needs this very object after the car
        // has been put away.
        var driven = Roaming.Hub.OwVehicleManager.ActiveVehicle!;

        play.Tap(Key.Escape);
        play.RunUntil(() => play.CanClick("Career"), within: 2, "the pause panel's way to the career");
        play.Run(0.5f);
        play.CloseAnyAd();
        ScreenSizes.ExpectTidyAtEach(play, "paused");
        play.Click("Career");
        play.RunFrame();
        // One frame after the click is enough: time must run again at once, or the wait on the
        // loading screen would never end.
        play.Expect(play.IsShowing("Open world loading") && Clock.TimeScale == 1, "the loading screen, with time running again");
        play.Expect(!Audio.Paused, "the sound let go of by the pause");
        play.ExpectEqual(MainMenuManager.CareerMode, Preferences.GetInt(StaticVariables.OWMode), "the mode stored for the menu");
        // Set on the way out and expected to be cleared after the return, which shows that the
        // island used it.
        play.Expect(DataManager.Instance!.UseSavedPlayerState, "the island's state flagged to be restored");
        play.Expect(!driven.IsActive && !Roaming.Hub.CarCanvas.IsActive, "the car and its controls put away under the cover");
        play.Run(1.5f);
        play.Shot("loading");
        // Half a second short of the delay, this catches a scene change that cuts the loading
        // screen short.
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
        // The player left in a car, so standing within 3 m of the starting point on foot shows
        // that the return does not resume the drive.
        play.Expect(Roaming.Walker.Position.DistanceTo(Roaming.Hub.playerinitialPos.Position) < 3, "the walker back at home");
        play.ExpectEqual(MainMenuManager.OpenWorldMode, Preferences.GetInt(StaticVariables.OWMode), "the mode stored once the island is open again");
        play.Shot("back on the island");
        play.ExpectTidyScreen();
    }
}

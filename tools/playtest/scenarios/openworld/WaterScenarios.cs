/*
 * Ends free roam in the sea twice, first on foot from the beach and then in a van, and checks that
 * each failure leads back to a new start at home. The second half depends on the first, since the
 * van is taken by the walker that the first restart put at home. ExpectRestartAtHome tells a
 * restart from the old session by comparing hub instances.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.OpenWorld;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Into the sea, on foot and at the wheel: free roam fails, and starts again at home.</summary>
internal sealed class WaterScenarios : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios => [new("water", IntoTheSea)];

    private static void IntoTheSea(Play play)
    {
        Roaming.Enter(play);

        // To the beach by phone, and straight on into the waves.
        play.Tap(Key.M);
        play.RunUntil(() => play.CanClick("Mobile/Body/Screen/Home/Cars"), within: 1, "the phone to open");
        play.Tap(Key.Digit2);
        play.RunUntil(() => Roaming.Walker.Position.DistanceTo(Island.Beach.Position) < 2 && Roaming.Motor.isGrounded, within: 4, "the beach");
        play.Run(1);
        play.Shot("on the beach");
        // Kept before the failure, because Roaming.Hub reads the current instance and would return
        // the new one after the restart.
        var firstHub = Roaming.Hub;
        WalkIntoTheSea(play);
        play.Shot("splash on foot");
        ExpectRestartAtHome(play, firstHub);

        // At the wheel, off the end of the seafront car park.
        var car = Roaming.Parked("Van");
        Roaming.WalkUpAndTake(play, car, seconds: 60);
        var secondHub = Roaming.Hub;
        // Giving way to nothing keeps the driver from stopping for traffic on its way to the
        // water.
        var driver = new Driver(play) { CruiseSpeed = 30, GivesWayTo = _ => false };
        var van = Driver.Car.Owner.Position;
        // The first leg runs 30 m straight along -z before the path bends towards the open sea:
        // from Z = 10 it would pass Z = -20 and then head for Z = -600.
        var intoTheSea = new Polyline([van, van with { Z = van.Z - 30 }, new Vector3(-135, van.Y, -600)]);
        driver.Follow(intoTheSea, until: () => Roaming.Hub.OwUiManager.isLevelFailed);
        play.RunUntil(() => play.IsShowing("Fail"), within: 2, "the fail panel after driving into the sea");
        play.Shot("splash at the wheel");
        ExpectRestartAtHome(play, secondHub);
    }

    private static void WalkIntoTheSea(Play play)
    {
        play.Hold(Key.W);
        try
        {
            play.RunUntil(() => play.IsShowing("Fail"), within: 30, "the fail panel after walking into the sea");
        }
        finally
        {
            // Released even when the wait fails, so that W does not stay down.
            play.Release(Key.W);
        }

        play.Expect(play.TextOf("Fail/Card/Why").Contains("sea"), "the panel to say why");
    }

    private static void ExpectRestartAtHome(Play play, OW_RefrenceManager before)
    {
        // A walker that is active is not enough, as the old hub could still be there. The instance
        // has to be non-null and different from the one before the failure.
        play.RunUntil(() => OW_RefrenceManager.Instance is { } hub && hub != before && Roaming.Walker.IsActive, within: 10, "free roam to start again");
        play.RunUntil(() => !play.IsShowing("Open world loading") && Roaming.Motor.isGrounded, within: 10, "the walker to stand");
        play.Run(1);
        play.Expect(Roaming.Walker.Position.DistanceTo(Island.Home.Position) < 2, "a new start at home");
        play.Expect(!play.IsShowing("Fail"), "no fail panel once started again");
    }
}

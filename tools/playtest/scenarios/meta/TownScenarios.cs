/*
 * Plays the town as a player would, in two scenarios, and checks coins, pads and the walker as it
 * goes. Town wins a level, spends coins and watches ads to build, leaves one pad half paid, goes
 * out by the gate, then relaunches and checks that the progress lasted. RideOns picks up four
 * rides in turn and waits for each to run out. The helpers keep no fields: they are linked by the
 * balance in PrefsManager and by the state of the pads, so the order of steps in Town matters, as
 * each purchase spends what the earlier ones left.
 */
using Wheelhouse.Content.Town;
using Wheelhouse.Game.Meta;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The town that coins build: its pads, its cash machine and swap, its rides, and the gate back to work.</summary>
internal sealed class TownScenarios : IScenarioSource
{
    /// <summary>
    /// These must equal a pad's prefName exactly, and for one pad only, because Strolling.Pad picks
    /// with Single. That search includes inactive pads, which is how a built and hidden pad can
    /// still be looked up after the relaunch.
    /// </summary>
    private const string Bakery = "_Meta_Bakery";
    private const string Cottage = "_Meta_Cottage";
    private const string Garage = "_Meta_Garage";
    private const string CashMachine = "_Meta_ATM";

    public IEnumerable<Scenario> Scenarios => [new("meta", Town), new("ride-ons", RideOns)];

    private static void Town(Play play)
    {
        Strolling.FromResults(CareerRun.Enter(play, 1), 1);
        play.Shot("arrived");
        play.ExpectTidyScreen();
        play.ExpectEqual($"{PrefsManager.PlayerCoins}", play.TextOf("Coins/Amount"));

        Strolling.Via(play, (-12.5f, -13));
        BuildWithCoins(play, Strolling.Pad(Bakery));
        Strolling.Via(play, (-12.5f, 13));
        BuildForAnAd(play, Strolling.Pad(Garage));
        Strolling.Via(play, (-12.5f, -10), (-7, -13));
        var swap = Strolling.Pad(ChangeCharacter.PadName);
        // The number of draws follows from the balance. DrawCash checks that the payout was added,
        // so every pass brings the balance nearer to the price, and the loop is skipped when the
        // coins already suffice.
        while (PrefsManager.PlayerCoins < swap.currencyAmount)
        {
            DrawCash(play);
        }

        Strolling.Via(play, (7, -13));
        BuildWithCoins(play, swap);
        var walker = Strolling.Walker;
        play.Expect(walker.Descendant("Other model").IsActive && !walker.Descendant("Model").IsActive, "the walker to have become her");
        play.Expect(walker.Descendant("Confetti").IsActive, "confetti for a swap just earned");
        play.Shot("swapped");

        // What is left goes into the cottage, which it cannot pay for.
        var cottage = Strolling.Pad(Cottage);
        // Read before any coin goes in, because it is compared twice with the cottage's label:
        // once when half paid and again after the relaunch.
        var left = PrefsManager.PlayerCoins;
        // Both limits matter. With nothing left, the wait for a zero balance would pass at once
        // without a payment, and with too much the cottage would be finished instead of staying
        // half paid.
        play.Expect(left is > 0 and < 1200, $"some coins but too few for the cottage, not {left}");
        Strolling.Via(play, (7, -13), (-12.5f, -13), (-12.5f, 0));
        Strolling.WalkTo(play, () => cottage.Owner.Position, within: 0.5f);
        play.RunUntil(() => PrefsManager.PlayerCoins == 0, within: 10, "the last coin to go into the cottage");
        play.Run(0.5f);
        // The label shows paid over price, so with 350 coins left it has to start with "350/". The
        // pad took the whole balance, hence left is also the amount paid.
        play.ExpectEqual($"{left}/{cottage.currencyAmount}", cottage.currencyText.Text);
        play.Expect(cottage.Owner.IsActive && cottage.Stage == 0, "a half-paid cottage to wait for more");
        play.Shot("half-paid");
        Strolling.StepOff(play, cottage);

        Strolling.Via(play, (-3, 16));
        LeaveByTheGate(play);

        // After a restart, the next level won brings the player back to the town as they left it.
        Strolling.FromResults(CareerRun.Relaunch(play), PrefsManager.CurrentLevel);
        play.Shot("back again");
        foreach (var built in new[] { Bakery, Garage, ChangeCharacter.PadName })
        {
            // Looked up afresh, since the pads of the first visit belong to a scene that has since
            // been replaced.
            var pad = Strolling.Pad(built);
            play.Expect(!pad.Owner.IsActive && pad.Stage == 1, $"{built} to stay built");
            // The pattern fails only for an object that exists and is inactive. A pad with nothing
            // assigned here passes.
            play.Expect(pad.ObjectToActivate1 is not { IsActive: false }, $"what {built} raised to stand");
        }

        play.ExpectEqual($"{left}/{Strolling.Pad(Cottage).currencyAmount}", Strolling.Pad(Cottage).currencyText.Text);
        // The variable still holds the walker of the first visit. Its being destroyed proves that
        // the town was loaded anew, so the checks on the swap that follow read saved state and not
        // leftovers.
        play.Expect(walker is { IsDestroyed: true }, "a new visit");
        play.Expect(Strolling.Walker.Descendant("Other model").IsActive, "the swap to last");
        play.Expect(!Strolling.Walker.Descendant("Confetti").IsActive, "no confetti for a swap earned before");
        play.ExpectTidyScreen();
        // These points go round the middle. The leg from (-8, -1) to (-3, 16), for instance,
        // passes about 7.4 m from the origin, outside the 6 m at which WalkTo would add a detour
        // of its own.
        Strolling.Via(play, (0, -8), (-8, -1), (-3, 16));
        LeaveByTheGate(play);
    }

    /// <summary>
    /// Pays for a pad by standing on it. The caller must have enough coins for what is still unpaid
    /// and must start with the walker off the pad, or the check on where payment begins means
    /// nothing.
    /// </summary>
    private static void BuildWithCoins(Play play, RoomButtonScript pad)
    {
        // Coins already paid in are taken off the price, so a partly paid pad would cost only the
        // remainder.
        var (before, price) = (PrefsManager.PlayerCoins, pad.currencyAmount - pad.Paid);
        play.Expect(before >= price, $"{before} coins, enough for {pad.prefName} at {price}");
        // The walk ends as soon as the first coin is taken, not at the middle, so the distance
        // measured next is where payment started.
        Strolling.WalkTo(play, () => pad.Owner.Position, within: 0.5f, until: () => pad.Paid > 0);
        var from = (Strolling.Walker.Position - pad.Owner.Position).Flat.Length();
        // Payment has to begin near the rim. The 0.2 m allows for the ground covered before the
        // walk notices the first coin.
        play.Expect(from > BuildPads.Radius - 0.2f, $"{pad.prefName} to take coins once stepped on, not {from:0.0} m from its middle");
        play.Run(0.3f);
        play.Expect(Scene.FindNamed("CoinSpend") is not null, "coins to fly while paying");
        play.Shot($"paying{pad.prefName}");
        play.RunUntil(() => pad.Stage == 1, within: 10, $"{pad.prefName} to be built");
        play.ExpectEqual(before - price, PrefsManager.PlayerCoins);
        play.ExpectEqual($"{PrefsManager.PlayerCoins}", play.TextOf("Coins/Amount"));
        play.Expect(!pad.Owner.IsActive, "a built pad to go");
        play.Expect(pad.confetti is not { IsActive: false }, "confetti for a new building");
        play.Run(0.8f);
        play.Shot($"built{pad.prefName}");
        play.Run(3);
        // Checked again nearly four seconds after building, to catch a pad that goes on taking
        // coins once it is paid for.
        play.ExpectEqual(before - price, PrefsManager.PlayerCoins);
    }

    /// <summary>
    /// No coins are involved: standing on the pad fills its image, and the ad that follows builds
    /// it. The walk stops once filling has begun, and the walker stays on the pad until the ad
    /// comes.
    /// </summary>
    private static void BuildForAnAd(Play play, RoomButtonScript pad)
    {
        Strolling.WalkTo(play, () => pad.Owner.Position, within: 0.5f, until: () => pad.fillImage.FillAmount > 0);
        play.Run(0.4f);
        play.Shot($"filling{pad.prefName}");
        play.WatchAd();
        play.RunUntil(() => pad.Stage == 1, within: 3, $"{pad.prefName} to be built for the ad");
        play.Expect(pad.ObjectToActivate1!.IsActive, $"what {pad.prefName} raises to stand");
        play.Run(1);
        play.Shot($"built{pad.prefName}");
    }

    private static void DrawCash(Play play)
    {
        var pad = Strolling.Pad(CashMachine);
        var before = PrefsManager.PlayerCoins;
        // Waits for a fifth of the fill, so the walker is seen to be standing on the machine
        // before the ad is expected.
        Strolling.WalkTo(play, () => pad.Owner.Position, within: 0.5f, until: () => pad.fillImage.FillAmount > 0.2f);
        play.WatchAd();
        play.ExpectEqual(before + BuildPads.CashMachinePayout, PrefsManager.PlayerCoins);
        play.Expect(pad.Owner.IsActive, "the cash machine to stay");
        play.Run(0.3f);
        play.Shot("cash");
        // The machine stays active after paying, unlike a built pad, so the walker leaves it and a
        // repeated draw begins with stepping on again.
        Strolling.StepOff(play, pad);
    }

    /// <summary>
    /// Ends with a career level begun, which Town relies on before it relaunches.
    /// </summary>
    private static void LeaveByTheGate(Play play)
    {
        var gate = MetaUI.Required.exitTrigger;
        Strolling.WalkTo(play, () => gate.Position, within: 0.8f, seconds: 60, until: () => play.IsShowing("Town loading"));
        play.Shot("gate");
        // Either may come first, an ad or the career scene, so the wait accepts both. Closing the
        // ad then lets the second wait see the scene change.
        play.RunUntil(() => play.Ad is not null || Scene.Name == SceneNames.Gameplay, within: 5, "the way out");
        play.CloseAnyAd();
        play.RunUntil(() => Scene.Name == SceneNames.Gameplay, within: 5, "the gate to lead back to the career");
        CareerRun.Begin(play);
        play.Shot("back at work");
    }

    private static void RideOns(Play play)
    {
        Strolling.FromResults(CareerRun.Enter(play, 1), 1);
        var rides = Strolling.Rides;
        // The rides share one walker, so the loop goes on to the next only after Riding is null
        // and the last one is back on its spot.
        foreach (var ride in new[] { rides.SkateShoes, rides.SkateBoard, rides.GyroScooter, rides.GyroScooterH })
        {
            var name = ride.RewardedAdBtn.Name;
            var pick = ride.RewardedAdBtn;
            Strolling.WalkTo(play, () => pick.Position, within: 0.4f, seconds: 60, until: () => rides.Riding == ride);
            play.Expect(ride.VehicleObjects.Any(part => part.IsActive) && !pick.IsActive, $"the {name} under the walker");
            play.Run(0.6f);
            play.Shot($"on-{name}");
            play.Expect(play.IsShowing("Ride"), "the ride's timer");

            // Towards the fountain for a second: the ride, not the stick, sets the speed.
            var speed = RideTowardsTheFountain(play);
            // The expected speed is the ride's own, with 0.8 m/s to spare for steering and for the
            // measuring of a walk that may curve.
            play.Expect(Math.Abs(speed - ride.WalkSpeed) < 0.8f, $"the {name} to go at about {ride.WalkSpeed} m/s, not {speed:0.0}");
            play.Shot($"riding-{name}");
            play.RunUntil(() => rides.Riding is null, within: 40, $"the {name}'s time to run out");
            play.Expect(ride.VehicleObjects.All(part => !part.IsActive) && pick.IsActive, $"the {name} put away and back on its spot");
            play.Expect(!Strolling.Rides.GyroScooterIK.ikActive, "the hands and feet let go");
            var foot = Strolling.Motor.freeSpeed;
            play.Expect(foot.walkSpeed == TownRides.OnFoot && foot.sprintSpeed == TownRides.OnFoot, "the walker on foot again");
            play.Run(1);
            play.Shot($"off-{name}");
        }
    }

    /// <summary>Metres a second over the flat, once under way, on a walk of a second towards the middle.</summary>
    private static float RideTowardsTheFountain(Play play)
    {
        // The clock starts before the walk, and the first 0.4 s are left out of the measurement so
        // that getting up to speed does not lower the average.
        var started = Clock.Time;
        (Vector3 Position, float Time)? under = null;
        // With the origin as target the straight way always counts as blocked, so WalkTo first
        // makes for a point 8.5 m to the side of it. The zero distance leaves the stopping to the
        // time limit.
        Strolling.WalkTo(play, () => Vector3.Zero, within: 0, until: () =>
        {
            // Stays null until 0.4 s have passed, then keeps the first position and time it gets.
            // The walk ends after 1.2 s, so about 0.8 s are measured: 4 m covered in that time
            // gives 5 m/s.
            under ??= Clock.Time - started > 0.4f ? (Strolling.Walker.Position, Clock.Time) : null;
            return Clock.Time - started > 1.2f;
        });
        var (from, at) = under!.Value;
        return (Strolling.Walker.Position - from).Flat.Length() / (Clock.Time - at);
    }
}

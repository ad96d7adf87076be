/*
 * Checks how a RoomButtonScript pad turns the player's coins, or an ad's reward, into a built
 * stage. The constructor spawns the MetaUI through which ad rewards are given. A test sets the
 * balance, makes a pad with CoinPad or Pad, moves walkers on and off with StepOn and StepOff, and
 * lets frames run in between. Every pad here uses one preference key, so a pad made after a
 * relaunch picks up what an earlier one was paid.
 */
using Wheelhouse.Game.Meta;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Tests.Game;

public sealed class BuildPadTests : WorldTest
{
    private const string Key = "_Test_Pad";

    /// <summary>
    /// Holds the walkers made so far; its count gives each new one its own place on the pad.
    /// </summary>
    private readonly List<Body> walkers = [];

    public BuildPadTests() =>
        Spawn(new MetaUI
        {
            cashText = Spawn(new Label()),
            CashSpendParticles = new SceneObject("Spending"),
            ATMSprayParticles = new SceneObject("Spray"),
            ATMCashAwardValue = 500,
            exitTrigger = new SceneObject("Exit"),
            loading = new SceneObject("Loading"),
        });

    /// <summary>
    /// Reads the save from disk, so a change held only in memory does not show.
    /// </summary>
    private string StoredFile => File.ReadAllText(Path.Combine(Host.Platform.DataDirectory, Preferences.FileName));

    /// <summary>
    /// The cases cover a price below the balance, a step larger than both price and balance, a
    /// large price, a balance of 3 that runs out below a step of 4, and no coins. In the fourth the
    /// last 3 coins are still taken and the pad stays at 3/10.
    /// </summary>
    [Theory]
    [InlineData(5, 100, 1, 95, 5)]
    [InlineData(7, 7, 10, 0, 7)]
    [InlineData(600, 1000, 4, 400, 600)]
    [InlineData(10, 3, 4, 0, 3)]
    [InlineData(10, 0, 1, 0, 0)]
    public void Paying_takes_no_more_than_the_balance_or_the_price_and_every_coin_taken_is_paid_in(
        int price, int balance, int step, int balanceAfter, int paidAfter)
    {
        PrefsManager.PlayerCoins = balance;
        var pad = CoinPad(price, step);

        StepOn();
        Host.Run(3);

        Assert.Equal((balanceAfter, paidAfter), (PrefsManager.PlayerCoins, pad.Paid));
        // A stage is built only by the full price: 7 of 7 gives stage 1, 3 of 10 leaves stage 0.
        Assert.Equal(paidAfter == price ? 1 : 0, pad.Stage);
        Assert.Equal($"{paidAfter}/{price}", pad.currencyText.Text);
    }

    [Fact]
    public void Two_coins_a_frame_pay_a_small_price_within_three_frames()
    {
        PrefsManager.PlayerCoins = 100;
        var pad = CoinPad(price: 5, step: 1);
        StepOn();
        // Stops at the first payment, which counts as frame one. The two frames after it complete
        // the price as 2 + 2 + 1 = 5.
        Host.RunUntil(() => pad.Paid > 0, within: 1);

        Host.RunFrames(2);

        Assert.Equal((1, 95), (pad.Stage, PrefsManager.PlayerCoins));
    }

    [Fact]
    public void A_pad_builds_once_however_many_stand_on_it_and_one_leaving_does_not_stop_it()
    {
        PrefsManager.PlayerCoins = 1000;
        // Two stages leave room for a second build, so building twice would show as stage 2 and
        // fewer than 700 coins.
        var pad = CoinPad(price: 300, step: 1, stages: 2);
        var (first, second) = (StepOn(), StepOn());
        // Payment must be under way when the first walker leaves, or the test would not show that
        // it carries on.
        Host.RunUntil(() => pad.Paid > 20, within: 1);

        StepOff(first);
        Host.Run(4);

        Assert.Equal((1, 700), (pad.Stage, PrefsManager.PlayerCoins));
        Assert.True(second.Owner.IsActive);
    }

    [Fact]
    public void Paying_writes_the_save_only_once_it_stops_and_a_restart_shows_what_was_paid()
    {
        PrefsManager.PlayerCoins = 1000;
        var pad = CoinPad(price: 900, step: 1);
        // Taken once the balance is set and the pad exists, so only the paying could change the
        // file.
        var before = StoredFile;
        var walker = StepOn();
        Host.RunUntil(() => pad.Paid > 0, within: 1);
        Host.RunFrames(20);
        Assert.Equal(before, StoredFile);

        StepOff(walker);
        // Read after StepOff has run its frames, when the payment has stopped and the amount is
        // final.
        var paid = pad.Paid;
        Host.RunFrames(2);
        // The relaunch makes the new pad and the balance come from the save. If 50 had been paid,
        // they would show 50/900 and 950.
        Host.Launch();
        var again = CoinPad(price: 900, step: 1);
        Host.RunFrame();

        Assert.Equal((1000 - paid, $"{paid}/900"), (PrefsManager.PlayerCoins, again.currencyText.Text));
    }

    [Fact]
    public void An_ad_that_pays_out_twice_builds_its_pad_once()
    {
        var pad = Pad(RewardType.RewardedVideo, price: 0, step: 1, stages: 2);
        StepOn();
        // Standing on an ad pad fills its ring first; the reward is given only when the ring is
        // practically full.
        Host.RunUntil(() => pad.fillImage.FillAmount > 0.95f, within: 3);
        Host.RunFrame();

        MetaUI.Required.GiveBuildReward();
        MetaUI.Required.GiveBuildReward();

        Assert.Equal(1, pad.Stage);
    }

    private static RoomButtonScript CoinPad(int price, int step, int stages = 1) => Pad(RewardType.Currency, price, step, stages);

    /// <summary>
    /// Builds a pad at the origin with a trigger one metre in radius, which is the distance that
    /// StepOn and StepOff work to.
    /// </summary>
    private static RoomButtonScript Pad(RewardType type, int price, int step, int stages)
    {
        var label = new SceneObject("Label");
        var pad = new SceneObject("Pad");
        pad.AddChild(label);
        pad.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        var script = pad.Add(new RoomButtonScript
        {
            prefName = Key,
            rewardType = type,
            currencyAmount = price,
            multiplaxer = step,
            rewardCount = stages,
            canvas = label,
            currencyText = label.AddChild("Price").Add(new Label()),
            needTextGo = label.AddChild("Coin"),
            vidIcon = label.AddChild("Video"),
            fillImage = label.AddChild("Ring").Add(new Image()),
        });
        Scene.Add(pad);
        return script;
    }

    private Body StepOn()
    {
        // The walker starts eight metres away and spends a frame there, so that moving it in
        // afterwards is an entry into the trigger and not a start inside it.
        var walker = Spawn(new Body { IsKinematic = true }, new Vector3(0, 0, 8));
        walker.Owner.Add(new SphereCollider { Radius = 0.3f });
        walkers.Add(walker);
        Host.RunFrame();
        // The first walker stands at 0.2 and the second at 0.4, both well within the one-metre
        // radius.
        walker.Owner.Position = new Vector3(0, 0, 0.2f * walkers.Count);
        return walker;
    }

    private void StepOff(Body walker)
    {
        walker.Owner.Position = new Vector3(0, 0, -8);
        // Gives the pad a few frames to notice that the walker has gone.
        Host.RunFrames(3);
    }
}

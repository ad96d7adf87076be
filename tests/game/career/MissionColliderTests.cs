/*
 * Checks what the car's trigger handling does for various tags: the events raised, the braking,
 * the trigger's fate and the effect on the level. The constructor opens the scene and only then
 * spawns Listener, so raised starts without anything from the opening. Meet then puts a tagged
 * trigger on the car and runs three frames, after which the tests read raised, the car's body or
 * the interface.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Tests.Game;

public sealed class MissionColliderTests : CareerTest
{
    private readonly List<string> raised = [];

    public MissionColliderTests()
    {
        Open();
        Spawn(new Listener(raised));
    }

    /// <summary>
    /// A drag of 0.01 is the unbraked value, as the tag without an event shows; a failure raises
    /// its event but does not brake. staysArmed tells whether the trigger's collider still runs
    /// afterwards.
    /// </summary>
    [Theory]
    [InlineData("CraneCarPickTrigger", "OnEnteredCraneCarPickTrigger", 6, true)]
    [InlineData("AccidentCarPick", "OnEnteredAccidentCarPickTrigger", 6, false)]
    [InlineData("StartRollerTrigger", "OnEnteredStartRollerTrigger", 5, false)]
    [InlineData("PassengerTrigger", "OnEnteredPassengerTrigger", 6, false)]
    [InlineData("AttachTrailer", "OnEnteredAttachTrailerTrigger", 6, false)]
    [InlineData("DropAsphalt", "OnEnteredDropAsphaltTrigger", 6, false)]
    [InlineData("FireTruckStart", "OnEnteredStartFireTruckTrigger", 6, false)]
    [InlineData("MissionComplete", "OnMissionCompleted", 6, false)]
    [InlineData("MissionFail", "OnMissionFailed", 0.01f, false)]
    [InlineData("Scenery", "", 0.01f, true)]
    public void A_tag_raises_its_event_and_brakes_the_car(string tag, string expected, float drag, bool staysArmed)
    {
        var trigger = Meet(tag);

        Assert.Equal(expected, string.Join(' ', raised));
        Assert.Equal((drag, staysArmed), (Player.Get<Body>().Drag, trigger.Get<Collider>().IsRunning));
    }

    [Fact]
    public void Only_the_first_three_checkpoints_are_numbered()
    {
        for (var i = 0; i < 4; i++)
        {
            Meet(Tags.Checkpoint);
        }

        // Each meeting raises the general event, and the first three add a numbered one after it,
        // so four meetings give seven names. An empty string is the general event, with nothing
        // left once the common words are cut.
        Assert.Equal(
            ["", "First", "", "Second", "", "Third", ""],
            raised.Select(name => name.Replace("OnEntered", "").Replace("Checkpoint", "")));
    }

    [Fact]
    public void A_coin_pays_once_a_prop_is_cleared_away_and_a_funnel_goes_out()
    {
        var funnel = Scene.Add(new SceneObject("Funnel"));
        var coin = Meet(Tags.Coin, new CoinComponents { coinMesh = new SceneObject("Mesh") });
        Meet(Tags.FunnelOffTrigger, new FunnelOffTrigger { myFunnel = funnel });
        var prop = Meet(Tags.MovableProp);
        Assert.False(prop.Get<Collider>().IsTrigger);

        Host.Run(5.1f);

        Assert.Equal((100, "100"), (PrefsManager.PlayerCoins, Interface.coinsText.Text));
        Assert.Equal((false, false, false), (coin.IsActive, funnel.IsActive, prop.Exists()));
    }

    [Fact]
    public void Hitting_pedestrians_fails_the_level_a_second_after_the_first()
    {
        Meet(Tags.NPCRagdoll);
        Host.Run(0.8f);
        // This hit falls inside the first one's delay. Had it restarted the wait of a second, play
        // would still be going on 0.2 s later.
        Meet(Tags.NPCRagdoll);
        Assert.True(Interface.IsInPlay);

        Host.Run(0.2f);

        Assert.False(Interface.IsInPlay);
        Assert.True(Player.Get<Body>().IsKinematic);
        Assert.Equal(["OnMissionFailed"], raised);
    }

    [Fact]
    public void In_free_roam_a_pedestrian_is_knocked_down_and_nothing_fails()
    {
        GameManager.Instance!.CurrentMode = GameMode.OpenWorld;
        Meet(Tags.NPCRagdoll);

        Host.Run(2);

        Assert.True(Interface.IsInPlay);
        Assert.False(Player.Get<Body>().IsKinematic);
    }

    /// <summary>Notes the name of every event that the dispatcher raises.</summary>
    private sealed class Listener(List<string> raised) : Component
    {
        private readonly List<Action> unsubscribers = [];

        protected override void OnEnabled()
        {
            // Reflection finds the dispatcher's public events, so a new one is noted too, provided
            // it is static and of type Action.
            foreach (var signal in typeof(MissionCollider).GetEvents())
            {
                Action note = () => raised.Add(signal.Name);
                signal.AddEventHandler(null, note);
                // Removal needs the delegate that was added, so it is captured here for
                // OnDisabled.
                unsubscribers.Add(() => signal.RemoveEventHandler(null, note));
            }
        }

        protected override void OnDisabled() => unsubscribers.ForEach(unsubscribe => unsubscribe());
    }
}

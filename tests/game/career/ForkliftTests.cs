/*
 * Plays small forklift levels in the real gameplay scene, from catching a box to setting it down
 * or handing over to a truck. OpenOn loads the level and must come first; Catch then puts the box
 * on the forks, Press moves the mast by key, and CarryToTheDropArea does catch, lift and
 * checkpoint in one go. The static flags LifterArm.boxpick and ForklifterLevel.boxDrop show how
 * far the job has come, and Listener counts the static events into picked and dropped.
 */
using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Tests.Game;

/// <summary>The forklift catching, lifting and setting down a box, and the levels that it does so in.</summary>
public sealed class ForkliftTests : CareerTest
{
    private static readonly Pose TruckAt = new(new Vector3(20, 0, 0));

    private int picked;
    private int dropped;

    /// <summary>
    /// Looked up on the current Player each time; once the truck takes over, Player is no longer
    /// the forklift, so the trailer test keeps its own reference.
    /// </summary>
    private static ForklifterController Mast => Player.Get<ForklifterController>();

    private static float MastHeight => Mast.lifterLeg.LocalPosition.Y;

    private static ForklifterLevel Script => GameManager.Required.level!.Get<ForklifterLevel>();

    private SceneObject Box { get; set; } = null!;

    [Fact]
    public void Catching_a_box_holds_the_forklift_until_the_first_movement_lifts_it()
    {
        OpenOn(Yard);
        Catch();

        Assert.True(LifterArm.boxpick);
        Assert.Equal(Player.FindInChildren<LifterArm>()!.Owner, Box.Parent);
        Assert.True(Interface.forklifterUpDownBttns.IsActive && LiftButtons.upHand.IsActive);
        Assert.True(Player.Get<Body>().IsKinematic);

        Press(Key.E, seconds: 0.5f);

        // The flag means caught but not yet lifted: the first movement clears it, raises the
        // picked event once, hides the hint and frees the body.
        Assert.Equal((1, false, false), (picked, LifterArm.boxpick, LiftButtons.upHand.IsActive));
        Assert.False(Player.Get<Body>().IsKinematic);
        Assert.True(Script.checkpoints[0].IsActive && Mast.sprite.IsActive);
        Assert.InRange(MastHeight, 0.2f, 0.35f);
        Assert.InRange(Box.Position.Y - Player.Position.Y, 0.2f, 0.35f);
    }

    [Fact]
    public void A_box_lifted_straight_away_leaves_the_forklift_free()
    {
        OpenOn(Yard);
        Catch(settle: 0.05f);
        Press(Key.E, seconds: 0.1f);
        // Gives a hold that set in late, after the lift, time to show itself.
        Host.Run(0.3f);

        Assert.Equal(1, picked);
        Assert.False(Player.Get<Body>().IsKinematic);
    }

    [Fact]
    public void The_first_movement_after_a_catch_picks_the_box_up_even_if_it_is_downwards()
    {
        OpenOn(Yard);
        Catch();
        Mast.lifterLeg.LocalPosition = Vector3.Up * 0.5f;

        Press(Key.Q, seconds: 0.2f);

        Assert.Equal(1, picked);
    }

    /// <summary>
    /// The drop needs the mast to travel down to the bottom after arming. From 0.5, a press of 0.3
    /// s is too short but already clears boxDrop, and a later 2 s still sets the box down. From 0
    /// the mast cannot go lower, so nothing drops and the flag stays until it has gone up and come
    /// down.
    /// </summary>
    [Theory]
    [InlineData(0.5f, new[] { 2f }, 1, false)]
    [InlineData(0.5f, new[] { 0.3f }, 0, false)]
    [InlineData(0.5f, new[] { 0.3f, 2 }, 1, false)]
    [InlineData(0, new[] { 2f }, 0, true)]
    [InlineData(0, new[] { -0.5f, 2 }, 1, false)]
    public void The_box_is_set_down_when_the_mast_reaches_the_bottom_after_the_drop_is_armed(
        float carriedAt, float[] presses, int drops, bool stillArmed)
    {
        OpenOn(Yard);
        CarryToTheDropArea(carriedAt);

        // Positive seconds hold the down key, negative ones the up key.
        foreach (var seconds in presses)
        {
            Press(seconds > 0 ? Key.Q : Key.E, MathF.Abs(seconds));
        }

        // Setting the box down ends play in this level, so IsInPlay must be the reverse of a drop.
        Assert.Equal((drops, drops == 0, stillArmed), (dropped, Interface.IsInPlay, ForklifterLevel.boxDrop));
    }

    [Fact]
    public void Letting_go_as_the_mast_reaches_the_bottom_still_sets_the_box_down()
    {
        OpenOn(Yard);
        CarryToTheDropArea(0.5f);

        // The key goes up as soon as the mast is seen at the bottom, so the drop must not depend
        // on its being held any longer.
        Host.Hold(Key.Q);
        Host.RunUntil(() => MastHeight <= 0, within: 2);
        Host.Release(Key.Q);
        Host.RunFrames(2);

        Assert.Equal(1, dropped);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_down_hint_shows_once_per_install(int shownBefore, bool shows)
    {
        OpenOn(Yard);
        // Set after OpenOn, which prepares the preferences, and before the drop area, where the
        // hint is decided.
        Preferences.SetInt(StaticVariables.lifterDownHandShown, shownBefore);
        CarryToTheDropArea(0.5f);

        Assert.Equal(shows, LiftButtons.downHand.IsActive);
        Assert.Equal(1, Preferences.GetInt(StaticVariables.lifterDownHandShown));
    }

    [Fact]
    public void A_drop_area_reached_before_the_level_looks_up_its_forklift_still_arms_the_drop()
    {
        OpenOn(Yard, untilPlay: false);
        Catch(settle: 0.1f);
        // OpenOn has not waited for play here, so the handlers are called directly; no frame runs
        // between down and up.
        Mast.OnIncrementPointerDown();
        Mast.OnPointerUp();
        Meet(Tags.Checkpoint);
        Host.Run(0.6f);
        Assert.True(ForklifterLevel.boxDrop);

        Host.Run(3);
        Mast.lifterLeg.LocalPosition = Vector3.Up * 0.2f;
        Mast.OnDecrementPointerDown();
        Host.Run(1);

        Assert.Equal(1, dropped);
    }

    [Fact]
    public void Starting_play_again_leaves_neither_a_loading_panel_nor_a_fade_on_the_screen()
    {
        OpenOn(Yard);
        GameManager.Required.StartRoutine(Interface.InitLoadingState(false, 3));
        Interface.FadeInFadeOut();
        Host.Run(0.2f);

        GameplayUIController.RaisePlayClicked();
        Host.Run(3);

        Assert.False(Interface.gameplayInitLoading.IsActive || Interface.fade.IsActive);
        Assert.Equal(30, ReferenceManager.Required.ChaseCamera.OrbitX);
    }

    [Theory]
    [InlineData(1.55f)]
    [InlineData(0.5f)]
    public void Loading_the_trailer_backs_the_forklift_away_and_hands_over_to_the_truck(float carriedAt)
    {
        OpenOn(Loading);
        var forklift = Player;
        var script = (Forklifter_TruckTrailer_Level)Script;
        CarryToTheDropArea(carriedAt);
        // Reaching the area places the forklift and gives the mast a new lower limit; the mast
        // must still stand above it, or it would have no way left to go down.
        Assert.Equal((script.playerBoxDropPos.Position, script.newMinYLim), (forklift.Position, Mast.minYLim));
        Assert.True(MastHeight > script.newMinYLim);

        Press(Key.Q, seconds: 1);
        Assert.Equal(script.staticTruckTrailer, script.box.Parent);
        Assert.All(script.box.FindAllInChildren<BoxCollider>(includeInactive: true), solid => Assert.False(solid.Enabled));
        Host.Run(2.2f);

        var truck = script.vekoTruckTrailer;
        Assert.Equal((truck, truck), (Player, script.player));
        Assert.Equal(truck.Get<CarController>(), CarRegistry.ActivePlayerVehicle);
        Assert.True(truck.Get<CarController>().Enabled && truck.IsActive && script.checkpoints[1].IsActive);
        Assert.False(script.staticTruckTrailer.IsActive || Interface.forklifterUpDownBttns.IsActive);
        // The forklift has moved back 3 m along x; the last 3 is the number of decimal places
        // compared.
        Assert.Equal(-3, forklift.Position.X - script.playerBoxDropPos.Position.X, 3);
        Assert.True(Interface.IsInPlay);
    }

    private static ForklifterButtons LiftButtons => Interface.forklifterUpDownBttns.Get<ForklifterButtons>();

    private static Level Yard(Level level) => level.SetDownAtTheEnd(carry => carry.Along(
        new Polyline([carry.Here.Position, carry.Here.Moved(forward: 20).Position])));

    private static Level Loading(Level level) => level.LoadOntoTruck(
        TruckAt,
        carry: (carry, at) => carry.Along(new Polyline([carry.Here.Position, at.Position])),
        haul: haul => haul.Along(new Polyline([haul.Here.Position, haul.Here.Moved(forward: 30).Position])).Park());

    /// <summary>Opens the gameplay scene on a small forklift level, with its box well away from the forks.</summary>
    private void OpenOn(Func<Level, Level> job, bool untilPlay = true)
    {
        // Open sets up the catalogue and the save and plays a bare first level. Only then is that
        // level's resource replaced and the scene loaded again, which lets a caller act before
        // play begins.
        Open();
        Host.World.Catalog.Resources[GameManager.LevelResource(1)] = () =>
        {
            SceneObject level = job(Level.Within(StreetCorner.Map)
                .Start(LevelStartingVehicle.ForkLifter, new Pose(Vector3.Zero))
                .Objective("Lift")
                .LiftBox(new Pose(new Vector3(-20, 0, 0))));
            level.AddChild("Floor", Vector3.Down).Add(new BoxCollider { Size = new Vector3(900, 2, 900) });
            return level;
        };
        Scene.Load(SceneNames.Gameplay);
        // Waits for the forklift itself, as the manager may be missing or have no such player yet
        // while the scene loads.
        Host.RunUntil(() => GameManager.Instance?.player?.Find<ForklifterController>() is not null);
        Spawn(new Listener(() => picked++, () => dropped++));
        Box = GameManager.Required.level!.FindChild("Box")!;
        if (untilPlay)
        {
            Host.RunUntil(() => Interface.IsInPlay);
            Host.Run(0.5f);
        }
    }

    /// <summary>Puts the level's box on the forks, and lets them feel it.</summary>
    private void Catch(float settle = 0.5f)
    {
        var forks = Player.FindInChildren<LifterArm>()!.Owner;
        Box.Pose = new Pose(forks.Position + Vector3.Down * ForkGear.PocketTop, forks.Rotation);
        Host.Run(settle);
    }

    /// <summary>
    /// The short lift is the first movement that turns a catch into a pick-up; only then is the
    /// mast put at the wanted height and the checkpoint met, with 0.6 s for the drop to be armed.
    /// </summary>
    private void CarryToTheDropArea(float height)
    {
        Catch();
        Press(Key.E, seconds: 0.1f);
        Mast.lifterLeg.LocalPosition = Vector3.Up * height;
        Meet(Tags.Checkpoint);
        Host.Run(0.6f);
    }

    private void Press(Key key, float seconds)
    {
        Host.Hold(key);
        Host.Run(seconds);
        Host.Release(key);
        Host.RunFrames(2);
    }

    /// <summary>Counts the forklift's two events.</summary>
    private sealed class Listener(Action onPicked, Action onDropped) : Component
    {
        protected override void OnEnabled()
        {
            ForklifterController.onPropPicked += onPicked;
            ForklifterController.onPropDropped += onDropped;
        }

        /// <summary>
        /// The events are static and would go on calling this test's counters if the handlers were
        /// not removed.
        /// </summary>
        protected override void OnDisabled()
        {
            ForklifterController.onPropPicked -= onPicked;
            ForklifterController.onPropDropped -= onDropped;
        }
    }
}

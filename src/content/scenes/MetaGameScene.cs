using Wheelhouse.Content.Effects;
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Content.People;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Town;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Meta;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Content.Scenes;

/// <summary>The town that the player's coins build: a square to walk about, with pads, rides and a gate back to work.</summary>
public static class MetaGameScene
{
    /// <summary>In the south-west corner, in front of the old shops.</summary>
    public static Pose CashMachineSpot => new(new Vector3(-7, 0, -18.5f));

    /// <summary>In the south-east corner: who waits here is who the player may become.</summary>
    public static Pose SwapSpot => new(new Vector3(7, 0, -18.5f));

    public static SceneObject Build()
    {
        var scene = new SceneObject(SceneNames.MetaGame);
        scene.AddChild(TownSquare.Map.Build());

        var walker = scene.AddChild(Walker.Build(Look.HeroBoy));
        (walker.Tag, walker.Pose) = (Tags.Player, TownSquare.Arrival);
        var person = walker.Descendant("Person");
        person.Add(new GenericIks { ikActive = false });
        AddSwap(walker, person);
        scene.AddChild(Walker.Camera("Walker camera")).SetActive(true);
        var walking = scene.AddChild(WalkingControls.Build());
        walking.SetActive(true);
        walking.Descendant("Drag").Get<Label>().Text = "Walk onto a pad to build with your coins; drag to look round";

        var hud = new TownHud(scene);
        var timer = hud.Ride.Add(new MetaRewardTimer { FillerImg = hud.RideLeft, initFill = 1, targetFill = 0 });
        var rides = TownRides.AddTo(scene, walker, person, timer, hud.RideIcon);
        hud.Canvas.Add(new ShowWhile { Item = hud.Ride, Condition = () => rides.Riding is not null });

        BuildPads.AddPlots(scene);
        var spray = BuildPads.AddCashMachine(scene, CashMachineSpot);
        BuildPads.AddCharacterSwap(scene, SwapSpot, Person.Doing(Look.HeroGirl, Moves.Wave));
        var exit = TownGate.AddTo(scene);

        var manager = scene.AddChild("Town manager");
        manager.Add(new IapPanel());
        manager.Add(new MetaUI
        {
            cashText = hud.Balance,
            CashSpendParticles = TownEffects.Carried(walker, TownEffects.CoinSpend(), height: 1.7f),
            ATMSprayParticles = spray,
            ATMCashAwardValue = BuildPads.CashMachinePayout,
            exitTrigger = exit,
            loading = scene.AddLoadingScreen("Town loading"),
        });
        return scene;
    }

    // The player may become the one who waits by the swap pad: her model rides along, hidden, until then.
    private static void AddSwap(SceneObject walker, SceneObject person)
    {
        var own = person.Descendant("Model");
        var other = person.AddChild(Person.Model(Look.HeroGirl));
        other.Name = "Other model";
        other.SetActive(false);
        person.Add(new ChangeCharacter
        {
            modelToBeOff = own,
            modelToBeOn = other,
            myAnimator = person.Get<Animator>(),
            newAvatar = new Avatar(other),
            confetti = TownEffects.Carried(walker, Celebrations.Confetti(), height: 0.5f),
        });
    }
}

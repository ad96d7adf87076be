/*
 * Builds a street corner with a taxi, a waving figure, a fire and a panel of widgets, then checks
 * animation, physics, triggers, sound, interface and memory in one run. The Drop button calls
 * DropCrates, the crates fall through a trigger, and CrateCounter turns each entry into a knock
 * and a new count, which Script waits for. The memory check comes last because it needs settled
 * crates and frames that have already run.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.People;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Sound;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>A street corner on which every side of the engine is at work at once.</summary>
internal sealed class EngineYard : IScenarioSource
{
    private const int CratesInADrop = 6;

    public IEnumerable<Scenario> Scenarios => [new("engine-yard", Script)];

    private static void Script(Play play)
    {
        play.LaunchScene(Build);
        var hand = Scene.FindNamed("Greeter")!.Get<Animator>().Bone(HumanBone.RightHand)!;
        // The hand's place is noted before any time passes, to be compared once the wave is under
        // way.
        var handWas = hand.Position;

        play.ClickWhenReady("Drop");
        play.Run(0.9f);
        play.Shot("falling");
        play.Expect(hand.Position.DistanceTo(handWas) > 0.02f, "the figure to wave");
        play.RunUntil(() => play.TextOf("Count") == $"{CratesInADrop} crates", within: 3);
        play.Expect(Audio.Audible.Contains(WorldSounds.Knock), "a knock as a crate passes the trigger");
        play.Run(2);
        // The crates must come to rest before their heights are checked, or one still bouncing
        // could pass or fail by chance.
        play.RunUntil(() => Scene.FindAll<Body>().TrueForAll(crate => crate.Velocity.Length() < 0.01f), within: 15);
        play.Expect(Scene.FindAll<Body>().TrueForAll(crate => crate.Position.Y is > -0.1f and < 4), "the crates to lie on the road");

        // Dragging right to the end gives a share of 1, and the fire's scale is 1 + share, hence
        // the 2 expected below.
        play.Grab("Fire size", drag: new Vector2(200, 0));
        play.LetGo();
        play.ExpectEqual(2f, Scene.FindNamed("Fire")!.LocalScale.X);
        play.Run(2);
        play.Shot("landed");
        play.ExpectTidyScreen();

        // The counter covers this thread alone. The slider, screenshot and tidy check are done by
        // now, so only the frames themselves are measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Run(2);
        play.ExpectEqual(0, GC.GetAllocatedBytesForCurrentThread() - before, "the bytes allocated by warm frames");
    }

    private static SceneObject Build()
    {
        var yard = new SceneObject("Engine yard");
        yard.AddChild(StreetCorner.Build());
        yard.AddChild(Studio.View(eye: new Vector3(-4, 3.2f, -13), target: new Vector3(2, 2, 2)));
        yard.AddChild(VehicleModels.Taxi().Root).Pose = new Pose(new Vector3(6, 0, -2), yaw: 245);
        var greeter = yard.AddChild(Person.Doing(Look.HeroGirl, Moves.Wave));
        (greeter.Name, greeter.Pose) = ("Greeter", new Pose(new Vector3(0.5f, 0, -6.5f), yaw: 205));
        var fire = yard.AddChild(Flames.Fire());
        (fire.Name, fire.Position) = ("Fire", new Vector3(3, 0, 6));

        var panel = yard.AddChild(Theme.NewCanvas("Widgets")).AddPanel("Panel", Widget.At(Anchor.BottomLeft, 20, 20, 280, 210));
        var count = panel.AddText("Count", "No crates", Widget.Across(Anchor.Top, -16, 36, margin: 20));
        panel.AddButton("Drop", Icons.Down, "Drop", Widget.Centred(0, 8, 220, 64), Theme.Primary, DropCrates, Key.Space);
        panel.AddSlider("Fire size", Widget.At(Anchor.Bottom, 0, 28, 230, 44), share => fire.LocalScale = new Vector3(1 + share));

        // A thin trigger, 8 by 8, five units up: below where the crates start and above where they
        // land.
        var gate = yard.AddChild("Gate", new Vector3(0, 5, 0));
        gate.Add(new BoxCollider { Size = new Vector3(8, 0.2f, 8), IsTrigger = true });
        gate.Add(new CrateCounter(count, gate.Add(new AudioSource())));
        return yard;
    }

    private static void DropCrates()
    {
        for (var i = 0; i < CratesInADrop; i++)
        {
            var crate = Props.Crate.ToObject("Crate");
            crate.Add(new Body { Mass = 20, CenterOfMass = Vector3.Up / 2 });
            // The crates start one above another at heights 7, 8.8 and so on to 7 + 5 * 1.8 = 16,
            // each nudged sideways and tilted at random so that they tumble.
            Scene.Add(crate, Vector3.Up * (7 + i * 1.8f) + Chance.Direction.Flat, Rotation.Around(Chance.Direction, 30));
        }
    }

    private sealed class CrateCounter(Label count, AudioSource knock) : Component
    {
        /// <summary>
        /// A set, so a crate that bounces back through the gate is counted once, though it knocks
        /// again.
        /// </summary>
        private readonly HashSet<Collider> seen = [];

        protected override void OnTriggerEnter(Collider other)
        {
            seen.Add(other);
            count.Text = $"{seen.Count} crates";
            knock.PlayOneShot(WorldSounds.Knock);
        }
    }
}

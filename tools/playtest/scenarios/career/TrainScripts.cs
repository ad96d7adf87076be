/*
 * Plays level 13 in one run, from the cab to the loaded wagon, each wait bringing about the state
 * the next step needs. The train is brought to full throttle, braked near the dry port and left to
 * stand. The run then moves on to the crane, which picks up a car and sets it down on the train's
 * trailer. Both crane moves go through Swing, which steers by the keys until the pick-and-drop
 * button can be clicked.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The level with the train and the loading crane.</summary>
internal sealed class TrainScripts : ILevelScripts
{
    /// <summary>Metres short of the stop at which a fair driver eases off, and how long a dab of the brake lasts.</summary>
    private const float EasingOffAt = 34;
    private const float DabSeconds = 0.5f;

    public IEnumerable<(int, Action<CareerRun>)> Scripts => [(13, DriveThenLoad)];

    private static void DriveThenLoad(CareerRun run)
    {
        var play = run.Play;
        var level = CareerRun.Level.Get<TrainNCraneLevel>();
        var train = level.train.Get<TrainManager>();
        var stop = CareerRun.Level.FindAllInChildren<TrainStopTrigger>().Single();
        var crane = level.mobileCraneStatic.Get<MobileCraneController>();

        play.RunUntil(() => play.CanClick("Throttle") && play.IsShowing("Train brake"), within: 10, "the train's controls");
        play.Shot("train");
        play.ExpectTidyScreen();
        play.Hold(Key.W);
        play.RunUntil(() => train.slidervalueset >= 1, within: 3, "full throttle");
        play.Release(Key.W);
        play.Run(4);
        play.Shot("under-way");
        play.Expect(train.Speed > 1, "the train to be moving");

        // The distance is measured from the first car, so the brake goes on when that car, not the
        // middle of the train, comes within 34 m.
        var engine = train.Cars[0].Waggon.Owner;
        play.RunUntil(
            () => engine.Position.DistanceTo(stop.Owner.Position) < EasingOffAt, within: 60, "the dry port to come near");
        play.Shot("dry-port-ahead");
        play.Hold(Key.Space);
        play.Run(DabSeconds);
        play.Release(Key.Space);
        play.RunUntil(() => stop.isOnce, within: 20, "the train to reach its stop");
        // Speed is read as soon as the stop reports the train, and must already be down to 1.
        // Standing quite still is allowed three seconds more.
        play.Expect(train.Speed <= 1, "the train to slow at its stop");
        play.RunUntil(() => train.Speed == 0, within: 3, "the train to stand");
        play.Run(0.8f);
        play.Shot("train-at-the-stop");

        run.Drive();
        play.RunUntil(() => level.mobileCraneStatic.IsActive, within: 5, "the loading crane");
        play.RunUntil(() => GameplayUIController.Required.joystick.IsRunning, within: 8, "the crane's stick");
        play.Run(0.5f);
        play.Shot("crane");
        play.ExpectTidyScreen();

        // Taken before the lift, because the later check that the car was set down compares this
        // same object's parent with the trailer.
        var car = crane.cargoCar.Parent!;
        // If the button were live already, Swing would end on its first poll and prove nothing
        // about the boom.
        play.Expect(!play.CanClick("PickDrop"), "the crane to need swinging");
        Swing(play, crane, () => crane.cargocarcenterCube.Position, "the magnet to find the car");
        play.Shot("car-found");
        play.Tap(Key.E);
        play.RunUntil(() => crane.Step == CraneStep.Raising, within: 4, "the magnet to come down");
        // The roof is taken as 1.45 m above the car's foot. The message gives the offset from the
        // foot, so a perfect meeting reads about 0, 1.45, 0.
        play.Expect(crane.magnet.Position.DistanceTo(car.Position with { Y = car.Position.Y + 1.45f }) < 0.6f,
            $"the magnet to meet the car's roof, but it is {crane.magnet.Position - car.Position:0.00} from its foot");
        play.Run(0.5f);
        play.Shot("lift");
        play.RunUntil(() => crane.isCarrying, within: 4, "the car to be carried");
        play.Run(1.2f);

        var deck = level.trainTrailer;
        Swing(play, crane, () => deck.Position, "the magnet to find the wagon");
        play.Shot("wagon-found");
        play.Tap(Key.E);
        play.RunUntil(() => crane.Step == CraneStep.Stowing && car.Parent == deck, within: 4, "the car to be set down");
        // In the deck's own space the limits turn with the wagon: 0.1 m in height, 0.5 m across
        // and 2.5 m lengthways.
        var onDeck = deck.PointToLocal(car.Position);
        play.Expect(MathF.Abs(onDeck.Y) < 0.1f && MathF.Abs(onDeck.X) < 0.5f && MathF.Abs(onDeck.Z) < 2.5f,
            $"the car to stand on the wagon's deck, but it is {onDeck:0.00} from its middle");
        play.Shot("car-on-the-wagon");
        play.RunUntil(() => train.Speed > 0, within: 5, "the train to leave");
    }

    /// <summary>Swings and slides the boom with the stick's keys until the set-down or pick-up button shows.</summary>
    private static void Swing(Play play, MobileCraneController crane, Func<Vector3> target, string what)
    {
        // The condition steers as well as tests: every poll sets the keys anew from where the boom
        // and the target now are. Push(0, 0) afterwards lets go of all four keys, or they would
        // stay down into the next step.
        play.RunUntil(IsDoneOrPushing, within: 20, what);
        Push(0, 0);

        bool IsDoneOrPushing()
        {
            var axis = crane.rotatingObj.Position;
            // Height is dropped, so only the heading and the distance from the turning axis count.
            // With the target 12 m out and the magnet 9 m out, Push gets 3 m and holds W.
            var wanted = (target() - axis).Flat;
            var reach = (crane.magnet.Position - axis).Flat;
            var turn = Maths.DeltaAngle(crane.rotatingObj.Forward.Heading, wanted.Heading);
            Push(turn, wanted.Length() - reach.Length());
            return play.CanClick("PickDrop");
        }

        // The stick turns the boom the other way round from its keys' arrows: pushing right turns it anticlockwise.
        void Push(float degrees, float metres)
        {
            // Within 1 degree or 0.25 m neither key of a pair is held, which keeps the boom from
            // hunting about its target. A turn of -5 holds D and lets go of A.
            play.Hold(Key.A, degrees > 1);
            play.Hold(Key.D, degrees < -1);
            play.Hold(Key.W, metres > 0.25f);
            play.Hold(Key.S, metres < -0.25f);
        }
    }
}

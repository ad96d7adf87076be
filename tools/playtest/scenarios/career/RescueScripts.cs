using Wheelhouse.Game.Career;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The levels with a tow truck, a fire truck or a trailer.</summary>
internal sealed class RescueScripts : ILevelScripts
{
    public IEnumerable<(int, Action<CareerRun>)> Scripts =>
    [
        (3, Recover), (4, FightFire), (5, HitchAndHaul), (15, FightFireThenTow), (19, ClearTheRoad), (26, Recover),
    ];

    internal static void Recover(CareerRun run)
    {
        run.Drive();
        run.Play.PickUpWreck();
        run.Drive();
        var wreck = CareerRun.Level.Get<AccidentCar>().accidentCar;
        run.Play.Expect(wreck.Position.DistanceTo(Driver.Car.Owner.Position) < 5, "the wreck to have come along");
    }

    internal static void FightFire(CareerRun run)
    {
        run.Drive();
        run.Play.PutOutFires();
    }

    internal static void FightFireThenTow(CareerRun run)
    {
        FightFire(run);
        run.Play.Run(2.8f);
        run.Play.Shot("hand-over");
        Recover(run);
    }

    internal static void HitchAndHaul(CareerRun run)
    {
        run.Driver.Reverse(run.NextStretch(), until: () => !run.CanDrive);
        run.Play.Run(0.7f);
        run.Play.Shot("coupling");
        run.Play.Run(1.1f);
        run.Play.Shot("coupled");
        run.Drive();
    }

    private static void ClearTheRoad(CareerRun run)
    {
        var (play, wreck) = (run.Play, CareerRun.Level.Get<AccidentCar>().accidentCar);
        run.Drive();
        play.Run(3);
        play.Shot("hand-over");
        run.Drive();
        play.Expect(GapToTheWayOn() < 1.5f, "the wreck to be in the way");
        play.PickUpWreck();
        play.Run(3);
        play.Shot("set-down");
        play.RunUntil(() => run.CanDrive, what: "the lorry's turn");
        play.Expect(GapToTheWayOn() > 3, "the wreck to be out of the way");
        play.Shot("cleared");
        run.Drive();

        float GapToTheWayOn() => CareerRun.Stretches[^1].GapTo(wreck.FindInChildren<BoxCollider>()!.Owner.Position);
    }
}

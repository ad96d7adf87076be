namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The tanker's haul, the taxi to the gate, the coast's fire and the finale.</summary>
internal sealed class DriveScripts : ILevelScripts
{
    /// <summary>Kilometres per hour. The last level is a race, and a fair driver goes at it faster than in town.</summary>
    private const float RacingSpeed = 85;

    public IEnumerable<(int, Action<CareerRun>)> Scripts =>
        [(16, RescueScripts.HitchAndHaul), (22, TaxiToTheGate), (29, FightFireAndDriveOn), (32, RaceToTheFinish)];

    private static void TaxiToTheGate(CareerRun run) => DriveToTheEnd(run, ("apron", Before(250)), ("gate", Before(60)));

    private static void RaceToTheFinish(CareerRun run)
    {
        var ramp = CareerRun.Level.Children.Single(child => child.Name == "Ramp").Position;
        var lip = CareerRun.Stretches[0].DistanceNearest(ramp);
        run.Driver.CruiseSpeed = RacingSpeed;
        DriveToTheEnd(run, ("ramp", lip - 20), ("jump", lip + 2), ("landing", lip + 12), ("finish", Before(20)));
    }

    private static float Before(float metres) => CareerRun.Stretches[0].Length - metres;

    /// <summary>Drives the one stretch to the level's end, with pictures at some metres along it.</summary>
    private static void DriveToTheEnd(CareerRun run, params (string Name, float At)[] shots)
    {
        var (play, line, taken) = (run.Play, CareerRun.Stretches[0], 0);
        run.Drive(until: () =>
        {
            if (taken < shots.Length && line.DistanceNearest(Driver.Car.Owner.Position) > shots[taken].At)
            {
                play.Shot(shots[taken++].Name);
            }

            return false;
        });
    }

    private static void FightFireAndDriveOn(CareerRun run)
    {
        RescueScripts.FightFire(run);
        run.Play.RunUntil(() => run.CanDrive, what: "the drive on to the workshop");
        run.Play.Shot("fire-out");
        run.Drive();
    }
}

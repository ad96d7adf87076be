namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The tanker's haul, the taxi to the gate and the coast's fire.</summary>
internal sealed class DriveScripts : ILevelScripts
{
    public IEnumerable<(int, Action<CareerRun>)> Scripts =>
        [(16, RescueScripts.HitchAndHaul), (22, TaxiToTheGate), (29, FightFireAndDriveOn)];

    private static void TaxiToTheGate(CareerRun run)
    {
        var (play, apron, pictured) = (run.Play, CareerRun.Stretches[0].PointAt(CareerRun.Stretches[0].Length - 120), false);
        run.Drive(until: () =>
        {
            if (!pictured && Driver.Car.Owner.Position.DistanceTo(apron) < 6)
            {
                pictured = true;
                play.Shot("apron");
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

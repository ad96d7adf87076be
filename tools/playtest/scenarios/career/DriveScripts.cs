namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The tanker's haul and the coast's fire, which reuse the city's rescue work.</summary>
internal sealed class DriveScripts : ILevelScripts
{
    public IEnumerable<(int, Action<CareerRun>)> Scripts => [(16, RescueScripts.HitchAndHaul), (29, FightFireAndDriveOn)];

    private static void FightFireAndDriveOn(CareerRun run)
    {
        RescueScripts.FightFire(run);
        run.Play.RunUntil(() => run.CanDrive, what: "the drive on to the workshop");
        run.Play.Shot("fire-out");
        run.Drive();
    }
}

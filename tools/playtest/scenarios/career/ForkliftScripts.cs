using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The forklift's levels: carry a box across the yard, and load one onto a lorry that drives it away.</summary>
internal sealed class ForkliftScripts : ILevelScripts
{
    /// <summary>Kilometres per hour at which a fair driver carries a load.</summary>
    private const float CarryingSpeed = 16;

    /// <summary>Metres up the mast that a box is carried at: clear of the ground, and of the lorry's deck.</summary>
    private const float CarryingHeight = 0.5f;
    private const float LoadingHeight = 1.55f;

    public IEnumerable<(int, Action<CareerRun>)> Scripts => [(6, CarryAcross), (18, LoadTheLorry)];

    internal static void CarryAcross(CareerRun run)
    {
        PickUp(run, CarryingHeight);
        run.Drive();
        SetDown(run);
    }

    internal static void LoadTheLorry(CareerRun run)
    {
        var (play, forklift) = (run.Play, Driver.Car);
        var level = CareerRun.Level.Get<Forklifter_TruckTrailer_Level>();
        PickUp(run, LoadingHeight);
        run.Drive(until: () => ForklifterLevel.boxDrop);
        SetDown(run);
        play.Expect(level.box.Parent == level.staticTruckTrailer, "the box to be on the lorry's deck");
        play.RunUntil(() => Driver.Car != forklift, within: 4, "the lorry's turn");
        play.Run(0.5f);
        play.Shot("hand-over");
        play.Expect(forklift.Owner.Position.DistanceTo(level.playerBoxDropPos.Position) > 2.9f, "the forklift to back away");
        run.Drive();
    }

    // From the start until the box is on the forks and up off the ground.
    private static void PickUp(CareerRun run, float height)
    {
        var play = run.Play;
        var box = CareerRun.Level.FindAllInChildren<BoxCollider>()
            .First(trigger => trigger.Owner.Tag == Tags.LifterPickTrigger).Owner.Parent!;
        run.Drive(until: () => LifterArm.boxpick);
        play.Run(0.6f);
        play.Shot("caught");
        play.ExpectTidyScreen();
        play.Expect(box.Parent?.Find<LifterArm>() is not null, "the box to be on the forks");
        play.RaiseForks(height);
        play.Shot("lift");
        play.Expect(
            box.Position.Y > height - 0.1f && !Driver.Car.Body.IsKinematic, "the box to be lifted, and the forklift free");
        run.Driver.CruiseSpeed = CarryingSpeed;
    }

    private static void SetDown(CareerRun run)
    {
        var play = run.Play;
        play.RunUntil(() => ForklifterLevel.boxDrop, within: 3, "the drop to be armed");
        play.Run(1.2f);
        play.Shot("drop-area");
        play.LowerForks();
        play.Run(0.4f);
        play.Shot("set-down");
    }
}

/*
 * Plays the two road-building levels and checks the surface by the local heights of the slabs and
 * sand heaps. LayAsphalt expects slabs to rise above a laid height once the truck has tipped and
 * driven on. RollTheRoad expects them to sink to a rolled height, and the heaps to flatten, by the
 * end of the level.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The levels of the dump truck and the road roller.</summary>
internal sealed class RoadworksScripts : ILevelScripts
{
    public IEnumerable<(int, Action<CareerRun>)> Scripts => [(9, LayAsphalt), (10, RollTheRoad)];

    private static IReadOnlyList<SceneObject> Slabs => DumpAsphaltLevel.Required.asphaltRoadParent.Children;

    private static void LayAsphalt(CareerRun run)
    {
        var play = run.Play;
        run.Drive();
        var truck = Driver.Car.Owner.Get<DumperTruckController>();
        play.RunUntil(() => play.CanClick("PickDrop"), within: 5, "the tip button");
        play.Run(0.5f);
        play.Shot("at-the-works");
        play.ExpectTidyScreen();
        // Shows that no slab is up before the tipping, so the matching check at the end proves
        // that this run laid them.
        play.Expect(Slabs.All(slab => slab.LocalPosition.Y < AsphaltDropper.LaidHeight), "the road to wait for the tipping");
        play.Tap(Key.E);
        play.Run(2.5f);
        play.Shot("tipping");
        // The drive must not start before the body is ready to pour.
        play.RunUntil(() => truck.canDumpAsphalt, within: 4, "the body to tip");
        play.Run(1);
        play.Shot("pouring");
        run.Drive();
        play.Run(2);
        play.Expect(Slabs.All(slab => slab.LocalPosition.Y > AsphaltDropper.LaidHeight), "every slab of the road to be laid");
    }

    private static bool IsRolled(SceneObject slab) => slab.LocalPosition.Y <= Roller.RolledHeight;

    private static float DistanceToTheRoller(DescreaseSand heap) => heap.Owner.Position.DistanceTo(Driver.Car.Owner.Position);

    private static void RollTheRoad(CareerRun run)
    {
        var play = run.Play;
        run.Drive();
        play.Run(1);
        play.Shot("lining-up");
        play.RunUntil(() => run.CanDrive, within: 5, "the controls to come back");
        play.ExpectTidyScreen();
        // The stretch is kept in a variable because the three calls below follow the same line,
        // and NextStretch would move on each time. The heap is the one nearest to the roller at
        // this point.
        var (line, heap) = (run.NextStretch(), Scene.FindAll<DescreaseSand>().MinBy(DistanceToTheRoller)!);
        // More than half, in whole numbers: with 9 slabs, 9 / 2 is 4, so the fifth rolled slab
        // ends this part.
        run.Driver.Follow(line, until: () => Slabs.Count(IsRolled) > Slabs.Count / 2);
        play.Shot("rolling");
        run.Driver.Follow(line, until: () => heap.child1.LocalPosition.Y < -0.3f);
        play.Shot("flattening");
        run.Driver.Follow(line, until: () => CareerRun.IsOver);
        play.Run(1);
        play.Expect(Slabs.All(IsRolled), "every slab to be rolled flat");
        var mounds = Scene.FindAll<DescreaseSand>().Select(heap => heap.child1.LocalPosition.Y);
        play.Expect(mounds.All(height => height <= DescreaseSand.FlatMound), "every sand heap to be flattened");
    }
}

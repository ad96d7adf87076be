/*
 * Scripts the levels where a vehicle tows, hauls or puts out a fire. The methods build on each
 * other: the fire-and-tow level is FightFire followed by Recover on the same run. Each call to
 * Drive takes the next stretch, so the order and number of drives must match the level's route.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Kits.Car;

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
        var wreck = CareerRun.Level.Get<AccidentCar>().accidentCar;
        run.Play.Run(2);
        // Checked once the wreck hangs on the truck and before the drive, as the view depends on
        // where it hangs.
        run.Play.Expect(SeesOverTheWreck(wreck, ahead: 15), "the road ahead of the tow truck to show over the car it tows");
        run.Drive();
        run.Play.Expect(wreck.Position.DistanceTo(Driver.Car.Owner.Position) < 5, "the wreck to have come along");
    }

    /// <summary>
    /// Whether the chase camera's sight of the road so many metres ahead of the tow truck's middle passes over the top of
    /// the car that hangs behind it.
    /// </summary>
    private static bool SeesOverTheWreck(SceneObject wreck, float ahead)
    {
        var eye = CarRegistry.ActivePlayerCamera!.Owner.Position;
        var truck = Driver.Car.Owner;
        var road = truck.Position + truck.Forward.Flat.Normalized * ahead;
        var car = wreck.FindInChildren<BoxCollider>()!.Bounds.Center;
        var roof = wreck.FindAllInChildren<MeshRenderer>().Max(part => part.WorldBounds.Max.Y);
        // How far along the sight line, measured on the ground, the car lies. With the eye at 5
        // metres, the road at 0 and a share of 0.3, the line is 5 + 0.3 * (0 - 5) = 3.5 metres
        // high there, which clears a roof at 1.5.
        var share = (car - eye).Flat.Length() / (road - eye).Flat.Length();
        Console.WriteLine($"  sight line {eye.Y + share * (road.Y - eye.Y) - roof:0.00} m over the towed car");
        return eye.Y + share * (road.Y - eye.Y) > roof;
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
        // Backs along the first stretch until the game takes the controls away, which marks the
        // start of the coupling.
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
        // The same gap is measured before and after the tow: under 1.5 metres means the wreck
        // blocks the last stretch, over 3 that it is clear.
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

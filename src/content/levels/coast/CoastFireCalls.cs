/*
 * Builds one call-out in two drives: along the promenade to a burning cottage, then, through the
 * callback given to FightFire, on to the workshop bay.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The fire truck's call-out in the coast's village.</summary>
public static class CoastFireCalls
{
    /// <summary>Under the windows of the coast's <see cref="Coast.ShowHouse"/>, a two-storey cottage.</summary>
    private static readonly Vector3[] Windows =
        [new(-3.1f, 0.7f, 0.6f), new(3.1f, 0.7f, 0.6f), new(-3.1f, 3.6f, 0.6f), new(0, 3.6f, 0.6f), new(3.1f, 3.6f, 0.6f)];

    private static CoastPlan Plan => Coast.Plan;

    public static SceneObject CottageFire()
    {
        // The order of the two junctions sets the direction, here from Back[3] towards Back[2].
        // The drive after the fire carries on from Back[2] to Back[1], so reversing this pair
        // would turn the truck the wrong way for it. The truck stops at 33.4 m, with the onlookers
        // about 11 m further on at 44 and 45.4 m.
        var street = Coast.Roads[Plan.Back[3], Plan.Back[2]];
        return Level.Within(Coast.Map)
            .Start(LevelStartingVehicle.FireTruck, at: Coast.FireStationBay.Moved(yaw: 180))
            .Objective("A cottage is burning on the high street! Race along the promenade and put it out.")
            .Swerving(coins: 12, to: street.At(33.4f), Coast.Roads[Plan.Front[2], Plan.Front[3]].At(50))
            .Lined(Props.Cone, from: -30, to: -6, right: 2.6f, spacing: 4)
            .Onlookers(street.OnPavement(44).Moved(yaw: 130), street.OnPavement(45.4f).Moved(yaw: 150))
            .FightFire([.. Windows.Select(Coast.ShowHouse.PointToWorld)], onwards => onwards
                .Swerving(coins: 8, to: Coast.WorkshopBay, Coast.Roads[Plan.Back[2], Plan.Back[1]].At(50))
                .Lined(Props.Bin, from: 20, to: 60, right: 2.4f, spacing: 10)
                .Lined(Props.Crate, from: -10, to: -1, right: 3.6f, spacing: 3)
                .Park(width: 5, length: 11));
    }
}

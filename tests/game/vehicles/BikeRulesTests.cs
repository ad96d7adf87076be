/*
 * Checks the bike's riding rules as pure functions, with no world or physics: gear choice, lean,
 * steering lock, yaw per step and engine speed. The cases share one default BikeSettings and
 * BikeCurves, and expected angles are given as shares of the settings' maxima, so they follow if
 * those maxima change.
 */
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Game;

public class BikeRulesTests
{
    private static readonly BikeSettings Settings = new();
    private static readonly BikeCurves Curves = new();

    /// <summary>
    /// At 60 only the threshold 40 is exceeded, so gear 2 drops to 1. At 30 none is, so gear 2 is
    /// kept. Exactly 80 does not exceed 80.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(50, 1, 1)]
    [InlineData(81, 1, 2)]
    [InlineData(125, 2, 3)]
    [InlineData(230, 3, 5)]
    [InlineData(60, 2, 1)]
    [InlineData(30, 2, 2)]
    [InlineData(80, 1, 1)]
    public void The_gear_counts_the_thresholds_a_speed_exceeds_and_holds_below_the_first(float kmh, int gear, int expected) =>
        Assert.Equal(expected, KestruneBikeController.GearFor(kmh, gear, [40, 80, 120, 160, 220]));

    [Theory]
    [InlineData(1, 0, -0.2f)]
    [InlineData(1, 80, -1)]
    [InlineData(-1, 80, 1)]
    [InlineData(0, 80, 0)]
    [InlineData(0.5f, 80, -0.5f)]
    public void A_bike_leans_into_a_turn_further_the_faster_it_goes(float steer, float speed, float shareOfFullLean) =>
        Assert.Equal(shareOfFullLean * Settings.maxLeanAngle, KestruneBikeController.LeanAngle(steer, speed, Settings, Curves), 3);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-80, 0.3f)]
    [InlineData(80, 0.3f)]
    [InlineData(160, 0.3f)]
    public void The_steering_lock_narrows_to_a_third_at_top_speed(float forwardSpeed, float share) =>
        Assert.Equal(share * Settings.maxTurnAngle, KestruneBikeController.SteerAngle(forwardSpeed, Settings, Curves), 3);

    [Fact]
    public void A_standing_bike_does_not_turn_and_a_reversing_one_turns_the_other_way()
    {
        float Turn(float steer, float speed) => KestruneBikeController.TurnDegrees(steer, 20, speed, wheelbase: 1.4f, deltaTime: 0.1f);

        Assert.Equal(0, Turn(1, 0));
        Assert.True(Turn(1, 10) > 0 && Turn(-1, 10) < 0);
        Assert.Equal(-Turn(1, 10), Turn(1, -10), 4);
        // The formula would give about 0.36 degrees for a half-degree steering angle, but exactly
        // zero is expected: so small an angle counts as straight ahead.
        Assert.Equal(0, KestruneBikeController.TurnDegrees(1, 0.5f, 10, 1.4f, 0.1f));

        // Yaw rate = speed × tan(steer) / wheelbase.
        Assert.Equal(10 * MathF.Tan(20 * Maths.DegreesToRadians) / 1.4f * Maths.RadiansToDegrees * 0.1f, Turn(1, 10), 3);
    }

    /// <summary>
    /// Speeds are in metres per second, hence the division by 3.6. 9100 is 1000 plus nine tenths of
    /// the 9000 up to the limit; 60 km/h is halfway through gear 2 (40 to 80), giving 1000 + 4050 =
    /// 5050.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1000)]
    [InlineData(40 / 3.6f, 1, 9100)]
    [InlineData(20, 1, 9100)]
    [InlineData(60 / 3.6f, 2, 5050)]
    [InlineData(-40 / 3.6f, 1, 9100)]
    public void The_engine_speed_climbs_through_each_gear_to_nine_tenths_of_the_limit(float forwardSpeed, int gear, float rpm) =>
        Assert.Equal(rpm, BikeInputProvider.GearRpm(forwardSpeed, gear, [40, 80, 120, 160, 220], 10000), 0);
}

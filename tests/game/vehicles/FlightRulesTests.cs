/*
 * Checks the aircraft's flight rules as pure functions, without a scene: lift, stick errors, the
 * throttle lever, the landing gear, the propeller blur and the AI pilot's steering. The calls pass
 * their state as arguments and the results are compared with worked numbers or signs.
 */
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Game;

public class FlightRulesTests
{
    /// <summary>
    /// The rows fit lift × speed² × (1 − speed / 300): at 150 that is 45 × 0.5 = 22.5. Beyond 300
    /// the result stays at zero and does not turn negative.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 4.17f)]
    [InlineData(150, 22.5f)]
    [InlineData(300, 0)]
    [InlineData(400, 0)]
    public void Lift_grows_with_the_square_of_speed_and_fades_out_by_the_zero_lift_speed(float speed, float lift) =>
        Assert.Equal(lift, FlightController.Lift(speed, aeroFactor: 1, lift: 0.002f, zeroLiftSpeed: 300), 2);

    [Fact]
    public void Lift_needs_the_nose_on_the_velocity() =>
        Assert.Equal(0, FlightController.Lift(100, aeroFactor: 0, lift: 0.002f, zeroLiftSpeed: 300));

    [Fact]
    public void A_centred_stick_in_a_30_degree_bank_rolls_back_toward_level()
    {
        var (roll, pitch) = FlightUserInput.Errors(0, 0, 80, 80, roll: 30 * Maths.DegreesToRadians, pitch: 0);

        // The error is the level target minus the bank in radians: 0 − 0.5236.
        Assert.Equal(-0.52f, roll, 2);
        Assert.Equal(0, pitch);
    }

    /// <summary>
    /// Each side of the zero point has its own scale: 0.1 is half of 0.2, so −0.5, and 0.6 is 0.4
    /// of the remaining 0.8, so 0.5. At 0.20005 plain scaling gives 0.0000625, which would round to
    /// 0.0001, so the lever must read flat close to its zero point.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(0.1f, -0.5f)]
    [InlineData(0.20005f, 0)]
    [InlineData(0.6f, 0.5f)]
    [InlineData(1, 1)]
    public void The_throttle_lever_reads_backwards_below_its_zero_point(float value, float axis) =>
        Assert.Equal(axis, FlightInputScrollAxis.ConvertScrollbarValue(value, 0.2f), 4);

    /// <summary>
    /// Height alone changes nothing: the climb's sign has to agree, so a plane descending at 41
    /// keeps its gear as it is.
    /// </summary>
    [Theory]
    [InlineData(GearState.Lowered, 41, 1, GearState.Raised)]
    [InlineData(GearState.Lowered, 41, -1, GearState.Lowered)]
    [InlineData(GearState.Lowered, 39, 1, GearState.Lowered)]
    [InlineData(GearState.Raised, 39, -1, GearState.Lowered)]
    [InlineData(GearState.Raised, 39, 1, GearState.Raised)]
    [InlineData(GearState.Raised, 41, -1, GearState.Raised)]
    public void The_gear_folds_climbing_past_its_height_and_comes_down_descending_below_it(
        GearState state, float altitude, float climb, GearState next) =>
        Assert.Equal(next, FlightLandingGear.Next(state, altitude, climb, raiseAt: 40, lowerAt: 40));

    /// <summary>
    /// The state is an index into the textures, so it ends at 3 for four of them and stays 0 when
    /// there is only one.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 4, 0)]
    [InlineData(0.3f, 4, 0)]
    [InlineData(0.45f, 4, 2)]
    [InlineData(1, 4, 3)]
    [InlineData(1, 1, 0)]
    public void The_propeller_blurs_more_as_the_throttle_opens(float throttle, int textures, int state) =>
        Assert.Equal(state, FlightPropellerAnimator.BlurState(throttle, blurStart: 0.25f, textures));

    [Fact]
    public void The_ai_pilot_climbs_straight_until_it_has_taken_off_and_then_banks_toward_its_target()
    {
        var sensitivity = new AiSensitivity(Roll: 0.2f, Pitch: 0.5f, MaxClimbAngle: 45, MaxRollAngle: 45, SpeedEffect: 0);
        var aboveRight = new Vector3(100, 50, 100);

        var onTheRunway = FlightAiControl.Steer(aboveRight, roll: 0, pitch: 0, 20, takenOff: false, sensitivity);
        var airborne = FlightAiControl.Steer(aboveRight, roll: 0, pitch: 0, 20, takenOff: true, sensitivity);

        Assert.Equal((0f, 0f), (onTheRunway.Roll, onTheRunway.Yaw));
        // A negative pitch input raises the nose.
        Assert.True(onTheRunway.Pitch < 0, "the nose to come up");
        Assert.True(airborne is { Roll: > 0, Yaw: > 0 }, "a bank and a turn to the right");
    }
}

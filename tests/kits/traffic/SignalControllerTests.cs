/*
 * Checks the order and length of a signal's phases, and that lamps and flags agree, by sampling it
 * through Showing. Light builds the signal with its three lamps, and the traffic car tests use it
 * as well.
 */
using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Tests.Kits;

public sealed class SignalControllerTests : WorldTest
{
    public static SignalController Light(SignalStart start)
    {
        var light = new SceneObject("Light");
        var lamps = new[] { "Red", "Yellow", "Green" }.Select(name => light.AddChild(name)).ToArray();
        var signal = light.Add(new SignalController
        {
            redlight = lamps[0],
            yellowlight = lamps[1],
            greenlight = lamps[2],
            signalStart = start,
        });
        Scene.Add(light);
        return signal;
    }

    /// <summary>
    /// One letter stands for one second: 11 of green, 4 of yellow, 11 of red, 4 of yellow, then
    /// green again.
    /// </summary>
    [Theory]
    [InlineData(SignalStart.GreenStart, "GGGGGGGGGGGYYYYRRRRRRRRRRRYYYYGG")]
    [InlineData(SignalStart.RedStart, "RRRRRRRRRRRYYYYGGGGGGGGGGGYYYYRR")]
    public void A_light_cycles_through_its_phases_each_a_second_longer_than_its_time(SignalStart start, string seconds)
    {
        var light = Light(start);
        var seen = "";
        // Half a second in, the samples fall between the whole seconds at which the light changes.
        Host.Run(0.5f);
        for (var second = 0; second < seconds.Length; second++)
        {
            seen += Showing(light);
            Host.Run(1);
        }

        Assert.Equal(seconds, seen);
    }

    [Fact]
    public void A_pause_does_not_hold_up_the_lights()
    {
        var light = Light(SignalStart.GreenStart);
        Host.Run(0.5f);
        Clock.TimeScale = 0;
        Host.Run(12);
        // At 12.5 s the light is within its yellow, from 11 to 15 s, although game time stands
        // still.
        Assert.Equal('Y', Showing(light));
    }

    /// <summary>The one lamp that is lit, which must agree with the one flag that is set.</summary>
    private static char Showing(SignalController light)
    {
        // Lit or flagged is enough to be listed, so a red lamp with a green flag gives two entries
        // and fails the single check.
        var lit = new[] { (light.redlight!, light.isRed, 'R'), (light.yellowlight!, light.isYellow, 'Y'), (light.greenlight!, light.isGreen, 'G') }
            .Where(lamp => lamp.Item1.IsActive || lamp.Item2)
            .ToList();
        Assert.Single(lit);
        Assert.True(lit[0].Item1.IsActive && lit[0].Item2);
        return lit[0].Item3;
    }
}

using Wheelhouse.Kits.Car;

namespace Wheelhouse.Tests.Kits;

public class CarControlsTests : WorldTest
{
    private readonly SceneObject control;

    public CarControlsTests()
    {
        control = Spawn(new Canvas()).Owner.AddChild("Control");
        control.Add(Widget.At(Anchor.BottomLeft, 0, 0, 200, 200));
    }

    [Fact]
    public void A_pedal_builds_up_while_its_key_is_held_and_lets_go_when_hidden()
    {
        var pedal = control.Add(new PedalButton { Keys = [Key.W] });
        Host.Hold(Key.W);
        Host.Run(0.1f);
        Assert.InRange(pedal.Value, 0.3f, 0.7f);
        Host.Run(0.3f);
        Assert.Equal(1, pedal.Value);

        control.SetActive(false);
        Assert.Equal(0, pedal.Value);
    }

    [Fact]
    public void A_pedal_with_a_slow_start_gives_a_touch_for_a_tap_and_the_lot_for_a_hold()
    {
        var pedal = control.Add(new PedalButton { Keys = [Key.D], StartRate = 0.4f, RiseRate = 4.5f });
        Host.Hold(Key.D);
        Host.Run(0.25f);
        Assert.InRange(pedal.Value, 0.08f, 0.25f);
        Host.Run(0.5f);
        Assert.Equal(1, pedal.Value);
    }

    [Fact]
    public void The_wheel_follows_a_drag_round_its_hub_and_the_keys_and_centres_itself()
    {
        var wheel = control.Add(new SteeringWheel { Image = control.AddChild("Picture").Add(new Image()) });
        Host.World.Devices.Pointer = new Vector2(100, 180);
        Host.World.Devices.SetPointerButton(true);
        Host.RunFrames(2);
        Host.World.Devices.Pointer = new Vector2(180, 100);
        Host.Run(0.5f);
        Assert.Equal(0.75f, wheel.Value, 0.01f);

        Host.World.Devices.SetPointerButton(false);
        Host.Run(0.3f);
        Assert.Equal(0, wheel.Value);

        Host.Hold(Key.Left);
        Host.Run(0.3f);
        Assert.Equal(-1, wheel.Value);
    }
}

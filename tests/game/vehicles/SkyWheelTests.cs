using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Game;

public sealed class SkyWheelTests : WorldTest
{
    private readonly SkyWheel wheel;
    private readonly AudioSource sound;

    public SkyWheelTests()
    {
        Preferences.SetInt(StaticVariables.sfxState, 1);
        var root = new SceneObject("Ferris wheel");
        var hub = root.AddChild("Wheel", Vector3.Up * 10);
        hub.LocalRotation = Rotation.Yaw(25);
        var carts = Enumerable.Range(0, 4).Select(i =>
        {
            var cart = hub.AddChild("Cart", Rotation.Roll(i * 90) * Vector3.Right * 8);
            cart.LocalRotation = Rotation.FromAngles(0, i * 10, 0);
            return cart;
        }).ToList();
        sound = root.Add(new AudioSource { Clip = new AudioClip("Hum", 1, _ => { }), Loops = true });
        wheel = hub.Add(new SkyWheel { carts = carts, audioSource = sound });
        Scene.Add(root);
        Host.RunFrames(2);
    }

    [Fact]
    public void The_carts_keep_their_starting_rotations_however_far_the_wheel_turns()
    {
        var start = wheel.carts.Select(cart => cart.Rotation).ToList();
        var cart = wheel.carts[1].Position;
        wheel.StartWheel();
        wheel.UpdateSliderValue(70);
        for (var frame = 0; frame < 400; frame++)
        {
            Host.RunFrame();
            Assert.All(wheel.carts.Zip(start), pair => Assert.True(pair.First.Rotation.AngleTo(pair.Second) < 0.01f));
        }

        Assert.True(wheel.carts[1].Position.DistanceTo(cart) > 1, "the wheel to have turned");
        Assert.True(sound.IsPlaying);
    }

    [Fact]
    public void A_wheel_that_has_come_to_rest_sets_off_again_for_a_new_speed()
    {
        wheel.StartWheel();
        wheel.UpdateSliderValue(0);
        Host.RunUntil(() => wheel.speed < 0.01f, within: 10);
        Host.RunFrames(2);
        Assert.False(sound.IsPlaying);

        wheel.UpdateSliderValue(30);
        Host.Run(2);
        Assert.InRange(wheel.speed, 29, 30);
    }

    [Fact]
    public void With_effects_off_the_turning_wheel_is_silent_and_stopping_it_halts_it()
    {
        Preferences.SetInt(StaticVariables.sfxState, 0);
        wheel.StartWheel();
        Host.Run(1);
        Assert.False(sound.IsPlaying);

        wheel.StopWheel();
        var angle = wheel.Owner.LocalRotation;
        Host.Run(1);
        Assert.Equal(angle, wheel.Owner.LocalRotation);
    }
}

/*
 * Flies a small test helicopter over flat ground and checks its lift, keys, stick, minimap icon
 * and rotor sound. The constructor builds the body, hull, panel and controller before adding them
 * to the scene, then runs two frames so that it stands on the ground. Tests steer it either by
 * setting EngineForce directly or by holding virtual keys. The sound test builds a second panel of
 * its own and steers it through the stored effects setting.
 */
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Tests.Game;

public sealed class HelicopterTests : WorldTest
{
    private readonly HelicopterController flier;

    public HelicopterTests()
    {
        // Centred at −1 and 2 high, the ground has its top at height 0.
        Scene.Add(new SceneObject("Ground") { LocalPosition = Vector3.Down })
            .Add(new BoxCollider { Size = new Vector3(400, 2, 400) });
        var root = new SceneObject("Helicopter");
        // With pitch and roll locked, yaw is the one turn the physics can give the body, so the
        // tests can read turning from its angular velocity.
        var upright = BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ;
        var body = root.Add(new Body { Mass = 800, Drag = 0.5f, AngularDrag = 2, Constraints = upright });
        root.AddChild("Hull", Vector3.Up).Add(new BoxCollider { Size = new Vector3(2, 2, 3) });
        var panel = root.Add(new ControlPanel());
        flier = root.Add(new HelicopterController { ControlPanel = panel, HelicopterModel = body });
        Scene.Add(root);
        Host.RunFrames(2);
    }

    private Body Body => flier.HelicopterModel;

    /// <summary>
    /// Both rows fit engine × (1 − height / 100) = 9.81, the pull of gravity: 13 balances at about
    /// 24.5 and 20 at about 50.9. The long run lets the bobbing die down.
    /// </summary>
    [Theory]
    [InlineData(13, 24.5f)]
    [InlineData(20, 50.9f)]
    public void A_steady_engine_hovers_where_the_fading_lift_meets_the_weight(float engine, float height)
    {
        flier.EngineForce = engine;
        Host.Run(40);

        Assert.InRange(Body.Position.Y, height - 1, height + 1);
        Assert.InRange(Body.Velocity.Y, -0.1f, 0.1f);
        Assert.False(flier.IsOnGround);
    }

    [Fact]
    public void There_is_no_lift_above_the_effective_height()
    {
        Body.Drag = 0;
        Body.Position = Vector3.Up * 150;
        flier.EngineForce = 60;
        Host.Run(1);

        // After a second of free fall without drag the speed is about −9.8, so even an engine
        // force of 60 adds nothing up here.
        Assert.InRange(Body.Velocity.Y, -10.2f, -9.4f);
    }

    [Fact]
    public void On_the_ground_only_the_engine_keys_act_and_the_engine_never_goes_below_nothing()
    {
        VirtualInput.SetKey(Key.W, true);
        VirtualInput.SetKey(Key.E, true);
        VirtualInput.SetKey(Key.C, true);
        Host.Run(1);

        Assert.True(flier.IsOnGround);
        Assert.Equal(Vector2.Zero, flier.hMove);
        Assert.Equal(0, flier.EngineForce);
        Assert.InRange(Body.AngularVelocity.Length(), 0, 0.01f);

        VirtualInput.SetKey(Key.C, false);
        // W and E are still held from before; 14 is more than gravity's 9.81, so the helicopter
        // lifts off and those keys begin to act.
        flier.EngineForce = 14;
        Host.RunUntil(() => !flier.IsOnGround, within: 5);
        Host.Run(1.2f);
        Assert.Equal(1, flier.hMove.Y);
        Assert.True(Body.AngularVelocity.Y > 0.1f, "the yaw key to turn it once it is off the ground");
    }

    [Fact]
    public void A_stick_that_is_let_go_comes_back_to_rest_on_the_centre()
    {
        flier.EngineForce = 14;
        Host.RunUntil(() => !flier.IsOnGround, within: 5);
        VirtualInput.SetKey(Key.D, true);
        Host.Run(0.53f);
        VirtualInput.SetKey(Key.D, false);
        Host.Run(1);

        // The comparison is exact: the stick must stop on the centre and not swing past it or
        // hover beside it.
        Assert.Equal(Vector2.Zero, flier.hMove);
    }

    [Fact]
    public void Its_minimap_icon_is_hidden_while_it_is_flown_and_shown_once_it_is_left()
    {
        var icon = flier.Owner.Add(new MinimapItem());
        // The icon is added after the controller has started, so the controller is switched off
        // and on again to make it deal with the icon.
        flier.Enabled = false;
        Assert.True(icon.Enabled);

        flier.Enabled = true;
        Assert.False(icon.Enabled);
        flier.onHeliExit();
        Assert.True(icon.Enabled);
    }

    [Fact]
    public void The_rotor_sound_plays_whenever_effects_are_on_and_is_stopped_every_step_with_them_off()
    {
        var sound = new AudioSource { Clip = new AudioClip("Rotor", 1, _ => { }), Loops = true, Volume = 0 };
        var panel = new SceneObject("Panel");
        panel.Add(sound);
        panel.Add(new ControlPanel { MusicSound = sound });
        // The setting is stored before the panel joins the scene, so its first frames already find
        // effects on.
        Preferences.SetInt(StaticVariables.sfxState, 1);
        Scene.Add(panel);
        Host.RunFrames(3);
        Assert.True(sound.IsPlaying);
        Assert.Equal(1, sound.Volume);

        Preferences.SetInt(StaticVariables.sfxState, 0);
        Host.RunFrames(2);
        // Starting the sound by hand shows that it is stopped again while effects stay off, not
        // just at the moment they are switched off.
        sound.Play();
        Host.RunFrames(2);
        Assert.False(sound.IsPlaying);

        Preferences.SetInt(StaticVariables.sfxState, 1);
        Host.RunFrames(2);
        Assert.True(sound.IsPlaying, "the rotor to be heard again once effects are back on");

        // Hidden while a mission runs and shown again after it.
        panel.SetActive(false);
        Host.RunFrames(2);
        panel.SetActive(true);
        Host.RunFrames(2);
        Assert.True(sound.IsPlaying, "the rotor to be heard again once the helicopter is back");
    }
}

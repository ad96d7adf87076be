using Wheelhouse.Content.Art;
using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.People;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// The hot-air balloon with its burner, a rider in the basket, the stick and burner buttons, the drag-to-look area
/// and the orbiting camera. Build the controls first: the balloon reads their stick.
/// </summary>
public static class BalloonRide
{
    private const float Mass = 400;

    /// <summary>Per second: holds the climb to about 8 m/s, the sink to about 0.8 m/s and the drift to 8 m/s.</summary>
    private const float AirDrag = 0.6f;

    /// <summary>Seconds' worth of the burner's change of note made in a second.</summary>
    private const float BurnerPitchRate = 3;

    private static readonly Gradient Burning = new(
        (0, Palette.Cream.WithAlpha(0)), (0.1f, Palette.Yellow.Lighter(0.5f)), (0.35f, Palette.Orange),
        (0.8f, Palette.Red), (1, Palette.Red.WithAlpha(0)));

    public static SceneObject Build(Joystick stick, SceneObject camera, Color color, Color other)
    {
        var root = new SceneObject("Balloon");
        var body = root.Add(new Body
        {
            Mass = Mass,
            Drag = AirDrag,
            CenterOfMass = Vector3.Up,
            UseGravity = false,
            Constraints = BodyConstraints.FreezeRotation,
        });
        root.AddChild("Basket collider").Add(new BoxCollider { Center = new(0, 0.55f, 0), Size = new(1.6f, 1.1f, 1.6f) });
        root.AddChild("Envelope collider").Add(new SphereCollider { Center = new(0, 11.5f, 0), Radius = 5.8f });

        // The rigging between the basket and the envelope, and the envelope's mouth: a walker's camera behind someone
        // beside the basket stops at them instead of ending up among the ropes, under the burner.
        root.AddChild("Rigging collider").Add(new BoxCollider { Center = new(0, 2.6f, 0), Size = new(1.7f, 3, 1.7f) });
        root.AddChild("Mouth collider").Add(new SphereCollider { Center = new(0, 5.2f, 0), Radius = 1.8f });

        var visual = root.AddChild("Visual");
        BalloonDesign.Build(visual, color, other);
        var rider = visual.AddChild(Person.Doing(Look.HeroGirl, Moves.Idle));
        (rider.LocalPosition, rider.LocalScale) = (new Vector3(0, 0.15f, -0.2f), new Vector3(0.85f));

        var fire = visual.AddChild("Burner flame", BalloonDesign.Burner);
        var (inner, outer) = (fire.Add(Flame(0.5f, 2.6f)), fire.AddChild("Glow").Add(Flame(0.9f, 1.6f)));
        var sound = root.Add(
            new AudioSource { Clip = WorldSounds.Burner, Loops = true, PlaysOnEnable = true, IsPositional = true });
        root.Add(new HotAirBalloonController
        {
            joystick = stick,
            cameraTransform = camera,
            rb = body,
            FireParticles = fire,
            Fire1 = inner,
            Fire2 = outer,
            DummyPlayer = rider,
            FireSound = sound,
            balloonVisual = visual,
            PitchChangeSpeed = BurnerPitchRate,
        });
        return root;
    }

    /// <summary>
    /// The look area under everything, the stick on the left, and the burner and vent on the right, wired to the
    /// balloon once it is built.
    /// </summary>
    public static (SceneObject Canvas, Joystick Stick, DroneLookInput Look, HoldButton Burn, HoldButton Vent) Controls()
    {
        var canvas = Theme.NewCanvas("Balloon controls", PlayLayers.Controls);
        var look = canvas.AddChild("Look", Widget.Fill()).Add(new DroneLookInput());
        var hint = canvas.AddPlate("Look hint", Widget.At(Anchor.Bottom, 0, 24, 380, 44), Theme.Smoke).Owner;
        hint.AddText("Words", "Drag on the right to look round", Widget.Fill(10, 0, 10, 0), size: 18, color: Color.White);
        var stickPlace = Widget.At(Anchor.BottomLeft, 36, 36, 190, 190);
        var stick = canvas.AddJoystick("Drift", stickPlace, KeyAxis.Sideways, KeyAxis.Forwards);
        var buttons = canvas.AddBackPlate("Burner", Widget.At(Anchor.BottomRight, -16, 16, 150, 290));
        var burn = buttons.AddKeyButton("Burn", Icons.Flame, Widget.At(Anchor.Bottom, 0, 150, 96, 84), Theme.Special, Key.Space);
        var vent = buttons.AddKeyButton("Vent", Icons.Down, Widget.At(Anchor.Bottom, 0, 20, 96, 84), Theme.Secondary, Key.C);
        return (canvas, stick, look, burn, vent);
    }

    /// <summary>Points the burner and vent buttons at a built balloon.</summary>
    public static void Wire(HoldButton burn, HoldButton vent, SceneObject balloon)
    {
        var rider = balloon.Get<HotAirBalloonController>();
        burn.Pressed += rider.StartLift;
        burn.Released += rider.StopLift;
        vent.Pressed += rider.StartDescend;
        vent.Released += rider.StopDescend;
    }

    public static SceneObject Camera(SceneObject balloon, DroneLookInput look)
    {
        var view = new SceneObject("Balloon camera") { LocalPosition = balloon.Position + new Vector3(0, 8, -24) };
        view.Add(new Camera { FieldOfView = 55, FarClip = 1500 });
        view.Add(new BalloonCameraController
        {
            target = balloon,
            lookInput = look,
            distance = 24,
            height = 8,
            minPitch = -10,
            maxPitch = 55,
        });
        return view;
    }

    private static ParticleSystem Flame(float radius, float speed) => new()
    {
        Material = EffectMaterials.Flame,
        FollowsObject = true,
        Facing = ParticleFacing.Motion,
        Shape = EmitterShape.Cone(Vector3.Up, degrees: 8, radius: radius * 0.2f),
        Rate = 40,
        StartLifetime = 0.45f,
        StartSpeed = speed,
        StartSize = 0.2f,
        Aspect = 1.6f,
        SizeOverLife = Curve.Smooth((0, 0.6f), (0.3f, 1.2f), (1, 0.3f)),
        ColorOverLife = Burning,
    };
}

using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Vehicles;

/// <summary>The helicopter, ready to fly: its body and rotors, its eight-key panel, its camera and sound.</summary>
public static class HelicopterRide
{
    /// <summary>Kilograms. Every force scales with it, so it only sets how hard the helicopter knocks things.</summary>
    private const float Mass = 1100;

    /// <summary>Per second: sets the top speed, about 20 m/s at full stick.</summary>
    private const float AirDrag = 0.5f;

    /// <summary>Per second: the yaw dies away soon after the turn key is let go.</summary>
    private const float SpinDrag = 2.5f;

    public static SceneObject Build(Color paint)
    {
        var root = new SceneObject("Helicopter");
        var body = root.Add(new Body
        {
            Mass = Mass,
            Drag = AirDrag,
            AngularDrag = SpinDrag,
            CenterOfMass = Vector3.Up * 1.2f,
            Constraints = BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ,
        });
        root.AddChild("Cabin collider").Add(new BoxCollider { Center = new(0, 1.5f, -0.2f), Size = new(1.9f, 1.6f, 3.4f) });
        root.AddChild("Skids collider").Add(new BoxCollider { Center = new(0, 0.12f, 0.1f), Size = new(1.9f, 0.24f, 2.6f) });
        root.AddChild("Tail collider").Add(new BoxCollider { Center = new(0, 1.9f, -3.4f), Size = new(0.5f, 0.6f, 2.6f) });

        var visual = root.AddChild("Body");
        var (main, tail) = HelicopterDesign.Build(visual, paint);

        var sound = root.Add(new AudioSource { Clip = WorldSounds.Rotor, Loops = true, Volume = 0, IsPositional = true });
        var panel = root.Add(new ControlPanel { MusicSound = sound });
        root.Add(new HelicopterController
        {
            ControlPanel = panel,
            HelicopterModel = body,
            HelicopterSound = sound,
            MainRotorController = main.Add(new HeliRotorController { RotateAxis = Game.Vehicles.Axis.Y }),
            SubRotorController = tail.Add(new HeliRotorController { RotateAxis = Game.Vehicles.Axis.X }),
        });
        return root;
    }

    /// <summary>The stick on the left, the engine and the yaw on the right. Each button shows its key.</summary>
    public static SceneObject Controls()
    {
        var canvas = Theme.NewCanvas("Helicopter controls", PlayLayers.Controls);
        var stick = canvas.AddBackPlate("Stick", Widget.At(Anchor.BottomLeft, 16, 16, 316, 290));
        stick.AddKeyButton("Forward", Icons.Up, Widget.At(Anchor.Bottom, 0, 150, 84, 84), Theme.Secondary, Key.W);
        stick.AddKeyButton("Back", Icons.Down, Widget.At(Anchor.Bottom, 0, 20, 84, 84), Theme.Secondary, Key.S);
        stick.AddKeyButton("Left", Icons.Left, Widget.At(Anchor.BottomLeft, 14, 84, 84, 84), Theme.Secondary, Key.A);
        stick.AddKeyButton("Right", Icons.Right, Widget.At(Anchor.BottomRight, -14, 84, 84, 84), Theme.Secondary, Key.D);

        var engine = canvas.AddBackPlate("Engine", Widget.At(Anchor.BottomRight, -16, 16, 150, 290));
        engine.AddKeyButton("Climb", Icons.Up, Widget.At(Anchor.Bottom, 0, 150, 96, 84), Theme.Primary, Key.Space);
        engine.AddKeyButton("Descend", Icons.Down, Widget.At(Anchor.Bottom, 0, 20, 96, 84), Theme.Danger, Key.C);

        var turn = canvas.AddBackPlate("Turn", Widget.At(Anchor.BottomRight, -182, 16, 220, 150));
        turn.AddKeyButton("Turn left", Icons.Left, Widget.At(Anchor.BottomLeft, 14, 20, 84, 84), Theme.Reward, Key.Q);
        turn.AddKeyButton("Turn right", Icons.Right, Widget.At(Anchor.BottomRight, -14, 20, 84, 84), Theme.Reward, Key.E);
        return canvas;
    }

    /// <summary>Trails the helicopter from behind and above.</summary>
    public static SceneObject Camera(SceneObject helicopter)
    {
        var view = new SceneObject("Helicopter camera") { LocalPosition = helicopter.Position + new Vector3(0, 5, -12) };
        view.Add(new Camera { FieldOfView = 55, FarClip = 1500 });
        view.Add(new SmoothFollow { target = helicopter, distance = 12, height = 5, heightDamping = 3, rotationDamping = 2 });
        return view;
    }
}

using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>
/// The camera drone: the flying camera, the prop that the walker lets fly or that rises off a car's roof, and its
/// controls: a stick (W A S D), up (Space) and down (Shift), and a pad on the right half to look round by dragging
/// (or J L I K).
/// </summary>
public sealed record CameraDrone(SceneObject Root, DroneController Controller, SceneObject Canvas, SceneObject Dummy)
{
    /// <summary>Of the look pad, per canvas unit dragged: degrees, before the frame time.</summary>
    private const float LookSpeed = 10;

    /// <summary>Metres above the drone that the minimap sees from: as close in as on foot, for it flies no further.</summary>
    private const float DroneMinimapHeight = 130;

    /// <summary>The prop is drawn larger than life, so that it reads at a distance.</summary>
    private const float PropScale = 1.8f;

    private static readonly Color Shell = Color.Hex(0xF4F6FA);
    private static readonly Color Trim = Color.Hex(0xFF8324);

    public static AudioClip Buzz { get; } = Tape.Loop("Drone rotors", 2, 0.35f, tape =>
    {
        tape.Rush(new Hiss(2400), 0.5f);
        tape.Drone(t => 0.12f * Wave.Sine(190 * t) + 0.08f * Wave.Sine(380 * t) + 0.03f * Wave.Sine(1140 * t));
    });

    private static Mesh Body => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.BevelledBox(Vector3.Zero, new Vector3(0.18f, 0.07f, 0.24f), 0.02f, Finish.Paint(Shell));
        mesh.Box(new Vector3(0, -0.05f, 0.1f), new Vector3(0.06f, 0.05f, 0.06f), Finish.Rubber);
        mesh.Sphere(new Vector3(0, -0.05f, 0.135f), 0.018f, Finish.Glass, sides: 8);
        foreach (var (x, z) in Arms)
        {
            mesh.Beam(Vector3.Zero, new Vector3(x, 0.01f, z), 0.025f, Finish.Satin(Palette.Navy));
            mesh.Cylinder(new Vector3(x, 0, z), new Vector3(x, 0.04f, z), 0.022f, Finish.Paint(Trim), sides: 8);
            mesh.Cylinder(new Vector3(x, -0.07f, z), new Vector3(x, 0, z), 0.006f, Finish.Rubber, sides: 5);
        }
    });

    private static Mesh Rotor => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Box(Vector3.Zero, new Vector3(0.2f, 0.006f, 0.025f), Finish.Satin(Palette.Black.Lighter(0.2f)));
        mesh.Box(Vector3.Zero, new Vector3(0.025f, 0.006f, 0.2f), Finish.Satin(Palette.Black.Lighter(0.2f)));
    });

    private static (float X, float Z)[] Arms => [(-0.17f, 0.15f), (0.17f, 0.15f), (-0.17f, -0.15f), (0.17f, -0.15f)];

    /// <summary>The drone, hidden, with its controls, hidden; the walker's input holds the prop before it flies.</summary>
    public static CameraDrone Build(SceneObject scene, SceneObject walker)
    {
        var canvas = Theme.NewCanvas("Drone controls", PlayLayers.Controls);
        var look = canvas.AddChild("Look", Widget.Fill()).Add(new DroneLookInput
        {
            rotationSpeed = LookSpeed,
            HorizontalKeys = new KeyAxis(Key.J, Key.L),
            VerticalKeys = new KeyAxis(Key.K, Key.I),
        });
        var tip = canvas.AddPlate("Tip", Widget.At(Anchor.Top, 0, -78, 600, 46), Theme.Smoke, radius: 25).Owner;
        tip.AddImage("Hand", Icons.Hand, Widget.At(Anchor.Left, 12, 0, 38, 38));
        tip.AddText(
            "Drag", "Drag on the right to look round, or J L I K", Widget.Fill(58, 0, 16, 0),
            size: 20, alignment: Anchor.Left, color: Color.White);
        var stick = canvas.AddJoystick("Drone stick", Widget.At(Anchor.BottomLeft, 44, 40, 190, 190), KeyAxis.Sideways, KeyAxis.Forwards);
        var up = canvas.AddHoldButton("Rise", Icons.Up, Widget.At(Anchor.BottomRight, -40, 132, 100, 100), Theme.Secondary, Key.Space);
        var down = canvas.AddHoldButton("Sink", Icons.Down, Widget.At(Anchor.BottomRight, -40, 24, 100, 100), Theme.Reward, Key.LeftShift);
        canvas.SetActive(false);
        scene.AddChild(canvas);

        var root = scene.AddChild(new SceneObject("Drone"));
        var view = root.AddChild(Scenes.DrivingRig.NewCamera("Drone camera"));
        view.Get<Camera>().NearClip = 0.05f;
        view.Add(new MinimapCamera { Height = DroneMinimapHeight });
        view.SetActive(true);
        var intoView = root.AddChild(new SceneObject("Into view") { LocalPosition = new Vector3(0, -0.12f, 0.55f) });
        var sound = root.AddChild("Rotors").Add(new AudioSource { Clip = Buzz, Loops = true, PlaysOnEnable = true, Volume = 0.5f });

        var dummy = scene.AddChild(Model("Drone prop"));
        dummy.LocalScale = new Vector3(PropScale);
        dummy.SetActive(false);

        // Over the walker's shoulder, where the drone can be seen let go, looking the way the walker faces.
        var watch = walker.AddChild(new SceneObject("Drone watch")
        {
            LocalPosition = new Vector3(0.9f, 2.2f, -2.6f),
            LocalRotation = Rotation.FromAngles(14, -6, 0),
        });

        var controller = root.Add(new DroneController
        {
            joystick = stick,
            Pos1 = intoView,
            Pos2 = watch,
            chrinput = walker.Get<WalkerInput>(),
            DummyDrone = dummy,
            DroneCam = view,
            lookInput = look,
            DroneAudioSource = sound,
        });
        up.Pressed += controller.MoveUp;
        up.Released += controller.ResetY;
        down.Pressed += controller.MoveDown;
        down.Released += controller.ResetY;
        root.SetActive(false);
        return new CameraDrone(root, controller, canvas, dummy);
    }

    private static SceneObject Model(string name)
    {
        var drone = new SceneObject(name);
        drone.Add(new MeshRenderer { Mesh = Body });
        foreach (var (x, z) in Arms)
        {
            var rotor = drone.AddChild(new SceneObject("Rotor") { LocalPosition = new Vector3(x, 0.045f, z) });
            rotor.Add(new MeshRenderer { Mesh = Rotor });
            rotor.Add(new Game.Shell.Rotate { rotateZSpeed = 0, rotateY = true, rotateYSpeed = 1800 });
        }

        return drone;
    }
}

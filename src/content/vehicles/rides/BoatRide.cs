/*
 * Assembles a drivable motor boat, its on-screen buttons and its chase camera. Build puts the
 * physics body, the buoyancy, the controller and the motor on one root object, with the collider,
 * visible model and sounds as children. The motor and the buoyancy share the same body, and the
 * motor is also given the buoyancy itself. Controls needs no boat, as its buttons are given only
 * keys, while Camera needs one that is already built and placed.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.People;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Vehicles;

/// <summary>The motor boat with its skipper, its throttle and rudder buttons, its camera and its sounds.</summary>
public static class BoatRide
{
    /// <summary>Kilograms.</summary>
    private const float Mass = 700;

    /// <summary>Per second, out of the water. In it, the boat's own rule makes it much more.</summary>
    private const float AirDrag = 0.1f;

    /// <param name="landingReach">Metres round the boat, along each axis, in which to look for land for its skipper.</param>
    public static SceneObject Build(Color paint, float landingReach = 20)
    {
        var root = new SceneObject("Boat");
        // The centre of mass sits at 0.35, below the collider's middle at 0.6, and slightly aft.
        var body = root.Add(
            new Body { Mass = Mass, Drag = AirDrag, AngularDrag = 2, CenterOfMass = new Vector3(0, 0.35f, -0.2f) });
        root.AddChild("Hull collider").Add(new BoxCollider { Center = new(0, 0.6f, 0), Size = new(2.1f, 1.1f, 5.4f) });
        var visual = root.AddChild("Body");
        BoatDesign.Build(visual, paint);
        var skipper = visual.AddChild(Person.Doing(Look.HeroBoy, Moves.Drive));
        skipper.LocalPosition = BoatDesign.Helm + new Vector3(-0.35f, 0.2f, -0.3f);

        // The points come in mirrored pairs, so equal lift does not roll the boat. Their mean
        // along its length is (-2.4 + 0 + 1.9) / 3, about -0.17, close to the centre of mass at
        // -0.2, so it does not pitch much either. Move one without the other and the boat trims by
        // bow or stern.
        var buoyancy = root.Add(new BoatBuoyancy
        {
            Hull = body,
            Draft = 0.35f,
            FloatPoints =
            [
                new(-0.8f, 0.1f, -2.4f), new(0.8f, 0.1f, -2.4f), new(-0.8f, 0.1f, 0), new(0.8f, 0.1f, 0),
                new(-0.5f, 0.2f, 1.9f), new(0.5f, 0.2f, 1.9f),
            ],
        });
        root.Add(new boatController { searchRadius = landingReach });
        root.Add(new BoatMotor
        {
            Hull = body,
            Buoyancy = buoyancy,
            EngineSound = Loop(root, "Engine", RideSounds.BoatEngine),
            WaterSound = Loop(root, "Wash", RideSounds.Water),
        });
        return root;
    }

    /// <summary>
    /// Each sound gets a child and source of its own, so the motor can handle engine and wash
    /// separately.
    /// </summary>
    private static AudioSource Loop(SceneObject boat, string name, AudioClip clip) =>
        boat.AddChild(name).Add(new AudioSource { Clip = clip, Loops = true, IsPositional = true });

    /// <summary>Ahead and astern on the right, the rudder on the left.</summary>
    public static SceneObject Controls()
    {
        var canvas = Theme.NewCanvas("Boat controls", PlayLayers.Controls);
        var rudder = canvas.AddBackPlate("Rudder", Widget.At(Anchor.BottomLeft, 16, 16, 220, 150));
        rudder.AddKeyButton("Port", Icons.Left, Widget.At(Anchor.BottomLeft, 14, 20, 84, 84), Theme.Secondary, Key.A);
        // Offsets from a right-hand anchor are negative to go inwards. On the 220 wide plate this
        // button starts at 220 - 14 - 84 = 122 and Port ends at 98, leaving a gap of 24.
        rudder.AddKeyButton("Starboard", Icons.Right, Widget.At(Anchor.BottomRight, -14, 20, 84, 84), Theme.Secondary, Key.D);
        var throttle = canvas.AddBackPlate("Throttle", Widget.At(Anchor.BottomRight, -16, 16, 150, 290));
        throttle.AddKeyButton("Ahead", Icons.Up, Widget.At(Anchor.Bottom, 0, 150, 96, 84), Theme.Primary, Key.W);
        throttle.AddKeyButton("Astern", Icons.Down, Widget.At(Anchor.Bottom, 0, 20, 96, 84), Theme.Danger, Key.S);
        return canvas;
    }

    public static SceneObject Camera(SceneObject boat)
    {
        // The 4 and -11 repeat the follower's height and distance below, so change them together.
        // The offset ignores the boat's heading, so behind a turned boat the view has to swing
        // into place.
        var view = new SceneObject("Boat camera") { LocalPosition = boat.Position + new Vector3(0, 4, -11) };
        view.Add(new Camera { FieldOfView = 55, FarClip = 1500 });
        view.Add(new SmoothFollow { target = boat, distance = 11, height = 4, heightDamping = 3, rotationDamping = 2.5f });
        return view;
    }
}

using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.Vehicles;

/// <summary>Rigs the tow truck's boom. It lifts a car by the nose, and the car trails on its rear wheels.</summary>
public static class TowGear
{
    /// <summary>Metres that the jaw is above its rest: under a car, touching it, and carrying it.</summary>
    private const float Lowered = -0.16f;
    private const float Touching = 0.04f;
    private const float Raised = 0.55f;

    /// <summary>Metres beyond the boom's tip at which it feels for the car, so that the forks stay clear.</summary>
    private const float FeelerReach = 0.95f;

    /// <summary>The ground under a spot, to the right of the boom, that it reaches with a little to spare.</summary>
    public static Vector3 EasyReach => new(2.3f, 0, -3.45f);

    public static void Fit(VehicleModel model)
    {
        var (boom, jaw, forks) = (model[VehiclePart.TowBoom], model[VehiclePart.TowJaw], model[VehiclePart.TowForks]);
        var rest = jaw.LocalPosition;
        var tip = rest.Flat;
        var feeler = boom.AddChild("Feeler", tip - Vector3.Forward * FeelerReach);
        feeler.LocalRotation = Rotation.Pitch(90);
        var swivel = forks.AddChild("Swivel");
        model.Body.Add(ForkMoves(rest));
        jaw.Add(new ClipPlayer(Sway(rest)) { PlaysOnEnable = true, Enabled = false });

        var controller = model.Root.Add(new TowTruckController
        {
            towTruckObj = model.Body,
            rotatingObj = model[VehiclePart.TowBase],
            movingObj = boom,
            forksParent = forks,
            jawHandler = jaw,
            movingObjParentForLerp = boom.AddChild("Tip", tip),
            rotRef = forks.AddChild("Over the forks", Vector3.Up * -rest.Y),
            raycastObj = feeler,
            accCarParent_Line = swivel.AddChild("Hook"),
            circleInstance = AddMarker(model.Root),
            greenSprite = ToolSights.Found,
            rotationSpeed = 32,
            movementSpeed = 1,
            movObjZLimMin = 0,
            movObjZLimMax = -1.7f,
            mainYRotation = -40,
            forksParentYRotation = 40,
            movingObjZPos = -1.6f,
        });
        model.Root.Add(new TowBoomWorks
        {
            Boom = controller,
            Swivel = swivel.Add(new TowedTrailer
            {
                Axle = new Vector3(0, -forks.Position.Y - Raised, -Wreck.EyeToRearAxle),
                Wheels = [],
                WheelRadius = 0.35f,
                Enabled = false,
            }),
            Motor = boom.Add(new AudioSource { Clip = WorldSounds.Hydraulics, Loops = true, PlaysOnEnable = true, Volume = 0 }),
            Viewpoint = AddViewpoint(model.Root),
        });
        ToolHints.ExplainStick(model.Root, "Put the ring on the car", sideways: "Swing the boom", forwards: "Slide in and out");
        ToolHints.ExplainButton(model.Root, "Lift the car");
    }

    private static ClipPlayer ForkMoves(Vector3 rest)
    {
        const string Jaw = nameof(VehiclePart.TowJaw);
        var noseUp = Vector3.Right * -Maths.Atan2(Raised - Touching, Wreck.EyeToRearAxle);
        return new ClipPlayer(
            new AnimationClip(TowTruckController.GripClip, 0.9f).Position(Jaw, At(0, 0), At(0.45f, Lowered), At(0.9f, Touching)),
            new AnimationClip(TowTruckController.PickClip, 0.9f)
                .Position(Jaw, At(0, Touching), At(0.9f, Raised))
                .Rotation("Hook", (0, Vector3.Zero), (0.9f, noseUp)),
            new AnimationClip(TowTruckController.DropClip, 3.8f)
                .Position(Jaw, At(0, Raised), At(0.9f, Touching), At(1.2f, Touching), At(1.7f, Lowered), At(3.3f, Lowered), At(3.8f, 0))
                .Rotation("Hook", (0, noseUp), (0.9f, Vector3.Zero)));

        (float, Vector3) At(float time, float height) => (time, rest + Vector3.Up * height);
    }

    private static AnimationClip Sway(Vector3 rest) => new AnimationClip("Sway", 1.2f, loops: true)
        .Position("", time => rest + Vector3.Up * (Raised + 0.012f * Maths.Sin(time * 300)));

    private static SceneObject AddMarker(SceneObject truck)
    {
        var marker = truck.AddChild("Boom marker");
        marker.AddChild("Sight").Add(new WorldSprite(ToolSights.Searching, width: 1.1f) { OnTop = true }).Owner.LocalRotation = Rotation.Pitch(90);
        marker.SetActive(false);
        return marker;
    }

    // From behind, so that the keys move the boom the way that they point.
    private static SceneObject AddViewpoint(SceneObject truck)
    {
        var view = truck.AddChild("Boom view", new Vector3(0, 5.8f, -11.8f));
        view.LookAt(new Vector3(0, 0.5f, -3));
        return view;
    }
}

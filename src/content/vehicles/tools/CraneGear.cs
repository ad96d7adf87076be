using SkiaSharp;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// Rigs the mobile crane that stands on its jacks and loads the train. The boom is raised to a fixed angle, so that
/// with the arm and the rope at the lift's own settings the magnet comes down on a car's roof; the telescopic arm then
/// sets the reach, and the rope's length the height.
/// </summary>
public static class CraneGear
{
    /// <summary>Metres that the second section of the boom stands out of the first.</summary>
    private const float SecondArmOut = 1.2f;

    /// <summary>How far the telescopic arm slides, metres of local z.</summary>
    public const float ArmIn = 0;
    public const float ArmOut = 4;

    /// <summary>Metres out from the middle to each outrigger's jack when stowed, how far it slides, and its height.</summary>
    private const float OutriggerIn = 1.35f;
    private const float OutriggerTravel = 0.9f;
    private const float JackTop = 0.96f;

    private static readonly Sprite SpotSprite = new(64, 64, canvas =>
    {
        using var pen = new SKPaint { Color = new SKColor(0xFF, 0xFF, 0xFF, 0xD0), IsAntialias = true };
        canvas.DrawCircle(32, 32, 22, pen);
    });

    /// <summary>Metres that the jacks lift the chassis off ground at a given height.</summary>
    public static float Lift(float ground) => TrainNCraneLevel.CraneStandingHeight - ground;

    /// <summary>
    /// A crane whose magnet meets a roof <paramref name="roofAboveGround"/> metres up at the lift's settings. It
    /// stands on its wheels, and its "SetPlatform" clip puts it on its jacks.
    /// </summary>
    public static StandingCrane Standing(Color paint, float ground, float roofAboveGround)
    {
        var model = VehicleModels.MobileCrane(paint);
        var raise = Lift(ground);
        var (turret, first, second) =
            (model[VehiclePart.CraneTurret], model[VehiclePart.CraneFirstArm], model[VehiclePart.CraneSecondArm]);
        var (tip, rope) = (model[VehiclePart.CraneTip], model[VehiclePart.CraneRope]);
        var (hook, magnet) = (model[VehiclePart.CraneHook], model[VehiclePart.CraneMagnet]);
        second.LocalPosition = Vector3.Forward * SecondArmOut;
        var crane = new StandingCrane(model, raise, hingeHeight: turret.LocalPosition.Y + first.LocalPosition.Y,
            hingeBehind: -first.LocalPosition.Z, boomLength: tip.LocalPosition.Z + SecondArmOut,
            hookDrop: -magnet.LocalPosition.Y).WithBoomFor(roofAboveGround);
        first.LocalRotation = Rotation.Pitch(-crane.BoomPitch);
        tip.LocalRotation = Rotation.Pitch(crane.BoomPitch);
        rope.LocalScale = new Vector3(1, 1.5f, 1);

        var feeler = magnet.AddChild("Feeler", Vector3.Down * 0.05f);
        feeler.LocalRotation = Rotation.Pitch(90);
        model.Root.Add(new HoistHook
        {
            Rope = rope,
            Hook = hook,
            Turret = turret,
            Arm = model[VehiclePart.CraneThirdArm],
            Winch = HoistHook.NewWinch(turret),
        });
        model.Root.Add(Stance(model, raise));
        AddPlumbLine(model.Root, feeler);
        foreach (var wheel in model.Wheels)
        {
            wheel.Visual.LocalPosition += Vector3.Down * raise;
        }

        model.Body.LocalPosition = Vector3.Down * raise;
        return crane with { Feeler = feeler };
    }

    // A faint line from the magnet to what lies under it, and a spot where it lands.
    private static void AddPlumbLine(SceneObject crane, SceneObject top)
    {
        var line = crane.AddChild("Plumb line");
        line.Add(new LineRenderer
        {
            Width = 0.05f,
            StartColor = Color.White.WithAlpha(0.85f),
            EndColor = Color.White.WithAlpha(0.25f),
        });
        line.Add(new LineRendererVisualizer());
        line.Add(new CraneControl { crane = top, circleTemplate = Spot });
    }

    private static SceneObject Spot()
    {
        var spot = new SceneObject("Plumb spot");
        spot.AddChild("Dot").Add(new WorldSprite(SpotSprite, width: 0.5f)).Owner.LocalRotation = Rotation.Pitch(90);
        return spot;
    }

    public static SceneObject NewMarker(SceneObject parent)
    {
        var marker = parent.AddChild("Crane marker");
        marker.AddChild("Sight").Add(new WorldSprite(ToolSights.Searching, width: 1.4f) { OnTop = true }).Owner.LocalRotation =
            Rotation.Pitch(90);
        return marker;
    }

    public static (Sprite Car, Sprite Wagon, Sprite WagonFound) Sights =>
        (ToolSights.Found, ToolSights.Wagon, ToolSights.WagonFound);

    // Out go the beams; down come the jacks until they bear; then the jacks push the chassis up off its wheels.
    private static ClipPlayer Stance(VehicleModel model, float raise)
    {
        var clip = new AnimationClip(TrainNCraneLevel.SetPlatformClip, 3)
            .Position("Body", (0, Vector3.Down * raise), (2.1f, Vector3.Down * raise), (3, Vector3.Zero));
        foreach (var z in (float[])[-3.25f, 0.7f])
        {
            foreach (var side in (float[])[-1, 1])
            {
                var name = $"Outrigger {z} {side}";
                var beam = model.Body.AddChild(name, new Vector3(side * OutriggerIn, JackTop, z));
                var jack = beam.AddChild($"Jack {z} {side}", Vector3.Up * (raise + 0.45f));
                jack.Add(new MeshRenderer { Mesh = JackMesh(side, raise), Material = Material.Default });
                beam.Add(new MeshRenderer { Mesh = BeamMesh(side), Material = Material.Default });
                var outward = new Vector3(side * (OutriggerIn + OutriggerTravel), JackTop, z);
                clip.Position(name, (0, beam.LocalPosition), (1.2f, outward))
                    .Position(jack.Name, (0, jack.LocalPosition), (1.2f, jack.LocalPosition), (2.1f, Vector3.Up * raise),
                        (3, Vector3.Zero));
            }
        }

        return new ClipPlayer(clip);
    }

    private static Mesh BeamMesh(float side) => MeshBuilder.Make(mesh =>
        mesh.Box(new Vector3(-side * 0.45f, 0, 0), new Vector3(1.1f, 0.2f, 0.24f), Trims.Plastic));

    // The ram hangs from the beam's end down to its pad, which rests on the ground when the chassis stands.
    private static Mesh JackMesh(float side, float raise) => MeshBuilder.Make(mesh =>
    {
        var length = JackTop + raise;
        using var _ = mesh.At(Vector3.UnitX * 0.08f * side);
        mesh.Cylinder(Vector3.Up * 0.35f, Vector3.Down * 0.1f, 0.13f, Finish.Paint(Palette.Red), 10);
        mesh.Cylinder(Vector3.Zero, Vector3.Down * (length - 0.06f), 0.07f, Trims.Chrome, 8);
        mesh.Cylinder(Vector3.Down * (length - 0.08f), Vector3.Down * length, 0.3f, Trims.Plastic, 12);
    });
}

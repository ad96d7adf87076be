/*
 * Fits a dump truck model with what it needs to tip and pour. Fit is called once per model: it
 * places a hidden pouring effect, built by Pour, where the body's lip will be when tipped, and a
 * trigger box behind the tail. It hands both, with the moving pieces, to a DumperTruckController
 * on the root. The body and the gate each get a motor sound that a TipperWhine drives from that
 * piece's own turning.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Vehicles;

/// <summary>Rigs the dump truck's body, which tips to pour hot asphalt out over its open gate.</summary>
public static class TippingBody
{
    /// <summary>Degrees that the body tips, as <see cref="DumperTruckController"/> tips it.</summary>
    private const float Tipped = -25;

    /// <summary>Metres of the stream's width, and of the dropper's reach behind the tail.</summary>
    private const float StreamWidth = 1.5f;
    private const float DropperLength = 2.6f;
    private const float DropperWidth = 2.4f;

    private static readonly Color HotAsphalt = Color.Hex(0x2B2E35);

    public static void Fit(VehicleModel model)
    {
        var (body, lip) = (model[VehiclePart.DumpBody], model[VehiclePart.DumpLip]);
        // Swings the lip's offset about the body's pivot by the full tip, since the body still
        // lies flat here, then moves 0.1 m back to clear the edge. The result serves as a local
        // position under the root, so the model must stand unturned at the origin while it is
        // rigged.
        var pouringFrom = body.Position + Rotation.Pitch(Tipped) * (lip.Position - body.Position) + Vector3.Forward * -0.1f;
        var pour = model.Root.AddChild(Pour());
        pour.LocalPosition = pouringFrom;
        pour.SetActive(false);
        var tail = model.Bounds.Min.Z;
        // The centre lies 1.5 m behind the tail, so the 2.6 m box spans from 0.2 m to 2.8 m behind
        // it and stays clear of the truck.
        var dropper = model.Root.AddChild("Asphalt dropper", new Vector3(0, 0.6f, tail - 0.2f - DropperLength / 2));
        dropper.Add(new BoxCollider { Size = new Vector3(DropperWidth, 1.6f, DropperLength), IsTrigger = true });
        dropper.Add(new AsphaltDropper());
        model.Root.Add(new DumperTruckController
        {
            backBody = body,
            backGate = model[VehiclePart.DumpGate],
            dropParticles = pour,
            asphaltTruck = model[VehiclePart.DumpLoad],
            asphaltDropper = dropper,
            layingCameraHeight = 4.5f,
            layingCameraPitch = 30,
        });
        foreach (var piece in new[] { body, model[VehiclePart.DumpGate] })
        {
            // Loops silently from the start; TipperWhine only moves the volume.
            var motor = piece.Add(
                new AudioSource { Clip = WorldSounds.Hydraulics, Loops = true, PlaysOnEnable = true, Volume = 0 });
            model.Root.Add(new TipperWhine { Piece = piece, Motor = motor });
        }

        ToolHints.ExplainButton(model.Root, "Tip the body");
    }

    // Lumps that tumble off the lip, a ribbon that stretches to the ground, and the steam of hot asphalt.
    private static SceneObject Pour()
    {
        // At 110 a second, each living 0.6 s, about 66 lumps are in the air; prewarming shows that
        // full flow at once.
        var lumps = new ParticleSystem
        {
            Material = EffectMaterials.Drop,
            CullDistance = 80,
            Prewarms = true,
            Shape = EmitterShape.Cone(new Vector3(0, 0.2f, -1), degrees: 20, radius: StreamWidth / 2),
            Rate = 110,
            StartLifetime = 0.6f,
            StartSpeed = 1.6f,
            StartSize = 0.3f,
            SizeVariation = 0.5f,
            Gravity = 9,
            Tints = [HotAsphalt, Palette.Charcoal, Palette.Slate.Darker(0.4f)],
        };
        var steam = Clouds.Drifting(Palette.Silver.WithAlpha(0.35f), size: 1.3f, speed: 0.7f, seconds: 1.6f, rate: 5);
        var pour = Emitters.Effect("Pouring asphalt", lumps, steam);

        var ribbon = pour.AddChild("Stream");
        // Turns local z downwards. The quad is one metre long from its origin, so its z scale
        // equals the stream's length in metres.
        ribbon.LocalRotation = Rotation.Pitch(90);
        ribbon.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Make(mesh => mesh.Quad(
                new Vector3(-StreamWidth / 2, 0, 0), new Vector3(StreamWidth / 2, 0, 0), new Vector3(StreamWidth / 2, 0, 1),
                new Vector3(-StreamWidth / 2, 0, 1), HotAsphalt, Vector2.Zero, Vector2.One)),
            Material = Surfaces.Asphalt with { TwoSided = true },
        });
        var feeler = pour.AddChild("Feeler");
        feeler.LocalRotation = Rotation.Pitch(90);
        pour.Add(new DumpTruckController { raycastObj = feeler, asphaltGO = ribbon, raycastDistance = 4 });
        return pour;
    }
}

using Wheelhouse.Content.Art;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Cameras;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// The street corner with a ramp on its east arm and a barrier across its north arm, one bike at the south end facing
/// north, its HUD, and a camera that shows the bike's views.
/// </summary>
internal sealed class BikeTrack
{
    /// <summary>Where the ramp's foot is, and how it rises: metres and degrees.</summary>
    public static readonly Vector3 RampFoot = new(46, 0, -2.6f);
    public const float RampLength = 9;
    public const float RampSlope = 12;

    /// <summary>The middle of the barrier's front face, across the northbound lane.</summary>
    public static readonly Vector3 Barrier = new(2.6f, 0, 40);

    public static readonly Pose Start = new(new Vector3(2.4f, 0, -80));

    private BikeTrack(KestruneBikeController bike, BikeInputProvider hud)
    {
        Bike = bike;
        Hud = hud;
    }

    public KestruneBikeController Bike { get; }

    public BikeInputProvider Hud { get; }

    public RagdollActivator Crash => Bike.bikeReferences.ragdollActivator!;

    public CameraController Views => Bike.bikeReferences.cameraController!;

    public static BikeTrack Open(Play play, BikeModel model)
    {
        play.LaunchScene(Ground);
        var lens = Scene.Add(new SceneObject("Main Camera"));
        lens.Add(new Camera { FarClip = 600 });
        lens.Add(new CameraBrain());
        var bike = Scene.Add(PlayerBikes.Build(model), Start.Position, Start.Rotation).Get<KestruneBikeController>();
        var hud = BikeControls.Build(bike);
        Scene.Add(hud.Owner);
        hud.InitParticles(bike.bikeReferences.NoSParticleone, bike.bikeReferences.NosParticleTwo);
        bike.bikeReferences.ragdollActivator!.bikeHud = hud;
        AddGetOff(hud, bike);
        play.Run(0.5f);
        return new BikeTrack(bike, hud);
    }

    /// <summary>Leaving the bike, as the open world does it: the HUD clears the crash and hides.</summary>
    private static void AddGetOff(BikeInputProvider hud, KestruneBikeController bike) =>
        hud.Owner.AddButton("Get off", Icons.Walk, "Get off", Widget.At(Anchor.TopRight, -24, -176, 170, 60), Theme.Reward, () =>
        {
            hud.OnBikeExit();
            bike.bikeReferences.ragdollActivator?.OnExitBike();
            hud.Owner.SetActive(false);
        }, Key.F);

    private static SceneObject Ground()
    {
        var ground = StreetCorner.Build();
        var slope = Rotation.FromAngles(-RampSlope, 90, 0);
        var rise = MathF.Sin(RampSlope * Maths.DegreesToRadians) * RampLength;
        var middle = RampFoot + new Vector3(RampLength / 2 * MathF.Cos(RampSlope * Maths.DegreesToRadians), rise / 2, 0);
        var ramp = ground.AddChild(Block("Ramp", new Pose(middle + slope * Vector3.Down * 0.25f, slope), new Vector3(4.4f, 0.5f, RampLength), Palette.Amber));
        ramp.AddChild(Paint("Stripe", new Pose(new Vector3(0, 0.26f, RampLength / 2 - 0.6f)), new Vector3(4.4f, 0.02f, 0.5f), Palette.White));
        ground.AddChild(Block("Barrier", new Pose(Barrier + new Vector3(0, 0.45f, 0.5f)), new Vector3(4.6f, 0.9f, 1), Palette.Red));
        ground.AddChild(Paint("Barrier stripe", new Pose(Barrier + new Vector3(0, 0.7f, -0.01f)), new Vector3(4.6f, 0.2f, 0.02f), Palette.White));
        return ground;
    }

    /// <summary>A block to look at, with nothing to hit.</summary>
    private static SceneObject Paint(string name, Pose pose, Vector3 size, Color color)
    {
        var paint = Block(name, pose, size, color);
        paint.Get<BoxCollider>().DestroyNow();
        return paint;
    }

    private static SceneObject Block(string name, Pose pose, Vector3 size, Color color)
    {
        var block = ProvingGround.Block(pose, size, color);
        block.Name = name;
        return block;
    }
}

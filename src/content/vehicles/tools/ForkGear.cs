using SkiaSharp;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// Rigs the forklift's mast, its forks' catch, the marker of where a load will land, the mast's motor and the view of
/// the forks at work.
/// </summary>
public static class ForkGear
{
    /// <summary>Metres per second that the mast slides, and how high it goes.</summary>
    public const float MastSpeed = 0.55f;
    public const float MastTop = 1.6f;

    /// <summary>
    /// Metres from the foot of a pallet to the top of its fork pockets: as high as the tines' tops with the mast down.
    /// </summary>
    public const float PocketTop = 0.14f;

    /// <summary>Metres from the heel of the tines to the middle of what the forks feel with.</summary>
    private const float CatchDepth = 0.4f;

    private const float TineLength = 1.15f;

    private static readonly Sprite Target = Outline();

    /// <summary>Where a pallet's foot settles, under the forks' middle with its tines' tips just showing.</summary>
    public static Pose Seat => new(new Vector3(0, -PocketTop, 0.05f));

    public static void Fit(VehicleModel model)
    {
        var (mast, forks) = (model[VehiclePart.LiftMast], model[VehiclePart.LiftForks]);
        forks.Add(new BoxCollider
        {
            Center = new Vector3(0, -0.05f, -TineLength / 2 + CatchDepth / 2),
            Size = new Vector3(0.9f, 0.14f, CatchDepth),
            IsTrigger = true,
        });
        forks.Add(new LifterArm { seat = Seat });
        var controller = model.Root.Add(new ForklifterController
        {
            lifterLeg = mast,
            sprite = AddMarker(model.Root, forks.Position),
            speed = MastSpeed,
            maxYLim = MastTop,
            minYLim = 0,
        });
        model.Root.Add(new MastWorks
        {
            Mast = controller,
            Motor = mast.Add(
                new AudioSource { Clip = Sound.WorldSounds.Hydraulics, Loops = true, PlaysOnEnable = true, Volume = 0 }),
            Viewpoint = AddViewpoint(model.Root, forks.Position),
        });
    }

    // From beside the forklift and above, so that the forks and what they carry are in full view.
    private static SceneObject AddViewpoint(SceneObject forklift, Vector3 forks)
    {
        var view = forklift.AddChild("Forks view", new Vector3(-4.6f, 3, 0.2f));
        view.LookAt(new Vector3(0, 0.9f, forks.Z));
        return view;
    }

    // On the ground under the middle of the forks, where a load that they carry will come down.
    private static SceneObject AddMarker(SceneObject forklift, Vector3 forks)
    {
        var marker = forklift.AddChild("Load marker", new Vector3(0, 0.03f, forks.Z));
        marker.AddChild("Outline").Add(new WorldSprite(Target, width: 1.7f)).Owner.LocalRotation = Rotation.Pitch(90);
        marker.SetActive(false);
        return marker;
    }

    private static Sprite Outline() => new(128, 128, canvas =>
    {
        using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 9 };
        canvas.DrawRoundRect(SKRect.Create(12, 12, 104, 104), 14, 14, pen);
        pen.IsStroke = false;
        foreach (var (x, y) in new[] { (6, 6), (98, 6), (6, 98), (98, 98) })
        {
            canvas.DrawRoundRect(SKRect.Create(x, y, 24, 24), 6, 6, pen);
        }
    });
}

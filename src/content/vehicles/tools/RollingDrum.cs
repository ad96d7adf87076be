using Wheelhouse.Content.Effects;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.Vehicles;

/// <summary>Rigs the road roller's drum, which turns with its front wheels and presses what lies ahead of it.</summary>
public static class RollingDrum
{
    /// <summary>Metres of the ground that the drum works on: across it, behind its axle and ahead of it.</summary>
    private const float Width = 2.1f;
    private const float Behind = 0.65f;
    private const float Ahead = 1.55f;

    /// <summary>Metres that the chase camera rides higher than over the roller's roof.</summary>
    private const float LookingOverTheCanopy = 1.6f;

    public static void Fit(VehicleModel model)
    {
        var drum = model[VehiclePart.RollerDrum];
        // A rear wheel, of the drum's size: the drum's frame is fixed, so the drum spins with it but does not steer.
        var wheel = model.Wheels.Where(wheel => !wheel.Steers).MinBy(wheel => wheel.Center.X)!;
        var footprint = model.Root.AddChild(new SceneObject("Drum") { Tag = Tags.Roller });
        footprint.LocalPosition = drum.Position with { Y = 0 };
        footprint.Add(new BoxCollider
        {
            Center = new Vector3(0, 0.2f, (Ahead - Behind) / 2),
            Size = new Vector3(Width, 1, Ahead + Behind),
            IsTrigger = true,
        });
        // At both ends of the drum, where it shows round the roller.
        var dust = footprint.AddChild("Dust");
        foreach (var end in (float[])[-1, 1])
        {
            dust.AddChild(Clouds.Dust()).LocalPosition = new Vector3(end * Width / 2, 0.1f, 0.3f);
        }

        dust.SetActive(false);
        footprint.Add(new Roller { dustParticles = dust });
        model.Root.Add(new RoadRollerController { rollerGO = drum, rotationReference = wheel.Visual });

        // High enough to see the road ahead over the canopy.
        var view = model.Root.Get<ChaseCameraConfig>();
        (view.Height, view.PitchAngle) = (view.Height + LookingOverTheCanopy, view.PitchAngle + 8);
    }
}

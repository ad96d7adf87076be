using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.Vehicles;

/// <summary>The cannon on the fire truck's roof. It can be turned to a fire, and stows itself as the truck drives off.</summary>
public sealed class WaterCannon : Component
{
    /// <summary>Metres from the muzzle at which the jet comes down. It puts out fires some metres nearer and further.</summary>
    private const float JetRange = 12.5f;

    /// <summary>Degrees that the jet droops, so that the barrel's tilt covers both the ground and a first floor.</summary>
    private const float Droop = 3.5f;

    /// <summary>Degrees short of a fire that <see cref="TurnTowards"/> stops, leaving the aiming to the player.</summary>
    private const float ShortOfTheFire = 27;

    private const float StowingKmh = 8;
    private const float StowingDegreesPerSecond = 60;

    public required FireTruckController Nozzle { get; init; }

    public static void Fit(VehicleModel model, CarComponents car)
    {
        var turret = model[VehiclePart.NozzleBase];
        var water = model[VehiclePart.NozzleTip].AddChild(Spray.WaterJet(JetRange));
        water.LocalRotation = Rotation.Pitch(Droop);
        water.SetActive(false);
        var reach = water.AddChild("Reach", Vector3.Forward * JetRange);
        reach.Add(new BoxCollider { Size = new Vector3(0.9f, 0.9f, 8), IsTrigger = true });
        car.fireTruckWaterTrigger = reach.Add(new FireTruckWaterTrigger());
        car.specificAudioSource = Equipment.Siren(model);

        var nozzle = model.Root.Add(new FireTruckController
        {
            rotatingObj = turret,
            movingObj = model[VehiclePart.NozzleBarrel],
            water = water,
            nozzleCamTarget = turret.AddChild("Nozzle camera's target", new Vector3(1.1f, 1, 3.5f)),
            firetruckWaterTrigger = reach,
            rotationSpeed = 24,
            movementSpeed = 0.22f,
        });
        model.Root.Add(new WaterCannon { Nozzle = nozzle });
        ToolHints.ExplainStick(model.Root, "Soak every flame", sideways: "Turn the nozzle", forwards: "Aim up and down");
    }

    /// <summary>Turns until a fire that lies so many degrees to the right is in view.</summary>
    public void TurnTowards(float bearing) => StartRoutine(
        [Glide.LocalRotation(Nozzle.rotatingObj, Rotation.Yaw(Maths.MoveTowards(bearing, 0, ShortOfTheFire)), 1)]);

    protected override void OnFrame()
    {
        if (!Nozzle.water.IsActive && Owner.Get<CarController>() is { Speed: > StowingKmh, Throttle: > 0 })
        {
            var turret = Nozzle.rotatingObj;
            turret.LocalRotation = Rotation.Towards(turret.LocalRotation, Quaternion.Identity, StowingDegreesPerSecond * Clock.DeltaTime);
        }
    }
}

using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Vehicles;

/// <summary>Stiffens a car's springs once it has settled, so that a tool on it holds still.</summary>
public sealed class ChangeSuspensionOnEnable : Component
{
    /// <summary>Newtons per metre.</summary>
    private const float RigidSpring = 4_000_000;

    public required float delayTime { get; init; }

    public required CarController me { get; init; }

    public static void Stiffen(CarController car)
    {
        car.SetFrontSpring(RigidSpring);
        car.SetRearSpring(RigidSpring);
    }

    protected override void OnEnabled() => CallAfter(delayTime, () => Stiffen(me));
}

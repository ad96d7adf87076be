using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Tweens;

namespace Wheelhouse.Game.Vehicles;

/// <summary>The kit's chase camera with the game's finishing shot.</summary>
public sealed class VekoCamera : ChaseCamera
{
    private const float FinishSeconds = 2;

    /// <summary>Lets the car go, and draws up and away while watching it.</summary>
    public void FinishPointCutscene()
    {
        Owner.SetParent(null);
        var car = PlayerCar;
        RemoveTarget();
        Tween.Move(Owner, Owner.Position + new Vector3(0, 2, -2), FinishSeconds, Ease.OutQuad);
        if (car is not null)
        {
            Tween.LookAt(Owner, car.Owner.Position, FinishSeconds, Ease.OutQuad);
        }
    }
}

using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.Screens;

/// <summary>Offers the NOS button, in the career and about the island, to the vehicles that have a bottle.</summary>
public sealed class CareerNosButton : Component
{
    public required Veko_MobileButtons Controls { get; init; }

    protected override void OnEnabled()
    {
        CarRegistry.ActiveVehicleChanged += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => CarRegistry.ActiveVehicleChanged -= Refresh;

    private void Refresh()
    {
        Controls.NosButton_.Owner.SetActive(CarRegistry.ActivePlayerVehicle?.Owner.Find<CarComponents>() is { canUseNos: true });
        Controls.NosCheck();
    }
}

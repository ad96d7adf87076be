using System.Runtime.CompilerServices;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>Every vehicle's model, in its own colour unless given another. Each call makes new objects.</summary>
public static class VehicleModels
{
    private static readonly Dictionary<(string Name, Color Paint), Coachwork> Drawn = [];

    public static VehicleModel Car(Color? paint = null) => Make(TownCars.Saloon, paint ?? Palette.Blue);

    public static VehicleModel Taxi(Color? paint = null) => Make(TownCars.Taxi, paint ?? Palette.Yellow);

    public static VehicleModel PoliceCar(Color? paint = null) => Make(TownCars.Police, paint ?? Palette.Navy);

    private static VehicleModel Make(Action<Coachwork, Finish> design, Color paint, [CallerMemberName] string name = "")
    {
        if (!Drawn.TryGetValue((name, paint), out var work))
        {
            Drawn[(name, paint)] = work = Coachwork.Draw(design, paint, ModelDetail.Full);
        }

        return work.Assemble(name);
    }
}

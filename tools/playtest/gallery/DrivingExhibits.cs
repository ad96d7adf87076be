/*
 * Drives vehicles on the city runway with held keys and leaves them in mid-manoeuvre for the
 * picture. Each exhibit first calls OnTheRunway to build the vehicle and open the map, then
 * presses keys and lets time run.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Kits.Car;
using Wheelhouse.Playtest.Scenarios;

namespace Wheelhouse.Playtest;

/// <summary>What driving looks like from the chase camera.</summary>
internal sealed class DrivingExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("driving-slide", play =>
        {
            var car = OnTheRunway(play, LevelStartingVehicle.Supra);
            play.Hold(Key.W);
            // The slide needs speed first: the throttle is let go only above 70, then Space and A
            // together throw the car round for 1.3 seconds.
            play.RunUntil(() => car.Speed > 70);
            play.Release(Key.W);
            play.Hold(Key.Space);
            play.Hold(Key.A);
            play.Run(1.3f);
        }),
        new("driving-trailer", play =>
        {
            OnTheRunway(play, LevelStartingVehicle.OilTanker, VehicleModels.OilTankTrailer());
            play.Hold(Key.W);
            play.Run(2);
            play.Hold(Key.A);
            play.Run(1.5f);
        }),
        new("driving-without-shadows", play =>
        {
            OnTheRunway(play, LevelStartingVehicle.Car);
            Screen.Quality = QualityLevel.Low;
            play.Hold(Key.S);
            play.Run(1.5f);
        }),
    ];

    private static CarController OnTheRunway(Play play, LevelStartingVehicle vehicle, VehicleModel? trailer = null)
    {
        var model = PlayerVehicles.Build(vehicle);
        if (trailer is not null)
        {
            // The trailer is hitched to the model before the proving ground opens with it, so the
            // two enter the scene already joined.
            CarBuilder.Hitch(model, trailer);
        }

        return ProvingGround.Open(play, model, City.Runway, City.Build);
    }
}

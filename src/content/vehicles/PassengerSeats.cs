using Wheelhouse.Content.People;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Vehicles;

/// <summary>Tells the passenger levels where a taxi, a tuk-tuk or a bus seats its fares and where they step in.</summary>
public static class PassengerSeats
{
    /// <summary>Picks the fare's looks, so that no two vehicles' fares are dressed alike by chance.</summary>
    private const int FareLook = 17;

    public static void Fit(LevelStartingVehicle kind, VehicleModel model, CarComponents car)
    {
        var seats = model.Seats;
        var isBus = kind is not (LevelStartingVehicle.TukTuk or LevelStartingVehicle.Taxi);

        // A bus keeps its rider on board while others get on, so the rider takes the seat that fills last.
        var fare = (isBus ? seats[^1] : seats[0]).AddChild(Person.Doing(Look.Citizen(FareLook + (int)kind), Moves.Sit));
        fare.Name = "Fare";
        car.passengerDoor = model[VehiclePart.Doorstep];
        switch (kind)
        {
            case LevelStartingVehicle.TukTuk:
                (car.tuktukPassenger, car.tuktukPassengerSittingPos1) = (fare, seats[0]);
                break;
            case LevelStartingVehicle.Taxi:
                (car.taxiPassenger, car.taxiPassengerSittingPos1) = (fare, seats[0]);
                break;
            default:
                (car.busPassenger, car.busPassengerSittingPos1, car.busPassengerSittingPositions) = (fare, seats[0], seats);
                break;
        }
    }
}

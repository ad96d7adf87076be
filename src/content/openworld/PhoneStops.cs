using Wheelhouse.Content.Maps;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>Where the phone takes the walker. Home is the walker's own start.</summary>
public sealed record PhoneStops(
    Pose Beach, Pose SkyWheel, Pose Airport, Pose Helipad, Pose RacingTrack, Pose Balloon, Pose Train, Pose PumpCar)
{
    /// <summary>Metres along the platform from the train's boarding spot to the pump car's.</summary>
    private const float PumpCarAlong = 14;

    public static PhoneStops Island { get; } = new(
        Maps.Island.Beach,
        Maps.Island.FairgroundArrival,
        Maps.Island.AirportArrival,
        Maps.Island.HelipadArrival,
        Maps.Island.CircuitArrival,
        Maps.Island.MeadowArrival,
        Maps.Island.Platform,
        Maps.Island.Platform.Moved(right: PumpCarAlong));
}

namespace Wheelhouse.Game.Career;

/// <summary>How a passenger level begins.</summary>
public enum FirstTask
{
    /// <summary>The vehicle starts empty and the passengers wait at the stops.</summary>
    pickPassenger,

    /// <summary>The vehicle starts with its passengers aboard.</summary>
    dropPassenger,

    /// <summary>The first passenger stands beside the vehicle and boards as play begins.</summary>
    pickPassengerOnSpawn,
}

using Wheelhouse.Content.Maps;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>Where the open world's rides stand: the helicopter's pad, the Ferris wheel's foot, the balloon's launch and the boat's mooring.</summary>
public sealed record RidePlaces(Pose Helipad, Pose FerrisWheel, Pose BalloonLaunch, Pose Mooring)
{
    public static RidePlaces Island { get; } =
        new(Maps.Island.Helipad, Maps.Island.FerrisWheel, Maps.Island.BalloonLaunch, Maps.Island.Mooring);
}

namespace Wheelhouse.Game.Vehicles;

/// <summary>How far the aeroplane's engine and wind carry, in metres, and how loud each is at most.</summary>
public sealed record AdvancedSetttings
{
    public float engineMinDistance { get; init; } = 50;

    public float engineMaxDistance { get; init; } = 1000;

    public float engineDopplerLevel { get; init; } = 1;

    /// <summary>The engine is at full volume from this share of full power up.</summary>
    public float engineMasterVolume { get; init; } = 0.5f;

    public float windMinDistance { get; init; } = 10;

    public float windMaxDistance { get; init; } = 100;

    public float windDopplerLevel { get; init; } = 1;

    public float windMasterVolume { get; init; } = 0.5f;
}

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// How to look round a vehicle for a clear spot to set something down on: a cast straight down from above each of a
/// few offsets finds the ground, and a sphere above that ground must touch nothing solid.
/// </summary>
public readonly record struct ClearSpotSearch
{
    /// <summary>What is being set down, which neither the cast nor the sphere meets.</summary>
    public Body? Ignore { get; init; }

    /// <summary>Metres above a spot from which the cast down starts.</summary>
    public required float CastFrom { get; init; }

    /// <summary>Metres the cast reaches down.</summary>
    public required float CastReach { get; init; }

    /// <summary>Metres above the ground of the middle of the sphere that must be clear.</summary>
    public required float RoomHeight { get; init; }

    /// <summary>Metres of the clear sphere's radius.</summary>
    public required float RoomRadius { get; init; }

    /// <summary>Metres that the ground may stand above the origin, which keeps a roof or a wall top out; any when null.</summary>
    public float? HighestRise { get; init; }

    /// <summary>Only the fixed world is ground: a spot over a vehicle or anything else that moves is passed over.</summary>
    public bool FixedGroundOnly { get; init; }

    /// <summary>A spot with nothing under it in reach stands at its own height; otherwise it is passed over.</summary>
    public bool OpenAirCounts { get; init; }

    /// <summary>The ground under a spot, as this search counts ground.</summary>
    public bool TryGround(Vector3 spot, out Vector3 ground)
    {
        if (!Physics.Raycast(spot + Vector3.Up * CastFrom, Vector3.Down, out var hit, CastReach, hitTriggers: false,
                ignore: Ignore))
        {
            ground = spot;
            return OpenAirCounts;
        }

        ground = hit.Point;
        return !FixedGroundOnly || hit.Body is null;
    }

    /// <summary>The ground at the first of the offsets from the origin, in their order, that has room above it.</summary>
    public bool TryFind(Vector3 origin, ReadOnlySpan<Vector3> offsets, out Vector3 ground)
    {
        foreach (var offset in offsets)
        {
            if (TryGround(origin + offset, out ground)
                && (HighestRise is not { } rise || ground.Y <= origin.Y + rise)
                && Physics.OverlapSphere(ground + Vector3.Up * RoomHeight, RoomRadius, hitTriggers: false, ignore: Ignore)
                    .Count == 0)
            {
                return true;
            }
        }

        ground = origin;
        return false;
    }
}

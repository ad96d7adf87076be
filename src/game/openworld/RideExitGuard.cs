using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// Keeps the way out of a ride shut until it is safe to take: a helicopter or balloon must have landed, and a boat
/// must lie near dry land. Meanwhile the get-out button gives way to a line that says what to do.
/// </summary>
public sealed class RideExitGuard : Component
{
    /// <summary>m/s below which a landed ride counts as at rest.</summary>
    private const float AtRest = 1;

    /// <summary>Metres under a balloon's basket within which it counts as standing on the ground.</summary>
    private const float BasketClearance = 0.6f;

    /// <summary>Seconds between searches for land from a boat, which cast many rays.</summary>
    private const float SearchEvery = 0.5f;

    /// <summary>Metres a boat may drift from where land was found before it has to be found again.</summary>
    private const float DriftAllowed = 6;

    /// <summary>
    /// Metres from the boat within which its skipper may be put ashore. A boat left within this of the shore can be
    /// boarded again from it.
    /// </summary>
    public const float ShoreReach = 8;

    private float sinceSearch = SearchEvery;
    private Vector3 searchedFrom;

    /// <summary>The line shown in the get-out button's place, with a <see cref="Label"/> under it.</summary>
    public required SceneObject Hint { get; init; }

    public bool CanLeave { get; private set; } = true;

    /// <summary>Dry land near the boat being sailed, if any was found.</summary>
    public Vector3? Landing { get; private set; }

    private static OW_RefrenceManager Hub => OW_RefrenceManager.Instance!;

    /// <summary>Decides, from the vehicle being driven, whether it may be left now, and why not.</summary>
    public void Judge()
    {
        var vehicles = Hub.OwVehicleManager;
        var (can, why) = (vehicles.ActiveVehicle, vehicles.ActiveDummyRef) switch
        {
            ({ } ride, { VehicleTpe_: OW_VehicleType.Helicopter }) => (HelicopterLanded(ride), "Land to get out"),
            ({ } ride, { VehicleTpe_: OW_VehicleType.AirBalloon }) => (BalloonLanded(ride), "Land to get out"),
            ({ } boat, { isBoat: true }) => (FindLand(boat), "Sail to land to get out"),
            _ => (true, ""),
        };
        CanLeave = can;
        if (why.Length > 0)
        {
            Hint.FindInChildren<Label>()?.Text = why;
        }
    }

    protected override void OnFrame()
    {
        var vehicles = Hub.OwVehicleManager;
        var guarded = vehicles.ActiveVehicle is not null && !InMission
            && vehicles.ActiveDummyRef is { VehicleTpe_: OW_VehicleType.Helicopter or OW_VehicleType.AirBalloon } or { isBoat: true };
        if (!guarded)
        {
            Hint.SetActive(false);
            Landing = null;
            return;
        }

        sinceSearch += Clock.DeltaTime;
        Judge();
        Hub.OwUiManager.ExitVehicleButton.SetActive(CanLeave);
        Hint.SetActive(!CanLeave);
    }

    private static bool InMission => GameManager.Instance is { CurrentMode: GameMode.OW_Mission };

    private static bool HelicopterLanded(SceneObject ride) =>
        ride.Get<HelicopterController>() is { IsOnGround: true } flier && flier.HelicopterModel.Velocity.Length() < AtRest;

    private static bool BalloonLanded(SceneObject ride)
    {
        var body = ride.Get<Body>();
        return body.Velocity.Length() < AtRest
            && Physics.Raycast(ride.Position + Vector3.Up * 0.3f, Vector3.Down, out _, 0.3f + BasketClearance, hitTriggers: false, ignore: body);
    }

    private bool FindLand(SceneObject boat)
    {
        if (Landing is { } found && boat.Position.Flat.DistanceTo(searchedFrom.Flat) < DriftAllowed)
        {
            return true;
        }

        if (sinceSearch < SearchEvery)
        {
            return Landing is not null;
        }

        sinceSearch = 0;
        searchedFrom = boat.Position;
        var nowhere = new Vector3(float.NaN);
        var land = boat.Get<boatController>().FindLanding(nowhere);
        Landing = float.IsNaN(land.X) || land.Flat.DistanceTo(boat.Position.Flat) > ShoreReach ? null : land;
        return Landing is not null;
    }
}

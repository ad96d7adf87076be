using Wheelhouse.Content.Art;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.OpenWorld;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>A boat lying afloat for the walker to take from the quay, and the boat that is sailed in its place.</summary>
public sealed class ParkedBoat(Pose At, Color Paint)
{
    private DummyOW_Vehical? built;

    /// <summary>
    /// Metres beyond the hull within which the walker can step aboard: enough to reach from the jetty, or from the
    /// shore where its skipper was put ashore.
    /// </summary>
    private const float Reach = RideExitGuard.ShoreReach + 1;

    /// <summary>Metres below the water's surface at which the hull's origin floats.</summary>
    private const float Floating = 0.25f;

    /// <summary>
    /// The placeholder: the hull as it floats, with no body, so that it neither sinks nor drifts, and its reach and
    /// markers. It is made once.
    /// </summary>
    public DummyOW_Vehical Build()
    {
        if (built is { } done)
        {
            return done;
        }

        var root = new SceneObject("Boat") { Pose = new Pose(At.Position + Vector3.Down * Floating, At.Rotation) };
        BoatDesign.Build(root.AddChild("Body"), Paint);
        root.Add(new BoxCollider
        {
            Center = Vector3.Up * 2,
            Size = new Vector3(BoatDesign.Beam + Reach * 2, 6, BoatDesign.Length + Reach * 2),
            IsTrigger = true,
        });
        var (funnel, arrow) = ParkedMarkings.Ring(root, radius: 3.4f, arrowHeight: 3.4f);
        NavigationScreens.AddMinimapIcon(root, Icons.Boat, Theme.Special, metres: 16);
        return built = root.Add(new DummyOW_Vehical
        {
            VehicleTpe_ = OW_VehicleType.Car,
            isBoat = true,
            Unlocked = true,
            Funnel = funnel,
            ArrowPoint = arrow,
        });
    }

    /// <summary>The boat that is sailed, which looks for land for its skipper only so far that the shore stays in reach.</summary>
    public Template Drivable => () =>
    {
        var boat = BoatRide.Build(Paint, landingReach: RideExitGuard.ShoreReach / MathF.Sqrt(2));
        NavigationScreens.AddMinimapArrow(boat);
        return boat;
    };
}

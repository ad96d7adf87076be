using Wheelhouse.Game.OpenWorld.Palvern;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// Part of the click-to-drive scene: draws the route last found, and a pad under the car, on a layer that only the
/// destination camera shows.
/// </summary>
internal sealed class RouteOverlay : Component
{
    /// <summary>Seen from high above, and by nothing else.</summary>
    public const int Layer = 21;

    private List<waypoint>? shown;

    public required PathFinding PathFinding { get; init; }

    public required LineRenderer Line { get; init; }

    protected override void OnFrame()
    {
        if (PathFinding.waypoints == shown)
        {
            return;
        }

        shown = PathFinding.waypoints;
        Line.PointCount = Math.Max(shown.Count, 2);
        for (var i = 0; i < Line.PointCount; i++)
        {
            Line.Points[i] = shown.Count > 0 ? shown[Math.Min(i, shown.Count - 1)].Position + Vector3.Up * 0.4f : Vector3.Zero;
        }
    }
}

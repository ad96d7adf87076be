using Wheelhouse.Content.Maps;

namespace Wheelhouse.Content.Levels;

// Routes that leave their lane.
public sealed partial class Level
{
    /// <summary>Metres before and after roadworks at which the route is in the other lane, and back in its own.</summary>
    private const float SwerveHeld = 10;
    private const float SwerveLength = 36;
    private const float SwerveWidth = 5;

    /// <summary>A stretch along the roads that pulls out round roadworks in its own lane.</summary>
    public Level Swerving(int coins, Pose to, params Pose[] roadworks)
    {
        var road = Map.Roads.Route(Here, [.. roadworks, to]).Divided(4);
        var blocked = Array.ConvertAll(roadworks, works => road.DistanceNearest(works.Position));
        foreach (var works in roadworks)
        {
            Roadworks(works, width: 4);
        }

        return Along(new Polyline(road.Distances.Select(Swerved)), coins);

        Vector3 Swerved(float distance) => road.PoseAt(distance).Moved(
            -SwerveWidth * blocked.Max(at => Relief.Rise(SwerveLength, SwerveHeld, MathF.Abs(distance - at)))).Position;
    }
}

namespace Wheelhouse.Kits.Minimap;

/// <summary>
/// The roads that a route may follow: numbered points and the links between them. A link runs one way; a two-way road
/// has a link each way. The points and links must not change once a route has been asked for.
/// </summary>
public interface IRoadGraph
{
    int PointCount { get; }

    /// <summary>World position, in metres.</summary>
    Vector3 PointAt(int point);

    int LinkCount(int point);

    /// <summary>The point that the <paramref name="link"/>th link of <paramref name="point"/> leads to.</summary>
    int LinkAt(int point, int link);
}

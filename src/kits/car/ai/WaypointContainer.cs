namespace Wheelhouse.Kits.Car;

/// <summary>
/// A line for AI drivers to follow: the positions of its object's children, in order. A loop runs on from the last
/// back to the first; a line that is not a loop ends at its last point.
/// </summary>
public sealed class WaypointContainer : Component
{
    public bool IsLoop { get; set; } = true;

    public IReadOnlyList<SceneObject> Waypoints => Owner.Children;

    public int Count => Owner.Children.Count;

    public Vector3 this[int index] => Owner.Children[index].Position;

    /// <summary>A dormant container with one child at each pose, each facing along the line.</summary>
    public static SceneObject Lay(string name, IReadOnlyList<Vector3> points, bool loop = true)
    {
        var line = new SceneObject(name);
        line.Add(new WaypointContainer { IsLoop = loop });
        for (var i = 0; i < points.Count; i++)
        {
            var next = loop || i + 1 < points.Count ? points[(i + 1) % points.Count] : points[i] * 2 - points[i - 1];
            line.AddChild(new SceneObject($"Waypoint {i}")
            {
                LocalPosition = points[i],
                LocalRotation = Rotation.Look((next - points[i]).Flat),
            });
        }

        return line;
    }
}

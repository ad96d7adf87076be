namespace Wheelhouse.Game.OpenWorld.Palvern;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>A node of a <see cref="waypointSystem"/>, with one-way connections to the nodes it leads to.</summary>
public sealed class waypoint : Component
{
    public List<waypoint> connections { get; } = [];

    public Vector3 Position => Owner.Position;
}

using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Career;

/// <summary>What the asphalt levels tell the dump truck and the road roller: the new road, and where work starts.</summary>
public sealed class DumpAsphaltLevel : SceneSingleton<DumpAsphaltLevel>
{
    /// <summary>The road's pieces are its children.</summary>
    public required SceneObject asphaltRoadParent { get; init; }

    /// <summary>The pose that the vehicle is drawn to before it works.</summary>
    public required SceneObject dumpingStartPos { get; init; }
}

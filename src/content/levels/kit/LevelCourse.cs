using Wheelhouse.Content.Maps;

namespace Wheelhouse.Content.Levels;

/// <summary>The lines that a level's arrows follow, in the order they are driven.</summary>
public sealed class LevelCourse : Component
{
    public List<Polyline> Stretches { get; } = [];
}

namespace Wheelhouse.Game.Meta;

/// <summary>One light on the fortune wheel's rim. Its object turns about the hub.</summary>
public sealed class DotLight : Component
{
    public required Image spRend { get; init; }
}

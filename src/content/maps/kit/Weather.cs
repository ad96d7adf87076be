namespace Wheelhouse.Content.Maps;

/// <summary>Gives the scene its map's sky.</summary>
internal sealed class Weather : Component
{
    public required Atmosphere Atmosphere { get; init; }

    protected override void OnEnabled() => Atmosphere.Current = Atmosphere;
}

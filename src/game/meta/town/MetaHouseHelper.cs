using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Meta;

/// <summary>Shows or hides all of the town's buildings at once, to see how it looks.</summary>
public sealed class MetaHouseHelper : Component
{
    public required IReadOnlyList<SceneObject> AllHouses { get; init; }

    public void TurnAllHouses_ON() => AppController_QX.ButtonsOff(AllHouses, true);

    public void TurnAllHouses_OFF() => AppController_QX.ButtonsOff(AllHouses, false);
}

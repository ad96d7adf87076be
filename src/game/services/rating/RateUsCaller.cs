using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Services;

/// <summary>Asks for a rating on the career's result screen, when the second level has just been won.</summary>
public sealed class RateUsCaller : RateUsGate
{
    protected override bool IsTheMoment => PrefsManager.CurrentLevel == 3;
}

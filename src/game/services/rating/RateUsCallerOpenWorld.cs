namespace Wheelhouse.Game.Services;

/// <summary>Asks for a rating in the open world, once a mission has been won there.</summary>
public sealed class RateUsCallerOpenWorld : RateUsGate
{
    /// <summary>The stored count of open-world missions won.</summary>
    public const string MissionsWonKey = "RateUsCheck";

    protected override bool IsTheMoment => Preferences.GetInt(MissionsWonKey) > 0;
}

using Wheelhouse.Game.Services;

namespace Wheelhouse.Game.Career;

/// <summary>Asks for an interstitial shortly after the result screen that carries it has opened.</summary>
public sealed class AdOnLevelComplete : Component
{
    protected override async void OnEnabled()
    {
        var placement = GameManager.Required.CurrentMode switch
        {
            GameMode.OpenWorld => "OW_Stunt_Complete",
            GameMode.OW_Mission => "OpenWorld_Complete",
            _ => "Career_Complete",
        };
        await Delay(2000);
        AdsManager.Insatance?.ShowInt(placement);
    }
}

namespace Wheelhouse.Game.Services;

/// <summary>Opens the rating panel when its object is switched on at the right moment, until the player has rated.</summary>
public abstract class RateUsGate : Component
{
    public SceneObject? RateUsPanel { get; init; }

    protected abstract bool IsTheMoment { get; }

    protected override void OnEnabled()
    {
        if (IsTheMoment && !Preferences.HasKey(RateUsHandler.RatedKey))
        {
            RateUsPanel?.SetActive(true);
        }
        else
        {
            Owner.SetActive(false);
        }
    }
}

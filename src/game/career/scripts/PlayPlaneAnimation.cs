namespace Wheelhouse.Game.Career;

/// <summary>Sends an aeroplane on its way when a tuk-tuk's fare is set down at the airport.</summary>
public sealed class PlayPlaneAnimation : Component
{
    public const string TakeOffState = "AeroplaneAnimation";

    /// <summary>Carries an animator with the state <see cref="TakeOffState"/>.</summary>
    public required SceneObject aeroplane { get; init; }

    protected override void OnEnabled() => PassengerPickDropLevel.OnDropEnd += TakeOff;

    protected override void OnDisabled() => PassengerPickDropLevel.OnDropEnd -= TakeOff;

    private void TakeOff() => aeroplane.Get<Animator>().Play(TakeOffState);
}

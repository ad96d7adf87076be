namespace Wheelhouse.Game.Meta;

/// <summary>Swaps the character's model once its pad has been paid, on that visit and all later ones.</summary>
public sealed class ChangeCharacter : Component
{
    /// <summary>The <see cref="RoomButtonScript.prefName"/> that the pad must have for the swap to last.</summary>
    public const string PadName = "_Meta_Girl_1";

    public required SceneObject modelToBeOff { get; init; }

    public required SceneObject modelToBeOn { get; init; }

    public required SceneObject confetti { get; init; }

    public required Animator myAnimator { get; init; }

    public required Avatar newAvatar { get; init; }

    private static int StoredStage => Preferences.GetInt(RoomButtonScript.StagePrefix + PadName);

    protected override void OnEnabled() => RoomButtonScript.OnChangeCharacter += Swap;

    protected override void OnFirstFrame()
    {
        if (StoredStage == 1)
        {
            Swap();
        }
    }

    protected override void OnDisabled() => RoomButtonScript.OnChangeCharacter -= Swap;

    private void Swap()
    {
        myAnimator.Avatar = newAvatar;
        modelToBeOff.SetActive(false);
        modelToBeOn.SetActive(true);
        confetti.SetActive(StoredStage == 0);
    }
}

namespace Wheelhouse.Game.Shell;

/// <summary>The pieces of the panel that offers a steering wheel at the end of a level.</summary>
public sealed class SkinOffer
{
    public required SceneObject levelCompleteCustomizationPanel { get; init; }

    public required IReadOnlyList<Sprite> blankSteeringSprites { get; init; }

    public required Image lcSteeringImageFilled { get; init; }

    public required Image lcSteeringImageBlank { get; init; }

    public required Label lcPercentageText { get; init; }

    public required Button getNowBttn { get; init; }

    public required Button noThanksBttn { get; init; }

    public required SceneObject fireworks { get; init; }
}

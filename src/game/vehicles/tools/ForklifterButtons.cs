namespace Wheelhouse.Game.Vehicles;

/// <summary>The panel of the two buttons that raise and lower a forklift's forks. It holds references only.</summary>
public sealed class ForklifterButtons : Component
{
    public required HoldButton upButton { get; init; }

    public required HoldButton downButton { get; init; }

    /// <summary>Hands that point at the buttons until the player has been shown them once.</summary>
    public required SceneObject upHand { get; init; }

    public required SceneObject downHand { get; init; }

    /// <summary>The look of each button while it is not held.</summary>
    public required SceneObject upUnpressed { get; init; }

    public required SceneObject downUnpressed { get; init; }

    public SceneObject? blackBG { get; init; }
}

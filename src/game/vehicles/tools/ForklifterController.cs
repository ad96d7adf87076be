using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Slides a forklift's mast up and down while a lift button is held. The first movement after the forks caught a
/// box lifts it; once the level has armed a drop, the mast reaching its bottom sets the box down.
/// </summary>
public sealed class ForklifterController : Component
{
    /// <summary>The mast's stage, which slides along its local y.</summary>
    public required SceneObject lifterLeg { get; init; }

    /// <summary>Shows where a lifted box will come down. Its first child carries the <see cref="WorldSprite"/>.</summary>
    public required SceneObject sprite { get; init; }

    /// <summary>Metres per second.</summary>
    public required float speed { get; init; }

    /// <summary>The mast's highest and lowest local y. A level may raise the lowest, as for a trailer's deck.</summary>
    public required float maxYLim { get; init; }

    public required float minYLim { get; set; }

    /// <summary>A movement is under way.</summary>
    public bool isMoving { get; private set; }

    /// <summary>The lift buttons, which the interface holds.</summary>
    public ForklifterButtons? forklifterButtons { get; private set; }

    /// <summary>The pressed look is showing for the press that is held now.</summary>
    public bool onceButton { get; private set; }

    /// <summary>The level armed a drop, and the mast reaching its bottom will set the box down.</summary>
    public bool checkPropDrop { get; private set; }

    /// <summary><see cref="onPropDropped"/> has been raised.</summary>
    public bool once { get; private set; }

    /// <summary>A caught box starts to be lifted.</summary>
    public static event Action? onPropPicked;

    /// <summary>The mast came to its bottom with a drop armed.</summary>
    public static event Action? onPropDropped;

    private float Height => lifterLeg.LocalPosition.Y;

    public void OnIncrementPointerDown()
    {
        if (!isMoving && Height < maxYLim)
        {
            StartRoutine(MoveYPositionCoroutine(upward: true));
            ShowPressed(forklifterButtons?.upUnpressed);
        }
    }

    public void OnDecrementPointerDown()
    {
        if (!isMoving && Height > minYLim)
        {
            StartRoutine(MoveYPositionCoroutine(upward: false));
            ShowPressed(forklifterButtons?.downUnpressed);
        }
    }

    public void OnPointerUp()
    {
        StopAllRoutines();
        isMoving = false;
        forklifterButtons?.upUnpressed.SetActive(true);
        forklifterButtons?.downUnpressed.SetActive(true);
        onceButton = false;
    }

    protected override void OnFirstFrame()
    {
        if (GameManager.Instance is not { isMainMenu: false } || GameplayUIController.Instance is not { } ui)
        {
            return;
        }

        forklifterButtons = ui.forklifterUpDownBttns.Get<ForklifterButtons>();
        forklifterButtons.upButton.Pressed += OnIncrementPointerDown;
        forklifterButtons.downButton.Pressed += OnDecrementPointerDown;
        forklifterButtons.upButton.Released += OnPointerUp;
        forklifterButtons.downButton.Released += OnPointerUp;
    }

    protected override void OnDestroyed()
    {
        if (forklifterButtons is { } buttons)
        {
            buttons.upButton.Pressed -= OnIncrementPointerDown;
            buttons.downButton.Pressed -= OnDecrementPointerDown;
            buttons.upButton.Released -= OnPointerUp;
            buttons.downButton.Released -= OnPointerUp;
        }
    }

    private void ShowPressed(SceneObject? unpressed)
    {
        if (!onceButton)
        {
            unpressed?.SetActive(false);
            onceButton = true;
        }
    }

    private bool IsShortOfEnd(bool upward) => upward ? Height < maxYLim : Height > minYLim;

    private IEnumerable<Wait> MoveYPositionCoroutine(bool upward)
    {
        isMoving = true;
        if (LifterArm.boxpick)
        {
            forklifterButtons?.upHand.SetActive(false);
            onPropPicked?.Invoke();
            sprite.SetActive(true);
            LifterArm.boxpick = false;
        }
        else if (ForklifterLevel.boxDrop)
        {
            forklifterButtons?.downHand.SetActive(false);
            checkPropDrop = true;
            ForklifterLevel.boxDrop = false;
        }

        // The end is checked in the frame that reaches it, so a button let go at that moment still counts.
        while (IsShortOfEnd(upward))
        {
            var y = Math.Clamp(Height + (upward ? speed : -speed) * Clock.DeltaTime, minYLim, maxYLim);
            lifterLeg.LocalPosition = lifterLeg.LocalPosition with { Y = y };
            if (IsShortOfEnd(upward))
            {
                yield return Wait.NextFrame;
            }
        }

        isMoving = false;
        if (checkPropDrop && Height == minYLim && !once)
        {
            once = true;
            onPropDropped?.Invoke();
        }
    }
}

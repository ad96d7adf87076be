namespace Wheelhouse.Game.Shell;

/// <summary>
/// A figure that turns into a machine and back: its own body is swapped for a stand-in that plays the change.
/// </summary>
public sealed class PlayerController : Component
{
    public const string JumpButton = "Jump";

    /// <summary>Seconds that the stand-in plays its change before the body is back.</summary>
    private const float ChangeSeconds = 3.9f;

    public static PlayerController? Instance { get; private set; }

    public CurrentState State { get; private set; }

    public SceneObject? OriginalBody { get; set; }

    public SceneObject? FakeBody { get; set; }

    public SceneObject? JumpEffectPosition { get; set; }

    public SceneObject? JumpEffect { get; set; }

    public SceneObject? DamageCar { get; set; }

    public bool jumpinput { get; private set; }

    public void Convert()
    {
        if (State != CurrentState.Robot)
        {
            return;
        }

        OriginalBody?.SetActive(false);
        FakeBody?.SetActive(true);
        FakeBody?.Find<Animator>()?.SetBool("convert", true);
        State = CurrentState.Machine;
        Log.Info("Called Convert ");
        CallAfter(ChangeSeconds, Delay2);
    }

    /// <summary>Bound to the moment of a jump's animation at which its effect shows.</summary>
    public void GetJumpEffect()
    {
        if (jumpinput)
        {
            Log.Info("Jump Effect ");
            jumpinput = false;
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnFrame()
    {
        if (VirtualInput.WasPressed(JumpButton))
        {
            jumpinput = true;
        }
    }

    private void Delay2()
    {
        OriginalBody?.SetActive(true);
        FakeBody?.SetActive(false);
    }
}

using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Reads the helicopter's eight keys from <see cref="VirtualInput"/>, which its on-screen buttons hold down, and
/// reports the held ones every physics step. It also keeps the rotor sound going while effects are on.
/// </summary>
public sealed class ControlPanel : Component
{
    private readonly List<PressedKeyCode> held = new(8);

    public AudioSource? MusicSound { get; init; }

    public Key SpeedUp { get; init; } = Key.Space;

    public Key SpeedDown { get; init; } = Key.C;

    public Key Forward { get; init; } = Key.W;

    public Key Back { get; init; } = Key.S;

    public Key Left { get; init; } = Key.A;

    public Key Right { get; init; } = Key.D;

    public Key TurnLeft { get; init; } = Key.Q;

    public Key TurnRight { get; init; } = Key.E;

    /// <summary>In <see cref="PressedKeyCode"/> order.</summary>
    public Key[] keyCodes { get; private set; } = [];

    /// <summary>Every step, with the keys held in <see cref="keyCodes"/> order; the list is reused.</summary>
    public event Action<List<PressedKeyCode>>? KeyPressed;

    protected override void OnCreated() =>
        keyCodes = [SpeedUp, SpeedDown, Forward, Back, Left, Right, TurnLeft, TurnRight];

    protected override void OnStep()
    {
        held.Clear();
        for (var i = 0; i < keyCodes.Length; i++)
        {
            if (VirtualInput.IsHeld(keyCodes[i]))
            {
                held.Add((PressedKeyCode)i);
            }
        }

        KeyPressed?.Invoke(held);
        if (MusicSound is null)
        {
            return;
        }

        if (!SettingsManager.EffectsAreOn)
        {
            MusicSound.Stop();
        }
        else if (MusicSound.Volume != 1 || !MusicSound.IsPlaying)
        {
            MusicSound.Volume = 1;
            MusicSound.Play();
        }
    }
}

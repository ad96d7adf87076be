using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Flies a helicopter's body from the keys that its <see cref="ControlPanel"/> reports: the engine keys lift, the stick
/// keys tilt it and pull it along, and the yaw keys turn it. The lift fades with height to nothing at
/// <see cref="EffectiveHeight"/>, so an engine force that is held steady settles at a height of its own.
/// </summary>
public sealed class HelicopterController : Component
{
    /// <summary>The engine force added for each step that the climb key is held, and taken for the descent key.</summary>
    private const float EngineRise = 0.1f;
    private const float EngineFall = 0.12f;

    private int contacts;

    public AudioSource? HelicopterSound { get; init; }

    public required ControlPanel ControlPanel { get; init; }

    /// <summary>Its mass scales every force, so any mass flies alike.</summary>
    public required Body HelicopterModel { get; init; }

    public HeliRotorController? MainRotorController { get; init; }

    public HeliRotorController? SubRotorController { get; init; }

    /// <summary>Radians per second² of yaw that the stick asks for, per unit of mass.</summary>
    public float TurnForce { get; init; } = 3;

    /// <summary>m/s² forward at full stick.</summary>
    public float ForwardForce { get; init; } = 10;

    /// <summary>Degrees of pitch at full stick.</summary>
    public float ForwardTiltForce { get; init; } = 20;

    /// <summary>Degrees of roll at full stick.</summary>
    public float TurnTiltForce { get; init; } = 30;

    /// <summary>Metres of world height at which the lift has faded to nothing.</summary>
    public float EffectiveHeight { get; init; } = 100;

    public float turnTiltForcePercent { get; init; } = 1.5f;

    public float turnForcePercent { get; init; } = 1.3f;

    /// <summary>m/s² of lift at the ground. Setting it sets the rotors' speed and the engine's pitch.</summary>
    public float EngineForce
    {
        get;
        set
        {
            MainRotorController?.RotarSpeed = Math.Clamp(value * 80, 0, 3000);
            SubRotorController?.RotarSpeed = Math.Clamp(value * 40, 0, 3000);
            HelicopterSound?.Pitch = Math.Clamp(value / 40, 0, 1.2f);
            field = value;
        }
    }

    /// <summary>The stick: x rolls right, y pitches forward, each −1 to 1.</summary>
    public Vector2 hMove { get; private set; }

    /// <summary>Degrees the body leans now: x roll, y pitch.</summary>
    public Vector2 hTilt { get; private set; }

    /// <summary>The yaw rate that the stick's turn has eased to.</summary>
    public float hTurn { get; private set; }

    /// <summary>Touching something. Until it leaves every contact only the engine keys act.</summary>
    public bool IsOnGround { get; private set; } = true;

    /// <summary>
    /// Its own icon on the minimap, if its object has one. The icon is hidden while it is flown, when the player's
    /// arrow stands for it.
    /// </summary>
    public MinimapItem? MinimapItem_ => field ??= Owner.Find<MinimapItem>();

    /// <summary>Called when the player leaves: the engine stops, and falls silent until it is flown again.</summary>
    public void onHeliExit()
    {
        MinimapItem_?.Enabled = true;
        EngineForce = 0;
        hMove = Vector2.Zero;
        HelicopterSound?.Stop();
        HelicopterSound?.Volume = 0;
    }

    public void CheckExitOption() { }

    protected override void OnFirstFrame() => ControlPanel.KeyPressed += OnKeyPressed;

    protected override void OnEnabled() => MinimapItem_?.Enabled = false;

    protected override void OnDisabled() => MinimapItem_?.Enabled = true;

    protected override void OnDestroyed() => ControlPanel.KeyPressed -= OnKeyPressed;

    protected override void OnStep()
    {
        var body = HelicopterModel;
        var mass = body.Mass;
        var step = Clock.DeltaTime;
        var lift = 1 - Maths.Clamp01(body.Position.Y / EffectiveHeight);
        body.AddRelativeForce(Vector3.Up * (EngineForce * lift * mass));

        var (stick, ahead) = (hMove.X, hMove.Y);
        var turn = TurnForce * (stick + (stick * (turnTiltForcePercent - MathF.Abs(ahead)) - stick) * Maths.Clamp01(ahead));
        hTurn = Maths.Lerp(hTurn, turn, step * TurnForce);
        body.AddRelativeTorque(new Vector3(0, hTurn * mass, 0));
        body.AddRelativeForce(Vector3.Forward * MathF.Max(0, ahead * ForwardForce * mass));

        hTilt = new Vector2(
            Maths.Lerp(hTilt.X, stick * TurnTiltForce, step), Maths.Lerp(hTilt.Y, ahead * ForwardTiltForce, step));
        body.Rotation = Rotation.FromAngles(hTilt.Y, body.Owner.Angles.Y, -hTilt.X);
    }

    protected override void OnCollisionEnter(Collision collision) => IsOnGround = ++contacts > 0;

    protected override void OnCollisionExit(Collision collision) =>
        IsOnGround = (contacts = Math.Max(0, contacts - 1)) > 0;

    private void OnKeyPressed(List<PressedKeyCode> keys)
    {
        var step = Clock.DeltaTime;
        // Let go, the stick drifts back at the rate a held key pushes it, and comes to rest on the centre.
        var tempY = -MathF.Sign(hMove.Y) * MathF.Min(step, MathF.Abs(hMove.Y));
        var tempX = -MathF.Sign(hMove.X) * MathF.Min(step, MathF.Abs(hMove.X));
        foreach (var key in keys)
        {
            switch (key)
            {
                case PressedKeyCode.SpeedUpPressed:
                    EngineForce += EngineRise;
                    break;
                case PressedKeyCode.SpeedDownPressed:
                    EngineForce = MathF.Max(0, EngineForce - EngineFall);
                    break;
                case var _ when IsOnGround:
                    break;
                case PressedKeyCode.ForwardPressed:
                    tempY = step;
                    break;
                case PressedKeyCode.BackPressed:
                    tempY = -step;
                    break;
                case PressedKeyCode.LeftPressed:
                    tempX = -step;
                    break;
                case PressedKeyCode.RightPressed:
                    tempX = step;
                    break;
                case PressedKeyCode.TurnLeftPressed:
                    Yaw(-1);
                    break;
                case PressedKeyCode.TurnRightPressed:
                    Yaw(1);
                    break;
            }
        }

        hMove = new Vector2(Math.Clamp(hMove.X + tempX, -1, 1), Math.Clamp(hMove.Y + tempY, -1, 1));
    }

    private void Yaw(float side) =>
        HelicopterModel.AddRelativeTorque(
            new Vector3(0, side * (turnForcePercent - MathF.Abs(hMove.Y)) * HelicopterModel.Mass, 0));
}

namespace Wheelhouse.Content.Vehicles;

/// <summary>Runs the hydraulics' sound while a jointed piece of a vehicle is on the move.</summary>
public sealed class TipperWhine : Component
{
    private const float MotorVolume = 0.6f;

    /// <summary>Degrees per second below which the piece counts as still.</summary>
    private const float StillBelow = 2;

    private Quaternion lastTurn;

    public required SceneObject Piece { get; init; }

    public required AudioSource Motor { get; init; }

    protected override void OnFirstFrame() => lastTurn = Piece.LocalRotation;

    protected override void OnFrame()
    {
        var turn = Piece.LocalRotation;
        var isMoving = Clock.DeltaTime > 0 && turn.AngleTo(lastTurn) > StillBelow * Clock.DeltaTime;
        Motor.Volume = Maths.MoveTowards(Motor.Volume, isMoving ? MotorVolume : 0, 5 * Clock.RealDeltaTime);
        lastTurn = turn;
    }
}

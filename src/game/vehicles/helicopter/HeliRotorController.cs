/*
 * Adds up an angle each frame from a clamped speed and writes it over one axis of the owner's
 * local angles. The other two axes come from the pose saved on the first frame, so turns made to
 * them elsewhere are overwritten.
 */
namespace Wheelhouse.Game.Vehicles;

/// <summary>Spins a rotor about one of its local axes.</summary>
public sealed class HeliRotorController : Component
{
    private const float FastestSpin = 3000;

    public Axis RotateAxis { get; init; } = Axis.Y;

    /// <summary>Degrees per second, 0 to 3000.</summary>
    public float RotarSpeed
    {
        get;
        set => field = Math.Clamp(value, 0, FastestSpin);
    }

    /// <summary>Degrees, 0 to 360, about <see cref="RotateAxis"/>.</summary>
    public float rotateDegree { get; private set; }

    public Vector3 OriginalRotate { get; private set; }

    protected override void OnFirstFrame() => OriginalRotate = Owner.LocalAngles;

    protected override void OnFrame()
    {
        // At 3000 degrees per second, a 0.02 s frame adds 60, so 350 wraps to 50.
        rotateDegree = Maths.Repeat(rotateDegree + RotarSpeed * Clock.DeltaTime, 360);
        var angles = OriginalRotate;
        Owner.LocalAngles = RotateAxis switch
        {
            Axis.X => angles with { X = rotateDegree },
            Axis.Y => angles with { Y = rotateDegree },
            _ => angles with { Z = rotateDegree },
        };
    }
}

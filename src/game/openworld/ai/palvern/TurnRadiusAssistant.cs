namespace Wheelhouse.Game.OpenWorld.Palvern;

/// <summary>
/// A tuning aid: holds the AI vehicle at full lock and measures the circle it drives, from three positions taken
/// some physics steps apart.
/// </summary>
public sealed class TurnRadiusAssistant : Component
{
    public required AIVehicleController aiVehicleController { get; set; }

    public bool overrideInput { get; set; }

    public float accelerationInput { get; set; } = 0.1f;

    public SceneObject? VehicleTransform { get; private set; }

    /// <summary>Metres; infinite until three positions that are not in a line have been taken.</summary>
    public float turnRadius { get; private set; } = float.PositiveInfinity;

    public int framesBetweenSamples { get; set; } = 25;

    public int framesElapsed { get; private set; }

    public int step { get; private set; }

    public Vector3 prevPrevPos { get; private set; }

    public Vector3 prevPos { get; private set; }

    public Vector3 currPos { get; private set; }

    /// <summary>The radius of the circle through three points in the horizontal plane; infinite for a straight line.</summary>
    public static float CircleRadius(Vector3 first, Vector3 second, Vector3 third)
    {
        var (x1, z1, x2, z2, x3, z3) = (first.X, first.Z, second.X, second.Z, third.X, third.Z);
        var d = 2 * (x1 * (z2 - z3) + x2 * (z3 - z1) + x3 * (z1 - z2));
        if (MathF.Abs(d) < 0.0001f)
        {
            return float.PositiveInfinity;
        }

        var (n1, n2, n3) = (x1 * x1 + z1 * z1, x2 * x2 + z2 * z2, x3 * x3 + z3 * z3);
        var centreX = (n1 * (z2 - z3) + n2 * (z3 - z1) + n3 * (z1 - z2)) / d;
        var centreZ = (n1 * (x3 - x2) + n2 * (x1 - x3) + n3 * (x2 - x1)) / d;
        return new Vector2(x1 - centreX, z1 - centreZ).Length();
    }

    protected override void OnFirstFrame()
    {
        VehicleTransform = aiVehicleController.vehicleTransform;
        prevPrevPos = VehicleTransform.Position;
        (framesElapsed, step) = (0, 0);
    }

    protected override void OnFrame()
    {
        if (overrideInput)
        {
            aiVehicleController.OverrideInput(accelerationInput, 1, 0);
        }
    }

    protected override void OnStep()
    {
        if (VehicleTransform is null || ++framesElapsed < framesBetweenSamples)
        {
            return;
        }

        framesElapsed = 0;
        if (step == 0)
        {
            prevPos = VehicleTransform.Position;
            step = 1;
            return;
        }

        currPos = VehicleTransform.Position;
        turnRadius = CircleRadius(prevPrevPos, prevPos, currPos);
        prevPrevPos = currPos;
        step = 0;
    }
}

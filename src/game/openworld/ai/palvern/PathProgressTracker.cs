using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Game.OpenWorld.Palvern;

/// <summary>
/// Keeps an AI vehicle's progress along a spline, in metres, and gives its driver the point there with its tangent
/// and sideways axis, four look-ahead points and lap events. Progress never goes back, except by a lap of a circuit.
/// </summary>
public sealed class PathProgressTracker : Component
{
    private bool endReached;

    public event Action? OnLapCompleted;

    public event Action? OnAllLapsCompleted;

    public AIVehicleController? aiVehicleController { get; set; }

    public SplineContainer? splineContainer { get; set; }

    /// <summary>Metres from the progress point to <see cref="A"/>, from there to <see cref="B"/>, and on to <see cref="C"/>.</summary>
    public float offset_A { get; set; } = 15;

    public float offset_AB { get; set; } = 10;

    public float offset_BC { get; set; } = 10;

    public Vector3 progressPoint { get; private set; }

    public Vector3 progressTangent { get; private set; }

    public Vector3 progressRight { get; private set; }

    /// <summary>Metres travelled along the path.</summary>
    public float progressDistance { get; private set; }

    public Vector3 A { get; private set; }

    public Vector3 B { get; private set; }

    public Vector3 C { get; private set; }

    /// <summary>One second of travel beyond <see cref="C"/>.</summary>
    public Vector3 D { get; private set; }

    /// <summary>Metres per second.</summary>
    public float speed { get; private set; }

    public int totalLaps { get; set; } = 3;

    public int currentLap { get; private set; } = 1;

    public bool loopCircuit { get; set; } = true;

    public Spline? spline { get; private set; }

    /// <summary>Metres.</summary>
    public float splineLength { get; private set; }

    /// <summary>Whether there is a path of any length to follow.</summary>
    public bool HasPath => spline is not null && splineLength > 0;

    /// <summary>Follows a spline from its start on the first lap, measuring it afresh.</summary>
    public void UseSpline(SplineContainer container)
    {
        splineContainer = container;
        Measure();
        ResetProgress();
    }

    /// <summary>Takes in a change to the container's spline.</summary>
    public void Measure() => (spline, splineLength) = splineContainer?.Spline is { } line ? (line, line.Length) : (null, 0);

    public void ResetProgress() => (progressDistance, currentLap, endReached) = (0, 1, false);

    public Vector3 GetSplinePoint(float distance)
    {
        if (splineContainer is null)
        {
            Log.Error($"{Owner.Name} has no spline to follow.");
            return Vector3.Zero;
        }

        return splineContainer.EvaluatePosition(Fraction(distance));
    }

    public Vector3 GetSplineTangent(float distance)
    {
        if (splineContainer is null)
        {
            Log.Error($"{Owner.Name} has no spline to follow.");
            return Vector3.Forward;
        }

        return splineContainer.EvaluateTangent(Fraction(distance)).Normalized;
    }

    /// <summary>The nearest of 11 samples over each piece between knots, in the spline's own space.</summary>
    public Vector3 GetClosestPointOnCircuit(Vector3 point)
    {
        if (spline is null)
        {
            Log.Error("Spline is not initialized.");
            return Vector3.Zero;
        }

        var (nearest, best) = (Vector3.Zero, float.PositiveInfinity);
        for (var piece = 0; piece < spline.Knots.Count - 1; piece++)
        {
            for (var sample = 0; sample <= 10; sample++)
            {
                var there = spline.Evaluate(piece + sample / 10f);
                if (there.DistanceTo(point) < best)
                {
                    (nearest, best) = (there, there.DistanceTo(point));
                }
            }
        }

        return nearest;
    }

    /// <summary>
    /// On a circuit the progress drops by a lap's length, and the laps count again after the last. A path that does
    /// not loop completes its one lap once, when its end is reached.
    /// </summary>
    public void CompleteLap()
    {
        if (loopCircuit)
        {
            progressDistance -= splineLength;
        }
        else if (endReached)
        {
            return;
        }

        endReached = !loopCircuit;
        currentLap++;
        OnLapCompleted?.Invoke();
        if (currentLap > totalLaps)
        {
            OnAllLapsCompleted?.Invoke();
            currentLap = loopCircuit ? 1 : currentLap;
        }
    }

    protected override void OnFirstFrame()
    {
        aiVehicleController ??= Owner.Find<AIVehicleController>();
        if (aiVehicleController is null)
        {
            Log.Error($"{Owner.Name} has a path tracker but no AI driver.");
        }

        if (splineContainer?.Spline is null)
        {
            Log.Error($"{Owner.Name} has a path tracker but no spline.");
            Enabled = false;
            return;
        }

        Measure();
        ResetProgress();
    }

    protected override void OnFrame()
    {
        if (aiVehicleController is null || !HasPath)
        {
            return;
        }

        Track(aiVehicleController.vehicleTransform.Position, aiVehicleController.LocalVehiclevelocity.Length());
    }

    /// <summary>One frame of tracking a vehicle at a position, going at a speed in metres per second.</summary>
    public void Track(Vector3 vehicle, float metresPerSecond)
    {
        speed = metresPerSecond;
        var toA = progressDistance + offset_A;
        var toB = toA + offset_AB;
        var toC = toB + offset_BC;
        (A, B, C, D) = (GetSplinePoint(toA), GetSplinePoint(toB), GetSplinePoint(toC), GetSplinePoint(toC + speed));
        progressPoint = GetSplinePoint(progressDistance);
        progressTangent = GetSplineTangent(progressDistance);
        progressRight = Vector3.Cross(progressTangent, Vector3.Up).Normalized;
        if (Vector3.Dot(progressPoint - vehicle, progressTangent) < 0)
        {
            progressDistance += progressPoint.DistanceTo(vehicle) / 2;
        }

        if (!loopCircuit)
        {
            progressDistance = Math.Min(progressDistance, splineLength);
        }

        if (progressDistance >= splineLength)
        {
            CompleteLap();
        }
    }

    /// <summary>The fraction of the length at a distance: round a circuit, or held at a path's ends.</summary>
    private float Fraction(float distance)
    {
        if (splineLength <= 0)
        {
            return 0;
        }

        var along = loopCircuit ? Maths.Repeat(distance, splineLength) : Math.Clamp(distance, 0, splineLength);
        return along / splineLength;
    }
}

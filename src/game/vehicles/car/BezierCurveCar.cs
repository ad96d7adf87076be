using Wheelhouse.Game.Career;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// The guide line that bends with the steering and flips behind a reversing car. Its object is rolled so that its
/// local y points to the car's right.
/// </summary>
public sealed class BezierCurveCar : Component
{
    private Vector3 velocity;
    private float steeringInput;

    public required LineRenderer lineRenderer { get; init; }

    /// <summary>The curve's start, middle and end control points.</summary>
    public required SceneObject position1 { get; init; }

    public required SceneObject position2 { get; init; }

    public required SceneObject position3 { get; init; }

    /// <summary>Where the middle and the end rest with the wheels straight.</summary>
    public required Vector3 pos2Original { get; init; }

    public required Vector3 pos3Original { get; init; }

    /// <summary>Metres that the middle and the end move sideways at full steering.</summary>
    public float curvelenght2 { get; init; }

    public float curvelenght3 { get; init; }

    public int positioncounts { get; init; } = 16;

    /// <summary>Metres per second that the end can move.</summary>
    public int speed { get; init; } = 80;

    /// <summary>Frames that the end takes to follow.</summary>
    public int smoothtime { get; init; } = 8;

    protected override void OnLateFrame()
    {
        Draw();
        steeringInput = CarRegistry.ActivePlayerVehicle?.SteerInput ?? steeringInput;
        if (GameManager.Instance?.player?.Find<CarController>() is not { } car)
        {
            return;
        }

        var mirror = new Vector3(1, 1, car.Direction == 1 ? 1 : -1);
        var end = position3.LocalPosition;
        var target = pos3Original * mirror + Vector3.UnitY * curvelenght3 * steeringInput;
        var smoothed = Maths.SmoothDamp(end, target, ref velocity, Clock.DeltaTime * smoothtime, Clock.DeltaTime);
        position2.LocalPosition = pos2Original * mirror + Vector3.UnitY * curvelenght2 * steeringInput;
        position3.LocalPosition = Maths.MoveTowards(end, smoothed, speed * Clock.DeltaTime);
    }

    private void Draw()
    {
        var (start, middle, end) = (position1.Position, position2.Position, position3.Position);
        lineRenderer.PointCount = positioncounts;
        for (var i = 0; i < positioncounts; i++)
        {
            var t = (float)i / positioncounts;
            lineRenderer.Points[i] = Vector3.Lerp(Vector3.Lerp(start, middle, t), Vector3.Lerp(middle, end, t), t);
        }
    }
}

namespace Wheelhouse.Kits.Car;

// Looking round by dragging, and keeping out of walls.
public partial class ChaseCamera
{
    private const float DegreesPerCanvasUnit = 0.25f;
    private const float LowestDrag = -12;
    private const float HighestDrag = 45;

    /// <summary>
    /// Per second, for each metre per second of speed up to the fastest: how soon a dragged view comes home.
    /// </summary>
    private const float HomingPerSpeed = 0.4f;
    private const float FastestHoming = 3;

    /// <summary>Metres kept between the lens and a wall.</summary>
    private const float Clearance = 0.4f;

    /// <summary>Metres. A post or trunk thinner than this slips past without making the view jump.</summary>
    private const float ThinnestWall = 1.6f;

    /// <summary>Per second: how fast the view moves out again once a wall is gone.</summary>
    private const float LetOutRate = 2.5f;

    /// <summary>Degrees that the view looks further down when a wall has pushed it right onto the roof.</summary>
    private const float CrowdedPitch = 14;

    private Vector2 dragged;
    private bool dragging;
    private float reach = 1;

    private void Drag(CarController car)
    {
        dragging = Input.PointerHeld && (Input.PointerPressed ? !ControlRouter.IsPointerOverWidget : dragging);
        if (dragging && !Input.PointerPressed && Clock.TimeScale > 0)
        {
            var turn = Input.PointerDelta / Canvas.Scale * DegreesPerCanvasUnit;
            dragged.X = Maths.DeltaAngle(0, dragged.X + turn.X);
            dragged.Y = Math.Clamp(dragged.Y - turn.Y, LowestDrag, HighestDrag);
        }
        else
        {
            var homing = Math.Min(car.Body.Velocity.Length() * HomingPerSpeed, FastestHoming);
            dragged *= 1 - Maths.Damping(homing, Clock.DeltaTime);
        }
    }

    // A wall behind shortens the arm but keeps its height, so the view looks over the car instead of sinking into it.
    private Pose KeptOutOfWalls(Vector3 pivot, Vector3 arm, Quaternion view, bool snap)
    {
        var rise = Vector3.Up * Math.Max(arm.Y, 0);
        var top = pivot + rise * ClearShare(pivot, rise);
        var clear = ClearShare(top, arm - rise);
        reach = snap || clear < reach ? clear : Maths.Lerp(reach, clear, Maths.Damping(LetOutRate, Clock.DeltaTime));
        return new Pose(top + (arm - rise) * reach, view * Rotation.Pitch((1 - reach) * CrowdedPitch));
    }

    /// <summary>How much of a stretch is free of walls and ground, 0 to 1. Vehicles and posts do not count.</summary>
    private float ClearShare(Vector3 from, Vector3 stretch)
    {
        var (length, direction) = (stretch.Length(), stretch.Normalized);
        var gone = 0f;
        while (gone < length && Physics.SphereCast(
            from + direction * gone, Clearance, direction, out var hit, length - gone,
            hitTriggers: false, ignore: framing.Car!.Body))
        {
            gone += hit.Distance;
            if (hit.Body is null && hit.Collider.Bounds.Size.Flat.Length() > ThinnestWall)
            {
                return gone / length;
            }

            gone += Clearance / 4;
        }

        return 1;
    }
}

namespace Wheelhouse.Kits.Markers;

/// <summary>Where a destination's marker goes on the screen, and whether it points off the edge.</summary>
/// <param name="Position">Screen pixels from the bottom left.</param>
/// <param name="IsOnScreen">False when the marker is held at the edge and its arrow shows.</param>
/// <param name="Pointing">Degrees clockwise from straight up towards the destination, for the arrow.</param>
public readonly record struct MarkerPlacement(Vector2 Position, bool IsOnScreen, float Pointing)
{
    /// <summary>How far below the middle of a side edge a destination behind is held, as a slope.</summary>
    private const float BehindDrop = 0.1f;

    /// <summary>
    /// Places the marker for a point seen by a camera, given as its screen point and depth (negative behind), keeping
    /// it <paramref name="margin"/> pixels inside the screen. A point behind the camera is held at the side edge
    /// towards which the driver should turn, a little below the middle, where the driving controls leave room.
    /// </summary>
    public static MarkerPlacement Place(Vector3 screenPoint, Vector2 screenSize, Vector2 margin)
    {
        var (low, high) = (margin, screenSize - margin);
        var at = new Vector2(screenPoint.X, screenPoint.Y);
        var isAhead = screenPoint.Z > 0;
        if (isAhead && at.X >= low.X && at.X <= high.X && at.Y >= low.Y && at.Y <= high.Y)
        {
            return new MarkerPlacement(at, true, 180);
        }

        var centre = screenSize / 2;
        var direction = at - centre;
        if (!isAhead)
        {
            // Behind the camera the projection is mirrored through the centre, so its side is the other one.
            direction = new Vector2(direction.X > 0 ? -1 : 1, -BehindDrop);
        }
        else if (direction.LengthSquared() < 1e-6f)
        {
            direction = Vector2.UnitY;
        }

        // Out along the direction until the first edge of the inner rectangle.
        var reach = (high - low) / 2;
        var stretch = Math.Min(
            direction.X == 0 ? float.PositiveInfinity : reach.X / MathF.Abs(direction.X),
            direction.Y == 0 ? float.PositiveInfinity : reach.Y / MathF.Abs(direction.Y));
        var onEdge = Vector2.Clamp(centre + direction * stretch, low, high);
        return new MarkerPlacement(onEdge, false, Maths.Atan2(direction.X, direction.Y));
    }
}

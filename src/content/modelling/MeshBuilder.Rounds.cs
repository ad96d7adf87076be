/*
 * Makes round solids by spinning a flat outline of (radius, height) points about the y axis of the
 * current frame. Cones and ellipsoids open a frame with At, which lasts until the method returns,
 * and hand their outline to Lathe. Lathe lays one band between each two neighbouring points,
 * smooth or faceted. Bands and caps share no corners with one another, so normals can differ where
 * they meet.
 */
namespace Wheelhouse.Content.Modelling;

public sealed partial class MeshBuilder
{
    public void Cylinder(Vector3 from, Vector3 to, float radius, Finish finish, int sides = 10, bool caps = true) =>
        Cone(from, to, radius, radius, finish, sides, caps);

    public void Cone(
        Vector3 from, Vector3 to, float fromRadius, float toRadius, Finish finish, int sides = 10, bool caps = true,
        bool smooth = true)
    {
        // Turns the y axis to point from one end to the other, so the outline and both caps need
        // only a radius and a height.
        using var _ = At(from, Rotation.Between(Vector3.Up, to - from));
        var length = from.DistanceTo(to);
        Lathe([new(fromRadius, 0), new(toRadius, length)], finish, sides, smooth);
        if (caps)
        {
            Cap(fromRadius, 0, Vector3.Down, finish, sides);
            Cap(toRadius, length, Vector3.Up, finish, sides);
        }
    }

    public void Sphere(Vector3 center, float radius, Finish finish, int sides = 10, bool smooth = true) =>
        Ellipsoid(center, new Vector3(radius), finish, sides, smooth);

    public void Ellipsoid(Vector3 center, Vector3 radii, Finish finish, int sides = 10, bool smooth = true)
    {
        // Runs from the bottom pole to the top, so it faces outwards; 10 sides give 5 steps and 6
        // points. The poles are then set to exactly 0, since a rounded cosine could miss the tests
        // for the axis.
        var profile = Outline.Arc(Vector2.Zero, 1, -90, 90, Math.Max(3, (sides + 1) / 2));
        (profile[0].X, profile[^1].X) = (0, 0);
        using var _ = At(center, Quaternion.Identity, radii);
        // The cosine of 180 degrees is -1, so the bends between steps are all smoothed.
        Lathe(profile, finish, sides, smooth, creaseAngle: 180);
    }

    /// <summary>
    /// Spins (radius, height) points about the y axis. A profile that climbs faces outwards; one that heads for the
    /// axis faces up. It is shaded smoothly round bends of less than <paramref name="creaseAngle"/>.
    /// </summary>
    public void Lathe(
        ReadOnlySpan<Vector2> profile, Finish finish, int sides = 12, bool smooth = true, float creaseAngle = 50)
    {
        var creaseCosine = Maths.Cos(creaseAngle);
        for (var i = 0; i < profile.Length - 1; i++)
        {
            var (low, high, normal) = (profile[i], profile[i + 1], ProfileNormal(profile, i));
            if (smooth)
            {
                var lowNormal = Blend(normal, ProfileNormal(profile, i - 1), low);
                var highNormal = Blend(normal, ProfileNormal(profile, i + 1), high);
                SmoothBand(low, lowNormal, high, highNormal, finish, sides);
            }
            else
            {
                FacetedBand(low, high, finish, sides);
            }
        }

        // On the axis, a normal within the crease angle of vertical is set upright, so the sides
        // meet smoothly at a pole; the floor of 0 keeps a level normal from becoming zero.
        // Elsewhere gentle bends add both normals, and AddVertex restores unit length. At 50
        // degrees the limit is about 0.64: a 45 degree bend (0.71) is smoothed, a right angle (0)
        // is not.
        Vector2 Blend(Vector2 own, Vector2 next, Vector2 point) =>
            point.X == 0 && MathF.Abs(own.Y) > Math.Max(creaseCosine, 0) ? own with { X = 0 }
            : Vector2.Dot(own, next) > creaseCosine ? own + next : own;
    }

    private void SmoothBand(Vector2 low, Vector2 lowNormal, Vector2 high, Vector2 highNormal, Finish finish, int sides)
    {
        var first = mesh.Vertices.Count;
        for (var side = 0; side < sides; side++)
        {
            AddVertex(Spun(low, side, sides), Spun(lowNormal, side, sides), finish);
            AddVertex(Spun(high, side, sides), Spun(highNormal, side, sides), finish);
            // Corners go in pairs, low then high. The remainder joins the last side to the first:
            // with 10 sides, side 9 has here at first + 18 and next at first.
            var (here, next) = (first + side * 2, first + (side + 1) % sides * 2);
            // On the axis the two low corners coincide, so this triangle would have no area; the
            // same goes for the high ones below.
            if (low.X > 0)
            {
                AddTriangle(here, next, here + 1);
            }

            if (high.X > 0)
            {
                AddTriangle(next, next + 1, here + 1);
            }
        }
    }

    private void FacetedBand(Vector2 low, Vector2 high, Finish finish, int sides)
    {
        for (var side = 0; side < sides; side++)
        {
            var (a, b) = (Spun(low, side, sides), Spun(low, side + 1, sides));
            var (c, d) = (Spun(high, side + 1, sides), Spun(high, side, sides));
            if (low.X > 0 && high.X > 0)
            {
                Quad(a, b, c, d, finish);
            }
            else
            {
                // One end is on the axis, so a and b, or c and d, are the same point and only one
                // of them is used.
                Triangle(a, low.X > 0 ? b : c, d, finish);
            }
        }
    }

    private void Cap(float radius, float height, Vector3 normal, Finish finish, int sides)
    {
        var first = mesh.Vertices.Count;
        for (var side = 0; side < sides && radius > 0; side++)
        {
            // A downward cap runs round the other way, so that its triangles face down. A radius
            // of 0, as at a cone's tip, adds nothing.
            AddVertex(Spun(new Vector2(radius, height), normal.Y > 0 ? side : -side, sides), normal, finish);
            if (side >= 2)
            {
                AddTriangle(first, first + side - 1, first + side);
            }
        }
    }

    private static Vector2 ProfileNormal(ReadOnlySpan<Vector2> profile, int segment)
    {
        // Segments beyond either end give zero, which leaves Blend with the band's own normal.
        var along = segment >= 0 && segment < profile.Length - 1 ? profile[segment + 1] - profile[segment] : default;
        return along == Vector2.Zero ? along : Vector2.Normalize(new Vector2(along.Y, -along.X));
    }

    /// <summary>
    /// Side 0 lies along +z and the angle grows towards +x. It serves normals as well as points, as
    /// height passes through unchanged.
    /// </summary>
    private static Vector3 Spun(Vector2 point, int side, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
        return new Vector3(sin * point.X, point.Y, cos * point.X);
    }
}

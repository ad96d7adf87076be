namespace Wheelhouse.Engine;

/// <summary>Where particles are born and which way they leave, in their object's own space.</summary>
public abstract record EmitterShape
{
    /// <summary>A disc across <paramref name="direction"/> that sprays up to so many degrees off it.</summary>
    public static EmitterShape Cone(Vector3 direction, float degrees, float radius = 0) =>
        new ConeShape(Rotation.Between(Vector3.Up, direction), degrees, radius);

    /// <summary>Outwards from anywhere inside.</summary>
    public static EmitterShape Sphere(float radius) => new SphereShape(radius);

    /// <summary>Upwards from anywhere inside.</summary>
    public static EmitterShape Box(Vector3 size) => new BoxShape(size);

    /// <summary>From a level circle, leaning outwards by so many degrees: 0 rises, 90 spreads.</summary>
    public static EmitterShape Ring(float radius, float degrees = 0) => new RingShape(radius, degrees);

    /// <summary>Upwards from the edge of a level rectangle.</summary>
    public static EmitterShape Frame(float width, float length) => new FrameShape(width, length);

    internal abstract Ray Pick(ref Scatter scatter);

    private static Vector3 Leaning(float lean, float heading) => Rotation.FromAngles(lean, heading, 0) * Vector3.Up;

    private sealed record ConeShape(Quaternion Aim, float Degrees, float Radius) : EmitterShape
    {
        internal override Ray Pick(ref Scatter scatter)
        {
            var (heading, offCentre) = (scatter.Next() * 360, MathF.Sqrt(scatter.Next()));
            return new Ray(Aim * Leaning(90, heading) * Radius * offCentre, Aim * Leaning(Degrees * offCentre, heading));
        }
    }

    private sealed record SphereShape(float Radius) : EmitterShape
    {
        internal override Ray Pick(ref Scatter scatter)
        {
            var direction = scatter.Direction();
            return new Ray(direction * Radius * MathF.Cbrt(scatter.Next()), direction);
        }
    }

    private sealed record BoxShape(Vector3 Size) : EmitterShape
    {
        internal override Ray Pick(ref Scatter scatter) =>
            new(new Vector3(scatter.Signed(), scatter.Signed(), scatter.Signed()) * Size / 2, Vector3.Up);
    }

    private sealed record RingShape(float Radius, float Degrees) : EmitterShape
    {
        internal override Ray Pick(ref Scatter scatter)
        {
            var heading = scatter.Next() * 360;
            return new Ray(Leaning(90, heading) * Radius, Leaning(Degrees, heading));
        }
    }

    private sealed record FrameShape(float Width, float Length) : EmitterShape
    {
        internal override Ray Pick(ref Scatter scatter)
        {
            var (along, side) = (scatter.Signed(), MathF.CopySign(1, scatter.Signed()));
            var onEnd = scatter.Next() * (Width + Length) < Width;
            var point = onEnd ? new Vector3(along, 0, side) : new Vector3(side, 0, along);
            return new Ray(point * new Vector3(Width, 0, Length) / 2, Vector3.Up);
        }
    }
}

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Holds a hull up on the water it is in. Each float point is pushed up in proportion to how deep it lies, so that
/// the hull at rest sinks to <see cref="Draft"/> and rights itself when it rolls or pitches.
/// </summary>
public sealed class BoatBuoyancy : Component
{
    /// <summary>However deep a point goes, it pushes no harder than this many times its share of the weight.</summary>
    private const float MostLift = 3;

    private readonly List<Collider> waters = [];

    public required Body Hull { get; init; }

    /// <summary>In the hull's space, on its bottom: at least three, spread round it.</summary>
    public required IReadOnlyList<Vector3> FloatPoints { get; init; }

    /// <summary>Metres of the points under the surface when the hull floats at rest.</summary>
    public float Draft { get; init; } = 0.3f;

    /// <summary>Per second: how quickly a bob up and down dies away.</summary>
    public float Damping { get; init; } = 3;

    public bool IsAfloat { get; private set; }

    /// <summary>The height of the surface of the water the hull is in, if it is in any.</summary>
    public float? SurfaceHeight { get; private set; }

    protected override void OnStep()
    {
        SurfaceHeight = Surface();
        IsAfloat = false;
        if (SurfaceHeight is not { } surface)
        {
            return;
        }

        var share = Hull.Mass * -Physics.Gravity.Y / FloatPoints.Count;
        foreach (var point in FloatPoints)
        {
            var world = Hull.Owner.PointToWorld(point);
            var depth = surface - world.Y;
            if (depth <= 0)
            {
                continue;
            }

            IsAfloat = true;
            var lift = share * MathF.Min(depth / Draft, MostLift);
            var sway = Hull.PointVelocity(world).Y * share / -Physics.Gravity.Y * Damping;
            Hull.AddForceAtPosition(Vector3.Up * (lift - sway), world);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (WaterLayers.IsWater(other.Owner.Layer))
        {
            waters.Add(other);
        }
    }

    protected override void OnTriggerExit(Collider other) => waters.Remove(other);

    private float? Surface()
    {
        waters.RemoveAll(water => !water.IsRunning);
        float? top = null;
        foreach (var water in waters)
        {
            top = MathF.Max(top ?? float.MinValue, water.Bounds.Max.Y);
        }

        return top;
    }
}

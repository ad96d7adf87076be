namespace Wheelhouse.Engine;

/// <summary>The world's physical settings, and questions about what lies where.</summary>
public static partial class Physics
{
    /// <summary>m/s².</summary>
    public static Vector3 Gravity
    {
        get => Simulation.Current.Gravity;
        set => Simulation.Current.Gravity = value;
    }

    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true)
    {
        first.Ignore(second, ignore);
        second.Ignore(first, ignore);
    }
}

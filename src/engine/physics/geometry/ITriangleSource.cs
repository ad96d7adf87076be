namespace Wheelhouse.Engine;

/// <summary>A surface that can look up its triangles by place, in its own space.</summary>
internal interface ITriangleSource
{
    Bounds Bounds { get; }

    Triangle this[int index] { get; }

    /// <summary>Adds the indices of the triangles whose bounds reach into a region.</summary>
    void Query(in Bounds region, List<int> found);

    /// <summary>The first triangle on the ray, or −1. Shortens <paramref name="distance"/> to it.</summary>
    int Raycast(in Ray ray, ref float distance);
}

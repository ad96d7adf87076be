/*
 * Measures the straight-line distance between two points, so the tolerance bounds the whole
 * offset, not each axis.
 */
namespace Wheelhouse.Tests;

public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected} within {tolerance}, but was {actual}.");
}

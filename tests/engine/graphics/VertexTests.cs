/*
 * Checks that a Vertex gives its normal back as a direction, within a tolerance of 1e-4 because it
 * is stored in steps. A normal of (3, 0, 4) has length 5 and returns as (0.6, 0, 0.8), while a
 * zero normal must stay zero instead of becoming NaN.
 */
namespace Wheelhouse.Tests.Engine;

public class VertexTests
{
    [Theory]
    [InlineData(0, 1, 0, 0, 1, 0)]
    [InlineData(0.6f, 0, -0.8f, 0.6f, 0, -0.8f)]
    [InlineData(3, 0, 4, 0.6f, 0, 0.8f)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    public void A_normal_comes_back_as_given_to_within_its_steps_and_a_long_one_as_its_direction(
        float x, float y, float z, float wantedX, float wantedY, float wantedZ)
    {
        var vertex = new Vertex(Vector3.One, new Vector3(x, y, z), Vector2.Zero, Color.White) { Glow = 7 };

        var normal = vertex.Normal;
        Assert.Equal(wantedX, normal.X, 1e-4f);
        Assert.Equal(wantedY, normal.Y, 1e-4f);
        Assert.Equal(wantedZ, normal.Z, 1e-4f);
        Assert.Equal(Vector3.One, vertex.Position);
        Assert.Equal(7, vertex.Glow);
    }
}

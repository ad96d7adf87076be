/*
 * Checks modelled shapes by their geometry alone, with no running world. A table pairs each solid
 * with its known volume, and one theory builds every entry, turned, stretched and mirrored, and
 * measures it from its triangles. A second theory checks which way up a panel carries its texture.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Tests.Content;

public class MeshBuilderTests
{
    private static readonly Finish Plain = Palette.Red;
    /// <summary>
    /// An L of area 3, so extruding it by 2 gives a volume of 6. Its inner corner tests concave
    /// outlines.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Round solids use many sides because a polygon holds less than its circle: with 48 sides the
    /// area falls short by about 0.3%, inside the 1% allowed below.
    /// </summary>
    private static readonly Dictionary<string, (float Volume, Action<MeshBuilder> Model)> Solids = new()
    {
        ["box"] = (6, b => b.Box(Vector3.One, new(1, 2, 3), Plain)),
        ["bevelled box"] = (7.885f, b => b.BevelledBox(Vector3.One, new(2), 0.1f, Plain)),
        ["ridge"] = (3, b => b.TaperedBox(Vector3.One, new(2, 3), new(0, 3), 1, Plain)),
        ["upright beam"] = (2, b => b.Beam(Vector3.Zero, new(0, 2, 0), 1, Plain)),
        ["cylinder"] = (MathF.PI * 2, b => b.Cylinder(Vector3.One, new(1, -1, 1), 1, Plain, sides: 48)),
        ["faceted cone"] = (MathF.PI, b => b.Cone(Vector3.Zero, new(3, 0, 0), 1, 0, Plain, 48, smooth: false)),
        ["sphere"] = (MathF.PI * 4 / 3, b => b.Sphere(Vector3.One, 1, Plain, sides: 64)),
        ["tube"] = (MathF.PI * 4, b => b.Tube([Vector3.Zero, new(0, 2, 0), new(0, 4, 0)], 1, Plain, sides: 48)),
        ["concave along x"] = (6, b => b.ExtrudeX(Ell, 1, 3, Plain)),
        ["concave along y, backwards"] = (6, b => b.ExtrudeY(Ell, 3, 1, Plain)),
        ["concave and bevelled along z"] = (5.98f, b => b.ExtrudeZ([.. Ell.Reverse()], 1, 3, Plain, bevel: 0.05f)),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outwards_even_when_mirrored_and_stretched(string name)
    {
        var builder = new MeshBuilder();
        using (builder.At(new Vector3(5, 6, 7), Rotation.FromAngles(10, 20, 30), new Vector3(2, 1, 1)))
        {
            builder.BothSides(() => Solids[name].Model(builder));
        }

        var mesh = builder.Build();
        var volume = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var front = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron from the origin to this triangle. Over a
            // closed surface the parts outside the solid cancel out; a hole or a face turned
            // inwards spoils the sum.
            volume += Vector3.Dot(a, front) / 6;
            // Normals must lie on the side that the winding faces; the small negative limit allows
            // for rounding.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, front) > -1e-5f));
        }

        // Stretching by 2 along x and modelling both sides each double the volume, hence the 4.
        Assert.InRange(volume / (4 * Solids[name].Volume), 0.99f, 1.01f);
    }

    [Theory]
    [InlineData(0, 0, -1, -1, 1, 0)]
    [InlineData(0, 0, 1, 1, 1, 0)]
    [InlineData(0, 1, 0, -1, 0, 1)]
    public void A_panel_shows_its_texture_the_right_way_round(
        float x, float y, float z, float leftX, float topY, float topZ)
    {
        var mesh = MeshBuilder.Make(b => b.Panel(Vector3.Zero, new(2), new(x, y, z), Plain, Vector2.Zero, Vector2.One));

        // Texture coordinate (0, 0) marks the top left as seen from the front, so a panel facing
        // +z has it at x = +1 and one facing -z at x = -1.
        var topLeft = mesh.Vertices.Single(vertex => vertex.Uv == Vector2.Zero);
        Near.Equal(new(x, y, z), topLeft.Normal);
        Near.Equal(new(leftX, topY, topZ), topLeft.Position);
    }
}

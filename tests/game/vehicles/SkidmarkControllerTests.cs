using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Game;

public class SkidmarkControllerTests : WorldTest
{
    private readonly SkidmarkController marks = Spawn(new SkidmarkController());

    [Fact]
    public void Sections_too_close_are_skipped_and_too_far_apart_start_a_new_strip()
    {
        var first = marks.AddSkidMark(Vector3.Zero, Vector3.Up, 1, -1);
        Assert.Equal(first, marks.AddSkidMark(new Vector3(0, 0, 0.2f), Vector3.Up, 1, first));

        var second = marks.AddSkidMark(new Vector3(0, 0, 0.5f), Vector3.Up, 1, first);
        Assert.Equal(first, marks.Sections[second].LastIndex);
        var far = marks.AddSkidMark(new Vector3(0, 0, 1.3f), Vector3.Up, 1, second);
        Assert.Equal(-1, marks.Sections[far].LastIndex);
    }

    [Fact]
    public void A_strips_first_quad_runs_from_the_first_sections_edges_to_the_seconds()
    {
        marks.SkidmarkWidth = 0.4f;
        var first = marks.AddSkidMark(Vector3.Zero, Vector3.Up, 1, -1);
        marks.AddSkidMark(new Vector3(0, 0, 0.6f), Vector3.Up, 1, first);

        var corners = marks.MarksMesh.Vertices.Skip(4).Take(4).Select(vertex => vertex.Position).ToArray();
        Assert.Equal([-0.2f, 0.2f, -0.2f, 0.2f], corners.Select(corner => MathF.Round(corner.X, 3)));
        Assert.Equal([0, 0, 0.6f, 0.6f], corners.Select(corner => MathF.Round(corner.Z, 3)));
        Assert.All(corners, corner => Assert.Equal(0.02f, corner.Y, 4));
    }

    [Theory]
    [InlineData(0.5f, 127)]
    [InlineData(3, 255)]
    [InlineData(0, -1)]
    [InlineData(-1, -1)]
    public void Opacity_becomes_the_marks_alpha_and_none_closes_the_strip(float opacity, int alpha)
    {
        var laid = marks.AddSkidMark(Vector3.Zero, Vector3.Up, opacity, -1);

        Assert.Equal(alpha, laid < 0 ? -1 : (int)MathF.Round(marks.Sections[laid].Colour.A * 255));
    }

    [Fact]
    public void The_ring_wraps_and_overwrites_its_oldest_slot()
    {
        var last = -1;
        for (var i = 0; i <= SkidmarkController.MaxSkidMarks; i++)
        {
            last = marks.AddSkidMark(new Vector3(0, 0, i * 0.5f), Vector3.Up, 1, last);
        }

        Assert.Equal(0, last);
        Assert.Equal(SkidmarkController.MaxSkidMarks * 0.5f, marks.Sections[0].Pos.Z, 3);
        Assert.Equal(SkidmarkController.MaxSkidMarks * 4, marks.MarksMesh.Vertices.Count);
        Assert.Equal(SkidmarkController.MaxSkidMarks * 0.5f, marks.MarksMesh.Vertices[2].Position.Z, 3);
    }
}

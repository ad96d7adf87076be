/*
 * Places two posts with a box between them, builds the map and checks the single merged mesh for
 * order and for lists without spare room.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Tests.Content;

public class SceneryTests : WorldTest
{
    [Fact]
    public void Placed_models_and_what_is_modelled_in_place_merge_in_the_order_given_into_lists_of_their_full_size()
    {
        var post = new Model(model => model.Body.Box(Vector3.Up, Vector3.One, Palette.Red));
        // Counts one box's vertices from the builder itself, so the test does not depend on how a
        // box is made.
        var corners = MeshBuilder.Make(mesh => mesh.Box(Vector3.Up, Vector3.One, Palette.Red)).Vertices.Count;
        var map = new Map("Test", new Landscape(200, (_, _) => 0), new RoadNetwork());
        map.Scenery.Add(post, new Pose(new Vector3(10, 0, 10)));
        map.Scenery.At(new Vector3(12, 0, 12)).Box(new Vector3(12, 5, 12), new Vector3(2), Palette.Blue);
        map.Scenery.Add(post, new Pose(new Vector3(14, 0, 14), 90), scale: 2);

        // The land is flat at 0 and the posts reach 1.5 m and 3 m, so only the mesh with the
        // middle box goes above 4 m.
        var merged = map.Build().FindAllInChildren<MeshRenderer>()
            .Single(renderer => renderer.Mesh.Vertices.Any(vertex => vertex.Position.Y > 4)).Mesh;

        Assert.Equal(3 * corners, merged.Vertices.Count);
        Assert.Equal(merged.Vertices.Count, merged.Vertices.Capacity);
        Assert.Equal(merged.Indices.Count, merged.Indices.Capacity);
        // The post is 1 m wide at x = 10, hence 9.5 to 10.5; the last is doubled at x = 14, hence
        // 13 to 15.
        Assert.All(merged.Vertices[..corners], vertex => Assert.InRange(vertex.Position.X, 9.49f, 10.51f));
        Assert.All(merged.Vertices[corners..(2 * corners)], vertex => Assert.InRange(vertex.Position.Y, 3.99f, 6.01f));
        Assert.All(merged.Vertices[(2 * corners)..], vertex => Assert.InRange(vertex.Position.X, 12.99f, 15.01f));
    }
}

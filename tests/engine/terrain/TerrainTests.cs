namespace Wheelhouse.Tests.Engine;

public class TerrainTests : WorldTest
{
    [Fact]
    public void Flat_ground_takes_few_triangles_and_a_bump_is_meshed_without_cracks()
    {
        var data = new TerrainData(size: 128, cellSize: 2);
        data.Heights[31, 9] = 3;
        var ground = new SceneObject("Ground");
        ground.Add(new Terrain { Data = data });
        Scene.Add(ground);

        var meshes = ground.FindAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh).ToList();
        var triangles = meshes.SelectMany(mesh => mesh.Indices.Select(i => mesh.Vertices[i].Position).Chunk(3)).ToList();
        var edges = triangles
            .SelectMany(corners => corners.Select((from, i) => (From: from, To: corners[(i + 1) % 3])))
            .ToHashSet();

        Assert.InRange(triangles.Count, 8, 300);
        Assert.Contains(edges, edge => edge.From == data.PointAt(31, 9));
        Assert.All(
            triangles, corners => Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0));
        Assert.All(edges.Where(edge => !edges.Contains((edge.To, edge.From))), edge =>
            Assert.Equal(64, Math.Max(MathF.Abs(edge.From.X + edge.To.X), MathF.Abs(edge.From.Z + edge.To.Z)) / 2));
    }
}

/*
 * Checks that terrain meshes close up without cracks, with few triangles on flat ground and with
 * near and far chunks side by side. Both tests take the triangles of the chunk meshes apart into
 * directed edges. Where two triangles meet, the edge occurs once in each direction, so an edge
 * without its reverse must lie on the outer border of the ground. Positions are compared exactly
 * and untransformed, so a vertex slightly off, or one in the middle of a neighbour's edge, shows
 * up as a crack.
 */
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

        // Two triangles for each of the 64 * 64 cells would make 8192, so flat cells have to be
        // merged.
        Assert.InRange(triangles.Count, 8, 300);
        Assert.Contains(edges, edge => edge.From == data.PointAt(31, 9));
        // A positive y in the cross product means the triangle faces up.
        Assert.All(
            triangles, corners => Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0));
        // The ground is centred on the origin and 128 wide. An edge has its midpoint at 64 in x or
        // z only if both ends are on that side.
        Assert.All(edges.Where(edge => !edges.Contains((edge.To, edge.From))), edge =>
            Assert.Equal(64, Math.Max(MathF.Abs(edge.From.X + edge.To.X), MathF.Abs(edge.From.Z + edge.To.Z)) / 2));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_far_chunk_meets_its_near_neighbours_without_cracks(int farChunk)
    {
        var data = new TerrainData(size: 128, cellSize: 2);
        for (var x = 0; x <= data.Cells; x++)
        {
            for (var z = 0; z <= data.Cells; z++)
            {
                // The second term adds 0 to 0.16 in an uneven pattern, so neighbouring cells are
                // rarely flat and a far mesh with less detail really differs.
                data.Heights[x, z] = 4 * MathF.Sin(x * 0.21f) * MathF.Cos(z * 0.17f) + (x * 7 + z * 13) % 5 * 0.04f;
            }
        }

        var ground = new SceneObject("Ground");
        ground.Add(new Terrain { Data = data });
        Scene.Add(ground);

        var renderers = ground.FindAllInChildren<MeshRenderer>().Where(renderer => renderer.FarMesh is not null).ToList();
        // One chunk shows its far mesh and the other three their near ones.
        var meshes = renderers.Select((renderer, i) => i == farChunk ? renderer.FarMesh! : renderer.Mesh).ToList();
        var edges = meshes
            .SelectMany(mesh => mesh.Indices.Select(i => mesh.Vertices[i].Position).Chunk(3))
            .SelectMany(corners => corners.Select((from, i) => (From: from, To: corners[(i + 1) % 3])))
            .ToHashSet();

        Assert.Equal(4, renderers.Count);
        // If both meshes were alike, the edge check would prove nothing about mixed detail.
        Assert.NotEqual(renderers[farChunk].Mesh.Indices.Count, renderers[farChunk].FarMesh!.Indices.Count);
        Assert.All(edges.Where(edge => !edges.Contains((edge.To, edge.From))), edge =>
            Assert.Equal(64, Math.Max(MathF.Abs(edge.From.X + edge.To.X), MathF.Abs(edge.From.Z + edge.To.Z)) / 2));
    }
}

namespace Wheelhouse.Kits.Outline;

/// <summary>
/// Draws a coloured rim round the solid meshes on and below its object while it is enabled. The rim is a slightly
/// larger copy of each mesh turned inside out, so only its far side shows.
/// </summary>
public sealed class OutlineHighlight : Component
{
    private readonly Material material = new() { Shading = Shading.Unlit };
    private readonly List<MeshRenderer> rims = [];

    public Color Color
    {
        get => material.Color;
        set => material.Color = value;
    }

    /// <summary>Metres.</summary>
    public float Width { get; init; } = 0.05f;

    protected override void OnCreated()
    {
        foreach (var solid in Owner.FindAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (solid is { InWorldSpace: false, Material.Blending: Blending.Opaque })
            {
                var rim = new MeshRenderer { Mesh = Hull(solid.Mesh), Material = material, Enabled = false };
                rim.CastsShadows = false;
                rims.Add(solid.Owner.Add(rim));
            }
        }
    }

    protected override void OnEnabled() => rims.ForEach(rim => rim.Enabled = true);

    protected override void OnDisabled() => rims.ForEach(rim => rim.Enabled = false);

    private Mesh Hull(Mesh solid)
    {
        // Corners that share a place must move together, or the hull would split along every sharp edge.
        var outwards = solid.Vertices.GroupBy(vertex => vertex.Position, vertex => vertex.Normal)
            .ToDictionary(corner => corner.Key, corner => corner.Distinct().Aggregate(Vector3.Add).Normalized);
        var hull = new Mesh();
        hull.Vertices.AddRange(solid.Vertices.Select(
            vertex => new Vertex(vertex.Position + outwards[vertex.Position] * Width, -vertex.Normal, default, Color.White)));
        hull.Indices.AddRange(Enumerable.Reverse(solid.Indices));
        return hull;
    }
}

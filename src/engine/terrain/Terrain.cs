namespace Wheelhouse.Engine;

/// <summary>Solid rolling ground with grass on it. It lies in world space: keep its object at the origin.</summary>
public sealed class Terrain : Component
{
    /// <summary>About how many pixels one metre covers at a distance of one metre.</summary>
    private const float PixelsPerMetre = 620;

    private readonly List<TerrainChunk> chunks = [];
    private readonly Dictionary<int, byte[,]> detailLayers = [];
    private TerrainDetails? details;

    /// <summary>The running terrain, if the scene has one.</summary>
    public static Terrain? Active => RunningSet<Terrain>.Items is [var first, ..] ? first : null;

    public required TerrainData Data { get; init; }

    /// <summary>Its texture tiles over the ground's colours.</summary>
    public Material Material { get; init; } = Material.Default;

    /// <summary>The renderers that <see cref="TreeDistance"/> applies to.</summary>
    public IReadOnlyList<MeshRenderer> Trees { get; init; } = [];

    /// <summary>Pixels by which the drawn ground may be off. More brings the coarse meshes nearer.</summary>
    public float PixelError { get; set => Change(ref field, value); } = 10;

    /// <summary>Metres within which grass is drawn.</summary>
    public float DetailDistance { get; set => Change(ref field, value); } = 36;

    /// <summary>Metres beyond which the ground is drawn in its plain colours.</summary>
    public float BaseMapDistance { get; set; } = 450;

    public float TreeDistance { get; set => Change(ref field, value); } = 450;

    /// <summary>The mesh of one tuft or flower for each detail layer.</summary>
    public IReadOnlyList<Mesh> DetailKinds { get; set => Change(ref field, value); } = [];

    /// <summary>The width and height of a detail layer, which has a count for each cell.</summary>
    public int DetailResolution => Data.Cells;

    /// <summary>A copy of a layer's counts, indexed [x, z].</summary>
    public byte[,] GetDetailLayer(int layer) => (byte[,])Layer(layer).Clone();

    /// <summary>Writes counts into a layer from its corner on. What does not fit is left out.</summary>
    public void SetDetailLayer(int layer, byte[,] counts)
    {
        var target = Layer(layer);
        for (var x = 0; x < Math.Min(counts.GetLength(0), DetailResolution); x++)
        {
            for (var z = 0; z < Math.Min(counts.GetLength(1), DetailResolution); z++)
            {
                target[x, z] = counts[x, z];
            }
        }

        details?.Invalidate();
    }

    internal int DetailCount(int layer, int x, int z) => Layer(layer)[x, z];

    protected override void OnCreated()
    {
        foreach (var (near, far) in Data.Chunks)
        {
            chunks.Add(Owner.Add(new TerrainChunk(this)
            {
                Mesh = near,
                FarMesh = far,
                Material = Material,
                InWorldSpace = true,
                CastsShadows = false,
            }));
        }

        var corner = Owner.AddChild("Ground", Data.PointAt(0, 0).Flat);
        corner.Add(new HeightfieldCollider { Heights = Data.Heights, Spacing = Data.CellSize });
        details = Owner.Add(new TerrainDetails(this)
        {
            Material = new Material { TwoSided = true },
            InWorldSpace = true,
            CastsShadows = false,
        });
        ApplySettings();
    }

    protected override void OnEnabled() => RunningSet<Terrain>.Add(this);

    protected override void OnDisabled() => RunningSet<Terrain>.Remove(this);

    private byte[,] Layer(int layer) => detailLayers.TryGetValue(layer, out var counts)
        ? counts
        : detailLayers[layer] = new byte[DetailResolution, DetailResolution];

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        ApplySettings();
    }

    private void ApplySettings()
    {
        details?.Invalidate();
        foreach (var chunk in chunks)
        {
            chunk.FarDistance = TerrainMesher.FarTolerance * PixelsPerMetre / PixelError;
        }

        foreach (var trees in Trees)
        {
            trees.CullDistance = TreeDistance;
        }
    }
}

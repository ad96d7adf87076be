using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Content.Maps;

/// <summary>A map's ground: natural hills, reshaped to carry the roads and yards that are laid on them.</summary>
public sealed class Landscape
{
    /// <summary>Metres by which the ground lies under a road or a yard, so that it never shows through.</summary>
    public const float Sink = 0.15f;

    private const float WidestBank = 36;

    private readonly TerrainData data;
    private readonly float[,] natural;

    /// <summary>Metres from each sample to the edge of the nearest road or yard; negative within it.</summary>
    private readonly float[,] gaps;
    private readonly bool[,] claimed;
    private byte[][,]? details;

    /// <param name="size">Metres along a side. Let it reach well beyond where the player can go.</param>
    /// <param name="height">The natural height at (x, z).</param>
    public Landscape(float size, Func<float, float, float> height, float cellSize = 5)
    {
        data = new TerrainData(size, cellSize);
        NaturalHeight = point => height(point.X, point.Z);
        natural = new float[data.Cells + 1, data.Cells + 1];
        gaps = new float[data.Cells + 1, data.Cells + 1];
        claimed = new bool[data.Cells + 1, data.Cells + 1];
        ForEachSample(Area, (x, z) =>
        {
            data.Heights[x, z] = natural[x, z] = NaturalHeight(data.PointAt(x, z));
            gaps[x, z] = float.MaxValue;
        });
    }

    /// <summary>The ground's colour at a point, given its steepness there in degrees.</summary>
    public Func<Vector3, float, Color> Paint { get; init; } = Meadow;

    public Material Surface { get; init; } = Surfaces.Grass;

    /// <summary>Tufts and flowers that grow wherever the ground is green and free.</summary>
    public IReadOnlyList<Mesh> Plants { get; init; } = Greenery.MeadowPlants;

    /// <summary>Metres that a bank or a cutting spreads for each metre of its height.</summary>
    public float BankSpread { get; init; } = 2.2f;

    public Bounds Area => Bounds.Around(Vector3.Zero, new Vector3(data.Size));

    public float CellSize => data.CellSize;

    /// <summary>The height before any road or yard was laid.</summary>
    public Func<Vector3, float> NaturalHeight { get; }

    /// <summary>Grass, with rock on the steeps and sand from just above a height of −1 downwards.</summary>
    public static Color Meadow(Vector3 point, float steepness)
    {
        var grass = Color.Lerp(Palette.Grass, Palette.Leaf, Noise.Perlin(point.X / 90, point.Z / 90) * 1.3f - 0.4f);
        var land = Color.Lerp(grass, Palette.Rock, Maths.InverseLerp(32, 46, steepness));
        return Color.Lerp(land, Palette.Sand, Maths.InverseLerp(-0.4f, -1, point.Y));
    }

    public float HeightAt(Vector3 point) => data.HeightAt(point);

    public Vector3 Ground(float x, float z) => new(x, HeightAt(new Vector3(x, 0, z)), z);

    /// <summary>The line that lies on the ground under or over another.</summary>
    public Polyline Drape(Polyline line) => new(line.Divided(2).Points.Select(point => Ground(point.X, point.Z)));

    public float SteepnessAt(Vector3 point) =>
        data.SampleAt(point) is var (x, z) ? data.NormalAt(x, z).AngleTo(Vector3.Up) : 0;

    /// <summary>No road, yard or building is here.</summary>
    public bool IsFree(Vector3 point) => data.SampleAt(point) is var (x, z) && IsFree(x, z);

    /// <summary>Cuts and banks the ground to lie just under a rectangle.</summary>
    public void Level(Pose center, Vector2 size) => ForEachSample(Around(center, size, WidestBank), (x, z) =>
        Shape(x, z, GapToRectangle(center, size, data.PointAt(x, z)), center.Position.Y, Earthwork.Banked));

    /// <summary>Shapes the ground to carry a way that reaches <paramref name="reach"/> metres to each side.</summary>
    public void Carry(Vector3 from, Vector3 to, float reach, Earthwork earthwork = Earthwork.Banked)
    {
        var run = (to - from).Flat;
        var margin = new Vector3(reach + WidestBank);
        ForEachSample(new Bounds(Vector3.Min(from, to) - margin, Vector3.Max(from, to) + margin), (x, z) =>
        {
            var point = data.PointAt(x, z);
            var nearest = Maths.Lerp(from, to, Vector3.Dot(point - from, run) / run.LengthSquared());
            Shape(x, z, (point - nearest).Flat.Length() - reach, nearest.Y, earthwork);
        });
    }

    /// <summary>Keeps scattered things and grass off a rectangle.</summary>
    public void Claim(Pose center, Vector2 size) => ForEachSample(Around(center, size, CellSize), (x, z) =>
        claimed[x, z] |= GapToRectangle(center, size, data.PointAt(x, z)) < CellSize * 0.7f);

    internal SceneObject Build(IReadOnlyList<MeshRenderer> trees)
    {
        details ??= PaintAndSow();
        var ground = new SceneObject("Terrain");
        var terrain = ground.Add(new Terrain { Data = data, Material = Surface, Trees = trees, DetailKinds = Plants });
        ground.Add(new TerrainOpt());
        foreach (var (layer, counts) in details.Index())
        {
            terrain.SetDetailLayer(layer, counts);
        }

        return ground;
    }

    private static Bounds Around(Pose center, Vector2 size, float margin) =>
        Bounds.Around(center.Position, new Vector3(size.Length() + 2 * margin));

    private static float GapToRectangle(Pose center, Vector2 size, Vector3 point)
    {
        var local = Vector3.Abs(center.PointToLocal(point));
        return Vector2.Max(new Vector2(local.X, local.Z) - size / 2, Vector2.Zero).Length();
    }

    private bool IsFree(int x, int z) => !claimed[x, z] && gaps[x, z] > CellSize * 0.8f;

    /// <summary>The nearest road or yard decides a sample's height.</summary>
    private void Shape(int x, int z, float gap, float surface, Earthwork earthwork)
    {
        if (gap >= gaps[x, z])
        {
            return;
        }

        var level = earthwork == Earthwork.Bridged ? Math.Min(natural[x, z], surface - Sink) : surface - Sink;
        var bank = earthwork == Earthwork.Tunnelled
            ? 1
            : Math.Clamp(BankSpread * MathF.Abs(natural[x, z] - level), CellSize, WidestBank - 2 * CellSize);

        // The level bed is a cell wider than the way, so that no triangle of a bank reaches in over it.
        data.Heights[x, z] = float.Lerp(level, natural[x, z], Maths.Smooth((gap - CellSize) / bank));
        data.KeepsShape[x, z] = gap < CellSize;
        gaps[x, z] = gap;
    }

    private byte[][,] PaintAndSow()
    {
        var layers = Plants.Select(_ => new byte[data.Cells + 1, data.Cells + 1]).ToArray();
        ForEachSample(Area, (x, z) =>
        {
            var point = data.PointAt(x, z);
            var color = data.Colors[x, z] = Paint(point, SteepnessAt(point));
            var isMeadow = color.G > color.R * 1.2f && IsFree(x, z) && IsFree(point + new Vector3(CellSize));
            for (var layer = 0; isMeadow && layer < layers.Length; layer++)
            {
                layers[layer][x, z] = (byte)(5 * Noise.Perlin(x * 0.3f + layer * 7, z * 0.3f) / (layer + 1));
            }
        });
        return layers;
    }

    private void ForEachSample(Bounds area, Action<int, int> visit)
    {
        var (low, high) = (data.SampleAt(area.Min), data.SampleAt(area.Max));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var z = low.Z; z <= high.Z; z++)
            {
                visit(x, z);
            }
        }
    }
}

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// A bike's tyre marks, as one mesh in world space: a ring of sections, of which each tyre's consecutive ones form a
/// strip of quads. When the ring is full the oldest are overwritten, so the mesh never grows.
/// </summary>
public sealed class SkidmarkController : Component
{
    public const int MaxSkidMarks = 2048;

    /// <summary>Metres that a mark is lifted along the ground's normal.</summary>
    private const float contact_Offset = 0.02f;

    /// <summary>Metres between sections, squared: closer is skipped; this much farther starts a new strip.</summary>
    private const float MinDistanceSquare = 0.0625f;
    private const float NewStripDistanceSquare = 0.625f;

    private const float MaxOpacity = 1;

    private readonly SkidMarkSection[] skidmarks = new SkidMarkSection[MaxSkidMarks];
    private readonly Mesh marksMesh = new();
    private int markIndex;
    private bool meshUpdated;

    /// <summary>Metres; the bike sets it to its rear tyre's width.</summary>
    public float SkidmarkWidth { get; set; } = 0.5f;

    public Material SkidmarkMaterial { get; init; } = new()
    {
        Blending = Blending.Alpha,
        Shading = Shading.Unlit,
        IsDecal = true,
        TwoSided = true,
    };

    public ReadOnlySpan<SkidMarkSection> Sections => skidmarks;

    public Mesh MarksMesh => marksMesh;

    /// <summary>
    /// Lays a section of a mark as dark as the opacity (clamped to 0..1) and returns the slot to pass next time, or −1
    /// when the strip is closed: a negative or zero opacity closes it.
    /// </summary>
    public int AddSkidMark(Vector3 position, Vector3 normal, float opacity, int lastIndex)
    {
        if (opacity < 0)
        {
            return -1;
        }

        var alpha = (byte)(MathF.Min(opacity, MaxOpacity) * 255);
        return AddSkidMark(position, normal, Color.Black.WithAlpha(alpha / 255f), lastIndex);
    }

    public int AddSkidMark(Vector3 position, Vector3 normal, Color colour, int lastIndex)
    {
        if (colour.A <= 0)
        {
            return -1;
        }

        position += normal * contact_Offset;
        var previous = -1;
        if (lastIndex != -1)
        {
            var gap = Vector3.DistanceSquared(position, skidmarks[lastIndex].Pos);
            if (gap < MinDistanceSquare)
            {
                return lastIndex;
            }

            previous = gap > NewStripDistanceSquare ? -1 : lastIndex;
        }

        ref var section = ref skidmarks[markIndex];
        section = new SkidMarkSection { Pos = position, Normal = normal, Colour = colour, LastIndex = previous };
        if (previous != -1)
        {
            ref var before = ref skidmarks[previous];
            var side = Vector3.Cross(position - before.Pos, normal).Normalized;
            var half = side * SkidmarkWidth / 2;
            (section.Posl, section.Posr, section.Tangent) = (position + half, position - half, new Vector4(side, 1));
            if (before.LastIndex == -1)
            {
                (before.Tangent, before.Posl, before.Posr) = (section.Tangent, before.Pos + half, before.Pos - half);
            }

            WriteQuad(markIndex, before, section);
        }

        var laid = markIndex;
        markIndex = (markIndex + 1) % MaxSkidMarks;
        return laid;
    }

    protected override void OnCreated()
    {
        if (Owner.Position.LengthSquared() >= 1e-10f)
        {
            Owner.SetPose(Vector3.Zero, Quaternion.Identity);
        }

        for (var i = 0; i < MaxSkidMarks; i++)
        {
            marksMesh.Vertices.AddRange(default, default, default, default);
            marksMesh.Indices.AddRange(4 * i, 4 * i + 2, 4 * i + 1, 4 * i + 2, 4 * i + 3, 4 * i + 1);
        }

        marksMesh.Changed();
        Owner.Add(new MeshRenderer { Mesh = marksMesh, Material = SkidmarkMaterial, CastsShadows = false, InWorldSpace = true });
    }

    protected override void OnLateFrame()
    {
        if (meshUpdated)
        {
            meshUpdated = false;
            marksMesh.Changed();
        }
    }

    private void WriteQuad(int slot, in SkidMarkSection from, in SkidMarkSection to)
    {
        var first = slot * 4;
        var vertices = marksMesh.Vertices;
        vertices[first] = new Vertex(from.Posl, from.Normal, new Vector2(0, 0), from.Colour);
        vertices[first + 1] = new Vertex(from.Posr, from.Normal, new Vector2(1, 0), from.Colour);
        vertices[first + 2] = new Vertex(to.Posl, to.Normal, new Vector2(0, 1), to.Colour);
        vertices[first + 3] = new Vertex(to.Posr, to.Normal, new Vector2(1, 1), to.Colour);
        meshUpdated = true;
    }
}

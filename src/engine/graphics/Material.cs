namespace Wheelhouse.Engine;

/// <summary>How a mesh is drawn. Materials are often shared: copy one with <c>with</c> before changing it.</summary>
public sealed record Material
{
    /// <summary>Lit, in the vertices' own colours and finishes.</summary>
    public static Material Default { get; } = new();

    /// <summary>Unlit, see-through and the same from both sides: what particles and lines start with.</summary>
    public static Material Translucent { get; } =
        new() { Shading = Shading.Unlit, Blending = Blending.Alpha, TwoSided = true };

    /// <summary>Multiplies the texture and the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>The texture lies over the vertex colours by its alpha, like windows on a wall, instead of multiplying them.</summary>
    public bool TextureIsOverlay { get; init; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>How many times the texture repeats across the texture coordinates' unit square.</summary>
    public Vector2 TextureTiling { get; set; } = Vector2.One;

    public Shading Shading { get; init; }

    public Blending Blending { get; init; }

    /// <summary>Added to the vertices' glow: 1 lights a lamp.</summary>
    public float Glow { get; set; }

    public bool TwoSided { get; init; }

    /// <summary>Drawn a little towards the camera, so that a mark on a surface does not flicker against it.</summary>
    public bool IsDecal { get; init; }

    /// <summary>Drawn last and through everything, like a label.</summary>
    public bool OnTop { get; init; }

    /// <summary>
    /// Drawn beyond the haze's reach as well, and only partly faded by it, like a beacon that a driver steers by from
    /// far off. Keep it to a few small meshes: nothing culls them for distance.
    /// </summary>
    public bool IsSeenFromAfar { get; init; }
}

namespace Wheelhouse.Kits.Minimap;

/// <summary>An icon that stands for its object on the minimap.</summary>
public sealed class MinimapItem : Component
{
    /// <summary>The picture, drawn upright on the map unless it turns with the object.</summary>
    public Sprite? Icon { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Metres that the icon covers on the ground: x across, y along. The minimap never draws it smaller than
    /// <see cref="MinimapRenderer.SmallestIcon"/>.
    /// </summary>
    public Vector2 Size { get; set; } = new(12, 12);

    /// <summary>Metres from the minimap's centre beyond which the icon is left off.</summary>
    public float ShowWithin { get; set; } = float.PositiveInfinity;

    /// <summary>Points the way its object faces, as the player's own arrow does.</summary>
    public bool TurnsWithObject { get; set; }

    /// <summary>Stays in sight at the rim when its object is off the map, as a destination does.</summary>
    public bool KeepsToRim { get; set; }

    /// <summary>
    /// Icons of one crowd that would cover each other are drawn once, by the first of them: a row of parked cars shows
    /// as one car rather than a smudge of overlapping badges. None: always drawn.
    /// </summary>
    public string? Crowd { get; set; }

    /// <summary>Drawn after the others, over them.</summary>
    public bool OnTop { get; set; }

    protected override void OnEnabled() => RunningSet<MinimapItem>.Add(this);

    protected override void OnDisabled() => RunningSet<MinimapItem>.Remove(this);
}

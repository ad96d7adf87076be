namespace Wheelhouse.Engine;

/// <summary>The sun, shining along its object's forward direction, or a lamp with a <see cref="Range"/>.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFF1D6);

    public float Intensity { get; set; } = 1;

    /// <summary>Metres that a lamp reaches; the sun has none.</summary>
    public float? Range { get; init; }

    protected override void OnEnabled() => RunningSet<Light>.Add(this);

    protected override void OnDisabled() => RunningSet<Light>.Remove(this);
}

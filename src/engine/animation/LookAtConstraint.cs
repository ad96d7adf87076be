namespace Wheelhouse.Engine;

/// <summary>Keeps its object facing the weighted middle of its sources.</summary>
public sealed class LookAtConstraint : Component
{
    private readonly List<(SceneObject Source, float Weight)> sources = [];

    /// <summary>Metres in the world, added to the point looked at.</summary>
    public Vector3 Offset { get; set; }

    public void AddSource(SceneObject source, float weight = 1) => sources.Add((source, weight));

    protected internal override void OnLateFrame()
    {
        var (sum, totalWeight) = (Vector3.Zero, 0f);
        foreach (var (source, weight) in sources)
        {
            if (source.Exists())
            {
                sum += source.Position * weight;
                totalWeight += weight;
            }
        }

        if (totalWeight > 0)
        {
            Owner.LookAt(sum / totalWeight + Offset);
        }
    }
}

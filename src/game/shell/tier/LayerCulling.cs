namespace Wheelhouse.Game.Shell;

/// <summary>Gives the camera on its object a drawing distance for each layer, and shorter ones on a low-end device.</summary>
public sealed class LayerCulling : Component
{
    /// <summary>Set it to have the distances given to the camera again.</summary>
    public bool UpdateDistance { get; set; }

    public IReadOnlyList<CullingLayerData> CullingLayerDatas { get; init; } = [];

    public IReadOnlyList<CullingLayerData> LowCullingLayerDatas { get; init; } = [];

    /// <summary>Metres to the far clip plane on a low-end device.</summary>
    public required float LowDistance { get; init; }

    /// <summary>Metres for each layer; 0 means the far clip plane.</summary>
    public float[] distances { get; } = new float[LayerMask.LayerCount];

    private static bool IsLowEnd => DataManager.Instance is { DeviceIsLowEnd: true };

    protected override void OnEnabled()
    {
        foreach (var layer in IsLowEnd ? LowCullingLayerDatas : CullingLayerDatas)
        {
            distances[layer.layerIndex] = layer.cullDistance;
        }

        Apply();
    }

    protected override void OnFirstFrame()
    {
        if (IsLowEnd)
        {
            Owner.Get<Camera>().FarClip = LowDistance;
        }
    }

    protected override void OnFrame()
    {
        if (UpdateDistance)
        {
            UpdateDistance = false;
            Apply();
        }
    }

    private void Apply() => distances.CopyTo(Owner.Get<Camera>().LayerCullDistances, 0);

    /// <param name="layerName">Only a label.</param>
    /// <param name="cullDistance">Metres.</param>
    public sealed record CullingLayerData(string layerName, int layerIndex, int cullDistance);
}

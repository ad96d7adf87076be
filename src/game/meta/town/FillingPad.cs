namespace Wheelhouse.Game.Meta;

/// <summary>A pad with a ring that fills while somebody stands on it, and drains when they leave.</summary>
public abstract class FillingPad : Component
{
    private const float FillPerFrame = 0.02f;
    private const float DrainPerFrame = 0.0085f;
    private const float FullEnough = 0.95f;

    // Everything standing on the pad. One of several stepping off leaves it filling.
    private readonly HashSet<Collider> standing = [];

    public required Image fillImage { get; init; }

    protected bool _startFilling { get; set; }

    /// <summary>The ring has been full, and nothing has reset it since.</summary>
    protected bool _rewardOnce { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        standing.Add(other);
        _startFilling = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        standing.Remove(other);
        _startFilling &= standing.Count > 0;
    }

    /// <summary>Moves the ring on by a frame, and says whether it has just become full.</summary>
    protected bool FillOrDrain()
    {
        fillImage.FillAmount += _startFilling ? FillPerFrame : -DrainPerFrame;
        var justFull = _startFilling && fillImage.FillAmount > FullEnough && !_rewardOnce;
        _rewardOnce |= justFull;
        return justFull;
    }
}

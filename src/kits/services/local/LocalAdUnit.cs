namespace Wheelhouse.Kits.Services;

/// <summary>What the local full-screen slots and views share: an ad unit of one source, and loading from it.</summary>
internal abstract class LocalAdUnit(LocalHost host, AdSourceSettings source, AdKind kind, string adUnitId)
{
    private bool isLoading;

    public event Action<AdRecord>? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<AdRecord>? Clicked;

    public event Action<AdRecord>? RevenuePaid;

    public AdKind Kind => kind;

    public bool IsReady { get; protected set; }

    public AdRecord Record => new(adUnitId, $"{kind}", source.Network, source.Revenue);

    protected LocalHost Host => host;

    protected AdSourceSettings Source => source;

    protected bool IsDestroyed { get; private set; }

    public void Load()
    {
        if (!isLoading && !IsDestroyed && source.Start != StartOutcome.NeverAnswers)
        {
            isLoading = true;
            host.After(source.DelaySeconds, FinishLoading);
        }
    }

    public virtual void Destroy() => (IsDestroyed, IsReady) = (true, false);

    /// <summary>A load has ended, with or without an ad, and nobody has been told yet.</summary>
    protected virtual void OnLoadEnded() { }

    protected void ReportClick() => host.Later(() => Clicked?.Invoke(Record));

    protected void ReportRevenue() => host.Later(() => RevenuePaid?.Invoke(Record));

    private void FinishLoading()
    {
        isLoading = false;
        if (IsDestroyed)
        {
            return;
        }

        IsReady = source.Start == StartOutcome.Succeeds && source.Fills.Contains(kind);
        OnLoadEnded();
        if (IsReady)
        {
            Loaded?.Invoke(Record);
        }
        else
        {
            LoadFailed?.Invoke("NoFill");
        }
    }
}

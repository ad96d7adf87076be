namespace Wheelhouse.Desktop.Gpu;

/// <summary>
/// The graphics card's copies of engine objects: made on first use, released when they go unused, unless the copy is
/// all there is of one.
/// </summary>
internal class GpuCache<TSource, TCopy>(
    Func<TSource, TCopy> create, int idleSeconds, Func<TSource, bool>? isOnlyCopy = null) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const int SweepMilliseconds = 1000;

    private readonly Dictionary<TSource, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private long lastSweep = Environment.TickCount64;
    private int sweeps;

    /// <summary>Copies held on the card.</summary>
    public int Count => entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
            {
                entries[source] = entry = new Entry(create(source));
            }

            entry.UsedAtSweep = sweeps;
            return entry.Copy;
        }
    }

    /// <returns>How many copies it let go.</returns>
    public int ReleaseIdle()
    {
        if (Environment.TickCount64 - lastSweep < SweepMilliseconds)
        {
            return 0;
        }

        var released = 0;
        lastSweep = Environment.TickCount64;
        sweeps++;
        foreach (var (source, entry) in entries)
        {
            if (sweeps - entry.UsedAtSweep > idleSeconds && isOnlyCopy?.Invoke(source) != true)
            {
                entry.Copy.Dispose();
                entries.Remove(source);
                released++;
            }
        }

        return released;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Copy.Dispose();
        }

        entries.Clear();
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;

        public int UsedAtSweep { get; set; }
    }
}

namespace Wheelhouse.Engine;

/// <summary>
/// The root of a tree of widgets over the whole window. Its units are pixels at 1280 × 720; in a window of another
/// shape one side grows, so whatever fits there fits anywhere. Later objects are drawn over earlier ones.
/// </summary>
public sealed class Canvas(int sortOrder = 0) : Component
{
    private static readonly List<Canvas> Showing = [];
    private static long made;

    private readonly long serial = ++made;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float Scale => Math.Min(Screen.Size.X / Screen.ReferenceSize.X, Screen.Size.Y / Screen.ReferenceSize.Y);

    /// <summary>The window in canvas units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    /// <summary>Higher is drawn later and takes the pointer first. Among equals, the one made last is on top.</summary>
    public int SortOrder { get; set; } = sortOrder;

    /// <summary>Lists every showing object of every canvas, from the bottom one to the top one.</summary>
    public static void Collect(List<Placement> into)
    {
        into.Clear();
        Showing.Clear();
        Showing.AddRange(RunningSet<Canvas>.Items);
        Showing.Sort(static (a, b) => (a.SortOrder, a.serial).CompareTo((b.SortOrder, b.serial)));
        foreach (var canvas in Showing)
        {
            Placement.Of(canvas.Owner).CollectTree(into);
        }
    }

    protected override void OnEnabled() => RunningSet<Canvas>.Add(this);

    protected override void OnDisabled() => RunningSet<Canvas>.Remove(this);
}

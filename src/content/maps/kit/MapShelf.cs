namespace Wheelhouse.Content.Maps;

/// <summary>
/// Holds one map, made when first asked for. Once a scene has been built without asking for it, the map is let go,
/// so that the game holds the merged scenery of the maps in use rather than of every map it has visited; it is made
/// again, the same, if it is wanted later.
/// </summary>
public sealed class MapShelf(Func<Map> make)
{
    private static readonly List<MapShelf> Shelves = [];
    private static int loads;
    private static bool listening;

    private Map? map;
    private int askedAt;

    static MapShelf() => World.ResetEachRun(() => listening = false);

    public Map Map
    {
        get
        {
            Listen();
            askedAt = loads;
            if (map is null)
            {
                map = make();
                lock (Shelves)
                {
                    Shelves.Add(this);
                }
            }

            return map;
        }
    }

    /// <summary>Whether the map is held now.</summary>
    public bool IsHeld => map is not null;

    /// <summary>Lets go of every map that nothing has asked for since the scene before the one just built.</summary>
    public static void ReleaseUnasked()
    {
        lock (Shelves)
        {
            foreach (var shelf in Shelves.Where(shelf => shelf.askedAt < loads).ToArray())
            {
                shelf.map = null;
                Shelves.Remove(shelf);
            }
        }

        loads++;
    }

    private static void Listen()
    {
        if (!listening)
        {
            listening = true;
            Scene.Loaded += _ => ReleaseUnasked();
        }
    }
}

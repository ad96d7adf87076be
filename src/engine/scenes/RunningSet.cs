using System.Runtime.InteropServices;

namespace Wheelhouse.Engine;

/// <summary>The running components of one kind, in no particular order. They join and leave at no cost.</summary>
public static class RunningSet<T> where T : Component
{
    private static readonly List<T> Members = [];
    private static readonly Dictionary<T, int> Places = [];

    public static ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(Members);

    public static void Add(T member)
    {
        if (Places.TryAdd(member, Members.Count))
        {
            Members.Add(member);
        }
    }

    public static void Remove(T member)
    {
        if (!Places.Remove(member, out var place))
        {
            return;
        }

        var last = Members[^1];
        Members.RemoveAt(Members.Count - 1);
        if (last != member)
        {
            Members[place] = last;
            Places[last] = place;
        }
    }
}

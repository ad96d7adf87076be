namespace Wheelhouse.Engine;

// Finding components and descendants.
public sealed partial class SceneObject
{
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that content must have put here.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first match on this object or, failing that, on its nearest ancestor.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first match on this object or below it, in hierarchy order.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
            {
                found = children[i].FindInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>The descendant at a path such as "Cab/Door", active or not.</summary>
    public SceneObject? FindChild(string path)
    {
        var current = this;
        foreach (var name in path.Split('/'))
        {
            current = current?.children.Find(child => child.Name == name);
        }

        return current;
    }

    /// <summary>The first descendant of that name, at any depth, that content must have put here.</summary>
    public SceneObject Descendant(string name) =>
        Tree().Skip(1).FirstOrDefault(item => item.Name == name)
        ?? throw new InvalidOperationException($"{Path} holds nothing named {name}.");

    /// <summary>This object and everything below it, in hierarchy order.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        var tree = new List<SceneObject>();
        CollectTree(tree, includeInactive);
        return tree;
    }

    /// <summary>Adds the matches on this object and below it, in hierarchy order, without listing the tree first.</summary>
    internal void CollectComponents<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.CollectComponents(found, includeInactive);
            }
        }
    }

    private void CollectTree(List<SceneObject> tree, bool includeInactive)
    {
        tree.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.CollectTree(tree, includeInactive);
            }
        }
    }
}

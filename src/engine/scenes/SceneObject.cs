namespace Wheelhouse.Engine;

/// <summary>
/// A node of the scene: a name, a pose, children and components. A new object is dormant, so that a template can
/// wire a whole tree first. It wakes when <see cref="Scene.Add"/> takes it or when it gets a parent in the scene.
/// </summary>
public sealed partial class SceneObject(string name) : Destructible
{
    // Callbacks may rearrange the tree, so they run over a snapshot. Nested refreshes stack theirs on top.
    private static readonly List<Component> Snapshot = [];

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
            {
                component.OnLayerChanged();
            }
        }
    }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This object's own switch, whatever its ancestors' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsInScene { get; private set; }

    internal Template? Template { get; set; }

    internal bool SurvivesSceneLoads { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Refresh();
        }
    }

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adopts <paramref name="child"/> with its local pose as it stands, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        LeaveSiblings();
        Parent = parent;
        Siblings?.Add(this);
        if (keepWorldPose)
        {
            KeepWorldPose(position, rotation, scale);
        }

        Moved(this, reparented: true);
        Refresh();
    }

    /// <summary>Moves this object among its siblings. Later widgets are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Siblings is { } siblings)
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this a root object that later scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesSceneLoads = true;
    }

    /// <summary>Spawns a fresh object from the template that made this one, in the same pose.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = Build(Template ?? throw new InvalidOperationException($"{Path} was not made from a template."));
        copy.LocalScale = LocalScale;
        return Scene.Add(copy, Position, Rotation, parent);
    }

    /// <summary>Runs a template and remembers it, so that the still dormant result can be copied later.</summary>
    public static SceneObject Build(Template template)
    {
        var built = template();
        built.Template = template;
        return built;
    }

    public override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        LeaveSiblings();
        IsInScene = false;
        IsDestroyed = true;
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }

        while (children.Count > 0)
        {
            children[^1].DestroyNow();
        }
    }

    public override string ToString() => Path;

    /// <summary>Puts dormant roots into the scene. All of them can be found before the first one wakes.</summary>
    internal static void EnterScene(params ReadOnlySpan<SceneObject> roots)
    {
        var start = Snapshot.Count;
        foreach (var root in roots)
        {
            Scene.RootList.Add(root);
            root.UpdateActivity(inScene: true);
        }

        RefreshSnapshot(start);
    }

    internal void Detach(Component component) => components.Remove(component);

    private List<SceneObject>? Siblings => Parent?.children ?? (IsInScene ? Scene.RootList : null);

    private void LeaveSiblings() => Siblings?.Remove(this);

    private void Refresh()
    {
        var start = Snapshot.Count;
        UpdateActivity(Parent?.IsInScene ?? IsInScene);
        RefreshSnapshot(start);
    }

    private void UpdateActivity(bool inScene)
    {
        var (wasInScene, wasActive) = (IsInScene, IsActive);
        IsInScene = inScene;
        IsActive = IsInScene && ActiveSelf && (Parent?.IsActive ?? true);
        if (IsActive != wasActive)
        {
            Snapshot.AddRange(components);
        }
        else if (IsInScene == wasInScene)
        {
            return;
        }

        foreach (var child in children)
        {
            child.UpdateActivity(inScene);
        }
    }

    private static void RefreshSnapshot(int start)
    {
        var end = Snapshot.Count;
        for (var i = start; i < end; i++)
        {
            Snapshot[i].Refresh();
        }

        Snapshot.RemoveRange(start, end - start);
    }
}

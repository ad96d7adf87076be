namespace Wheelhouse.Engine;

/// <summary>The live objects, and the way from one scene to the next.</summary>
public static class Scene
{
    private static readonly List<Destructible> Doomed = [];
    private static string? requested;

    static Scene() => World.ResetEachRun(() =>
    {
        requested = null;
        Name = "";
        Loaded = null;
    });

    /// <summary>Raised with a scene's name once all of it has woken.</summary>
    public static event Action<string>? Loaded;

    public static string Name { get; private set; } = "";

    /// <summary>The program's own upkeep once each scene is built, such as giving memory back. It outlives runs.</summary>
    public static Action? Upkeep { get; set; }

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name)
    {
        if (World.Current.Catalog.Scenes.ContainsKey(name))
        {
            requested = name;
        }
        else
        {
            Log.Error($"There is no scene named \"{name}\".");
        }
    }

    public static void Load(int buildIndex) => Load(World.Current.Catalog.Scenes.GetAt(buildIndex).Key);

    public static Template? FindResource(string path) => World.Current.Catalog.Resources.GetValueOrDefault(path);

    /// <summary>Wakes a dormant tree, as a root or under <paramref name="parent"/>, with its local pose as it stands.</summary>
    public static SceneObject Add(SceneObject dormant, SceneObject? parent = null)
    {
        if (parent is not null)
        {
            return parent.AddChild(dormant);
        }

        if (dormant.IsInScene || dormant.Parent is not null)
        {
            throw new InvalidOperationException($"{dormant.Path} is not the root of a dormant tree.");
        }

        SceneObject.EnterScene(dormant);
        return dormant;
    }

    /// <summary>Wakes a dormant tree at a pose in the world.</summary>
    public static SceneObject Add(SceneObject dormant, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        dormant.SetLocalPose(
            parent?.PointToLocal(position) ?? position,
            parent is null ? rotation : parent.Rotation.Inverted * rotation);
        return Add(dormant, parent);
    }

    public static SceneObject Spawn(Template template, SceneObject? parent = null) =>
        Add(SceneObject.Build(template), parent);

    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Add(SceneObject.Build(template), position, rotation, parent);

    /// <summary>The first such component on an active object. It walks the scene, so keep the answer.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.IsActive && root.FindInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (root.IsActive)
            {
                root.CollectComponents(found, includeInactive: false);
            }
        }

        return found;
    }

    public static SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(item => item.Name == name);

    public static List<SceneObject> FindTagged(string tag) => [.. ActiveObjects().Where(item => item.Tag == tag)];

    internal static void DestroyLater(Destructible thing) => Doomed.Add(thing);

    internal static void DestroyDoomed()
    {
        for (var i = 0; i < Doomed.Count; i++)
        {
            Doomed[i].DestroyNow();
        }

        Doomed.Clear();
    }

    internal static void LoadRequested()
    {
        if (requested is not { } name)
        {
            return;
        }

        requested = null;
        Clear(keepSurvivors: true);
        Preferences.Save();
        Name = name;
        Guard.Run(null, World.Current.Catalog.Scenes[name], Wake);
        Guard.Run(null, name, static name => Loaded?.Invoke(name));
        Upkeep?.Invoke();
    }

    internal static void Clear(bool keepSurvivors)
    {
        // Everything stops before anything is destroyed, so a component that is being disabled still finds its peers.
        while (RootList.FindAll(root => !(keepSurvivors && root.SurvivesSceneLoads)) is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.SetActive(false));
            leaving.ForEach(root => root.DestroyNow());
        }

        DestroyDoomed();
        PhaseLists.Prune(Phases.FocusChanged);
        Atmosphere.Current = new Atmosphere();
    }

    private static void Wake(Template scene)
    {
        var roots = scene().Children.ToArray();
        foreach (var root in roots)
        {
            root.SetParent(null, keepWorldPose: false);
        }

        SceneObject.EnterScene(roots);
    }

    private static IEnumerable<SceneObject> ActiveObjects() =>
        RootList.Where(root => root.IsActive).SelectMany(root => root.Tree(includeInactive: false));
}

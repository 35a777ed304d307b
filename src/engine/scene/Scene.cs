namespace Velmara.Engine;

/// <summary>The live objects.</summary>
public static class Scene
{
    static readonly Queue<EngineObject> Doomed = [];
    static readonly List<(EngineObject Target, double Time)> Delayed = [];

    public static ListView<SceneObject> Roots => new(RootList);

    /// <summary>The path given to the last <see cref="Load"/>.</summary>
    public static string Name { get; private set; } = "";

    internal static List<SceneObject> RootList { get; } = [];

    internal static bool HasDoomedObjects { get; private set; }

    public static SceneObject Create(string name, SceneObject? parent = null) =>
        parent == null ? Add(new SceneObject(name)) : new SceneObject(name, parent);

    /// <summary>Brings a tree that was built outside the scene to life as a root, without copying it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        if (root.IsInScene || root.Parent != null)
            throw new InvalidOperationException($"\"{root.Path}\" is not the root of a tree outside the scene.");

        root.EnterSceneAsRoot();
        return root;
    }

    /// <summary>Replaces every root that does not survive scene loads with a copy of the template at a resource path.</summary>
    public static SceneObject Load(string path)
    {
        var template = Catalogue.Load<SceneObject>(path) ?? throw new ArgumentException($"No scene at \"{path}\".");
        foreach (var root in RootList.FindAll(root => !root.SurvivesSceneLoads))
            root.Destroy();
        FreeDoomed();
        Name = path;
        return Template.Instantiate(template);
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootList)
        {
            if (IsSearched(root, includeInactive) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (IsSearched(root, includeInactive))
                root.CollectInChildren(found, includeInactive);
        }
        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Objects(includeInactive: false).FirstOrDefault(o => o.Name == name);

    public static IEnumerable<SceneObject> Objects(bool includeInactive = true) =>
        RootList.FindAll(root => IsSearched(root, includeInactive)).SelectMany(root => root.Tree(includeInactive));

    /// <summary>Destroys an object, a component or an asset after a span of scaled time.</summary>
    public static void DestroyLater(EngineObject target, float seconds)
    {
        if (seconds <= 0)
            target.Destroy();
        else
            Delayed.Add((target, Clock.PreciseTime + seconds));
    }

    internal static void FreeAtFrameEnd(EngineObject target)
    {
        Doomed.Enqueue(target);
        HasDoomedObjects = true;
    }

    internal static void EndFrame()
    {
        for (var i = 0; i < Delayed.Count; i++)
        {
            var (target, time) = Delayed[i];
            if (time > Clock.PreciseTime)
                continue;

            Delayed.RemoveAt(i--);
            target.Destroy();
        }
        FreeDoomed();
    }

    /// <summary>Calls a hook on every component of every active object.</summary>
    internal static void Broadcast(Action<Component> hook)
    {
        foreach (var component in FindAll<Component>())
        {
            if (!component.IsDestroyed)
                component.Call(hook);
        }
    }

    internal static void DestroyAll()
    {
        // A destroy hook may create another root, such as a singleton that is asked for one last time.
        const int MaxRounds = 4;
        for (var round = 0; round < MaxRounds && RootList.Count > 0; round++)
        {
            foreach (var root in RootList.ToArray())
                root.Destroy();
            FreeDoomed();
        }
        FreeDoomed();
        RootList.Clear();
        Delayed.Clear();
        Name = "";
        Component.RestartIds();
    }

    static bool IsSearched(SceneObject root, bool includeInactive) =>
        !root.IsDestroyed && (includeInactive || root.IsActive);

    static void FreeDoomed()
    {
        while (Doomed.TryDequeue(out var target))
        {
            (target as SceneObject)?.Free();
            (target as Component)?.Free();
        }
        HasDoomedObjects = false;
    }
}

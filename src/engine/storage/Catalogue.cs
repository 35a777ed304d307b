namespace Velmara.Engine;

/// <summary>Resources by path: templates and assets, each built on its first load. It is empty at the start of a run.</summary>
public static class Catalogue
{
    static readonly Dictionary<string, Func<object>> Builders = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, object> Built = new(StringComparer.OrdinalIgnoreCase);

    static Catalogue() => Runtime.Stopped += Clear;

    public static IReadOnlyCollection<string> Paths => Builders.Keys;

    /// <summary>Replaces what was at that path. A builder may answer a template, a component on its root, or an asset.</summary>
    public static void Add(string path, Func<object> build)
    {
        Builders[path] = build;
        Built.Remove(path);
    }

    public static bool Has(string path) => Builders.ContainsKey(path);

    /// <summary>A template comes back as its root object; null when the path is unknown.</summary>
    public static object? Load(string path)
    {
        if (Built.TryGetValue(path, out var resource) && resource is not EngineObject { IsDestroyed: true })
            return resource;
        if (!Builders.TryGetValue(path, out var build))
            return null;

        resource = build();
        if (resource is Asset { Name: "" } asset)
            asset.Name = path[(path.LastIndexOf('/') + 1)..];
        return Built[path] = resource is Component component ? component.Owner : resource;
    }

    /// <summary>A component type finds that component on a template's root. Null when there is no such thing.</summary>
    public static object? Load(string path, Type type)
    {
        var resource = Load(path);
        return type.IsInstanceOfType(resource) ? resource : (resource as SceneObject)?.Get(type);
    }

    public static T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    /// <summary>Completes on the main thread, at the start of the next frame.</summary>
    public static async Task<T?> LoadAsync<T>(string path)
        where T : class
    {
        await Task.Yield();
        return Load<T>(path);
    }

    /// <summary>Forgets a built resource. Whoever still holds it can go on using it; the next load builds it anew.</summary>
    public static void Unload(object resource)
    {
        var key = (resource as Component)?.Owner ?? resource;
        foreach (var (path, _) in Built.Where(pair => pair.Value == key).ToList())
            Built.Remove(path);
    }

    static void Clear()
    {
        Builders.Clear();
        Built.Clear();
    }
}

using System.Collections;

namespace Modules.Dravo;

/// <summary>At most one plug-in of each class, grouped by layer, highest first. A class is matched exactly, never by its base.</summary>
public sealed class AppHostPluginsHub : IEnumerable<IAppHostPluginsHubChunk>
{
    readonly List<Chunk> chunks = [];
    readonly Dictionary<Type, IAppHostPlugin> uniquePlugins = [];
    bool isSorted = true;

    public void AddPlugin(IAppHostPlugin? plugin)
    {
        if (plugin == null)
            return;
        if (!uniquePlugins.TryAdd(plugin.GetType(), plugin))
            throw new InvalidOperationException(
                $"Failed to add plugin of type '{plugin.GetType().FullName}' because it already exists."
            );

        (FindChunk(plugin.Layer) ?? AddChunk(plugin.Layer)).Add(plugin);
    }

    public IAppHostPlugin? GetPlugin(Type pluginType) => uniquePlugins.GetValueOrDefault(pluginType);

    public T? GetPlugin<T>()
        where T : class, IAppHostPlugin => (T?)GetPlugin(typeof(T));

    public bool ContainsPlugin(Type pluginType) => uniquePlugins.ContainsKey(pluginType);

    public bool ContainsPlugin<T>()
        where T : IAppHostPlugin => ContainsPlugin(typeof(T));

    /// <summary>This very object, not another of its class.</summary>
    public bool ContainsPlugin(IAppHostPlugin plugin) => GetPlugin(plugin.GetType()) == plugin;

    /// <inheritdoc cref="ContainsPlugin(IAppHostPlugin)"/>
    public bool RemovePlugin(IAppHostPlugin? plugin) =>
        plugin != null && ContainsPlugin(plugin) && RemovePlugin(plugin.GetType());

    public bool RemovePlugin<T>()
        where T : IAppHostPlugin => RemovePlugin(typeof(T));

    public bool RemovePlugin(Type pluginType)
    {
        if (!uniquePlugins.Remove(pluginType, out var plugin) || FindChunk(plugin.Layer) is not { } chunk)
            return false;

        var wasInChunk = chunk.Remove(pluginType);
        if (chunk.Count == 0)
            chunks.Remove(chunk);

        return wasInChunk;
    }

    public IAppHostPluginsHubChunk? GetChunk(AppHostLayer layer) => FindChunk(layer);

    public bool ContainsChunk(AppHostLayer layer) => FindChunk(layer) != null;

    public void Clear()
    {
        uniquePlugins.Clear();
        chunks.Clear();
        isSorted = true;
    }

    public void Sort()
    {
        if (!isSorted)
            chunks.Sort((x, y) => y.Layer.CompareTo(x.Layer));

        isSorted = true;
    }

    public IEnumerator<IAppHostPluginsHubChunk> GetEnumerator()
    {
        Sort();
        return chunks.GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    Chunk? FindChunk(AppHostLayer layer) => chunks.Find(chunk => chunk.Layer == layer);

    Chunk AddChunk(AppHostLayer layer)
    {
        chunks.Add(new Chunk(layer));
        isSorted = false;
        return chunks[^1];
    }

    sealed class Chunk(AppHostLayer layer) : IAppHostPluginsHubChunk
    {
        readonly List<IAppHostPlugin> plugins = [];

        public AppHostLayer Layer => layer;

        public int Count => plugins.Count;

        public IAppHostPlugin? Get(Type? pluginType) => plugins.Find(plugin => plugin.GetType() == pluginType);

        public T? Get<T>()
            where T : class, IAppHostPlugin => (T?)Get(typeof(T));

        public void Add(IAppHostPlugin plugin) => plugins.Add(plugin);

        public bool Remove(IAppHostPlugin? plugin) => plugins.RemoveAll(other => other == plugin) > 0;

        public bool Remove(Type pluginType) => Remove(Get(pluginType));

        public bool Remove<T>() => Remove(typeof(T));

        public void Clear() => plugins.Clear();

        public IEnumerator<IAppHostPlugin> GetEnumerator() => plugins.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}

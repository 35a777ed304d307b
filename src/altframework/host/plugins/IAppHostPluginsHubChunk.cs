namespace Modules.Dravo;

/// <summary>The plug-ins of one layer, in the order they were added.</summary>
public interface IAppHostPluginsHubChunk : IEnumerable<IAppHostPlugin>
{
    AppHostLayer Layer { get; }
    int Count { get; }

    IAppHostPlugin? Get(Type? pluginType);

    T? Get<T>()
        where T : class, IAppHostPlugin;
}

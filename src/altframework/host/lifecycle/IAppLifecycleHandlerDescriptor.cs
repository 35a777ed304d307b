namespace Modules.Dravo;

/// <summary>A handler and its place in the order of calls.</summary>
public interface IAppLifecycleHandlerDescriptor
{
    IAppLifecycleHandler Handler { get; }
    AppHostLayer Layer { get; }

    /// <summary>Within a layer, the lowest launches first and quits last.</summary>
    int Order { get; }
}

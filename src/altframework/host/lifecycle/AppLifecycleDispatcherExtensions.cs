namespace Modules.Dravo;

/// <summary>Each answers the descriptor that it made for the handler.</summary>
public static class AppLifecycleDispatcherExtensions
{
    public static IAppLifecycleHandlerDescriptor Add(
        this IAppLifecycleDispatcher dispatcher,
        IAppLifecycleHandler handler,
        int order = 0
    ) => dispatcher.Add(handler, AppHostLayer.Application, order);

    public static IAppLifecycleHandlerDescriptor Add(
        this IAppLifecycleDispatcher dispatcher,
        IAppLifecycleHandler handler,
        AppHostLayer layer,
        int order = 0
    )
    {
        var descriptor = new AppLifecycleHandlerDescriptor(handler, layer, order);
        dispatcher.Add(descriptor);
        return descriptor;
    }
}

namespace Modules.Dravo;

public sealed class AppLifecycleHandlerDescriptor(
    IAppLifecycleHandler handler,
    AppHostLayer layer = AppHostLayer.Application,
    int order = 0
) : IAppLifecycleHandlerDescriptor
{
    public IAppLifecycleHandler Handler => handler;

    public AppHostLayer Layer => layer;

    public int Order => order;
}

/*
 * Starts the chain that registers an engine object with this container.
 */
namespace Foundation.Ioc;

public static class ResourceFluentDescriptorExtensions
{
    public static IResourceFluentDescriptor<T> CreateResourceService<T>(this IServiceContainer container)
        where T : EngineObject => new ResourceFluentDescriptor<T>(container);
}

using Modules.General.Abstraction;
using Serialization;

namespace Modules.General;

/// <summary>
/// Starts services one at a time by ascending order, each when the one before has reported. A warning lets the queue
/// go on; any other error stops it for good. There is no time limit.
/// </summary>
public sealed class InitializationQueue
{
    static InitializationQueue? instance;

    readonly Foundation.Ioc.IServiceContainer defaultContainer = Services.Container;
    readonly List<InitializableService> services = [];
    Queue<IRegisterable> queue = [];
    Action? onComplete;
    Action<IRegisterable, InitializationStatus>? onError;

    static InitializationQueue() => Runtime.Stopped += () => instance = null;

    InitializationQueue() { }

    public static InitializationQueue Instance => instance ??= new InitializationQueue();

    public InitializationQueue AddService<T>(SceneObject? template = null)
    {
        services.Add(new InitializableService(typeof(T), template));
        return this;
    }

    public InitializationQueue SetOnComplete(Action? callback)
    {
        onComplete = callback;
        return this;
    }

    public InitializationQueue SetOnError(Action<IRegisterable, InitializationStatus>? callback)
    {
        onError = callback;
        return this;
    }

    public void Apply(InitializationQueueConfiguration configuration)
    {
        foreach (var binding in configuration.ServiceBindings)
        {
            var type = TypeLookup.Find(binding.serviceClass)
                ?? throw new ArgumentNullException($"Supplied Type is null for {binding.serviceClass}");
            services.Add(new InitializableService(type, binding.serviceTemplate));
        }
        Apply();
    }

    /// <summary>Creates every service added so far, also those of an earlier call, and starts the first.</summary>
    public void Apply()
    {
        queue = new(services.Select(Create).OfType<IRegisterable>().OrderBy(service => service.Order));
        StartNext();
    }

    static object? Create(InitializableService entry)
    {
        if (!entry.ServiceTemplate.IsAlive())
            return FindInScene(entry.ServiceType) ?? Activator.CreateInstance(entry.ServiceType);

        var copy = Template.Instantiate(entry.ServiceTemplate);
        copy.SurvivesSceneLoads = true;
        return copy.Get<IRegisterable>();
    }

    // A component that the scene needs from its first frame, such as the interface's root, is listed without a template.
    static Component? FindInScene(Type type) =>
        type.IsSubclassOf(typeof(Component)) ? Scene.FindAll<Component>().Find(type.IsInstanceOfType) : null;

    void StartNext()
    {
        if (queue.TryDequeue(out var service))
            service.Register(defaultContainer, StartNext, HandleError);
        else
            onComplete?.Invoke();
    }

    void HandleError(IRegisterable service, InitializationStatus status)
    {
        onError?.Invoke(service, status);
        if (status == InitializationStatus.Warning)
            StartNext();
    }

    sealed record InitializableService(Type ServiceType, SceneObject? ServiceTemplate);
}

namespace Foundation.Ioc;

/// <summary>Holds services and hands them out by the abstractions they are bound to.</summary>
public interface IServiceContainer : IServiceProvider, IServiceScopeFactory, IDisposable
{
    /// <summary>The number of registered services, the container's three own registrations included.</summary>
    int Count { get; }

    /// <summary>Adds the whole registration, or throws and changes nothing.</summary>
    void AddService(IServiceDescriptor serviceDescriptor);

    /// <summary>Removes the registration equal to the descriptor. Objects that scopes have cached stay.</summary>
    bool RemoveService(IServiceDescriptor serviceDescriptor);
}

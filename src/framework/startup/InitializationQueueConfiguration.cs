namespace Modules.General;

/// <summary>The services that start with the application. A service that is a component needs a template.</summary>
public sealed class InitializationQueueConfiguration : AssetSingleton<InitializationQueueConfiguration>
{
    public List<ServiceBinding> serviceBindings = [];

    public List<ServiceBinding> ServiceBindings => serviceBindings;

    public ServiceBinding? GetBinding(Type? serviceClass) =>
        serviceClass is null
            ? null
            : serviceBindings.Find(binding => binding.serviceClass == serviceClass.AssemblyQualifiedName);

    /// <summary>Replaces the template of a class that is listed already.</summary>
    public void AddBinding(Type? serviceClass, SceneObject? template = null)
    {
        if (GetBinding(serviceClass) is { } known)
            known.serviceTemplate = template;
        else if (serviceClass?.AssemblyQualifiedName is { } name)
            serviceBindings.Add(new ServiceBinding { serviceClass = name, serviceTemplate = template });
    }

    public void RemoveBinding(Type? serviceClass)
    {
        if (GetBinding(serviceClass) is { } known)
            serviceBindings.Remove(known);
    }

    public sealed class ServiceBinding
    {
        /// <summary>The class's full name, with or without its assembly.</summary>
        public string serviceClass = "";
        public SceneObject? serviceTemplate;
    }
}

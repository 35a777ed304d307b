/*
 * Registers its own CreateInstance as the factory, so path, reference and flags are read when the
 * service is made, not when it is registered. The factory finds the resource, then gives out
 * either a duplicate or the resource itself.
 */
namespace Foundation.Ioc;

/// <inheritdoc cref="IResourceFluentDescriptor{T}"/>
public sealed class ResourceFluentDescriptor<T>
    : FluentDescriptorBase<IResourceFluentDescriptor<T>, T>,
        IResourceFluentDescriptor<T>
    where T : EngineObject
{
    string path = "";
    T? reference;
    bool shouldKeepReference;
    bool shouldInstantiate = true;

    public ResourceFluentDescriptor(IServiceContainer container)
        : base(container) => ImplementationFactory = CreateInstance;

    public IResourceFluentDescriptor<T> SetPathToResource(string pathToResource)
    {
        path = pathToResource;
        return this;
    }

    public IResourceFluentDescriptor<T> SetReferenceToResource(T referenceToResource)
    {
        reference = referenceToResource;
        return this;
    }

    public IResourceFluentDescriptor<T> SetKeepReferenceToResource(bool keepReference)
    {
        shouldKeepReference = keepReference;
        return this;
    }

    public IResourceFluentDescriptor<T> SetInstantiateOnDemand(bool instantiateOnBuild)
    {
        shouldInstantiate = instantiateOnBuild;
        return this;
    }

    public IResourceFluentDescriptor<T> SetUseInstance()
    {
        // The path, reference and flags lose their effect with this, as CreateInstance is what
        // reads them.
        ImplementationFactory = null;
        return this;
    }

    T CreateInstance(IServiceProvider provider)
    {
        // A reference that is no longer alive counts as missing, and the resource is loaded from
        // the path.
        var source = reference.IsAlive()
            ? reference
            : Catalogue.Load<T>(path)
                ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");
        // Keeps the source, not the duplicate, so the next creation can skip the load.
        if (shouldKeepReference)
            reference = source;
        return shouldInstantiate ? Template.Duplicate(source) : source;
    }
}

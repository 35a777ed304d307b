namespace Foundation.Ioc;

/// <summary>Registers a service that is an engine object from the catalogue.</summary>
public interface IResourceFluentDescriptor<T>
    : IFluentGeneral<IResourceFluentDescriptor<T>>,
        IFluentImplementationInstance<IResourceFluentDescriptor<T>, T>
{
    IResourceFluentDescriptor<T> SetPathToResource(string pathToResource);

    IResourceFluentDescriptor<T> SetReferenceToResource(T referenceToResource);

    IResourceFluentDescriptor<T> SetKeepReferenceToResource(bool keepReference);

    /// <summary>Whether the service is a copy of the resource (the default) or the resource itself.</summary>
    IResourceFluentDescriptor<T> SetInstantiateOnDemand(bool instantiateOnBuild);

    /// <summary>Drops the loading factory, leaving only the given instance.</summary>
    IResourceFluentDescriptor<T> SetUseInstance();
}

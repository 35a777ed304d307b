namespace Foundation.Ioc;

/// <summary>
/// The services bound to one abstraction, in binding order. Every update gives a new value, so a refused registration
/// leaves no trace and a resolution can read its collection outside the container's lock.
/// </summary>
readonly struct ServiceEntityCollection(ServiceEntity[] entities, ServiceBindingOptions bindingOptions)
{
    public ServiceEntity[] Entities => entities ?? [];
    public bool Empty => Count == 0;
    public int Count => Entities.Length;
    public ServiceEntity Last => Entities[^1];
    public ServiceEntity this[int index] => Entities[index];

    public ServiceEntityCollection CheckAndAdd(ServiceEntity entity, ServiceBinding binding)
    {
        if (bindingOptions.HasFlag(ServiceBindingOptions.Exclusive))
            throw ServiceProviderUtilities.ReservedExclusively(entity.RequiredType, binding.Type);
        if (binding.Options.HasFlag(ServiceBindingOptions.Exclusive) && !Empty)
            throw ServiceProviderUtilities.ReservedByOthers(entity.RequiredType, binding.Type);

        return Add(entity, binding.Options);
    }

    public ServiceEntityCollection Add(ServiceEntity entity, ServiceBindingOptions options) =>
        new([.. Entities, entity], options);

    public ServiceEntityCollection Remove(ServiceEntity entity) =>
        new([.. Entities.Where(other => other != entity)], bindingOptions);
}

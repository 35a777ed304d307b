namespace Foundation.Ioc;

[Flags]
public enum ServiceBindingOptions
{
    None = 0,

    /// <summary>No other service may be bound to the abstraction, before or after.</summary>
    Exclusive = 1,
    Default = None,
}

/// <summary>An abstraction by which a service can be asked for.</summary>
public readonly record struct ServiceBinding(Type Type, ServiceBindingOptions Options = ServiceBindingOptions.None);

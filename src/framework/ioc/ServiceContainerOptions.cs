namespace Foundation.Ioc;

public enum ServiceContainerMode
{
    RuntimeMultiThread = 0,
}

public sealed class ServiceContainerOptions
{
    /// <summary>Shared by reference with every container that was made without options.</summary>
    public static ServiceContainerOptions Default { get; } = new();

    public ServiceContainerMode Mode { get; set; }

    /// <summary>Whether a scope also disposes the transient objects it made.</summary>
    public bool CaptureDisposableTransientServices { get; set; }

    /// <summary>Whether a constructor parameter without a service receives its type's default value.</summary>
    public bool AllowToInjectDefaults { get; set; }
}

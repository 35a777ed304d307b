using Foundation.Ioc;

namespace Modules.General.Abstraction;

/// <summary>A service that the initialization queue brings up.</summary>
public interface IRegisterable
{
    /// <summary>Smaller starts earlier.</summary>
    int Order { get; }

    int ServiceId { get; }

    /// <summary>Registers the service and then calls exactly one of the two callbacks, at once or later.</summary>
    void Register(
        IServiceContainer container,
        Action? onComplete,
        Action<IRegisterable, InitializationStatus>? onError
    );
}

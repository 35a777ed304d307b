using Foundation.Ioc;
using Modules.General.Abstraction;

namespace Modules.General.Samples;

/// <summary>A service that lives on a scene object. It starts with the others but stays out of the container.</summary>
public sealed class ServiceC : Component, IServiceC, IRegisterable
{
    public int Order => -1;
    public int ServiceId => 111;
    public string ObjectName => Owner.Name;

    public void Register(
        IServiceContainer container,
        Action? onComplete,
        Action<IRegisterable, InitializationStatus>? onError
    )
    {
        CustomDebug.Log("ServiceC::registered");
        onComplete?.Invoke();
    }
}

using Foundation.Ioc;
using Modules.General.Abstraction;

namespace Modules.General.Samples;

/// <summary>Takes <see cref="ServiceA"/>'s place in a queue without registering anything.</summary>
public sealed class ServiceAMock : IServiceA, IRegisterable
{
    public int Order => 10;
    public int ServiceId => 1;

    public void Register(
        IServiceContainer container,
        Action? onComplete,
        Action<IRegisterable, InitializationStatus>? onError
    ) => onComplete?.Invoke();

    public void Test() => CustomDebug.Log("ServiceAMock::Test");
}

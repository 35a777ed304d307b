using Foundation.Ioc;
using Modules.General.Abstraction;

namespace Modules.General.Samples;

public sealed class ServiceA : IServiceA, IRegisterable
{
    public ServiceA() => CustomDebug.Log("ServiceA::ctor");

    public int Order => 10;
    public int ServiceId => 1;

    public void Register(
        IServiceContainer container,
        Action? onComplete,
        Action<IRegisterable, InitializationStatus>? onError
    )
    {
        CustomDebug.Log("ServiceA:: register");
        container.CreateService(this).BindTo<IServiceA>().AsSingleton();
        onComplete?.Invoke();
    }

    public void Test() => CustomDebug.Log("ServiceA::Test");
}

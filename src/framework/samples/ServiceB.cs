using Foundation.Ioc;
using Modules.General.Abstraction;

namespace Modules.General.Samples;

public sealed class ServiceB : IServiceB, IRegisterable
{
    public ServiceB() => CustomDebug.Log("ServiceB::ctor");

    public int Order => 1;
    public int ServiceId => 2;

    public void Register(
        IServiceContainer container,
        Action? onComplete,
        Action<IRegisterable, InitializationStatus>? onError
    )
    {
        CustomDebug.Log("ServiceB:: register");
        container.CreateService(this).BindTo<IServiceB>().AsSingleton();
        onComplete?.Invoke();
    }

    public void Test() => CustomDebug.Log("ServiceB::Test");
}

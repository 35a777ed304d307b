namespace Foundation.Ioc;

/// <summary>Keeps one object per scoped service and disposes what it made, last first.</summary>
public interface IServiceScope : IServiceProvider, IDisposable
{
    IServiceContainer ServiceContainer { get; }
}

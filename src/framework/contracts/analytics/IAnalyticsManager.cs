namespace Modules.General.Abstraction;

/// <summary>Fans events out to every analytics service that has started.</summary>
public interface IAnalyticsManager : IEventLogger, ITypedEventLogger, IInitializationResultNotifier
{
    void Initialize(IAnalyticsService[] services);

    T? GetService<T>()
        where T : class, IAnalyticsService;
}

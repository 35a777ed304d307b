namespace Modules.General.Abstraction;

public interface ITypedEventLogger
{
    /// <summary>Sends the event only to the analytics service of class <typeparamref name="T"/>.</summary>
    void SendEvent<T>(string eventName, Dictionary<string, string>? parameters = null)
        where T : class, IAnalyticsService;
}

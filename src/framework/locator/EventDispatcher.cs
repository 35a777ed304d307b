using Foundation.Ioc;

namespace Modules.General;

/// <summary>The application-wide event bus. An event reaches the subscribers of exactly its class.</summary>
public static class EventDispatcher
{
    static EventAggregator eventAggregator = new();

    static EventDispatcher() => Runtime.Stopped += () => eventAggregator = new();

    /// <summary>Every call is a subscription of its own, which only the returned token ends.</summary>
    public static ISubscriptionToken Subscribe<T>(Action<T> callback)
        where T : IEvent =>
        Subscribe<T>(evt =>
        {
            callback(evt);
            return Task.CompletedTask;
        });

    public static ISubscriptionToken Subscribe<T>(Func<T, Task> callback)
        where T : IEvent => eventAggregator.AddSubscriber(callback);

    /// <summary>Runs every handler up to its first wait, and does not watch the rest.</summary>
    public static void Dispatch<T>(T? evt)
        where T : IEvent => _ = eventAggregator.PublishEventAsync(evt);

    public static void Unsubscribe(ISubscriptionToken? token) => eventAggregator.RemoveSubscriber(token);
}
